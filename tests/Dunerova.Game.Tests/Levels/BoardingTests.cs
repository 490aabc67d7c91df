/*
 * Checks who is on the bus and who stands at the stop, from the start of boarding until the race
 * begins. A typical test builds a Driver, whose arrange callback can alter the player and the
 * quests, then loads or removes riders through Level and lets game time pass before it looks.
 * Level.peopleInst holds those aboard and platformPeopleInst those at the stop, and the two list
 * helpers join them in that order. Other tests draw from a PassengerBag directly, to pin down the
 * rule that keeps figures from repeating.
 */
namespace Dunerova.Game.Tests;

public sealed class BoardingTests
{
    /// <summary>
    /// Reads the kind from passengerName, with those aboard listed before those on the platform.
    /// Tests that look at the front of the list therefore see the seated riders first.
    /// </summary>
    private static List<string> KindsAtTheStop(Driver game) =>
        [.. game.Level.peopleInst.Concat(game.Level.platformPeopleInst).Select(node => node.Get<Man>().passengerName)];

    [Fact]
    public void A_worn_out_bus_shows_no_seat_count_below_zero_and_still_takes_those_who_board_by_themselves()
    {
        // Sturdy wheels on a small bus: six units of wear, and only four seats to lose.
        using var game = Driver.Boarding(arrange: (player, _) =>
        {
            player.AddToInventory("wheel8");
            player.wheel = "wheel8";
            // The array is built after the wheel is changed, so FittedWheel is read with wheel8
            // already chosen.
            Array.ForEach([player.FittedBody, player.FittedEngine, player.FittedWheel], part => part.durability = 0);
        });
        game.Level.loadAnotherPassanger();
        game.Wait(1);

        // Loading adds nobody here: the two who boarded by themselves fill all that is left.
        Assert.Equal(2, game.Level.peopleInst.Count);
        Assert.Equal(("2/2", "(max 4)"), (Shown("loadNum_txt"), Shown("loadNumMax_txt")));
        // Six units of wear meet four seats, but two are occupied, so just two can be shown as
        // lost. The label likewise stops at 2/2 instead of going negative.
        Assert.Equal(["taken", "taken", "lost", "lost"], game.Ui.capacityObjects.Select(Look));
        Assert.False(game.Ui.addPassanger.Get<Button>().IsUsable);

        string Shown(string label) => game.Ui.busload.Child($"goingTo/{label}").FirstLabel().Text;

        // Matches exact colours, and any other colour counts as free. A changed tint would
        // therefore show up as a wrong "free" in the comparison above.
        static string Look(Node seat) => seat.Get<Image>().Color switch
        {
            { R: 0, G: 1, B: 1 } => "taken",
            { R: 1, G: 0, B: 0 } => "lost",
            _ => "free",
        };
    }

    [Fact]
    public void The_load_stays_between_those_who_must_ride_and_the_seats_that_wear_has_left()
    {
        using var game = Driver.Boarding(arrange: (player, _) =>
        {
            Driver.Install(player, "body6", "engine7");
            player.FittedBody.durability -= 0.4f;
        });
        var level = game.Level;
        var waiting = game.Quests.cityPeople[2];
        // Three is the floor for this trip, and the removals further down must stop at it.
        Assert.Equal(3, level.peopleInst.Count);

        // Twelve presses are more than the bus can take, so the surplus ones must do nothing.
        // Eight different seat ids remain, and the start is barred because no time has passed
        // since the loading.
        for (var press = 0; press < 12; press++)
            level.loadAnotherPassanger();
        Assert.Equal(8, level.Riders.DistinctBy(rider => rider.sitId).Count());
        Assert.False(level.canStartTheGame);

        game.Wait(1);
        for (var press = 0; press < 12; press++)
            level.removeAnotherPassanger();
        // Counts occupied seats in the body itself, which proves that removal also gave the seats
        // back.
        Assert.Equal(3, level._body.seatsCoords.Count(seat => !seat.isFree));

        level.loadAnotherPassanger();
        game.StartRace();
        // The three who must ride and the one just loaded make four, and starting the race takes
        // them off the city's waiting number.
        Assert.Equal(waiting - 4, game.Quests.cityPeople[2]);
        Assert.All(level.Riders, rider =>
        {
            var seat = level.ReturnSeatById(rider.sitId)!.seatCoords;
            Assert.Equal(seat.X, rider.Node.X, 0.2f);
            // Subtracting HalfHeight turns the middle of the figure into its lower edge, which is
            // what rests at the seat's height.
            Assert.Equal(seat.Y, rider.Node.Y - rider.HalfHeight, 0.25f);
        });
    }

