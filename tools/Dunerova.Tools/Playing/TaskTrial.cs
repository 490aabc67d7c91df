namespace Dunerova.Tools;

/// <summary>
/// A player with a middling bus working at one kind of daily task in one region: every trip is real, played by
/// the bot, and the task is counted by the game itself.
/// </summary>
public sealed class TaskTrial : IDisposable
{
    /// <summary>Ten seats: a bus halfway between the starter's four and the largest.</summary>
    public const string MiddlingBody = "body7";
    public const string MiddlingEngine = "engine8";

    /// <summary>The task's text asks for seats left free for the animals.</summary>
    public const int SeatsLeftForAnimals = 6;

    private const int Crowd = 20;
    private static readonly int DesertCities = Enumerable.Range(0, Geography.CityCount).Count(city => Geography.RegionOf(city) == 0);
    private static readonly int[] StartCities = [2, 5];

    private readonly Random random;
    private readonly Bot bot;

    public TaskTrial(int region, string kind, int seed)
    {
        Region = region;
        Kind = kind;
        random = new Random(seed);
        Game = Driver.InCity(StartCities[region], (player, _) =>
        {
            Driver.Install(player, MiddlingBody, MiddlingEngine);
            player.citiesUnlocked = region == 0 ? DesertCities : Geography.CityCount;
        }, seed);
        bot = new Bot(Game);
    }

    public Driver Game { get; }

    public int Region { get; }

    public string Kind { get; }

    /// <summary>The animal that the region's "in one trip" task asks for.</summary>
    public string FlockKind => Region == 0 ? PassengerKind.Barbary : PassengerKind.Dolphin;

    /// <summary>The passenger or animal that each task given up asked for, where it asked for one.</summary>
    public List<string> Unfinished { get; } = [];

    /// <summary>Each task that asked for a passenger or an animal, with the trips it took (null when given up).</summary>
    public List<(string Wanted, int? Trips)> ByWanted { get; } = [];

    /// <summary>What the trips so far have come to.</summary>
    public Tally Total { get; } = new();

    private static QuestManager Quests => Live.Quests;

    private static PlayerData Player => Live.Player;

    private int[] RegionCities =>
        [.. Enumerable.Range(0, Geography.CityCount).Where(city => Geography.RegionOf(city) == Region)];

    private bool WantsAnimals => Kind is DailyTask.OnlyMonkey or DailyTask.MonkeyDelivery
        or DailyTask.UnexpectedDelivery or DailyTask.RescueFromMonkey;

    /// <summary>
    /// Draws a new task of the kind, asking for this passenger or animal when one is named, and plays trips until it
    /// is done.
    /// </summary>
    /// <returns>The trips it took, or null when it was not done within the limit.</returns>
    public int? Finish(int tripLimit, string? wanted = null)
    {
        do
            NewTask();
        while (wanted is not null && Quests.dailyQuest!.insertIntoDescriptionTask?.FirstOrDefault() != wanted);
        for (var trip = 1; trip <= tripLimit; trip++)
        {
            PlayTrip(NextCity(Quests.dailyQuest!));
            if (Quests.IsDailyQuestCompleted())
                return Tell(trip);
        }

        return Tell(null);
    }

    private int? Tell(int? trips)
    {
        if (Quests.dailyQuest!.insertIntoDescriptionTask is [var wanted, ..])
        {
            ByWanted.Add((wanted, trips));
            if (trips is null)
                Unfinished.Add(wanted);
        }

        return trips;
    }

    /// <summary>Plays this many trips, taking a new task of the kind whenever one is done.</summary>
    /// <returns>How many tasks were done.</returns>
    public int TasksDone(int trips)
    {
        var done = 0;
        NewTask();
        for (var trip = 0; trip < trips; trip++)
        {
            PlayTrip(NextCity(Quests.dailyQuest!));
            if (Quests.IsDailyQuestCompleted())
            {
                done++;
                NewTask();
            }
        }

        return done;
    }

    private void NewTask()
    {
        do
            Quests.SetupNewDailyQuest(Kind, "", false);
        while (!StaysInRegion(Quests.dailyQuest!));
    }

