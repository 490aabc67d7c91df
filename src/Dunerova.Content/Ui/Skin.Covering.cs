namespace Dunerova.Content;

// What lies under a screen or a window need not be drawn, and should not show round its edges.
public static partial class Skin
{
    /// <summary>For a screen that is opaque from edge to edge: the cameras rest while it is shown.</summary>
    public static Node HidesWorld(this Node screen, UiIngame ui) =>
        screen.Add(new Covering(covered => ui.mainCamera.Enabled = ui.charCamera.Enabled = !covered)).Node;

    /// <summary>Makes the nodes invisible while the window stands still over them.</summary>
    public static Node Hides(this Node window, params Node[] beneath) => window.Add(new Covering(covered =>
    {
        foreach (var node in beneath)
            node.Opacity = covered ? 0 : 1;
    })).Node;

    private sealed class Covering(Action<bool> setCovered) : Component
    {
        protected override void OnAfterFrame() => setCovered(!Node.HasTweens);

        protected override void OnDisable() => setCovered(false);
    }
}
