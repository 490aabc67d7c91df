namespace Dunerova.Engine;

/// <summary>What a tween changes. One that starts replaces the running ones of its kind on its node.</summary>
internal enum TweenKind
{
    Move,
    Rotate,
    Scale,

    /// <summary>Replaces nothing and is replaced by nothing.</summary>
    Other,
}

/// <summary>A change over time, set up fluently. It reads its starting value when its delay ends.</summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly int duration;
    private Action<float>? apply;
    private Ease ease = Engine.Ease.OutExpo;
    private Action? onStart;
    private Action? onComplete;
    private bool stopped;
    private int delay;
    private int elapsed;

    /// <param name="begin">Reads the starting value and returns what to do with each eased progress.</param>
    internal Tween(Node node, TweenKind kind, float seconds, Func<Action<float>> begin)
    {
        Node = node;
        Kind = kind;
        duration = Math.Max(1, Time.ToTicks(seconds));
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    internal Node Node { get; }
    internal TweenKind Kind { get; }
    internal bool HasStarted => apply is not null;
    internal bool IsOver => stopped || Node.IsDestroyed;

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = Time.ToTicks(seconds);
        return this;
    }

    public Tween OnStart(Action call)
    {
        onStart += call;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        onComplete += call;
        return this;
    }

    internal void Stop() => stopped = true;

    internal void Step()
    {
        if (delay > 0)
        {
            delay--;
            return;
        }

        if (apply is null)
            Start();
        if (stopped)
            return;

        elapsed++;
        apply!(Easing.Apply(ease, (float)elapsed / duration));
        if (elapsed < duration || stopped)
            return;

        Stop();
        onComplete?.Invoke();
    }

    private void Start()
    {
        if (Kind != TweenKind.Other)
            World.Current.Tweens.StopRunning(Node, Kind);

        onStart?.Invoke();
        apply = begin();
    }
}
