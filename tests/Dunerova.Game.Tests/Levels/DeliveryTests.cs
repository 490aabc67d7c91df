/*
 * Follows trips to their destination and checks what arrival pays and what it adds to quests,
 * achievements and the player's totals. CountOnRoute sets up an active quest, the test changes who
 * is aboard, and Arrive settles the trip. Riders lost before that call bring no fare.
 */
namespace Dunerova.Game.Tests;

public sealed class DeliveryTests
{
    /// <summary>
    /// Takes the player's current city as the start, so the game must already be in the right city.
    /// The target is 10, which a few riders cannot reach.
    /// </summary>
    private static Quest CountOnRoute(Driver game, int questId, int to, string cargo)
    {
        var quest = game.Quests.quests[game.Quests.activeQuestId = questId];
        (quest.countFromCity, quest.countToCity, quest.shouldGoToLevel) = (game.Player.currentLevel, to, to);
        (quest.countTo, quest.countDeliveryId, quest.additionalCounterText) = (10, cargo, "goodjob");
        return quest;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 2)]
    public void Only_passengers_who_arrive_pay_and_the_tips_are_added(int waiting, int fares)
    {
        using var game = Driver.OnOpenRoad(
            extraRiders: 1, to: 3, arrange: (_, quests) => quests.cityPeople[2] = waiting);
        var (level, player) = (game.Level, game.Player);
        var (money, people) = (player.money, player.totalPeople);
        level.loadMonkeyPassanger(game.PlaceAnimal().Node, true);
        // The pattern skips this step when no passenger is aboard, as in the row with nobody
        // waiting.
        if (game.Passengers is [var lost, ..])
            level.ReturnFlyingMan(lost.Node, true, true);
        level.Interact(DriveAction.Accelerate);

        game.Arrive();
        // With 16 waiting, two passengers arrive and the boost adds a tip of 1, so 2 * 35 + 1 =
        // 71. With none waiting just the tip is left, as the animal pays no fare.
        Assert.Equal(fares * 35 + 1, level.Earnings);
        Assert.Equal(money + level.Earnings, player.money);

        game.Wait(3);
        // Checks the money again after three seconds, so that a payment repeated during the
        // arrival would show.
        Assert.Equal(money + level.Earnings, player.money);
        Assert.Equal((people + fares, 3), (player.totalPeople, player.currentLevel));
        Assert.Equal(fares, level.CountPeopleOnPlatform());
    }

    [Theory]
    [InlineData(PassengerKind.Any, 3, 2)]
    [InlineData(PassengerKind.Sheep, 3, 1)]
    [InlineData(PassengerKind.Monkey, 3, 1)]
    [InlineData(PassengerKind.Any, 1, 0)]
    public void A_quest_counts_its_own_cargo_on_its_own_route(string cargo, int questCity, int counted)
    {
        using var game = Driver.OnOpenRoad(to: 3);
        var quest = CountOnRoute(game, 2, questCity, cargo);
        (game.Passengers[0].passengerName, game.Passengers[1].passengerName) = (PassengerKind.Sheep, PassengerKind.Man);
        var animal = game.PlaceAnimal();
        animal.enemyName = PassengerKind.Monkey;
        game.Level.loadMonkeyPassanger(animal.Node, true);

        game.Arrive();

        Assert.Equal(counted, quest.counter);
        // The achievement counts the sheep even where the quest does not.
        Assert.Equal(1, game.Player.achivements.Single(entry => entry.id == Achievement.Sheep50).num);
    }

    [Fact]
    public void Contraband_lost_on_the_way_raises_the_order()
    {
        using var game = Driver.InCity(8);
        var quest = CountOnRoute(game, 8, 7, PassengerKind.Contraband);
        quest.currentSiquence = 13;
        game.StartBoarding(7).StartRace().ClearRoad();
        game.Level.ReturnFlyingMan(game.Passengers[0].Node, true, true);

        game.Arrive();

        // The loss raises the target from 10 to 12, while a single delivery is counted.
        Assert.Equal((1, 12), (quest.counter, quest.countTo));
    }

    [Fact]
    public void A_rider_held_by_an_animal_is_freed_when_the_destination_comes_into_sight()
    {
        using var game = Driver.OnOpenRoad();
        var aboard = game.Passengers.Count;
        // An attack need not seize anybody, so attackers are sent until a passenger is off the
        // seat.
        while (!game.Passengers.Exists(rider => rider.IsFlying))
            game.SendAttacker();

        // Puts the destination at the distance already driven, so it comes into sight at once.
        game.Level.maxDist = game.Level.dist;
        game.Tick(2);
        Assert.All(game.Passengers, rider => Assert.Equal(ManState.Sit, rider.state));

        game.Arrive();
        // The full number aboard pays, including the rider who was freed.
        Assert.Equal(aboard * 35 + game.Level.totalTips, game.Level.Earnings);
    }
}
