using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>What a renderer draws with. After <see cref="Place(Node)"/>, units are canvas pixels and y points down.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>Below this share of its raster's size a picture is read from its mipmaps.</summary>
    private const float MipmapScale = 0.7f;

    private const int MostTints = 512;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private float placedScale;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From world or canvas coordinates to the pixels of the target.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>1 on a canvas, <see cref="Sprite.PixelsPerUnit"/> in the world.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Multiplies every colour; carries the opacity and button shading handed down the tree.</summary>
    public Color Shade { get; set; }

    /// <summary>The scale at which the target shows the canvas, however small it is while being blurred.</summary>
    private float TargetScale { get; set; }

    /// <summary>The rectangle of a node in its placed coordinates.</summary>
    public static SKRect RectOf(Node node) =>
        SKRect.Create(-node.Pivot.X * node.Width, (node.Pivot.Y - 1) * node.Height, node.Width, node.Height);

    public void Begin(SKCanvas canvas, Matrix3x2 view, float pixelsPerUnit, float targetScale)
    {
        Canvas = canvas;
        View = view;
        PixelsPerUnit = pixelsPerUnit;
        TargetScale = targetScale;
        Shade = Color.White;
    }

    /// <summary>Draws what follows as if the node were moved by that much more, in world terms.</summary>
    public void Distort(Matrix3x2 distortion) => View = distortion * View;

    public void Restore(Matrix3x2 view, Color shade) => (View, Shade) = (view, shade);

    public void Place(Node node) => Place(node.ToWorld);

    public void Place(Matrix3x2 toWorld)
    {
        var m = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit) * toWorld * View;
        placedScale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>A paint for shapes and text, good until the next call.</summary>
    public SKPaint Fill(Color color, bool smooth = true)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.IsAntialias = smooth;
        shapePaint.Color = (color * Shade).ToSkia();
        return shapePaint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Draws a sprite at its own size, around its pivot.</summary>
    public void Draw(Sprite sprite, Color tint, SKColorFilter? filter = null) =>
        Draw(sprite, sprite.Bounds, sprite.Bounds, tint, filter);

    /// <summary>Stretches a part of a sprite over a target. A filter takes the place of the tint's colour.</summary>
    public void Draw(Sprite sprite, SKRect part, SKRect target, Color tint, SKColorFilter? filter = null)
    {
        var color = (tint * Shade).ToSkia();
        if (color.Alpha == 0 || part.Width <= 0 || part.Height <= 0 || Canvas.QuickReject(target))
            return;

        var raster = sprite.GetRaster();
        var painted = SKRect.Intersect(part, raster.Area);
        if (painted.IsEmpty)
            return;

        var (stretchX, stretchY) = (target.Width / part.Width, target.Height / part.Height);
        var destination = SKRect.Create(
            target.Left + (painted.Left - part.Left) * stretchX,
            target.Top + (painted.Top - part.Top) * stretchY,
            painted.Width * stretchX,
            painted.Height * stretchY);
        var isReduced = placedScale * MathF.Max(stretchX, stretchY) < MipmapScale * TargetScale;

        var paint = PicturePaint(color.Alpha, filter ?? TintFilter(color.WithAlpha(byte.MaxValue)));
        Canvas.DrawImage(raster.Image, raster.PixelsOf(painted), destination, isReduced ? Reduced : Plain, paint);
    }

    /// <summary>Draws a sprite's shape, grown by a rim, in the colour that the filter gives it.</summary>
    public void DrawHalo(Sprite sprite, float alpha, SKColorFilter filter)
    {
        var halo = sprite.GetRaster().Halo;
        Canvas.DrawImage(halo.Image, halo.Area, Plain, PicturePaint(Shade.WithAlpha(Shade.A * alpha).ToSkia().Alpha, filter));
    }

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
        ForgetTints();
    }

    private SKPaint PicturePaint(byte alpha, SKColorFilter? filter)
    {
        picturePaint.Color = SKColors.White.WithAlpha(alpha);
        picturePaint.ColorFilter = filter;
        return picturePaint;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue((uint)tint, out var filter))
            return filter;

        if (tints.Count >= MostTints)
            ForgetTints();
        return tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
