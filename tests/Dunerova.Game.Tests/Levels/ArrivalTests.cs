namespace Dunerova.Game.Tests;

public sealed class ArrivalTests
{
    /// <summary>How the bus is caught by the stop.</summary>
    public enum Doing
    {
        Cruising,
        Boosting,
        Dodging,
        Flying,

        /// <summary>Takes off from a ramp just short of the stop, and reaches it in the air by itself.</summary>
        JumpingAtTheStop,
        NoseDown,
        BadRoad,
        Attacked,
    }

    /// <summary>A short, natural moment for the bus to land and settle.</summary>
    private const float SettleSeconds = 1;

    private static void ArriveWhile(Driver game, Doing doing)
    {
        var level = game.Level;
        switch (doing)
        {
            case Doing.JumpingAtTheStop:
                level.maxDist = level.dist;
                game.WaitUntil(() => level.busStopEndInst?.X < Level.ArrivalX + 1.5f, 20);
                game.PlaceObstacle(SpawnType.Tramplin, x: 3.2f);
                game.WaitUntil(() => level.stat == LevelState.End, 5);
                Assert.True(level.busInst.Y > 0);
                return;
            case Doing.Boosting:
                level.Interact(DriveAction.Accelerate);
                game.Wait(0.3f);
                break;
            case Doing.Dodging:
                level.Interact(DriveAction.Dodge);
                game.Wait(0.15f);
                break;
            case Doing.Flying:
                game.DriveInto(SpawnType.Tramplin);
                game.Wait(1.2f);
                break;
            case Doing.NoseDown:
                game.DriveInto(SpawnType.Tramplin0);
                game.WaitUntil(() => level.busInst.Rotation < -4, 10);
                break;
            case Doing.BadRoad:
                game.PlanRoad((1, SpawnType.BadRoad));
                game.WaitUntil(() => level.badRoad, 5);
                game.Wait(2);
                break;
            case Doing.Attacked:
                game.SendAttacker();
                break;
        }

        game.ArriveNow();
    }

    [Theory]
    [InlineData(Doing.Cruising, 2, 1)]
    [InlineData(Doing.Cruising, 6, 2)]
    [InlineData(Doing.Boosting, 3, 3)]
    [InlineData(Doing.Dodging, 6, 4)]
    [InlineData(Doing.Flying, 2, 5)]
    [InlineData(Doing.Flying, 6, 6)]
    [InlineData(Doing.JumpingAtTheStop, 3, 12)]
    [InlineData(Doing.JumpingAtTheStop, 8, 13)]
    [InlineData(Doing.NoseDown, 1, 7)]
    [InlineData(Doing.NoseDown, 7, 8)]
    [InlineData(Doing.BadRoad, 2, 9)]
    [InlineData(Doing.BadRoad, 6, 10)]
    [InlineData(Doing.Attacked, 4, 11)]
    public void Whatever_the_bus_was_doing_it_stands_level_on_its_wheels_at_the_stop(Doing doing, int city, int seed)
    {
        using var game = Driver.Boarding(city, seed: seed);
        var level = game.Level;
        var wheels = new[] { level._wheel1, level._wheel2 };
        float[] onTheRoad = [.. wheels.Select(wheel => wheel.Node.Y)];
        level.loadAnotherPassanger();
        level.loadAnotherPassanger();
        game.StartRace().ClearRoad();
        game.Wait(3);
        var aboard = game.Passengers;

        ArriveWhile(game, doing);
        Assert.True(game.Ui.ending.Active);
        game.Wait(SettleSeconds);

        // The trip-end window stays open; the bus must stay as it settled for all of that time.
        for (var sample = 0; sample < 16; sample++)
        {
            Assert.Equal(0, level.speed);
            Assert.Equal((0, Level.BusLaneY), (level.busInst.X, level.busInst.Y), Near(0.005f));
            Assert.Equal(0, level.busInst.Rotation, 0.2f);
            Assert.Equal(0, level._body.Node.Rotation, 0.2f);
            for (var i = 0; i < wheels.Length; i++)
                Assert.Equal(onTheRoad[i], wheels[i].Node.Y, 0.005f);
            game.Wait(0.25f);
        }

        // Only passengers pay a fare, however the luggage thrown up by a crash came down.
        int delivered = aboard.Count(rider => !rider.isDead);
        Assert.Equal(Level.Fare * delivered + level.totalTips, level.Earnings);
        Assert.Equal(delivered, game.Ui.ending.Get<Ending>().deliveredCount);

        // Everyone is off: the body rides at its empty height, on its wheels, not above them.
        Assert.DoesNotContain(level.Riders, rider => !rider.isDead && rider.state != ManState.Stay);
        Assert.Equal(Level.BusLaneY, level._body.Node.Y, 0.012f);
        Assert.Equal(0, game.Ui.mainCamera.Node.Y, 0.01f);
    }

    private static IEqualityComparer<(float, float)> Near(float tolerance) =>
        EqualityComparer<(float, float)>.Create(
            (a, b) => Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance,
            pair => 0);
}
