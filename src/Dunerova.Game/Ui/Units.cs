namespace Dunerova.Game;

/// <summary>How every screen writes a figure with its unit: the number, one space, the unit.</summary>
public static class Units
{
    public const string Miles = "mi.";
    public const string Mph = "mph";
    public const string Seconds = "sec.";

    /// <summary>The figure alone when there is no unit.</summary>
    public static string Of(object figure, string unit) => unit == "" ? $"{figure}" : $"{figure} {unit}";
}
