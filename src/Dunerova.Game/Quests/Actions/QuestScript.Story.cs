namespace Dunerova.Game;

// The steps that move the quest itself and change what the player has.
internal static partial class QuestScript
{
    private static Quest Active => Live.Quests.Active!;

    private static void Close() => Live.Ui.HideQuestWindow(false, false);

    /// <summary>Closes the dialogue and puts the quest giver back on the platform.</summary>
    private static void CloseToGiver() => Live.Ui.HideQuestWindow(true, false);

    /// <summary>Closes the dialogue and puts the character of the resume step on the platform.</summary>
    private static void CloseToNewGiver() => Live.Ui.HideQuestWindow(true, true);

    private static void PlaceGiver() => Live.Level.AddQuestPersonToPlatform(false);

    private static void Save() => SaveSystem.SaveGame();

    private static void Next()
    {
        Active.CompleteSiquence();
        Save();
    }

    private static void Previous()
    {
        Active.PrevSequence();
        Save();
    }

    private static void ResumeHere() => Active.startFromSiquence = Active.currentSiquence;

    private static void ResumeAfter() => Active.startFromSiquence = Active.currentSiquence + 1;

    private static void Pause() => Live.Quests.CancelQuest();

    private static void Complete() => Live.Quests.CompleteQuest();

    /// <summary>Sets the task line without showing its banner.</summary>
    private static Action QuietTask(string key) => () => Active.shortTaskMessage = key;

    private static Action Task(string key) => QuietTask(key) + ShowTaskBanner;

    private static void ShowTaskBanner() => Live.Ui.ShowTaskMessage();

    /// <summary>
    /// Sends the player for the item that the next step asks for. The banner tells where it is had, or, if it is
    /// owned already, whom it goes to.
    /// </summary>
    private static Action SendFor(string item) => ResumeAfter + Task(ItemSources[item]);

    private static Action SendTo(string journey) => () => Active.shouldGoToLevel = Journeys[journey];

    private static Action DropCounterAt(int city) => () =>
        (Active.countTo, Active.countFromCity, Active.countToCity) = (Quest.NoCounter, city, city);

    /// <summary>Sets a delivery target. A route from a city to itself counts local drives there.</summary>
    private static Action Deliver(string action) => () =>
    {
        Close();
        var quest = Active;
        Deliveries[action].SetUp(quest);
        quest.counter = 0;
        quest.DescribeCounter();
        ShowTaskBanner();
        Save();
    };

    private static Action Give(string item) => () => Live.Ui.AddAndAnimateReward(item);

    private static Action GiftOf(string reply) => Give(Gifts[reply]);

    /// <summary>Hands an item over: it stays owned, out of sight, and no longer counts as new.</summary>
    private static Action Take(string item) => () =>
    {
        Live.Player.GetInventoryItemById(item)?.isInvisible = true;
        Live.Ui.OnInventoryChanged();
    };

    /// <summary>
    /// Takes the item that the giver asked for. The talk resumes after the asking step, and the task line that sent
    /// the player for the item is spent.
    /// </summary>
    private static Action HandOver(string item) => Take(item) + ResumeAfter + QuietTask("");

    private static Action AllowSale(string item) => () => Live.Player.GetInventoryItemById(item)?.sellable = true;

    private static Action Award(string achievement) => () => Live.Player.UnlockAchivement(achievement);

    private static Action QueueCoins(int coins) => () =>
        Live.Ui.reward.AddRewardToQueue(new Reward { type = RewardType.MoneyNoDouble, num = coins }, true);

    /// <summary>Opens the cities that the story has open once this reply is given.</summary>
    private static Action OpenCitiesAfter(string reply) => () =>
        Live.Player.citiesUnlocked = Math.Max(Live.Player.citiesUnlocked, StoryTurn.After(reply).Cities);

    private static void OpenSecondRegion()
    {
        Live.Player.subMapsUnlocked = 2;
        Live.Ui.ChangeStat(ScreenState.UnlockMap1);
    }

    private static void StartDailyRewards()
    {
        Live.Player.dailyRewardStep = 1;
        Live.Ui.ChangeStat(ScreenState.DailyReward);
        Live.Quests.StartRoutine(Live.Ui.dailyReward.Get<DailyReward>().Show(Live.Player.dailyRewardStep));
    }

    private static void AwaitDailyTasks() => Live.Player.tutorial = TutorialStep.DailyTasksDue;

    private static void StartSpecialRace()
    {
        Live.Player.goingToLevel = Live.Player.currentLevel;
        Live.Ui.ChangeCurrentLevelStat(ScreenState.PrepareToSpecialRace);
    }

    private static void ReturnFromLastRace()
    {
        Live.Quests.activeQuestId = Geography.RaceCity;
        Live.Quests.AnnounceArrival();
    }
}
