namespace Dunerova.Engine;

/// <summary>The running game: its nodes, its clock and its services. One world lives in a process at a time.</summary>
public sealed class World : IDisposable
{
    private readonly List<(Node Node, long Due)> doomed = [];
    private Scene? scene;
    private Scene? nextScene;

    public World(Host host)
    {
        Host = host;
        Random = new Random(host.Seed);
        Current = this;
    }

    public static World Current { get; private set; } = null!;

    public event Action<Scene>? SceneLoaded;

    public Host Host { get; }
    public Input Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Bridge Bridge { get; } = new();

    /// <summary>The parent of all root nodes.</summary>
    public Node Root { get; } = Node.CreateWorldRoot();

    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    /// <summary>The height of the picture on the real screen.</summary>
    public int PixelHeight { get; set; } = (int)Canvas.Height;

    /// <summary>On a slow machine this falls behind the number of ticks.</summary>
    public long FramesDrawn { get; internal set; }

    internal Callbacks Callbacks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsSpace Physics { get; } = new();
    internal List<Animator> Animators { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    internal List<Camera> Cameras { get; } = [];

    internal Random Random { get; }

    /// <summary>Chance for looks alone, kept apart so that retouching an effect cannot change a seeded run.</summary>
    internal Random Cosmetics { get; } = new(0);

    internal bool IsDisposed { get; private set; }
    internal bool IsPaused { get; set; }
    internal long GameTicks { get; private set; }
    internal long RealTicks { get; private set; }

    public Node Add(Node node) => Root.AddChild(node);

    public Node? Find(string name) => Root.FindDeep(name);

    /// <summary>Replaces every root node that is not kept across scenes by those of the scene.</summary>
    public void Load(Scene next)
    {
        scene = next;
        foreach (var root in Root.Children.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.DestroyNow();

        next.Build();
        Guard(() => SceneLoaded?.Invoke(next));
    }

    /// <summary>Loads the present scene afresh at the end of the tick.</summary>
    public void ReloadScene() => nextScene = scene;

    public void StopAllTweens() => Tweens.StopAll();

    /// <summary>Without focus the game is suspended, as on a phone: no ticks, no sound, no fingers.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Mixer.Suspended = !hasFocus;
        if (!hasFocus)
            Input.CancelPointers();
        Callbacks.Run(Callback.Focus);
        Callbacks.Run(Callback.Pause);
    }

    /// <summary>Closes the game in order. The host stops once it sees <see cref="HasQuit"/>.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Callbacks.Run(Callback.Quit);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Tick()
    {
        if (!HasFocus || HasQuit)
            return;

        RealTicks++;
        if (!IsPaused)
            GameTicks++;

        Input.Deliver();
        Bridge.Deliver();
        if (!IsPaused)
        {
            Callbacks.Run(Callback.Step);
            Physics.Step();
        }

        Callbacks.Run(Callback.Frame);
        Scheduler.RunDue();
        if (!IsPaused)
            Tweens.Step();
        StepAnimators();

        Callbacks.Run(Callback.AfterFrame);
        Scheduler.RunEndOfFrame();
        EndTick();
    }

    /// <summary>Tears everything down. Unlike <see cref="Quit"/>, it gives the game no chance to save.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        foreach (var root in Root.Children.ToArray())
            root.DestroyNow();
    }

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, GameTicks + Time.ToTicks(delay)));

    /// <summary>An exception filter: a player's game logs a fault and goes on, a headless run fails.</summary>
    internal bool Survives(Exception fault)
    {
        if (!Host.FailFast)
            Log.Error(fault.ToString());
        return !Host.FailFast;
    }

    internal void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    private void StepAnimators()
    {
        for (var i = 0; i < Animators.Count; i++)
        {
            if (Animators[i].IsLive && (!IsPaused || Animators[i].IgnoresPause))
                Animators[i].Step();
        }
    }

    private void EndTick()
    {
        if (nextScene is { } next)
        {
            nextScene = null;
            Load(next);
        }

        // Whatever appeared late in the tick takes its place before it is drawn.
        Callbacks.RunFirstFrames();

        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= GameTicks)
                doomed[i].Node.DestroyNow();
        }

        if (doomed.RemoveAll(entry => entry.Node.IsDestroyed) == 0)
            return;

        Callbacks.ForgetDestroyed();
        Animators.RemoveAll(animator => animator.IsDestroyed);
    }
}
