namespace Dunerova.Game;

// The story's figures and portraits, and the hand that points the way.
public sealed partial class QuestManager
{
    /// <summary>Asks <see cref="ReturnQuestMan"/> for this city's quest giver.</summary>
    public const string QuestGiver = "default";

    private const float HandDelay = 1;

    /// <summary>The stand that shows the <see cref="StagedPortrait"/> during a dialogue.</summary>
    public Template questPictureGO = null!;

    // The first entry of each stands in for an unknown id.
    public SpriteGameObjectAndId[] questPictures = [];
    public SpriteGameObjectAndId[] questPeople = [];

    private Routine? tutorialCor;
    private Node? pendingHand;
    private readonly Dictionary<Node, PointedStep> handsForSteps = [];

    public Sprite? StagedPortrait { get; private set; }

    public Template? ReturnQuestMan(string exactOne)
    {
        if (exactOne == QuestGiver)
        {
            if (GetQuestById(Live.Player.currentLevel) is not { } quest)
                return null;

            exactOne = quest.questSiquence[Math.Min(quest.startFromSiquence, quest.questSiquence.Length - 1)].npc;
        }

        Log.Info($"Char name to add on scene: {exactOne}");
        return EntryOrFirst(questPeople, exactOne)?.go;
    }

    /// <summary>The portrait stand, dressed with a portrait. An unknown id keeps the one shown last.</summary>
    public Template ReturnQuestPicture(string exactOne)
    {
        StagedPortrait = Array.FindLast(questPictures, entry => entry.id == exactOne)?.sprite ?? StagedPortrait;
        return questPictureGO;
    }

    public Sprite? ReturnQuestPictureSprite(string exactOne) => EntryOrFirst(questPictures, exactOne)?.sprite;

    /// <summary>Hides a hand at once, or shows it after a moment. A hand still to come is called off.</summary>
    public void ShowTutorialHand(bool show, Node hand)
    {
        tutorialCor?.Stop();
        pendingHand = show ? hand : null;
        if (show)
            tutorialCor = StartRoutine(ShowTutorialHand(hand, HandDelay));
        else
            hand.Active = false;
    }

    /// <summary>Points a hand at what the active quest's step asks the player to do next, unless it is done.</summary>
    public void PointForStep(Node hand)
    {
        if (Active is not { } quest)
            return;

        var step = new PointedStep(quest.id, quest.currentSiquence, Live.Player.currentLevel);
        if (IsSpent(step))
            return;

        handsForSteps[hand] = step;
        ShowTutorialHand(true, hand);
    }

    /// <summary>
    /// Takes down the hands of steps that are over: the quest moved on or was left, its task is done, the bus is
    /// in another city, or the player holds what the giver waits for. A player may go some other way than it points.
    /// </summary>
    public void TakeDownSpentHands()
    {
        foreach (var (hand, step) in handsForSteps.ToArray())
        {
            if (!IsSpent(step))
                continue;

            handsForSteps.Remove(hand);
            if (pendingHand == hand)
                tutorialCor?.Stop();
            hand.Active = false;
        }
    }

    private bool IsSpent(PointedStep step) =>
        Active is not { } quest
        || quest.id != step.Quest
        || quest.currentSiquence != step.Step
        || showQuestWindowRightNow
        || Live.Player.currentLevel != step.City
        || (quest.ItemAwaited is { } item && Live.Player.Owns(item));

    private static IEnumerable<Wait> ShowTutorialHand(Node hand, float delay)
    {
        yield return Wait.Seconds(delay);
        hand.Active = true;
    }

    private static SpriteGameObjectAndId? EntryOrFirst(SpriteGameObjectAndId[] table, string id) =>
        Array.Find(table, entry => entry.id == id) ?? table.FirstOrDefault();

    private sealed record PointedStep(int Quest, int Step, int City);
}
