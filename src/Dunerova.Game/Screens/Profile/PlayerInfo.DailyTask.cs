/*
 * Shows the daily task with its reward or, when there is none, the time until the next.
 * FillDailyTask picks the panel, and RunCountdown, called from OnFrame, keeps the clock going.
 * Claiming pays the reward, drops the task and sets tikTimerTasks to zero, from where the wait is
 * measured against secondsToNewTask.
 */
namespace Dunerova.Game;

// The daily task with its reward, or the wait for the next one.
public sealed partial class PlayerInfo
{
    /// <summary>How long the task clock runs between a task claimed and the next one.</summary>
    public const int SecondsBetweenTasks = 10800;

    public Node dailyTask = null!;
    public Label dailyTaskTxt = null!;
    public ShopItemUi dailyTaskReward = null!;
    public Button dailyTaskClaimButton = null!;
    public Node dailyTaskSwapButton = null!;
    public Node dailyNoTasks = null!;
    public Label dailyNoTasksTxt = null!;
    public Label dailyNoTasksSpeedTxt = null!;
    public Node dailyNoTasksLock = null!;
    public Button dailyNoTaskAdsButton = null!;
    public int secondsToNewTask = SecondsBetweenTasks;

    /// <summary>
    /// The seconds last written to the clock, so that frames within the same second leave the label
    /// alone. Null forces the next write.
    /// </summary>
    private int? secondsShown;

    private static bool DailyTasksStarted => Player.tikTimerTasks != PlayerData.NotStarted;

    private static bool DailyTaskIsDone => Quests.dailyQuest is not null && Quests.IsDailyQuestCompleted();

    /// <summary>Minutes and seconds, with hours only when there are some.</summary>
    public static string FormatCountdown(int seconds)
    {
        // A wait that has run over shows as 00:00. 3599 seconds give 59:59, and 10800 give
        // 03:00:00.
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return left.ToString(left.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss");
    }

    public void ClaimDailyTaskReward()
    {
        if (!DailyTaskIsDone)
            return;

        using (SaveSystem.Batch())
        {
            // The reward is read from the task, so it is paid before the task is dropped. Once the
            // task is gone DailyTaskIsDone is false, and another tap pays nothing.
            Live.Ui.AddAndAnimateReward(Quests.dailyQuest!.reward);
            Quests.dailyQuest = null;
            Player.tikTimerTasks = 0;
            Player.questsFinished++;
            SaveSystem.SaveGame();
        }

        Init(true);
    }

    public void NewDailyTask()
    {
        Quests.SetupNewDailyQuest("random", Quests.dailyQuest?.id ?? "", false);
        Init(true);
    }

    private void FillDailyTask(bool withAnimation)
    {
        var task = Quests.dailyQuest;
        dailyTask.Active = task is not null;
        dailyNoTasks.Active = task is null;
        if (task is null)
        {
            dailyNoTasksLock.Active = !DailyTasksStarted;
            dailyNoTasksSpeedTxt.Node.Active = dailyNoTaskAdsButton.Node.Active = DailyTasksStarted;
            // The panel may have been hidden with the same number on record, and RunCountdown
            // would then skip the write.
            secondsShown = null;
            RunCountdown();
            return;
        }

        Live.Ui.HideDTaskMessage();
        dailyTaskTxt.Text = Quests.GetDailyQuestDescriptionString(false);
        dailyTaskReward.Init(task.reward, TileMode.PlayerInfoReward);
        // A finished task can be claimed but not swapped, and an unfinished one swapped but not
        // claimed.
        dailyTaskClaimButton.Interactable = DailyTaskIsDone;
        dailyTaskSwapButton.Active = !DailyTaskIsDone;
        if (withAnimation)
        {
            // A refill in the middle of a punch would otherwise start the next one from a
            // distorted size.
            dailyTask.StopTweens();
            dailyTask.LocalScale = Vector2.One;
            dailyTask.PunchScale(0.2f, 1.5f).Delay(0.15f);
        }
    }

    private void RunCountdown()
    {
        var secondsLeft = secondsToNewTask - Player.tikTimerTasks;
        if (Quests.dailyQuest is not null || !DailyTasksStarted || secondsLeft == secondsShown)
            return;

        secondsShown = secondsLeft;
        dailyNoTasksTxt.Text = $"{Live.Text("newdtaskin")} <b><color=#ffff00>{FormatCountdown(secondsLeft)}</color></b>";
    }
}
