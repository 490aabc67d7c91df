namespace Dunerova.Engine;

/// <summary>Questions about the colliders of the current world.</summary>
public static class Physics
{
    /// <summary>Every collider on an endless ray, nearest first, counting those that the ray starts inside.</summary>
    public static List<Collider> Raycast(Vector2 origin, Vector2 direction) =>
    [
        .. from collider in World.Current.Physics.Colliders
           let distance = collider.DistanceAlong(origin, direction)
           where distance is not null
           orderby distance, Vector2.DistanceSquared(collider.Node.Position, origin)
           select collider,
    ];
}
