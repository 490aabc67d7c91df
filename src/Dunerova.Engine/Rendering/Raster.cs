using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dunerova.Engine;

/// <summary>The pixels of a sprite or a text, trimmed to what is painted.</summary>
internal sealed class Raster(SKImage image, SKRect area, float density) : IDisposable
{
    /// <summary>Up to this size a picture gets mipmaps whether or not it is first seen reduced.</summary>
    private const int SmallBytes = 512 << 10;

    private const float HaloWidth = 7;
    private const float HaloDensity = 0.33f;
    private const int HaloStamps = 12;

    private readonly SKSize pixelsPerUnit = new(image.Width / area.Width, image.Height / area.Height);
    private SKImage image = image;
    private Raster? halo;
    private bool isUploaded;

    /// <summary>What the pixels cover, in canvas pixels around the pivot.</summary>
    public SKRect Area => area;

    public float Density => density;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public bool HasMipmaps { get; private set; } = true;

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

    /// <summary>The picture to draw from. Once it is on the graphics card no second copy is kept.</summary>
    public SKImage ImageFor(GRContext? gpu, bool wantsMipmaps = false)
    {
        if (gpu is null || isUploaded)
            return image;

        isUploaded = true;
        HasMipmaps = wantsMipmaps || Bytes <= SmallBytes;
        if (image.ToTextureImage(gpu, HasMipmaps, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return image;
    }

    /// <summary>The pixels that show a part of the area.</summary>
    public SKRect PixelsOf(SKRect part) => SKRect.Create(
        (part.Left - area.Left) * pixelsPerUnit.Width,
        (part.Top - area.Top) * pixelsPerUnit.Height,
        part.Width * pixelsPerUnit.Width,
        part.Height * pixelsPerUnit.Height);

    public void Dispose()
    {
        image.Dispose();
        halo?.Dispose();
    }

    private Raster GrowHalo()
    {
        var grown = SKRect.Inflate(area, 2 * HaloWidth, 2 * HaloWidth);
        var info = new SKImageInfo((int)(grown.Width * HaloDensity), (int)(grown.Height * HaloDensity));
        using var surface = SKSurface.Create(info)!;
        var canvas = surface.Canvas;

        canvas.Scale(info.Width / grown.Width, info.Height / grown.Height);
        canvas.Translate(-grown.Left, -grown.Top);
        using (var copy = SKBitmap.FromImage(image))
        using (var pixels = SKImage.FromBitmap(copy))
            canvas.DrawImage(pixels, area, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.ResetMatrix();

        using var shape = surface.Snapshot();
        for (var i = 0; i < HaloStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / HaloStamps);
            var shift = new Vector2(cos, sin) * HaloWidth * HaloDensity;
            canvas.DrawImage(shape, MathF.Round(shift.X), MathF.Round(shift.Y), SKSamplingOptions.Default);
        }

        return new Raster(surface.Snapshot(), grown, HaloDensity);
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
