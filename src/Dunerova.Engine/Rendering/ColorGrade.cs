using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Colour filters that drain a picture towards a single tone.</summary>
internal static class ColorGrade
{
    private static readonly Vector3 Brightness = new(0.299f, 0.587f, 0.114f);

    /// <summary>Blends each colour by an amount towards its brightness in that tone, then tints it.</summary>
    public static SKColorFilter Fade(Color tone, float amount, Color tint)
    {
        var red = Row(Vector3.UnitX, tone.R) * tint.R;
        var green = Row(Vector3.UnitY, tone.G) * tint.G;
        var blue = Row(Vector3.UnitZ, tone.B) * tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ])!;

        Vector3 Row(Vector3 own, float toneChannel) => Vector3.Lerp(own, Brightness * toneChannel, amount);
    }
}
