namespace Dunerova.Content;

/// <summary>A small drawing from Art/maps/sights, and where it stands.</summary>
internal sealed record Sight(string Name, float X, float Y);

/// <summary>Where a region's outline and its name lie on the world map.</summary>
internal sealed record RegionPlan(Vector2 Centre, Vector2 Name);

/// <summary>Where a city lies, and where its name plate is from there.</summary>
internal sealed record CityPlan(int Id, Vector2 At, Vector2 Plate);

/// <summary>A road as painted on the map, by the bends it takes between two neighbouring cities.</summary>
internal sealed record Road(int From, int To, Vector2[] Bends);

/// <summary>A trip through the listed cities. Its number of waypoints is what makes it short or long to drive.</summary>
internal sealed record Trip(int Waypoints, int[] Cities);

/// <summary>A city whose shop sells something that the story asks for.</summary>
internal sealed record ShopHint(int City, string ItemId);

/// <summary>Everything on one region's map. Whoever travels to the region arrives in the first of its cities.</summary>
internal sealed record SubMapPlan(
    string Picture, CityPlan[] Cities, Road[] Roads, Trip[] Trips, ShopHint[] ShopHints, Sight[] Sights)
{
    public Vector2 PlaceOf(int city) => Cities.First(plan => plan.Id == city).At;

    public DrawUiWay.Way[] Ways() =>
    [
        .. Trips.Select(trip => new DrawUiWay.Way
        {
            from = trip.Cities[0],
            to = trip.Cities[^1],
            way = Waypoints.Along([.. trip.Cities.Zip(trip.Cities.Skip(1), Leg)], trip.Waypoints),
        }),
    ];

    private Vector2[] Leg(int from, int to)
    {
        var road = Roads.First(road => (road.From, road.To) == (from, to) || (road.From, road.To) == (to, from));
        return [PlaceOf(from), .. road.From == from ? road.Bends : road.Bends.Reverse(), PlaceOf(to)];
    }
}
