/*
 * Starts the game as a separate process on a fresh data folder and judges it from outside, by its
 * log, its exit code and the files it leaves. StartGame opens an Xvfb display if one is wanted,
 * WindowOf waits for the first frame, and ClickUntil plays with xdotool until the log shows that a
 * step is reached. Seal makes the folder refuse new files for a while, so that saves fail on
 * demand. Dispose ends the games before their display, and unseals the folder before it deletes
 * it.
 */
using System.Diagnostics;
using Dunerova.Desktop;
using Dunerova.Engine.Tests;

namespace Dunerova.Game.Tests;

/// <summary>
/// The real game in a real window on a display of its own, ended in each way that a player, a logout or the display
/// server can end it, after saves that its folder turned down.
/// </summary>
public sealed class GameEndsTests : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string data = Directory.CreateTempSubdirectory("dunerova").FullName;
    private readonly List<Process> games = [];
    private Process? display;
    /// <summary>
    /// Empty until OpenDisplay has run; Display needs it to reach the right server.
    /// </summary>
    private string displayName = "";
    /// <summary>
    /// Whether the folder is sealed now. It lets Seal(false) in Dispose do nothing when no test
    /// sealed the folder, so tests that run without the superuser never call chattr.
    /// </summary>
    private bool sealedUp;

    public void Dispose()
    {
        // A game that a test gave up on would otherwise be left waiting.
        foreach (var game in games)
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        // Must come before the folder is deleted, because nothing can be removed from a folder
        // that is still sealed.
        Seal(false);
        if (display is not null)
        {
            if (!display.HasExited)
                display.Kill();
            display.WaitForExit();
            display.Dispose();
        }

        Directory.Delete(data, recursive: true);
    }

    [RealWindowTheory]
    [InlineData("a closed terminal's hang-up")]
    [InlineData("the display server destroying the window")]
    [InlineData("the display server dropping the game")]
    public void What_saves_that_failed_left_is_written_when_the_game_ends_by(string end)
    {
        var game = StartGame();
        var window = WindowOf(game);
        ClickUntil(game, window, "-addQuestPersonToPlatform", Cover, Skip);

        // The folder takes no new file from here on, so each save of the talk with the uncle fails.
        Seal(true);
        // The log file already exists and can still grow in the sealed folder, so ClickUntil can
        // go on following the game there.
        ClickUntil(game, window, "id=tutorial0", Uncle, Next, Play);
        Assert.Contains("The game could not be saved", Log());
        // No save has reached the disk so far, so the one read at the end must have been written
        // while the game was ending.
        Assert.False(File.Exists(Path.Join(data, SaveSystem.FileName)));
        // Unsealed before the game is ended, so that its last save can create the file.
        Seal(false);

        // The three ends reach the game differently: HUP is a signal to the process, windowclose
        // destroys the window while the connection stays, and windowkill makes the server cut the
        // game's connection.
        switch (end)
        {
            case "a closed terminal's hang-up":
                Signal(game, "HUP");
                break;
            case "the display server destroying the window":
                Display("windowclose", window);
                break;
            default:
                Display("windowkill", window);
                break;
        }

        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        // Even a lost display has to count as an orderly end, with exit code 0.
        Assert.Equal(0, game.ExitCode);

        // The uncle's quest, taken on in the talk, is the first.
        var saved = SaveFile.Read(File.ReadAllBytes(Path.Join(data, SaveSystem.FileName)));
        Assert.Equal(0, SaveText.ToInt(saved.activeQuestId));
    }

    [RealWindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_pipe_at_the_saves_name_is_set_aside_and_the_game_plays_and_ends_by_signal(string signal)
    {
        var save = Path.Join(data, SaveSystem.FileName);
        // Opening a pipe to read it waits for a writer, so a game that simply opened its save
        // would hang here and never show its first frame.
        MakePipe(save);

        var game = StartGame();
        ClickUntil(game, WindowOf(game), "-addQuestPersonToPlatform", Cover, Skip);
        Signal(game, signal);

        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"The unreadable save file is kept as {SaveSystem.FileName}.unreadable1", Log());
        // The pipe has been moved away and this short run has put no save in its place.
        Assert.False(File.Exists(save));
        // What was kept is still the pipe itself, and reading it is refused at once instead of
        // waiting.
        Assert.Throws<NotAPlainFileException>(() => new DiskFolder(data).Read($"{SaveSystem.FileName}.unreadable1"));
    }

    [Theory]
    [InlineData("a pipe", "is not a plain file")]
    [InlineData("a folder", "is a folder")]
    public async Task A_start_with_no_file_in_the_logs_place_is_turned_away_at_once_with_a_sentence(string what, string said)
    {
        var log = Path.Join(data, LogFile.Name);
        if (what == "a pipe")
            MakePipe(log);
        else
            Directory.CreateDirectory(log);

        // Without a display the test needs neither Xvfb nor the superuser. It also shows that the
        // log is checked before the window, since the message speaks of the log and not of a
        // missing display.
        var game = StartGame(onTheDisplay: false);
        // StartGame leaves the error stream unread when there is no display, because a redirected
        // stream can be read to its end by one reader only.
        var error = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync().WaitAsync(Patience);

        Assert.Equal(1, game.ExitCode);
        Assert.Equal(
            $"The data folder '{data}' cannot be written: '{LogFile.Name}' {said}. Remove it, or choose another folder "
                + "with --data-dir.",
            error.Trim());
    }

    /// <summary>
    /// Each place is "x y" on the 1280×720 canvas; ClickUntil scales it to the real size of the
    /// window.
    /// </summary>
    private static readonly string Cover = "640 420";
    private static readonly string Skip = "1180 50";
    private static readonly string Uncle = "400 430";
    private static readonly string Next = "560 405";
    private static readonly string Play = "1180 620";

    /// <param name="onTheDisplay">Whether a display of the test's own is there for the window, or none at all.</param>
    private Process StartGame(bool onTheDisplay = true)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // All three are removed so that the game cannot find the desktop of whoever runs the
        // tests, be it through X or through a Wayland socket in the runtime folder.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        if (onTheDisplay)
            start.Environment["DISPLAY"] = OpenDisplay();
        var game = Process.Start(start)!;
        // Listed as soon as it runs, so that Dispose ends it even if the test fails on its next
        // line.
        games.Add(game);
        // The output is read and dropped. Left unread, a full pipe would block the game in the
        // middle of a write.
        _ = game.StandardOutput.ReadToEndAsync();
        if (onTheDisplay)
            _ = game.StandardError.ReadToEndAsync();
        return game;
    }

    /// <summary>Starts a display server of the test's own, on the first free number.</summary>
    private string OpenDisplay()
    {
        display = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _ = display.StandardError.ReadToEndAsync();
        // With -displayfd 1 the server picks a free number and writes it to its output once it is
        // ready, so this line both learns the name and waits for the start. A line of "5" gives
        // ":5".
        return displayName = $":{display.StandardOutput.ReadLine()}";
    }

    private static void MakePipe(string path)
    {
        using var make = Process.Start("mkfifo", [path])!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    private string WindowOf(Process game)
    {
        // The window is searched for only after the first frame, since a search made too early
        // would find nothing and return an empty text.
        WaitForLog(game, Launcher.FirstFrameShown);
        return Display("search", "--name", $"^{GameWindow.Title}$").Trim();
    }

    /// <summary>Clicks places of the 1280×720 canvas in turn until the log shows a text.</summary>
    private void ClickUntil(Process game, string window, string text, params string[] places)
    {
        // The tool prints lines such as WIDTH=1280. Lines without exactly one "=" are dropped, and
        // the values must be whole numbers.
        var geometry = Display("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var deadline = Stopwatch.StartNew();
        // The log is looked at between rounds only, so a round is always clicked to its end, even
        // if its first place already brought the text. If the text is there beforehand, nothing is
        // clicked.
        while (!Log().Contains(text, StringComparison.Ordinal))
        {
            Assert.False(game.HasExited, $"The game ended before '{text}'.");
            Assert.True(deadline.Elapsed < Patience, $"The log never showed '{text}'.");
            foreach (var place in places)
            {
                var (x, y) = (int.Parse(place.Split(' ')[0]), int.Parse(place.Split(' ')[1]));
                // Scales in whole numbers: in a window 640 wide, x = 400 becomes 400 * 640 / 1280
                // = 200. The sleep is part of the tool's own chain of commands and gives the game
                // 0.2 seconds before the next click.
                Display("mousemove", "--window", window, $"{x * geometry["WIDTH"] / 1280}",
                    $"{y * geometry["HEIGHT"] / 720}", "click", "1", "sleep", "0.2");
            }

            Thread.Sleep(500);
        }
    }

    private void WaitForLog(Process game, string text)
    {
        var deadline = Stopwatch.StartNew();
        while (!Log().Contains(text, StringComparison.Ordinal))
        {
            // Fails at once if the game has died, instead of using up the whole minute.
            Assert.False(game.HasExited, $"The game ended before '{text}'.");
            Assert.True(deadline.Elapsed < Patience, $"The log never showed '{text}'.");
            Thread.Sleep(100);
        }
    }

    private string Log()
    {
        // A game that has only just started may not have made its log yet; that reads as an empty
        // text, so the callers keep waiting.
        var path = Path.Join(data, LogFile.Name);
        if (!File.Exists(path))
            return "";
        // The game has this file open for writing, so the reader must allow shared writing or the
        // opening could be refused.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private string Display(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = displayName;
        using var tool = Process.Start(start)!;
        // Read to the end before waiting for the exit, since a tool blocked on a full pipe would
        // never exit.
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said;
    }

    /// <summary>Makes the folder take no new name, or take them again; its files can still be written.</summary>
    private void Seal(bool shut)
    {
        if (shut == sealedUp)
            return;
        // The immutable flag binds the superuser too, which plain permissions would not. Setting
        // it needs the superuser, hence RealWindowTheory on the test that seals.
        using var change = Process.Start("chattr", [shut ? "+i" : "-i", data])!;
        change.WaitForExit();
        Assert.Equal(0, change.ExitCode);
        sealedUp = shut;
    }

    private static void Signal(Process process, string signal)
    {
        // Goes through the kill program because Process.Kill cannot send a chosen signal.
        using var kill = Process.Start("kill", [$"-{signal}", process.Id.ToString()]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }
}

/// <summary>Cases that need the superuser and a display server of their own with a way to click in it.</summary>
public sealed class RealWindowTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// Setting Skip here makes the runner report the cases as skipped, with the first need that is
    /// not met, instead of failing them.
    /// </summary>
    public RealWindowTheoryAttribute()
    {
        if (!AsRoot.IsRoot)
            Skip = "Needs the superuser, to make a folder that takes no new file.";
        else if (!OnPath("Xvfb") || !OnPath("xdotool"))
            Skip = "Needs Xvfb and xdotool, to open the real window and click in it.";
    }

    /// <summary>
    /// Looks for a file of that name in each folder of PATH; an unset PATH counts as empty.
    /// </summary>
    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Join(folder, program)));
}
