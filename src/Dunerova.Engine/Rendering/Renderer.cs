namespace Dunerova.Engine;

/// <summary>The coarse drawing order of the world, back to front.</summary>
public enum SortingLayer
{
    Backdrop,
    BackRoad,
    Road,
    FrontRoad,
}

/// <summary>
/// Anything that is drawn. In the world renderers are sorted by layer and order;
/// under a <see cref="Canvas"/> they follow the tree.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Road;
    public int SortingOrder { get; set; }

    /// <summary>The sprites that it may come to draw.</summary>
    public virtual IEnumerable<Sprite> Pictures => [];

    internal abstract void Draw(Painter painter);
}

public static class NodePictures
{
    /// <summary>Every sprite that the node and its descendants, active or not, may come to draw.</summary>
    public static IEnumerable<Sprite> Pictures(this Node node) =>
        node.AllInChildren<Renderer>(includeInactive: true).SelectMany(renderer => renderer.Pictures);

    /// <inheritdoc cref="Sprite.Prepare"/>
    public static void PreparePictures(this Node node)
    {
        if (!Workshop.IsOpen)
            return;

        foreach (var sprite in node.Pictures())
            sprite.Prepare();
    }
}
