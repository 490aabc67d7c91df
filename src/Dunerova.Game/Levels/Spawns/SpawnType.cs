/*
 * Names what a spawn entry puts on the road, and pairs each zone's start with its end. Recipes and
 * scripted roads write these words into the Type of their entries. StartsZone and EndsZone sort
 * the zone words from the rest, and EndOf derives an end from its start.
 */
namespace Dunerova.Game;

/// <summary>The words that <see cref="Level.spawnObj"/> turns into things on the road.</summary>
public static class SpawnType
{
    public const string Wall = "wall";
    public const string WallCrash = "wallCrash";
    public const string WallCrashTutorial = "wallCrashTutorial";
    public const string Tramplin = "tramplin";
    public const string Tramplin0 = "tramplin0";
    public const string Tramplin2 = "tramplin2";
    public const string BadRoadTramplin = "badRoadTramplin";
    public const string People = "people";

    public const string BadRoad = "badRoad";
    public const string BadRoadEnd = "badRoadEnd";
    public const string DangerRoad = "dangerRoad";
    public const string DangerRoadEnd = "dangerRoadEnd";
    public const string DangerRoadFlamingo = "dangerRoadFlamingo";
    public const string DangerRoadFlamingoEnd = "dangerRoadFlamingoEnd";

    public const string TutorialBoost = "tutorialBoost";
    public const string TutorialDodge = "tutorialDodge";
    public const string TutorialBoostWallCrash = "tutorialBoostWallCrash";

    public const string Enemy = "enemy";
    public const string EnemyFlamingo = "enemyFlamingo";
    public const string AdditionalBaggage = "additionalBaggage";
    public const string BusStop = "busStop";

    /// <summary>
    /// A new zone has to be added here and in EndsZone, since both list their words one by one.
    /// </summary>
    public static bool StartsZone(string type) => type is BadRoad or DangerRoad or DangerRoadFlamingo;

    public static bool EndsZone(string type) => type is BadRoadEnd or DangerRoadEnd or DangerRoadFlamingoEnd;

    /// <summary>
    /// Relies on each end constant being its start plus "End": "badRoad" gives "badRoadEnd". It
    /// checks nothing, so "wall" would give "wallEnd", which EndsZone rejects.
    /// </summary>
    public static string EndOf(string zone) => zone + "End";
}
