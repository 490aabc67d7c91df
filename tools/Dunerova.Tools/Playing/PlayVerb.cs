using System.CommandLine;
using System.Diagnostics;

namespace Dunerova.Tools;

/// <summary>Has the bot play the story from a fresh profile, or on from a save.</summary>
internal static class PlayVerb
{
    private const string FirstTrip = "first-trip";

    public static Command Create()
    {
        string[] goals = [FirstTrip, .. Enumerable.Range(0, Geography.CityCount).Select(quest => $"quest{quest}")];
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var until = new Option<string>("--until") { DefaultValueFactory = _ => goals[^1] }.AcceptOnlyFromAmong(goals);
        var restarts = new Option<int>("--restarts") { Description = "Cut the game off at this many random moments." };
        var dataDir = new Option<string>("--data-dir") { Description = "Keep the save here instead of in memory." };

        var command = new Command("play", "Let a bot play the story, headless.") { seed, until, restarts, dataDir };
        command.SetAction(given => Run(
            given.GetValue(seed),
            lastQuest: Array.IndexOf(goals, given.GetValue(until)) + Playthrough.FirstTrip,
            Math.Max(given.GetValue(restarts), 0),
            given.GetValue(dataDir)));
        return command;
    }

    private static int Run(int seed, int lastQuest, int restarts, string? dataDir)
    {
        // A folder on disk is kept to one run at a time, as the game keeps it.
        FolderHold? hold;
        try
        {
            hold = dataDir is null ? null : DataDir.Hold(dataDir);
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }

        using (hold)
            return Play(seed, lastQuest, restarts, dataDir, hold);
    }

    private static int Play(int seed, int lastQuest, int restarts, string? dataDir, FolderHold? hold)
    {
        var watch = Stopwatch.StartNew();

        // The game wrote every save of this run itself, so none may need mending or be set aside, not even the one
        // that it finds at its first start.
        var mended = 0;
        void Hear(LogLevel level, string line)
        {
            if (!Damage.IsAboutDamage(line))
                return;

            mended++;
            Console.WriteLine(line);
        }

        using var game = new Driver(seed, hold is null ? null : new HeldFolder(dataDir!, hold), logged: Hear);
        var run = new Playthrough(game);
        var errors = 0;
        try
        {
            run.Run(lastQuest, restarts);
            run.Quit();
        }
        catch (Exception error)
        {
            errors++;
            Console.WriteLine($"{string.Join('\n', game.RecentLog.TakeLast(10))}\n{game}\n{error}");
        }

        // What it played is only as good as what it kept.
        if (run.SaveTroubles > 0)
            Console.WriteLine($"The game could not save; at the end: {SaveSystem.Trouble}.");

        errors += (mended > 0 ? 1 : 0) + (run.SaveTroubles > 0 ? 1 : 0);
        Console.WriteLine($"trips_per_quest={string.Join(',', run.TripsByQuest)} restarts={run.Restarts} mended={mended}");
        Console.WriteLine($"finished={(errors == 0 ? 1 : 0)} trips={run.Trips} game_minutes={game.Seconds / 60:F1} "
            + $"seconds={watch.Elapsed.TotalSeconds:F1} save_troubles={run.SaveTroubles} errors={errors}");
        return errors;
    }
}
