/*
 * Gives the game one component through which to request ads, forwarding the calls to AdsAndroid.
 * InitAdsSdk should precede the requests, since it is what sends the plug-in its start-up choices.
 * Besides forwarding, the class keeps TimeModule.IsLookVideo in step with video playback and drops
 * the Java object when it is destroyed.
 */
namespace ZorvikSDK;

/// <summary>The advertising side of the publisher's services. This file has the calls that go out.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>
    /// Null until OnCreate has run and again after OnDestroy, so callers must allow for that.
    /// </summary>
    public static AdsManager? Instance;

    public void InitAdsSdk(bool splash, bool banner, bool interstitial, bool video, bool nativeAd)
    {
        Log.Info($"初始化广告SDK：splash=[{splash}] banner=[{banner}] interstitial=[{interstitial}] "
            + $"video=[{video}] nativeAd=[{nativeAd}]");
        AdsAndroid.InitAdsSdk(splash, banner, interstitial, video, nativeAd);
    }

    public void ShowVideoAds()
    {
        // Set before the call, so that an answer arriving during it can clear the flag without
        // being overwritten.
        TimeModule.IsLookVideo = true;
        AdsAndroid.ShowVideoAds();
    }

    public bool IsVideoReady() => AdsAndroid.IsVideoReady();

    public void ShowInters() => AdsAndroid.ShowInters();
    public void ShowInters(string slotId) => AdsAndroid.ShowInters(slotId);
    public bool IsInterstitialReady() => AdsAndroid.IsInterstitialReady();
    public void SetTimeInterval(int time) => AdsAndroid.SetTimeInterval(time);

    public void ShowBanner(int pos) => AdsAndroid.ShowBanner(pos);
    public void HideBanner() => AdsAndroid.HideBanner();
    public void ShowNativeAd() => AdsAndroid.ShowNativeAd();
    public void ShowNativeAd(int adsPos) => AdsAndroid.ShowNativeAd(adsPos);
    public void RemoveNativeAd() => AdsAndroid.RemoveNativeAd();

    public string GetAppChannel() => AdsAndroid.GetAppChannel();
    public string GetGameBanhao() => AdsAndroid.GetGameBanhao();
    public void JumpToPrivacyPolicyView() => AdsAndroid.JumpToPrivacyPolicyView();
    public void JumpToUserAgreementView() => AdsAndroid.JumpToUserAgreementView();
    public void OnBackPressed() => AdsAndroid.OnBackPressed();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Instance = null;
        // A video cut off by the end of the world may never answer, so the flag is cleared here as
        // well.
        TimeModule.IsLookVideo = false;
        AdsAndroid.Forget();
    }
}
