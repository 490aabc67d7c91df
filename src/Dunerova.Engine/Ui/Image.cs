using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>How a sprite is brought to the size of a rectangle.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,
    Stretch,

    /// <summary>The corners keep their size; the rest stretches.</summary>
    Sliced,
}

public enum FillMode
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top; for sprites only.</summary>
    Radial,
}

/// <summary>Fills its node's rectangle with a sprite or, without one, with its colour.</summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The size of a sliced sprite's corners.</summary>
    public float Border { get; set; }

    /// <summary>Rounds an image that has no sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The share that is shown.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether it keeps presses from whatever lies under it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Other sprites that it is given from time to time, to be prepared along with the present one.</summary>
    public Sprite[] Alternatives { get; set; } = [];

    public override IEnumerable<Sprite> Pictures => Sprite is null ? Alternatives : [Sprite, .. Alternatives];

    internal override void Draw(Painter painter)
    {
        if (!(FillAmount > 0) || Color.A <= 0)
            return;

        var box = Painter.RectOf(Node);
        painter.Place(Node);
        if (FillAmount == 1)
            DrawWhole(painter, box);
        else if (FillMode == FillMode.Radial && Sprite is not null)
            painter.DrawFan(Sprite, box, Wedge(box), Color);
        else
            DrawPart(painter, box);
    }

    private void DrawPart(Painter painter, SKRect box)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(FillMode == FillMode.Vertical
            ? box with { Top = box.Bottom - box.Height * FillAmount }
            : box with { Right = box.Left + box.Width * FillAmount });
        DrawWhole(painter, box);
        painter.Canvas.Restore();
    }

    private void DrawWhole(Painter painter, SKRect box)
    {
        if (Sprite is { } sprite)
            DrawSprite(painter, sprite, box);
        else
            painter.Canvas.DrawRoundRect(box, CornerRadius, CornerRadius, painter.Fill(Color, smooth: CornerRadius > 0));
    }

    private void DrawSprite(Painter painter, Sprite sprite, SKRect box)
    {
        var bounds = sprite.Bounds;
        if (Fit == ImageFit.Sliced)
            DrawSlices(painter, sprite, box);
        else
            painter.Draw(sprite, bounds, Fit == ImageFit.Contain ? box.AspectFit(bounds.Size) : box, Color);
    }

    private void DrawSlices(Painter painter, Sprite sprite, SKRect box)
    {
        var bounds = sprite.Bounds;

        // The middle slice keeps a sliver of the sprite, and corners shrink in a box too small for them.
        var border = MathF.Min(Border, MathF.Min(bounds.Width, bounds.Height) / 2 - 0.5f);
        var corner = MathF.Min(border, MathF.Min(box.Width, box.Height) / 2);
        ReadOnlySpan<float> fromX = [bounds.Left, bounds.Left + border, bounds.Right - border, bounds.Right];
        ReadOnlySpan<float> fromY = [bounds.Top, bounds.Top + border, bounds.Bottom - border, bounds.Bottom];
        ReadOnlySpan<float> toX = [box.Left, box.Left + corner, box.Right - corner, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + corner, box.Bottom - corner, box.Bottom];

        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var part = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            painter.Draw(sprite, part, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Color);
        }
    }

    /// <summary>A fan from the middle of the box that sweeps the shown share, reaching to the box's edge.</summary>
    private SKPoint[] Wedge(SKRect box)
    {
        const int Eighths = 8;

        var sweep = FillAmount * Eighths;
        var fan = new SKPoint[(int)MathF.Ceiling(sweep) + 2];
        fan[0] = new SKPoint(box.MidX, box.MidY);
        for (var i = 1; i < fan.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i - 1, sweep) * MathF.Tau / Eighths);
            var toEdge = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            fan[i] = fan[0] + new SKPoint(sin * box.Width * toEdge, -cos * box.Height * toEdge);
        }

        return fan;
    }
}
