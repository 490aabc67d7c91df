namespace Dunerova.Game;

/// <summary>The root of the bus, which knows its three main pieces.</summary>
public sealed class Bus : Component
{
    public Node busBody = null!;
    public Node leftWheel = null!;
    public Node rightWheel = null!;
}
