namespace ZorvikSDK;

// Loop timers, which hand over the seconds they gather a period at a time. A new one is found from the next frame on.
public sealed partial class TimeModule
{
    private readonly TimerTable<LoopTimerData> loopTimers = new();

    public int AddLoopTimer(int LoopSteepTime, Action<int>? LoopTimeCompleteCallBack, bool AutoPaly, bool UseTimeScale) =>
        AddLoopTimer(LoopSteepTime, UseGamePause: false, LoopTimeCompleteCallBack, AutoPaly, UseTimeScale);

    /// <param name="UseGamePause">Whether losing focus hands over the unfinished period too.</param>
    public int AddLoopTimer(
        int LoopSteepTime, bool UseGamePause, Action<int>? CompleteCallBack, bool AutoPaly, bool UseTimeScale)
    {
        var id = NextId();
        loopTimers.Add(id, new LoopTimerData(LoopSteepTime, UseGamePause, UseTimeScale, CompleteCallBack)
        {
            IsPause = !AutoPaly,
        });
        return id;
    }

    public void PlayLoopTimer(int Id) => FindLoopTimer(Id, "PlayLoopTimer错误")?.Pause(false);

    public void PauseLoopTimer(int Id) => FindLoopTimer(Id, "PauseLoopTimer")?.Pause(true);

    public void ResetLoopTimer(int Id) => FindLoopTimer(Id, "ResetLoopTimer")?.ResetTimer();

    /// <summary>The whole seconds of game time for which the timer has run.</summary>
    public int GetLoopTimerValue(int Id) => (int)(FindLoopTimer(Id, "GetLoopTimerValue")?.TotalTime ?? 0);

    /// <param name="RemoveLoopTimerCallBack">Is told at once the whole seconds of the unfinished period.</param>
    public void RemoveLoopTimer(int Id, Action<int>? RemoveLoopTimerCallBack = null)
    {
        loopTimers.Remove(Id);
        if (loopTimers.Active.TryGetValue(Id, out var timer))
            RemoveLoopTimerCallBack?.Invoke((int)timer.Timer);
    }

    private static string NotFound(string operation, int id) => $"{operation}，未找到对应ID[{id}]的数据类";

    private LoopTimerData? FindLoopTimer(int id, string operation)
    {
        if (!loopTimers.Active.TryGetValue(id, out var timer))
            Log.Error(NotFound(operation, id));
        return timer;
    }

    private void CheckLoopTimers()
    {
        loopTimers.Settle(static id => Log.Warning(NotFound("RemoveLoopTimer", id)));
        foreach (var timer in loopTimers.Active.Values)
            timer.AddTimes(Time.Delta, Time.Step);
        foreach (var timer in loopTimers.Active.Values)
            timer.Check();
    }

    private void FlushLoopTimers()
    {
        // No frame runs without focus, so a timer that was just removed would report its seconds a second time.
        loopTimers.Settle();
        foreach (var timer in loopTimers.Active.Values)
            timer.GamePause();
    }
}