    [Fact]
    public void Calling_a_trip_off_before_anyone_boards_leaves_the_bus_empty_at_the_stop()
    {
        using var game = Driver.InCity();
        game.Ui.ChangeCurrentLevelStat(ScreenState.Prepare);
        // Half a second is short enough that nobody has boarded yet. The six seconds after the
        // cancellation give any boarding still pending the time to show itself.
        game.Wait(0.5f);

        game.Ui.ChangeCurrentLevelStat(ScreenState.Waiting);
        game.Wait(6);

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        Assert.Empty(game.Level.peopleInst);
        Assert.Equal(-1, game.Level.busInst.X, 0.01f);
        Assert.Contains(game.Level.garagePersonOnPlatform, game.Level.platformPeopleInst);
    }

    /// <summary>
    /// The quest runs from city 2 to city 3. Chiumbo leads the queue when the bus goes to 3, but
    /// not when it goes to 1. Dorado never appears at the front, even on the right route.
    /// </summary>
    [Theory]
    [InlineData(PassengerKind.Sheep, 3, PassengerKind.Sheep, 16)]
    [InlineData(PassengerKind.Chiumbo, 3, PassengerKind.Chiumbo, 1)]
    [InlineData(PassengerKind.Chiumbo, 1, PassengerKind.Chiumbo, 0)]
    [InlineData(PassengerKind.Dorado, 3, PassengerKind.Dorado, 0)]
    public void A_quest_puts_its_cargo_in_the_queue_of_its_own_route(string cargo, int to, string kind, int expected)
    {
        using var game = Driver.InCity();
        // Makes quest 2 the active one and fetches it in one step. Its route and cargo must be set
        // before StartBoarding, which forms the queue.
        var quest = game.Quests.quests[game.Quests.activeQuestId = 2];
        (quest.countTo, quest.countFromCity, quest.countToCity, quest.countDeliveryId) = (5, 2, 3, cargo);

        game.StartBoarding(to);

        // TakeWhile counts just the unbroken run at the front, so cargo further back behind
        // somebody else does not count.
        Assert.Equal(expected, KindsAtTheStop(game).TakeWhile(waiting => waiting == kind).Count());
    }

    [Fact]
    public void A_beginner_carries_only_people()
    {
        using var game = Driver.NewPlayer().StartBoarding();

        // Comparing with a list of one kind also fails when nobody is there at all.
        Assert.Equal([PassengerKind.Man], KindsAtTheStop(game).Distinct());
    }

    [Fact]
    public void The_bag_hands_out_everyone_before_it_repeats_and_the_wanted_kind_thrice()
    {
        using var game = Driver.InCity();
        var people = game.Level.people;
        var sheep = Array.FindAll(people, person => PassengerBag.KindOf(person) == PassengerKind.Sheep);
        // One full round holds everybody once plus two more copies of the sheep, which makes three
        // of each sheep.
        Template[] round = [.. people, .. sheep, .. sheep];
        var bag = PassengerBag.Favouring(people, PassengerKind.Sheep);

        // Draws exactly one round per pass and compares sorted names, so the order within a round
        // is free. The second pass shows that the bag starts over only once it is empty.
        for (var i = 0; i < 2; i++)
            Assert.Equal(round.Select(person => person.Name).Order(), round.Select(_ => bag.Draw().Name).Order());
    }

    /// <summary>
    /// "boarding" has no case in the switch below, so it checks the queue just as boarding leaves
    /// it.
    /// </summary>
    public static TheoryData<string> WaysToTheStop => ["boarding", "ten more", "one more at a time", "sent back"];

