using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>
/// A picture kept as SVG and rasterised at the window's density when first needed. Its units are canvas pixels,
/// and the SVG's origin is its pivot.
/// </summary>
public sealed class Sprite(string name, Func<XElement> loadSvg)
{
    public const float PixelsPerUnit = 120;

    private readonly Lock gate = new();
    private volatile StrongBox<SKRect>? bounds;
    private volatile Raster? raster;
    private volatile bool ordered;

    public string Name => name;
    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The picture's box about its node, in world units with y pointing up.</summary>
    public Box Extent => new(
        new Vector2(Bounds.Left, -Bounds.Bottom) / PixelsPerUnit,
        new Vector2(Bounds.Right, -Bounds.Top) / PixelsPerUnit);

    /// <summary>The view box, with y pointing down.</summary>
    internal SKRect Bounds => (bounds ??= new(ViewBoxOf(loadSvg()))).Value;

    internal long LastUse { get; private set; }

    /// <summary>Has the picture rasterised in the background, so that showing it stalls no frame.</summary>
    public void Prepare()
    {
        LastUse = RasterCache.Frame;
        if (!Workshop.IsOpen || ordered || raster?.Density == RasterCache.Density)
            return;

        ordered = true;
        Workshop.OrderPicture(() =>
        {
            Rasterise();
            ordered = false;
        });
    }

    /// <summary>A copy of the painted pixels, for uses outside the game's own picture.</summary>
    public SKBitmap ToBitmap() => SKBitmap.FromImage(Rasterise().ImageFor(gpu: null))!;

    public override string ToString() => name;

    /// <summary>After a resize the old raster serves until the workshop has made a sharper one.</summary>
    internal Raster GetRaster()
    {
        Prepare();
        return raster is { } ready && (Workshop.IsOpen || ready.Density == RasterCache.Density) ? ready : Rasterise();
    }

    internal void Forget(Raster evicted) => Interlocked.CompareExchange(ref raster, null, evicted);

    internal bool Uses(Raster candidate) => raster == candidate;

    private static SKRect ViewBoxOf(XElement svg)
    {
        var box = Array.ConvertAll(
            svg.Attribute("viewBox")!.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return SKRect.Create(box[0], box[1], box[2], box[3]);
    }

    private Raster Rasterise()
    {
        lock (gate)
        {
            var density = RasterCache.Density;
            if (raster is { } ready && ready.Density == density)
                return ready;

            var svg = loadSvg();
            bounds ??= new(ViewBoxOf(svg));
            var made = Raster.From(svg, Bounds, density);
            raster = made;
            RasterCache.Keep(this, made);
            return made;
        }
    }
}
