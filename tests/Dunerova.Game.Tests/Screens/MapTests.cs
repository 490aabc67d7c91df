/*
 * Plays the world map and its region maps through a started game, tapping as a player would and
 * then reading the markers, buttons, screen state and player data. OnMap opens the map of the
 * region the bus is in, while AskAboutRegion goes one level further, to the world map, and taps a
 * region there. WorldMap, Question, SubMap and City look their objects up through Live.Ui at each
 * use, so a Driver has to be running before they are touched.
 */
using static Dunerova.Game.CityButton;

namespace Dunerova.Game.Tests;

public sealed class MapTests
{
    private static Map WorldMap => Live.Ui.map.Get<Map>();

    private static QuestionWindow Question => Live.Ui.question.Get<QuestionWindow>();

    /// <summary>
    /// Each row names a region, the id of its first city and its number of cities: region 0 holds
    /// four starting at id 0, region 1 holds five starting at id 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 4, 5)]
    public void Every_two_cities_of_a_region_are_joined_by_a_route_that_ends_on_their_pins(
        int region, int first, int cities)
    {
        using var game = Driver.InCity(2);
        var map = SubMap(region);
        var ids = map.citiesArray.Select(city => city.id).ToArray();
        // Both directions of each pair are measured, since a city is left out only against itself:
        // four cities give 12 lengths, five give 20.
        var lengths = ids
            .SelectMany(a => ids.Where(b => b != a).Select(b => map.drawUiWay.ReturnWayLength(a, b))).ToArray();

        Assert.Equal((first, cities), (ids[0], ids.Length));
        Assert.All(lengths, length => Assert.InRange(length, 15, 80));
        // Whole division by 30 sorts the lengths into bands, 15 to 29 as 0, 30 to 59 as 1 and 60
        // to 80 as 2. All three bands must occur, so a region whose routes are all alike in length
        // fails.
        Assert.Equal([0, 1, 2], lengths.Select(length => length / 30).Distinct().Order());
        Assert.All(map.drawUiWay.ways, way =>
        {
            Assert.InRange(Vector2.Distance(way.way[0], City(way.from).Node.LocalPosition), 0, 1);
            Assert.InRange(Vector2.Distance(way.way[^1], City(way.to).Node.LocalPosition), 0, 1);
        });
    }

    [Fact]
    public void Tapping_an_open_city_draws_the_way_there_and_offers_the_trip()
    {
        using var game = OnMap(city: 2);
        Assert.False(game.TryTap(City(3).Node));

        game.Tap(City(0).Node);
        game.WaitUntil(() => game.Ui.question.Active);
        // The drawn path has to begin at the bus's own city, 2, and not at the tapped one.
        Assert.Equal(City(2).Node.LocalPosition, SubMap(0).drawUiWay.path[0]);
        Assert.Equal([Marker.Destination, Marker.QuestDone], MarkersOn(0));

        game.Tap(Question.goButton);
        Assert.Equal((ScreenState.Prepare, 0), (game.Ui.stat, game.Player.goingToLevel));
    }

    [Fact]
    public void Leaving_the_map_before_the_question_comes_sets_no_destination()
    {
        using var game = OnMap(city: 2);

        game.Tap(City(0).Node);
        // The marker proves that the tap has been taken up. Leaving without waiting for it could
        // pass merely because nothing had started yet.
        game.WaitUntil(() => MarkersOn(0).Contains(Marker.Destination));
        game.Wait(0.3f);
        game.Tap(SubMap(0).backBtn);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);

