namespace Dunerova.LocalServices;

/// <summary>Puts a view on a canvas of its own, over all of the game's.</summary>
internal static class Overlay
{
    private const int Order = 1000;

    public static Node Make(Template view)
    {
        var node = view.Build();
        node.Add(new Canvas { Order = Order });
        node.KeepAcrossScenes();
        return World.Current.Add(node);
    }
}
