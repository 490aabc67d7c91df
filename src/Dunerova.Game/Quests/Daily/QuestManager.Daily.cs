namespace Dunerova.Game;

public sealed partial class QuestManager
{
    /// <summary>The current daily task, if there is one.</summary>
    public DailyQuest? dailyQuest;

    /// <param name="dailyQuestType">A <see cref="DailyTask"/>.</param>
    /// <param name="butNotThisOne">A kind to leave out of a random draw, or empty.</param>
    public void SetupNewDailyQuest(string dailyQuestType, string butNotThisOne, bool showDtaskMessage)
    {
        dailyQuest = DailyTaskMaker.Make(dailyQuestType, butNotThisOne);
        if (dailyQuestType == DailyTask.FirstDaily)
            Live.Ui.ShowSmallPopup(Popup.QuestDetails);

        Live.Player.tikTimerTasks = 0;
        SaveSystem.SaveGame();
        if (showDtaskMessage)
            Live.Ui.ShowDTaskMessage(true);
    }

    public string GetDailyQuestDescriptionString(bool isShort) =>
        dailyQuest is null ? Live.Text("daily_no") : DailyTaskRules.Describe(dailyQuest, isShort);

    public bool IsDailyQuestCompleted() => dailyQuest is null || DailyTaskRules.IsDone(dailyQuest);

    /// <summary>Reports an event. It counts only while the daily task is of that kind.</summary>
    /// <param name="arg">The number delivered, or the city visited.</param>
    /// <param name="argStr">The kind of passenger or animal.</param>
    public void CountDailyQuest(string whatQuest, int arg = 0, string argStr = "")
    {
        if (dailyQuest is null || dailyQuest.id != whatQuest)
            return;

        if (DailyTaskRules.Count(dailyQuest, arg, argStr))
        {
            Live.Ui.ShowDTaskMessage(false);
            SaveSystem.SaveGame();
        }

        if (IsDailyQuestCompleted())
        {
            RefreshProfileBadge();
            Live.Player.UnlockAchivement(Achievement.DailyQuest);
        }
    }
}
