namespace Dunerova.Game;

/// <summary>Holds the story: which quest is active, how it moves from step to step, and when it is done.</summary>
public sealed partial class QuestManager : Component
{
    /// <summary>The <see cref="activeQuestId"/> while no story quest is active.</summary>
    public const int NoQuest = -1;

    private const float StepPauseSeconds = 1;

    /// <summary>A task is done: the next step follows when the city menu is next entered.</summary>
    public bool showQuestWindowRightNow;

    public bool[] cityQuestsCompleted = new bool[Geography.CityCount];
    public Quest[] quests = Story.NewQuests();
    public int activeQuestId = NoQuest;

    public Quest? Active => GetQuestById(activeQuestId);

    /// <summary>The next step is about to open, so taps on the city menu and the platform are ignored.</summary>
    public bool IsCompletingStep { get; private set; }

    /// <summary>A reward is on screen, which a dialogue must not cover.</summary>
    private static bool RewardIsShowing => Live.Ui.stat == ScreenState.DailyReward || Live.Ui.reward.nowactiveSelf;

    public void Init()
    {
        var ui = Live.Ui;
        Log.Info($"GameManager.playerData.tutorial=={Live.Player.tutorial}");
        if (Live.Player.tutorial < TutorialStep.GarageDone)
        {
            // The story is still handing out the city menu's buttons one by one.
            ui.showPlay = false;
            ui.showElse = false;

            // After the first quest the map is the only way on from a city that has no quest giver.
            ui.showMap = cityQuestsCompleted[0];
        }

        cityNames = Live.Text("cityNames").Split(',');
        cityCapitalsNames = Live.Text("cityCapitalsNames").Split(',');
        StartRoutine(CompleteInit());
    }

    /// <summary>Picks the story up where a quit left it, when no quest giver stands here to do so.</summary>
    public IEnumerable<Wait> CompleteInit()
    {
        showQuestWindowRightNow = Active is { TargetReached: true };
        yield return Wait.Frame;

        if (QuestSentTo(Live.Player.currentLevel) is not { } quest)
            yield break;

        while (RewardIsShowing)
            yield return Wait.Frame;

        activeQuestId = quest.id;
        if (IsOnItsJourney(quest))
            FinishTask(quest);
        else
            Live.Ui.ShowQuestWindow(CustomQuest.None);
    }

    /// <summary>
    /// Takes up the quest whose journey ends where the bus has just arrived, if a quit on the way left it for its
    /// giver. Its arrival is then told as if there had been no quit.
    /// </summary>
    public void TakeUpJourneyOnArrival()
    {
        if (QuestSentTo(Live.Player.currentLevel) is { } quest && IsOnItsJourney(quest))
            activeQuestId = quest.id;
    }

    /// <summary>Whether this city's quest giver belongs on the platform.</summary>
    public bool ShouldAddQuestOnWaiting()
    {
        var city = Live.Player.currentLevel;
        if (Active is { } quest)
            return quest.id == city && quest.AwaitsPurchase && !showQuestWindowRightNow;

        return !cityQuestsCompleted[city] && DoWeHaveAQuestForId(city);
    }

    public bool DoWeHaveAQuestForId(int id) => GetQuestById(id) is not null;

    public Quest? GetQuestById(int _id) => _id >= 0 && _id < quests.Length ? quests[_id] : null;

    /// <summary>
    /// Whether a talk with this city's quest giver takes the story on. One who waits for an item that the player
    /// lacks can only be told "not yet", so no mark invites the tap; the giver still takes it.
    /// </summary>
    public bool GiverHasNewsIn(int city) =>
        GetQuestById(city)?.ItemAwaited is not { } item || Live.Player.Owns(item);

    /// <summary>Whether a quest still to be finished asks for this item at its step or a later one.</summary>
    public bool StillAsksFor(string itemId) => quests.Any(quest =>
        !cityQuestsCompleted[quest.id]
        && quest.questSiquence.Skip(quest.currentSiquence).Any(step => step.requiredItem == itemId));

    /// <summary>The named custom dialogue, or without a name the active story quest.</summary>
    public Quest? GetCurrentQuest(string customQuestName = CustomQuest.None) =>
        customQuestName == CustomQuest.None ? Active : GetCustomQuest(customQuestName);

