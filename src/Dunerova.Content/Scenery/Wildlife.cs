namespace Dunerova.Content;

/// <summary>
/// How much wildlife waits beside the road, outside the zones: partridges sheltering by some of the desert's
/// roadside props, and dolphins that come in with the tide at the fords.
/// </summary>
/// <remarks>
/// Tuned by `./tools.sh tasks`, so that a player with a middling bus, who leaves seats free as the task asks, meets a
/// daily task's flock within a few trips, in either region. Only a share of them act as the bus passes, and only
/// about half of those take a seat rather than attack, so a road must hold several times the flock.
/// </remarks>
internal static class Wildlife
{
    /// <summary>The desert's roadside props that shelter a covey, drawn at their usual size.</summary>
    private static readonly string[] CoveyShelters = ["acacia", "termite-mound", "well"];

    private const float ShelterScale = 0.55f;

    /// <summary>Where a covey's partridges stand, before the prop and spread either side of it.</summary>
    private static readonly Vector2[] CoveySpots =
    [
        new(-1.4f, 0.2f), new(-0.7f, 0.05f), new(0f, 0.25f), new(0.7f, 0.1f), new(1.4f, 0.25f),
    ];

    /// <summary>How many of the road props are fords, in the desert and on the coast.</summary>
    private static readonly int[] Fords = [1, 4];

    /// <summary>How many dolphins a ford holds, in the desert and on the coast.</summary>
    private static readonly int[] Pods = [3, 8];

    public static Template[] Roadside(Landscape land, int region) =>
    [
        .. Props.Roadside(land).Select(prop => region == 0 && IsShelter(prop) ? Covey(prop.Name) : prop),
        .. Enumerable.Repeat(Roads.Ford(land, Pods[region]), Fords[region]),
    ];

    private static bool IsShelter(Template prop) => CoveyShelters.Contains(prop.Name.Split('/')[^1]);

    private static Template Covey(string shelter) => new(shelter, node =>
    {
        node.AddChild("shelter").Add(new SpriteRenderer { Sprite = Art.Sprite(shelter) })
            .Node.LocalScale = new Vector2(ShelterScale);
        node.Add(new ObjectWithEnemies { enemies = [Animals.Partridge], enemiesCount = CoveySpots.Length });
        foreach (var spot in CoveySpots)
            node.AddChild("partridgeSpot", spot.X, spot.Y).Add<SittingPoint>();
    });
}
