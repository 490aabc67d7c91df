/*
 * Starts the real game on a virtual display, clicks it through to its first save, and then removes
 * its hold file or its whole folder behind its back. The log ties the steps together: the test
 * clicks until a wanted text appears there, and looks past a remembered length to tell a new save
 * from the first. One case also lets the bot play on the same folder before the window saves
 * again. The window must then save again or refuse, and its exit must leave the folder as that
 * outcome implies.
 */
using System.Diagnostics;
using Dunerova.Desktop;

namespace Dunerova.Game.Tests;

/// <summary>
/// The real game in its window, idle in a talk after its first save, while a player takes its folder from under it:
/// removes the hold file, which looks stale, and lets the bot play in, or removes the whole folder.
/// </summary>
public sealed class TakenFolderWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The two outcomes of a save as the log shows them; the second click-through stops at
    /// whichever comes first.
    /// </summary>
    private const string Saved = "|GAME SAVED|";
    private const string Refused = "this run will not save again";

    /// <summary>
    /// Places are "x y" on the 1280×720 canvas, and ClickUntil scales them to the window's real
    /// size.
    /// </summary>
    private static readonly string Cover = "640 420";
    private static readonly string Skip = "1180 50";
    private static readonly string Uncle = "400 430";
    private static readonly string Next = "560 405";

    private readonly string root = Directory.CreateTempSubdirectory("dunerova").FullName;
    private readonly string data;
    private readonly string save;

    /// <summary>A second name of the window's log, which outlasts the folder and takes the bot's lines too.</summary>
    private readonly string log;

    private readonly VirtualDisplay display = VirtualDisplay.Start();
    private readonly Process game;

    /// <summary>
    /// The display field is initialised before this body runs, so its name is ready for the game's
    /// environment. xUnit builds a new instance for each case, which gives each one its own game,
    /// display and folder.
    /// </summary>
    public TakenFolderWindowTests()
    {
        data = Path.Join(root, "data");
        save = Path.Join(data, SaveSystem.FileName);
        log = Path.Join(root, LogFile.Name);
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without the Wayland variables the window opens on the virtual X display and not in the
        // desktop session of whoever runs the tests.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment["DISPLAY"] = display.Name;
        game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// The game goes first, since it draws on the display and writes into the folder that are
    /// removed after it.
    /// </summary>
    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [ClickableWindowTheory]
    [InlineData("the hold file, and the bot played in")]
    [InlineData("the whole folder")]
    [InlineData("the hold file alone")]
    public void The_windows_next_save_after_its_folder_was_taken_leaves_the_newer_save_or_takes_the_folder_again(
        string removed)
    {
        WaitFor(Launcher.FirstFrameShown, Path.Join(data, LogFile.Name));
        // This is a hard link, so the log stays readable under root after the data folder is
        // deleted. It needs an existing file, hence the wait for the first frame before it.
        Run("ln", Path.Join(data, LogFile.Name), log);
        var window = display.Tool("search", "--name", $"^{GameWindow.Title}$").Trim();
        ClickUntil(window, 0, ["-addQuestPersonToPlatform"], Cover, Skip);
        ClickUntil(window, 0, [Saved], Uncle, Next);
        // The window's own first save, kept to compare the bot's progress against.
        var windows = File.ReadAllBytes(save);

        byte[]? newer = null;
        if (removed == "the whole folder")
        {
            Directory.Delete(data, recursive: true);
        }
        else
        {
            File.Delete(Path.Join(data, FolderHold.Name));
            if (removed.Contains("bot", StringComparison.Ordinal))
            {
                Assert.Equal(0, Play().ExitCode);
                newer = File.ReadAllBytes(save);
                // The bot must have finished at least one more quest, or its save could not be
                // told from the window's as the newer one.
                Assert.InRange(QuestsDone(newer), QuestsDone(windows) + 1, int.MaxValue);
            }
        }

        // The log already holds a save line from the first save, so the search has to start after
        // the present end or it would succeed at once.
        var before = Log().Length;
        ClickUntil(window, before, [Saved, Refused], Next);
        // Just the case with the hold file alone may save again; with a newer save in place, or
        // with no folder left, the window has to refuse.
        Assert.Equal(removed == "the hold file alone", Log()[before..].Contains(Saved, StringComparison.Ordinal));

        if (removed == "the hold file alone")
        {
            // The window took its folder again, so the bot, which a stale-looking hold file no longer lets in, is
            // turned away as from any folder in use.
            var second = Play();
            Assert.Equal((1, CannotStartException.InUse(data).Message), (second.ExitCode, second.Error));
        }

        // SIGTERM lets the game run its own shutdown and return 0, so the checks below also cover
        // anything it writes while closing.
        Run("kill", "-TERM", game.Id.ToString());
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);

        if (removed == "the whole folder")
        {
            Assert.False(Path.Exists(data));
        }
        else if (newer is not null)
        {
            // The bot's save must be byte for byte what it left. A further run then plays no trip,
            // as that save is already past the first quest.
            Assert.Equal(newer, File.ReadAllBytes(save));
            Assert.Contains(" trips=0 ", Play().Output);
        }
    }

    /// <summary>The bot on the folder, to the end of the first quest; a start on a save past it plays no trip.</summary>
    private (int ExitCode, string Output, string Error) Play()
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(Driver).Assembly.Location, "play", "--until", "quest1", "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The bot runs without a display, unlike the window.
        start.Environment.Remove("DISPLAY");
        using var play = Process.Start(start)!;
        var output = play.StandardOutput.ReadToEndAsync();
        var error = play.StandardError.ReadToEndAsync();
        Assert.True(play.WaitForExit(Patience), "The bot did not end.");
        play.WaitForExit();
        return (play.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    private static int QuestsDone(byte[] save) => SaveFile.Read(save).cityQuestsCompleted.Count(SaveText.ToBool);

    /// <summary>Clicks places of the 1280×720 canvas in turn until the log, past a point, shows one of the texts.</summary>
    private void ClickUntil(string window, int from, string[] texts, params string[] places)
    {
        // The tool prints KEY=VALUE lines, which become a dictionary of numbers; WIDTH and HEIGHT
        // are the ones used.
        var geometry = display.Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var deadline = Stopwatch.StartNew();
        while (!texts.Any(Log()[from..].Contains))
        {
            Assert.False(game.HasExited, $"The game ended before '{texts[0]}'.");
            Assert.True(deadline.Elapsed < Patience, $"The log never showed '{texts[0]}'.");
            foreach (var place in places)
            {
                var (x, y) = (int.Parse(place.Split(' ')[0]), int.Parse(place.Split(' ')[1]));
                // In a 1024×576 window the place "640 420" is clicked at 640 * 1024 / 1280 = 512
                // and 420 * 576 / 720 = 336. The tool runs the move, the click and a short sleep
                // as one chain.
                display.Tool("mousemove", "--window", window, $"{x * geometry["WIDTH"] / 1280}",
                    $"{y * geometry["HEIGHT"] / 720}", "click", "1", "sleep", "0.2");
                // Checking after each click keeps a further one from carrying the game past the
                // wanted moment.
                if (texts.Any(Log()[from..].Contains))
                    return;
            }

            Thread.Sleep(300);
        }
    }

    private void WaitFor(string text, string path)
    {
        var deadline = Stopwatch.StartNew();
        while (!Read(path).Contains(text, StringComparison.Ordinal))
        {
            Assert.False(game.HasExited, $"The game ended before '{text}'.");
            Assert.True(deadline.Elapsed < Patience, $"The log never showed '{text}'.");
            Thread.Sleep(100);
        }
    }

    private string Log() => Read(log);

    private static string Read(string path)
    {
        // A log that does not exist yet reads as empty, so WaitFor can poll from before the game
        // creates it.
        if (!File.Exists(path))
            return "";
        // Sharing for writing lets the file be opened while the game still has it open to write.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
