namespace Dunerova.Engine;

/// <summary>Sets the density that sprites are rasterised at, and keeps their memory within a budget.</summary>
public static class RasterCache
{
    private const long BudgetAtUnitDensity = 76 << 20;
    private const float DensityStep = 0.25f;
    private const float HighestDensity = 3;

    private static readonly List<(Sprite Sprite, Raster Raster)> Kept = [];
    private static readonly Lock Gate = new();
    private static long bytes;

    internal static float Density { get; private set; } = 1;
    internal static long Frame { get; private set; }

    private static long Budget => (long)(BudgetAtUnitDensity * Density * Density);

    /// <summary>The density moves in steps, so that resizing the window does not redraw all art each frame.</summary>
    public static void Suit(Viewport viewport) =>
        Density = Math.Clamp(MathF.Ceiling(viewport.Scale / DensityStep) * DensityStep, DensityStep, HighestDensity);

    internal static void Keep(Sprite sprite, Raster raster)
    {
        lock (Gate)
        {
            Kept.Add((sprite, raster));
            bytes += raster.Bytes;
        }
    }

    /// <summary>Frees the pictures unused for longest. It runs between frames, when none is being drawn.</summary>
    internal static void EndFrame()
    {
        lock (Gate)
        {
            while (bytes > Budget)
            {
                var oldest = Kept.MinBy(LastUse);
                if (LastUse(oldest) >= Frame)
                    break;

                Kept.Remove(oldest);
                bytes -= oldest.Raster.Bytes;
                oldest.Sprite.Forget(oldest.Raster);
                oldest.Raster.Dispose();
            }
        }

        Frame++;
    }

    private static long LastUse((Sprite Sprite, Raster Raster) entry) =>
        entry.Sprite.Uses(entry.Raster) ? entry.Sprite.LastUse : -1;
}
