/*
 * Passes each advertising request across the bridge to one cached Java object. InitAdsSdk makes
 * that object and starts it with the chosen kinds of ad; Forget drops it when the world ends.
 * Methods that return a value get it from the call itself, while the outcome of a video comes
 * later, through the callbacks of AdsManager.
 */
namespace ZorvikSDK;

/// <summary>The advertising calls, as the Android plug-in names them.</summary>
public static class AdsAndroid
{
    private static BridgeObject? javaClass;

    /// <summary>
    /// Made on first use and then reused. A call that comes before InitAdsSdk therefore still finds
    /// an object, but one that has not been sent initZorvikSDK.
    /// </summary>
    private static BridgeObject JavaClass => javaClass ??= World.Current.Bridge.Create(SdkDefine.AdsClassName);

    public static void InitAdsSdk(bool splash, bool banner, bool interstitial, bool video, bool nativeAd)
    {
        // Replaces any object that an earlier call has made, so that later calls go to the one
        // initialised here.
        javaClass = World.Current.Bridge.Create(SdkDefine.AdsClassName);
        javaClass.Call("initZorvikSDK", splash, banner, interstitial, video, nativeAd);
    }

    public static void ShowVideoAds() => JavaClass.Call("playVideoAds");
    public static bool IsVideoReady() => JavaClass.Call<bool>("isVideoReady");

    public static void ShowInters() => JavaClass.Call("showInters");
    /// <summary>
    /// Both overloads use the same Java method name, and the arguments tell them apart.
    /// </summary>
    public static void ShowInters(string slotId) => JavaClass.Call("showInters", slotId);
    public static bool IsInterstitialReady() => JavaClass.Call<bool>("isInterstitialReady");
    public static void SetTimeInterval(int time) => JavaClass.Call("setTimeInterval", time);

    public static void ShowBanner(int pos) => JavaClass.Call("showBanner", pos);
    public static void HideBanner() => JavaClass.Call("hideBanner");
    public static void ShowNativeAd() => JavaClass.Call("showNativeAd");
    public static void ShowNativeAd(int adsPos) => JavaClass.Call("showNativeAd", adsPos);
    public static void RemoveNativeAd() => JavaClass.Call("removeNativeAd");

    public static string GetAppChannel() => JavaClass.Call<string>("getAppChannel");
    public static string GetGameBanhao() => JavaClass.Call<string>("getGameBanhao");
    public static void JumpToPrivacyPolicyView() => JavaClass.Call("jumpToPrivacyPolicyView");
    public static void JumpToUserAgreementView() => JavaClass.Call("jumpToUserAgreementView");

    public static void OnBackPressed()
    {
        Log.Info("安卓——OnBackPressed");
        JavaClass.Call("onBackPressed");
    }

    /// <summary>The plug-in belongs to one world; the next makes its own.</summary>
    internal static void Forget() => javaClass = null;
}

/// <summary>There is no plug-in for iOS: every call goes to <see cref="AdsAndroid"/>.</summary>
public static class AdsIOS;
