namespace Dunerova.Content;

/// <summary>The things that only pass by: one template for each picture of a region's prop folders.</summary>
internal static class Props
{
    // The level lifts a prop by up to half of its node's height. These keep every foot on the ground, or out of sight.
    private const float FarScatter = 0.2f;
    private const float FrontScatter = 0.4f;

    public static Template[] Roadside(Landscape land) => Each(land, "roadside");

    public static Template[] Town(Landscape land) => Each(land, "town");

    public static Template[] Far(Landscape land) => Each(land, "far", FarScatter);

    /// <summary>They pass between the viewer and the bus, so the bus's camera must draw them too.</summary>
    public static Template[] Front(Landscape land) => Each(land, "front", FrontScatter, Layer.FrontObj);

    private static Template[] Each(Landscape land, string group, float scatter = 0, Layer layer = Layer.Default) =>
    [
        .. land.Sprites(group).Select(sprite => new Template(sprite.Name, node =>
        {
            node.Layer = layer;
            node.Size = new Vector2(0, scatter);
            node.Add(new SpriteRenderer { Sprite = sprite });
        })),
    ];
}
