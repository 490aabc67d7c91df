namespace Dunerova.Game;

/// <summary>A story quest with its progress, or a one-step dialogue made on the spot.</summary>
public sealed partial class Quest(int id, int shouldGoToLevel, Quest.QuestTextAndAction[] questSiquence)
{
    /// <summary>The <see cref="id"/> of a dialogue that is no part of the story.</summary>
    public const int CustomId = -10;

    /// <summary>The <see cref="countTo"/> of a quest that is not counting anything.</summary>
    public const int NoCounter = -1;

    /// <summary>The city that the quest belongs to.</summary>
    public int id = id;

    /// <summary>The city where the quest goes on.</summary>
    public int shouldGoToLevel = shouldGoToLevel;

    public string customQuestName = "";

    /// <summary>The step that is shown when the quest is next taken up.</summary>
    public int startFromSiquence;

    public int currentSiquence;
    public int counter;
    public int countTo = NoCounter;
    public int countFromCity;
    public int countToCity;

    /// <summary>What counts: a <see cref="PassengerKind"/>.</summary>
    public string countDeliveryId = PassengerKind.Any;

    /// <summary>The text key of the counter's label.</summary>
    public string additionalCounterText = "";

    public QuestTextAndAction[] questSiquence = questSiquence;

    /// <summary>The task banner's line: a text key, or a finished text.</summary>
    public string shortTaskMessage = "";

    public string defaultShortTaskMessage = "defaultShortTaskMessage";

    public bool HasCounter => countTo != NoCounter;

    public bool TargetReached => HasCounter && counter >= countTo;

    /// <summary>The one errand that keeps the quest active and still ends with a tap on its giver.</summary>
    public bool AwaitsPurchase =>
        GetCurrentQuestSiquence().actionGreen == QuestAction.TellToBuyItem3 && startFromSiquence > currentSiquence;

    /// <summary>The item that the quest giver asks for when next spoken to, if any.</summary>
    public string? ItemAwaited =>
        startFromSiquence < questSiquence.Length ? questSiquence[startFromSiquence].requiredItem : null;

    /// <summary>Shows the next step, or completes the quest after its last.</summary>
    public void CompleteSiquence()
    {
        currentSiquence++;
        if (currentSiquence < questSiquence.Length)
            Live.Ui.ShowQuestWindow(CustomQuest.None);
        else
            Live.Quests.CompleteQuest();
    }

    public void PrevSequence()
    {
        currentSiquence--;
        Live.Ui.ShowQuestWindow(CustomQuest.None);
    }

    public QuestTextAndAction GetCurrentQuestSiquence() => questSiquence[currentSiquence];

    /// <summary>The line of the task banner and of the profile.</summary>
    public string GetShortTaskMessage()
    {
        if (!HasCounter && DescribeErrand() is { } errand)
            return errand;
        if (shortTaskMessage == "")
            return Live.Text(defaultShortTaskMessage);

        return GameManager.lang.Has(shortTaskMessage) ? Live.Text(shortTaskMessage) : shortTaskMessage;
    }

    /// <summary>
    /// What the giver who waits for an item asks of the player: where the item is to be had, or, once it is owned,
    /// whom to bring it to and where. Nothing when the giver waits for no item.
    /// </summary>
    public string? DescribeErrand()
    {
        if (ItemAwaited is not { } item)
            return null;
        if (!Live.Player.Owns(item))
            return Live.Text(QuestScript.ItemSources[item]);

        var (title, giver) = (Live.Text(item + "_title"), Live.Text(questSiquence[startFromSiquence].charName!));
        return Placeholders.Fill(Live.Text("shortTask_bringItem"), title, giver, Live.Quests.cityNames[id]);
    }

    /// <summary>
    /// Writes the task line anew once the texts are loaded, so that no text that a save held reaches a screen: a
    /// count from its numbers, and any other line as the last reply that the quest has had wrote it. A line that one of
    /// the quest's replies writes is kept, since the save cannot tell it from the right one.
    /// </summary>
    public void RetellTaskLine()
    {
        if (HasCounter)
        {
            // A count with no label that the game knows was set by damage, on a quest that counts nothing; the load's
            // mend takes such a count off the quest in play, and no screen shows the line of any other.
            if (GameManager.lang.Has(additionalCounterText))
                DescribeCounter();
            else
                shortTaskMessage = "";
            return;
        }

        var replies = questSiquence.Select(LineWriter).ToArray();
        if (shortTaskMessage == "" || replies.Any(reply => reply is not null && QuestScript.TaskLines[reply] == shortTaskMessage))
            return;

        // The step at which the quest is taken up was had already where its reply keeps the quest there.
        var had = replies.Where((reply, step) => step < startFromSiquence
            || (step == startFromSiquence && step == currentSiquence && QuestScript.StayAtTheirStep.Contains(reply)));
        shortTaskMessage = had.LastOrDefault(reply => reply is not null) is { } last ? QuestScript.TaskLines[last] : "";
    }

    private static string? LineWriter(QuestTextAndAction step) => new[] { step.actionGreen, step.actionYellow }
        .FirstOrDefault(reply => reply is not null && QuestScript.TaskLines.ContainsKey(reply));

    /// <summary>Writes the counter into the task line. A task for one passenger needs no tally.</summary>
    public void DescribeCounter()
    {
        shortTaskMessage = Live.Text(additionalCounterText);
        if (countTo != 1)
            shortTaskMessage += ": " + Placeholders.Fill(Live.Text("shortTask_delivered"), counter, countTo);
    }
}
