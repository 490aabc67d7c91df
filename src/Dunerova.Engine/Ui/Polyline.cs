/*
 * Strokes a path rebuilt from the points on each draw, so changes to the list show at the next
 * one.
 */
using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>A line through points given in its node's own space.</summary>
public sealed class Polyline : Renderer
{
    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 6;

    internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        using var line = new SKPathBuilder();
        // Y is negated because the points count it upwards and the drawing surface downwards.
        line.MoveTo(Points[0].X, -Points[0].Y);
        for (var i = 1; i < Points.Count; i++)
            line.LineTo(Points[i].X, -Points[i].Y);

        using var path = line.Detach();
        painter.Place(Node);
        painter.Canvas.DrawPath(path, painter.Stroke(Color, Width));
    }
}
