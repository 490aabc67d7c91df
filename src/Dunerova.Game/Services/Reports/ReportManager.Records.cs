/*
 * Gives events typed entry points that hand the caller's record to OnNewEvent. Unlike the level
 * reports, these methods neither ask for a started level nor fill in the mode, level or duration,
 * so the caller must set those where the record has them. A record's class decides its event id,
 * and a typed method accepts only the record of its own event.
 */
using ZorvikSDK.NewReport.JsonProperties;

namespace ZorvikSDK;

// Reports that send the caller's record as it is. Take it from GetNewReportJsonData, which names the game in it.
public sealed partial class ReportManager
{
    /// <summary>
    /// Accepts any class that implements the interface, also one of the game's own. If it derives
    /// from NewReportJsonPropertiesBase, its class name is the event id.
    /// </summary>
    public void NewReportCustomize<T>(T? JsonData) where T : class, NewReportJsonProperties => OnNewEvent(JsonData);

    public void NewReportSkinUnlock(skin_unlock? Skin_unlock) => OnNewEvent(Skin_unlock);
    public void NewReportSkinUse(skin_use? Skin_name) => OnNewEvent(Skin_name);
    public void NewReportTaskGet(task_get? Task_get) => OnNewEvent(Task_get);
    public void NewReportTaskComplete(task_complete? Task_complete) => OnNewEvent(Task_complete);
    public void NewReportTaskRefresh(task_refresh? Task_refresh) => OnNewEvent(Task_refresh);

    public void NewReport_game_ui_sort(game_ui_sort? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_element_use(element_use? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_element_result(element_result? ReportClass) => OnNewEvent(ReportClass);

    /// <summary>
    /// item_get and item_cost have item_number and item_count; item_use has neither. The caller
    /// sets both, as nothing here works one out from the other.
    /// </summary>
    public void NewReport_item_get(item_get? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_item_cost(item_cost? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_item_use(item_use? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_tools_unlock(tools_unlock? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_tools_fail(tools_fail? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_tools_use(tools_use? ReportClass) => OnNewEvent(ReportClass);

    /// <summary>
    /// These four records have the same properties, so the payload does not tell them apart; the
    /// event id does.
    /// </summary>
    public void NewReport_develop_trail(develop_trail? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_develop_unlock(develop_unlock? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_develop_use(develop_use? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_develop_levelup(develop_levelup? ReportClass) => OnNewEvent(ReportClass);

    public void NewReport_activity_warmup(activity_warmup? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_unlock(activity_unlock? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_start(activity_start? ReportClass) => OnNewEvent(ReportClass);
    /// <summary>
    /// The one activity record with activity_step_new. The caller sets it as well as
    /// activity_step_old, since neither is derived here.
    /// </summary>
    public void NewReport_activity_success(activity_success? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_fail(activity_fail? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_reset(activity_reset? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_giveup(activity_giveup? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_reward(activity_reward? ReportClass) => OnNewEvent(ReportClass);
    public void NewReport_activity_complete(activity_complete? ReportClass) => OnNewEvent(ReportClass);
}
