/*
 * Hooks into a driver's Ticking and Ticked events: Begin notes the clock and the allocation count,
 * End takes the differences and presents the frame. Frames are shown from construction on but
 * recorded only while Measure runs its action, on the same thread.
 */
using System.Diagnostics;

namespace Dunerova.Tools;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(
    double TickMs, double TotalMs, long AllocatedBytes, bool WasRacing, bool WasCruising);

/// <summary>Shows a driver's ticks in the real window and times them, leaving out the bot's own thinking.</summary>
internal sealed class FrameMeter
{
    private readonly GameWindow window;
    /// <summary>
    /// Null outside Measure, which makes End discard the frame's cost.
    /// </summary>
    private List<FrameCost>? costs;
    private long startedAt;
    private long allocatedBefore;
    private int ticks;

    public FrameMeter(Driver game, GameWindow window)
    {
        this.window = window;
        window.Show(game.World);
        game.Ticking += Begin;
        game.Ticked += End;
    }

    /// <summary>Shows only every so many ticks, to get through long stretches quickly.</summary>
    public int ShowEvery { get; set; } = 1;

    /// <summary>
    /// Steady driving at top speed, with no crash, bad road or finish, so that allocation is
    /// averaged over like frames.
    /// </summary>
    private static bool IsCruising =>
        Live.Level is { stat: LevelState.Race, crashing: false, badRoad: false, endTrigger: false } level
        && level.speed == level.maxSpeed;

    public List<FrameCost> Measure(Action play)
    {
        var measured = costs = new List<FrameCost>(capacity: 20_000);
        play();
        costs = null;
        return measured;
    }

    private void Begin()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        // Taken before Present, so TickMs leaves out drawing and TotalMs includes it. On a tick
        // that is not shown the two nearly agree.
        var tick = Stopwatch.GetElapsedTime(startedAt);
        if (ticks++ % ShowEvery == 0)
            window.Present();

        var total = Stopwatch.GetElapsedTime(startedAt);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var isRacing = Live.Ui.stat == ScreenState.Race;
        costs?.Add(new FrameCost(tick.TotalMilliseconds, total.TotalMilliseconds, allocated, isRacing, IsCruising));
    }
}
