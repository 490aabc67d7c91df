namespace Dunerova.Game;

/// <summary>The animator states of people and animals.</summary>
public static class Pose
{
    public const string Stay = "Stay";
    public const string Walk = "Walk";
    public const string Sit = "Sit";
    public const string Fly = "Fly";

    // What the mechanic is busy with.
    public const string Wheel = "Wheel";
    public const string Engine = "Engine";
    public const string Body = "Body";
    public const string Rest = "Rest";

    /// <summary>The race manager at the finish line.</summary>
    public const string ManagerEndAnimation = "ManagerEndAnimation";
}
