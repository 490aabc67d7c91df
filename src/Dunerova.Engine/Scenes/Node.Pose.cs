namespace Dunerova.Engine;

public sealed partial class Node
{
    private const float SmallestScale = 1e-6f;

    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 toWorld;
    private bool poseIsStale = true;

    /// <summary>The extent of the node's rectangle, for whatever lays out, draws in or is hit within one.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's origin lies in its rectangle, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>The world position. It reads back exactly as set until this node or an ancestor moves.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent scaled to nothing every local position is the same point.
            if (!Matrix3x2.Invert(ParentToWorld, out var toParent))
                return;

            LocalPosition = Vector2.Transform(value, toParent);
            toWorld = ToWorld with { Translation = value };
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (poseIsStale)
            {
                var local = Matrix3x2.CreateScale(localScale);
                if (localRotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
                local.Translation = localPosition;
                toWorld = local * ParentToWorld;
                poseIsStale = false;
            }

            return toWorld;
        }
    }

    /// <summary>The world position of the middle of the node's rectangle.</summary>
    public Vector2 Centre => Vector2.Transform((new Vector2(0.5f) - Pivot) * Size, ToWorld);

    private Matrix3x2 ParentToWorld => Parent?.ToWorld ?? Matrix3x2.Identity;

    private Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (MathF.Abs(inherited.X * inherited.Y) > SmallestScale)
                LocalScale = value / inherited;
        }
    }

    /// <summary>Whether a world point lies in the node's rectangle.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(ToWorld, out var toLocal))
            return false;

        var fromCorner = Vector2.Transform(point, toLocal) + Pivot * Size;
        return fromCorner.X >= 0 && fromCorner.Y >= 0 && fromCorner.X <= Width && fromCorner.Y <= Height;
    }

    private void InvalidatePose()
    {
        // Everything below a stale node is stale already.
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
