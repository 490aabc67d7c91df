using System.Globalization;

namespace ZorvikSDK;

// Deadlines and ticks on the time line. They take effect at once; a setter that lacks its callback returns NoTimer.
public sealed partial class TimeModule
{
    public const int NoTimer = -1;

    private readonly OrderedDictionary<int, CompleteHandler> completeHandles = [];
    private readonly Dictionary<int, double> completeTimes = [];
    private readonly List<int> deadlinesToCheck = [];
    private readonly TickTable seconds = new(unit: Second, leastGap: Second);
    private readonly TickTable milliseconds = new(unit: 1, leastGap: double.Epsilon);
    private readonly TickTable minutes = new(unit: Minute, leastGap: Minute);

    public delegate void CompleteHandler(int id);

    /// <param name="time">What is left until the timer's deadline, in the tick's unit; 0 if it has none.</param>
    public delegate void EveryHandle(int id, int time);

    /// <param name="deadLine">Seconds on the time line.</param>
    public int SetDeadLine(int deadLine, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        SetDeadLineMs(deadLine * Second, cHandle, eHandle);

    /// <exception cref="FormatException">The text is not a number.</exception>
    public int SetDeadLineStr(string deadLine, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        SetDeadLineMs((double)decimal.Parse(deadLine, CultureInfo.InvariantCulture) * Second, cHandle, eHandle);

    public int SetDeadLineMs(double deadLine, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        AddDeadLine(deadLine, cHandle, eHandle, seconds);

    public int SetCountDown(int sec, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        AddDeadLine(GetNowTime() + sec * Second, cHandle, eHandle, seconds);

    /// <param name="sec">Milliseconds, despite the name.</param>
    public int SetCountDownByMillisecond(int sec, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        AddDeadLine(GetNowTime() + sec, cHandle, eHandle, milliseconds);

    public int SetEverySecond(EveryHandle? eHandle, int t = 1) => AddTick(eHandle, t, seconds);

    public int SetEveryMilliSecond(EveryHandle? eHandle, int t = 1) => AddTick(eHandle, t, milliseconds);

    public int SetEveryMinute(EveryHandle? eHandle, int t = 1)
    {
        if (minutes.IsEmpty)
            minutes.LastTick = GetNowTime();
        return AddTick(eHandle, t, minutes);
    }

    /// <summary>Ends a deadline or a tick. Loop and frame timers have their own removals.</summary>
    public void RemoveTime(int id)
    {
        completeHandles.Remove(id);
        completeTimes.Remove(id);
        seconds.Remove(id);
        milliseconds.Remove(id);
        minutes.Remove(id);
    }

    private int AddDeadLine(double deadLine, CompleteHandler? cHandle, EveryHandle? eHandle, TickTable ticks)
    {
        if (cHandle is null)
            return NoTimer;

        var id = NextId();
        completeHandles.Add(id, cHandle);
        completeTimes.Add(id, deadLine);
        if (eHandle is not null)
            ticks.Add(id, new EveryHandleData(eHandle, maxTime: 1));
        return id;
    }

    private int AddTick(EveryHandle? eHandle, int period, TickTable ticks)
    {
        if (eHandle is null)
            return NoTimer;

        var id = NextId();
        ticks.Add(id, new EveryHandleData(eHandle, period));
        return id;
    }

    private void CheckWallClock(double now)
    {
        CheckDeadLines(now);
        seconds.Check(now, completeTimes);
        milliseconds.Check(now, completeTimes);
        minutes.Check(now, completeTimes);
    }

    private void CheckDeadLines(double now)
    {
        deadlinesToCheck.Clear();
        deadlinesToCheck.AddRange(completeHandles.Keys);
        foreach (var id in deadlinesToCheck)
        {
            if (!completeTimes.TryGetValue(id, out var deadLine) || now < deadLine)
                continue;

            // Removed first, or a callback that throws would be called again in every frame.
            var complete = completeHandles[id];
            RemoveTime(id);
            complete(id);
        }
    }
}