    /// <summary>Plays one trip from the city menu to the next city menu, as the bot would.</summary>
    public void PlayTrip(int to)
    {
        Player.SetDurabilityToMax();
        Quests.cityPeople[Player.currentLevel] = Crowd;
        Game.StartBoarding(to);
        var level = Game.Level;
        var seats = level.maxPeopleCount - (WantsAnimals ? SeatsLeftForAnimals : 0);
        while (level.peopleInst.Count < seats)
            Game.Tap(Live.Ui.addPassanger);

        var boarded = level.peopleInst.Count;
        var full = Player.GetDurability();
        Game.StartRace();
        Game.WaitUntil(() =>
        {
            bot.MoveTowardsCityMenu();
            return level.stat == LevelState.End;
        }, 600);

        var riders = level.Riders.Where(rider => !rider.isDead).ToList();
        var animals = riders.Where(rider => rider.isMonkey).ToList();
        Total.Add(new Tally
        {
            Trips = 1,
            Passengers = boarded,
            Lost = boarded - riders.Count(rider => !rider.isMonkey),
            Wear = full - Player.GetDurability(),
            Flock = animals.Count(animal => animal.passengerName == FlockKind),
            Animals = animals.Count,
        }.WithKinds(animals));

        Game.WaitUntil(() =>
        {
            bot.MoveTowardsCityMenu();
            return Bot.IsInCityMenu && Live.Ui.stat == ScreenState.Waiting;
        }, 600);
    }

    public void Dispose() => Game.Dispose();

    private bool StaysInRegion(DailyQuest task) => Kind switch
    {
        DailyTask.VisitCities => task.taskNumbers.All(RegionCities.Contains),
        DailyTask.Travel => task.taskNumbers[..2].All(RegionCities.Contains),
        DailyTask.MonkeyDelivery => HauntOf(task.insertIntoDescriptionTask[0]) is not { } haunt
            || RegionCities.Contains(haunt),
        _ => true,
    };

    /// <summary>The city whose roads the task's text names for an animal, if it names one.</summary>
    private int? HauntOf(string animal) => animal switch
    {
        PassengerKind.Barbary => Player.currentLevel == 0 ? 1 : 0,
        PassengerKind.Flamingo => 2,
        PassengerKind.Dolphin when Region == 0 => 0,
        PassengerKind.Dorado => 4,
        PassengerKind.Crab => 6,
        _ => null,
    };

    /// <summary>
    /// A tour goes to the next city not yet seen, a journey to its start and then its end, a delivery of animals to
    /// the roads that its text names; others roam.
    /// </summary>
    private int NextCity(DailyQuest task)
    {
        var here = Player.currentLevel;
        switch (Kind)
        {
            case DailyTask.VisitCities:
                var unseen = task.taskNumbers.Where((city, i) => task.progressNumbers[i] == DailyTaskRules.Open);
                return unseen.Where(city => city != here).DefaultIfEmpty(here).First();
            case DailyTask.Travel:
                return here == task.taskNumbers[0] ? task.taskNumbers[1] : task.taskNumbers[0];
            case DailyTask.MonkeyDelivery when HauntOf(task.insertIntoDescriptionTask[0]) is { } haunt:
                return haunt;
            default:
                return RegionCities[random.Next(RegionCities.Length)];
        }
    }
}

/// <summary>What some trips came to.</summary>
public sealed class Tally
{
    public int Trips { get; set; }

    public int Passengers { get; set; }

    public int Lost { get; set; }

    public float Wear { get; set; }

    /// <summary>The most animals of the flock's kind that arrived together on one trip.</summary>
    public int Flock { get; set; }

    public int Animals { get; set; }

    public Dictionary<string, int> Kinds { get; } = [];

    /// <summary>Trips on which a whole flock arrived.</summary>
    public int FlockTrips { get; set; }

    public Tally WithKinds(IEnumerable<Man> animals)
    {
        foreach (var animal in animals)
            Kinds[animal.passengerName] = Kinds.GetValueOrDefault(animal.passengerName) + 1;
        FlockTrips = Flock >= 6 ? 1 : 0;
        return this;
    }

    public void Add(Tally trip)
    {
        Trips += trip.Trips;
        Passengers += trip.Passengers;
        Lost += trip.Lost;
        Wear += trip.Wear;
        Flock = Math.Max(Flock, trip.Flock);
        Animals += trip.Animals;
        FlockTrips += trip.FlockTrips;
        foreach (var (kind, count) in trip.Kinds)
            Kinds[kind] = Kinds.GetValueOrDefault(kind) + count;
    }
}
