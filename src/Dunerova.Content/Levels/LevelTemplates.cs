namespace Dunerova.Content;

/// <summary>The level of each region, furnished with its scenery, people, animals and effects.</summary>
public static class LevelTemplates
{
    public static Template[] All { get; } = [.. Enumerable.Range(0, Geography.RegionCount).Select(ForRegion)];

    private static Template ForRegion(int region) => new($"Level{region}", node =>
    {
        var level = node.Add(new Level { bus = BusTemplates.Bus });
        Scenery.Furnish(level, region);
        Passengers.Furnish(level, region);
        Animals.Furnish(level, region);
        Effects.Furnish(level);
        node.Add(new FlightFraming(level));
    });
}
