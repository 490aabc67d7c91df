/*
 * Plays out crashes and what becomes of those thrown into the air: caught, dropped, lost, or kept
 * within view. Most tests start on an open road, while FirstFlight takes a new player as far as
 * the first crash. From there they drag riders with simulated fingers and let time run until the
 * state settles. Level.crashing marks the flight, and the riders' own state shows how it ended for
 * them.
 */
namespace Dunerova.Game.Tests;

public sealed class CatchingTests
{
    /// <summary>
    /// Fills city 0 before boarding, because the queue is drawn from that number, then drives until
    /// a crash comes by itself. The game is returned in mid-flight, and the caller has to dispose
    /// of it.
    /// </summary>
    private static Driver FirstFlight(int seed = 1, int waiting = 12)
    {
        var game = Driver.NewPlayer(seed);
        game.Quests.cityPeople[0] = waiting;
        game.StartBoarding().StartRace().WaitUntil(() => game.Level.crashing);
        return game;
    }

    /// <summary>
    /// Switches off the colliders of the other flying riders, so that a drag cannot pick up one
    /// that overlaps the intended rider. They go on flying.
    /// </summary>
    private static void RemoveOthersFromTheAir(Driver game, params Man[] except)
    {
        foreach (var other in game.Level.Riders.Where(rider => rider.IsFlying).Except(except))
            other.objcollider.Enabled = false;
    }

    [Fact]
    public void A_passenger_dropped_on_the_bus_sits_down_again_and_tips()
    {
        using var game = Driver.OnOpenRoad(extraRiders: 2);
        var rider = game.CrashAndThrowRider();
        RemoveOthersFromTheAir(game, rider);
        var tips = game.Level.totalTips;

        game.Drag(rider, game.Bus);

        Assert.Equal(ManState.Sit, rider.state);
        // Position and drawing order must both return to the seat's values, or the rider would sit
        // askew or be drawn in front of the wrong neighbour.
        Assert.Equal(rider.localSitCoords, rider.Node.LocalPosition);
        Assert.Equal(rider.sortOrder, rider.Node.Get<SpriteRenderer>().SortingOrder);
        Assert.InRange(game.Level.totalTips - tips, 3, 4);
    }

    [Fact]
    public void Luggage_tips_once_and_a_passenger_let_go_in_the_air_is_lost_with_the_landing()
    {
        using var game = Driver.OnOpenRoad(extraRiders: 2);
        var rider = game.CrashAndThrowRider();
        // Luggage is told from passengers by hasSit being false.
        var luggage = game.Level.Riders.First(piece => !piece.hasSit && piece.IsFlying);
        RemoveOthersFromTheAir(game, rider, luggage);

        // Lets the passenger go in empty air away from the bus, so the only catch that can tip is
        // the luggage.
        game.Drag(rider, new Vector2(-560, 200));
        game.Drag(luggage, game.Bus);
        game.WaitUntil(() => !game.Level.crashing);

        Assert.InRange(game.Level.totalTips, 1, 2);
        Assert.True(rider.isDead);
        Assert.True(game.Level.ReturnSeatById(rider.sitId)!.isFree);
        game.WaitUntil(() => rider.Node.IsDestroyed && luggage.Node.IsDestroyed, 5);
    }

    [Fact]
    public void A_finger_keeps_its_passenger_while_another_comes_and_goes()
    {
        using var game = Driver.OnOpenRoad(extraRiders: 2);
        var rider = game.CrashAndThrowRider();
        RemoveOthersFromTheAir(game, rider);
        var (input, elsewhere) = (game.World.Input, new Vector2(600, -100));

        // The first finger presses on an empty spot and lifts after the second has taken the
        // rider. If the fingers were mixed up, that release would drop the rider early.
        input.Press(0, elsewhere);
        game.Tick();
        input.Press(1, Driver.OnScreen(rider.Node));
        game.Tick(2);
        input.Release(0, elsewhere);
        game.Tick(2);
        input.Move(1, game.Bus);
        game.Tick(8);
        Assert.Equal(1, game.Level.currentMatAlpha);

        input.Release(1, game.Bus);
        game.Tick();
        Assert.Equal(ManState.Sit, rider.state);
    }

