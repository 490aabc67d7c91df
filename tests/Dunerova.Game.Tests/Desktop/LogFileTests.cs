/*
 * Checks the game's log file on a real disk: its size over many runs, and what Open and Write do
 * when something hinders them. The hindrances are a blocked rename, a link, a pipe or a folder at
 * the log's name, and a full disk. Each test opens the log on a folder of its own, and where it
 * wrote lines it reads the files back after the log is closed.
 */
using Dunerova.Desktop;
using Dunerova.Engine.Tests;

namespace Dunerova.Game.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dunerova");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_newest_lines()
    {
        var line = new string('x', 1000);
        // 10 runs of 400 lines, each over 1000 characters, make more than 4,000,000 bytes in all.
        // Opening anew for each run shows that the bound holds across runs and not just within
        // one.
        for (var run = 0; run < 10; run++)
        {
            using var log = LogFile.Open(folder.FullName);
            for (var i = 0; i < 400; i++)
                log.Write(LogLevel.Info, $"{line} {run}.{i}");
        }

        // The lower bound shows that old lines are not thrown away too early. The upper one leaves
        // room for two full files, the log and its ".old", and a little over.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MostBytes, 2.1 * LogFile.MostBytes);
        Assert.EndsWith("9.399", File.ReadLines(Path.Join(folder.FullName, LogFile.Name)).Last());
    }

    [Fact]
    public void A_full_log_that_cannot_begin_anew_goes_on_where_it_is_and_says_why()
    {
        // A folder with something in it cannot be replaced by a file, so the full log cannot be
        // moved to this name.
        Directory.CreateDirectory(Path.Join(folder.FullName, $"{LogFile.Name}.old", "in the way"));
        using (var log = LogFile.Open(folder.FullName))
        {
            for (var i = 0; i < 600; i++)
                log.Write(LogLevel.Info, $"{new string('x', 1000)} {i}");
        }

        var lines = File.ReadAllLines(Path.Join(folder.FullName, LogFile.Name));
        Assert.EndsWith(" 599", lines[^1]);
        // Exactly one warning, although many lines are written after the log is full.
        Assert.Single(lines, line => line.Contains("Warning: The log cannot begin anew"));
    }

    [Theory]
    [InlineData("a file of the player's")]
    [InlineData("nowhere")]
    public void A_link_in_the_logs_place_leads_no_line_elsewhere(string to)
    {
        var elsewhere = Directory.CreateTempSubdirectory("dunerova");
        var target = Path.Join(elsewhere.FullName, "precious.txt");
        if (to != "nowhere")
            File.WriteAllText(target, "mine");
        var log = Path.Join(folder.FullName, LogFile.Name);
        // With "nowhere" the link points to a file that does not exist. Writing through such a
        // link would create the file, which the check for null would catch.
        File.CreateSymbolicLink(log, target);

        using (var file = LogFile.Open(folder.FullName))
            file.Write(LogLevel.Info, "a line of the game's");

        Assert.Equal(to == "nowhere" ? null : "mine", File.Exists(target) ? File.ReadAllText(target) : null);
        // The link has been replaced by a plain file; were it still there, LinkTarget would name
        // its target.
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.EndsWith("a line of the game's", File.ReadAllText(log).TrimEnd());
        elsewhere.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a pipe", "is not a plain file")]
    [InlineData("a folder", "is a folder")]
    public async Task What_is_no_file_in_the_logs_place_turns_the_start_away_with_a_sentence_at_once(string what, string said)
    {
        var log = Path.Join(folder.FullName, LogFile.Name);
        if (what == "a pipe")
            System.Diagnostics.Process.Start("mkfifo", [log])!.WaitForExit();
        else
            Directory.CreateDirectory(Path.Join(log, "inside"));

        // An opening that waited for the pipe's other end would wait for ever.
        var refusal = await Assert.ThrowsAsync<CannotStartException>(
            () => Task.Run(() => LogFile.Open(folder.FullName)).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Equal(
            $"The data folder '{folder.FullName}' cannot be written: '{LogFile.Name}' {said}. Remove it, or choose "
                + "another folder with --data-dir.",
            refusal.Message);
        // The refusal must leave the obstacle in place, as the player is told to remove it.
        // File.Exists is also true for a pipe.
        Assert.True(what == "a folder" ? Directory.Exists(Path.Join(log, "inside")) : File.Exists(log));
    }

    [AsRootFact]
    public void A_log_that_a_full_disk_turned_away_speaks_again_once_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        using (var log = LogFile.Open(disk.Path))
        {
            log.Write(LogLevel.Info, "before");
            disk.Fill();
            // Some 10,000 bytes are written to a disk with no room left; none of these calls may
            // throw.
            for (var i = 0; i < 50; i++)
                log.Write(LogLevel.Info, $"{new string('x', 200)} while full");
            disk.Free();
            // Lies between the freeing and the next write, so the test promises nothing about a
            // line written the moment there is room.
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
            log.Write(LogLevel.Warning, "The game could not be saved: after");
        }

        var lines = File.ReadAllLines(Path.Join(disk.Path, LogFile.Name));
        Assert.Contains("before", lines[0]);
        // The gap must be marked in the log, so that a reader does not take the lines around it
        // for neighbours.
        Assert.Contains(lines, line => line.Contains("lines are missing here"));
        Assert.EndsWith("The game could not be saved: after", lines[^1]);
    }
}
