namespace Dunerova.Content;

/// <summary>Keeps a loose piece of the bus on its leader's layer when a dialogue moves the bus out of focus.</summary>
internal sealed class LayerFollower : Component
{
    public required Node Leader { get; init; }

    protected override void OnAfterFrame() => Node.Layer = Leader.Layer;
}
