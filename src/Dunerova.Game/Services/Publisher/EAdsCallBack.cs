namespace ZorvikSDK;

/// <summary>What can happen to an advertisement. Each is named as the callback that reports it.</summary>
public enum EAdsCallBack
{
    onSplashShowCallback,
    onSplashCloseCallback,
    onSplashClickCallback,
    onBannerShowCallback,
    onBannerCloseCallback,
    onBannerClickCallback,
    onInterstitialShowCallback,
    onInterstitialCloseCallback,
    onInterstitialClickCallback,
    onReceiveNativeAdSuccessCallback,
    onReceiveNativeAdFailedCallback,
    onShowNativeAdCallback,
    onClickNativeAdCallback,
    onNativeAdCloseCallback,
    onNativeAdVisibleCallback,
}
