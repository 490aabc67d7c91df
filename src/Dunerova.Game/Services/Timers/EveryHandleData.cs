namespace ZorvikSDK;

/// <summary>A callback that runs each time it has gathered a period. What is over the period is dropped.</summary>
public sealed class EveryHandleData(TimeModule.EveryHandle handle, int maxTime)
{
    private float curTime;

    public void Call(int id, int time, float gathered)
    {
        curTime += gathered;
        if (curTime < maxTime)
            return;

        curTime = 0;
        handle(id, time);
    }
}
