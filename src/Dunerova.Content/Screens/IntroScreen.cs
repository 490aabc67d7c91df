namespace Dunerova.Content;

/// <summary>The caption under the opening story, and the way to skip it.</summary>
internal static class IntroScreen
{
    public static void Build(Node canvas, UiIngame ui)
    {
        ui.intro = canvas.AddScreen("intro");
        ui.intro.AddPaperPanel("caption", 0, -288, 1000, 124).AddInkText("txt", 0, 6, 920, 84, 28);
        ui.intro.AddPill("skip", 545, 315, 160, 60, Tone.Teal, "ui_skip", "next")
            .OnClick(() => GameManager.inst.levelManager.SkipIntro());
    }
}
