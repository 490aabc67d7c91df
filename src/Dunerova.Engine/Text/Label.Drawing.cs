using SkiaSharp;

namespace Dunerova.Engine;

public sealed partial class Label
{
    /// <summary>Where the baseline lies below the top of a line, so that capitals sit in its middle.</summary>
    private const float Baseline = 0.84f;

    private readonly List<Run> runs = [];
    private bool runsAreStale = true;
    private Align runsAlign;

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        var text = Measure();
        if (runsAreStale || runsAlign != Align)
            BuildRuns(text);

        var box = Painter.RectOf(Node);
        var x = box.Left + box.Width * (int)Align / 2;
        var y = box.Top + (box.Height - text.Size.Y) * (int)VerticalAlign / 2;
        painter.Place(Node);

        if (Outline is { } outline)
        {
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, x, y, painter.Stroke(Faded(outline, run), 2 * OutlineWidth));
        }

        foreach (var run in runs)
        {
            var paint = painter.Fill(Faded(run.Style.Color ?? Color.WithAlpha(1), run));
            painter.Canvas.DrawText(run.Blob, x, y, paint);
            if (run.Style.Struck)
                painter.Canvas.DrawRect(x + run.Start.X, y + run.Start.Y - text.FontSize * 0.32f, run.Width, 2, paint);
        }
    }

    protected override void OnDestroy() => ClearRuns();

    private Color Faded(Color color, Run run) => color.WithAlpha(color.A * Color.A * run.Style.Alpha / byte.MaxValue);

    private void BuildRuns(TextLayout text)
    {
        ClearRuns();
        (runsAreStale, runsAlign) = (false, Align);
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var (start, end, width) = text.Lines[row];
            var pen = new SKPoint(-width * (int)Align / 2, row * text.LineHeight + text.FontSize * Baseline);
            while (start < end)
            {
                var count = 1;
                while (start + count < end && LookOf(start + count) == LookOf(start))
                    count++;

                pen.X += AddRun(text, start, count, pen);
                start += count;
            }
        }
    }

    /// <summary>Adds characters that look alike as one blob, and returns their width.</summary>
    private float AddRun(TextLayout text, int start, int count, SKPoint pen)
    {
        var (face, style) = LookOf(start);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateHorizontalRun(Fonts.Font(face, text.FontSize, style.Bold), count, pen.Y);
        var width = 0f;
        for (var i = 0; i < count; i++)
        {
            buffer.Glyphs[i] = Fonts.GlyphOf(Characters[start + i].Rune).Id;
            buffer.Positions[i] = pen.X + width;
            width += text.AdvanceOf(start + i);
        }

        if (style.Alpha > 0 && builder.Build() is { } blob)
            runs.Add(new Run(blob, style, pen, width));
        return width;
    }

    private (SKTypeface Face, TextStyle Style) LookOf(int index)
    {
        var (rune, style) = Characters[index];
        var alpha = (byte)(style.Alpha * GetCharacterAlpha(index) / byte.MaxValue);
        return (Fonts.GlyphOf(rune).Face, style with { Alpha = alpha });
    }

    private void ClearRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }

    private readonly record struct Run(SKTextBlob Blob, TextStyle Style, SKPoint Start, float Width);
}
