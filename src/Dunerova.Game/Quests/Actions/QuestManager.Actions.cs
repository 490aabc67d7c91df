namespace Dunerova.Game;

public sealed partial class QuestManager
{
    /// <summary>Runs a <see cref="QuestAction"/>. A name that is not one of them does nothing.</summary>
    public void ProceedAction(string? actionId)
    {
        // An action is saved whole: a quit never finds a quest completed but its reward not yet given.
        using var batch = SaveSystem.Batch();
        QuestScript.Run(actionId);
    }

    /// <summary>The city that an action sends the bus to with no other task than to arrive.</summary>
    private static int? JourneyOf(string? action) => action switch
    {
        QuestAction.UnlockMap => 1,
        QuestAction.Unlock2 => 2,
        QuestAction.Unlock3 => 3,
        QuestAction.Q4goto0 => 0,
        _ => null,
    };
}
