namespace Dunerova.Game.Tests;

/// <summary>
/// Collects the texts that overflow their box, fit it only at a size too small to read, or wrap inside a figure.
/// </summary>
internal sealed class Legibility
{
    private const float SmallestReadable = 18;

    /// <summary>A word this short belongs to the number after it: "of" in "2 of 8", "$" in "$ 5".</summary>
    private const int ShortWord = 3;

    /// <summary>After these, a number may begin a line: it begins a clause of its own.</summary>
    private const string ClauseEnds = ",.:;!?";

    public SortedSet<string> Cramped { get; } = [];

    /// <summary>Each wrap that parts a figure from a neighbour, as "line / next line".</summary>
    public SortedSet<string> PartedFigures { get; } = [];

    /// <summary>Looks at every label that shows on a screen.</summary>
    /// <param name="scale">The size at which the screen is drawn.</param>
    public void Inspect(Node screen, float scale = 1)
    {
        var labels = screen.AllInChildren<Label>();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var layout = label.Measure();
            if (!layout.Fits || layout.FontSize * scale < SmallestReadable)
                Cramped.Add(label.Text);
            InspectFigures(layout);
        }
    }

    /// <summary>Looks for parted figures in every label under a node, shown or not.</summary>
    public void InspectFigures(Node root)
    {
        foreach (var label in root.AllInChildren<Label>(includeInactive: true))
            InspectFigures(label.Measure());
    }

    private void InspectFigures(TextLayout layout)
    {
        // "2 of / 8", "15 / sec." and "$ / 1 200" read wrong; "Laayoune: / 2 of 8" and "Deliver / 10 sheep" read well.
        foreach (var (line, next) in layout.Wraps().Where(wrap => wrap.Line != "" && wrap.Next != ""))
        {
            var lastWord = line.Split(' ')[^1];
            if (char.IsDigit(line[^1])
                || (char.IsDigit(next[0]) && lastWord.Length <= ShortWord && !ClauseEnds.Contains(line[^1])))
                PartedFigures.Add($"{line} / {next}");
        }
    }
}
