namespace Dunerova.Content;

/// <summary>The road itself and what lies flat on it.</summary>
internal static class Roads
{
    private const string FordName = "ford";
    private const int TileCount = 4;
    private const float DebrisScatter = 0.55f;
    private const int InletOrder = 2500;

    // How far the water reaches from the node of a flood's piece, and of a ford.
    public const float FloodReach = 2.4f;
    private const float FordBehind = 1.6f;
    private const float FordAhead = 6.4f;

    // A tile's picture reaches further ahead of its node than behind it: tiles are replaced late, and a zoomed-out
    // view would otherwise see the road end. The tap area follows the picture, and covers only the front lane.
    private static readonly Vector2 TapAreaOffset = new(1.5f, -0.6f);
    private static readonly Vector2 TapAreaSize = new(16, 2.8f);

    // A dolphin loops from its spot, so each spot lies a loop and a dolphin inside the water.
    private static readonly Vector2[] DolphinSpots = [new(0.8f, 0.2f), new(2.5f, 0.25f), new(4.2f, 0.2f)];

    public static readonly Template Debris = new("debris", node =>
    {
        node.Size = new Vector2(0, DebrisScatter);
        node.Add(new SpriteRenderer());
    });

    public static Template[] Tiles(Landscape land) =>
        [.. Enumerable.Range(0, TileCount).Select(index => Tile(land.Sprite($"road-{index}")))];

    /// <summary>A stretch where the tide runs over the road and dolphins come in with it.</summary>
    public static Template Ford(Landscape land) => new(FordName, node =>
    {
        node.Add(new SpriteRenderer { Sprite = land.Sprite("ford") });
        node.Add(new Water { behind = FordBehind, ahead = FordAhead });
        node.Add(new ObjectWithEnemies { enemies = [Animals.Dolphin], enemiesCount = DolphinSpots.Length });

        // Far dolphins are drawn between the inlet and the road, which hides their tails.
        node.AddChild("inlet").Add(new SpriteRenderer
        {
            Sprite = land.Sprite("inlet"),
            SortingLayer = SortingLayer.BackRoad,
            SortingOrder = InletOrder,
        });
        foreach (var spot in DolphinSpots)
            node.AddChild("dolphinSpot", spot.X, spot.Y).Add<SittingPoint>();
    });

    private static Template Tile(Sprite sprite) => new(sprite.Name, node =>
    {
        node.Add(new SpriteRenderer { Sprite = sprite });
        node.Add(new BoxCollider { Size = TapAreaSize, Offset = TapAreaOffset });
        node.Add<GroundHit>();
    });
}
