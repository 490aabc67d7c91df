/*
 * Builds the options window and connects its buttons to three targets: OptionsWindow for the
 * switches and the exit, yszc for the two legal pills, and UiIngame for resuming. Each component
 * is added before the buttons whose handlers are taken from it.
 */
namespace Dunerova.Content;

/// <summary>The options, which double as the pause menu. Time stands still here, so nothing slides or fades.</summary>
internal static class OptionsScreen
{
    public static void Build(Node canvas, UiIngame ui)
    {
        ui.options = canvas.AddScreen("options");
        ui.options.AddShade("dim", 0.55f);
        var window = ui.options.AddPaperPanel("window", 0, -10, 680, 500);
        window.AddRibbon("title", 0, 240, 460, "ui_options");

        var options = ui.options.Add<OptionsWindow>();
        // The on picture comes first and the off picture second, in both arrays.
        options.musicBtImages = [Skin.Icon("music_on"), Skin.Icon("music_off")];
        options.soundBtImages = [Skin.Icon("sound_on"), Skin.Icon("sound_off")];
        options.musicBt = AddSwitch(window, "music", -120).OnClick(options.SwitchMusic);
        options.soundBt = AddSwitch(window, "sound", 120).OnClick(options.SwitchSound);

        var row = window.AddGroup("actions", 0, -66, 600, 88);
        // Both pills ask for x = 0, and the layout sets them side by side: 280 + 20 + 280 = 580,
        // which fits the group's 600.
        row.Add(new StackLayout { Vertical = false, Spacing = 20, FitContent = true });
        options.exitBt = AddExit(row).OnClick(options.OnExitBt);
        row.AddPill("resume", 0, 0, 280, 88, Tone.Green, "ui_resume", "play").OnClick(() => ui.ShowOptions(false));

        var legal = window.Add<yszc>();
        window.AddPill("privacy", -150, -170, 280, 58, Tone.Paper, "ui_privacy", "shield").OnClick(legal.yszcff);
        window.AddPill("agreement", 150, -170, 280, 58, Tone.Paper, "ui_agreement", "paper").OnClick(legal.yhxy);
    }

    /// <summary>
    /// Picture and caption start empty. The two sprites for each switch are given to OptionsWindow
    /// above.
    /// </summary>
    private static Node AddSwitch(Node window, string name, float x)
    {
        var button = window.AddGroup(name, x, 92, 180, 170);
        button.AddPicture("picture", null, 0, 20, 128, 128);
        button.AddInkText("txt", 0, -66, 180, 36, 26);
        return button;
    }

    /// <summary>
    /// Unlike the resume pill, this one gets no text key, but two label lines of its own, txt1
    /// above txt2.
    /// </summary>
    private static Node AddExit(Node row)
    {
        var exit = row.AddPill("exit", 0, 0, 280, 88, Tone.Red);
        exit.AddTitle("txt1", 0, 18, 240, 36, 28);
        exit.AddTitle("txt2", 0, -11, 240, 28, 19);
        return exit;
    }
}
