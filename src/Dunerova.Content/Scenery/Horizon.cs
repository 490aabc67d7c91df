namespace Dunerova.Content;

/// <summary>Stacks a region's strips into the backdrop behind the road.</summary>
internal static class Horizon
{
    /// <summary>Where the level hangs the backdrop.</summary>
    private const float NodeY = 2;

    /// <summary>Below this the nearest strip hides all others, even as it sinks during a jump.</summary>
    private const float HiddenBelowY = -1.4f;
    private const float NearestDepth = 6;
    private const float SinkPerOffset = 0.8f;

    public static Template Of(Landscape land) => new("horizon", node => node.Add(new Backdrop
    {
        Layers = [.. land.Strips.Select((strip, index) => LayerOf(land, strip, index))],
    }));

    private static BackdropLayer LayerOf(Landscape land, Strip strip, int index) => new()
    {
        Sprite = land.Sprite(strip.Picture),
        Y = strip.Y - NodeY,
        UnitsPerOffset = new Vector2(strip.Pace / OffsetPerDistance(index), SinkPerOffset),
        Above = strip.Above is { } above ? Color.Hex(above) : null,
        Below = strip.Below is { } below ? Color.Hex(below) : null,
        Depth = index == land.Strips.Length - 1 ? NearestDepth : strip.Y - HiddenBelowY,
    };

    /// <summary>How fast the level scrolls a layer's offset as the bus drives.</summary>
    private static float OffsetPerDistance(int index) => 0.002f * index + 0.005f;
}
