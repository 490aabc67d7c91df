namespace Dunerova.Game;

public sealed partial class QuestManager
{
    /// <summary>Runs a <see cref="QuestAction"/>. A name that is not one of them does nothing.</summary>
    public void ProceedAction(string? actionId)
    {
        // An action is saved whole: a quit never finds a quest completed but its reward not yet given.
        using var batch = SaveSystem.Batch();
        QuestScript.Run(actionId);
        Live.Level.MarkQuestGiver(); // What the giver waits for is known only once the whole action has run.
    }
}
