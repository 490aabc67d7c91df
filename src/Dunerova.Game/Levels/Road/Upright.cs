namespace Dunerova.Game;

/// <summary>
/// Keeps a building plumb on screen while the view rolls and the flat road seems to climb. It turns about the middle
/// of its foot and sinks into the road just as far as its downhill edge would otherwise lift off it.
/// </summary>
public sealed class Upright : Component
{
    /// <summary>The middle of the foot, about the node's origin, in its own units.</summary>
    public Vector2 foot;

    /// <summary>Half the width of the foot, in its own units. None for what stands behind the road's far edge.</summary>
    public float halfWidth;

    /// <summary>A slant of the thing's own, in degrees, kept over plumb.</summary>
    public float lean;

    private Vector2 shift;

    /// <summary>The node's rotation that stands it plumb on screen: the roll of the view, and its own slant.</summary>
    public static float PlumbRotation(float lean) => Live.Ui.mainCamera.Node.Rotation + lean;

    /// <summary>How deep a foot of this half width sinks when the road tilts by this angle under it.</summary>
    public static float Sink(float halfWidth, float degrees) =>
        halfWidth * MathF.Abs(MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>Drops the shift made for the old place, once the node has been put somewhere anew.</summary>
    public void Forget() => shift = Vector2.Zero;

    protected override void OnAfterFrame()
    {
        float turn = PlumbRotation(lean) - (Node.Parent?.Rotation ?? 0);
        var scale = Node.LocalScale;
        var footHere = foot * scale;
        var turned = Vector2.Transform(footHere, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
        var next = footHere - turned - new Vector2(0, Sink(halfWidth * Math.Abs(scale.X), turn));

        Node.LocalRotation = turn;
        Node.LocalPosition += next - shift;
        shift = next;
    }
}
