/*
 * Builds the progress bar with its bus handle and finish flag, and prepares one template for each
 * kind of marker. UiIngame gets the bar, the two containers and the templates.
 */
namespace Dunerova.Content;

/// <summary>The trip in miniature along the top of the HUD.</summary>
internal static class RouteBar
{
    private const float Length = 640;
    private const float Y = 320;
    private const float MarkerSize = 42;

    public static void Build(Node hud, UiIngame ui)
    {
        var route = hud.AddGroup("route", 0, Y, Length + 60, 60).FliesFrom(RectTransformFlyIn.Sides.Top);
        var bar = ui.i_distance = route.AddBar("distance", 0, 0, Length, 26);
        route.AddIcon("flag", Length / 2 + 22, 8, 50);
        ui.sliderConts = [route.AddChild("markers"), bar.Node];

        bar.Handle = route.AddChild("handle");
        bar.Handle.AddPicture("bus", Skin.Icon("bus"), -24, 6, 68, 44);

        // Enum.GetValues sorts by numeric value, so the templates follow the values of
        // RouteMarker, not the order of the switch below.
        ui.sliderElements = [.. Enum.GetValues<RouteMarker>().Select(TemplateOf)];
        hud.AddHint(ui, Popup.IngameQuestion, 0, Y - 26, 340, 88, Tail.Up);
    }

    /// <summary>
    /// The last arm takes every kind not named above it, so a newly added one would look like a
    /// ramp. A zone's bar is a plain red image without the markers' animations.
    /// </summary>
    private static Template TemplateOf(RouteMarker kind) => kind switch
    {
        RouteMarker.ZoneBar => new Template("zone", bar => bar.Add(new Image { Color = Palette.Red })),
        RouteMarker.ZoneEdge => Marker("marker_zone", MarkerSize * 0.8f),
        RouteMarker.Wall => Marker("marker_wall"),
        RouteMarker.People => Marker("marker_people"),
        RouteMarker.Hidden => Marker("marker_hidden"),
        RouteMarker.WallCrash => Marker("marker_crash"),
        _ => Marker("marker_ramp"),
    };

    private static Template Marker(string icon, float size = MarkerSize) => new(icon, marker =>
    {
        marker.AddPicture("icon", Skin.Icon(icon), 0, 0, size, size);
        // Both clips address the child by its name, icon. Appearing overshoots to 1.3 before
        // settling at 1.
        marker.Add(new Animator()
            .With(UiAnimation.Hide, new Clip(0.1f).Show("icon", false))
            .With(UiAnimation.Appear, new Clip(0.4f).Show("icon", true).Scale("icon", 0, 1.3f, 1)));
        marker.Add<AnimateWithDelay>();
    });
}
