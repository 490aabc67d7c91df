/*
 * Converts the plug-in's JSON text into plain dictionaries, lists and simple values. DataParse
 * calls Parse, which walks the document through ValueOf and MembersOf, and returns null for
 * malformed text or for a root that is not an object, so callers need no exception handling for
 * bad JSON.
 */
using System.Text.Json;

namespace ZorvikSDK;

/// <summary>Reads the JSON that the plug-in answers with.</summary>
public static class Util
{
    /// <summary>The members of a JSON object, or null for any other text.</summary>
    public static Dictionary<string, object?>? DataParse(string? data)
    {
        Log.Info($"get callback data: {data}");
        var map = Parse(data) as Dictionary<string, object?>;
        Log.Info($"解析的dic为:{Describe(map)}");
        return map;
    }

    internal static string Describe(Dictionary<string, object?>? map) =>
        map is null ? "" : $"{{{string.Join(", ", map.Select(member => $"{member.Key}: {member.Value}"))}}}";

    private static object? Parse(string? data)
    {
        try
        {
            // The elements can't be read once the document is disposed, so ValueOf must copy
            // everything before returning; its ToList is needed for that.
            using var document = JsonDocument.Parse(data ?? "");
            return ValueOf(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whole numbers that fit become long and other numbers double: 3 gives a long, 2.5 a double.
    /// JSON null becomes null.
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => MembersOf(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var real) => real,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> MembersOf(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        // Assigning by key lets the last duplicate win: {"a":1,"a":2} gives 2, where Add would
        // throw.
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ValueOf(member.Value);
        return members;
    }
}
