using static Dunerova.Game.QuestAction;

namespace Dunerova.Tools;

/// <summary>Where a reply takes the talk: on, back, away for a while, or to the end of the quest.</summary>
internal enum TalkTurn
{
    /// <summary>The next step opens at once.</summary>
    Next,

    /// <summary>The step before opens again.</summary>
    Back,

    /// <summary>The window closes and the quest is left until its giver is tapped again.</summary>
    Pause,

    /// <summary>The window closes for a journey, a delivery, the garage or a race; the next step follows it.</summary>
    Task,

    /// <summary>The quest is complete.</summary>
    End,
}

/// <summary>Where the quest's resume step stands after a reply.</summary>
internal enum Resume
{
    Kept,
    Here,
    After,
}

/// <summary>What one reply does to the talk, as the quest actions do it.</summary>
internal sealed record TalkFlow(TalkTurn Turn, Resume Resume = Resume.Kept, string Task = "")
{
    private const string GarageTask = "the free repair in the garage";

    private static readonly TalkFlow Next = new(TalkTurn.Next);

    /// <summary>A hand-over, or a gift: a quit after it does not take the talk back to it.</summary>
    private static readonly TalkFlow Onward = new(TalkTurn.Next, Resume.After);

    private static readonly Dictionary<string, TalkFlow> Flows = new()
    {
        [CompleteSiquence] = Next,
        [PrevSequence] = new(TalkTurn.Back),
        [CanSellItem8] = Onward,
        [GetReward3] = Onward,
        [GetReward8] = Onward,
        [GetReward8Part2] = Onward,
        [TakeItem3] = Onward,
        [TakeItem4] = Onward,
        [TakeItem6] = Onward,
        [TakeItem6Part2] = Onward,
        [TakeItem8] = Onward,

        [CancelQuestLater] = new(TalkTurn.Pause),
        [CancelQuestLaterAndSave] = new(TalkTurn.Pause, Resume.Here),
        [CancelQuestBefore2] = new(TalkTurn.Pause, Resume.Here),
        [CancelQuestLaterAndSaveAndNextSequence] = new(TalkTurn.Pause, Resume.After),
        [EndPart] = new(TalkTurn.Pause, Resume.After),
        [EndPart9] = new(TalkTurn.Pause, Resume.After),
        [SayToOpenReward] = new(TalkTurn.Pause, Resume.After),
        [TellToBuyItem3] = new(TalkTurn.Pause, Resume.After),
        [TellToBuyItem6] = new(TalkTurn.Pause, Resume.After),
        [TellToBuyItem6Part2] = new(TalkTurn.Pause, Resume.After),
        [TellToBuyItem8] = new(TalkTurn.Pause, Resume.After),
        [GetReward4] = new(TalkTurn.Pause, Resume.After),
        [GetReward5] = new(TalkTurn.Pause, Resume.After),
        [GetReward7] = new(TalkTurn.Pause, Resume.After),

        [UnlockLocalDrive] = new(TalkTurn.Task, Resume.Kept, "a drive around the city"),
        [ShowGarage] = new(TalkTurn.Task, Resume.Kept, GarageTask),
        [Race9] = new(TalkTurn.Task, Resume.Here, "the race"),

        [EndFirst] = new(TalkTurn.End),
        [EndSecond] = new(TalkTurn.End),
        [End3] = new(TalkTurn.End),
        [End4] = new(TalkTurn.End),
        [End5] = new(TalkTurn.End),
        [End6] = new(TalkTurn.End),
        [End7] = new(TalkTurn.End),
        [End8] = new(TalkTurn.End),
        [End9] = new(TalkTurn.End),
    };

    public static TalkFlow Of(string action)
    {
        if (StoryTasks.DeliveryOf(action) is { } delivery)
            return new(TalkTurn.Task, Resume.Kept, "") { Delivery = delivery };
        if (StoryTasks.JourneyOf(action) is { } city)
            return new(TalkTurn.Task, Resume.Here, "") { Journey = city };
        if (Flows.TryGetValue(action, out var flow))
            return flow;
        // Winning an achievement goes on to the next step, and leaves the resume step where it was.
        if (action.StartsWith("UnlockAch_", StringComparison.Ordinal))
            return Next;

        throw new InvalidOperationException($"The talks do not know where {action} leads");
    }

    public Delivery? Delivery { get; init; }

    /// <summary>The city that the reply sends the bus to, with no other task.</summary>
    public int? Journey { get; init; }

    /// <summary>How far on the quest resumes once the task is done: the garage lesson ends some steps later.</summary>
    public int StepsToNext => Task == GarageTask ? StoryTasks.GarageLessonSteps : 1;

    /// <summary>The step that the quest resumes at, after this reply at a step.</summary>
    public int ResumeAfter(int step, int resume) => Turn == TalkTurn.Task && Resume != Resume.Here
        ? resume
        : Resume switch
        {
            Resume.Here => step,
            Resume.After => step + 1,
            _ => resume,
        };
}
