/*
 * Holds the event records of the reporting plug-in to a written contract. The first test finds the
 * record classes by reflection, sends each through ReportManager and compares the logged lines
 * with lines that Cleared builds from the Contract table. The second checks the flat form made by
 * ReportHelper, in which values are strings and empty ones are dropped, whereas the payloads of
 * the first keep empty strings and plain zeros.
 */
using System.Text.Json;
using ZorvikSDK;
using ZorvikSDK.NewReport.JsonProperties;

namespace Dunerova.Game.Tests;

public sealed class EventRecordTests
{
    private const string Mode = "mode_name #mode_level";
    /// <summary>
    /// These lists build on one another, Step starting with Activity, and their order counts
    /// because the payloads are compared as text.
    /// </summary>
    private const string Activity = "activity_name activity_mode activity_param";
    private const string Step = $"{Activity} #activity_step_old";
    private const string Item = "#item_id item_game #item_type1 #item_type2 #item_type3";

    private const string Score = "#mode_difficulty #mode_maxscore #mode_startnum #mode_currentnum #mode_maxnum "
        + "#mode_level_error mode_level_skin #mode_level_progress #mode_level_score";

    /// <summary>What the publisher expects of each event, in order. A # marks a number.</summary>
    private static readonly (string Events, string Properties)[] Contract =
    [
        ("game_ui_sort", "game_sort"),
        ("start_first", "#game_total"),
        ("start", "game_name_last"),
        ("gaming", "#_duration"),
        ("mode_start", "mode_name"),
        ("mode_gaming", "mode_name #_duration"),
        ("game_start", $"{Mode} {Step} {Score}"),
        ("level_gaming game_foreground game_background game_pause game_continue game_quit game_progress game_foul "
            + "game_revive game_fail game_complete game_skip", $"{Mode} #_duration {Step} {Score}"),
        ("item_get item_cost", $"{Item} #item_number #item_count {Mode} {Step}"),
        ("item_use", $"{Item} {Mode} {Step}"),
        ("tools_unlock", "tools_name"),
        ("tools_fail", $"tools_name #tools_usetimes _case {Mode}"),
        ("tools_use", $"tools_name #tools_usetimes tools_cost {Mode}"),
        ("skin_unlock skin_use", "skin_name"),
        ("develop_trail develop_unlock develop_use develop_levelup",
            "develop_type develop_type2 develop_type3 #develop_lv develop_cost"),
        ("ui_open", $"ui_name ui_name_last {Mode}"),
        ("ui_close", $"ui_name {Mode}"),
        ("element_use element_result", $"ui_name element_type element_name {Mode}"),
        ("activity_warmup activity_unlock activity_complete", Activity),
        ("activity_start activity_fail activity_reset activity_giveup activity_reward", Step),
        ("activity_success", $"{Step} #activity_step_new"),
        ("task_get task_complete task_refresh", "task_type task_name"),
        ("guide_start guide_skip guide_complete", $"guide_id #guide_count {Mode}"),
        ("video_unable video_noAds video_show video_click video_play video_success video_fail",
            $"video_name {Mode} {Step}"),
    ];

    [Fact]
    public void Each_of_the_57_records_reaches_the_plug_in_with_its_id_and_payload()
    {
        using var bench = new ServiceBench();
        // A row with several ids gives one line for each, so "skin_unlock skin_use" becomes two
        // lines with the same payload after different ids.
        var expected = Contract.SelectMany(row => row.Events.Split(' ').Select(id => $"{id} {Cleared(row.Properties)}"));

        // Taking the types from the assembly means that a record class without a row in the table
        // makes the comparison fail, as does a row without a class.
        foreach (var type in typeof(start).Assembly.GetTypes().Where(IsRecord))
        {
            var record = (NewReportJsonProperties)Activator.CreateInstance(type)!;
            // The name is set before the clearing, and the expected payloads still carry "Bus", so
            // ClearProperties has to leave game_name alone.
            record.game_name = "Bus";
            record.ClearProperties();
            ReportManager.Instance!.NewReportCustomize(record);
        }

        var sent = bench.TakeLog("Publisher: record ");
        Assert.Equal(57, sent.Length);
        // Reflection promises no order that matches the table, so both sides are sorted.
        Assert.Equal(expected.Order(), sent.Order());

        static bool IsRecord(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(NewReportJsonProperties));
    }

    [Fact]
    public void The_flat_form_is_valid_json_of_strings_without_the_empty_ones()
    {
        // A quotation mark, a comma, a backslash, a line break and a letter outside ASCII would
        // each expose faulty escaping once the text is parsed back.
        const string Awkward = "say \"go\",\\\n沙";

        // No record at all gives an empty text, whereas a record with nothing filled in gives an
        // empty object.
        Assert.Equal("", ReportHelper.ToNewReportJsonProperties<skin_use>(null));
        Assert.Equal("{}", ReportHelper.ToNewReportJsonProperties(new skin_use { skin_name = "" }));
        Assert.Equal(
            """{"game_total":"0","game_name":"Bus"}""",
            ReportHelper.ToNewReportJsonProperties(new start_first { game_name = "Bus" }));

        var flat = JsonElement.Parse(ReportHelper.ToNewReportJsonProperties(new skin_use { skin_name = Awkward }));
        Assert.Equal(Awkward, Assert.Single(flat.EnumerateObject()).Value.GetString());
    }

    private static string Cleared(string properties)
    {
        // "#item_count" becomes "item_count":0 and "ui_name" becomes "ui_name":"", with game_name
        // added after the listed members.
        var members = properties.Split(' ').Select(name => name[0] == '#' ? $"\"{name[1..]}\":0" : $"\"{name}\":\"\"");
        return $"{{{string.Join(',', members)},\"game_name\":\"Bus\"}}";
    }
}
