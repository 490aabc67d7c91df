using System.Globalization;

namespace Dunerova.Game;

/// <summary>How the garage writes numbers.</summary>
internal static class ItemFigures
{
    private const float BaseSpeed = 5;
    private const float BaseMph = 40;

    /// <summary>No trailing zeros, and none of the noise of float subtraction: 5.2 - 5 is 0.2.</summary>
    public static string Plain(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    public static string TwoDecimals(float value) => value.ToString("n2", CultureInfo.InvariantCulture);

    public static int Mph(float speed, int mphPerUnit) => (int)MathF.Round((speed - BaseSpeed) * mphPerUnit + BaseMph);

    public static string Coloured(string text, string hex) => $"<color=#{hex}>{text}</color>";
}
