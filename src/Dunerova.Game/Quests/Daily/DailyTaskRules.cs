using static Dunerova.Game.DailyTask;

namespace Dunerova.Game;

/// <summary>How each kind of daily task counts, reads and ends.</summary>
public static class DailyTaskRules
{
    // The progress of a task that is ticked off in parts rather than counted.
    public const int Open = -1;
    public const int Ticked = 1;

    public const int CitiesOnTour = 4;

    /// <summary>Counts an event, and tells whether that is news: a change that stays within the target.</summary>
    public static bool Count(DailyQuest task, int number, string kind) => task.id switch
    {
        VisitCities => Tick(task, Array.IndexOf(task.taskNumbers, number)),
        OnlyMonkey => Matches(task, kind) && number >= Target(task) && Tick(task, 0),
        MonkeyDelivery or Passenger => Matches(task, kind) && Add(task, 1),
        Travel => Add(task, number),
        _ => IsPlainCount(task) && Add(task, 1),
    };

    public static bool IsDone(DailyQuest task) => task.id switch
    {
        VisitCities or OnlyMonkey => !task.progressNumbers.Contains(Open),
        MonkeyDelivery or Passenger or Travel => task.progressNumbers[0] >= Target(task),
        _ => !IsPlainCount(task) || task.progressNumbers[0] >= Target(task),
    };

    public static string Describe(DailyQuest task, bool isShort)
    {
        var names = task.insertIntoDescription;
        object[] values = task.id switch
        {
            VisitCities => [.. names.Select((city, i) => task.progressNumbers[i] == Open ? city : $"<s>{city}</s>")],
            Travel => [.. names, Target(task), Shown(task)],
            OnlyMonkey => [Target(task), .. names],
            MonkeyDelivery or Passenger => [Shown(task), Target(task), .. names],
            _ => IsPlainCount(task) ? [Shown(task), Target(task)] : [],
        };
        return Placeholders.Fill(isShort ? task.shortDescription : task.description, values);
    }

    /// <summary>Whether a task read from a save has every number and name that its kind needs.</summary>
    public static bool IsWellFormed(DailyQuest task)
    {
        var (numbers, progress, names, kinds) = task.id switch
        {
            VisitCities => (CitiesOnTour, CitiesOnTour, CitiesOnTour, 0),
            Travel => (3, 1, 2, 0),
            MonkeyDelivery => (1, 1, 2, 1),
            Passenger or OnlyMonkey => (1, 1, 1, 1),
            _ => (1, 1, 0, 0),
        };
        var isKnown = task.id is VisitCities or Travel or MonkeyDelivery or Passenger or OnlyMonkey || IsPlainCount(task);
        return isKnown
            && task is { description: not null, shortDescription: not null }
            && ItemTable.NewTable().Any(item => item.id == task.reward)
            && task.taskNumbers?.Length == numbers
            && task.progressNumbers?.Length == progress
            && task.insertIntoDescription?.Length == names
            && task.insertIntoDescriptionTask?.Length == kinds
            && DailyTaskMaker.NamesAKnownKind(task)
            && task.taskNumbers.Take(task.id is VisitCities or Travel ? names : 0).All(Geography.IsCity)
            && CanBeTold(task);
    }

    /// <summary>
    /// Whether the task line can tell the task's numbers: a target of one or more, and a count from nothing, or for a
    /// task ticked off in parts, each part open or ticked. None goes beyond what a day's play could count. A tour's
    /// numbers are its cities, which have no target.
    /// </summary>
    private static bool CanBeTold(DailyQuest task)
    {
        const int MostCounted = 10_000;
        var isTicked = task.id is VisitCities or OnlyMonkey;
        var least = isTicked ? Open : 0;
        return (task.id == VisitCities || task.taskNumbers is [.., >= 1])
            && task.taskNumbers.All(number => number is >= 0 and <= MostCounted)
            && task.progressNumbers.All(number => number >= least && number <= (isTicked ? Ticked : MostCounted));
    }

    private static bool IsPlainCount(DailyQuest task) =>
        task.id is RescueFromMonkey or Dodge or FlyHigh or UnexpectedDelivery or EnRoute or Accelerate;

    private static int Target(DailyQuest task) => task.taskNumbers[^1];

    private static int Shown(DailyQuest task) => Math.Min(task.progressNumbers[0], Target(task));

    private static bool Matches(DailyQuest task, string kind) => task.insertIntoDescriptionTask[0] == kind;

    private static bool Add(DailyQuest task, int amount) => (task.progressNumbers[0] += amount) <= Target(task);

    private static bool Tick(DailyQuest task, int part)
    {
        if (part < 0 || task.progressNumbers[part] != Open)
            return false;

        task.progressNumbers[part] = Ticked;
        return true;
    }
}
