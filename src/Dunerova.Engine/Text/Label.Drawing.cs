/*
 * Draws a label from a picture of its text that is kept between frames. Draw takes the layout from
 * Measure, compares what the picture was made for with what is wanted now, and calls Rasterise
 * only when they differ or the picture is stale. Rasterise has DrawLines pass over the text once
 * for the outline, if there is one, and once for the fill; DrawLines cuts each line into runs of
 * one look for DrawRun. The shared Pen carries the pass between them: DrawLines sets its style,
 * and DrawRun picks its colour by it.
 */
using SkiaSharp;

namespace Dunerova.Engine;

// A label is rasterised once and then drawn like a sprite, so that moving, turning or swelling it costs nothing.
public sealed partial class Label
{
    /// <summary>Where the baseline lies below the top of a line, so that capitals sit in its middle.</summary>
    private const float Baseline = 0.84f;

    /// <summary>How far accents and tails may reach out of a line, in multiples of the font size.</summary>
    private const float Overhang = 0.25f;

    /// <summary>
    /// How far above the baseline a strike begins, in multiples of the font size: 7.68 pixels at
    /// size 24.
    /// </summary>
    private const float StrikeHeight = 0.32f;

    // Labels are drawn on the main thread only, so they can share their tools.
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Builder = new();

    private Raster? picture;
    private bool pictureIsStale = true;
    private (Color Color, Color? Outline, float OutlineWidth, Align Align, float Density) drawnFor;

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        // This comes before the staleness check because a new layout marks the picture stale.
        var text = Measure();
        var box = Painter.RectOf(Node);
        // Align counts 0, 1, 2, so the text is moved by none, half or all of the spare room: with
        // 40 pixels spare, by 0, 20 or 40.
        var corner = box.Location + new SKPoint(
            (box.Width - text.Size.X) * (int)Align / 2, (box.Height - text.Size.Y) * (int)VerticalAlign / 2);
        painter.Place(Node);
        if (painter.Canvas.QuickReject(SKRect.Create(corner, new(text.Size.X, text.Size.Y))))
            return;

        // The label's own alpha stays out of the comparison and is applied when the picture is
        // drawn, so fading a whole label does not rasterise it again.
        var wanted = (Color.WithAlpha(1), Outline, OutlineWidth, Align, painter.TargetScale);
        if (pictureIsStale || wanted != drawnFor)
        {
            picture?.Dispose();
            picture = Rasterise(text, painter.TargetScale);
            (pictureIsStale, drawnFor) = (false, wanted);
        }

        painter.DrawText(picture!, corner, Color.White.WithAlpha(Color.A));
    }

    protected override void OnDestroy() => picture?.Dispose();

    private Raster Rasterise(TextLayout text, float density)
    {
        var margin = OutlineWidth + text.FontSize * Overhang;
        // Rounding up keeps a last partial pixel. At font size 24, outline 3 and density 1.5, the
        // margin is 9, and a text 100 wide needs (100 + 18) * 1.5 = 177 pixels.
        var size = Vector2.Round((text.Size + new Vector2(2 * margin)) * density, MidpointRounding.ToPositiveInfinity);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888))!;
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(margin, margin);

        // The stroke is centred on the letters' edges, hence the doubled width in DrawLines; the
        // fill must come second to cover its inner half.
        if (Outline is not null)
            DrawLines(surface.Canvas, text, SKPaintStyle.Stroke);
        DrawLines(surface.Canvas, text, SKPaintStyle.Fill);

        return new Raster(surface.Snapshot(), SKRect.Create(-margin, -margin, size.X / density, size.Y / density), density);
    }

    private void DrawLines(SKCanvas canvas, TextLayout text, SKPaintStyle pass)
    {
        (Pen.Style, Pen.StrokeWidth) = (pass, 2 * OutlineWidth);
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var (start, end, width) = text.Lines[row];
            var at = new SKPoint((text.Size.X - width) * (int)Align / 2, row * text.LineHeight + text.FontSize * Baseline);
            while (start < end)
            {
                var count = 1;
                // The look includes the alpha, so a letter at another opacity starts a new run.
                while (start + count < end && LookOf(start + count) == LookOf(start))
                    count++;

                at.X += DrawRun(canvas, text, start, count, at);
                start += count;
            }
        }
    }

    /// <summary>Draws characters that look alike in one go, and returns their width.</summary>
    private float DrawRun(SKCanvas canvas, TextLayout text, int start, int count, SKPoint at)
    {
        var (face, style) = LookOf(start);
        var buffer = Builder.AllocateHorizontalRun(Fonts.Font(face, text.FontSize, style.Bold), count, at.Y);
        var width = 0f;
        for (var i = 0; i < count; i++)
        {
            buffer.Glyphs[i] = Fonts.GlyphOf(Characters[start + i].Rune).Id;
            buffer.Positions[i] = at.X + width;
            width += text.AdvanceOf(start + i);
        }

        var color = Pen.Style == SKPaintStyle.Stroke ? Outline!.Value : style.Color ?? Color.WithAlpha(1);
        Pen.Color = color.WithAlpha(color.A * style.Alpha / byte.MaxValue).ToSkia();
        using var blob = Builder.Build();
        canvas.DrawText(blob!, 0, 0, Pen);
        if (style.Struck)
            canvas.DrawRect(at.X, at.Y - text.FontSize * StrikeHeight, width, 2, Pen);
        return width;
    }

    private (SKTypeface Face, TextStyle Style) LookOf(int index)
    {
        var (rune, style) = Characters[index];
        // The tag's alpha and the character's multiply: 128 and 128 give 128 * 128 / 255 = 64.
        var alpha = (byte)(style.Alpha * GetCharacterAlpha(index) / byte.MaxValue);
        return (Fonts.GlyphOf(rune).Face, style with { Alpha = alpha });
    }
}
