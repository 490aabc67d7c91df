/*
 * Holds plain strings rather than an enum, so the compiler accepts any text where a command is
 * expected; using these constants keeps the sender's and receiver's spelling the same.
 */
namespace Dunerova.Game;

/// <summary>What the level can ask of the driving buttons through <see cref="UiIngame.EnableIngameBtns"/>.</summary>
public static class HudCommand
{
    public const string EnableBoost = "enableBoost";
    public const string EnableDodge = "enableDodge";
    public const string DisableDodge = "disableDodge";
    public const string EnableAll = "enableAll";
    public const string DisableAll = "disableAll";
    public const string HideAll = "hideAll";
    public const string PressAcc = "pressAcc";
    public const string CooldownAcc = "cooldownAcc";
    public const string CooldownAccEnd = "cooldownAccEnd";
    public const string PressDodge = "pressDodge";
}
