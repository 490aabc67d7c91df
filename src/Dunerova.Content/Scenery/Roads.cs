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

    // A dolphin loops from its spot, so the pod comes up between spots that lie a loop and a dolphin inside the water.
    private const float FirstDolphinSpot = 0.8f;
    private const float LastDolphinSpot = 4.2f;

    public static readonly Template Debris = new("debris", node =>
    {
        node.Size = new Vector2(0, DebrisScatter);
        node.Add(new SpriteRenderer());
    });

    public static Template[] Tiles(Landscape land) =>
        [.. Enumerable.Range(0, TileCount).Select(index => Tile(land.Sprite($"road-{index}")))];

    /// <summary>A stretch where the tide runs over the road and dolphins come in with it.</summary>
    public static Template Ford(Landscape land, int dolphins) => new(FordName, node =>
    {
        node.Add(new SpriteRenderer { Sprite = land.Sprite("ford") });
        node.Add(new Water { behind = FordBehind, ahead = FordAhead });
        node.Add(new ObjectWithEnemies { enemies = [Animals.Dolphin], enemiesCount = dolphins });

        // Far dolphins are drawn between the inlet and the road, which hides their tails.
        node.AddChild("inlet").Add(new SpriteRenderer
        {
            Sprite = land.Sprite("inlet"),
            SortingLayer = SortingLayer.BackRoad,
            SortingOrder = InletOrder,
        });
        for (var i = 0; i < dolphins; i++)
        {
            float share = dolphins > 1 ? (float)i / (dolphins - 1) : 0.5f;
            float x = FirstDolphinSpot + share * (LastDolphinSpot - FirstDolphinSpot);
            node.AddChild("dolphinSpot", x, i % 2 == 0 ? 0.2f : 0.25f).Add<SittingPoint>();
        }
    });

    private static Template Tile(Sprite sprite) => new(sprite.Name, node =>
    {
        node.Add(new SpriteRenderer { Sprite = sprite });
        node.Add(new BoxCollider { Size = TapAreaSize, Offset = TapAreaOffset });
        node.Add<GroundHit>();
    });
}
