namespace Dunerova.Content;

/// <summary>The title: a painted frame and the logo over the demo bus.</summary>
internal static class CoverScreen
{
    public static void Build(Node canvas, UiIngame ui)
    {
        ui.cover = canvas.AddScreen("cover");
        var frame = ui.cover.AddPicture("picture", null, 0, 0, Canvas.Width, Canvas.Height);
        var pictures = Art.Names("covers").Select(Art.Sprite);

        // Drawn close under the top edge, so that it leaves the riders on the demo bus room for their heads.
        var title = ui.cover.AddChild("title", 0, 238);
        title.Add(new TiltParallax { Amount = 10 });
        title.AddPicture("logo", Skin.Icon("logo"), 0, 0, 700, 232).Node
            .Add(new Animator().With("sway", new Clip(5, loop: true)
                .Rotate("", 0, 1, 0, -1, 0).MoveY("", 0, 4, 0, 4, 0)));

        ui.cover.Add(new Cover
        {
            ccimg = frame.Node.Add(new CoverChangeImage { img = frame, sprites = [.. pictures] }),
            taptext = ui.cover.AddTitle("taptext", 0, -312, 600, 60, 40).Says("ui_tapToStart").Node.Pulsing(),
            btn = ui.cover.AddGroup("start", 0, 0, Canvas.Width, Canvas.Height).OnSilentClick(ui.Init),
        });
    }
}
