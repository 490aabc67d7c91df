/*
 * Carries quest progress between the live quests and the save: Gather calls Of for each quest and
 * turns the result into text, and RestoreStory parses it, finds the quest by id and calls CopyTo.
 * A new progress field must be added to both methods, or it is lost on one of the two ways.
 */
namespace Dunerova.Game;

/// <summary>The fields of a <see cref="Quest"/> that make up its progress, as the save holds them.</summary>
public sealed class SaveSystemHelpClass
{
    public int id;
    public int startFromSiquence;
    public int currentSiquence;
    public int shouldGoToLevel;
    public int counter;
    public int countTo;
    public int countFromCity;
    public int countToCity;
    public string countDeliveryId = "";
    public string additionalCounterText = "";
    public string shortTaskMessage = "";

    public static SaveSystemHelpClass Of(Quest quest) => new()
    {
        id = quest.id,
        startFromSiquence = quest.startFromSiquence,
        currentSiquence = quest.currentSiquence,
        shouldGoToLevel = quest.shouldGoToLevel,
        counter = quest.counter,
        countTo = quest.countTo,
        countFromCity = quest.countFromCity,
        countToCity = quest.countToCity,
        countDeliveryId = quest.countDeliveryId,
        additionalCounterText = quest.additionalCounterText,
        shortTaskMessage = quest.shortTaskMessage,
    };

    /// <summary>
    /// Leaves out id, by which the caller has already picked the quest. Values are copied
    /// unchecked; RestoreSave runs this on a spare QuestManager first.
    /// </summary>
    public void CopyTo(Quest quest)
    {
        quest.startFromSiquence = startFromSiquence;
        quest.currentSiquence = currentSiquence;
        quest.shouldGoToLevel = shouldGoToLevel;
        quest.counter = counter;
        quest.countTo = countTo;
        quest.countFromCity = countFromCity;
        quest.countToCity = countToCity;
        quest.countDeliveryId = countDeliveryId;
        quest.additionalCounterText = additionalCounterText;
        quest.shortTaskMessage = shortTaskMessage;
    }
}
