namespace ZorvikSDK.NewReport.JsonProperties;

/// <summary>Sent once only, with the number of games ever started on the device.</summary>
public sealed class start_first : NewReportJsonPropertiesBase
{
    public int game_total { get; set; }
}

public sealed class start : NewReportJsonPropertiesBase
{
    public string? game_name_last { get; set; }
}

public sealed class gaming : NewReportJsonPropertiesBase
{
    public int _duration { get; set; }
}

public sealed class mode_start : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
}

public sealed class mode_gaming : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int _duration { get; set; }
}

/// <summary>Something that happened in a level of a game mode.</summary>
public abstract class ModeRecord : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A tutorial step, and how often it has been met on the device.</summary>
public abstract class GuideRecord : ModeRecord
{
    public string? guide_id { get; set; }
    public int guide_count { get; set; }
}

public sealed class guide_start : GuideRecord;
public sealed class guide_skip : GuideRecord;
public sealed class guide_complete : GuideRecord;