    /// <summary>
    /// The bus carries more passengers than even a big crash throws, so the counts come from the
    /// crash type and not from a shortage. Luggage flies in all three cases, even when no passenger
    /// does.
    /// </summary>
    [Theory]
    [InlineData(CrashType.Small, 0)]
    [InlineData(CrashType.Med, 1)]
    [InlineData(CrashType.Big, 4)]
    public void The_size_of_a_crash_limits_how_many_passengers_it_throws(string type, int thrown)
    {
        using var game = Driver.OnOpenRoad(
            extraRiders: 8, arrange: (player, _) => Driver.Install(player, "body8", "engine6"));

        game.Level.crash(true, 2, 0.5f, type, DodgeType.Dodgeable);

        Assert.Equal(thrown, game.Passengers.Count(rider => rider.IsFlying));
        Assert.InRange(game.Level.Riders.Count(rider => rider.IsFlying && !rider.hasSit), 2, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_landing_waits_only_while_a_passenger_is_left_to_catch(int aboard)
    {
        using var game = FirstFlight(waiting: aboard);
        game.Wait(10);

        foreach (var rider in game.Passengers)
        {
            // Ten seconds have passed and the crash camera is still on, so the landing is waiting
            // for this rider. With nobody aboard the loop is skipped, and the crash must end
            // within two seconds.
            Assert.True(game.Level.docrashcamera);
            game.PlayUntil(() => !rider.IsFlying, 5);
        }

        game.WaitUntil(() => !game.Level.crashing, 2);
        Assert.Equal(aboard, game.Passengers.Count);
        Assert.Null(game.Level.currentTutHand);
        Assert.Equal(0, game.Level.totalTips);
    }

    [Fact]
    public void A_passenger_dragged_out_of_view_on_the_first_trip_comes_back_to_be_caught()
    {
        using var game = FirstFlight();
        game.Wait(6);
        var rider = game.Passengers[0];
        RemoveOthersFromTheAir(game, rider);
        game.Drag(Driver.OnScreen(rider.Node) + new Vector2(0, 150), new Vector2(-600, -350));
        // Makes sure that the rider really left the view, otherwise the return would prove
        // nothing.
        Assert.False(Driver.IsOnScreen(Driver.OnScreen(rider.Node)));

        game.Wait(2.5f);
        game.Drag(rider, game.Bus);

        Assert.Equal(ManState.Sit, rider.state);
    }

    [Fact]
    public void Passengers_thrown_on_the_first_trip_stay_in_view()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = FirstFlight(seed);
            game.Wait(8);

            // Scaling the position by 1.1 demands a margin: a rider at 95 percent of the way to
            // the edge would count as outside.
            Assert.All(game.Passengers, rider => Assert.True(Driver.IsOnScreen(1.1f * Driver.OnScreen(rider.Node))));
        }
    }

    [Theory]
    [InlineData(SpawnType.Tramplin0)]
    [InlineData(SpawnType.Wall)]
    public void Passengers_thrown_from_a_top_deck_stay_in_view_until_the_flight_is_over(string obstacle)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            using var game = Driver.OnOpenRoad(
                extraRiders: 16, seed: seed, arrange: (player, _) => Driver.Install(player, "body12", "engine6"));
            game.DriveInto(obstacle);

            // For a ramp this stops 0.2 seconds before the flight ends, when riders have had the
            // most time to drift. The wall case looks after a fixed two seconds.
            game.Wait(obstacle == SpawnType.Wall ? 2 : game.Level.flyTime - 0.2f);

            var thrown = game.Passengers.FindAll(rider => rider.IsFlying);
            // Assert.All passes on an empty list, so at least one rider must be in the air.
            Assert.NotEmpty(thrown);
            Assert.All(thrown, rider => Assert.True(Driver.IsOnScreen(Driver.OnScreen(rider.Node))));
        }
    }
}
