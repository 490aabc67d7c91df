namespace Dunerova.Game;

/// <summary>What a queued reward pays.</summary>
public static class RewardType
{
    public const string Item = "item";
    public const string Money = "money";

    /// <summary>Coins that no video doubles.</summary>
    public const string MoneyNoDouble = "moneyNoDouble";
    public const string Gem = "gem";
}
