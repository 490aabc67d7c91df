/*
 * Runs the bot as a separate process on a data folder whose saves cannot be written, then repairs
 * the folder and runs it again on the same path. Each case blocks the folder in its own way and
 * leaves behind a mend action that undoes it. Play returns the exit code and the output lines, and
 * the test judges a run by its code and its last line.
 */
using System.Diagnostics;
using Dunerova.Engine.Tests;

namespace Dunerova.Game.Tests;

/// <summary>The bot's own process on a data folder that turns its saves down, and then takes them again.</summary>
public sealed class PlayToolSaveTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("dunerova").FullName;
    private SmallDisk? disk;

    public void Dispose()
    {
        // The disk is null in the draft-name case, which blocks saves without one.
        disk?.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [AsRootTheory]
    [InlineData("every draft name blocked")]
    [InlineData("a read-only disk")]
    public void A_play_whose_saves_fail_fails_and_says_so_and_one_that_saves_passes(string way)
    {
        string data;
        Action mend;
        if (way == "every draft name blocked")
        {
            data = Path.Join(root, "data");
            // A folder that itself holds a folder stands at each draft name, so a file can neither
            // be created there nor be renamed over it.
            var drafts = DataFolder.DraftNamesOf(SaveSystem.FileName).Select(draft => Path.Join(data, draft, "inside"));
            foreach (var draft in drafts)
                Directory.CreateDirectory(draft);
            mend = () => Directory.Delete(data, recursive: true);
        }
        else
        {
            disk = new SmallDisk(kilobytes: 512);
            data = Path.Join(disk.Path, "data");
            Directory.CreateDirectory(data);
            // The hold file has to exist before the disk turns read-only, because nothing can be
            // created on it afterwards.
            File.WriteAllBytes(Path.Join(data, FolderHold.Name), []);
            disk.MakeReadOnly();
            mend = () => disk.MakeReadOnly(false);
        }

        var (exitCode, lines) = Play(data);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(lines, line => line.StartsWith("The game could not save", StringComparison.Ordinal));
        Assert.StartsWith("finished=0 ", lines[^1]);
        Assert.Contains(" save_troubles=1 ", lines[^1]);

        mend();
        (exitCode, lines) = Play(data);
        Assert.Equal(0, exitCode);
        Assert.StartsWith("finished=1 ", lines[^1]);
        Assert.Contains(" save_troubles=0 ", lines[^1]);
        Assert.True(SaveText.ToInt(SaveFile.Read(File.ReadAllBytes(Path.Join(data, SaveSystem.FileName))).money) > 0);
    }

    private static (int ExitCode, string[] Lines) Play(string data)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "play", "--until", "first-trip",
            "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var play = Process.Start(start)!;
        // Both streams are drained while the bot runs; a full pipe would block it and end in the
        // timeout.
        var output = play.StandardOutput.ReadToEndAsync();
        _ = play.StandardError.ReadToEndAsync();
        if (!play.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            play.Kill();
            Assert.Fail("The bot did not end.");
        }

        play.WaitForExit();
        // Trimming drops the final newline, so lines[^1] is the last printed line and not an empty
        // string.
        return (play.ExitCode, output.Result.Trim().Split('\n'));
    }
}
