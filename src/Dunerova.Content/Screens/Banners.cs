/*
 * Builds the two task banners and the tutorial banner, hidden, and leaves them in the fields of
 * UiIngame, through which they are reached afterwards. The task banners hang under a holder that
 * moves and shrinks them together, while the tutorial banner sits directly on the canvas and is
 * not affected. The In and Out clips and the marks find their target by the child name "card".
 */
namespace Dunerova.Content;

/// <summary>The strips that drop in for a moment to tell of a task or a lesson.</summary>
internal static class Banners
{
    private const float Width = 720;
    /// <summary>
    /// Measured from the card's centre: 44 - 720 / 2 = -316, which is 44 in from the left edge.
    /// </summary>
    private const float MarkX = 44 - Width / 2;
    private const float RoadScale = 0.8f;

    public static void Build(Node canvas, UiIngame ui)
    {
        var tasks = AddTaskHolder(canvas, ui);
        ui.currenttask = AddBanner(tasks, "currenttask", 0, 0);
        AddMark(ui.currenttask, "inprocess", "quest");
        AddMark(ui.currenttask, "ok", "done");

        ui.dtask = AddBanner(tasks, "dtask", 0, -92);
        AddMark(ui.dtask, "task", "task");
        AddMark(ui.dtask, "ok", "done");
        ui.dtask.Child("card").AddPaperPlate("newTask", Width / 2 - 90, -44, 156, 40)
            .AddInkText("txt", 0, 1, 140, 32, 23).Tinted(Palette.Red).Says("ui_newTask");

        ui.tutorialText = AddBanner(canvas, "tutorialText", 0, 240);
        AddMark(ui.tutorialText, "tutorial", "warning");
        AddMark(ui.tutorialText, "ok", "done");
    }

    /// <summary>On the road the task banners shrink up under the route bar, off the passengers' heads.</summary>
    private static Node AddTaskHolder(Node canvas, UiIngame ui)
    {
        var holder = canvas.AddChild("tasks");
        holder.Add(new Watcher(() =>
        {
            // Reads ui.tutorialText, which Build assigns only after this holder exists, so the
            // callback must not run before Build has finished.
            var onTheRoad = ui.ingame.Active && !ui.tutorialText.Active;
            holder.LocalPosition = onTheRoad ? new Vector2(0, 262) : new Vector2(40, 156);
            holder.LocalScale = new Vector2(onTheRoad ? RoadScale : 1);
        }));
        return holder;
    }

    private static Node AddBanner(Node parent, string name, float x, float y)
    {
        var banner = parent.AddChild(name, x, y).Hidden();
        // The text spans 32 ± 304, from -272 to 336, and so clears the marks, which end at -316 +
        // 29 = -287.
        banner.AddPlate("card", 0, 0, Width, 76).AddLightText("txt", 32, 1, Width - 112, 62, 24);
        banner.Add(new Animator()
            .With(UiAnimation.In, new Clip(0.35f)
                .MoveY("card", 50, -6, 0).Scale("card", 0.7f, 1.04f, 1).Fade("card", 0, 1, 1))
            .With(UiAnimation.Out, new Clip(0.4f).MoveY("card", 0, -4, 50).Fade("card", 1, 1, 0)));
        return banner;
    }

    private static void AddMark(Node banner, string name, string icon) =>
        banner.Child("card").AddPicture(name, Skin.Icon(icon), MarkX, 0, 58, 58);
}
