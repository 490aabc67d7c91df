namespace Dunerova.Engine;

/// <summary>A piece of a node's behaviour or looks. Override the callbacks it needs.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in the world.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the node went inactive; a routine ends when this moves on.</summary>
    internal int Interruptions { get; private set; }

    internal bool IsRunning => IsLive && hadFirstFrame;

    /// <summary>Makes a call later, in game time, even if the node is inactive by then.</summary>
    public void After(float seconds, Action call) => World.Current.Scheduler.After(this, seconds, call);

    /// <summary>Drops this component's pending calls of that method.</summary>
    public void Cancel(Action call) => World.Current.Scheduler.Cancel(this, call);

    public bool IsPending(Action call) => World.Current.Scheduler.IsPending(this, call);

    /// <summary>Runs the steps up to their first wait at once, and the rest while the node stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    /// <summary>Takes the component off its node, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        End();
        Node.Components.Remove(this);
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first step or frame callback and before the node is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>The fixed step, before physics. Skipped while time is paused.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, delayed call, tween and animator of the tick.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is being closed in order.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Another collider has begun to overlap one on this node.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A pointer went down on a collider on this node.</summary>
    protected virtual void OnPress() { }

    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!Node.ActiveInWorld)
            Interruptions++;
        else if (!created)
            Create();

        var live = enabled && Node.ActiveInWorld;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live && !hadFirstFrame)
            World.Current.Callbacks.AwaitFirstFrame(this);
        Receive(live ? Callback.Enable : Callback.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (created)
            Receive(Callback.Destroy);
    }

    internal void BeginFirstFrame()
    {
        if (!IsLive || hadFirstFrame)
            return;

        hadFirstFrame = true;
        Receive(Callback.FirstFrame);
    }

    internal void Receive(Callback callback, Collider? other = null)
    {
        try
        {
            Dispatch(callback, other);
        }
        catch (Exception fault) when (World.Current.Survives(fault))
        {
        }
    }

    private void Create()
    {
        created = true;
        World.Current.Callbacks.Enrol(this);
        Receive(Callback.Create);
    }

    private void Dispatch(Callback callback, Collider? other)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.FirstFrame:
                OnFirstFrame();
                break;
            case Callback.Step:
                OnStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.AfterFrame:
                OnAfterFrame();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.Focus:
                OnFocus(World.Current.HasFocus);
                break;
            case Callback.Pause:
                OnPause(!World.Current.HasFocus);
                break;
            case Callback.Quit:
                OnQuit();
                break;
            case Callback.TriggerEnter:
                OnTriggerEnter(other!);
                break;
            case Callback.Press:
                OnPress();
                break;
        }
    }
}
