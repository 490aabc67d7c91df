namespace Dunerova.LocalServices;

/// <summary>The analytics service, which here only writes to the log. It is its own static side.</summary>
internal sealed class Analytics
{
    public Analytics GetInstance() => this;

    /// <summary>The secret is neither kept nor logged.</summary>
    public void Init(object application, string appId, string appSecret, string channel) =>
        Note($"init {appId} {channel}");

    public void Login(string deviceId, string accountType) => Note($"login {deviceId} {accountType}");

    public void OnPause() => Note("pause");

    public void OnResume() => Note("resume");

    public void Exit() => Note("exit");

    public void Event(string name, HashMap? properties) => Note($"event {name} {properties}".TrimEnd());

    private static void Note(string what) => Log.Info($"Analytics: {what}");
}

/// <summary>Gives every machine the same id, so that none can be told by it.</summary>
internal sealed class DeviceIdGenerator
{
    public string GetDeviceID(object context) => "desktop";
}

/// <summary>The properties of an analytics event.</summary>
internal sealed class HashMap
{
    private readonly OrderedDictionary<string, string> entries = [];

    public void Put(string key, string value) => entries[key] = value;

    public override string ToString() =>
        $"{{{string.Join(", ", entries.Select(entry => $"{entry.Key}={entry.Value}"))}}}";
}
