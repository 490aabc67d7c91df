/*
 * Checks that one data folder serves one run at a time, whichever program asks and however the
 * path is spelled. Game and Tool build the command lines, Run plays one to its end and returns its
 * exit code and texts, and Start leaves a process running as the holder. Other tests take the hold
 * inside the test process and give it to a Driver through HeldFolder, so that its file can be
 * removed under a running game. Snapshot compares the folder before and after, to show that a
 * refused run changed nothing.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Dunerova.Desktop;
using Dunerova.Engine.Tests;

namespace Dunerova.Game.Tests;

/// <summary>Real processes of the game and the tools on one data folder, as a player may start them.</summary>
public sealed class OneRunPerFolderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The user with no rights of its own, as another user of the machine.</summary>
    private const string Nobody = "65534";

    private readonly string root = Directory.CreateTempSubdirectory("dunerova").FullName;
    private readonly string data;

    public OneRunPerFolderTests()
    {
        // The folder itself is not made here, so the link leads nowhere until a run or a test
        // creates the folder.
        data = Path.Join(root, "data");
        Directory.CreateSymbolicLink(Path.Join(root, "link"), data);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_second_run_on_a_folder_in_use_is_refused_untouched_and_a_killed_holder_blocks_nothing()
    {
        // The goal is far enough off that the holder should still be playing when its first save
        // appears.
        using var holder = Start(Tool("play", "--seed", "1", "--until", "quest8", "--data-dir", data));
        try
        {
            var save = Path.Join(data, SaveSystem.FileName);
            var deadline = Stopwatch.StartNew();
            while (!File.Exists(save))
            {
                // Also serves as the pause between two looks for the file.
                Assert.False(holder.WaitForExit(50), "The holder ended before it saved.");
                Assert.True(deadline.Elapsed < Patience, "The holder never saved.");
            }

            // The holder is stopped but alive, so its lock stands while the folder no longer
            // changes. Without this its own saves would upset the comparison.
            var before = Freeze(holder);

            // Five spellings of the same folder: plain, through the link, through the link and
            // back with a separator at the end, and two for the tool. A lock that compared path
            // texts would let some of them in.
            string[][] seconds =
            [
                Game("--data-dir", data),
                Game("--data-dir", Path.Join(root, "link")),
                Game("--data-dir", Path.Join(root, "link", "..", "data") + Path.DirectorySeparatorChar),
                Tool("play", "--until", "first-trip", "--data-dir", data),
                Tool("play", "--until", "first-trip", "--data-dir", Path.Join(root, "link", ".")),
            ];
            foreach (var second in seconds)
            {
                var (exitCode, output, error) = Run(second);
                // The message names the folder as it was typed, which is the last argument, and
                // not the path that it leads to.
                var folder = second[^1];
                Assert.Equal((1, "", CannotStartException.InUse(folder).Message), (exitCode, output, error));
                Assert.Equal(before, Snapshot());
            }
        }
        finally
        {
            // The kill signal also ends a stopped process, and gives it no chance to tidy up.
            holder.Kill();
            holder.WaitForExit();
        }

        // The hold file stays behind, and the game goes on to the next obstacle: here, that there is no display.
        Assert.True(File.Exists(Path.Join(data, FolderHold.Name)));
        var next = Run(Game("--data-dir", Path.Join(root, "link")));
        Assert.Equal((1, "There is no display to open the game's window on."), (next.ExitCode, next.Error));
        // The log exists although the start failed, which shows that this run got past the hold.
        Assert.True(File.Exists(Path.Join(data, LogFile.Name)));
        Assert.Equal(0, Run(Tool("play", "--until", "first-trip", "--data-dir", data)).ExitCode);
    }

    [Fact]
    public void A_run_whose_hold_file_was_removed_leaves_the_newer_save_of_the_run_that_came_in_and_says_so_at_its_quit()
    {
        // The hold is declared before the Driver that saves under it, so it is disposed after the
        // Driver.
        using var hold = DataDir.Hold(data);
        using var window = Driver.InCity(2, (player, _) => player.money = 4321, folder: new HeldFolder(data, hold));
        // The deleted file stays locked for this process, but the name is free, so another run can
        // make a new file there and lock that.
        File.Delete(Path.Join(data, FolderHold.Name));

        Assert.Equal(0, Run(Tool("play", "--until", "quest2", "--data-dir", data)).ExitCode);
        var newer = File.ReadAllBytes(Path.Join(data, SaveSystem.FileName));
        Assert.Equal(3, QuestsDone(newer));

        // Gives the run something unsaved, so that a save which ignored the newcomer would show in
        // the bytes.
        window.Player.money = 5000;
        SaveSystem.SaveGame();
        Assert.Equal(SaveTrouble.Overtaken, SaveSystem.Trouble);
        Assert.Equal(
            $"{Live.Text("save_overtaken")}\n{Live.Text("pub_quitUnsaved")}", SaveTroubleTexts.AtQuit(racing: false));
        window.World.Quit();

        // Neither the save that was asked for nor the quit may have written over the other run's
        // progress.
        Assert.Equal(newer, File.ReadAllBytes(Path.Join(data, SaveSystem.FileName)));
    }

    [Theory]
    [InlineData("the hold file")]
    [InlineData("the hold file, made anew by another run that holds it")]
    [InlineData("the whole folder")]
    public void A_run_takes_its_removed_hold_file_again_and_saves_on_unless_another_run_holds_it_or_the_folder_is_gone(
        string removed)
    {
        var save = Path.Join(data, SaveSystem.FileName);
        using var hold = DataDir.Hold(data);
        using var window = Driver.InCity(2, (player, _) => player.money = 4321, folder: new HeldFolder(data, hold));
        // The save with 4321 in it, kept to prove later that a refused save left it alone.
        var before = File.ReadAllBytes(save);
        if (removed == "the whole folder")
            Directory.Delete(data, recursive: true);
        else
            File.Delete(Path.Join(data, FolderHold.Name));

        // The lock is the system's, so a hold taken in this process stands for one in another.
        using var other = removed.Contains("another", StringComparison.Ordinal) ? FolderHold.TryTake(data) : null;
        window.Player.money = 5000;
        // The save itself must notice that the hold file is gone and decide whether the hold can
        // be taken again.
        SaveSystem.SaveGame();

        if (removed == "the hold file")
        {
            Assert.Equal(SaveTrouble.None, SaveSystem.Trouble);
            Assert.Equal(5000, SaveText.ToInt(SaveFile.Read(File.ReadAllBytes(save)).money));
            // A real second process proves that the hold was taken again, and that the save did
            // not merely go through without one.
            var second = Run(Tool("play", "--until", "first-trip", "--data-dir", data));
            Assert.Equal((1, CannotStartException.InUse(data).Message), (second.ExitCode, second.Error));
        }
        else
        {
            Assert.Equal(SaveTrouble.Overtaken, SaveSystem.Trouble);
            // With the folder gone no save may appear. With another holder the old bytes must
            // still be there, without the 5000.
            Assert.Equal(removed == "the whole folder" ? null : before, File.Exists(save) ? File.ReadAllBytes(save) : null);
            // A save must not bring back a folder that was removed.
            Assert.Equal(removed != "the whole folder", Path.Exists(data));
        }
    }

    [AsRootTheory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("another user's file that this one may not read")]
    [UnsupportedOSPlatform("windows")]
    public void What_stands_at_the_hold_files_name_is_named_in_the_refusal_at_once_and_left_there(string what)
    {
        var name = Path.Join(data, FolderHold.Name);
        Directory.CreateDirectory(data);
        // Set for the third case only. The other two run as the superuser, which may read any
        // file, so only another user can meet the lack of rights.
        var asUser = what.StartsWith("another", StringComparison.Ordinal) ? Nobody : null;
        if (what == "a pipe")
        {
            using var make = Process.Start("mkfifo", [name]);
            make.WaitForExit();
        }
        else if (what == "a folder")
        {
            Directory.CreateDirectory(name);
        }
        else
        {
            // The folder itself may be written by that user.
            File.SetUnixFileMode(root, (UnixFileMode)0x1ED);
            // The modes are 0755 for the parent, so that the other user can pass through it, and
            // 0777 for the data folder. The hold file below is open to its owner alone, so it is
            // the only thing that can stop the run.
            File.SetUnixFileMode(data, (UnixFileMode)0x1FF);
            File.WriteAllText(name, "");
            File.SetUnixFileMode(name, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        var before = Snapshot();
        // Of the three obstacles only the other user's file is a plain file, and asUser is set for
        // that case alone.
        var inTheWay = HoldFileInTheWayException.What(name, isPlainFile: asUser is not null);
        var refusal = CannotStartException.InTheWay(data, inTheWay).Message;
        foreach (var start in new[] { Game("--data-dir", data), Tool("play", "--until", "first-trip", "--data-dir", data) })
        {
            var (exitCode, output, error) = Run(start, asUser);
            Assert.Equal((1, "", refusal), (exitCode, output, error));
            Assert.Equal(before, Snapshot());
        }
    }

    [WithVirtualDisplayFact]
    public void The_game_holds_its_folder_after_its_first_save_and_still_a_while_later()
    {
        // Played beforehand, so that there is a save whose time of writing can be compared. The
        // first save of the game in the window then shows as a later time.
        Assert.Equal(0, Run(Tool("play", "--until", "first-trip", "--data-dir", data)).ExitCode);
        var save = new FileInfo(Path.Join(data, SaveSystem.FileName));
        var played = save.LastWriteTimeUtc;

        using var display = VirtualDisplay.Start();
        using var window = Start(Game("--data-dir", data), display: display.Name);
        try
        {
            var deadline = Stopwatch.StartNew();
            while (save.LastWriteTimeUtc == played)
            {
                if (window.WaitForExit(100))
                    Assert.Fail($"The game ended: {window.StandardError.ReadToEnd()}");
                Assert.True(deadline.Elapsed < Patience, "The game never saved.");
                // FileInfo keeps the values that it has read, so without this the loop would see
                // the old time until it gave up.
                save.Refresh();
            }

            // Tried at once and again after 8 seconds, to catch a hold that is lost with time, as
            // when a handle that nothing refers to is finalized.
            foreach (var wait in new[] { TimeSpan.Zero, TimeSpan.FromSeconds(8) })
            {
                Thread.Sleep(wait);
                Assert.False(window.HasExited);
                var second = Run(Tool("play", "--until", "first-trip", "--data-dir", data));
                Assert.Equal((1, CannotStartException.InUse(data).Message), (second.ExitCode, second.Error));
            }
        }
        finally
        {
            window.Kill();
            window.WaitForExit();
        }
    }

    [AsRootFact]
    public void A_start_on_a_read_only_disk_with_no_hold_file_is_refused_within_seconds()
    {
        using var disk = new SmallDisk(kilobytes: 512);
        disk.MakeReadOnly();

        foreach (var start in new[] { Game("--data-dir", disk.Path), Tool("play", "--data-dir", disk.Path) })
        {
            var watch = Stopwatch.StartNew();
            var (exitCode, output, error) = Run(start);
            Assert.Equal((1, "", CannotStartException.Unwritable(disk.Path).Message), (exitCode, output, error));
            // The disk will not become writable by waiting, so the refusal must come well before
            // Patience runs out.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        }

        Assert.Empty(disk.Names());
    }

    private static string[] Game(params string[] arguments) => [typeof(Launcher).Assembly.Location, .. arguments];

    /// <summary>
    /// The assembly that holds Driver is itself a program, with "play" as its command.
    /// </summary>
    private static string[] Tool(params string[] arguments) => [typeof(Driver).Assembly.Location, .. arguments];

    private static Process Start(string[] arguments, string? asUser = null, string? display = null)
    {
        // For another user, setpriv changes the user and group, drops the further groups and then
        // runs the same dotnet command in its own place.
        var start = new ProcessStartInfo(
            asUser is null ? "dotnet" : "setpriv",
            asUser is null ? arguments : [$"--reuid={asUser}", $"--regid={asUser}", "--clear-groups", "dotnet", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Were the folder not held, a game given a display would open a window and wait; only one meant to is given it.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        // The inherited home belongs to the superuser and may be closed to the other user, so
        // dotnet is given the temporary folder instead.
        if (asUser is not null)
            start.Environment["HOME"] = start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        return Process.Start(start)!;
    }

    private static int QuestsDone(byte[] save) => SaveFile.Read(save).cityQuestsCompleted.Count(SaveText.ToBool);

    private static (int ExitCode, string Output, string Error) Run(string[] arguments, string? asUser = null)
    {
        using var process = Start(arguments, asUser);
        // Both streams are read while the process runs. Waiting for the exit first could block for
        // good once one of the pipes is full.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"'{string.Join(' ', arguments)}' did not end.");
        }

        process.WaitForExit();
        // Trimmed, so that the line end after a message does not matter to the comparison.
        return (process.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    /// <summary>Stops the holder between two writes, where it keeps its hold as a running one does.</summary>
    /// <returns>The folder as the holder left it.</returns>
    private string Freeze(Process holder)
    {
        while (true)
        {
            // Stops the process wherever it happens to be, perhaps in the middle of a save.
            // Snapshot then fails on the locked temporary file, and the holder is let run on for
            // 20 ms and stopped again. An IOException with no ".tmp" file about is a real failure
            // and goes through.
            Signal(holder, "STOP");
            try
            {
                return Snapshot();
            }
            catch (IOException) when (Directory.EnumerateFiles(data, "*.tmp").Any())
            {
                // Stopped in the middle of writing a save, which it keeps locked.
                Signal(holder, "CONT");
                Thread.Sleep(20);
            }
        }
    }

    private static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", process.Id.ToString()]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>Every name in the folder with its size, bytes and time of writing, and the folder's own time.</summary>
    /// <remarks>The hold file is empty, and locked against reading here.</remarks>
    private string Snapshot() => string.Join('\n', [
        $". {Directory.GetLastWriteTimeUtc(data):O}",
        .. new DirectoryInfo(data).EnumerateFileSystemInfos().OrderBy(entry => entry.Name).Select(entry =>
            $"{entry.Name} {entry.LastWriteTimeUtc:O} {(entry as FileInfo)?.Length} "
            + (entry.Name == FolderHold.Name ? "" : Convert.ToHexString(File.ReadAllBytes(entry.FullName)))),
    ]);
}
