namespace Dunerova.Content;

/// <summary>The things that only pass by: one template for each picture of a region's prop folders.</summary>
internal static class Props
{
    // The level lifts a prop by up to half of its node's height. These keep every foot on the ground, or out of sight.
    private const float FarScatter = 0.2f;
    private const float FrontScatter = 0.4f;

    public static Template[] Roadside(Landscape land) => Each(land, "roadside", plumb: true);

    public static Template[] Town(Landscape land) => Each(land, "town", plumb: true);

    public static Template[] Far(Landscape land) => Each(land, "far", plumb: true, FarScatter);

    /// <summary>
    /// They pass between the viewer and the bus, so the bus's camera must draw them too. Low plants and stones, they
    /// lie with the ground.
    /// </summary>
    public static Template[] Front(Landscape land) => Each(land, "front", plumb: false, FrontScatter, Layer.FrontObj);

    private static Template[] Each(
        Landscape land, string group, bool plumb, float scatter = 0, Layer layer = Layer.Default) =>
    [
        .. land.Sprites(group).Select(sprite => new Template(sprite.Name, node =>
        {
            node.Layer = layer;
            node.Size = new Vector2(0, scatter);
            node.Add(new SpriteRenderer { Sprite = sprite });
            if (plumb)
                node.Add(Plumb(sprite));
        })),
    ];

    /// <summary>Each prop is drawn in one group moved down to the ground line, so that its foot is that group's origin.</summary>
    private static Upright Plumb(Sprite sprite)
    {
        var drawing = Art.Load(sprite.Name).Elements().First(element => element.Name.LocalName == "g");
        float ground = Art.NumbersOf(drawing, "transform") is [_, var y] ? y : 0;
        var extent = sprite.Extent;
        return new Upright
        {
            foot = new Vector2(0, -ground / Engine.Sprite.PixelsPerUnit),
            halfWidth = Math.Max(-extent.Min.X, extent.Max.X),
        };
    }
}
