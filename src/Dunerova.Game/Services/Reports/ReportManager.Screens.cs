/*
 * Reports stages of windows, tutorial steps and videos as new-form records. They go out through
 * Send, which does nothing while useReportType is OldReport; otherwise it clears the class's
 * cached record, has a lambda fill it in and passes it on before returning. Tutorial steps first
 * pass through ReportGuide, which numbers them from counters in the saved device data.
 */
using ZorvikSDK.CashData;
using ZorvikSDK.NewReport.JsonProperties;

namespace ZorvikSDK;

// Screens, tutorial steps ("guides") and rewarded videos. These exist only as records.
public sealed partial class ReportManager
{
    public void NewReportOpenUI(string UIName, string? UImode, string? LastUIName, string? LastUIMode) =>
        Send<ui_open>(ui => (ui.ui_name, ui.mode_name, ui.ui_name_last) = (UIName, UImode ?? "", LastUIName ?? ""));

    public void NewReportCloseUI(string UIName, int _duration, string? UImode) =>
        Send<ui_close>(ui => (ui.ui_name, ui.mode_name) = (UIName, UImode ?? ""));

    public void NewReportGuideStart(int guide_id, string guideModule, int mode_level) =>
        ReportGuide<guide_start>(guide_id, guideModule, mode_level);

    public void NewReportGuideComplete(int guide_id, string guideModule, int mode_level) =>
        ReportGuide<guide_complete>(guide_id, guideModule, mode_level);

    /// <summary>A skip counts as a completion.</summary>
    public void NewReportGuideSkip(int guide_id, string guideModule, int mode_level) =>
        ReportGuide<guide_skip>(guide_id, guideModule, mode_level);

    public void NewReportVideoUnable(string video_name) => ReportVideo<video_unable>(video_name);
    public void NewReportVideoNoAds(string video_name) => ReportVideo<video_noAds>(video_name);
    public void NewReportVideoShow(string video_name) => ReportVideo<video_show>(video_name);
    public void NewReportVideoClick(string video_name) => ReportVideo<video_click>(video_name);
    public void NewReportVideoPlay(string video_name) => ReportVideo<video_play>(video_name);
    public void NewReportVideoSuccess(string video_name) => ReportVideo<video_success>(video_name);
    public void NewReportVideoFail(string video_name) => ReportVideo<video_fail>(video_name);

    private void ReportGuide<T>(int id, string module, int level) where T : GuideRecord, new()
    {
        // Send makes the same check, but this one must come before the count, or the stored number
        // would rise without a record going out.
        if (!isUseNewReport)
            return;

        var device = CashDataUtility.SDKCashData;
        // Completions and skips share a counter: if a step's first completion went out as 1, a
        // later skip of it goes out as 2.
        var counters = typeof(T) == typeof(guide_start) ? device.StartguideCount : device.CompleteguideCount;
        if (CashData.CashData.GetGuideCashData(id, counters) is not { } counter)
        {
            Log.Info("Report：引导缓存数据未找到");
            return;
        }

        // Raised before Send, so the number includes this event: a stored 2 goes out as 3.
        counter.count++;
        Send<T>(record =>
        {
            (record.guide_id, record.guide_count) = ($"{id}", counter.count);
            (record.mode_name, record.mode_level) = (module, level);
        });
        CashDataUtility.SaveData();
    }

    /// <summary>
    /// Mode and level are read while Send runs, so they must be set before the call.
    /// </summary>
    private void ReportVideo<T>(string name) where T : VideoRecord, new() =>
        Send<T>(record => (record.video_name, record.mode_name, record.mode_level) = (name, Mode, mode_Level));
}
