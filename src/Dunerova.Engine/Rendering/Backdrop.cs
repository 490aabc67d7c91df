using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>One strip of a <see cref="Backdrop"/>, repeated sideways without end.</summary>
public sealed class BackdropLayer
{
    public required Sprite Sprite { get; init; }

    /// <summary>The height of the sprite's pivot above the backdrop's node.</summary>
    public float Y { get; init; }

    /// <summary>How far the strip has been scrolled; a growing offset moves it left and down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The world distance that an offset of 1 stands for, which sets the strip's parallax.</summary>
    public Vector2 UnitsPerOffset { get; init; } = new(20, 3);

    /// <summary>The colour of everything above the strip.</summary>
    public Color? Above { get; init; }

    /// <summary>The colour below the strip, down to <see cref="Depth"/>.</summary>
    public Color? Below { get; init; }

    public float Depth { get; init; } = 20;
}

/// <summary>The sky and the far landscape: strips that scroll at their own speeds, behind everything else.</summary>
public sealed class Backdrop : Renderer
{
    /// <summary>Fills reach this far under a strip's edge, so that no hairline shows between them.</summary>
    private const float Overlap = 1.5f;

    public Backdrop() => SortingLayer = SortingLayer.Backdrop;

    public List<BackdropLayer> Layers { get; init; } = [];

    public override IEnumerable<Sprite> Pictures => Layers.Select(layer => layer.Sprite);

    internal override void Draw(Painter painter)
    {
        foreach (var layer in Layers)
        {
            var shift = new Vector2(0, layer.Y) - layer.Offset * layer.UnitsPerOffset;
            painter.Place(Matrix3x2.CreateTranslation(shift) * Node.ToWorld);

            var (view, strip) = (painter.Canvas.LocalClipBounds, layer.Sprite.Bounds);
            if (layer.Above is { } above)
                Fill(painter, above, view with { Bottom = strip.Top + Overlap });
            if (layer.Below is { } below)
            {
                var bottom = strip.Bottom + layer.Depth * painter.PixelsPerUnit;
                Fill(painter, below, view with { Top = strip.Bottom - Overlap, Bottom = bottom });
            }

            var firstLeft = strip.Left + MathF.Floor((view.Left - strip.Left) / strip.Width) * strip.Width;
            for (var left = firstLeft; left < view.Right; left += strip.Width)
                painter.Draw(layer.Sprite, strip, strip with { Left = left, Right = left + strip.Width }, Color);
        }
    }

    private void Fill(Painter painter, Color color, SKRect area)
    {
        if (area.Height > 0)
            painter.Canvas.DrawRect(area, painter.Fill(color * Color, smooth: false));
    }
}
