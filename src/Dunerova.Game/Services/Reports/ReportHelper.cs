using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZorvikSDK;

/// <summary>Turns event records into text.</summary>
public static class ReportHelper
{
    /// <summary>The payload as a flat object of strings, without the properties that are empty.</summary>
    public static string ToNewReportJsonProperties<T>(T? obj) where T : class, NewReportJsonProperties
    {
        if (obj is null)
            return "";

        var flat = new JsonObject();
        foreach (var (name, value) in JsonSerializer.SerializeToNode<object>(obj)!.AsObject())
        {
            if (value?.ToString() is { Length: > 0 } text)
                flat[name] = text;
        }

        return flat.ToJsonString();
    }

    internal static string PayloadOf(NewReportJsonProperties record) => JsonSerializer.Serialize<object>(record);
}
