namespace Dunerova.Game;

/// <summary>What meeting an obstacle does to the bus.</summary>
public static class CrashType
{
    public const string Big = "big";
    public const string Med = "med";
    public const string Small = "small";
    public const string Tramplin = "tramplin";
    public const string Wall = "wall";

    /// <summary>A wall that a boosting bus breaks through.</summary>
    public const string WallCrash = "wallCrash";

    /// <summary>A wall that any bus breaks through.</summary>
    public const string WallCrashOk = "wallCrashOk";

    /// <summary>A stop against a wall whose rubble is then jumped.</summary>
    public const string WallTramplin = "wallTramplin";

    public static bool StopsTheBus(string type) => type is Wall or WallTramplin;
}

/// <summary>Whether the front lane is a way round an obstacle.</summary>
public static class DodgeType
{
    public const string Dodgeable = "dodgeable";
    public const string Undodgeable = "undodgeable";
    public const string Wall = "wall";
}
