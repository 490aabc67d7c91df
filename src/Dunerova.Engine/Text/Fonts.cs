using System.Text;
using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>A character's shape in some typeface; its advance is in multiples of the font size.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The game's rounded face, with the system's fallback for scripts that it lacks.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly string[] Preferred =
        ["Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI", "DejaVu Sans"];

    private static readonly Dictionary<Rune, Glyph> Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float, bool), SKFont> Sized = [];
    private static readonly SKTypeface Main = FindMain();

    public static Glyph GlyphOf(Rune rune)
    {
        if (Glyphs.TryGetValue(rune, out var known))
            return known;

        var face = Font(Main, MeasuringSize).ContainsGlyph(rune.Value)
            ? Main
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) ?? Main;
        var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return Glyphs[rune] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The face is bold to begin with, so bold text is thickened a little more.</summary>
    public static SKFont Font(SKTypeface face, float size, bool bold = false)
    {
        if (Sized.TryGetValue((face, size, bold), out var font))
            return font;

        return Sized[(face, size, bold)] = new SKFont(face, size)
        {
            Embolden = bold,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    private static SKTypeface FindMain()
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(Array.Find(Preferred, installed.Contains), SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
