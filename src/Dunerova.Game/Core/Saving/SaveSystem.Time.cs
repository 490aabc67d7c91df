namespace Dunerova.Game;

// The wall clock, and what time spent away from the game is worth.
public static partial class SaveSystem
{
    /// <summary>Asks <see cref="RestoreTimeSave"/> for the time since the game was last saved.</summary>
    public const double SinceLastSave = -1;

    /// <summary>Some thirty years: a wildly wrong clock must leave the counters room to go on counting.</summary>
    private const int MostSeconds = 1_000_000_000;

    // Passengers gather quickly at first and slowly after that, until every stop is full.
    private const int BusySeconds = 1200;
    private const int SecondsPerBusyPassenger = 120;
    private const int SecondsPerLatePassenger = 600;
    private const int SecondsToFullStops = 60_000;
    private const int FullStopsPassengers = 100;

    private static readonly DateTime Epoch = new(1900, 1, 1);

    /// <summary>The device's local time, in seconds since 1900.</summary>
    public static double LocalTime() => (Time.WallClock - Epoch).TotalSeconds;

    /// <summary>Credits time away as repair time, daily-task time and new passengers, and saves.</summary>
    /// <remarks>A credit that fails part-way is only logged: it may cost some of that time, never the game.</remarks>
    public static void RestoreTimeSave(double timePassed)
    {
        try
        {
            Credit(timePassed);
        }
        catch (Exception error)
        {
            Log.Warning($"The time away could not be credited: {error.Message}");
        }
    }

    private static void Credit(double timePassed)
    {
        var player = Live.Player;
        if (timePassed == SinceLastSave)
            timePassed = player.savedTime == 0 ? 0 : LocalTime() - player.savedTime;

        Log.Info($"|RestoreTimeSave| timePassed={timePassed} GameManager.playerData.tikTimer={player.tikTimer}");
        var seconds = (int)Math.Clamp(timePassed, 0, MostSeconds);
        player.tikTimer = AddCapped(player.tikTimer, seconds);
        if (player.tikTimerTasks != PlayerData.NotStarted)
            player.tikTimerTasks = AddCapped(player.tikTimerTasks, seconds);

        using var batch = Batch();
        foreach (var passengers in PassengerWaves(seconds))
            Live.Quests.AddPeople(passengers);
    }

    /// <summary>The groups of passengers that come to the stops while the player is away.</summary>
    public static int[] PassengerWaves(int secondsAway) => secondsAway switch
    {
        >= SecondsToFullStops => [FullStopsPassengers],
        <= BusySeconds => [secondsAway / SecondsPerBusyPassenger],
        _ => [BusySeconds / SecondsPerBusyPassenger, (secondsAway - BusySeconds) / SecondsPerLatePassenger],
    };

    private static int AddCapped(int clock, int seconds) => (int)Math.Min((long)clock + seconds, MostSeconds);
}
