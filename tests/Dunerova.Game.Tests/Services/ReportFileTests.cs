/*
 * Checks how the report counters are kept in a file between runs and what becomes of them when
 * that file is damaged, unreachable or not a file at all. Each ServiceBench over the same folder
 * stands for one run of the game, so disposing one and making another is a restart. The rule
 * behind the tests is that a report still goes out when storage fails, and that content which
 * cannot be read is set aside or left alone, not overwritten. The folder is a real temporary one,
 * because links, pipes and directories in the way are part of the cases.
 */
using System.Text;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

public sealed class ReportFileTests : IDisposable
{
    private const string FileName = "LocalFile/UserData/DunerovaCashData.txt";
    private const string Aside = FileName + ".unreadable1";

    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    /// <summary>
    /// Looked up at each use and not stored, since a test may go through several benches and must
    /// reach the manager of the current one.
    /// </summary>
    private static ReportManager Reports => ReportManager.Instance!;

    /// <summary>
    /// Drops the quotation marks so that the expected JSON can be written without escapes.
    /// </summary>
    private string Stored => Encoding.UTF8.GetString(folder.Read(FileName)).Replace("\"", "");

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    private string Within(string name) => Path.Join(folder.Path, name);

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
        // Comes before StartMineGame on purpose: the stored counters must be loaded by whichever
        // report is first, or this one would count from zero and overwrite them.
        Reports.NewReportGuideSkip(3, "boost", 1);
        Reports.StartMineGame();

        var sent = bench.TakeSent();
        // A skip counts as a completion: the first run stored 1, so this makes 2, while the count
        // of starts stays at 1.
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
        // An empty file is damaged and complained about, but holds nothing worth keeping, so no
        // copy is made of it.
        var keptAside = damaged && text.Length > 0;
        Assert.Equal(keptAside, folder.Exists(Aside));
        // Where no copy is expected both sides become the same empty text, which avoids reading a
        // file that is not there.
        Assert.Equal(keptAside ? text : "", keptAside ? Encoding.UTF8.GetString(folder.Read(Aside)) : "");
    }

    [Fact]
    public void A_counter_file_that_the_disk_cannot_tell_is_there_is_left_alone_and_counted_on_later()
    {
        using (new ServiceBench(folder))
            Reports.NewReportGuideStart(3, "boost", 1);
        var stored = folder.Read(FileName);

        // The file's folder is reached through a link that leads nowhere for a while, as a passing fault does.
        var (local, whole, loop) = (Within("LocalFile"), Within("whole"), Within("loop"));
        Directory.Move(local, whole);
        // A link to itself cannot be resolved, so the system reports an error other than a plain
        // "not found". A missing file would rightly be taken as a first run, and this must not be.
        File.CreateSymbolicLink(loop, loop);
        File.CreateSymbolicLink(local, loop);
        using (var bench = new ServiceBench(folder))
        {
            Reports.StartMineGame();
            File.Delete(local);
            // The fault passes in the middle of the run, and the stored file can be reached again
            // under its old name.
            Directory.CreateSymbolicLink(local, whole);
            Reports.NewReportGuideStart(3, "boost", 1);

            // This run never saw the old counts, so writing now would replace them with its own.
            // It holds back to its end, even though the file is back.
            Assert.Equal(stored, folder.Read(FileName));
            Assert.Contains(bench.Complaints, line => line.Contains("cannot be read, and this run will not write it"));
        }

        using (new ServiceBench(folder))
            Reports.NewReportGuideStart(3, "boost", 1);
        // The stored 1 and this run's 1 make 2. The starts reported during the fault are missing
        // from the sum, which is the price of leaving the file alone.
        Assert.Contains("StartguideCount:[{guideId:3,count:2}]", Stored);
    }

    [Fact]
    public void A_damaged_counter_file_that_cannot_be_set_aside_is_left_as_it_is()
    {
        const string damaged = """{"GameIsplayed":["Other"],"Sta""";
        folder.Write(FileName, Encoding.UTF8.GetBytes(damaged));
        // A directory that is not empty occupies the name for the set-aside copy, so the move
        // there has to fail.
        Directory.CreateDirectory(Path.Join(folder.Path, Aside, "in the way"));
        using var bench = new ServiceBench(folder);

        Reports.StartMineGame();
        Reports.NewReportGuideStart(5, "dodge", 0);

        Assert.Equal(damaged, Encoding.UTF8.GetString(folder.Read(FileName)));
        Assert.Contains(bench.Complaints, line => line.Contains("could not be set aside, and this run will not write"));
    }

    [Fact]
    public async Task A_pipe_at_the_counter_files_name_is_set_aside_unopened_and_the_counters_begin_anew()
    {
        // The pipe is made directly on the disk, so its parent directories must exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(Within(FileName))!);
        System.Diagnostics.Process.Start("mkfifo", [Within(FileName)])!.WaitForExit();

        // An opening that waited for the pipe's other end would wait for ever.
        var complaints = await Task.Run(() =>
        {
            using var bench = new ServiceBench(folder);
            Reports.NewReportGuideStart(5, "dodge", 0);
            // Copied while the bench still exists, because it is disposed as the task returns.
            return bench.Complaints.ToArray();
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains(complaints, line => line.Contains($"is kept as {Aside}"));
        Assert.Contains("StartguideCount:[{guideId:5,count:1}]", Stored);
        // The pipe itself was moved, not a copy of its content, and reading it is refused instead
        // of waiting for a writer.
        Assert.Throws<NotAPlainFileException>(() => folder.Read(Aside));
    }

    [Fact]
    public void A_store_that_turns_writes_down_never_stops_a_report_and_the_counters_go_on()
    {
        using var bench = new ServiceBench(new ReadOnlyFolder());

        Reports.StartMineGame();
        Reports.NewReportGuideStart(5, "dodge", 0);
        Reports.NewReportGuideStart(5, "dodge", 0);

        Assert.Contains(bench.Complaints, line => line.EndsWith($"cannot be written: {ReadOnlyFolder.Refusal}"));
        // Nothing could be stored between the two starts, so the 2 shows that the counters live on
        // in memory.
        Assert.Contains(bench.TakeSent(), line => line.StartsWith("record guide_start {guide_id:5,guide_count:2,"));
    }

    [Theory]
    [InlineData("LocalFile/UserData", true, "is kept as LocalFile/UserData.unreadable1")]
    [InlineData("LocalFile", false, "cannot be written")]
    public void A_file_in_the_way_never_stops_a_report_and_is_kept(string obstacle, bool saved, string complaint)
    {
        // A plain file stands where a directory is needed. At LocalFile/UserData it is moved aside
        // and the counters are saved; at LocalFile it stays and nothing is saved. Its single byte
        // must survive both ways.
        folder.Write(obstacle, [7]);
        using var bench = new ServiceBench(folder);

        Reports.StartMineGame();

        Assert.Equal(saved, folder.Exists(FileName));
        Assert.Equal([7], folder.Read(saved ? $"{obstacle}.unreadable1" : obstacle));
        Assert.Contains(bench.Complaints, line => line.Contains(complaint));
    }

    /// <summary>Storage that turns writes down, as a read-only stream does.</summary>
    private sealed class ReadOnlyFolder : MemoryFolder
    {
        public const string Refusal = "The storage is read-only.";

        /// <summary>
        /// NotSupportedException is no IOException, so code that expects only input and output
        /// errors from a write would let this one through.
        /// </summary>
        public override void Write(string name, byte[] bytes) => throw new NotSupportedException(Refusal);
    }
}
