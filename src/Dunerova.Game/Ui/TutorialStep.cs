namespace Dunerova.Game;

/// <summary>The values of <see cref="PlayerData.tutorial"/> at which the game behaves differently.</summary>
public static class TutorialStep
{
    public const int FirstTrip = 0;
    public const int FirstTripDone = 1;

    /// <summary>From here on the mechanic works and the player chooses the load.</summary>
    public const int GarageDone = 2;

    // Animals are on the road from the first of these. Each lesson that is passed moves one step on.
    public const int FirstAttackLesson = 3;
    public const int LastAttackLesson = 4;

    public const int DailyTasksDue = 6;
    public const int DailyTasksStarted = 7;

    /// <summary>Up to here, each route with a hidden marker explains it and moves one step on.</summary>
    public const int LastRouteHint = 10;
}
