/*
 * Turns text with tags into a flat list of characters, each with its full style. Parse eats the
 * text from the front and offers each bracketed piece to Restyle, which answers with a new style,
 * or with null for what is no style tag. Colours nest by a stack that lives for one parse; the
 * other styles are simply overwritten.
 */
using System.Globalization;
using System.Text;

namespace Dunerova.Engine;

/// <summary>One character of a text with the style that its tags gave it.</summary>
internal readonly record struct StyledCharacter(Rune Rune, TextStyle Style);

/// <summary>
/// A null colour leaves the choice to the label. The default value has alpha 0, so Parse has to
/// start from an opaque one.
/// </summary>
internal readonly record struct TextStyle(Color? Color, byte Alpha, bool Bold, bool Struck, bool Unbreakable);

/// <summary>Reads the tags b, s, nobr, color and alpha. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    private const string LessThan = "lt";

    /// <summary>Makes a text show exactly as it is, whatever brackets it holds.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{LessThan}>");

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => string.Concat(Parse(text).Select(character => character.Rune));

    internal static List<StyledCharacter> Parse(ReadOnlySpan<char> text)
    {
        List<StyledCharacter> characters = new(text.Length);
        Stack<Color?> outerColors = [];
        var style = new TextStyle { Alpha = byte.MaxValue };
        while (!text.IsEmpty)
        {
            // Without a closing bracket, or away from an opening one, the tag is empty, which
            // Restyle answers with null.
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            if (Restyle(style, tag, outerColors) is { } restyled)
            {
                style = restyled;
                text = text[(tag.Length + 2)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            characters.Add(new StyledCharacter(rune, style));
            // For the escape tag the rune just added is its own "<", and the other three
            // characters are skipped. An unknown tag loses only its "<" here, so the rest is read
            // again: "<x<b>" shows "<x" and then turns bold.
            text = text[(tag is LessThan ? tag.Length + 2 : length)..];
        }

        return characters;
    }

    private static TextStyle? Restyle(TextStyle style, ReadOnlySpan<char> tag, Stack<Color?> outerColors)
    {
        if (TryReadHex(tag, "color=#", digits: 6, out var rgb))
        {
            outerColors.Push(style.Color);
            return style with { Color = Color.Hex(rgb) };
        }

        if (TryReadHex(tag, "alpha=#", digits: 2, out var alpha))
            return style with { Alpha = (byte)alpha };

        // A closing colour tag with nothing to close gives null.
        return tag switch
        {
            "b" or "/b" => style with { Bold = tag[0] != '/' },
            "s" or "/s" => style with { Struck = tag[0] != '/' },
            "nobr" or "/nobr" => style with { Unbreakable = tag[0] != '/' },
            "/color" => style with { Color = outerColors.TryPop(out var outer) ? outer : null },
            _ => null,
        };
    }

    private static bool TryReadHex(ReadOnlySpan<char> tag, string prefix, int digits, out int value)
    {
        value = 0;
        // The length must match exactly, so "color=#fff" stays plain text.
        return tag.Length == prefix.Length + digits
            && tag.StartsWith(prefix)
            && int.TryParse(tag[prefix.Length..], NumberStyles.AllowHexSpecifier, null, out value);
    }
}
