using Dunerova.Game;

namespace Dunerova.Content;

/// <summary>The strips that drop in for a moment to tell of a task or a lesson.</summary>
internal static class Banners
{
    private const float Width = 620;
    private const float MarkX = 44 - Width / 2;

    public static void Build(Node canvas, UiIngame ui)
    {
        ui.currenttask = AddBanner(canvas, "currenttask", 150);
        AddMark(ui.currenttask, "inprocess", "quest");
        AddMark(ui.currenttask, "ok", "done");

        ui.dtask = AddBanner(canvas, "dtask", 66);
        AddMark(ui.dtask, "task", "task");
        AddMark(ui.dtask, "ok", "done");
        ui.dtask.Child("card").AddPill("newTask", Width / 2 - 96, 44, 170, 52, Tone.Red, "ui_newTask").Get<Button>().Remove();

        ui.tutorialText = AddBanner(canvas, "tutorialText", 236);
        AddMark(ui.tutorialText, "tutorial", "warning");
        AddMark(ui.tutorialText, "ok", "done");
    }

    private static Node AddBanner(Node canvas, string name, float y)
    {
        var banner = canvas.AddChild(name, 0, y).Hidden();
        banner.AddPlate("card", 0, 0, Width, 76).AddLightText("txt", 32, 1, Width - 112, 62, 24);
        banner.Add(new Animator()
            .With(UiAnimation.In, new Clip(0.35f).MoveY("card", 50, -6, 0).Scale("card", 0.7f, 1.04f, 1).Fade("card", 0, 1, 1))
            .With(UiAnimation.Out, new Clip(0.4f).MoveY("card", 0, -4, 50).Fade("card", 1, 1, 0)));
        return banner;
    }

    private static void AddMark(Node banner, string name, string icon) =>
        banner.Child("card").AddPicture(name, Skin.Icon(icon), MarkX, 0, 58, 58);
}
