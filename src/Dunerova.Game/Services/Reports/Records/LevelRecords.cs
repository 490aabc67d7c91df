/*
 * Describes the state of a level at each event of its life, from game_start to game_complete,
 * game_skip or game_quit. ReportManager fills in mode_name, and _duration where there is one. The
 * other figures come from the caller, except that level_gaming, which the level timer sends, gets
 * its mode_level from the last start.
 */
using System.Text.Json.Serialization;

namespace ZorvikSDK.NewReport.JsonProperties;

/// <summary>How a level stands.</summary>
public abstract class LevelRecord : ActivityStepRecord
{
    /// <summary>
    /// First moves these two ahead of what derived classes add. A game_fail is therefore written as
    /// mode_name, mode_level, _duration, the three activity texts, activity_step_old, the figures
    /// from mode_difficulty on, and game_name.
    /// </summary>
    [JsonPropertyOrder(First)] public string? mode_name { get; set; }
    [JsonPropertyOrder(First)] public int mode_level { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_difficulty { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_maxscore { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_startnum { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_currentnum { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_maxnum { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_level_error { get; set; }
    [JsonPropertyOrder(AfterStep)] public string? mode_level_skin { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_level_progress { get; set; }
    [JsonPropertyOrder(AfterStep)] public int mode_level_score { get; set; }
}

public sealed class game_start : LevelRecord;

/// <summary>How a level stands after some seconds of play.</summary>
public abstract class TimedLevelRecord : LevelRecord
{
    public int _duration { get; set; }
}

public sealed class level_gaming : TimedLevelRecord;
public sealed class game_foreground : TimedLevelRecord;
public sealed class game_background : TimedLevelRecord;
public sealed class game_pause : TimedLevelRecord;
public sealed class game_continue : TimedLevelRecord;
public sealed class game_quit : TimedLevelRecord;
public sealed class game_progress : TimedLevelRecord;
public sealed class game_foul : TimedLevelRecord;
public sealed class game_revive : TimedLevelRecord;
public sealed class game_fail : TimedLevelRecord;
public sealed class game_complete : TimedLevelRecord;
public sealed class game_skip : TimedLevelRecord;
