/*
 * Checks what the trip's own screens draw from the numbers given to them: seats and buttons while
 * boarding, marks on the route bar, damage tiles and countdowns on the road. Most tests hand
 * values straight to a Ui method and read the nodes it made or changed. The others play a trip,
 * break it off or begin the next one, to see that nothing from the old trip lingers.
 */
namespace Dunerova.Game.Tests;

public class TripScreensTests
{
    [Theory]
    [InlineData(2, 0, "ttfff", true, null, false)]
    [InlineData(3, 2, "tttffxx", true, null, true)]
    [InlineData(5, 2, "tttttxx", true, "cantmore", true)]
    [InlineData(5, 0, "ttttt", false, null, true)]
    public void The_load_decides_the_seats_and_buttons(
        int riders, int damage, string seats, bool plus, string? note, bool minus)
    {
        using var game = Driver.Boarding();
        var ui = game.Ui;

        // Damaged seats are drawn after the 5 usable ones, so 3 riders with 2 damaged give
        // tttffxx. Two riders are mandatory, so minus appears from the third on. A full bus hides
        // plus, unless there is damage: then the button stays, disabled, and says why.
        ui.SetCapacity(riders, 5, damage, mandatoryPeopleCount: 2);

        var colours = ui.capacityObjects.Select(seat => seat.Get<Image>().Color);
        // Reads each seat's colour as a letter: t for a rider, with no red, x for a damaged seat,
        // with red but no green, and f for a free one.
        Assert.Equal(seats, string.Concat(colours.Select(colour => colour.R == 0 ? 't' : colour.G == 0 ? 'x' : 'f')));
        Assert.Equal((plus, minus), (ui.addPassanger.Active, ui.removePassanger.Active));
        Assert.Equal(note is null ? "" : Live.Text(note), ui.addPassanger.FirstLabel().Text);
        Assert.Equal(note is null, ui.addPassanger.Get<Button>().Interactable);
    }

    [Fact]
    public void The_boarding_buttons_work_again_on_the_next_trip()
    {
        using var game = Driver.Racing(arrange: (_, quests) => quests.cityPeople[2] = 3);
        game.Ui.RestartLevel(false);
        game.StartBoarding();

        game.Tap(game.Ui.plusPassanger);
        game.Wait(3);
        // Counted only after the first button has done its work, so the difference of one below
        // belongs to the tap on addPassanger alone.
        var waiting = game.Level.CountPeopleOnPlatform();
        game.Tap(game.Ui.addPassanger);

        Assert.Equal(waiting - 1, game.Level.CountPeopleOnPlatform());
    }

    [Fact]
    public void Going_back_from_boarding_calls_the_trip_off()
    {
        using var game = Driver.Boarding(city: 2, to: 1);

        game.Tap(game.Ui.busload.Child("back"));
        game.Wait(6);

        Assert.Equal((ScreenState.Waiting, LevelState.Waiting), (game.Ui.stat, game.Level.stat));
        Assert.Equal(2, game.Player.goingToLevel);
    }

    [Fact]
    public void The_route_bar_marks_events_in_place_and_spans_zones()
    {
        using var game = Driver.InCity();
        var quarter = game.Ui.i_distance.Node.Width / 4;

        game.Ui.SetupSlider(
        [
            Spawn(10, SpawnType.TutorialBoost), Spawn(25, SpawnType.Wall), Spawn(50, SpawnType.BadRoad),
            Spawn(75, SpawnType.BadRoadEnd), Spawn(100, SpawnType.Wall),
        ], 100);

        // Positions are measured from the middle of the bar, in quarters: distance 25 of 100 lies
        // at -1, 50 at 0 and 75 at 1. The bad road adds a mark between its two ends, at 0.5 and
        // one quarter wide. The boost at 10 and the wall at the very end get none.
        Assert.Equal([-1, 0, 0.5f, 1], game.Ui.sliderInsts.Select(mark => mark.LocalX / quarter));
        Assert.Equal(quarter, game.Ui.sliderInsts[2].Width);
    }

    [Theory]
    [InlineData(2, 8, false, 8)]
    [InlineData(5, 7, false, 7)]
    [InlineData(5, 8, true, 9)]
    [InlineData(5, 11, true, 11)]
    public void Later_roads_hide_some_markers_and_explain_it_three_times(int city, int tutorial, bool hides, int after)
    {
        using var game = Driver.InCity(city);
        game.Player.tutorial = tutorial;

        game.Ui.SetupSlider([.. Enumerable.Range(0, 40).Select(at => Spawn(at, SpawnType.Wall))], 100);

        var marks = game.Ui.sliderInsts;
        // Hiding needs both a later city and a tutorial step of 8 or more. Each explained setup
        // moves the step on by one, from 8 to 11, and from 11 on markers are hidden without a
        // word.
        Assert.Equal((hides, after), (marks.Any(mark => mark.Name == "marker_hidden"), game.Player.tutorial));
        Assert.Equal(after - tutorial, marks.Count(mark => mark.Get<AnimateWithDelay>().callFunctionInUi != ""));
    }

    [Theory]
    [InlineData(0, 0.125f, new[] { "-12%" })]
    [InlineData(0, 0.004f, new[] { "-1%" })]
    [InlineData(0.5f, 0.25f, new[] { "-50%", "-25%" })]
    [InlineData(0, 0, new[] { "", "", "" })]
    public void A_hit_shows_a_tile_for_each_part_it_wore(float body, float engine, string[] texts)
    {
        using var game = Driver.InCity();
        var player = game.Player;

        // Wear is passed in points of durability, here a share of each part's maximum. A share of
        // 0.125 shows as -12%, while 0.004 is raised to -1% so that slight wear still shows. With
        // no wear at all, three tiles appear without text.
        game.Ui.ShowDamageAlert(body * player.FittedBody.maxDurability, engine * player.FittedEngine.maxDurability, 0);

        var shown = game.Ui.ingameParts.Where(tile => tile.Active);
        Assert.Equal(texts, shown.Select(tile => tile.Get<ShopItemUi>().damageText.FirstLabel().Text));
    }

    [Fact]
    public void A_countdown_ends_when_it_rounds_to_zero_and_never_outlives_its_trip()
    {
        using var game = Driver.Racing();
        var alert = game.Ui.alert;
        // The countdown runs from 10 for 4 seconds, to 14. At 13.94 the 0.06 left rounds to 0.1
        // and stays; at 13.96 the 0.04 left rounds to 0.0 and the alert closes.
        game.Ui.ShowAlert(SpawnType.Wall, 10, 4);
        alert.UpdateAll(13.94f);
        Assert.Equal(("0.1", true), (alert.txt.Text, alert.act));
        alert.UpdateAll(13.96f);
        Assert.False(alert.Node.Active);

        game.Ui.ShowFlyAlert(UiAlert.Timed, 0, 3, true);
        game.Ui.RestartLevel(false);
        game.StartBoarding().StartRace();

        Assert.False(game.Ui.flyAlert.Node.Active);
    }

    private static Level.Spawn Spawn(int at, string type) => new() { Dist = at, Type = type };
}
