namespace Dunerova.LocalServices;

/// <summary>The publisher's plug-in. This file has what it shows; it has no real advertisements.</summary>
internal sealed partial class PublisherPlugin(World world, ServiceViews views)
{
    private const string Listener = "ZorvikSDKManager";
    private const string Done = "0";
    private const string Declined = "1";
    private const string Unavailable = "2";

    private Sheet? sheet;

    private bool IsBusy => sheet is { IsOpen: true };

    public void InitZorvikSDK(bool splash, bool banner, bool interstitial, bool video, bool nativeAd)
    {
        Note("init");
        views.Intermission.Prepare();
    }

    public bool IsVideoReady() => !IsBusy;

    public void PlayVideoAds()
    {
        const string Callback = "onVideoRewardedCallback";
        if (IsBusy)
            Answer(Callback, Unavailable);
        else
            Open(views.Intermission, watched => Answer(Callback, watched ? Done : Declined)).Node.Add<Intermission>();
    }

    /// <summary>Asks whether to quit, or closes the view that is open.</summary>
    public void OnBackPressed()
    {
        const string Callback = "onBackPressedCallback";
        if (IsBusy)
        {
            sheet!.Close(confirmed: false);
            Answer(Callback, Declined);
            return;
        }

        Open(views.QuitQuestion, confirmed =>
        {
            Answer(Callback, confirmed ? Done : Declined);
            if (confirmed)
                world.Quit();
        });
    }

    public void JumpToPrivacyPolicyView() => ShowNotice(views.PrivacyPolicy);

    public void JumpToUserAgreementView() => ShowNotice(views.UserAgreement);

    public void ShowEligibleAgeAlertStatic() => Overlay.Make(views.AgeMark).Add<AgeMark>();

    public bool IsInterstitialReady() => true;

    public void ShowInters()
    {
        Answer("onInterstitialShowCallback", Done);
        Answer("onInterstitialCloseCallback", Done);
    }

    public void ShowInters(string slotId) => ShowInters();

    public void SetTimeInterval(int time) => Note($"setTimeInterval {time}");

    public void ShowBanner(int pos) => Answer("onBannerShowCallback", Done);

    public void HideBanner() => Answer("onBannerCloseCallback", Done);

    public void ShowNativeAd() => Answer("onReceiveNativeAdFailedCallback", Unavailable);

    public void ShowNativeAd(int adsPos) => ShowNativeAd();

    public void RemoveNativeAd() => Answer("onNativeAdCloseCallback", Done);

    private static void Note(string what) => Log.Info($"Publisher: {what}");

    private void Answer(string callback, string code) =>
        world.Bridge.Send(Listener, callback, $$"""{"code":"{{code}}"}""");

    private void ShowNotice(Template notice)
    {
        if (!IsBusy)
            Open(notice, onClosed: null);
    }

    private Sheet Open(Template view, Action<bool>? onClosed) => sheet = Overlay.Make(view).Add(new Sheet(onClosed));
}
