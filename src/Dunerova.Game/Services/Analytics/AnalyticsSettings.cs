using System.Text.Json;

namespace PSGameSDK;

/// <summary>Who the game is to the analytics service. Not a record, so that printing it cannot show the secret.</summary>
public sealed class AnalyticsSettings
{
    public const string FileName = "analytics.json";

    public string AppId { get; init; } = "";
    public string AppSecret { get; init; } = "";

    /// <summary>The game can do without them, so a missing or damaged file gives empty settings.</summary>
    public static AnalyticsSettings ReadFrom(DataFolder folder)
    {
        try
        {
            return JsonSerializer.Deserialize<AnalyticsSettings>(folder.Read(FileName), JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception fault) when (DataFolder.IsFailure(fault) || fault is JsonException)
        {
            // The parser's own message may quote the file.
            Log.Warning($"{FileName} cannot be read ({fault.GetType().Name}).");
            return new();
        }
    }
}
