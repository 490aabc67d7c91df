namespace Dunerova.Engine;

/// <summary>A flat view of the world. Cameras draw one over the other, lowest <see cref="Depth"/> first.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get => SizeSource?.Size ?? field;
        set;
    } = 3;

    /// <summary>A camera whose zoom this one shares.</summary>
    public Camera? SizeSource { get; set; }

    public Layer[] Draws { get; set; } = Enum.GetValues<Layer>();
    public int Depth { get; init; }

    /// <summary>What shows where nothing is drawn; without one, the cameras below show through.</summary>
    public Color? Background { get; set; }

    public PostEffect Post { get; } = new();

    internal Matrix3x2 ToCanvas =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.Rotation))
        * Matrix3x2.CreateScale(Canvas.Height / 2 / Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToCanvas);

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var toWorld);
        return Vector2.Transform(point, toWorld);
    }

    protected override void OnEnable()
    {
        var cameras = World.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => World.Current.Cameras.Remove(this);
}
