/*
 * Plays attacks by animals on a bus that is already driving, through a Driver that sends the
 * attackers, taps the screen and lets game time pass. The tests cover both ends of an attack,
 * beaten off or left alone, as well as the lessons that teach it, animals that take a seat, and a
 * fish leaping beside the bus. BeatOff is the shared way to win.
 */
namespace Dunerova.Game.Tests;

public sealed class AnimalTests
{
    /// <summary>
    /// Taps as often as the highest life the animal can have, so it suffices whichever life it was
    /// given. The place is worked out anew for each tap, because the animal may move in between.
    /// </summary>
    private static void BeatOff(Driver game, Enemy animal)
    {
        for (var tap = 0; tap < animal.possibleMaxLife.Max(); tap++)
            game.TapAt(Driver.OnScreen(animal.Node));
    }

    [Fact]
    public void The_first_attack_holds_the_world_until_the_animal_is_tapped_off()
    {
        using var game = Driver.OnOpenRoad();
        game.Player.tutorial = TutorialStep.LastAttackLesson;
        var animal = game.SendAttacker();
        var rider = animal.target!.Get<Man>();

        game.Wait(10);
        // Even an explicit call to move the bus must leave the speed at 0 while the lesson holds
        // the world.
        game.Level.moveBusToFront();
        Assert.Equal(0, game.Level.speed);
        Assert.True(rider.IsFlying);

        BeatOff(game, animal);
        Assert.True(animal.isDead);
        Assert.Equal((ManState.Sit, game.Level.maxSpeed, 5), (rider.state, game.Level.speed, game.Player.tutorial));
        game.WaitUntil(() => animal.Node.IsDestroyed, 5);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Tapping_where_the_lesson_s_hand_points_beats_the_animal(int city)
    {
        using var game = Driver.OnOpenRoad(city);
        game.Player.tutorial = TutorialStep.FirstAttackLesson;
        var animal = game.SendAttacker();
        game.Wait(1);
        // The fingertip is located once and all taps land there, so the hand has to point at a
        // spot that keeps hitting the animal.
        var fingertip = Driver.OnScreen(game.Level.currentTutHand!.Child("fingertip"));

        for (var tap = 0; tap < animal.possibleMaxLife.Max(); tap++)
            game.TapAt(fingertip);

        Assert.True(animal.isDead);
    }

    [Fact]
    public void Animals_left_alone_take_the_riders_and_damage_the_engine_and_wheels()
    {
        using var game = Driver.OnOpenRoad();
        var level = game.Level;
        // The riders plus the engine and two wheels. One more animal is sent than there are
        // targets, and the distinct count shows that the extra one adds no new target.
        var targets = game.Passengers.Count + 3;

        var animals = Enumerable.Range(0, targets + 1).Select(_ => game.SendAttacker()).ToList();
        Assert.Equal(targets, animals.Select(animal => animal.target).OfType<Node>().Distinct().Count());
        game.Wait(3.1f);

        Assert.Empty(game.Passengers);
        // The engine costs 0.1 and each wheel 0.075, together 0.25 of durability.
        Assert.Equal(0.1f + 2 * 0.075f, game.Player.GetMaxDurability() - game.Player.GetDurability(), 0.02f);
        Assert.False(level.busEngineIsAttacked || level.wheel1IsAttacked || level.wheel2IsAttacked);
    }

    [Fact]
    public void An_animal_beaten_off_the_bus_in_time_does_no_harm()
    {
        using var game = Driver.OnOpenRoad(arrange: (_, quests) => quests.cityPeople[2] = 0);

        for (var i = 0; i < 6; i++)
        {
            var animal = game.SendAttacker();
            BeatOff(game, animal);
            Assert.True(animal.isDead);
            game.Wait(3);
        }

        Assert.Equal(game.Player.GetMaxDurability(), game.Player.GetDurability());
    }

    [Fact]
    public void Animals_fill_the_free_seats_and_no_more()
    {
        // One seat is left free, so the first animal is taken aboard and the second is turned
        // away.
        using var game = Driver.OnOpenRoad(extraRiders: 1);
        var animal = game.PlaceAnimal();

        Assert.True(game.Level.loadMonkeyPassanger(animal.Node, true));
        Assert.False(game.Level.loadMonkeyPassanger(game.PlaceAnimal().Node, true));
        game.Wait(1);

        // The same node now carries a rider: the animal sits under its own name and has left the
        // list of enemies.
        var rider = animal.Node.Get<Man>();
        Assert.Equal((ManState.Sit, animal.enemyName), (rider.state, rider.passengerName));
        Assert.DoesNotContain(animal.Node, game.Level.enemiesInst);
    }

    [Fact]
    public void A_fish_leaps_out_beside_the_bus_and_falls_back_into_the_water()
    {
        using var game = Driver.OnOpenRoad(city: 5);
        game.PlanRoad((17, SpawnType.DangerRoadFlamingo), (150, SpawnType.DangerRoadFlamingoEnd));
        game.PlayUntil(() => game.Level.badRoad);
        game.Level.spawnObj(SpawnType.EnemyFlamingo, 12, 0);
        // The fish is picked out by its depth, as it starts below -4. It must rise above -2 near
        // the bus and sink below -4 again within two seconds.
        var fish = game.Level.enemiesInst.First(node => node.Y < -4);
        game.Level.enemiesInst.ForEach(node => node.Get<Enemy>().triggerable = false);

        game.WaitUntil(() => fish.Y > -2, 5);
        Assert.InRange(fish.X, -1, 2);
        game.WaitUntil(() => fish.Y < -4, 2);
    }
}
