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

    /// <summary>Greys out someone who is lost or beaten.</summary>
    public static void GreyOut(this Node node) => node.Picture().Color = Color.Grey(0.75f);

    /// <summary>Moves someone behind the bus and onto the road, to scroll away with it.</summary>
    public static void LeaveOnRoad(this Node node)
    {
        node.Layer = Layer.TransparentFX;
        node.SetParent(Live.Level.roadHolder);
    }

    /// <summary>Makes an animal small and dim, as if it stood further from the road.</summary>
    public static void PushIntoDistance(this Node animal)
    {
        animal.LocalScale = new Vector2(0.85f);
        animal.Picture().Color = Color.Grey(0.85f);
    }

    /// <summary>Scales a prop, mirrored half of the time.</summary>
    public static void ScaleFacingEitherWay(this Node node, float size) =>
        node.LocalScale = new Vector2(Rng.Value > 0.5f ? -size : size, size);
}
