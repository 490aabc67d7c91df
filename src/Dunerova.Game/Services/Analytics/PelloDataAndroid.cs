/*
 * Reports the game's life to a Java analytics object across the bridge. The first copy becomes
 * Instance, is kept across scenes and sets up the service in OnCreate; OnFirstFrame then logs in
 * with the device id fetched there. Pauses, events and the final exit go through the same object,
 * and they do nothing while it is null.
 */
using Dunerova.Game;

namespace PSGameSDK;

/// <summary>Tells the analytics service when the game starts, goes to the background, returns and ends.</summary>
public sealed class PelloDataAndroid : Component
{
    private const string ServiceClass = "com.pellosoft.pellodata.api.PelloData";
    private const string DeviceIdClass = "com.pellosoft.pellodata.util.DeviceIdGenerator";

    public static PelloDataAndroid? Instance;

    /// <summary>
    /// SdkInit passes these to the service during OnCreate, so a later change to appid or appscr
    /// does not reach it.
    /// </summary>
    public string appid = "";
    public string appscr = "";
    public string channelName = "qiaolin";

    /// <summary>Null in a second copy, which therefore reports nothing.</summary>
    private BridgeObject? pelloDataSdk;

    private string? deviceId;
    private bool onPause;

    private static Bridge Bridge => World.Current.Bridge;

    public void PelloRewardComplete()
    {
        Log.Info("发送激励视频展示完成");
        PelloEventDot("激励视频展示完成", new() { ["广告渠道"] = channelName });
    }

    /// <summary>
    /// Without a service object the map is not even built, since ?. skips the arguments as well.
    /// </summary>
    public void PelloEventDot(string eventName, Dictionary<string, string>? dictionary) =>
        pelloDataSdk?.Call("event", eventName, DicToMap(dictionary));

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        SdkInit();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("SdkLogin");
        pelloDataSdk?.Call("login", deviceId, "REGISTERED");
    }

    protected override void OnPause(bool paused)
    {
        // A return to the foreground is reported only after a reported pause; an unpaused call
        // before that is dropped.
        if (!paused && !onPause)
            return;

        pelloDataSdk?.Call(paused ? "onPause" : "onResume");
        onPause = paused;
        Log.Info(paused ? "切换到后台时执行" : "切换到前台时执行");
    }

    protected override void OnDestroy()
    {
        // The test keeps a discarded second copy from clearing the Instance of the first.
        if (Instance == this)
            Instance = null;
        pelloDataSdk?.Call("exit");
        pelloDataSdk = null;
    }

    private void SdkInit()
    {
        Log.Info("PelloData Init");
        pelloDataSdk = Bridge.Class(ServiceClass).Call<BridgeObject>("getInstance");
        var context = Android.CurrentActivity;
        deviceId = Bridge.Class(DeviceIdClass).Call<string>("getDeviceID", context);
        pelloDataSdk.Call("init", context.Call<BridgeObject>("getApplication"), appid, appscr, channelName);
    }

    private static BridgeObject? DicToMap(Dictionary<string, string>? dictionary)
    {
        // Null is passed on as null, while an empty dictionary becomes an empty map.
        if (dictionary is null)
            return null;

        var map = Bridge.Create("java.util.HashMap");
        foreach (var (key, value) in dictionary)
            map.Call("put", key, value);
        return map;
    }
}
