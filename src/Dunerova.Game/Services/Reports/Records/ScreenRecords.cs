/*
 * Describes events on screens, on their controls and around rewarded videos. Records of screens
 * and controls build on ModeRecord and so place the event in a mode and level, while VideoRecord
 * builds on ModeActivityRecord and also tells the activity and its step. game_ui_sort carries
 * neither.
 */
namespace ZorvikSDK.NewReport.JsonProperties;

public sealed class game_ui_sort : NewReportJsonPropertiesBase
{
    public string? game_sort { get; set; }
}

public sealed class ui_open : ModeRecord
{
    public string? ui_name { get; set; }
    public string? ui_name_last { get; set; }
}

public sealed class ui_close : ModeRecord
{
    public string? ui_name { get; set; }
}

/// <summary>A control on a screen.</summary>
public abstract class ElementRecord : ModeRecord
{
    public string? ui_name { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
}

public sealed class element_use : ElementRecord;
public sealed class element_result : ElementRecord;

/// <summary>What became of a rewarded video.</summary>
public abstract class VideoRecord : ModeActivityRecord
{
    /// <summary>
    /// Written before the inherited mode_name; activity_step_old and game_name have later places
    /// and close the payload.
    /// </summary>
    public string? video_name { get; set; }
}

public sealed class video_unable : VideoRecord;
public sealed class video_noAds : VideoRecord;
public sealed class video_show : VideoRecord;
public sealed class video_click : VideoRecord;
public sealed class video_play : VideoRecord;
public sealed class video_success : VideoRecord;
public sealed class video_fail : VideoRecord;
