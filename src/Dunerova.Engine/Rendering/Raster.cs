using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dunerova.Engine;

/// <summary>A sprite's pixels, trimmed to what is painted; <paramref name="Area"/> is what they cover of it.</summary>
internal sealed record Raster(SKImage Image, SKRect Area, float Density) : IDisposable
{
    private const float HaloWidth = 7;
    private const float HaloDensity = 0.33f;
    private const int HaloStamps = 12;

    private Raster? halo;

    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    /// <summary>The picture's shape grown by a rim, coarse and soft.</summary>
    public Raster Halo => halo ??= GrowHalo();

    public static Raster From(XElement svg, SKRect viewBox, float density)
    {
        // The view box is stretched to whole pixels, so that tiles end exactly at their edges.
        var width = Math.Max(1, (int)MathF.Ceiling(viewBox.Width * density));
        var height = Math.Max(1, (int)MathF.Ceiling(viewBox.Height * density));
        var (scaleX, scaleY) = (width / viewBox.Width, height / viewBox.Height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Paint(svg, canvas, width, height);
        }

        var painted = PaintedPart(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(painted)!;
        var area = SKRect.Create(
            viewBox.Left + painted.Left / scaleX,
            viewBox.Top + painted.Top / scaleY,
            painted.Width / scaleX,
            painted.Height / scaleY);
        return new Raster(SKImage.FromPixelCopy(trimmed)!, area, density);
    }

    /// <summary>The pixels that show a part of the sprite.</summary>
    public SKRect PixelsOf(SKRect part)
    {
        var (scaleX, scaleY) = (Image.Width / Area.Width, Image.Height / Area.Height);
        return SKRect.Create(
            (part.Left - Area.Left) * scaleX, (part.Top - Area.Top) * scaleY, part.Width * scaleX, part.Height * scaleY);
    }

    public void Dispose()
    {
        Image.Dispose();
        halo?.Dispose();
    }

    private Raster GrowHalo()
    {
        var area = SKRect.Inflate(Area, 2 * HaloWidth, 2 * HaloWidth);
        var info = new SKImageInfo((int)(area.Width * HaloDensity), (int)(area.Height * HaloDensity));
        using var surface = SKSurface.Create(info)!;
        var canvas = surface.Canvas;

        canvas.Scale(info.Width / area.Width, info.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawImage(Image, Area, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.ResetMatrix();

        using var shape = surface.Snapshot();
        for (var i = 0; i < HaloStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / HaloStamps);
            var shift = new Vector2(cos, sin) * HaloWidth * HaloDensity;
            canvas.DrawImage(shape, MathF.Round(shift.X), MathF.Round(shift.Y), SKSamplingOptions.Default);
        }

        return new Raster(surface.Snapshot(), area, HaloDensity);
    }

    private static void Paint(XElement svg, SKCanvas canvas, int width, int height)
    {
        svg.SetAttributeValue("width", width);
        svg.SetAttributeValue("height", height);
        svg.SetAttributeValue("preserveAspectRatio", "none");

        using var document = new SKSvg();
        if (document.FromSvg(svg.ToString(SaveOptions.DisableFormatting)) is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>The box around all painted pixels, with a clear rim for smooth edges when turned.</summary>
    private static SKRectI PaintedPart(SKBitmap bitmap)
    {
        const int Rim = 2;

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left >= right
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new(left - Rim, top - Rim, right + Rim, bottom + Rim), bitmap.Info.Rect);
    }
}
