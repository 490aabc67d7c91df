namespace Dunerova.Engine;

/// <summary>Lets a piece of interface drift a little with the tilt of the device.</summary>
public sealed class TiltParallax : Component
{
    private const float Softness = 0.1f;

    private Vector2 drift;

    /// <summary>The drift, in pixels, at full tilt.</summary>
    public float Amount { get; set; } = 6;

    /// <summary>What is moved, if not this node itself.</summary>
    public Node? Target { get; set; }

    protected override void OnFrame() => DriftTo(Vector2.Lerp(drift, -World.Current.Input.Lean * Amount, Softness));

    protected override void OnDisable() => DriftTo(Vector2.Zero);

    private void DriftTo(Vector2 next)
    {
        (Target ?? Node).LocalPosition += next - drift;
        drift = next;
    }
}
