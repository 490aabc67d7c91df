namespace Dunerova.Game.Tests;

public sealed class BoardingTests
{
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
            Array.ForEach([player.FittedBody, player.FittedEngine, player.FittedWheel], part => part.durability = 0);
        });
        game.Level.loadAnotherPassanger();
        game.Wait(1);

        Assert.Equal(2, game.Level.peopleInst.Count);
        Assert.Equal(("2/2", "(max 4)"), (Shown("loadNum_txt"), Shown("loadNumMax_txt")));
        Assert.Equal(["taken", "taken", "lost", "lost"], game.Ui.capacityObjects.Select(Look));
        Assert.False(game.Ui.addPassanger.Get<Button>().IsUsable);

        string Shown(string label) => game.Ui.busload.Child($"goingTo/{label}").FirstLabel().Text;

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
        Assert.Equal(3, level.peopleInst.Count);

        for (var press = 0; press < 12; press++)
            level.loadAnotherPassanger();
        Assert.Equal(8, level.Riders.DistinctBy(rider => rider.sitId).Count());
        Assert.False(level.canStartTheGame);

        game.Wait(1);
        for (var press = 0; press < 12; press++)
            level.removeAnotherPassanger();
        Assert.Equal(3, level._body.seatsCoords.Count(seat => !seat.isFree));

        level.loadAnotherPassanger();
        game.StartRace();
        Assert.Equal(waiting - 4, game.Quests.cityPeople[2]);
        Assert.All(level.Riders, rider =>
        {
            var seat = level.ReturnSeatById(rider.sitId)!.seatCoords;
            Assert.Equal(seat.X, rider.Node.X, 0.2f);
            Assert.Equal(seat.Y, rider.Node.Y - rider.HalfHeight, 0.25f);
        });
    }

    [Fact]
    public void Calling_a_trip_off_before_anyone_boards_leaves_the_bus_empty_at_the_stop()
    {
        using var game = Driver.InCity();
        game.Ui.ChangeCurrentLevelStat(ScreenState.Prepare);
        game.Wait(0.5f);

        game.Ui.ChangeCurrentLevelStat(ScreenState.Waiting);
        game.Wait(6);

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        Assert.Empty(game.Level.peopleInst);
        Assert.Equal(-1, game.Level.busInst.X, 0.01f);
        Assert.Contains(game.Level.garagePersonOnPlatform, game.Level.platformPeopleInst);
    }

    [Theory]
    [InlineData(PassengerKind.Sheep, 3, PassengerKind.Sheep, 16)]
    [InlineData(PassengerKind.Chiumbo, 3, PassengerKind.Chiumbo, 1)]
    [InlineData(PassengerKind.Chiumbo, 1, PassengerKind.Chiumbo, 0)]
    [InlineData(PassengerKind.Dorado, 3, PassengerKind.Dorado, 0)]
    public void A_quest_puts_its_cargo_in_the_queue_of_its_own_route(string cargo, int to, string kind, int expected)
    {
        using var game = Driver.InCity();
        var quest = game.Quests.quests[game.Quests.activeQuestId = 2];
        (quest.countTo, quest.countFromCity, quest.countToCity, quest.countDeliveryId) = (5, 2, 3, cargo);

        game.StartBoarding(to);

        Assert.Equal(expected, KindsAtTheStop(game).TakeWhile(waiting => waiting == kind).Count());
    }

    [Fact]
    public void A_beginner_carries_only_people()
    {
        using var game = Driver.NewPlayer().StartBoarding();

        Assert.Equal([PassengerKind.Man], KindsAtTheStop(game).Distinct());
    }

    [Fact]
    public void The_bag_hands_out_everyone_before_it_repeats_and_the_wanted_kind_thrice()
    {
        using var game = Driver.InCity();
        var people = game.Level.people;
        var sheep = Array.FindAll(people, person => PassengerBag.KindOf(person) == PassengerKind.Sheep);
        Template[] round = [.. people, .. sheep, .. sheep];
        var bag = PassengerBag.Favouring(people, PassengerKind.Sheep);

        for (var i = 0; i < 2; i++)
            Assert.Equal(round.Select(person => person.Name).Order(), round.Select(_ => bag.Draw().Name).Order());
    }
}
