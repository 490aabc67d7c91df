/*
 * Checks the daily tasks at three levels. Some tests draw and count tasks through a running game's
 * quest manager. Others call DailyTaskRules directly on tasks built by the Task helper, to pin
 * down when an event counts, when a task is done and how it is worded. The remaining ones let
 * TaskTrial make many trips with a fixed seed and check that a task can be finished in reasonable
 * time.
 */
namespace Dunerova.Game.Tests;

public class DailyTaskTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void Drawn_tasks_are_whole_readable_and_possible(int storyCity)
    {
        using var game = Driver.InCity(storyCity);
        var kinds = new HashSet<string>();
        for (var draw = 0; draw < 200; draw++)
        {
            // The second argument names a kind that must not be drawn, which the check after the
            // loop confirms.
            game.Quests.SetupNewDailyQuest(DailyTask.Random, DailyTask.Dodge, false);
            var task = game.Quests.dailyQuest!;
            kinds.Add(task.id);

            Assert.True(DailyTaskRules.IsWellFormed(task));
            Assert.False(game.Quests.IsDailyQuestCompleted());
            // A percent sign with a digit is a placeholder left unfilled, and a square bracket is
            // markup left in the text.
            Assert.DoesNotMatch(@"%\d|[\[\]]", DailyTaskRules.Describe(task, true) + DailyTaskRules.Describe(task, false));
            // A journey joins two different cities that the story has reached, both below 4 or
            // both from 4 up. With the story at 8, a journey from 5 to 8 passes and one from 3 to
            // 4 fails.
            if (task is { id: DailyTask.Travel, taskNumbers: [var from, var to, _] })
                Assert.True(from != to && Math.Max(from, to) <= storyCity && from < 4 == to < 4);
        }

        Assert.DoesNotContain(DailyTask.Dodge, kinds);
        // The count is exact, so the 200 draws must bring up every possible kind. At story city 0
        // no two different cities are within reach, so a travel task could not pass the check
        // above.
        Assert.Equal(storyCity == 0 ? 8 : 9, kinds.Count);
    }

    [Fact]
    public void A_task_counts_only_its_own_events_and_earns_the_achievement()
    {
        using var game = Driver.InCity();
        game.Quests.SetupNewDailyQuest(DailyTask.Passenger, "", false);
        var task = game.Quests.dailyQuest!;
        var wanted = task.insertIntoDescriptionTask[0];

        // The first event has the right task but the wrong passenger, the second the right
        // passenger but the wrong task.
        game.Quests.CountDailyQuest(DailyTask.Passenger, 0, PassengerKind.Man);
        game.Quests.CountDailyQuest(DailyTask.MonkeyDelivery, 1, wanted);
        Assert.Equal([0], task.progressNumbers);

        for (var i = 0; i < task.taskNumbers[0]; i++)
            game.Quests.CountDailyQuest(DailyTask.Passenger, 0, wanted);
        Assert.True(game.Player.achivements.Single(achievement => achievement.id == Achievement.DailyQuest).completed);
    }

    [Fact]
    public void A_flock_must_arrive_in_one_trip()
    {
        var task = Task(DailyTask.OnlyMonkey, [6], [DailyTaskRules.Open], "partridges");
        task.insertIntoDescriptionTask = [PassengerKind.Barbary];

        // Two arrivals of 3 do not add up to the 6 wanted, and 6 of another animal do not count
        // either.
        Assert.False(DailyTaskRules.Count(task, 3, PassengerKind.Barbary));
        Assert.False(DailyTaskRules.Count(task, 3, PassengerKind.Barbary));
        Assert.False(DailyTaskRules.Count(task, 6, PassengerKind.Flamingo));
        Assert.True(DailyTaskRules.Count(task, 6, PassengerKind.Barbary) && DailyTaskRules.IsDone(task));
    }

    /// <summary>
    /// The other kinds take a middling bus a few trips, and so must this one: each region's roadside holds enough of
    /// its flock's animals that a bus with seats left free, among passengers, brings a whole flock on some trips.
    /// </summary>
    [Theory]
    [InlineData(0, PassengerKind.Barbary)]
    [InlineData(1, PassengerKind.Dolphin)]
    public void A_middling_bus_brings_a_whole_flock_within_a_few_trips(int region, string flock)
    {
        const int Trips = 20;
        using var trial = new TaskTrial(region, DailyTask.OnlyMonkey, seed: 5);

        var done = trial.TasksDone(Trips);

        Assert.Equal(flock, trial.Game.Quests.dailyQuest!.insertIntoDescriptionTask[0]);
        // At least 60 passengers over the 20 trips show that the flocks came on a bus that was
        // also doing its usual work.
        Assert.True(trial.Total.Passengers >= 3 * Trips, $"{trial.Total.Passengers} passengers went along");
        Assert.True(done >= 2, $"{done} flocks of {flock} in {Trips} trips; {trial.Total.Kinds.GetValueOrDefault(flock)} came");
    }

    /// <summary>
    /// Free seats are shared between the kinds, so each desert animal that a delivery may ask for must still come
    /// within a few trips along the roads that the task's text names for it, and the dolphins only there.
    /// </summary>
    [Theory]
    [InlineData(PassengerKind.Dolphin, "round Dakhla")]
    [InlineData(PassengerKind.Barbary, "Dakhla or Nouakchott")]
    [InlineData(PassengerKind.Flamingo, "round Laayoune")]
    public void A_middling_bus_delivers_each_desert_animal_within_a_few_trips_on_its_named_roads(string animal, string roads)
    {
        const int Tasks = 3, TripLimit = 10;
        using var trial = new TaskTrial(0, DailyTask.MonkeyDelivery, seed: 7);

        // ToList makes the trips happen here and once only; a lazy query would drive them again at
        // each of the later uses.
        var needed = Enumerable.Range(0, Tasks).Select(_ => trial.Finish(TripLimit, animal)).ToList();

        Assert.Contains(roads, trial.Game.Quests.dailyQuest!.insertIntoDescription[1]);
        // A null stands for a task not done within the limit, and All rules it out before Average
        // reads the values. Trips of 10, 10 and 4 average 8 and pass, while 10, 10 and 5 do not.
        Assert.True(needed.All(trips => trips is not null) && needed.Average(trips => trips!.Value) <= 8,
            $"{animal}: {string.Join(", ", needed.Select(trips => trips?.ToString() ?? "not done"))} trips");
    }

    [Fact]
    public void A_tour_strikes_each_city_off_once_and_a_journey_shows_no_more_than_its_target()
    {
        // City numbers, progress and names run in parallel, so arriving in city 2 strikes off the
        // third name, C. City 7 is not on the tour.
        var tour = Task(DailyTask.VisitCities, [3, 0, 2, 1], [-1, -1, -1, -1], "D", "A", "C", "B");
        Assert.True(DailyTaskRules.Count(tour, 2, ""));
        Assert.False(DailyTaskRules.Count(tour, 2, ""));
        Assert.False(DailyTaskRules.Count(tour, 7, ""));
        Assert.Equal("D A <s>C</s> B", DailyTaskRules.Describe(tour, false));

        // The 25 counted is more than the 18 asked for, yet the text stops at 18.
        var journey = Task(DailyTask.Travel, [1, 3, 18], [0], "B", "D");
        DailyTaskRules.Count(journey, 25, "");
        Assert.Equal("B D 18 18", DailyTaskRules.Describe(journey, false));
        Assert.True(DailyTaskRules.IsDone(journey));
    }

    /// <summary>
    /// The template takes up to four values: a tour fills it with four names, a journey with two
    /// names and then two numbers.
    /// </summary>
    private static DailyQuest Task(string kind, int[] numbers, int[] progress, params string[] names) => new()
    {
        id = kind,
        description = "%0 %1 %2 %3",
        taskNumbers = numbers,
        progressNumbers = progress,
        insertIntoDescription = names,
    };
}
