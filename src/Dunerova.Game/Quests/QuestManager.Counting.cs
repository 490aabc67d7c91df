namespace Dunerova.Game;

// Counting what the trips deliver towards the active quest's target.
public sealed partial class QuestManager
{
    /// <summary>Stands for a local drive in <see cref="ShowQuestCancelWarning"/>.</summary>
    public const int LocalDrive = -1;

    private const int WheelTrialQuest = 7;

    /// <summary>Reports the end of a trip that concerns the active quest.</summary>
    /// <param name="counting">The deliveries that match the quest.</param>
    /// <param name="showTaskMess">The trip ran the counted route.</param>
    public void CountQuest(int counting, bool showTaskMess)
    {
        if (Active is not { } quest)
            return;

        if (!quest.HasCounter)
        {
            AnnounceArrival();
        }
        else if (LacksTrialWheel(quest))
        {
            Log.Info($"Current installed wheels are: {Live.Player.wheel}, but needed questWheel");
            Live.Ui.ShowTaskMessage(quest.TargetReached, "");
        }
        else
        {
            Count(quest, counting, showTaskMess);
        }

        SaveSystem.SaveGame();
    }

    /// <summary>Reports that an animal's catch was freed. The name is "Kill" followed by the animal's.</summary>
    public void CountKillQuest(string enemyName)
    {
        if (Active is not { HasCounter: true } quest || quest.countDeliveryId != enemyName)
            return;
        if (quest.countFromCity != Live.Player.currentLevel || quest.countToCity != Live.Player.goingToLevel)
            return;

        Count(quest, 1, showBanner: true);
        SaveSystem.SaveGame();
    }

    /// <summary>Whether a trip to a city, or a <see cref="LocalDrive"/>, leads away from the active quest.</summary>
    public bool ShowQuestCancelWarning(int param)
    {
        if (Active is not { } quest || (quest.HasCounter && quest.countFromCity != quest.countToCity))
            return false;

        return quest.shouldGoToLevel != (param == LocalDrive ? Live.Player.currentLevel : param);
    }

    /// <summary>The lent wheels must be fitted for their trial, but once they are sold nobody can ask for them.</summary>
    private static bool LacksTrialWheel(Quest quest) =>
        quest.id == WheelTrialQuest && Live.Player.wheel != ItemId.QuestWheel && Live.Player.Owns(ItemId.QuestWheel);

    internal void AnnounceArrival()
    {
        Live.Ui.ShowTaskMessage(true, "shortTask_completed");
        showQuestWindowRightNow = true;
    }

    private void Count(Quest quest, int amount, bool showBanner)
    {
        var skipAhead = amount > 0 && GameManager.inst.isFastMissions;
        quest.counter = skipAhead ? quest.countTo : Math.Min(quest.counter + amount, quest.countTo);
        if (showQuestWindowRightNow)
            return;

        quest.DescribeCounter();
        if (showBanner)
            Live.Ui.ShowTaskMessage(quest.TargetReached, "");
        showQuestWindowRightNow = quest.TargetReached;
    }
}
