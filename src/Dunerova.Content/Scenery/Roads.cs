namespace Dunerova.Content;

/// <summary>The road itself and what lies flat on it.</summary>
internal static class Roads
{
    private const string FordName = "ford";
    private const int TileCount = 4;
    private const float DebrisScatter = 0.55f;
    private const int InletOrder = 2500;

    // How far the water reaches from the node of a flood's piece, and of a ford.
    private const float FloodReach = 2.4f;
    private const float FordBehind = 1.6f;
    private const float FordAhead = 6.4f;

    // A tile's picture reaches further ahead of its node than behind it: tiles are replaced late, and a zoomed-out
    // view would otherwise see the road end. The tap area follows the picture, and covers only the front lane.
    private static readonly Vector2 TapAreaOffset = new(1.5f, -0.6f);
    private static readonly Vector2 TapAreaSize = new(16, 2.8f);

    // Where a ford's dolphins come up: spread evenly over its water, the middle of the pod over the middle of the ford.
    private const float PodMiddle = 2.5f;
    private const float DolphinSpacing = 1.9f;
    private const float WidestPod = 6;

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
        node.Add(new ObjectWithEnemies { enemies = [Animals.Dolphin], enemiesCount = dolphins });

        // Far dolphins are drawn between the inlet and the road, which hides their tails.
        node.AddChild("inlet").Add(new SpriteRenderer
        {
            Sprite = land.Sprite("inlet"),
            SortingLayer = SortingLayer.BackRoad,
            SortingOrder = InletOrder,
        });
        float span = Math.Min(DolphinSpacing * (dolphins - 1), WidestPod);
        for (var i = 0; i < dolphins; i++)
        {
            float x = PodMiddle - span / 2 + (dolphins > 1 ? span * i / (dolphins - 1) : 0);
            node.AddChild("dolphinSpot", x, i % 2 == 0 ? 0.2f : 0.25f).Add<SittingPoint>();
        }
    });

    /// <summary>Whether a flood or a ford covers the road at this x.</summary>
    public static bool IsWaterAt(Level level, float x)
    {
        foreach (var piece in level.specialBadRoadObjectsInst)
        {
            if (piece.Active && Math.Abs(x - piece.X) < FloodReach)
                return true;
        }

        foreach (var prop in level.roadObjectsInst)
        {
            if (prop.Active && prop.Name == FordName && x - prop.X is > -FordBehind and < FordAhead)
                return true;
        }

        return false;
    }

    private static Template Tile(Sprite sprite) => new(sprite.Name, node =>
    {
        node.Add(new SpriteRenderer { Sprite = sprite });
        node.Add(new BoxCollider { Size = TapAreaSize, Offset = TapAreaOffset });
        node.Add<GroundHit>();
    });
}
