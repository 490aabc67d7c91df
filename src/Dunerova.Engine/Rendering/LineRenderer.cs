/*
 * Draws each pair of neighbouring points as a straight segment with one width and colour of its
 * own, so tapering and fading go in steps. Fewer than two points draw nothing.
 */
using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>A line through world points that can taper and fade from its head to its tail.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 0.1f;
    public float? EndWidth { get; set; }
    public Color? EndColor { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.Identity);
        // Points are already in world units, so the node's transform is left out; y is negated
        // because the painter's y points down.
        var toPixels = new Vector2(painter.PixelsPerUnit, -painter.PixelsPerUnit);
        for (var i = 1; i < Points.Count; i++)
        {
            // Taken at the segment's middle: five points give 0.125, 0.375, 0.625 and 0.875.
            var along = (i - 0.5f) / (Points.Count - 1);
            var (from, to) = (Points[i - 1] * toPixels, Points[i] * toPixels);
            var width = float.Lerp(Width, EndWidth ?? Width, along) * painter.PixelsPerUnit;
            var paint = painter.Stroke(Color.Lerp(Color, EndColor ?? Color, along), width, SKStrokeCap.Butt);
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
    }
}
