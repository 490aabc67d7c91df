namespace Dunerova.Game;

/// <summary>Where an item tile is shown, which decides the marks it wears.</summary>
public static class TileMode
{
    public const string Garage = "garage";
    public const string Inventory = "inventory";
    public const string Info = "info";
    public const string Shop = "shop";
    public const string Ingame = "ingame";
    public const string RewardAnimation = "rewardAnimation";
    public const string OpenRewardBox = "openRewardBox";
    public const string PlayerInfoReward = "playerInfoReward";
}
