using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Dunerova.Engine;

/// <summary>A convex shape that follows its node, for touches, triggers and rays. It never pushes.</summary>
public abstract class Collider : Component
{
    private const float RayLength = 1000;
    private const float SmallestArea = 1e-4f;

    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>A trigger is a zone, not a thing: it does not shield what lies under it from a press.</summary>
    public bool IsTrigger { get; set; }

    private Vector2 Centre => Vector2.Transform(Offset, Node.ToWorld);

    /// <summary>Half the extent of an upright box around the shape, which settles most questions cheaply.</summary>
    private Vector2 Reach
    {
        get
        {
            var pose = Node.ToWorld;
            return (Vector2.Abs(new(pose.M11, pose.M12)) * Size.X + Vector2.Abs(new(pose.M21, pose.M22)) * Size.Y) / 2;
        }
    }

    private bool IsPresent => IsLive && MathF.Abs(Node.ToWorld.GetDeterminant() * Size.X * Size.Y) > SmallestArea;

    public bool Touches(Collider other)
    {
        if (!IsNear(other.Centre, other.Reach) || !IsPresent || !other.IsPresent)
            return false;

        var origin = Transform.Identity;
        return Collision.TestOverlap(WorldShape(), 0, other.WorldShape(), 0, ref origin, ref origin);
    }

    public bool Contains(Vector2 point)
    {
        var (origin, probe) = (Transform.Identity, ToPoint(point));
        return IsNear(point, Vector2.Zero) && IsPresent && WorldShape().TestPoint(ref origin, ref probe);
    }

    /// <summary>How far along a ray the shape is met: 0 from inside it, null if never.</summary>
    internal float? DistanceAlong(Vector2 start, Vector2 direction)
    {
        if (!IsPresent)
            return null;
        if (Contains(start))
            return 0;

        var origin = Transform.Identity;
        var ray = new RayCastInput
        {
            Point1 = ToPoint(start),
            Point2 = ToPoint(start + Vector2.Normalize(direction) * RayLength),
            MaxFraction = 1,
        };
        return WorldShape().RayCast(out var hit, ref ray, ref origin, 0) ? hit.Fraction * RayLength : null;
    }

    /// <summary>The shape's corners around its own centre; at most eight.</summary>
    private protected abstract Vector2[] Corners();

    protected override void OnEnable() => World.Current.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Current.Physics.Forget(this);

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    private bool IsNear(Vector2 centre, Vector2 reach) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(centre - Centre), Reach + reach);

    private PolygonShape WorldShape() =>
        new(new Vertices(Corners().Select(corner => ToPoint(Vector2.Transform(corner + Offset, Node.ToWorld)))), 0);
}

public sealed class BoxCollider : Collider
{
    private protected override Vector2[] Corners()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
    }
}

/// <summary>A box with fully rounded ends, as near as eight corners come to it.</summary>
public sealed class CapsuleCollider : Collider
{
    private const float CornerCut = 0.586f;

    private protected override Vector2[] Corners()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        var cut = MathF.Min(x, y) * CornerCut;
        return
        [
            new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut),
            new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y),
        ];
    }
}
