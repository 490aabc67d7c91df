using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dunerova.Engine;

/// <summary>A sprite's pixels, trimmed to what is painted; <paramref name="Area"/> is what they cover of it.</summary>
internal sealed record Raster(SKImage Image, SKRect Area, float Density)
{
    public long Bytes { get; } = 4L * Image.Width * Image.Height;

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
