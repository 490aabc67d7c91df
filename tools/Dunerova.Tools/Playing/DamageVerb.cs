/*
 * Builds the "damage" command, which plays on from saves altered on purpose and turns the results
 * into an exit code. Create parses the options and hands them to Run, which collects saves, walks
 * through the changes of each, tries the selected ones and tallies the outcomes. A case that did
 * not simply play on gets its own line, and a last line sums up. Sharding, thinning and the seed
 * of each case rest on a running case number, so saves and changes must come in the same order in
 * each run for shards to fit together.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Dunerova.Tools;

/// <summary>Damages real saves from several points of the story, and has the bot play on from each.</summary>
internal static class DamageVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var until = new Option<int>("--until")
        {
            Description = "Take saves up to this quest.",
            DefaultValueFactory = _ => Geography.CityCount - 1,
        };
        var pairs = new Option<int>("--pairs") { Description = "Two changes at once, this many for each save." };
        var every = new Option<int>("--every") { Description = "Try every n-th change.", DefaultValueFactory = _ => 1 };
        var shard = new Option<string>("--shard") { Description = "Try only part i of n, written i/n." };
        var only = new Option<string>("--only") { Description = "Try only the cases whose line holds this text." };

        var command = new Command("damage", "Play on from damaged saves, headless.")
        {
            seed, until, pairs, every, shard, only,
        };
        // The step is raised to at least 1 because Run divides by it. No shard means 0/1, the
        // whole set, and no filter means the empty text, which is found in any line.
        command.SetAction(given => Run(
            given.GetValue(seed),
            given.GetValue(until),
            given.GetValue(pairs),
            Math.Max(given.GetValue(every), 1),
            given.GetValue(shard) ?? "0/1",
            given.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Single changes that may start afresh: the file itself cannot tell which of two readings is true. None is
    /// known; a change is named here, with its save, only once no mend could tell the two apart.
    /// </summary>
    private static readonly string[] Ties = [];

    private static int Run(int seed, int until, int pairs, int every, string shard, string only)
    {
        var watch = Stopwatch.StartNew();
        // Parts count from 0, so three shards are 0/3, 1/3 and 2/3. Text of another form throws
        // here, before any save is collected.
        var (part, parts) = (int.Parse(shard.Split('/')[0]), int.Parse(shard.Split('/')[1]));
        var saves = Damage.Collect(seed, Math.Clamp(until, 0, Geography.CityCount - 1));
        var outcomes = new Dictionary<Damage.Outcome, int>();
        var (number, failures) = (0, 0);
        foreach (var save in saves)
        {
            foreach (var change in Damage.ChangesOf(save, seed, pairs))
            {
                // The number goes up for skipped cases too, so a case keeps its number and seed
                // whatever the filter. With every 2 and shard 1/3 the divisor is 6 and the
                // remainder 2, which picks cases 2, 8 and 14.
                if (number++ % (every * parts) != part * every || !$"{save.Where}, {change.Name}".Contains(only))
                    continue;

                // The number has already moved on, so case 0 plays with seed + 1. ReturnOf below
                // must get the same sum to name the return that belongs to this case.
                var outcome = Damage.Try(save, change, seed + number, out var detail);
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                // Starting afresh is forgiven when two changes were made at once, or when Ties
                // names the change.
                var fails = outcome is Damage.Outcome.Stranded or Damage.Outcome.Lost or Damage.Outcome.Wrong or Damage.Outcome.Broken
                    || (outcome == Damage.Outcome.Afresh && change.IsSingle && !Ties.Contains(change.Name));
                failures += fails ? 1 : 0;
                if (outcome != Damage.Outcome.PlayedOn)
                {
                    var verdict = fails ? "FAIL " : "";
                    var back = Damage.ReturnOf(change, seed + number).ToString().ToLowerInvariant();
                    Console.WriteLine($"{verdict}{outcome}: {save.Where}, {change.Name}, back {back}{(detail is null ? "" : $": {detail}")}");
                }
            }
        }

        Console.WriteLine($"saves={saves.Count} cases={outcomes.Values.Sum()} played_on={outcomes.GetValueOrDefault(Damage.Outcome.PlayedOn)} "
            + $"afresh={outcomes.GetValueOrDefault(Damage.Outcome.Afresh)} "
            + $"lost={outcomes.GetValueOrDefault(Damage.Outcome.Lost)} "
            + $"wrong={outcomes.GetValueOrDefault(Damage.Outcome.Wrong)} "
            + $"stranded={outcomes.GetValueOrDefault(Damage.Outcome.Stranded)} "
            + $"broken={outcomes.GetValueOrDefault(Damage.Outcome.Broken)} failed={failures} "
            + $"seconds={watch.Elapsed.TotalSeconds:F1}");
        return failures == 0 ? 0 : 1;
    }
}
