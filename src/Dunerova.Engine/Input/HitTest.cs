namespace Dunerova.Engine;

/// <summary>Finds what part of the interface lies under a point.</summary>
internal static class HitTest
{
    private const float FaintestTouchable = 0.02f;

    /// <summary>The last-drawn node there that has a control or an image that blocks input.</summary>
    public static Node? Topmost(Vector2 point)
    {
        var canvases = World.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, point) is { } hit)
                return hit;
        }

        return null;
    }

    public static Control? ControlOn(Node? hit) => hit?.TryGet<Control>() is { Enabled: true } control ? control : null;

    private static Node? Search(Node node, Vector2 point)
    {
        if (!node.Active || node.Opacity < FaintestTouchable || (Clipper.Clips(node) && !node.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
                return hit;
        }

        return TakesInput(node) && node.Contains(point) ? node : null;
    }

    private static bool TakesInput(Node node) =>
        node.Components.Exists(component => component.Enabled && component is Control or Image { BlocksInput: true });
}
