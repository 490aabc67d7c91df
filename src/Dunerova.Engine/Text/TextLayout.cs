using System.Text;

namespace Dunerova.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float SmallestShare = 0.5f;
    private const float Tolerance = 0.5f;

    /// <summary>From here on come the scripts that break between any two characters.</summary>
    private const int FirstIdeograph = 0x2e80;

    private readonly List<StyledCharacter> characters;

    /// <param name="box">A side of 0 sets no limit.</param>
    internal TextLayout(List<StyledCharacter> characters, Vector2 box, float fontSize, float lineSpacing, bool wrap)
    {
        this.characters = characters;
        for (FontSize = fontSize; ; FontSize--)
        {
            BreakLines(wrap && box.X > 0 ? box.X : float.PositiveInfinity);
            LineHeight = FontSize * lineSpacing;
            Size = new Vector2(Lines.Max(line => line.Width), LineHeight * (Lines.Count - 1) + FontSize);
            Fits = (box.X <= 0 || Size.X <= box.X + Tolerance) && (box.Y <= 0 || Size.Y <= box.Y + Tolerance);
            if (Fits || FontSize - 1 < fontSize * SmallestShare)
                break;
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }
    public int LineCount => Lines.Count;

    internal float LineHeight { get; }
    internal List<(int Start, int End, float Width)> Lines { get; } = [];

    internal float AdvanceOf(int index) =>
        Rune.IsControl(characters[index].Rune) ? 0 : Fonts.GlyphOf(characters[index].Rune).Advance * FontSize;

    private void BreakLines(float limit)
    {
        Lines.Clear();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            var (rune, style) = characters[i];
            if (rune.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            width += AdvanceOf(i);
            if (width > limit && lastChance > start && rune.Value != ' ')
            {
                AddLine(start, lastChance);
                (start, width) = (lastChance, WidthOf(lastChance, i + 1));
            }

            if (!style.Unbreakable && rune.Value is ' ' or >= FirstIdeograph)
                lastChance = i + 1;
        }

        AddLine(start, characters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && characters[end - 1].Rune.Value == ' ')
            end--;
        Lines.Add((start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }
}
