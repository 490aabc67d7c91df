using System.Diagnostics;

namespace Dunerova.Game;

/// <summary>Shows how many frames the game gets through in a second of real time.</summary>
public sealed class FpsCounter : Component
{
    private const double SampleSeconds = 0.5;

    public Label label = null!;

    private readonly Stopwatch watch = new();
    private int frames;

    protected override void OnEnable() => BeginSample();

    protected override void OnFrame()
    {
        frames++;
        if (watch.Elapsed.TotalSeconds < SampleSeconds)
            return;

        label.Text = $"{frames / watch.Elapsed.TotalSeconds:0} fps";
        BeginSample();
    }

    private void BeginSample()
    {
        frames = 0;
        watch.Restart();
    }
}