    public Quest? GetCustomQuest(string customQuestName) => CustomQuest.Make(customQuestName);

    /// <summary>The city where the active quest goes on, or -1 when none is active.</summary>
    public int ActiveQuestGoTo() => Active?.shouldGoToLevel ?? -1;

    public void ActivateQuest(int id)
    {
        activeQuestId = id;
        quests[id].currentSiquence = quests[id].startFromSiquence;
        Live.Ui.ShowQuestWindow(CustomQuest.None);
    }

    public void ActivateQuest(string customQuestName) => Live.Ui.ShowQuestWindow(customQuestName);

    public void JustReadButton(string customQuestName)
    {
        Live.Ui.HideQuestWindow(false, false);
        if (customQuestName == CustomQuest.None)
            Active?.CompleteSiquence();
        else if (Active?.GetCurrentQuestSiquence().justReadAndStop == true && Live.Ui.stat == ScreenState.Waiting)
            StartRoutine(CompleteSiquence()); // This step waits for the garage to be left, which a quit has done.
    }

    public void GreenButton(string actionGreen) => Reply(actionGreen, step => step.actionGreen);

    public void YellowButton(string actionYellow) => Reply(actionYellow, step => step.actionYellow);

    public void RedButton(string actionRed) => Reply(actionRed, step => step.actionRed);

    public void CustomButton(string? whatAction) => ProceedAction(whatAction);

    /// <summary>Moves on from a finished task, after a moment in which the player sees the city again.</summary>
    public IEnumerable<Wait> CompleteSiquence()
    {
        showQuestWindowRightNow = false;
        IsCompletingStep = true;
        yield return Wait.Seconds(StepPauseSeconds);

        IsCompletingStep = false;
        while (RewardIsShowing)
            yield return Wait.Frame;

        if (Active is { } quest)
            FinishTask(quest);
    }

    public void CompleteQuest()
    {
        if (Active is not { } quest)
            return;

        showQuestWindowRightNow = false;
        cityQuestsCompleted[quest.id] = true;
        quest.shortTaskMessage = "";
        activeQuestId = NoQuest;
        Live.Player.questsFinished++;
        RefreshProfileBadge();
        SaveSystem.SaveGame();
        GameManager.inst.adsManager.Track("questCompleted", $"{quest.id + 1}", Ads.NoNumber);
    }

    /// <summary>Leaves the active quest for later. Its giver takes it up again at its resume step.</summary>
    public void CancelQuest()
    {
        activeQuestId = NoQuest;
        RefreshProfileBadge();
        Live.Ui.showPlay_temporally = false;
        Live.Ui.showMap_temporally = false;
        SaveSystem.SaveGame();
    }

    /// <summary>
    /// The first open quest, if it has sent the bus on to this city, and no quest is active: a quit since then has
    /// left it for its giver.
    /// </summary>
    private Quest? QuestSentTo(int city)
    {
        var quest = GetQuestById(Array.IndexOf(cityQuestsCompleted, false));
        if (Active is not null || quest is null || quest.shouldGoToLevel == quest.id)
            return null;

        return quest.shouldGoToLevel == city ? quest : null;
    }

    /// <summary>Whether the quest stands at the step that sent it on its journey, which the arrival ends.</summary>
    private static bool IsOnItsJourney(Quest quest) =>
        QuestScript.JourneyOf(quest.GetCurrentQuestSiquence().actionGreen) == quest.shouldGoToLevel;

    private static void RefreshProfileBadge() => Live.Ui.playerInfo.Get<PlayerInfo>().InitMenu();

    private static void FinishTask(Quest quest)
    {
        quest.countTo = Quest.NoCounter;
        quest.shortTaskMessage = "";
        quest.startFromSiquence = quest.currentSiquence + 1;
        quest.CompleteSiquence();
        SaveSystem.SaveGame();
    }

    private void Reply(string action, Func<Quest.QuestTextAndAction, string?> actionOfStep)
    {
        if (action != "")
            ProceedAction(action);
        else if (Active is { } quest)
            ProceedAction(actionOfStep(quest.GetCurrentQuestSiquence()));
    }
}
