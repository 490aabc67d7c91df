namespace Dunerova.Game;

/// <summary>
/// Writes a quest one step to a line: the portrait, the speaker's number, then what the replies do.
/// Text keys follow from a step's place, so the rows need not repeat them.
/// </summary>
internal sealed class StoryWriter(int city)
{
    public const int Driver = 0;

    /// <summary>The one speaker whose name key carries no number.</summary>
    public const int Mechanic = -1;

    /// <summary>What the nameplate says of a speaker who has not yet given a name.</summary>
    public static class Unnamed
    {
        public const int Postboy = 19;
        public const int Inspector = 20;
        public const int RaceManager = 21;
    }

    private readonly List<Quest.QuestTextAndAction> steps = [];
    private string npc = "";

    /// <summary>Names the character who waits on the platform for the steps that follow.</summary>
    public StoryWriter With(string character)
    {
        npc = character;
        return this;
    }

    /// <summary>A step with only a continue button.</summary>
    public StoryWriter Read(string picture, int speaker) => Add(Step(picture, speaker) with { justRead = true });

    /// <summary>A step with only a close button.</summary>
    public StoryWriter ReadAndStop(string picture, int speaker) =>
        Add(Step(picture, speaker) with { justReadAndStop = true });

    /// <summary>A step with a green reply.</summary>
    public StoryWriter Reply(
        string picture, int speaker, string action = QuestAction.CompleteSiquence,
        string? red = null, string? needs = null) =>
        Add(Step(picture, speaker) with { actionGreen = action, actionRed = red, requiredItem = needs });

    /// <summary>A step with a green and a yellow reply, which differ only in their tone.</summary>
    public StoryWriter Choose(
        string picture, int speaker, string action = QuestAction.CompleteSiquence, string? red = null) =>
        Add(Step(picture, speaker) with { actionGreen = action, actionYellow = action, actionRed = red });

    public Quest ToQuest() => new(city, city, [.. steps]);

    private Quest.QuestTextAndAction Step(string picture, int speaker) => new()
    {
        npc = npc,
        pictureId = picture,
        charName = speaker == Mechanic ? "charName" : $"charName{speaker}",
        txt = $"quest{city}_text{steps.Count}",
    };

    private StoryWriter Add(Quest.QuestTextAndAction step)
    {
        var replies = 0;
        string? KeyFor(string? action) => action is null ? null : $"{step.txt}_reply{replies++}";

        step.txtGreen = KeyFor(step.actionGreen);
        step.txtYellow = KeyFor(step.actionYellow);
        step.txtRed = KeyFor(step.actionRed);
        steps.Add(step);
        return this;
    }
}
