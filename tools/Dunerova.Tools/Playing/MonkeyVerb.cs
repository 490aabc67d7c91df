/*
 * Builds the "monkey" command, which splits the given minutes evenly over the quests and runs a
 * new game and a new Monkey for each. StartAt brings the game to the start of the quest, Report
 * prints failures as they happen, and Run adds up the counts into an exit code that is 0 only when
 * nothing failed or got stuck. The minutes are game time for the random bursts, not the length of
 * the whole run.
 */
using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Lets the monkey loose, for an equal time from the start of each quest.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { DefaultValueFactory = _ => 10 };
        var pictures = new Option<string>("--pictures") { Description = "Save a picture of each failure here." };

        var command = new Command("monkey", "Give the game random input, without a window.") { seed, minutes, pictures };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(pictures)));
        return command;
    }

    private static int Run(int seed, double minutes, string? pictures)
    {
        var (errors, stuck) = (0, 0);
        for (var quest = 0; quest < Geography.CityCount; quest++)
        {
            // No two pairs of seed and quest share a game seed: with 10 cities, seed 2 and quest 3
            // give 23, and seed 3 starts at 30.
            using var game = StartAt(quest, seed * Geography.CityCount + quest);
            var monkey = new Monkey(game, failure => Report(game, failure, pictures));
            monkey.Run(minutes * 60 / Geography.CityCount);
            errors += monkey.Errors;
            stuck += monkey.Stuck;
        }

        Console.WriteLine($"errors={errors} stuck={stuck}");
        return errors + stuck == 0 ? 0 : 1;
    }

    private static void Report(Driver game, Exception failure, string? pictures)
    {
        // A timeout is told by its message alone; other failures are printed whole, with their
        // stack trace.
        Console.WriteLine($"{game}\n{(failure is TimeoutException ? failure.Message : failure)}");
        if (pictures is not null)
            game.Screenshot(Path.Combine(pictures, $"seed{game.Seed}-{game.Seconds:F0}s.png"));
    }

    /// <summary>The lessons of the first quests are reached by playing; later ones start with money to spend.</summary>
    private static Driver StartAt(int quest, int seed)
    {
        const int FirstQuestWithoutLessons = 4;
        // Later quests start directly in their city. For an earlier one the bot first completes
        // the quests before it, so quest 2 is reached by playing through quest 1, and quest 0 is
        // simply a new game.
        if (quest >= FirstQuestWithoutLessons)
            return Driver.InCity(quest, Enrich, seed);

        var game = new Driver(seed);
        if (quest > 0)
            new Playthrough(game).Run(quest - 1);
        return game;
    }

    /// <summary>
    /// Overwrites these values in the profile rather than adding to them.
    /// </summary>
    private static void Enrich(PlayerData player, QuestManager story)
    {
        (player.money, player.gem) = (30_000, 300);
        (player.dailyRewardStep, player.tikTimerTasks) = (1, 0);
        (player.totalDistance, player.totalPeople) = (9000, 130);
    }
}
