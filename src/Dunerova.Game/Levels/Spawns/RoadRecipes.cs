/*
 * Maps a trip's id to the recipe that fills its road. LevelSpawnSetup makes an id with Local or
 * To, looks it up through Find and has the recipe build the list. The recipe then calls back the
 * obstacle and zone draws given here, once per slot, so the odds below are per slot and not per
 * trip. Zone draws stop once one has returned a zone, because a road holds one at most.
 */
namespace Dunerova.Game;

/// <summary>The recipe of every trip that is not scripted.</summary>
internal static class RoadRecipes
{
    /// <summary>
    /// A null length takes the route's length, while a range overrides the length passed in. Fast
    /// travel cuts a road to 60, which leaves room for the first obstacle and no zone, so entries
    /// that refuse it keep their full length.
    /// </summary>
    private static readonly Dictionary<string, RoadRecipe> ById = new()
    {
        [Local(0)] = new((150, 200), 35, Walls(0.35f), NoZone),
        [Local(1)] = new((150, 200), 35, Walls(0.35f), NoZone),
        [Local(2)] = new((200, 230), 35, Walls(0.5f), ShortLagoon, HonoursFastTravel: false),
        [Local(3)] = new((200, 230), 35, Walls(0.5f), Sometimes(0.63f, BadRoad(3))),
        [Local(4)] = new((260, 320), 35, CrashWalls, ShortLagoon, HonoursFastTravel: false),
        [Local(5)] = new((250, 290), 35, CrashWalls, RareZoneOfAnyKind),
        [Local(6)] = new((200, 230), 35, CrashWalls, Sometimes(0.53f, Wildlife(3)), HonoursFastTravel: false),
        [Local(7)] = new((250, 290), 35, CrashWalls, RareZoneOfAnyKind),
        [Local(8)] = new((250, 290), 35, CrashWalls, RareZoneOfAnyKind),

        [To(0)] = new(null, 45, Walls(0.35f), WildlifeOrBadRoad),
        [To(1)] = new(null, 45, Walls(0.35f), WildlifeOrBadRoad),
        [To(2)] = new(null, 45, Walls(0.4f), EarlyLagoon),
        [To(3)] = new(null, 45, Walls(0.35f), RareAndLate(Wildlife(4), BadRoad(4))),
        [To(4)] = new(null, 45, CrashWalls, EarlyLagoon),
        [To(5)] = new(null, 45, CrashWalls, RareAndLate(BadRoad(4))),
        [To(6)] = new(null, 45, CrashWalls, WildlifeOrBadRoad),
        [To(7)] = new(null, 35, CrashWalls, RareZoneOfAnyKind),
        [To(8)] = new(null, 35, CrashWalls, RareZoneOfAnyKind),

        [LevelSpawnSetup.SpecialRace] = new((350, 400), 35, CrashWalls, RareZoneOfAnyKind),
    };

    /// <summary>
    /// Rolled again at each slot with room: over three such slots a zone comes with a chance of 1 -
    /// 0.87³, about 0.34.
    /// </summary>
    private const float RareChance = 0.13f;

    public static string Local(int city) => $"randomLocalLevel{city}";

    /// <summary>
    /// Keyed by destination alone, so journeys to a city share one recipe wherever they start.
    /// </summary>
    public static string To(int city) => $"toLevel{city}";

    /// <summary>
    /// Gives null for an unknown id, which the caller turns into an empty road.
    /// </summary>
    public static RoadRecipe? Find(string id) => ById.GetValueOrDefault(id);

    private static bool Chance(float share) => Rng.Value > 1 - share;

    /// <summary>Ramps, with this share of walls among them.</summary>
    private static Func<string> Walls(float share) => () => RampOrWall(share);

    /// <summary>
    /// The second draw happens only if the first fails: 0.24 breakable walls, 0.76 × 0.35 ≈ 0.27
    /// plain walls and about 0.49 ramps.
    /// </summary>
    private static string CrashWalls() => Chance(0.24f) ? SpawnType.WallCrash : RampOrWall(0.35f);

    private static string RampOrWall(float wallShare) => Rng.Value > wallShare ? SpawnType.Tramplin : SpawnType.Wall;

    private static Zone BadRoad(int slots) => new(SpawnType.BadRoad, slots);

    private static Zone Wildlife(int slots) => new(SpawnType.DangerRoad, slots);

    private static Zone Lagoon(int slots) => new(SpawnType.DangerRoadFlamingo, slots);

    private static Zone? NoZone(int slot) => null;

    /// <summary>
    /// The zone is made once, with the table, but the chance is rolled afresh at each call.
    /// </summary>
    private static Func<int, Zone?> Sometimes(float chance, Zone zone) => _ => Chance(chance) ? zone : null;

    /// <summary>
    /// Slots count from 0, so the first two never start a zone; with a spacing of 45, slot 2 lies
    /// at 110 or slightly beyond.
    /// </summary>
    private static Func<int, Zone?> RareAndLate(params Zone[] kinds) =>
        slot => slot >= 2 && Chance(RareChance) ? Rng.Pick(kinds) : null;

    private static Zone? ShortLagoon(int slot) => Chance(0.85f) && RoadLessons.AnimalsAppear ? Lagoon(2) : null;

    /// <summary>
    /// Slot 0 gets the lagoon half of the time and any later slot is certain, so a miss at the
    /// start is made up at slot 1 if enough road remains.
    /// </summary>
    private static Zone? EarlyLagoon(int slot) =>
        (slot > 0 || Chance(0.5f)) && RoadLessons.AnimalsAppear ? Lagoon(4) : null;

    private static Zone? WildlifeOrBadRoad(int slot)
    {
        // Until animals appear, this falls through to the bad road, whose chance is then the full
        // 0.24 instead of 0.81 × 0.24 ≈ 0.19.
        if (Chance(0.19f) && RoadLessons.AnimalsAppear)
            return Wildlife(4);

        return Chance(0.24f) ? BadRoad(2) : null;
    }

    private static Zone? RareZoneOfAnyKind(int slot)
    {
        if (!Chance(RareChance))
            return null;

        // One draw is split from the top down, so the order of the arms matters: 0.5 fails the
        // first test and gives wildlife.
        return Rng.Value switch
        {
            > 0.66f => Lagoon(4),
            > 0.33f => Wildlife(4),
            _ => BadRoad(2),
        };
    }
}
