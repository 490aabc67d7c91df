using System.Text;

namespace Dunerova.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float SmallestShare = 0.5f;
    private const float Tolerance = 0.5f;

    /// <summary>From here on come the scripts that break between any two characters.</summary>
    private const int FirstIdeograph = 0x2e80;

    /// <summary>Words this long or shorter join a number that follows them, as "of" in "2 of 8" or "$" in "$ 5".</summary>
    private const int ShortWord = 3;

    /// <summary>Marks after which a number may begin a line all the same: it starts a clause there.</summary>
    private const string ClauseEnds = ",.:;!?\u3001\u3002\uff0c\uff1a\uff1b\uff01\uff1f";

    private readonly List<StyledCharacter> characters;
    private readonly float blankWidening;

    /// <param name="box">A side of 0 sets no limit.</param>
    /// <param name="outlineWidth">How far an outline reaches beyond the letters, 0 for none.</param>
    internal TextLayout(
        List<StyledCharacter> characters, Vector2 box, float fontSize, float lineSpacing, bool wrap, float outlineWidth)
    {
        this.characters = characters;

        // The outlines of the letters on either side of a blank reach into it from both sides, and the letters of a
        // word close up by as much, so the blank gives back one side: wider, it reads as two blanks beside them.
        blankWidening = outlineWidth;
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

    /// <summary>The text of each line, as it reads.</summary>
    public IEnumerable<string> Rows => Lines.Select(TextOf);

    /// <summary>Each place where wrapping, not a new line in the text, ended a line: that line and the next.</summary>
    public IEnumerable<(string Line, string Next)> Wraps()
    {
        for (var row = 0; row + 1 < Lines.Count; row++)
        {
            var (end, next) = (Lines[row].End, Lines[row + 1].Start);
            if (!characters[end..next].Exists(character => character.Rune.Value == '\n'))
                yield return (TextOf(Lines[row]), TextOf(Lines[row + 1]));
        }
    }

    internal float AdvanceOf(int index)
    {
        var rune = characters[index].Rune;
        if (Rune.IsControl(rune))
            return 0;

        var advance = Fonts.GlyphOf(rune).Advance * FontSize;
        return Rune.IsWhiteSpace(rune) ? advance + blankWidening : advance;
    }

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

            if (!style.Unbreakable && MayEndLineAfter(i))
                lastChance = i + 1;
        }

        AddLine(start, characters.Count);
    }

    /// <summary>
    /// At a blank or after an ideograph, unless that would break a figure: a number keeps the word after it, and a
    /// short word before it, so "2 of 8", "15 sec.", "500 coins" and "$ 1 200" stay whole.
    /// </summary>
    private bool MayEndLineAfter(int i)
    {
        var rune = characters[i].Rune;
        if (rune.Value == ' ')
            return !Joins(Beside(i, -1), Beside(i, 1));
        return rune.Value >= FirstIdeograph && !Joins(i, Beside(i, 1));
    }

    private bool Joins(int before, int after) =>
        IsFigure(before) || (IsFigure(after) && before >= 0 && !EndsClause(before) && WordLengthUpTo(before) <= ShortWord);

    private bool IsFigure(int index) => index >= 0 && index < characters.Count && Rune.IsDigit(characters[index].Rune);

    private bool EndsClause(int index) => ClauseEnds.Contains(characters[index].Rune.ToString(), StringComparison.Ordinal);

    /// <summary>How long the word is that ends here; an ideograph is a word of its own.</summary>
    private int WordLengthUpTo(int end)
    {
        if (characters[end].Rune.Value >= FirstIdeograph)
            return 1;

        var start = end;
        while (start > 0 && characters[start - 1].Rune.Value is not (' ' or '\n' or >= FirstIdeograph))
            start--;
        return end - start + 1;
    }

    /// <summary>The nearest character on that side that is not a blank.</summary>
    private int Beside(int index, int step)
    {
        do
            index += step;
        while (index >= 0 && index < characters.Count && characters[index].Rune.Value == ' ');
        return index;
    }

    private string TextOf((int Start, int End, float Width) line) =>
        string.Concat(characters[line.Start..line.End].Select(character => character.Rune));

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
