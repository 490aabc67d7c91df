namespace Dunerova.Game;

/// <summary>What a person or an animal can be told by a finger.</summary>
public static class TouchInput
{
    public const string Down = "down";
    public const string Move = "move";
    public const string Up = "up";

    /// <summary>A drop onto the bus that the game makes on the player's behalf.</summary>
    public const string Ok = "ok";
}
