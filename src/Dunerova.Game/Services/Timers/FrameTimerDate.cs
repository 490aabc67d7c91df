namespace ZorvikSDK;

/// <summary>One frame timer. A repeating one carries what is over its duration into the next run.</summary>
public sealed class FrameTimerDate(
    float duration, bool UseTimeScale, bool isLoop, Action? CompleteActive, Action<float>? UpdateActive)
{
    public float Timer;
    public bool isComplete;

    public void AddTimer()
    {
        if (isComplete)
            return;

        Timer += UseTimeScale ? Time.Delta : Time.Step;
        UpdateActive?.Invoke(Timer);
        if (Timer >= duration)
            Complete();
    }

    private void Complete()
    {
        if (isLoop)
            Timer -= duration;
        else
            isComplete = true;
        CompleteActive?.Invoke();
    }
}
