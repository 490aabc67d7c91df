namespace ZorvikSDK;

/// <summary>The fixed points of the publisher's services.</summary>
public static class SdkDefine
{
    public const string AdsClassName = "com.zorviksdk.plug.bridge.ZorvikSDKPlug";

    /// <summary>Play time is reported in periods of this many seconds.</summary>
    public const int ReportIntervalTimes = 30;
}
