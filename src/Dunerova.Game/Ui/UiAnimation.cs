/*
 * Keeps animator state names in one place, as a name must match the animator's own text.
 */
namespace Dunerova.Game;

/// <summary>Animator states that the interface plays.</summary>
public static class UiAnimation
{
    public const string Open = "open";
    public const string Close = "close";
    public const string In = "in";
    public const string Out = "out";
    public const string Appear = "appear";
    public const string Idle = "idle";
    public const string Pressed = "pressed";
    public const string Release = "release";
    public const string Steer = "steer";
    /// <summary>
    /// Capitalised unlike the rest; RectTransformFlyIn.ToggleVisible compares the animator's state
    /// with this exact text.
    /// </summary>
    public const string Hide = "Hide";
}
