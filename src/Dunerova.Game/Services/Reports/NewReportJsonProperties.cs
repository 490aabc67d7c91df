namespace ZorvikSDK;

/// <summary>An event record, whatever its class.</summary>
public interface NewReportJsonProperties
{
    string? game_name { get; set; }

    /// <summary>Empties every property but the game's name.</summary>
    void ClearProperties();

    /// <summary>The id under which the publisher knows the event.</summary>
    string GetEventKey();
}
