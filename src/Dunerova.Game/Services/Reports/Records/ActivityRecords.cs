using System.Text.Json.Serialization;

namespace ZorvikSDK.NewReport.JsonProperties;

/// <summary>A special event that a game runs for a while.</summary>
public abstract class ActivityRecord : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
}

public sealed class activity_warmup : ActivityRecord;
public sealed class activity_unlock : ActivityRecord;
public sealed class activity_complete : ActivityRecord;

/// <summary>An activity, and the step that the player had reached in it.</summary>
public abstract class ActivityStepRecord : ActivityRecord
{
    [JsonPropertyOrder(Step)] public int activity_step_old { get; set; }
}

public sealed class activity_start : ActivityStepRecord;
public sealed class activity_fail : ActivityStepRecord;
public sealed class activity_reset : ActivityStepRecord;
public sealed class activity_giveup : ActivityStepRecord;
public sealed class activity_reward : ActivityStepRecord;

public sealed class activity_success : ActivityStepRecord
{
    [JsonPropertyOrder(AfterStep)] public int activity_step_new { get; set; }
}

/// <summary>Something that happened in a level, perhaps during an activity.</summary>
public abstract class ModeActivityRecord : ActivityStepRecord
{
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A task set for the player.</summary>
public abstract class TaskRecord : NewReportJsonPropertiesBase
{
    public string? task_type { get; set; }
    public string? task_name { get; set; }
}

public sealed class task_get : TaskRecord;
public sealed class task_complete : TaskRecord;
public sealed class task_refresh : TaskRecord;
