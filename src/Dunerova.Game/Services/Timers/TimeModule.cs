namespace ZorvikSDK;

/// <summary>
/// The publisher's timer service, made on first use. Its wall-clock, loop and frame timers share one run of ids.
/// This file has its life and its time line: milliseconds since an origin, corrected to the server's clock.
/// </summary>
public sealed partial class TimeModule : Component
{
    private const string NodeName = "TimeModule";
    private const double Second = 1000;
    private const double Minute = 60 * Second;

    /// <summary>While a rewarded video plays, real-time loop timers stand still and losing focus flushes none.</summary>
    public static bool IsLookVideo;

    /// <summary>The Unix epoch on the publisher's clock, which is eight hours ahead.</summary>
    private static readonly DateTime defaultTime = new(1970, 1, 1, 8, 0, 0);

    private static TimeModule? _instance;
    private static DateTime startTime = defaultTime;

    private bool isInit;
    private double timeDifference;
    private int timeId;

    public static TimeModule Instance => _instance ??= FindOrCreate();

    private static TimeSpan SinceStart => Time.WallClock - startTime;

    /// <summary>The coming midnight, in seconds on the time line.</summary>
    public static int GetToDayZeroTime() => SecondsToMidnight(daysAhead: 1);

    public static int GetNextDayTwoTime() => SecondsToMidnight(daysAhead: 2);

    /// <summary>Moves the origin, until the service is next created.</summary>
    public static void SetStartTime(int year, int month, int day) => startTime = new DateTime(year, month, day);

    /// <summary>Milliseconds on the time line. Unlike the readings in seconds, it follows the server's clock.</summary>
    public double GetNowTime() => SinceStart.TotalMilliseconds + timeDifference;

    public int GetNowTimeInt() => (int)SinceStart.TotalSeconds;

    public long GetNowTimeLong() => (long)SinceStart.TotalSeconds;

    public double RealtimeSinceStartup() => Time.Real * Second;

    /// <param name="t">What the server's clock reads now, in seconds on the time line.</param>
    public void SetServerTime(double t)
    {
        timeDifference = t * Second - SinceStart.TotalMilliseconds;
        if (!isInit)
            seconds.LastTick = 0;
        isInit = true;
    }

    protected override void OnCreate() => startTime = defaultTime;

    protected override void OnFrame()
    {
        CheckWallClock(GetNowTime());
        CheckLoopTimers();
        CheckFrameTimer();
    }

    protected override void OnFocus(bool hasFocus)
    {
        Log.Info($"TimeModule focus: {hasFocus}");
        if (!hasFocus && !IsLookVideo)
            FlushLoopTimers();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            (_instance, startTime) = (null, defaultTime);
    }

    private static TimeModule FindOrCreate()
    {
        var node = World.Current.Find(NodeName) is { ActiveInWorld: true } found
            ? found
            : World.Current.Add(new Node(NodeName));
        node.KeepAcrossScenes();
        return node.GetOrAdd<TimeModule>();
    }

    private static int SecondsToMidnight(int daysAhead) =>
        (int)(Time.WallClock.Date.AddDays(daysAhead) - startTime).TotalSeconds;

    private int NextId() => ++timeId;
}
