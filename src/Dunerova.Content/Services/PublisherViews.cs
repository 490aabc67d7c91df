namespace Dunerova.Content;

/// <summary>
/// The game's look for the views that the publisher's plug-in shows. The plug-in finds their parts by name and
/// closes them itself. Time stands still under them, so nothing here slides in.
/// </summary>
public static class PublisherViews
{
    public static Template Intermission { get; } = new("intermission", view =>
    {
        view.AddShade("dim", 0.8f);
        var card = view.AddPaperPanel("card", 0, -18, 1016, 636);
        TeaBreak.Build(card.AddGroup("scene", 0, 50, 960, 480));
        card.AddRibbon("title", 0, 318, 420, "pub_teaBreak");

        var clock = card.AddDisc("clock", -434, -246, 88, Tone.Teal);
        var progress = clock.AddPicture("progress", Art.Sprite("intermission/dial"), 0, 3, 72, 72);
        progress.FillMode = FillMode.Radial;
        clock.AddTitle("countdown", 0, 4, 60, 60, 40);

        card.AddInkText("txt", -70, -228, 600, 40, 29).Aligned(Align.Left);
        card.AddInkText("note", -70, -264, 600, 30, 21).Aligned(Align.Left);
        card.Add<TeaBreakWords>();
        card.AddPill("dismiss", 384, -246, 190, 68, Tone.Orange, "ui_skip", "next").Clicks();
    });

    public static Template PrivacyPolicy { get; } = Notice("privacyPolicy", "ui_privacy",
        ("shield", "pub_privacy1"), ("bag", "pub_privacy2"), ("video", "pub_privacy3"));

    public static Template UserAgreement { get; } = Notice("userAgreement", "ui_agreement",
        ("coins", "pub_agreement1"), ("wrench", "pub_agreement2"), ("warning", "pub_agreement3"));

    public static Template QuitQuestion { get; } = new("quitQuestion", view =>
    {
        // Low and narrow enough to leave the badges under each screen's title and the buttons in its corners clear.
        view.AddShade("dim", 0.6f);
        var window = view.AddDarkPanel("window", 0, -40, 640, 300);
        window.AddRibbon("title", 0, 144, 400, "pub_quit");
        var text = window.AddLightText("txt", 0, 24, 580, 110, 29);
        text.Node.Add(new QuitWarning());
        window.AddPill("confirm", -148, -88, 264, 76, Tone.Red, "pub_quitYes", "close").Clicks();
        window.AddPill("dismiss", 148, -88, 264, 76, Tone.Green, "pub_quitNo", "play").Clicks();
    });

    public static Template AgeMark { get; } = new("ageMark", view =>
    {
        var plate = view.AddPlate("plate", -518, -328, 196, 44);
        plate.AddDisc("disc", -82, 0, 56, Tone.Green).AddIcon("star", 0, 2, 32);

        // The mark is made before the texts are loaded, so it reads its own only at its first frame.
        plate.AddLightText("txt", 20, 1, 140, 34, 20).Node.Add(new UiTextSetup { textId = "pub_ageMark" });
    });

    private static Template Notice(string name, string titleKey, params (string Icon, string TextKey)[] points) =>
        new(name, view =>
        {
            view.AddShade("dim", 0.6f);
            var window = view.AddPaperPanel("window", 0, -10, 860, 560);
            window.AddRibbon("title", 0, 270, 520, titleKey);
            foreach (var (row, (icon, textKey)) in points.Index())
            {
                var y = 156 - 116 * row;
                window.AddDisc("disc", -340, y, 88, Tone.Teal).AddIcon(icon, 0, 3, 52);
                window.AddInkText("txt", 54, y, 660, 108, 24).Aligned(Align.Left).Says(textKey);
            }

            window.AddPill("dismiss", 0, -200, 260, 76, Tone.Green, "ui_close", "check").Clicks();
        });

    private static void Clicks(this Node button) => button.OnSilentClick(() => Live.Play(Sound.Click));

    /// <summary>Says what the break pays for, and what a skip leaves, for the button that asked for it.</summary>
    private sealed class TeaBreakWords : Component
    {
        protected override void OnCreate()
        {
            var (text, note) = Ads.instance?.doAfterAds switch
            {
                // A skipped doubling still leaves the reward itself to be taken, or already paid.
                RewardKey.DoubleOnEnd or RewardKey.DoubleDaily or RewardKey.DoubleReward =>
                    (Live.Text("pub_teaBreakDouble"), Live.Text("pub_skipKeeps")),
                RewardKey.Gems =>
                    (Placeholders.Fill(Live.Text("pub_teaBreakGems"), RewardWindow.GemsPerVideo), Live.Text("pub_skipNote")),
                _ => (Live.Text("pub_teaBreakText"), Live.Text("pub_skipGoOn")),
            };
            Node.Child("txt").Get<Label>().Text = text;
            Node.Child("note").Get<Label>().Text = note;
        }
    }

    /// <summary>Says what quitting would cost at this moment, once a save that failed has been tried again.</summary>
    private sealed class QuitWarning : Component
    {
        protected override void OnCreate() =>
            Node.Get<Label>().Text = SaveTroubleTexts.AtQuit(racing: Live.Ui.stat == ScreenState.Race);
    }
}
