namespace Dunerova.Game;

/// <summary>A stretch of bad road or wildlife, and how many obstacle slots it takes up.</summary>
internal readonly record struct Zone(string Kind, int Slots);

/// <summary>How the road of one kind of trip is filled: evenly spaced slots, with one zone at most.</summary>
/// <param name="Length">The range of the road's length, or null to go by the route on the map.</param>
/// <param name="Obstacle">Draws the <see cref="SpawnType"/> of a slot.</param>
/// <param name="ZoneAt">Draws whether a zone starts at the slot with this index, where there is room for one.</param>
internal sealed record RoadRecipe(
    (float Min, float Max)? Length,
    int Spacing,
    Func<string> Obstacle,
    Func<int, Zone?> ZoneAt,
    bool HonoursFastTravel = true)
{
    private const float FastTravelLength = 60;
    private const int Slots = 100;
    private const int LastZoneSlot = 89;
    private const int ZoneSpacing = 35;

    // How much road has to remain for another obstacle, and for a zone.
    private const float ObstacleRoom = 30;
    private const float ZoneRoom = 150;

    public Level.Spawn[] Build(float tileLength, float routeLength, bool fastTravel)
    {
        float length = Length is var (min, max) ? Rng.Range(min, max) : routeLength;
        if (fastTravel && HonoursFastTravel)
            length = FastTravelLength;

        List<Level.Spawn> road = [];
        bool hasZone = false;
        int slot = 0;
        int at = SlotDistance(slot, Spacing);
        while (slot < Slots && at < length - ObstacleRoom)
        {
            if (!hasZone && slot <= LastZoneSlot && at < length - ZoneRoom && ZoneAt(slot) is { } zone)
            {
                hasZone = true;
                slot += zone.Slots + 1;
                road.Add(new() { Dist = at, Type = zone.Kind });
                road.Add(new() { Dist = SlotDistance(slot, ZoneSpacing), Type = SpawnType.EndOf(zone.Kind) });
                at = SlotDistance(++slot, ZoneSpacing);
            }
            else
            {
                road.Add(ObstacleAt(at, Obstacle(), tileLength));
                at = SlotDistance(++slot, Spacing);
            }
        }

        return [.. road];
    }

    /// <summary>An obstacle appears a tile or a little more ahead, a breakable wall always at the far end.</summary>
    public static Level.Spawn ObstacleAt(int distance, string type, float tileLength) => new()
    {
        Dist = distance,
        Type = type,
        AddedDist = tileLength * (type == SpawnType.WallCrash ? 1.25f : Rng.Range(1, 1.25f)),
    };

    private static int SlotDistance(int slot, int spacing) => slot * spacing + 20 + Rng.Int(0, 5);
}
