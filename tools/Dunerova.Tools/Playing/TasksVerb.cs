/*
 * Prints a table of how many trips daily tasks take, one row for each pair of region and kind.
 * Create reads the options, fills in the regions and kinds left open, and hands plain values to
 * Run. Run makes a TaskTrial for the pair, calls Finish on it once per task, and only then reads
 * the totals the trial has gathered over those calls. A row is followed by lines that split the
 * same tasks by the amount wanted.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Dunerova.Tools;

/// <summary>Measures how many real trips each kind of daily task takes a player with a middling bus.</summary>
internal static class TasksVerb
{
    private static readonly string[] Kinds =
    [
        DailyTask.VisitCities, DailyTask.Dodge, DailyTask.Accelerate, DailyTask.RescueFromMonkey,
        DailyTask.MonkeyDelivery, DailyTask.OnlyMonkey, DailyTask.Travel, DailyTask.FlyHigh, DailyTask.Passenger,
        DailyTask.UnexpectedDelivery,
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var tasks = new Option<int>("--tasks") { Description = "Tasks of each kind in each region.", DefaultValueFactory = _ => 6 };
        var limit = new Option<int>("--limit") { Description = "Give a task up after this many trips.", DefaultValueFactory = _ => 8 };
        var kind = new Option<string>("--kind") { Description = "Only this kind." };
        var region = new Option<int?>("--region") { Description = "Only this region, 0 or 1." };

        var command = new Command("tasks", "Measure how many trips each kind of daily task takes, headless.")
        {
            seed, tasks, limit, kind, region,
        };
        // At least one task and one trip are run, so --tasks 0 measures a single task. The region
        // is nullable because 0 is a real region: a plain int could not tell it from an option
        // left out, which means both.
        command.SetAction(given => Run(
            given.GetValue(seed),
            Math.Max(given.GetValue(tasks), 1),
            Math.Max(given.GetValue(limit), 1),
            given.GetValue(kind) is { } only ? [only] : Kinds,
            given.GetValue(region) is { } one ? [one] : [0, 1]));
        return command;
    }

    private static int Run(int seed, int tasks, int limit, string[] kinds, int[] regions)
    {
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"bus {TaskTrial.MiddlingBody}+{TaskTrial.MiddlingEngine}; {tasks} tasks of each kind; "
            + $"given up after {limit} trips");
        Console.WriteLine("region kind                done_in_1 mean_trips  not_done trips  lost/trip wear/trip "
            + "animals/trip best_flock flock_trips kinds");
        foreach (var region in regions)
        {
            foreach (var kind in kinds)
            {
                // The seed rests on the options and the pair alone, so narrowing a run with --kind
                // or --region repeats the same trial. Seed 1, region 1 and a kind of five letters
                // give 1 + 31 + 5 = 37.
                using var trial = new TaskTrial(region, kind, seed + 31 * region + kind.Length);
                // ToList plays the tasks here, once and in order. A lazy sequence would play them
                // again at each count below, and leave the totals empty when they are read.
                var needed = Enumerable.Range(0, tasks).Select(_ => trial.Finish(limit)).ToList();
                // Drops the nulls, which stand for tasks given up. From 1, null, 3 the row shows
                // one done in a single trip, a mean of 2.0 and one not done.
                var done = needed.OfType<int>().ToList();
                var total = trial.Total;
                // Average throws on an empty list, hence the dash.
                var mean = done.Count == 0 ? "-" : $"{done.Average():F1}";
                Console.WriteLine($"{region,6} {kind,-19} {needed.Count(trips => trips == 1),4}/{tasks,-4} "
                    + $"{mean,10} {needed.Count(trips => trips is null),9} {total.Trips,5} "
                    + $"{(float)total.Lost / total.Trips,10:F2} {total.Wear / total.Trips,9:F2} "
                    + $"{(float)total.Animals / total.Trips,12:F2} {total.Flock,10} {total.FlockTrips,11} "
                    + string.Join(',', total.Kinds.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}"))
                    + (trial.Unfinished.Count == 0 ? "" : $" given_up={string.Join(',', trial.Unfinished.Order())}"));
                // Lines up with the row above, but the first figure here counts tasks finished in
                // any number of trips, not just in one.
                foreach (var wanted in trial.ByWanted.GroupBy(task => task.Wanted).OrderBy(group => group.Key))
                {
                    var finished = wanted.Select(task => task.Trips).OfType<int>().ToList();
                    Console.WriteLine($"{"",6}   {wanted.Key,-17} {finished.Count,4}/{wanted.Count(),-4} "
                        + $"{(finished.Count == 0 ? "-" : $"{finished.Average():F1}"),10} {wanted.Count() - finished.Count,9}");
                }
            }
        }

        Console.WriteLine($"seconds={watch.Elapsed.TotalSeconds:F1}");
        return 0;
    }
}
