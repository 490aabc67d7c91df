using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>What a renderer draws with. Once placed at a node, units are canvas pixels and y points down.</summary>
internal sealed class Painter(GRContext? gpu) : IDisposable
{
    /// <summary>Below this share of its raster's size a picture is read from its mipmaps.</summary>
    private const float MipmapScale = 0.7f;

    private const int MostTints = 512;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private Matrix3x2 placement;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From world or canvas coordinates to the pixels of the target.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>1 on a canvas, <see cref="Sprite.PixelsPerUnit"/> in the world.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Multiplies every colour; carries the opacity and button shading handed down the tree.</summary>
    public Color Shade { get; set; }

    /// <summary>The scale at which the target shows the canvas, however small it is while being blurred.</summary>
    public float TargetScale { get; private set; }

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
        var m = placement = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit) * toWorld * View;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>A paint for shapes, good until the next call.</summary>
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
        if (tint.A * Shade.A <= 0 || part.Width <= 0 || part.Height <= 0 || Canvas.QuickReject(target))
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
        var scale = MathF.Sqrt(MathF.Abs(placement.GetDeterminant())) * MathF.Max(stretchX, stretchY);
        var isReduced = scale < MipmapScale * TargetScale;

        var image = raster.ImageFor(gpu, wantsMipmaps: isReduced);
        var sampling = isReduced && raster.HasMipmaps ? Reduced : Plain;
        Canvas.DrawImage(image, raster.PixelsOf(painted), destination, sampling, PicturePaint(tint, filter));
    }

    /// <summary>Draws a sprite's shape, grown by a rim, in the colour that the filter gives it.</summary>
    public void DrawHalo(Sprite sprite, Color tint, SKColorFilter filter)
    {
        var halo = sprite.GetRaster().Halo;
        Canvas.DrawImage(halo.ImageFor(gpu), halo.Area, Plain, PicturePaint(tint, filter));
    }

    /// <summary>Draws rasterised text. Upright and at its own size it is put on whole pixels, to stay sharp.</summary>
    public void DrawText(Raster text, SKPoint at, Color tint)
    {
        var area = text.Area;
        area.Offset(at);
        if (placement.M12 == 0 && MathF.Abs(placement.M11 - text.Density) < 1e-3f)
        {
            var corner = Vector2.Transform(new Vector2(area.Left, area.Top), placement);
            var nudge = (Vector2.Round(corner) - corner) / text.Density;
            area.Offset(nudge.X, nudge.Y);
        }

        Canvas.DrawImage(text.ImageFor(gpu), area, Plain, PicturePaint(tint));
    }

    /// <summary>Draws the part of a sprite, stretched over a target, that a fan of points covers.</summary>
    public void DrawFan(Sprite sprite, SKRect target, SKPoint[] fan, Color tint)
    {
        var (raster, bounds) = (sprite.GetRaster(), sprite.Bounds);
        var (stretchX, stretchY) = (bounds.Width / target.Width, bounds.Height / target.Height);
        var pixels = Array.ConvertAll(fan, point => raster.PixelsOf(SKRect.Create(
            bounds.Left + (point.X - target.Left) * stretchX,
            bounds.Top + (point.Y - target.Top) * stretchY,
            width: 0,
            height: 0)).Location);

        using var shader = raster.ImageFor(gpu).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Plain);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleFan, fan, pixels, colors: null);
        var paint = PicturePaint(tint);
        paint.Shader = shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
        ForgetTints();
    }

    private SKPaint PicturePaint(Color tint, SKColorFilter? filter = null)
    {
        var color = (tint * Shade).ToSkia();
        picturePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        picturePaint.ColorFilter = filter ?? TintFilter(color.WithAlpha(byte.MaxValue));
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
