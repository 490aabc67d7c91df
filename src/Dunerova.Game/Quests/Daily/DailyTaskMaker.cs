/*
 * Make settles which kind to draw, Draw picks its numbers, gift box and names, and Make then adds
 * the id and the texts. The lists are laid out as DailyTaskRules reads them, with a counted target
 * in the last place of taskNumbers. Retell and NamesAKnownKind work on tasks that exist already,
 * and find their names through the same arrays of kinds that the drawing uses.
 */
using static Dunerova.Game.DailyTask;
using static Dunerova.Game.PassengerKind;

namespace Dunerova.Game;

/// <summary>Draws a new daily task from what the player has unlocked.</summary>
internal static class DailyTaskMaker
{
    private const int CrabCity = 6;
    private const int AnimalsInOneTrip = 6;

    /// <summary>
    /// EnRoute and FirstDaily are not in this pool, so they come only when asked for by name.
    /// </summary>
    private static readonly string[] Drawn =
    [
        VisitCities, Dodge, Accelerate, RescueFromMonkey, MonkeyDelivery,
        OnlyMonkey, Travel, FlyHigh, Passenger, UnexpectedDelivery,
    ];

    // The texts list the names of these in the same order.
    private static readonly string[] Animals = [Barbary, Flamingo, Dolphin, Dorado, Crab];
    private static readonly string[] Flocks = [Barbary, Dolphin];
    private static readonly string[] Loads = [BasketOfApples, Sheep, Cow, Bananas];

    /// <summary>
    /// Cities open in order of their number: with 3 open, they are 0, 1 and 2.
    /// </summary>
    private static int OpenCities => Live.Player.citiesUnlocked;

    private static bool CoastIsOpen => Live.Player.subMapsUnlocked > 1;

    /// <summary>
    /// Gives null, with a warning in the log, for a kind that Draw does not know. The excluded kind
    /// matters only for a random request.
    /// </summary>
    public static DailyQuest? Make(string kind, string butNotThisOne)
    {
        if (kind == DailyTask.Random)
            kind = Rng.Pick(Array.FindAll(Drawn, drawn => drawn != butNotThisOne));
        // A journey needs two different cities. The check follows the random pick so that it also
        // catches a Travel drawn there; FirstDaily passes, since its route is fixed.
        if (kind == Travel && OpenCities < 2)
            kind = FlyHigh;

        var task = Draw(kind);
        if (task is null)
        {
            Log.Warning($"!!! THERE IS NO DAILY QUEST WITH ID={kind}");
            return null;
        }

        // The id is set before the texts because their keys contain it: a first daily task reads
        // daily_travel_desc and is counted as a journey.
        task.id = kind == FirstDaily ? Travel : kind;
        task.description = Emphasised($"daily_{task.id}_desc");
        task.shortDescription = Emphasised($"daily_{task.id}_short");
        return task;
    }

    /// <summary>
    /// The upper bound of Rng.Int is not reached, as its use for array indexes shows: a rescue has
    /// size 0 or 1, and dodging size 1 or 2.
    /// </summary>
    private static DailyQuest? Draw(string kind) => kind switch
    {
        RescueFromMonkey => Rescue(size: Rng.Int(0, 2)),
        Dodge => Dodging(size: Rng.Int(1, 3)),
        FlyHigh => Counted(Rng.Int(10, 20), "boxMoney1"),
        UnexpectedDelivery => Counted(Rng.Int(20, 30), "boxMoney1"),
        EnRoute => Counted(Rng.Int(8, 13), "boxMoney1"),
        Accelerate => Counted(Rng.Int(20, 40), "boxMoney1"),
        MonkeyDelivery => AnimalDelivery(),
        Passenger => Counted(Rng.Int(8, 10), "boxRandom1").Of(Loads, Rng.Int(0, Loads.Length), "daily_passenger_possible"),
        OnlyMonkey => Flock(),
        VisitCities => Tour(),
        Travel => RandomJourney(passengers: Rng.Int(15, 21)),
        FirstDaily => Journey(from: 1, to: 3, passengers: 8),
        _ => null,
    };

    private static DailyQuest Counted(int target, string reward, int progress = 0) =>
        new() { taskNumbers = [target], progressNumbers = [progress], reward = reward };

    /// <summary>
    /// Size sets both the target and the box: size 0 asks for 12 to 14 and gives boxRandom0, size 1
    /// asks for 24, 26 or 28 and gives boxRandom1.
    /// </summary>
    private static DailyQuest Rescue(int size) => Counted(Rng.Int(12, 15) * (size + 1), $"boxRandom{size}");

    private static DailyQuest Dodging(int size) => Counted(Rng.Int(5, 10) * size, $"boxMoney{size}");

