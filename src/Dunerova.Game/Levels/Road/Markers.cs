namespace Dunerova.Game;

/// <summary>Marks a seat on a bus, or an animal's place on a road prop.</summary>
public sealed class SittingPoint : Component
{
    /// <summary>The row: 0 is drawn behind the bus body, 1 in front of it.</summary>
    public int seatType;

    /// <summary>The marker's place in the world, with the row in Z.</summary>
    public Vector3 Coords => new(Node.Position, seatType);
}

/// <summary>Marks the colliders of the bus that obstacles react to.</summary>
public sealed class TouchableBodyPart : Component;

/// <summary>Marks the dust of a wheel.</summary>
public sealed class WheelParticleController : Component;

/// <summary>Marks water that lies across the road, and how far it reaches along the road from its node.</summary>
public sealed class Water : Component
{
    public float behind;
    public float ahead;
}

/// <summary>Keeps a road prop to the trips that it fits; a prop without one stands beside every road.</summary>
public sealed class OnlyOnRoads : Component
{
    /// <summary>Whether the prop stands beside the road from the first city to the second.</summary>
    public Func<int, int, bool> fits = (_, _) => true;

    /// <summary>The prop comes only once animals appear on the road, as the zones of wildlife do.</summary>
    public bool withTheAnimals;
}
