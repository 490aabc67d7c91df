using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunerova.Content;

/// <summary>
/// The same townsperson in other clothes: the dress is turned round the colour wheel, while the face, skin, hair, ink
/// and gold stay as drawn. The drawing keeps its parts and joints, so it moves just as the everyday one does.
/// </summary>
internal static partial class SecondOutfit
{
    /// <summary>The faces of a figure: calm, blinking, glad and shocked.</summary>
    private const string FacePrefix = "head-";

    /// <summary>How far round the colour wheel the dress turns, in degrees.</summary>
    private const float Turn = 150;

    /// <summary>The colours of outlines, eyes and jewellery that every townsperson shares.</summary>
    private static readonly HashSet<string> Kept =
    [
        "#3b2118", "#ffffff", "#3a1230", "#5a2f17", "#1d0f0c", "#2b1a1c", "#ee7a7a", "#e8503c", "#7a1f28",
        "#6a1a24", "#fff8e0", "#fff3d6", "#fff6e6", "#ffc93c",
    ];

    public static string Of(string art) => Art.AddVariant(art + ".second", art, Dress);

    private static XElement Dress(XElement svg)
    {
        var faces = svg.Elements().Where(part => ((string?)part.Attribute("id"))?.StartsWith(FacePrefix) == true);
        var kept = faces.SelectMany(Colours).Concat(Kept).ToHashSet(StringComparer.OrdinalIgnoreCase);
        string Recolour(Match colour) => kept.Contains(colour.Value) ? colour.Value : Turned(colour.Value);

        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
            attribute.Value = HexColour().Replace(attribute.Value, Recolour);
        return svg;
    }

    private static IEnumerable<string> Colours(XElement part) => part.DescendantsAndSelf()
        .Attributes()
        .SelectMany(attribute => HexColour().Matches(attribute.Value))
        .Select(match => match.Value);

    private static string Turned(string hex)
    {
        var (hue, saturation, lightness) = ToHsl(hex);
        return IsSkinOrNeutral(hue, saturation, lightness) ? hex : FromHsl((hue + Turn) % 360, saturation, lightness);
    }

    /// <summary>Greys and whites, and the browns of skin and hair. Orange and mustard cloth stays with them.</summary>
    private static bool IsSkinOrNeutral(float hue, float saturation, float lightness) =>
        saturation < 0.2f || (hue is >= 10 and <= 40 && lightness is >= 0.15f and <= 0.85f);

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex HexColour();

    private static (float Hue, float Saturation, float Lightness) ToHsl(string hex)
    {
        float Channel(int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber) / 255f;

        var (r, g, b) = (Channel(1), Channel(3), Channel(5));
        float max = Math.Max(r, Math.Max(g, b));
        float min = Math.Min(r, Math.Min(g, b));
        float lightness = (max + min) / 2;
        float chroma = max - min;
        if (chroma == 0)
            return (0, 0, lightness);

        float saturation = chroma / (1 - Math.Abs(2 * lightness - 1));
        float hue = max == r ? (g - b) / chroma % 6 : max == g ? (b - r) / chroma + 2 : (r - g) / chroma + 4;
        return ((hue * 60 + 360) % 360, saturation, lightness);
    }

    private static string FromHsl(float hue, float saturation, float lightness)
    {
        float chroma = (1 - Math.Abs(2 * lightness - 1)) * saturation;
        float x = chroma * (1 - Math.Abs(hue / 60 % 2 - 1));
        float m = lightness - chroma / 2;
        var (r, g, b) = (int)(hue / 60) switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };

        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        return $"#{Byte(r + m):x2}{Byte(g + m):x2}{Byte(b + m):x2}";
    }
}
