using static Dunerova.Game.SaveText;

namespace Dunerova.Game;

public sealed partial class SaveSystemData
{
    /// <summary>Writes the record into the live game.</summary>
    /// <exception cref="InvalidDataException">The game could not run on it. Nothing has changed.</exception>
    public void RestoreSave(int asDebug)
    {
        // A rehearsal on a spare profile finds any damage before the live one is touched.
        var (sparePlayer, spareStory) = (new PlayerData(), new QuestManager());
        try
        {
            var isSpareTaskUnreadable = Restore(sparePlayer, spareStory, asDebug);
            SaveRepair.MendBus(sparePlayer);
            SaveRepair.MendDailyTask(sparePlayer, spareStory, isSpareTaskUnreadable);
            SaveCheck.Verify(sparePlayer, spareStory, Live.Player.shopImages.Length);
            if (asDebug < 0)
                SaveRepair.Reconcile(sparePlayer, spareStory);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Whatever damage a check did not foresee makes the file unreadable, never the game fail.
            throw new InvalidDataException(error.Message, error);
        }

        var isTaskUnreadable = Restore(Live.Player, Live.Quests, asDebug);
        var repairs = SaveRepair.MendBus(Live.Player);
        repairs.AddRange(SaveRepair.MendDailyTask(Live.Player, Live.Quests, isTaskUnreadable));
        if (asDebug >= 0)
            DebugLevel(asDebug);
        else
            repairs.AddRange(SaveRepair.Reconcile(Live.Player, Live.Quests));
        repairs.ForEach(line => Log.Warning($"The save is mended: {line}."));
    }

    /// <summary>Jumps to the start of a city's quest, with the debug switches on.</summary>
    public static void DebugLevel(int lvlNo)
    {
        var player = Live.Player;
        var city = Math.Min(lvlNo, Geography.CityCount - 1);
        GameManager.inst.isFastTravel = true;
        GameManager.inst.isFastMissions = true;
        Live.Quests.activeQuestId = QuestManager.NoQuest;
        Live.Quests.cityQuestsCompleted = [.. Enumerable.Range(0, Geography.CityCount).Select(id => id < lvlNo)];
        player.tutorial = lvlNo == 0 ? TutorialStep.FirstTrip : TutorialStep.DailyTasksStarted;

        // The lessons that it skips start the daily tasks, whose clock runs from then on.
        if (player.tutorial >= TutorialStep.DailyTasksStarted && player.tikTimerTasks == PlayerData.NotStarted)
            player.tikTimerTasks = 0;
        player.currentLevel = player.was_currentLevel = player.goingToLevel = player.was_goingToLevel = city;
        player.citiesUnlocked = city + 1;
        player.currentSubMap = Geography.RegionOf(city);
        player.subMapsUnlocked = player.currentSubMap + 1;
    }

    /// <returns>Whether the daily task could not be read, and is left out.</returns>
    private bool Restore(PlayerData player, QuestManager story, int asDebug)
    {
        RestoreProfile(player);
        if (asDebug == SaveSystem.StarterBusLoad)
        {
            player.inventory = ItemTable.NewStarterBus();
            (player.body, player.wheel, player.engine) = (ItemId.StarterBody, ItemId.StarterWheel, ItemId.StarterEngine);
        }

        return RestoreStory(story, withProgress: asDebug < 0);
    }

    private void RestoreProfile(PlayerData player)
    {
        player.inventory = [.. inventory.Select(ToRecord<BusItem>)];
        player.achivements = [.. achivements.Select(ToRecord<Achiv>)];
        player.money = ToInt(money);
        player.gem = ToInt(gem);
        player.tutorial = ToInt(tutorial);
        player.playerName = ToText(playerName);
        player.totalDistance = ToFloat(totalDistance);
        player.lastRewardedDistance = ToInt(lastRewardedDistance);
        player.totalPeople = ToInt(totalPeople);
        player.lastRewardedPeople = ToInt(lastRewardedPeople);
        player.questsFinished = ToInt(questsFinished);
        player.currentLevel = ToInt(currentLevel);
        player.was_currentLevel = ToInt(was_currentLevel);
        player.citiesUnlocked = ToInt(citiesUnlocked);
        player.currentSubMap = ToInt(currentSubMap);
        player.subMapsUnlocked = ToInt(subMapsUnlocked);
        player.goingToLevel = ToInt(goingToLevel);
        player.was_goingToLevel = ToInt(was_goingToLevel);
        player.savedTime = ToDouble(savedTime);
        player.tikTimer = ToInt(tikTimer);
        player.tikTimerTasks = ToInt(tikTimerTasks);
        player.dailyRewardStep = ToInt(dailyRewardStep);
        player.dailyRewardSavedTime = ToDouble(dailyRewardSavedTime);
        player.body = ToText(body);
        player.wheel = ToText(wheel);
        player.engine = ToText(engine);
        player.currentlyWorkingOn = ToText(currentlyWorkingOn);
        player.selectedLanguage = ToText(selectedLanguage);
        player.soundOptions = ToText(soundOptions);
    }

    /// <returns>Whether the daily task could not be read, and is left out.</returns>
    private bool RestoreStory(QuestManager story, bool withProgress)
    {
        story.cityQuestsCompleted = [.. cityQuestsCompleted.Select(ToBool)];
        story.cityPeople = [.. cityPeople.Select(ToInt)];
        story.activeQuestId = ToInt(activeQuestId);
        story.dailyQuest = null;
        var isTaskUnreadable = false;
        try
        {
            if (ToText(dailyQuest) is not ("" or "null"))
                story.dailyQuest = ToRecord<DailyQuest>(dailyQuest).WithNullListsEmpty();
        }
        catch (InvalidDataException)
        {
            // Unlike the rest of the save, a daily task can be drawn anew.
            isTaskUnreadable = true;
        }

        foreach (var progress in withProgress ? quests.Select(ToRecord<SaveSystemHelpClass>) : [])
        {
            if (story.GetQuestById(progress.id) is { } quest)
                progress.CopyTo(quest);
        }

        // Only a running delivery outlasts a quit; any other quest is taken up again from its giver.
        if (story.Active is { HasCounter: false })
            story.activeQuestId = QuestManager.NoQuest;
        return isTaskUnreadable;
    }
}
