namespace Dunerova.Game;

/// <summary>What <see cref="Ads"/> grants once a video has been watched.</summary>
public static class RewardKey
{
    public const string Nothing = "nothing";
    public const string UiRestart = "uirestart";
    public const string Gems = "5gems";
    public const string DoubleOnEnd = "doubleOnEnd";
    public const string DoubleDaily = "doubleDaily";
    public const string DoubleReward = "doubleReward";
}
