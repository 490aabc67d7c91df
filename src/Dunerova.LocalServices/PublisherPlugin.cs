namespace Dunerova.LocalServices;

/// <summary>
/// The publisher's plug-in. This file has what it shows. It answers only for what really happened: it has no real
/// advertisements, and stands in for a rewarded video with a tea break.
/// </summary>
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

    // There are no advertisements here but the tea break, so the other kinds are never ready and nothing of
    // theirs is ever reported as shown or closed.
    public bool IsInterstitialReady() => false;

    public void ShowInters() => Note("showInters: there is no interstitial");

    public void ShowInters(string slotId) => Note($"showInters {slotId}: there is no interstitial");

    public void SetTimeInterval(int time) => Note($"setTimeInterval {time}");

    public void ShowBanner(int pos) => Note($"showBanner {pos}: there is no banner");

    public void HideBanner() => Note("hideBanner: there is no banner");

    public void ShowNativeAd() => Answer("onReceiveNativeAdFailedCallback", Unavailable);

    public void ShowNativeAd(int adsPos) => ShowNativeAd();

    public void RemoveNativeAd() => Note("removeNativeAd: there is no native ad");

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
