namespace Dunerova.Game;

/// <summary>A quest's task of carrying a number of passengers of a kind, from one city to another.</summary>
public sealed record Delivery(int Target, string Kind, int From, int To, string Label)
{
    /// <summary>Whether the quest's count is this task's, whatever its target says.</summary>
    public bool Counts(Quest quest) =>
        quest.countDeliveryId == Kind && quest.countFromCity == From && quest.countToCity == To;

    /// <summary>Sets the quest counting, and sends it on to the destination. Leaves the count as it stands.</summary>
    public void SetUp(Quest quest)
    {
        quest.shouldGoToLevel = To;
        quest.countTo = Target;
        quest.countFromCity = From;
        quest.countToCity = To;
        quest.countDeliveryId = Kind;
        quest.additionalCounterText = Label;
    }
}
