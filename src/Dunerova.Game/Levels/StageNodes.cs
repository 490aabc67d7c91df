namespace Dunerova.Game;

/// <summary>Shorthands for the things a level does to many kinds of node.</summary>
public static class StageNodes
{
    /// <summary>The sprite that stands for the whole object in sorting and tinting.</summary>
    public static SpriteRenderer Picture(this Node node) => node.GetInChildren<SpriteRenderer>();

    public static ScrollingObject Scroller(this Node node) => node.GetOrAdd<ScrollingObject>();

    public static void SortInto(this Node node, SortingLayer layer, int order)
    {
        var picture = node.Picture();
        picture.SortingLayer = layer;
        picture.SortingOrder = order;
    }

    public static void SetLayerDeep(this Node node, Layer layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Sets the object moving with the world, at a share of its speed.</summary>
    public static void ScrollAlong(this Node node, float speed, float share = 1)
    {
        var scroller = node.Scroller();
        scroller.Setup(speed, share);
        scroller.Activate(true);
    }

    /// <summary>Scales a prop, mirrored half of the time.</summary>
    public static void ScaleFacingEitherWay(this Node node, float size) =>
        node.LocalScale = new Vector2(Rng.Value > 0.5f ? -size : size, size);
}
