/*
 * Turns the plug-in's JSON answers into C# events. Each public callback hands its text to one of
 * three handlers, for videos, the back button or other ad events; the handler parses it with
 * Util.DataParse, takes the code through ReadCode and raises its event. An answer without a usable
 * code is logged and raises nothing.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace ZorvikSDK;

// The plug-in's answers. It calls these methods by name, each with a JSON object whose "code" is the outcome.
public sealed partial class AdsManager
{
    public const string VideoCallBackCode = "code";

    public event Action<string>? VideoPlayOver;
    public event Action<string, EAdsCallBack>? AdsCallBack;
    public event Action<string>? BackPressed;

    public void onVideoRewardedCallback(string data)
    {
        // Cleared before the answer is parsed, so that even an unreadable one ends the state that
        // ShowVideoAds set.
        TimeModule.IsLookVideo = false;
        OnVideoResult(data);
    }

    public void onVideoRewardedCallbackIOS(string data) => OnVideoResult(data);
    public void onBackPressedCallback(string data) => OnBackResult(data);
    public void onBackPressedCallbackIOS(string data) => OnBackResult(data);

    /// <summary>
    /// The name of each callback from here on is data: OnAdEvent receives it as kind and looks it
    /// up in EAdsCallBack. Renaming one means renaming the enum member and the plug-in's call too.
    /// </summary>
    public void onSplashShowCallback(string data) => OnAdEvent(data);
    public void onSplashCloseCallback(string data) => OnAdEvent(data);
    public void onSplashClickCallback(string data) => OnAdEvent(data);
    public void onBannerShowCallback(string data) => OnAdEvent(data);
    public void onBannerCloseCallback(string data) => OnAdEvent(data);
    public void onBannerClickCallback(string data) => OnAdEvent(data);
    public void onInterstitialShowCallback(string data) => OnAdEvent(data);
    public void onInterstitialCloseCallback(string data) => OnAdEvent(data);
    public void onInterstitialClickCallback(string data) => OnAdEvent(data);
    public void onReceiveNativeAdSuccessCallback(string data) => OnAdEvent(data);
    public void onReceiveNativeAdFailedCallback(string data) => OnAdEvent(data);
    public void onShowNativeAdCallback(string data) => OnAdEvent(data);
    public void onClickNativeAdCallback(string data) => OnAdEvent(data);
    public void onNativeAdCloseCallback(string data) => OnAdEvent(data);
    public void onNativeAdVisibleCallback(string data) => OnAdEvent(data);

    private void OnVideoResult(string data)
    {
        var map = Util.DataParse(data);
        Log.Info($"解析的dic为:{Util.Describe(map)}");
        if (ReadCode(map, "广告回调Code: ") is { } code)
            VideoPlayOver?.Invoke(code);
    }

    private void OnBackResult(string data)
    {
        var map = Util.DataParse(data);
        Log.Info($"解析的PressedCallbackdic为:{Util.Describe(map)}");
        if (ReadCode(map, "PressedCallback Code: ") is { } code)
            BackPressed?.Invoke(code);
    }

    /// <summary>
    /// The compiler fills in kind with the caller's name, so onBannerShowCallback reports
    /// EAdsCallBack.onBannerShowCallback. Callers must leave the argument out.
    /// </summary>
    private void OnAdEvent(string data, [CallerMemberName] string kind = "")
    {
        if (ReadCode(Util.DataParse(data), $"{kind}广告回调Code: ") is { } code)
            AdsCallBack?.Invoke(code, Enum.Parse<EAdsCallBack>(kind));
    }

    /// <summary>The outcome as text, or null when the answer has none that can be used.</summary>
    private static string? ReadCode(Dictionary<string, object?>? map, string logPrefix)
    {
        // Text, numbers and booleans are convertible; a missing member, null, a list or a nested
        // object is not. The code 1 gives "1", and the invariant culture keeps 1.5 as "1.5" where
        // the device would write a comma.
        var code = map?.GetValueOrDefault(VideoCallBackCode) is IConvertible value
            ? value.ToString(CultureInfo.InvariantCulture)
            : "";
        Log.Info(logPrefix + code);
        if (code != "")
            return code;

        Log.Info("callback data invalid");
        return null;
    }
}
