namespace Dunerova.Game;

/// <summary>What the road holds back from a new player, by tutorial step.</summary>
internal static class RoadLessons
{
    public const int WallCrashStep = TutorialStep.DailyTasksStarted;

    /// <summary>Every crash teaches catching, and no tips are paid.</summary>
    public static bool IsFirstTrip => Step == TutorialStep.FirstTrip;

    public static bool BusWears => Step >= TutorialStep.GarageDone;

    public static bool MechanicIsHired => Step >= TutorialStep.GarageDone;

    /// <summary>Animals on the road, and livestock and cargo in the queue.</summary>
    public static bool AnimalsAppear => Step >= TutorialStep.FirstAttackLesson;

    /// <summary>An attack stops the world until the player has beaten the animal.</summary>
    public static bool AttacksAreLessons => Step <= TutorialStep.LastAttackLesson;

    private static int Step => Live.Player.tutorial;
}
