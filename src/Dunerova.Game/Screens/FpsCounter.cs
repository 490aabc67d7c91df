/*
 * Counts the frames drawn since the last sample and, after at least half a second, divides them by
 * the time that really passed.
 */
using System.Diagnostics;

namespace Dunerova.Game;

/// <summary>Shows how many frames are drawn in a second of real time.</summary>
public sealed class FpsCounter : Component
{
    private const double SampleSeconds = 0.5;

    public Label label = null!;

    private readonly Stopwatch watch = new();
    private long framesBefore;

    protected override void OnEnable() => BeginSample();

    protected override void OnFrame()
    {
        if (watch.Elapsed.TotalSeconds < SampleSeconds)
            return;

        // For example, 31 frames in 0.52 seconds show as 60 fps.
        label.Text = $"{(World.Current.FramesDrawn - framesBefore) / watch.Elapsed.TotalSeconds:0} fps";
        BeginSample();
    }

    private void BeginSample()
    {
        framesBefore = World.Current.FramesDrawn;
        watch.Restart();
    }
}
