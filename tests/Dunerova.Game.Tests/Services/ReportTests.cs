/*
 * Checks which lines reach the plug-in when the game reports to ReportManager. There are two
 * forms: the older "event", "first event" and "duration" lines, and the newer "record" lines with
 * named members. Time moves only through the bench, and play time goes out in slices of 30 seconds
 * with the rest when something ends it. AssertSent takes what was sent since the last look and
 * strips zero, null and empty members, so each call must list all lines in order, and a member
 * missing from them may have been sent empty.
 */
using System.Text.RegularExpressions;
using ZorvikSDK;
using ZorvikSDK.NewReport.JsonProperties;

namespace Dunerova.Game.Tests;

public sealed class ReportTests : IDisposable
{
    private readonly ServiceBench bench = new();

    private static ReportManager Reports => ReportManager.Instance!;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_game_reports_its_start_and_then_its_play_time()
    {
        Reports.StartMineGame();
        AssertSent("first event playpeople Dunerova 1", "first record start_first game_total:1", "record start");

        // 42 seconds make one full slice of 30 and a rest of 12 that the loss of focus sends. The
        // older form counts in milliseconds, the newer in seconds.
        bench.Outwait(42);
        bench.World.SetFocus(false);
        AssertSent(
            "duration playtime Dunerova 30000", "record gaming _duration:30",
            "duration playtime Dunerova 12000", "record gaming _duration:12");
    }

    [Fact]
    public void A_change_of_mode_settles_the_time_of_the_one_before()
    {
        Reports.StartGameModel("");
        Assert.Equal(["切换模式失败，模式名称为空字符串"], bench.Complaints);

        Reports.StartGameModel("Glimpsed");
        Reports.StartGameModel("Story");
        // Throws away the lines of both mode starts, so that only the time of Story and the change
        // to None are compared.
        bench.TakeSent();
        bench.Outwait(37);
        Reports.StartGameModel("None");
        // A minute under None brings no line, so time is reported only for a real mode.
        bench.Outwait(60);

        AssertSent(
            "record mode_gaming mode_name:Story _duration:30", "duration playtime_Dunerova Story 30000",
            "record mode_gaming mode_name:Story _duration:7", "duration playtime_Dunerova Story 7000",
            "first event playpeople_Dunerova None 1", "record mode_start mode_name:None");
    }

    [Fact]
    public void A_level_is_timed_from_its_start_to_its_end_without_its_pauses()
    {
        AppSetting.mineGameModelName = "ALevelModel";
        // Set on the cached record before the level begins. It turns up in the level_gaming line
        // below, so the timed report reuses that record and keeps what was put in it.
        Reports.GetNewReportJsonData<level_gaming>().mode_difficulty = 2;
        // The two numbers differ to show which is used: under ALevelModel the older level events
        // carry mode_level, 4, while under LevelModel in a later test they carry LevelId, 9.
        Reports.NewReportGameStart(new game_start { mode_level = 4 }, LevelId: 9);
        AssertSent(
            "event starttimes Dunerova 0", "event starttimes_Dunerova ALevelModel 0",
            "event levelstarttimes_Dunerova 4 0", "first event levelFirststarttimes_Dunerova 4 1",
            "record game_start mode_name:ALevelModel mode_level:4");

        bench.Outwait(10);
        Reports.NewReportGamePause(new game_pause());
        // These 40 seconds fall in the pause and must not count. The level has 10 before and 25
        // after, so its slice of 30 falls due 20 seconds after the continue, and the end reports
        // 35.
        bench.Outwait(40);
        Reports.NewReportGameContinue(new game_continue());
        bench.Outwait(25);
        Reports.NewReportGameComplete(new game_complete { mode_level = 4 }, LevelId: 9);
        // The level is over, so this minute adds no further slice, though the video report after
        // it still names the last mode and level.
        bench.Outwait(60);
        Reports.NewReportVideoNoAds("revive");
        AssertSent(
            "record game_pause mode_name:ALevelModel _duration:10",
            "record game_continue mode_name:ALevelModel _duration:10",
            "record level_gaming mode_name:ALevelModel mode_level:4 _duration:30 mode_difficulty:2",
            "event overtimes Dunerova 0", "event overtimes_Dunerova ALevelModel 0",
            "event levelovertimes_Dunerova 4 0", "first event levelFirstovertimes_Dunerova 4 1",
            "record game_complete mode_name:ALevelModel mode_level:4 _duration:35",
            "record video_noAds video_name:revive mode_name:ALevelModel mode_level:4");
    }

    [Fact]
    public void Outside_a_level_only_the_old_events_and_a_quit_go_out()
    {
        Reports.NewReportGameProgress(new game_progress());
        Reports.NewReportGameFail(new game_fail(), LevelId: 1);
        // A skip without a record adds no complaint, which is why only two are expected for the
        // three calls.
        Reports.NewReportGameSkip(null);
        Assert.Equal(
            [
                "关卡进度[GameProgress]上报不合法，请先开始关卡GameStart上报",
                "关卡失败[GameFail]上报不合法，请先开始关卡GameStart上报",
            ],
            bench.Complaints);

        Reports.NewReportGameQuit(new game_quit());
        AssertSent("event overtimes Dunerova 0", "record game_quit mode_name:None");
    }

    [Theory]
    [InlineData(UseReportType.OldReport,
        "event starttimes Dunerova 0", "event starttimes_Dunerova LevelModel 0",
        "event levelstarttimes_Dunerova 9 0", "first event levelFirststarttimes_Dunerova 9 1")]
    [InlineData(UseReportType.NewReport,
        "record game_start mode_name:LevelModel mode_level:4",
        "record ui_open ui_name:map ui_name_last:menu", "record ui_close ui_name:map mode_name:Story",
        "record level_gaming mode_name:LevelModel mode_level:4 _duration:30")]
    public void Either_form_of_report_can_be_used_alone(UseReportType form, params string[] sent)
    {
        ReportManager.useReportType = form;
        AppSetting.mineGameModelName = "LevelModel";

        Reports.NewReportGameStart(new game_start { mode_level = 4 }, LevelId: 9);
        Reports.NewReportOpenUI("map", null, "menu", "unused");
        // The 5 does not appear in the expected ui_close line, and AssertSent would not have
        // stripped it, so it is not sent.
        Reports.NewReportCloseUI("map", 5, "Story");
        bench.Outwait(30);

        AssertSent(sent);
    }

    [Fact]
    public void Asking_for_a_new_record_leaves_the_cached_one_alone()
    {
        var cached = Reports.GetNewReportJsonData<skin_use>();
        cached.skin_name = "stripes";

        // Asks for clearing and for a new object together: the clearing must apply to the new one
        // only, which the last assertion confirms by the name still set on the cached record.
        Assert.NotSame(cached, Reports.GetNewReportJsonData<skin_use>(ClearProperties: true, IsNew: true));
        Assert.Same(cached, Reports.GetNewReportJsonData<skin_use>(ClearProperties: false));
        Assert.Equal(("stripes", "Dunerova"), (cached.skin_name, cached.game_name));
    }

    /// <summary>Compares what reached the plug-in, leaving out each record's empty members and the game's name.</summary>
    private void AssertSent(params string[] expected) => Assert.Equal(expected, bench.TakeSent()
        .Select(line => Regex.Replace(line, @"\w+:(0|null)?,|game_name:\w+}|{", "").Replace(',', ' ').TrimEnd()));
}