    private static DailyQuest AnimalDelivery()
    {
        // City 6 is open once more than 6 cities are. With the coast closed the draw covers the
        // first three animals, up to Dolphin; with it open and 6 cities, the first four; with 7,
        // all five. This relies on the order of Animals.
        var farthest = !CoastIsOpen ? Dolphin : OpenCities > CrabCity ? Crab : Dorado;
        var withinReach = Array.IndexOf(Animals, farthest) + 1;
        return Counted(Rng.Int(20, 30), "boxMoney1").Of(
            Animals, Rng.Int(0, withinReach), "daily_monkeyDelivery_possible", "daily_monkeyDelivery_possibleLocation");
    }

    /// <summary>
    /// Ticked off at once rather than counted up, so its progress starts at Open, and only a single
    /// event with at least 6 of the right animal completes it.
    /// </summary>
    private static DailyQuest Flock() =>
        Counted(AnimalsInOneTrip, "boxRandom0", DailyTaskRules.Open)
            .Of(Flocks, CoastIsOpen ? 1 : 0, "daily_onlyMonkey_possible");

    private static DailyQuest Tour()
    {
        const int Stops = DailyTaskRules.CitiesOnTour;
        // With 6 cities open, 0 to 5 are shuffled and the first four taken, so no city comes
        // twice. With fewer than four open, the tour is 0 to 3 in order.
        int[] cities = [.. Enumerable.Range(0, Math.Max(OpenCities, Stops))];
        if (OpenCities >= Stops)
            Rng.Shuffle(cities);

        return new()
        {
            taskNumbers = cities[..Stops],
            progressNumbers = [.. Enumerable.Repeat(DailyTaskRules.Open, Stops)],
            insertIntoDescription = NamesOf(cities[..Stops]),
            reward = "boxGem1",
        };
    }

    /// <summary>No trip crosses from one region into another, so both ends lie in the same one.</summary>
    private static DailyQuest RandomJourney(int passengers)
    {
        // Pairs are ordered, so a route and its way back are two separate choices.
        var routes =
            from start in Enumerable.Range(0, OpenCities)
            from end in Enumerable.Range(0, OpenCities)
            where start != end && Geography.RegionOf(start) == Geography.RegionOf(end)
            select (start, end);
        var route = Rng.Pick(routes.ToArray());
        return Journey(route.start, route.end, passengers);
    }

    private static DailyQuest Journey(int from, int to, int passengers) => new()
    {
        taskNumbers = [from, to, passengers],
        progressNumbers = [0],
        insertIntoDescription = NamesOf([from, to]),
        reward = "boxGem1",
    };

    /// <summary>
    /// Writes a task's texts anew from its kind and numbers, in the words of the game: the task that was drawn with
    /// them held just these.
    /// </summary>
    public static void Retell(DailyQuest task)
    {
        task.description = Emphasised($"daily_{task.id}_desc");
        task.shortDescription = Emphasised($"daily_{task.id}_short");
        // Needs a task that passed IsWellFormed: an unknown kind would give index -1 and throw.
        // Plain counts have no named kinds, so they fall through to the last arm and keep their
        // list.
        task.insertIntoDescription = task.id switch
        {
            VisitCities => NamesOf(task.taskNumbers),
            Travel => NamesOf(task.taskNumbers[..2]),
            _ when NamedKinds(task.id) is var (kinds, listKeys) =>
                NamesOf(Array.IndexOf(kinds, task.insertIntoDescriptionTask[0]), listKeys),
            _ => task.insertIntoDescription,
        };
    }

    /// <summary>Whether a task that counts one of some kinds names one of them.</summary>
    public static bool NamesAKnownKind(DailyQuest task) =>
        NamedKinds(task.id) is not var (kinds, _) || kinds.Contains(task.insertIntoDescriptionTask.FirstOrDefault());

    /// <summary>The kinds that a task may count, and the texts that name them in the same order.</summary>
    private static (string[] Kinds, string[] ListKeys)? NamedKinds(string task) => task switch
    {
        MonkeyDelivery => (Animals, ["daily_monkeyDelivery_possible", "daily_monkeyDelivery_possibleLocation"]),
        Passenger => (Loads, ["daily_passenger_possible"]),
        OnlyMonkey => (Flocks, ["daily_onlyMonkey_possible"]),
        _ => null,
    };

    /// <summary>Narrows a task to one of some kinds, named at the same index in each listed text.</summary>
    private static DailyQuest Of(this DailyQuest task, string[] kinds, int index, params string[] listKeys)
    {
        task.insertIntoDescriptionTask = [kinds[index]];
        task.insertIntoDescription = NamesOf(index, listKeys);
        return task;
    }

    /// <summary>
    /// Each text is a comma-separated list, and index 2 takes the third name from each. A list
    /// shorter than its array of kinds would throw here.
    /// </summary>
    private static string[] NamesOf(int index, string[] listKeys) => [.. listKeys.Select(key => Live.Text(key).Split(',')[index])];

    private static string[] NamesOf(int[] cities) => [.. cities.Select(city => Live.Quests.cityNames[city])];

    /// <summary>
    /// Square brackets in a text mark what is shown in bold; the placeholders stay for Describe to
    /// fill.
    /// </summary>
    private static string Emphasised(string key) => Live.Text(key).Replace("[", "<b>").Replace("]", "</b>");
}
