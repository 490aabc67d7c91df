/*
 * Turns the live game into a flat record of texts and, in the other half of the class, back again.
 * SaveGame stamps the player's savedTime, calls Gather and hands the record to SaveFile.Write; a
 * load gets its record from SaveFile.Read and passes it to RestoreSave, which parses each text
 * with the To… counterpart of the Of… call used here. A value that is to survive a quit therefore
 * needs a field, a line in Gather and a line in RestoreProfile or RestoreStory.
 */
using static Dunerova.Game.SaveText;

namespace Dunerova.Game;

/// <summary>The saved record. Its fields, in this order, are the file format; every text in it is scrambled.</summary>
public sealed partial class SaveSystemData
{
    public string[] inventory = [];
    public string[] achivements = [];
    public string money = "";
    public string gem = "";
    public string tutorial = "";
    public string playerName = "";
    public string totalDistance = "";
    public string lastRewardedDistance = "";
    public string totalPeople = "";
    public string lastRewardedPeople = "";
    public string questsFinished = "";
    public string was_currentLevel = "";
    public string currentLevel = "";
    public string citiesUnlocked = "";
    public string currentSubMap = "";
    public string subMapsUnlocked = "";
    public string goingToLevel = "";
    public string was_goingToLevel = "";
    /// <summary>
    /// LoadGameData parses this before anything is restored: a record older than the last one
    /// loaded in this run is refused, and the live game is saved instead. After a restore, the time
    /// away is counted from it.
    /// </summary>
    public string savedTime = "";
    public string tikTimer = "";
    public string tikTimerTasks = "";
    public string dailyRewardStep = "";
    public string dailyRewardSavedTime = "";
    public string body = "";
    public string wheel = "";
    public string engine = "";
    public string currentlyWorkingOn = "";
    /// <summary>
    /// One text per city, with the city's number as index: DebugLevel(2) sets entries 0 and 1 to
    /// true and the rest to false.
    /// </summary>
    public string[] cityQuestsCompleted = [];
    public string[] cityPeople = [];
    public string activeQuestId = "";
    /// <summary>
    /// Damage here costs only the daily task, which RestoreStory leaves out; a bad text in a number
    /// field makes the whole record unreadable.
    /// </summary>
    public string dailyQuest = "";
    /// <summary>
    /// Matched to live quests by the id inside each text, not by position, and an id that no quest
    /// has is skipped.
    /// </summary>
    public string[] quests = [];
    public string selectedLanguage = "";

    // These three and the last are part of the format, but always empty.
    public string showPersonalisedAds = "";
    public string lastDownloadedLocationIsEu = "";
    public string isInEU = "";
    public string soundOptions = "";
    public string reviewShowed = "";

    /// <summary>Makes a record of the live game.</summary>
    public static SaveSystemData Gather()
    {
        var player = Live.Player;
        var story = Live.Quests;
        // Assignment order has no effect on the file, which follows the declarations. Fields not
        // named here keep their initial value.
        return new()
        {
            inventory = [.. player.inventory.Select(OfRecord)],
            achivements = [.. player.achivements.Select(OfRecord)],
            money = Of(player.money),
            gem = Of(player.gem),
            tutorial = Of(player.tutorial),
            playerName = Of(player.playerName),
            totalDistance = Of(player.totalDistance),
            lastRewardedDistance = Of(player.lastRewardedDistance),
            totalPeople = Of(player.totalPeople),
            lastRewardedPeople = Of(player.lastRewardedPeople),
            questsFinished = Of(player.questsFinished),
            was_currentLevel = Of(player.was_currentLevel),
            currentLevel = Of(player.currentLevel),
            citiesUnlocked = Of(player.citiesUnlocked),
            currentSubMap = Of(player.currentSubMap),
            subMapsUnlocked = Of(player.subMapsUnlocked),
            goingToLevel = Of(player.goingToLevel),
            was_goingToLevel = Of(player.was_goingToLevel),
            savedTime = Of(player.savedTime),
            tikTimer = Of(player.tikTimer),
            tikTimerTasks = Of(player.tikTimerTasks),
            dailyRewardStep = Of(player.dailyRewardStep),
            dailyRewardSavedTime = Of(player.dailyRewardSavedTime),
            body = Of(player.body),
            wheel = Of(player.wheel),
            engine = Of(player.engine),
            currentlyWorkingOn = Of(player.currentlyWorkingOn),
            cityQuestsCompleted = [.. story.cityQuestsCompleted.Select(Of)],
            cityPeople = [.. story.cityPeople.Select(Of)],
            activeQuestId = Of(story.activeQuestId),
            dailyQuest = story.dailyQuest is null ? "" : OfRecord(story.dailyQuest),
            quests = [.. story.quests.Select(SaveSystemHelpClass.Of).Select(OfRecord)],
            selectedLanguage = Of(player.selectedLanguage),
            soundOptions = Of(player.soundOptions),
        };
    }
}
