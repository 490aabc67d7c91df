using static Dunerova.Game.QuestAction;

namespace Dunerova.Game;

/// <summary>
/// A turn of the story, and what the map and the lessons stand at from then until the next one. Together the rows
/// say what a save must hold at any point of the story.
/// </summary>
/// <param name="Action">The reply that takes the turn; none for the start of the game.</param>
public sealed record StoryTurn(
    int Quest, string? Action, int Cities, int Regions, int LeastTutorial, int MostTutorial)
{
    /// <summary>After the last route hint the step stands one further.</summary>
    private const int LastTutorial = TutorialStep.LastRouteHint + 1;

    /// <summary>In the order of the story.</summary>
    public static readonly StoryTurn[] All =
    [
        new(0, null, 1, 1, TutorialStep.FirstTrip, TutorialStep.FirstTripDone),

        // The delivery boy meets the driver back from the first trip.
        new(0, UnlockAchFirst, 1, 1, TutorialStep.FirstTripDone, TutorialStep.FirstTripDone),
        new(0, EndFirst, 2, 1, TutorialStep.FirstTripDone, TutorialStep.FirstTripDone),

        // Later lessons may be skipped, as the debug presets do, but none that the story has given may be undone.
        new(1, ShowGarage, 2, 1, TutorialStep.GarageDone, LastTutorial),
        new(1, EndSecond, 3, 1, TutorialStep.GarageDone, LastTutorial),
        new(2, TakeItem3, 3, 1, TutorialStep.FirstAttackLesson, LastTutorial),
        new(2, End3, 4, 1, TutorialStep.FirstAttackLesson, LastTutorial),
        new(3, Count4, 4, 1, TutorialStep.DailyTasksDue, LastTutorial),
        new(3, End4, 5, 2, TutorialStep.DailyTasksDue, LastTutorial),
        new(4, Count5Part3, 6, 2, TutorialStep.DailyTasksDue, LastTutorial),
        new(5, End6, 7, 2, TutorialStep.DailyTasksDue, LastTutorial),
        new(6, End7, 8, 2, TutorialStep.DailyTasksDue, LastTutorial),
        new(7, End8, 9, 2, TutorialStep.DailyTasksDue, LastTutorial),
    ];

    /// <summary>The turn that a reply takes.</summary>
    public static StoryTurn After(string reply) => All.Single(turn => turn.Action == reply);

    /// <summary>The last turn that the story has taken, with this many quests complete.</summary>
    public static StoryTurn Reached(QuestManager story, int questsComplete) =>
        All.Last(turn => turn.IsPassed(story, questsComplete));

    /// <summary>The step of its quest that holds the reply, or -1 when none does.</summary>
    public int StepIn(Quest quest) => Array.FindIndex(
        quest.questSiquence, step => Action is not null && (step.actionGreen == Action || step.actionYellow == Action));

    private bool IsPassed(QuestManager story, int questsComplete)
    {
        if (Action is null || Quest < questsComplete)
            return true;
        if (Quest > questsComplete || story.GetQuestById(Quest) is not { } quest)
            return false;

        // A reply has been given once the quest resumes beyond it, or while it counts the task that it set.
        var step = StepIn(quest);
        return quest.startFromSiquence > step || (quest.HasCounter && quest.currentSiquence >= step);
    }
}
