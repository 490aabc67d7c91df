namespace ZorvikSDK;

/// <summary>The forms in which reports go out: old ones as a key and a label, new ones as records.</summary>
public enum UseReportType
{
    OldReport,
    NewReport,
    ALL,
}
