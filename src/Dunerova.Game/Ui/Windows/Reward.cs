namespace Dunerova.Game;

/// <summary>One card of the reward window: coins, gems or an item.</summary>
public sealed class Reward
{
    /// <summary>The gift box it came out of, if any.</summary>
    public string boxID = "";

    /// <summary>One of <see cref="RewardType"/>.</summary>
    public string type = "";

    /// <summary>The item, for an item.</summary>
    public string id = "";

    /// <summary>The amount, for coins and gems.</summary>
    public int num;

    /// <summary>Chooses the card's background.</summary>
    public int quality;
}
