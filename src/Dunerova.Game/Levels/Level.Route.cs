namespace Dunerova.Game;

// Travelling the route: distance, the spawn list with its zones, and the run into the last stop.
public sealed partial class Level
{
    /// <summary>The distance asked of the generator for routes that set their own length.</summary>
    private const float NominalDistance = 200;
    private const float RollInDistance = 5.5f;

    /// <summary>The clear road between the last obstacle and the destination.</summary>
    private const float HomeStretch = 35;
    private const float BrakingX = 4.25f;
    private const float BrakingPerStep = 0.984f;

    /// <summary>Where the destination stop stands when the bus has pulled up at it.</summary>
    public const float ArrivalX = -2.75f;

    public Spawn[] spawnOrder = [];
    public int currentSpawn;

    /// <summary>The distance at which the next bump or animal of a zone is due.</summary>
    public float currentSmallSpawn;

    /// <summary>The destination is in sight.</summary>
    public bool endTrigger;

    /// <summary>The bus is inside a zone of any kind.</summary>
    public bool badRoad;

    /// <summary>Debris is being strewn. It runs ahead of <see cref="badRoad"/>, since it appears far ahead.</summary>
    public bool spawnBadRoadObjects;

    /// <summary>One entry of a trip's spawn list.</summary>
    public sealed class Spawn
    {
        /// <summary>The trip distance at which the entry fires.</summary>
        public int Dist { get; set; }

        /// <summary>How far ahead of the bus an obstacle is then placed.</summary>
        public float AddedDist { get; set; }

        /// <summary>One of <see cref="SpawnType"/>.</summary>
        public string Type { get; set; } = "";

        public int Ammount { get; set; } = 1;
    }

    private Spawn? NextSpawn => currentSpawn < spawnOrder.Length ? spawnOrder[currentSpawn] : null;

    /// <summary>Plans the trip: what lies on the road, and how many may ride.</summary>
    public void SetupSpawns()
    {
        currentSpawn = 0;
        spawnOrder = PlanRoute(Live.Player);
        maxDist = spawnOrder is [.., var last] ? last.Dist + last.AddedDist + HomeStretch : 1;
        Log.Info($"maxDist={maxDist}");
        totalTips = 0;
        maxCrashPeopleNumber = MostThrows;
        SetBoardingLimits(Live.Player);

        Live.Ui.SetupSlider(spawnOrder, maxDist);
        Live.Ui.FillBusloadInfo(maxDist);
        UpdateCapacity();
    }

    private static Spawn[] PlanRoute(PlayerData player)
    {
        if (!RoadLessons.IsFirstTrip && !player.specialRace)
            return LevelSpawnSetup.ReturnLevelSpawn(groundHorizontalLength, player.currentLevel, player.goingToLevel);

        string id = RoadLessons.IsFirstTrip ? LevelSpawnSetup.FirstTrip : LevelSpawnSetup.SpecialRace;
        return LevelSpawnSetup.ReturnLevelSpawn(id, groundHorizontalLength, NominalDistance);
    }

    /// <summary>One step of the world's scroll.</summary>
    public void MoveAll()
    {
        float scroll = speed * Time.Step;
        dist -= scroll;
        Live.Ui.alert.UpdateAll(dist);

        if (IsRollingIn)
        {
            if (dist > RollInDistance)
            {
                changeStat(LevelState.Busload);
                return;
            }

            // The view stays with the platform while the bus pulls forward.
            MainCamera.X += scroll;
            bgInst.X += scroll;
        }

        MoveScenery();
        if (stat != LevelState.Race)
            return;

        if (endTrigger)
            BrakeIntoStop();
        else if (dist >= maxDist)
            BringInDestination();
        else if (NextSpawn is { } entry)
            StepSpawnList(entry);
        Live.Ui.SetDistance(dist / maxDist);
    }

    private void BringInDestination()
    {
        endTrigger = true;
        spawnObj(SpawnType.BusStop, 1, 0);

        // A crash is still steering the bus, and brings it back to its lane by itself.
        if (!crashing)
            moveBusBack(true, false);
        Live.Ui.EnableIngameBtns(HudCommand.HideAll);
        ReturnFlyingPeopleOk(1);
    }

    private void BrakeIntoStop()
    {
        if (speed < maxSpeed)
            speed = maxSpeed;
        if (busStopInst.X < BrakingX && speed < -1)
            speed *= BrakingPerStep;
        if (busStopInst.X < ArrivalX)
            changeStat(LevelState.End);
    }

    private void StepSpawnList(Spawn entry)
    {
        int reached = (int)dist;
        if (badRoad && SpawnType.EndsZone(entry.Type) && entry.Dist <= dist + 1.5f * groundHorizontalLength)
            spawnBadRoadObjects = false;
        else if (!badRoad && SpawnType.StartsZone(entry.Type) && entry.Dist <= dist + groundHorizontalLength)
            spawnBadRoadObjects = true;

        if (badRoad && spawnBadRoadObjects && currentSmallSpawn <= reached)
            currentSmallSpawn = reached + SpawnInZone(entry.Type);

        // An entry whose distance has already gone by fires late, so that it cannot block the ones after it.
        if (entry.Dist > reached)
            return;

        if (!badRoad || SpawnType.EndsZone(entry.Type))
            Fire(entry);
        currentSpawn++;
    }

    /// <summary>Places what the zone is made of, and gives the distance to the next one.</summary>
    private float SpawnInZone(string zoneEnd)
    {
        switch (zoneEnd)
        {
            case SpawnType.DangerRoadFlamingoEnd:
                spawnObj(SpawnType.EnemyFlamingo, 1, 0);
                return Rng.Range(0.2f, 0.5f);
            case SpawnType.DangerRoadEnd:
                spawnObj(SpawnType.Enemy, 1, 0);
                return Rng.Int(2, 5);
            default:
                Log.Info($"currentSmallSpawn: {currentSmallSpawn};");
                spawnObj(SpawnType.BadRoadTramplin, 1, 0);
                return Rng.Int(15, 30);
        }
    }

    private void Fire(Spawn entry)
    {
        if (entry.Type == SpawnType.WallCrash && IsOnCoast && Live.Player.tutorial == RoadLessons.WallCrashStep)
            TurnIntoWallLesson(entry);

        Log.Info($"currentSpawn: {currentSpawn}; dist: {entry.Dist}; spawn: {entry.Type}");
        spawnObj(entry.Type, entry.Ammount, entry.AddedDist);
    }

    /// <summary>Has the world stop just short of this wall, to teach breaking through it.</summary>
    private void TurnIntoWallLesson(Spawn wall)
    {
        Live.Player.tutorial++;
        wall.Type = SpawnType.WallCrashTutorial;
        var lesson = new Spawn
        {
            Dist = (int)dist + (int)groundHorizontalLength - 1,
            Type = SpawnType.TutorialBoostWallCrash,
        };
        spawnOrder = [.. spawnOrder[..(currentSpawn + 1)], lesson, .. spawnOrder[(currentSpawn + 1)..]];
    }
}
