namespace Dunerova.Engine;

/// <summary>
/// The root of a piece of interface, drawn over the world. Its units are pixels of a 1280×720 picture,
/// with the origin in the middle and y pointing up.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A canvas of a higher order is drawn later and is asked first about presses.</summary>
    public int Order { get; init; }

    protected override void OnCreate() => Node.Size = Size;

    protected override void OnEnable()
    {
        var canvases = World.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}
