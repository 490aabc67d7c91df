using Dunerova.Game;
using ZorvikSDK.CashData;

namespace ZorvikSDK;

/// <summary>
/// Turns what a game tells it into the publisher's events, in the old form, the new or both. This file has the
/// records' cache and the sending. Dunerova itself reports nothing, so in play it stays idle.
/// </summary>
public sealed partial class ReportManager : Component
{
    public const int InvalidValue = -9999;

    public static ReportManager? Instance;
    public static UseReportType useReportType = UseReportType.ALL;

    public bool IsalreadyAddListener;

    private readonly Dictionary<string, NewReportJsonProperties> dicJsonData = [];

    private static bool isUseOldReport => useReportType != UseReportType.NewReport;
    private static bool isUseNewReport => useReportType != UseReportType.OldReport;
    private static string GameName => AppSetting.MineGameName;
    private static string Mode => AppSetting.mineGameModelName;

    public void InitReportManager() => IsalreadyAddListener = true;

    /// <summary>Sends nothing: the publisher takes videos only as records.</summary>
    public void TrackVideo(int type) { }

    /// <summary>A record to fill in, with the game's name set.</summary>
    /// <param name="IsNew">Whether to leave the class's cached record, if it has one yet, alone.</param>
    public T GetNewReportJsonData<T>(bool ClearProperties = true, bool IsNew = false)
        where T : class, NewReportJsonProperties, new()
    {
        var record = !IsNew && dicJsonData.TryGetValue(typeof(T).Name, out var cached) ? (T)cached : new T();
        dicJsonData.TryAdd(typeof(T).Name, record);
        record.game_name = GameName;
        if (ClearProperties)
            record.ClearProperties();
        return record;
    }

    public void ReportEvent(string key, string label, int count)
    {
        if (!isUseOldReport)
            return;

        Log.Info($"上报：ReportEvent:key[{key}]--label[{label}]--count[{count}]");
        AppUserManager.Instance?.OnEvent(key, label, count);
    }

    public void OnEvenToOnlyOnce(string event_id, string label, int n = 1)
    {
        if (!isUseOldReport)
            return;

        Log.Info($"上报：OnEvenToOnlyOnce:key[{event_id}]--label[{label}]--count[{n}]");
        AppUserManager.Instance?.OnEventOnlyOnce(event_id, label, n);
    }

    protected override void OnCreate()
    {
        Instance = this;
        InitReportManager();
    }

    protected override void OnDestroy()
    {
        (Instance, useReportType, mode_Level) = (null, UseReportType.ALL, 0);
        AppSetting.Reset();
        CashDataUtility.Forget();
    }

    private static void ReportGameTimes(string key, int ms, string label)
    {
        if (!isUseOldReport)
            return;

        Log.Info($"调用代理层ReportGameTimes:key[{key}]--ms[{ms}]--label[{label}]");
        AppUserManager.Instance?.OnDuration(key, label, ms);
    }

    private static void OnNewEvent(NewReportJsonProperties? obj, bool onlyOnce = false)
    {
        if (!isUseNewReport || obj is null)
            return;

        var (key, payload) = (obj.GetEventKey(), ReportHelper.PayloadOf(obj));
        Log.Info($"上报：{(onlyOnce ? "OnNewEventOnlyOnce" : "OnNewEvent")}:key[{key}]--JsonProperties[{payload}]");
        if (onlyOnce)
            AppUserManager.Instance?.OnNewEventOnlyOnce(key, payload);
        else
            AppUserManager.Instance?.OnNewEvent(key, payload);
    }

    /// <summary>Takes the class's record from the cache, cleared, has it filled in and sends it.</summary>
    private void Send<T>(Action<T> fill, bool onlyOnce = false) where T : class, NewReportJsonProperties, new()
    {
        if (!isUseNewReport)
            return;

        var record = GetNewReportJsonData<T>();
        fill(record);
        OnNewEvent(record, onlyOnce);
    }

    /// <summary>Play time is real time, and is reported early when the game goes to the background.</summary>
    private static int StartPlayTimer(Action<int> report) => TimeModule.Instance.AddLoopTimer(
        SdkDefine.ReportIntervalTimes, UseGamePause: true, report, AutoPaly: true, UseTimeScale: false);
}