    [Theory]
    [MemberData(nameof(WaysToTheStop))]
    public void No_one_stands_in_the_queue_and_rides_the_bus_in_the_same_figure(string way)
    {
        using var game = Driver.Boarding(arrange: (player, quests) =>
        {
            Driver.Install(player, "body6", "engine7");
            player.tutorial = TutorialStep.LastRouteHint + 1;
            // Plain boarding starts from a full stop. The other ways start from nine, so that the
            // people they add make up part of the crowd.
            quests.cityPeople[2] = way == "boarding" ? QuestManager.FullStop : 9;
        });
        game.BoardAllWhoFit();
        game.Wait(1);

        var level = game.Level;
        switch (way)
        {
            case "ten more":
                game.Ui.AddMorePassengers();
                break;
            case "one more at a time":
                for (var i = 0; i < 8; i++)
                    level.AddCustomPassangersNumberToPlatform(1);
                break;
            case "sent back":
                game.Ui.AddMorePassengers();
                game.Wait(1.5f);
                // Three riders go back to the platform and one boards again, so figures change
                // lists in both directions.
                for (var i = 0; i < 3; i++)
                    level.removeAnotherPassanger();
                game.Wait(1);
                level.loadAnotherPassanger();
                break;
        }

        game.Wait(2);
        var figures = FiguresAtTheStop(game);
        // Guards the next check, which a nearly empty stop would pass without proving anything.
        Assert.True(figures.Count > 12, $"Only {figures.Count} people are at the stop.");
        // Distinct drops later repeats, so the two lists are equal only if no name occurs twice.
        Assert.Equal(figures.Distinct(), figures);
    }

    [Fact]
    public void A_quest_giver_who_waits_in_the_queue_does_not_stand_at_the_stop_as_well()
    {
        using var game = Driver.InCity(0);
        var quest = game.Quests.quests[game.Quests.activeQuestId = 3];
        (quest.countTo, quest.countFromCity, quest.countToCity, quest.countDeliveryId) = (1, 0, 3, PassengerKind.Chiumbo);
        var here = game.Quests.quests[0];
        // Math.Min keeps the index on the last entry when startFromSiquence lies past the end. The
        // city's own quest giver is now the same figure as the cargo of quest 3.
        here.questSiquence[Math.Min(here.startFromSiquence, here.questSiquence.Length - 1)].npc = "chiumbo";
        game.StartBoarding(to: 3);

        game.Level.AddQuestPersonToPlatform(forceNewGameObject: true);

        // Expects exactly one: none would mean that the quest's cargo is missing, two that the
        // giver was added beside it.
        Assert.Equal(["chiumbo"], FiguresAtTheStop(game).Where(figure => figure == "chiumbo"));
    }

    [Fact]
    public void The_bystanders_at_a_stop_are_each_someone_else()
    {
        // The crowd depends on the seed, so a single one could pass by luck.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Driver.InCity(seed: seed);
            var figures = FiguresAtTheStop(game);
            Assert.Equal(figures.Distinct(), figures);
        }
    }

    /// <summary>
    /// A node's name tells which figure is drawn. Kinds other than Man and Chiumbo are left out,
    /// since several of them may look alike.
    /// </summary>
    private static List<string> FiguresAtTheStop(Driver game) =>
    [
        .. game.Level.peopleInst.Concat(game.Level.platformPeopleInst)
            .Where(node => node.Get<Man>().passengerName is PassengerKind.Man or PassengerKind.Chiumbo)
            .Select(node => node.Name),
    ];

    [Fact]
    public void A_bag_passes_over_those_in_sight_and_repeats_a_figure_only_when_everyone_is()
    {
        using var game = Driver.InCity();
        var people = Array.FindAll(game.Level.people, PassengerBag.IsSomeone);
        var bag = PassengerBag.Of(people, PassengerKind.Man);
        var inSight = new HashSet<string>(people.Take(5).Select(person => person.Name));

        // Draws as many times as there are people out of sight, so each of them must come up once
        // and none of the first five at all.
        var drawn = Enumerable.Range(0, people.Length - 5).Select(_ => bag.Draw(inSight.Contains).Name).ToList();
        Assert.Equal(people.Skip(5).Select(person => person.Name).Order(), drawn.Order());

        inSight.UnionWith(drawn);
        // Everybody is in sight by now, so the bag must still hand out a figure instead of
        // searching without end.
        Assert.Contains(bag.Draw(inSight.Contains).Name, inSight);
    }
}
