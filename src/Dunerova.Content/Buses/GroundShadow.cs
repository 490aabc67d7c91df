namespace Dunerova.Content;

/// <summary>Stays flat on the road under the bus, and shrinks and pales as the bus flies up.</summary>
internal sealed class GroundShadow : Component
{
    private float drop;

    protected override void OnCreate() => drop = Node.LocalY;

    protected override void OnAfterFrame()
    {
        var bus = Node.Parent!;
        float height = Math.Max(bus.LocalY - Level.BusLaneY, 0);
        Node.Position = bus.Position + new Vector2(0, drop - height);
        Node.Rotation = 0;
        Node.LocalScale = new Vector2(1 / (1 + 0.15f * height));
        Node.Opacity = 1 / (1 + 0.4f * height);
    }
}
