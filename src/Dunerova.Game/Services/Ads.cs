using ZorvikSDK;

namespace Dunerova.Game;

/// <summary>All that the game knows of advertising: it asks for a video, and grants the reward when that ends.</summary>
public sealed class Ads : Component
{
    /// <summary>Tells <see cref="Track"/> that an event carries no number.</summary>
    public const float NoNumber = -1;

    public static Ads instance = null!;

    /// <summary>The <see cref="RewardKey"/> that the next finished video grants.</summary>
    public string doAfterAds = RewardKey.Nothing;

    /// <summary>There is nothing to set up: <see cref="Zorvik"/> starts the services itself.</summary>
    public void Init() { }

    /// <summary>Asks for a video. The reward comes through <see cref="AdsFinished"/>, and only if it is watched.</summary>
    public void ShowRewardedAds(string _doAfterAds)
    {
        doAfterAds = _doAfterAds;
        Zorvik.instance?.Btn_playVideoAds();
    }

    /// <summary>Grants at once, with no advertisement.</summary>
    public void ShowInterAds(string _doAfterAds)
    {
        doAfterAds = _doAfterAds;
        AdsFinished();
    }

    public void AdsFinished()
    {
        // Taken first, so that a repeated answer grants nothing.
        var key = doAfterAds;
        doAfterAds = RewardKey.Nothing;

        if (key is RewardKey.DoubleOnEnd or RewardKey.DoubleDaily or RewardKey.DoubleReward)
            Live.Player.UnlockAchivement(Achievement.DoubleReward);

        switch (key)
        {
            case RewardKey.UiRestart:
                Live.Ui.RestartLevel(true);
                break;
            case RewardKey.Gems:
                Live.Ui.reward.GemsForReward();
                break;
            case RewardKey.DoubleOnEnd:
                Live.Ui.ending.Get<Ending>().DoubleTheReward();
                break;
            case RewardKey.DoubleDaily:
                Live.Ui.dailyReward.Get<DailyReward>().DoubleTheReward();
                break;
            case RewardKey.DoubleReward:
                Live.Ui.reward.DoubleTheReward();
                break;
        }
    }

    /// <summary>Notes an event in the log. Nothing is sent anywhere.</summary>
    public void Track(string what, string additionalString, float additionalFloat) =>
        Log.Info($"Track: {what} {additionalString} {(additionalFloat == NoNumber ? "" : additionalFloat)}");

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
