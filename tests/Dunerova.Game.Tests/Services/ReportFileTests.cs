using System.Text;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

public sealed class ReportFileTests : IDisposable
{
    private const string FileName = "LocalFile/UserData/DunerovaCashData.txt";

    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    private static ReportManager Reports => ReportManager.Instance!;

    private string Stored => Encoding.UTF8.GetString(folder.Read(FileName)).Replace("\"", "");

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    [Fact]
    public void A_guide_reported_before_the_game_start_adds_to_what_earlier_runs_stored()
    {
        using (new ServiceBench(folder))
        {
            Reports.StartMineGame();
            Reports.NewReportGuideStart(3, "boost", 1);
            Reports.NewReportGuideComplete(3, "boost", 1);
        }

        using var bench = new ServiceBench(folder);
        Reports.NewReportGuideSkip(3, "boost", 1);
        Reports.StartMineGame();

        var sent = bench.TakeSent();
        Assert.Equal("record guide_skip {guide_id:3,guide_count:2,mode_name:boost,mode_level:1,game_name:Dunerova}", sent[0]);
        Assert.Equal("record start {game_name_last:Dunerova,game_name:Dunerova}", sent[^1]);
        Assert.Equal(
            "{GameIsplayed:[Dunerova],lastGameName:Dunerova,"
            + "StartguideCount:[{guideId:3,count:1}],CompleteguideCount:[{guideId:3,count:2}]}",
            Stored);
    }

    [Theory]
    [InlineData("", "[Dunerova]", true)]
    [InlineData("null", "[Dunerova]", true)]
    [InlineData("""{"GameIsplayed":["Other"],"StartguideCount":[{"gui""", "[Dunerova]", true)]
    [InlineData("""{"GameIsplayed":7}""", "[Dunerova]", true)]
    [InlineData("""{"GameIsplayed":null,"StartguideCount":[null],"CompleteguideCount":null}""", "[Dunerova]", false)]
    [InlineData("\uFEFF{\"GameIsplayed\":[\"Other\"],\"unknown\":1}", "[Other,Dunerova]", false)]
    public void An_odd_file_is_used_as_far_as_it_goes_and_a_damaged_one_is_treated_as_new(
        string text, string games, bool damaged)
    {
        folder.Write(FileName, Encoding.UTF8.GetBytes(text));
        using var bench = new ServiceBench(folder);

        Reports.StartMineGame();
        Reports.NewReportGuideStart(5, "dodge", 0);
        Reports.NewReportGuideComplete(5, "dodge", 0);

        Assert.Equal(damaged, bench.Complaints.Any());
        Assert.StartsWith($"{{GameIsplayed:{games},", Stored);
        Assert.Contains("{guideId:5,count:1}", Stored);
    }

    [Theory]
    [InlineData("LocalFile/UserData", true)]
    [InlineData("LocalFile", false)]
    public void A_file_in_the_way_never_stops_a_report(string obstacle, bool saved)
    {
        folder.Write(obstacle, []);
        using var bench = new ServiceBench(folder);

        Reports.StartMineGame();

        Assert.Equal((saved, !saved), (folder.Exists(FileName), bench.Complaints.Any()));
    }
}
