using Dunerova.Game;

namespace ZorvikSDK;

/// <summary>
/// The one place where the game meets its publisher. It starts the services, paces interstitials, and passes on
/// videos, the legal views and the back key.
/// </summary>
public sealed class Zorvik : Component
{
    private const string GameName = "Dunerova";
    private const string RewardEarned = "0";
    private const float PauseAfterRequest = 10;
    private const float PauseAfterAdvertisement = 60;

    public static Zorvik? instance;

    /// <summary>Seconds of game time until an interstitial may be asked for again.</summary>
    public float AdsTimer;

    /// <summary>Asks for an interstitial if one is due. A request that comes too early is dropped.</summary>
    public void chaping()
    {
        if (AdsTimer > 0)
            return;

        Log.Info("插屏");
        AdsTimer = PauseAfterRequest;
        Btn_showInters();
    }

    public void Btn_showInters() => AdsManager.Instance?.ShowInters();

    public void Btn_playVideoAds() => AdsManager.Instance?.ShowVideoAds();

    public void Btn_jumpToPrivacyPolicyView()
    {
        Log.Info(nameof(Btn_jumpToPrivacyPolicyView));
        AdsManager.Instance?.JumpToPrivacyPolicyView();
    }

    public void Btn_jumpToUserAgreementView()
    {
        Log.Info(nameof(Btn_jumpToUserAgreementView));
        AdsManager.Instance?.JumpToUserAgreementView();
    }

    public void VideoPlayOver(string Code)
    {
        Log.Info($"视频播放结果[{Code}]");
        if (Code == RewardEarned)
            Ads.instance?.AdsFinished();
    }

    public void AdsCallBack(string code, EAdsCallBack eAdsCallBack)
    {
        AdsTimer = PauseAfterAdvertisement;
        Log.Info($"[{eAdsCallBack}]广告回调：Code=[{code}]");
    }

    public void BackPressedResult(string code) => Log.Info($"返回键回调：Code=[{code}]");

    protected override void OnCreate()
    {
        instance = this;
        AppSetting.MineGameName = GameName;
        ZorvikSDKManager.InitSDK();
        AppUserManager.Instance?.ShowEligibleAgeAlertStatic();
    }

    protected override void OnFirstFrame()
    {
        if (AdsManager.Instance is not { } ads)
            return;

        ads.InitAdsSdk(splash: true, banner: true, interstitial: true, video: true, nativeAd: true);
        ads.VideoPlayOver += VideoPlayOver;
        ads.AdsCallBack += AdsCallBack;
        ads.BackPressed += BackPressedResult;
    }

    protected override void OnFrame()
    {
        AdsTimer -= Time.Delta;
        if (!World.Current.Input.BackPressed)
            return;

        Log.Info("Key down: Escape");
        AdsManager.Instance?.OnBackPressed();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
