using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Runs a world without a window, on a clock that moves only with its ticks.</summary>
public sealed class Headless : IDisposable
{
    /// <summary>A host with a <see cref="SteppedClock"/> carries the time over from an earlier run.</summary>
    public Headless(Host? host = null)
    {
        host ??= new Host();
        Clock = host.Clock as SteppedClock ?? new SteppedClock();
        World = new World(host with { Clock = Clock, FailFast = true });
    }

    public World World { get; }
    public SteppedClock Clock { get; }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond));
            World.Tick();
        }
    }

    public void Wait(float seconds) => Tick(Time.ToTicks(seconds));

    /// <summary>Draws the present frame as the window would.</summary>
    public SKBitmap Draw(int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new WorldPainter();
        painter.Draw(World, canvas, new Viewport(width, height));
        return bitmap;
    }

    public void Screenshot(string path, int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Draw(width, height);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => World.Dispose();
}
