/*
 * Draws the cover as one thick ring, with its inner edge at Radius and its outer edge just past
 * the farthest canvas corner.
 */
namespace Dunerova.Engine;

/// <summary>Covers the whole canvas but for a round hole at its node.</summary>
public sealed class Iris : Renderer
{
    public float Radius { get; set; }

    internal override void Draw(Painter painter)
    {
        // With the node in the middle this is about 734.3 + 2 = 736.3.
        var farthestCorner = (Vector2.Abs(Node.Position) + Canvas.Size / 2).Length() + 2;
        var cover = farthestCorner - Radius;
        if (cover <= 0)
            return;

        painter.Place(Matrix3x2.CreateTranslation(Node.Position));
        if (Radius < 1)
            painter.Canvas.DrawPaint(painter.Fill(Color));
        else
            painter.Canvas.DrawCircle(0, 0, Radius + cover / 2, painter.Stroke(Color, cover));
    }
}
