namespace Dunerova.Content;

/// <summary>
/// How much wildlife waits beside the road, outside the zones: partridges sheltering by some of the desert's
/// roadside props, and dolphins that come in with the tide at the fords.
/// </summary>
/// <remarks>
/// Tuned by `./tools.sh tasks`, so that a player with a middling bus, who leaves seats free as the task asks, meets a
/// daily task's flock, or the animals of a delivery on the roads that its text names, within a few trips, in either
/// region. Only a share of them act as the bus passes, and only about half of those take a seat rather than attack,
/// so a road must hold several times the flock. Free seats are shared: in the desert the tide comes only over the
/// roads round Dakhla, and there the partridges keep away, so the other roads keep theirs.
/// </remarks>
internal static class Wildlife
{
    /// <summary>
    /// The desert's tide roads are the roads round Dakhla, which lies on a bay of the ocean: the trips that start and
    /// end there.
    /// </summary>
    private const int TideCity = 0;

    /// <summary>
    /// The desert's roadside props that shelter a covey, drawn at their usual size. They keep off the tide roads,
    /// where the fords stand in their stead.
    /// </summary>
    private static readonly string[] CoveyShelters = ["acacia", "termite-mound", "well"];

    private const float ShelterScale = 0.55f;

    /// <summary>Where a covey's partridges stand, before the prop and spread either side of it.</summary>
    private static readonly Vector2[] CoveySpots =
    [
        new(-1.4f, 0.2f), new(-0.7f, 0.05f), new(0f, 0.25f), new(0.7f, 0.1f), new(1.4f, 0.25f),
    ];

    /// <summary>How many of the road props are fords: on the desert's tide roads, and on the coast.</summary>
    private const int TideFords = 10, CoastFords = 4;

    /// <summary>How many dolphins a ford holds: on the desert's tide roads, and on the coast.</summary>
    private const int TidePod = 8, CoastPod = 8;

    public static Template[] Roadside(Landscape land, int region) => region == 0 ? Desert(land) : Coast(land);

    private static Template[] Coast(Landscape land) =>
        [.. Props.Roadside(land), .. Enumerable.Repeat(Roads.Ford(land, CoastPod), CoastFords)];

    private static Template[] Desert(Landscape land) =>
    [
        .. Props.Roadside(land).Select(prop => IsShelter(prop) ? Covey(prop.Name).Only(off: true) : prop),
        .. Enumerable.Repeat(Roads.Ford(land, TidePod).Only(off: false, withTheAnimals: true), TideFords),
    ];

    /// <summary>Whether the trip from one city to the other runs along a tide road.</summary>
    public static bool IsTideRoad(int from, int to) => from == TideCity && to == TideCity;

    /// <summary>Keeps a prop to the tide roads, or off them.</summary>
    private static Template Only(this Template prop, bool off, bool withTheAnimals = false) => prop.With(node =>
        node.Add(new OnlyOnRoads { fits = (from, to) => IsTideRoad(from, to) != off, withTheAnimals = withTheAnimals }));

    private static string ShelterName(Template prop) => prop.Name.Split('/')[^1];

    private static bool IsShelter(Template prop) => CoveyShelters.Contains(ShelterName(prop));

    private static Template Covey(string shelter) => new(shelter, node =>
    {
        node.AddChild("shelter").Add(new SpriteRenderer { Sprite = Art.Sprite(shelter) })
            .Node.LocalScale = new Vector2(ShelterScale);
        node.Add(new ObjectWithEnemies { enemies = [Animals.Partridge], enemiesCount = CoveySpots.Length });
        foreach (var spot in CoveySpots)
            node.AddChild("partridgeSpot", spot.X, spot.Y).Add<SittingPoint>();
    });
}
