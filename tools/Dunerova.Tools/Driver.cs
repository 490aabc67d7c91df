namespace Dunerova.Tools;

/// <summary>
/// Runs the real game without a window, for tests and tools. The seed and the input decide everything that happens.
/// An exception, a logged error or a missing text ends the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int RecentLogLines = 200;

    private readonly Host host;
    private readonly Queue<string> recentLog = [];
    private Headless run = null!;
    private string? fault;
    private bool relaunchAsked;
    private int launches;
    private long ticks;

    /// <summary>Launches the game, which stops at its cover.</summary>
    /// <param name="folder">Where the save lies; in memory unless given.</param>
    /// <param name="logged">Hears every line from the first, so also what the first load of the save says.</param>
    /// <param name="startsAt">The wall clock at launch, if not the driver's usual morning.</param>
    public Driver(
        int seed = 1,
        DataFolder? folder = null,
        bool debug = false,
        Action<LogLevel, string>? logged = null,
        DateTime? startsAt = null)
    {
        Seed = seed;
        Folder = folder ?? new MemoryFolder();
        Logged += logged;
        if (startsAt is { } start)
            Clock.Advance(start - Clock.GetUtcNow().UtcDateTime);
        host = new Host { Data = Folder, Clock = Clock, Debug = debug, Log = Note };
        Launch();
    }

    public event Action? Ticking;

    public event Action? Ticked;

    /// <summary>Every line that the game logs, as it is logged.</summary>
    public event Action<LogLevel, string>? Logged;

    public int Seed { get; }

    public DataFolder Folder { get; }

    public SteppedClock Clock { get; } = new();

    public World World => run.World;

    public PlayerData Player => Live.Player;

    public QuestManager Quests => Live.Quests;

    public UiIngame Ui => Live.Ui;

    public Level Level => Live.Level;

    /// <summary>The publisher's view that lies over the game, if there is one.</summary>
    public Node? PublisherView => World.Root.Children
        .LastOrDefault(root => root.Has<Canvas>() && root.FindDeep("dismiss") is not null);

    /// <summary>The time played, over all launches.</summary>
    public double Seconds => (double)ticks / Time.TicksPerSecond;

    public IReadOnlyCollection<string> RecentLog => recentLog;

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            ticks++;
            Ticking?.Invoke();
            run.Tick();
            Ticked?.Invoke();
            if (fault is not null)
                throw new InvalidOperationException(fault);
            if (relaunchAsked)
                Restart(orderly: true);
        }
    }

    public void Wait(float seconds) => Tick(Time.ToTicks(seconds));

    /// <exception cref="TimeoutException">It did not come about in time.</exception>
    public void WaitUntil(Func<bool> condition, float withinSeconds = 120)
    {
        if (!WaitUpTo(withinSeconds, condition))
            throw new TimeoutException($"Waited {withinSeconds} s in vain. {this}");
    }

    /// <summary>Waits for a condition, and tells whether it came about.</summary>
    public bool WaitUpTo(float seconds, Func<bool> condition)
    {
        var deadline = Seconds + seconds;
        while (!condition())
        {
            if (Seconds >= deadline)
                return false;
            Tick();
        }

        return true;
    }

    /// <summary>Leaves the game in the background for a while.</summary>
    public void StepAway(TimeSpan time)
    {
        World.SetFocus(false);
        Clock.Advance(time);
        World.SetFocus(true);
    }

    /// <summary>Ends the game and launches it again on the same save, as far as its cover.</summary>
    /// <param name="orderly">Whether the game is told that it is closing, or just cut off.</param>
    public Driver Restart(bool orderly, TimeSpan away = default)
    {
        if (orderly)
            World.Quit();
        run.Dispose();
        Clock.Advance(away);
        Launch();
        return this;
    }

    /// <summary>Draws the present frame as a window of that size would, letterboxed to the canvas.</summary>
    public void Screenshot(string path, int width = (int)Canvas.Width, int height = (int)Canvas.Height) =>
        run.Screenshot(path, width, height);

    /// <summary>The present frame as a window of that size would show it.</summary>
    public SkiaSharp.SKBitmap Draw(int width, int height) => run.Draw(width, height);

    public void Dispose() => run.Dispose();

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public override string ToString()
    {
        var panels = Ui.mainmenu.Parent!.Children.Where(panel => panel.Active);
        var quest = Quests.Active is { } active ? $"{active.id}.{active.currentSiquence} at {active.counter}" : "none";
        return $"Seed {Seed} after {Seconds:F1} s: screen {Ui.stat} ({string.Join(' ', panels)}), level {Level?.stat}, "
            + $"city {Player.currentLevel}, tutorial {Player.tutorial}, quest {quest}.";
    }

    private void Launch()
    {
        fault = null;
        relaunchAsked = false;

        // A launch that drew the same chances as the last would repeat its trip, too.
        run = new Headless(host with { Seed = Seed + 7919 * launches++ });
        Startup.Begin(World, relaunch: () => relaunchAsked = true);
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error || message.StartsWith(Lang.MissingText, StringComparison.Ordinal))
            fault ??= message;

        Logged?.Invoke(level, message);
        recentLog.Enqueue(message);
        if (recentLog.Count > RecentLogLines)
            recentLog.Dequeue();
    }
}