        // City 2 is where the bus stands, so the value shows that the tap on city 0 left no trace
        // in the player data.
        Assert.Equal(2, game.Player.goingToLevel);
    }

    [Fact]
    public void A_quest_marks_both_ends_of_its_route_and_opens_the_city_where_it_continues()
    {
        using var game = Driver.InCity(4);
        game.Quests.activeQuestId = 4;
        // The active quest is turned into one that counts trips from city 4 to city 5 and
        // continues in 5, which gives the route two ends to mark.
        var quest = game.Quests.Active!;
        (quest.countTo, quest.countFromCity, quest.countToCity, quest.shouldGoToLevel) = (40, 4, 5, 5);

        game.Tap(game.Ui.mainmenu.Child("map"));

        Assert.Equal([Marker.Bus, Marker.QuestLeadsHere], MarkersOn(4));
        Assert.Equal([Marker.QuestLeadsThere], MarkersOn(5));
        // City 6 is the counter-check: the quest opens the city it continues in and not the one
        // after it.
        Assert.Equal((true, false), (City(5).Button.IsUsable, City(6).Button.IsUsable));
    }

    [Fact]
    public void Unlocking_the_north_takes_the_bus_to_Rabat()
    {
        using var game = Driver.InCity(3);
        game.Quests.activeQuestId = 3;
        game.Quests.ProceedAction(QuestAction.End4);
        game.Wait(1);
        // Region 1 has to be the only usable one here, so the region the bus is still in cannot be
        // tapped.
        Assert.Equal([1], WorldMap.citiesArray.Where(region => region.Button.IsUsable).Select(region => region.id));

        game.Tap(WorldMap.citiesArray[1].Node);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);

        AssertArrivedInTheNorth(game);
    }

    [Fact]
    public void Someone_who_quit_before_tapping_the_lock_earns_its_achievement_by_travelling()
    {
        // As the end of the desert's last quest leaves it, just before the lock is tapped
        using var game = Driver.InCity(3, (player, story) =>
            (player.subMapsUnlocked, player.citiesUnlocked, story.cityQuestsCompleted[3]) = (2, 5, true));

        AskAboutRegion(game, 1);
        game.Tap(Question.goButton);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);

        // The check runs on a restarted game that was not closed in order, so the arrival and the
        // achievement must already have been saved by the trip itself.
        AssertArrivedInTheNorth(game.Restart(orderly: false));
    }

    [Fact]
    public void A_region_that_is_only_looked_at_offers_no_trip_and_leads_back_through_the_world_map()
    {
        using var game = Driver.InCity(4);
        AskAboutRegion(game, 0);
        game.Tap(Question.showButton);

        game.Tap(City(1).Node);
        game.Wait(3);
        // Three seconds leave a question time to appear. The back button is hidden as well, so the
        // way out is up to the world map and back from there.
        Assert.False(game.Ui.question.Active || SubMap(0).backBtn.Active);

        game.Tap(SubMap(0).Node.Child("toWorld"));
        game.Tap(WorldMap.backBtn);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);
        Assert.Equal(4, game.Player.currentLevel);
    }

    /// <summary>
    /// The bus is in city 2 and the counted trip starts there. A counter ending in 2 marks the
    /// local trip and one ending in 3 the intercity trip. Without a counter, a quest that continues
    /// in 3 marks the intercity trip, and one that continues in 2 marks neither.
    /// </summary>
    [Theory]
    [InlineData(2, 8, 2, true, false)]
    [InlineData(2, 8, 3, false, true)]
    [InlineData(3, Quest.NoCounter, 2, false, true)]
    [InlineData(2, Quest.NoCounter, 2, false, false)]
    public void The_route_chooser_marks_the_trip_that_serves_the_quest(
        int continuesIn, int countTo, int countToCity, bool local, bool intercity)
    {
        using var game = Driver.InCity(2);
        game.Quests.activeQuestId = 2;
        var quest = game.Quests.Active!;
        (quest.shouldGoToLevel, quest.countTo, quest.countFromCity, quest.countToCity) =
            (continuesIn, countTo, 2, countToCity);

        game.Tap(game.Ui.mainmenu.Child("play"));

        var chooser = game.Ui.localOrIntercity.Get<SelectRouteUi>();
        Assert.Equal((local, intercity), (chooser.questLocal.Active, chooser.questIntercity.Active));
    }

    private static Map SubMap(int region) => WorldMap.subMaps[region].Get<Map>();

    private static CityButton City(int id) => SubMap(Geography.RegionOf(id)).GetCityButtonById(id)!;

    /// <summary>
    /// Markers come out in the order of their enum values, which is the order the expected lists
    /// must follow. The value also serves as the index into iconObjects.
    /// </summary>
    private static IEnumerable<Marker> MarkersOn(int city) =>
        Enum.GetValues<Marker>().Where(marker => City(city).iconObjects[(int)marker].Active);

    private static Driver OnMap(int city)
    {
        var game = Driver.InCity(city);
        game.Tap(game.Ui.mainmenu.Child("map"));
        game.Wait(1);
        return game;
    }

    private static void AskAboutRegion(Driver game, int region)
    {
        game.Tap(game.Ui.mainmenu.Child("map"));
        // The map opens on the region of the bus, so the world map is reached from that region's
        // own button.
        game.Tap(SubMap(game.Player.currentSubMap).Node.Child("toWorld"));
        game.Wait(1);
        game.Tap(WorldMap.citiesArray[region].Node);
    }

    private static void AssertArrivedInTheNorth(Driver game)
    {
        // City 4 is the first of region 1. Destination and current city must agree, or the trip
        // would still count as under way.
        Assert.Equal((1, 4, 4), (game.Player.currentSubMap, game.Player.currentLevel, game.Player.goingToLevel));
        Assert.Contains(game.Player.achivements, award => award is { id: Achievement.SecondLoc, completed: true });
    }
}
