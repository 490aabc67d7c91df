namespace Dunerova.Game;

/// <summary>Makes the list of obstacles and zones for a trip.</summary>
public static class LevelSpawnSetup
{
    public const string FirstTrip = "tutorial0";
    public const string SpecialRace = "specialRace";
    public const string Demo = "demo";

    private const float LocalLength = 200;
    private const float ShortestRoute = 215;

    /// <summary>The list for a drive within one city or between two.</summary>
    public static Level.Spawn[] ReturnLevelSpawn(float groundHorizontalLength, int fromLevel, int toLevel)
    {
        if (fromLevel == toLevel)
            return ReturnLevelSpawn(RoadRecipes.Local(toLevel), groundHorizontalLength, LocalLength);

        var region = Live.Ui.map.Get<Map>().subMaps[Live.Player.currentSubMap].Get<Map>();
        int waypoints = region.drawUiWay.ReturnWayLength(fromLevel, toLevel);

        // A new player's first two journeys are kept short.
        float length = (fromLevel, toLevel) switch
        {
            (0, 1) => 225,
            (1, 2) => ShortestRoute + 2 * waypoints,
            _ => ShortestRoute + 3 * waypoints,
        };
        return ReturnLevelSpawn(RoadRecipes.To(toLevel), groundHorizontalLength, length);
    }

    public static Level.Spawn[] ReturnLevelSpawn(string id, float groundHorizontalLength, float maxDist)
    {
        Log.Info($"ReturnLevelSpawn: id={id}; maxDist={maxDist}");
        return id switch
        {
            FirstTrip => FirstTripRoad(groundHorizontalLength),
            Demo => DemoRoad(groundHorizontalLength),
            _ => RoadRecipes.Find(id)?.Build(groundHorizontalLength, maxDist, GameManager.inst.isFastTravel) ?? [],
        };
    }

    /// <summary>A jump to learn catching, a wall to learn dodging, and a boost into a second jump.</summary>
    private static Level.Spawn[] FirstTripRoad(float tileLength) =>
    [
        RoadRecipe.ObstacleAt(25, SpawnType.Tramplin0, tileLength),
        new() { Dist = 65, Type = SpawnType.Wall, AddedDist = 1.25f * tileLength },
        new() { Dist = 65 + (int)tileLength, Type = SpawnType.TutorialDodge },
        new() { Dist = 105, Type = SpawnType.TutorialBoost, AddedDist = tileLength },
        RoadRecipe.ObstacleAt(110, SpawnType.Tramplin2, tileLength),
    ];

    /// <summary>An open road, or one endless zone of animals.</summary>
    private static Level.Spawn[] DemoRoad(float tileLength)
    {
        float kind = Rng.Value;
        if (Rng.Value <= 0.5f || kind <= 0.25f)
            return [];

        string zone = kind > 0.55f ? SpawnType.DangerRoadFlamingo : SpawnType.DangerRoad;
        return
        [
            new() { Dist = 10, Type = zone },
            new() { Dist = int.MaxValue, Type = SpawnType.EndOf(zone), AddedDist = tileLength },
        ];
    }
}
