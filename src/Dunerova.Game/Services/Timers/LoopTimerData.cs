namespace ZorvikSDK;

/// <summary>One loop timer. What it gathers over a period is dropped.</summary>
public sealed class LoopTimerData(int LoopSteepTime, bool UseGamePause, bool UseTimeScale, Action<int>? CompleteActive)
{
    /// <summary>The seconds gathered in the present period.</summary>
    public float Timer;

    /// <summary>The seconds gathered in all. This is game time even for a real-time timer.</summary>
    public float TotalTime;

    public bool IsPause;

    public void AddTimes(float elapseSeconds, float realElapseSeconds)
    {
        if (IsPause || (!UseTimeScale && TimeModule.IsLookVideo))
            return;

        Timer += UseTimeScale ? elapseSeconds : realElapseSeconds;
        TotalTime += elapseSeconds;
    }

    public void Check()
    {
        if (Timer >= LoopSteepTime)
            HandOver(LoopSteepTime);
    }

    /// <summary>The game has lost focus, and may never get it back.</summary>
    public void GamePause()
    {
        if (UseGamePause)
            HandOver((int)Timer);
    }

    public void Pause(bool i) => IsPause = i;

    public void InitTimer() => Timer = 0;

    public void ResetTimer() => Timer = TotalTime = 0;

    private void HandOver(int seconds)
    {
        InitTimer();
        CompleteActive?.Invoke(seconds);
    }
}
