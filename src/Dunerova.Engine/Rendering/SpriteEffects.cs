using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>What can happen to a vehicle's paintwork.</summary>
public sealed class SpriteEffects
{
    private const float ShineWidth = 90;
    private const float ShineStrength = 0.55f;
    private const float ShineLean = 0.4f;

    /// <summary>Even a wreck keeps enough colour to stand out from a dirt road.</summary>
    private const float DeepestFade = 0.7f;

    private static readonly Color Rust = new(1.3f, 1.02f, 0.74f);
    private static readonly SKColorFilter Glow = Silhouette(new SKColor(0xff, 0xf0, 0x8a));
    private static readonly SKColorFilter Gleam = Silhouette(SKColors.White);

    private (float Wear, Color Tint, SKColorFilter Filter)? worn;

    /// <summary>How far the colours have faded towards rust, from 0 to 1.</summary>
    public float Wear { get; set; }

    /// <summary>The strength of a glowing rim; 1 and above is full.</summary>
    public float Outline { get; set; }

    /// <summary>Where a band of light crosses the picture, from 0 at its left to 1 at its right.</summary>
    public float Shine { get; set; } = -1;

    /// <summary>How far the top leans back, as a share of the height.</summary>
    public float Wobble { get; set; }

    internal void Draw(Painter painter, Node owner, List<SpriteRenderer.Piece> pieces)
    {
        if (Wobble != 0)
            painter.Distort(Matrix3x2.CreateSkew(-Wobble, 0, owner.Position));
        if (Outline > 0)
            DrawOutline(painter, pieces);

        foreach (var (sprite, node, tint) in pieces)
        {
            painter.Place(node);
            painter.Draw(sprite, tint, Wear > 0 ? WearFilter(tint.WithAlpha(1)) : null);
        }

        if (Shine is > 0 and < 1 && pieces.Count > 0)
            DrawShine(painter, pieces);
    }

    private static SKColorFilter Silhouette(SKColor color) => SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn)!;

    private void DrawOutline(Painter painter, List<SpriteRenderer.Piece> pieces)
    {
        foreach (var (sprite, node, tint) in pieces)
        {
            painter.Place(node);
            painter.DrawHalo(sprite, tint.WithAlpha(tint.A * MathF.Min(Outline, 1)), Glow);
        }
    }

    private void DrawShine(Painter painter, List<SpriteRenderer.Piece> pieces)
    {
        var bounds = pieces[0].Sprite.Bounds;
        var x = float.Lerp(bounds.Left, bounds.Right, Shine);

        painter.Canvas.Save();
        painter.Place(pieces[0].Node);
        painter.Canvas.Skew(-ShineLean, 0);
        painter.Canvas.ClipRect(bounds with { Left = x - ShineWidth / 2, Right = x + ShineWidth / 2 }, antialias: true);
        foreach (var (sprite, node, tint) in pieces)
        {
            painter.Place(node);
            painter.Draw(sprite, tint.WithAlpha(tint.A * ShineStrength), Gleam);
        }

        painter.Canvas.Restore();
    }

    private SKColorFilter WearFilter(Color tint)
    {
        if (worn is { } made && made.Wear == Wear && made.Tint == tint)
            return made.Filter;

        worn?.Filter.Dispose();
        var filter = ColorGrade.Fade(Rust, Wear * DeepestFade, tint);
        worn = (Wear, tint, filter);
        return filter;
    }
}
