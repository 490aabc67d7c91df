namespace Dunerova.Content;

/// <summary>Stands a distant bird in the shallows; the level scatters them higher than the flood is drawn.</summary>
internal sealed class Wader : Component
{
    /// <summary>The height of a bird whose feet are just inside the far shore.</summary>
    private const float ShoreY = -0.5f;

    protected override void OnFirstFrame() => Node.Y = Math.Min(Node.Y, ShoreY);
}
