/*
 * Reports the course of a level, both as old counters and as new event records. NewReportGameStart
 * sets EnterLvReport and starts the level timer, which calls ReportGameTimes. Reports during the
 * level pass through ReportInLevel, which demands that flag, and SendTimed, which adds the mode
 * and the seconds. Fail, complete, skip and quit finish with EndLevel. The old counters are sent
 * first and depend neither on the flag nor on isUseNewReport.
 */
using Dunerova.Game;
using ZorvikSDK.NewReport.JsonProperties;

namespace ZorvikSDK;

// A level, from its start to its fail, completion, skip or quit. Every report in between carries the seconds played.
public sealed partial class ReportManager
{
    /// <summary>A mode whose name ends so has numbered levels, which the old reports count one by one.</summary>
    private const string NumberedMode = "LevelModel";

    /// <summary>The number of the level that was started last.</summary>
    public static int mode_Level;

    private int levelLoopTimer = TimeModule.NoTimer;
    /// <summary>
    /// True from NewReportGameStart until EndLevel, pauses included. A second fail or complete
    /// after the end is refused with an error until the next start.
    /// </summary>
    private bool EnterLvReport;

    public void NewReportGameStart(game_start? game_Start, int LevelId)
    {
        CountInMode(ReportDefine.starttimes, ReportDefine.starttimesGameModel);
        CountLevel(ReportDefine.levelstarttimes, ReportDefine.levelFirsstarttimes, game_Start, LevelId);
        if (!isUseNewReport || game_Start is null)
            return;

        game_Start.mode_name = Mode;
        mode_Level = game_Start.mode_level;
        EnterLvReport = true;
        // A start with no end before it, such as a restart, must drop the old timer here, or both
        // would go on sending level_gaming.
        StopGameLoopTimer();
        levelLoopTimer = StartPlayTimer(ReportGameTimes);
        OnNewEvent(game_Start);
    }

    public void NewReportGameProgress(game_progress? game_Progress) => ReportProgress(game_Progress, "GameProgress");

    public void NewReport_game_foreground(game_foreground? game_foreground) =>
        ReportProgress(game_foreground, "foreground");

    public void NewReport_game_background(game_background? game_background) =>
        ReportProgress(game_background, "background");

    public void NewReportGameFoul(game_foul? game_Foul) => ReportInLevel(game_Foul, "关卡犯规[GameFoul]");

    public void NewReportGameRevive(game_revive? game_Revive) => ReportInLevel(game_Revive, "关卡复活[GameRevive]");

    /// <summary>
    /// Pausing acts on the timer alone: its id and EnterLvReport stay as they are, so a continue,
    /// fail or quit can follow directly.
    /// </summary>
    public void NewReportGamePause(game_pause? game_Pause) =>
        ReportInLevel(game_Pause, "关卡暂停[GamePause]", () => TimeModule.Instance.PauseLoopTimer(levelLoopTimer));

    public void NewReportGameContinue(game_continue? game_Continue) =>
        ReportInLevel(game_Continue, "关卡继续[GameContinue]", () => TimeModule.Instance.PlayLoopTimer(levelLoopTimer));

    public void NewReportGameFail(game_fail? game_Fail, int LevelId)
    {
        CountInMode(ReportDefine.overtimes, ReportDefine.overtimesGameModel);
        ReportInLevel(game_Fail, "关卡失败[GameFail]", EndLevel);
    }

    public void NewReportGameComplete(game_complete? game_Complete, int LevelId)
    {
        CountInMode(ReportDefine.overtimes, ReportDefine.overtimesGameModel);
        CountLevel(ReportDefine.levelovertimes, ReportDefine.levelFirstovertimes, game_Complete, LevelId);
        ReportInLevel(game_Complete, "关卡完成[GameComplete]", EndLevel);
    }

    public void NewReportGameSkip(game_skip? game_skip) => ReportInLevel(game_skip, "关卡跳过[GameSkip]", EndLevel);

    /// <summary>The one report that is sent even when no level has been started.</summary>
    public void NewReportGameQuit(game_quit? game_Quit)
    {
        if (isUseNewReport && game_Quit is not null)
            SendTimed(game_Quit, EndLevel);
    }

    private void CountInMode(string gameKey, string modeKey)
    {
        ReportEvent(gameKey, GameName, 0);
        if (Mode != AppSetting.NoMode)
            ReportEvent(modeKey + GameName, Mode, 0);
    }

    /// <summary>
    /// The record's level wins over levelId when there is a record and new reports are in use: with
    /// mode_level 5 and levelId 3 the label is 5, otherwise it is 3. The first-time report carries
    /// the same label under its own key.
    /// </summary>
    private void CountLevel(string key, string firstTimeKey, LevelRecord? record, int levelId)
    {
        if (!Mode.EndsWith(NumberedMode, StringComparison.Ordinal))
            return;

        var label = $"{(isUseNewReport && record is not null ? record.mode_level : levelId)}";
        ReportEvent(key + GameName, label, 0);
        OnEvenToOnlyOnce(firstTimeKey + GameName, label);
    }

    private void ReportProgress(TimedLevelRecord? record, string what)
    {
        if (isUseNewReport)
            record?.mode_name = Mode;
        ReportInLevel(record, $"关卡进度[{what}]");
    }

    private void ReportInLevel(TimedLevelRecord? record, string what, Action? affectTimer = null)
    {
        if (!isUseNewReport || record is null)
            return;

        if (EnterLvReport)
            SendTimed(record, affectTimer);
        else
            Log.Error($"{what}上报不合法，请先开始关卡GameStart上报");
    }

    private void SendTimed(TimedLevelRecord record, Action? affectTimer)
    {
        record.mode_name = Mode;
        // The seconds are read before affectTimer runs, since EndLevel removes the timer and sets
        // its id to NoTimer. A quit with no level started asks for the value of NoTimer.
        record._duration = TimeModule.Instance.GetLoopTimerValue(levelLoopTimer);
        affectTimer?.Invoke();
        OnNewEvent(record);
    }

    /// <summary>The record is not cleared, so what a game has put in it is sent with every period.</summary>
    private void ReportGameTimes(int time)
    {
        // The timer brings no record from the caller, so the level is the one that
        // NewReportGameStart left in mode_Level.
        var record = GetNewReportJsonData<level_gaming>(ClearProperties: false);
        (record.mode_name, record.mode_level, record._duration) = (Mode, mode_Level, time);
        OnNewEvent(record);
    }

    private void EndLevel()
    {
        EnterLvReport = false;
        StopGameLoopTimer();
    }

    private void StopGameLoopTimer()
    {
        if (levelLoopTimer != TimeModule.NoTimer)
            TimeModule.Instance.RemoveLoopTimer(levelLoopTimer);
        levelLoopTimer = TimeModule.NoTimer;
    }
}
