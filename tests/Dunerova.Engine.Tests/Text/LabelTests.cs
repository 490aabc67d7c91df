/*
 * Checks which rich-text tags are hidden, where labels wrap or shrink, and how an outline changes
 * the gaps between words. The wrapping tests read the layout that Measure returns, while the
 * outline test draws the label and counts blank pixel columns.
 */
using SkiaSharp;

namespace Dunerova.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Closing tags vanish even without an opening one, while the italic tag and a colour given by
    /// name are not known and show as written.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#16E2F5>Oran</color></b>?", "Oran?")]
    [InlineData("<alpha=#A0><s>a</s></nobr></color>", "a")]
    [InlineData("1 < 2 <i>and</i> <color=red>", "1 < 2 <i>and</i> <color=red>")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown)
    {
        Assert.Equal(shown, RichText.Plain(text));
        // Escaping has to shield the tags from being stripped, so the whole string comes back
        // unchanged.
        Assert.Equal(text, RichText.Plain(RichText.Escape(text)));
    }

    /// <summary>
    /// At size 20 two of the words fit into the width of 130. Binding the middle two leaves each
    /// outer one on its own, which makes three lines; an empty line counts as well, and Chinese
    /// breaks without blanks. A height of 22 has room for one line only, so there the three words
    /// shrink.
    /// </summary>
    [Theory]
    [InlineData("mmm mmm mmm mmm", 200, 2, false)]
    [InlineData("mmm <nobr>mmm mmm</nobr> mmm", 200, 3, false)]
    [InlineData("mmm\n\nmmm", 200, 3, false)]
    [InlineData("伟大的球员伟大的球员", 200, 2, false)]
    [InlineData("mmm mmm mmm", 22, 1, true)]
    public void Text_wraps_where_it_may_and_shrinks_only_when_it_must(string text, float height, int lines, bool shrinks)
    {
        var label = SpawnCanvas().AddChild(new Node("label") { Size = new(130, height) })
            .Add(new Label { Text = text, FontSize = 20 });

        var layout = label.Measure();

        Assert.True(layout.Fits);
        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < 20));
    }

    [Theory]
    [InlineData("Passengers round Laayoune: 2 of 8", "2 of 8", "Laayoune:")]
    [InlineData("Boost lasts 15 sec. on this engine", "15 sec.", "lasts")]
    [InlineData("Deliver 10 passengers in one trip", "10 passengers", "Deliver")]
    [InlineData("The whole bus for $ 1 200 and a smile", "$ 1 200", "bus")]
    [InlineData("Tips today +35  coins on top", "+35  coins", "today")]
    [InlineData("乘客人数 3 of 8 伟大的球员", "3 of 8", "人")]
    public void A_figure_keeps_its_neighbours_at_any_width(string text, string figure, string lineMayEndWith)
    {
        var label = SpawnCanvas().AddChild(new Node("label")).Add(new Label { Text = text, FontSize = 20 });
        HashSet<string> endings = [];
        // The 91 widths move the breaks through the text, and at each one, down to 40, some row
        // must hold the whole figure.
        for (var width = 40; width <= 400; width += 4)
        {
            label.Node.Size = new(width, 0);
            var layout = label.Measure();

            Assert.Contains(layout.Rows, row => row.Contains(figure, StringComparison.Ordinal));
            // A given break shows up only at some widths, so the line ends are gathered from all
            // of them before the check.
            endings.UnionWith(layout.Wraps().Select(wrap => wrap.Line));
        }

        // It still wraps everywhere else.
        Assert.Contains(endings, ending => ending.EndsWith(lineMayEndWith, StringComparison.Ordinal));
    }

    /// <summary>
    /// The outlines of letters meet within a word, so a blank as wide as plain text's reads as two there. It gives back
    /// one side of the outline, and stays clearly wider than the gaps within a word.
    /// </summary>
    [Theory]
    [InlineData(24, 2.7f)]
    [InlineData(40, 4.4f)]
    public void An_outline_leaves_the_words_apart_by_one_blank_as_its_letters_close_up(float size, float outlineWidth)
    {
        Spawn().Add(new Camera { Background = Color.White });
        var label = SpawnCanvas().AddChild(new Node("label") { Size = new(600, 100) })
            .Add(new Label { Text = "Is there a rule", FontSize = size, Color = Color.Black });

        // The same label is drawn twice, so the plain gaps have to be measured before the outline
        // is set.
        var plain = GapsBetweenWords(label);
        (label.Outline, label.OutlineWidth) = (new Color(1, 0, 0), outlineWidth);
        var outlined = GapsBetweenWords(label);

        Assert.Equal(3, plain.Length);
        Assert.Equal(plain.Length, outlined.Length);
        // Each gap must shrink by about the outline's width. With 10 pixels plain and a width of
        // 2.7 the range is 6.3 to 8.8, so 7 or 8 pixels pass. Gaps are paired by rank, widest with
        // widest, not by their place in the text.
        Assert.All(plain.Zip(outlined), gaps =>
            Assert.InRange(gaps.Second, gaps.First - outlineWidth - 1, gaps.First - outlineWidth + 1.5f));
    }

    /// <summary>The widths of the blank columns between the words, widest first, in pixels.</summary>
    private int[] GapsBetweenWords(Label label)
    {
        using var picture = Run.Draw();
        // A column is inked when any of its pixels is not pure white, so the camera's white
        // background has to cover the whole picture.
        var inked = Enumerable.Range(0, picture.Width)
            .Select(x => Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(x, y) != SKColors.White))
            .ToArray();
        var (first, last) = (Array.IndexOf(inked, true), Array.LastIndexOf(inked, true));
        List<int> gaps = [];
        // The first column is inked, so x - 1 is only read after it, and stopping at the last
        // inked one leaves out the margin. Ink, blank, blank, ink gives one gap of 2.
        for (var x = first; x <= last; x++)
        {
            if (!inked[x] && inked[x - 1])
                gaps.Add(0);
            if (!inked[x])
                gaps[^1]++;
        }

        // Between letters a word has narrow gaps at most, or none.
        return [.. gaps.OrderDescending().Take(3)];
    }
}
