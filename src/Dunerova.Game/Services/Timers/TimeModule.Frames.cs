/*
 * Runs one-shot and repeating callbacks on frame time. Adding or removing a timer just queues the
 * change in a TimerTable; CheckFrameTimer, the last step of OnFrame, settles the three tables and
 * then advances them. Ids come from the run shared with the loop and wall-clock timers.
 */
namespace ZorvikSDK;

// Frame timers, which count frame time. They start and end with the next frame.
public sealed partial class TimeModule
{
    private readonly TimerTable<FrameTimerDate> dicEverySecondTimer = new();
    private readonly TimerTable<FrameTimerDate> dicFrameTimer = new();
    private readonly TimerTable<FrameTimerDate> dicEveryMinuteTimer = new();

    /// <summary>Runs once. <paramref name="EverySecond"/> rides along under the same id, and ends with it.</summary>
    public int AddFrameTimer(float duration, bool UseTimeScale, Action? CompleteActive,
        Action<float>? EveryUpdate = null, Action? EverySecond = null)
    {
        // The two timers share an id but sit in different tables, so one RemoveFrameTimer call
        // ends both.
        var id = EverySecond is null ? NextId() : AddFrameEverySecondTimer(UseTimeScale, EverySecond);
        dicFrameTimer.Add(id, new FrameTimerDate(duration, UseTimeScale, isLoop: false, CompleteActive, EveryUpdate));
        return id;
    }

    public int AddFrameEverySecondTimer(bool UseTimeScale, Action? EverySecond) =>
        AddRepeating(dicEverySecondTimer, duration: 1, UseTimeScale, EverySecond);

    public int AddFrameEveryMinuteTimer(bool UseTimeScale, Action? EverySecond) =>
        AddRepeating(dicEveryMinuteTimer, duration: 60, UseTimeScale, EverySecond);

    public void RemoveFrameTimer(int id)
    {
        // The id does not tell its table, so the removal is queued in all three; Settle ignores
        // ids it does not find.
        dicEverySecondTimer.Remove(id);
        dicFrameTimer.Remove(id);
        dicEveryMinuteTimer.Remove(id);
    }

    private int AddRepeating(TimerTable<FrameTimerDate> table, float duration, bool useTimeScale, Action? callback)
    {
        var id = NextId();
        // A long frame is caught up one run per frame: 2.5 seconds against a duration of 1 runs
        // once and leaves 1.5 for the next.
        table.Add(id, new FrameTimerDate(duration, useTimeScale, isLoop: true, callback, UpdateActive: null));
        return id;
    }

    private void CheckFrameTimer()
    {
        dicEverySecondTimer.Settle();
        dicFrameTimer.Settle();
        dicEveryMinuteTimer.Settle();

        Advance(dicEverySecondTimer);
        Advance(dicFrameTimer);
        Advance(dicEveryMinuteTimer);
    }

    private void Advance(TimerTable<FrameTimerDate> table)
    {
        foreach (var (id, timer) in table.Active)
        {
            timer.AddTimer();
            if (timer.isComplete)
                RemoveFrameTimer(id);
        }
    }
}
