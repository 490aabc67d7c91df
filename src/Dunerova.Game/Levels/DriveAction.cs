namespace Dunerova.Game;

/// <summary>What the player can ask of the bus through <see cref="Level.Interact"/>.</summary>
public static class DriveAction
{
    public const string Accelerate = "accelerate";
    public const string Dodge = "dodge";
}
