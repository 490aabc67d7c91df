using System.Text.Json.Serialization;

namespace ZorvikSDK.NewReport.JsonProperties;

/// <summary>
/// The root of the event records. A class's name is its event's id and its JSON is the payload, in which a class's
/// own properties come before those it inherits, unless they are given one of the places below.
/// </summary>
public abstract class NewReportJsonPropertiesBase : NewReportJsonProperties
{
    private protected const int First = -1;
    private protected const int Step = 1;
    private protected const int AfterStep = 2;
    private const int Last = 3;

    [JsonPropertyOrder(Last)] public string? game_name { get; set; }

    public void ClearProperties()
    {
        foreach (var property in GetType().GetProperties().Where(property => property.Name != nameof(game_name)))
            property.SetValue(this, property.PropertyType == typeof(string) ? "" : 0);
    }

    public string GetEventKey() => GetType().Name;
}
