namespace Dunerova.Tools;

// Staging a moment on the road, for tests and pictures: a clear road, and on it only what is asked for.
public sealed partial class Driver
{
    private const float EndlessRoad = 100_000;

    /// <summary>Where an obstacle is put: out of the bus's reach, and met within a second or two.</summary>
    private const float ObstacleX = 8;

    public List<Man> Passengers => [.. Level.Riders.Where(rider => rider.hasSit && !rider.isDead)];

    /// <summary>Cruising on an empty road with no end and no wildlife.</summary>
    /// <param name="extraRiders">How many board besides those who must.</param>
    public static Driver OnOpenRoad(
        int city = 2,
        int extraRiders = 0,
        int? to = null,
        Action<PlayerData, QuestManager>? arrange = null,
        int seed = 1)
    {
        var game = Boarding(city, to, arrange, seed);
        for (var i = 0; i < extraRiders; i++)
            game.Level.loadAnotherPassanger();

        game.StartRace().ClearRoad();
        game.Wait(3);
        return game;
    }

    /// <summary>Gives the player these parts, as good as new, and installs them.</summary>
    public static void Install(PlayerData player, string body, string engine)
    {
        player.AddToInventory(body);
        player.AddToInventory(engine);
        (player.body, player.engine) = (body, engine);
        player.SetDurabilityToMax();
    }

    public void ClearRoad()
    {
        Level.maxDist = EndlessRoad;
        Level.roadObjectsInst = [.. Level.roadObjectsInst.Where(prop => !prop.Has<ObjectWithEnemies>())];
        PlanRoad();
    }

    /// <summary>Replaces the rest of the spawn list with these entries, each so far ahead of the bus.</summary>
    public void PlanRoad(params (int Ahead, string Type)[] entries)
    {
        Level.currentSpawn = 0;
        Level.spawnOrder =
        [
            .. entries.Select(entry => new Level.Spawn
            {
                Dist = (int)Level.dist + entry.Ahead,
                Type = entry.Type,
                AddedDist = 20,
            }),
        ];
    }

    public Tramplin PlaceObstacle(string spawnType, float x = ObstacleX)
    {
        Level.spawnObj(spawnType, 1, x);
        return Level.activeBgInsts[^1].Get<Tramplin>();
    }

    /// <summary>Drives into an obstacle, and returns it at the moment of contact.</summary>
    public Tramplin DriveInto(string spawnType)
    {
        var obstacle = PlaceObstacle(spawnType);
        WaitUntil(() => Level.crashing, 5);
        return obstacle;
    }

    /// <summary>Jumps until a passenger is thrown out, and returns it once it is well clear of the bus.</summary>
    public Man CrashAndThrowRider()
    {
        while (!Passengers.Exists(rider => rider.IsFlying))
        {
            WaitUntil(() => !Level.crashing);
            DriveInto(SpawnType.Tramplin0);
        }

        Wait(1.2f);
        return Passengers.First(rider => rider.IsFlying);
    }

    /// <summary>Puts an animal of the region beside the bus.</summary>
    public Enemy PlaceAnimal()
    {
        Level.spawnObj(SpawnType.Enemy, 1, 0);
        var animal = Level.enemiesInst.Last(node => node.X > Level.groundHorizontalLength - 1).Get<Enemy>();
        animal.Node.X = 0;
        animal.triggerable = false;
        return animal;
    }

    /// <summary>Has an animal attack, and returns it once it has landed on its target.</summary>
    public Enemy SendAttacker()
    {
        var animal = PlaceAnimal();
        animal.isMonkey = false;
        Level.EnemyAttack(animal);
        Wait(0.5f);
        return animal;
    }

    /// <summary>Puts the destination right at the bus, so that the trip ends within a few steps, whatever the bus is doing.</summary>
    public void ArriveNow()
    {
        Level.maxDist = Level.dist;
        WaitUntil(() => Level.endTrigger, 1);
        Level.busStopInst.X = Level.ArrivalX + 0.02f;
        WaitUntil(() => Level.stat == LevelState.End, 2);
    }

    /// <summary>Brings the destination into sight now, and drives up to it.</summary>
    public void Arrive()
    {
        Level.maxDist = Level.dist;
        WaitUntil(() => Level.stat == LevelState.End, 20);
    }
}
