/*
 * Takes three kinds of figures and prints them as one line of name=value pairs. Run first times a
 * start of the game in a process of its own, then opens a window here and lets a Driver play under
 * a FrameMeter: menus, one race, and further trips for memory. The order matters, as frames are
 * measured while every tick is shown, and only then is ShowEvery raised to hurry through the
 * trips.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Dunerova.Tools;

/// <summary>Measures the real window, uncapped: a full bus on a flamingo road, and the blurred menus.</summary>
internal static class BenchVerb
{
    private const string LargestBody = "body12";

    /// <summary>The road from the one to the other always crosses a flamingo lagoon.</summary>
    private const int FromCity = 3, ToCity = 2;

    private const float SecondsPerMenu = 8;

    /// <summary>By this trip everything has been drawn once, and memory should grow no more.</summary>
    private const int SettledTrip = 10;

    public static Command Create()
    {
        var trips = new Option<int>("--trips")
        {
            Description = "How many further trips to watch memory over.",
            DefaultValueFactory = _ => 50,
        };
        var command = new Command("bench", "Measure frame times, start-up and memory in the real window.") { trips };
        command.SetAction(given => Run(given.GetValue(trips)));
        return command;
    }

    private static void Run(int trips)
    {
        var start = TimeStart();

        using var window = new GameWindow(waitForDisplay: false);
        using var game = Driver.InCity(FromCity, (player, _) => FullBus.Fit(player, LargestBody));
        var meter = new FrameMeter(game, window);
        // These two seconds pass before Measure begins, so the first frames of the new window are
        // not in the menu figures.
        game.Wait(2);

        var menus = meter.Measure(() => BrowseMenus(game));
        FullBus.Fill(game, ToCity).StartRace();
        // Play runs on until the End screen; frames outside the race state are dropped so that
        // they do not colour the race figures.
        var race = meter.Measure(() => game.PlayUntil(() => game.Ui.stat == ScreenState.End))
            .FindAll(frame => frame.WasRacing);

        // From here on one tick in each half second of game time is drawn.
        meter.ShowEvery = Time.TicksPerSecond / 2;
        // The first reading comes after the race measured above, so entry n is the memory after n
        // further trips, and one more reading than trips is needed. ToList makes the trips run
        // here.
        var memory = Enumerable.Range(0, trips + 1).Select(_ => MemoryAfterATrip(game)).ToList();

        // Growth is the last reading less the one at the settled trip: with 50 trips, entry 50
        // less entry 10. With fewer than 10 trips both are the same entry and growth is 0.
        Console.WriteLine(string.Join(' ',
            $"race_p50_ms={Percentile(race, frame => frame.TotalMs, 0.5):F1}",
            $"race_p99_ms={Percentile(race, frame => frame.TotalMs, 0.99):F1}",
            $"worst_frame_ms={race.Max(frame => frame.TotalMs):F1}",
            $"menu_p50_ms={Percentile(menus, frame => frame.TotalMs, 0.5):F1}",
            $"tick_us={race.Average(frame => frame.TickMs) * 1000:F0}",
            $"alloc_bytes_per_frame={race.Where(frame => frame.WasCruising).Average(frame => frame.AllocatedBytes):F0}",
            $"start_ms={start.TotalMilliseconds:F0}",
            $"rss_mb={memory.Max()}",
            $"rss_growth_mb={memory[^1] - memory[Math.Min(SettledTrip, trips)]}"));
    }

    private static void BrowseMenus(Driver game)
    {
        game.Wait(SecondsPerMenu);
        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Wait(SecondsPerMenu);
        game.Tap(game.Ui.garage.Child("back"));
        game.Wait(1);
    }

    /// <summary>
    /// Finishes the trip under way, reads the memory in whole megabytes, then starts the next trip.
    /// The repair comes before each start because wear adds up over the trips and a worn-out bus is
    /// not let out.
    /// </summary>
    private static long MemoryAfterATrip(Driver game)
    {
        game.PlayUntil(() => Bot.IsInCityMenu);
        var megabytes = Environment.WorkingSet >> 20;
        game.Player.SetDurabilityToMax();
        FullBus.Fill(game).StartRace();
        return megabytes;
    }

    /// <summary>Starts the game as a player does, and waits for its log to report the first frame.</summary>
    private static TimeSpan TimeStart()
    {
        // A fresh folder holds no earlier log, so the line that is waited for can come only from
        // this start.
        var folder = Directory.CreateTempSubdirectory("dunerova").FullName;
        var log = Path.Join(folder, LogFile.Name);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", folder]);
        while (!File.Exists(log) || !ReadShared(log).Contains(Launcher.FirstFrameShown))
        {
            // Does two jobs: it pauses up to 10 ms between looks at the log, and it notices a game
            // that ended before showing a frame, which would otherwise be waited for without end.
            if (game.WaitForExit(10))
                throw new InvalidOperationException("The game did not start.");
        }

        // Read before the game is stopped, so closing it is not counted. The wait for its exit
        // then lets go of its files before the folder is deleted.
        var taken = watch.Elapsed;
        game.Kill();
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return taken;
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the reader must allow for a writer; a
        // plain read could be refused.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Picks a measured value without interpolating: for 200 frames and a share of 0.5, 99.5 is cut
    /// to index 99 of the sorted figures. An empty list throws.
    /// </summary>
    private static double Percentile(List<FrameCost> frames, Func<FrameCost, double> figure, double share) =>
        frames.Select(figure).Order().ElementAt((int)(share * (frames.Count - 1)));
}
