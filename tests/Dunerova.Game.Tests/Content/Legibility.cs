namespace Dunerova.Game.Tests;

/// <summary>Collects the texts that overflow their box, or fit it only at a size too small to read.</summary>
internal sealed class Legibility
{
    private const float SmallestReadable = 18;

    public SortedSet<string> Cramped { get; } = [];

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
        }
    }
}
