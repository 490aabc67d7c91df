namespace Dunerova.Game;

/// <summary>The road surface: pressing it swerves the bus into the front lane.</summary>
public sealed class GroundHit : Component
{
    protected override void OnPress() => Live.Level.moveBusToFront();
}
