/*
 * Advances the current clip once per Step and writes its tracks to their target nodes. Play
 * switches clips: Bind puts back the properties the old clip moved and looks up the new clip's
 * targets, then Apply writes the first pose. The plays counter rises with each Play that finds its
 * state, which lets Advance notice a switch made by an event.
 */
namespace Dunerova.Engine;

/// <summary>Plays one of a set of named clips on its node's tree, beginning with the first one given.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<Node, Pose> restPoses = [];
    private readonly List<(Track Track, Node Target, Pose AtRest)> bindings = [];
    private Clip? clip;
    private float time;
    private int plays;

    public string State { get; private set; } = "";
    public IReadOnlyCollection<string> States => states.Keys;
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while time is paused.</summary>
    public bool IgnoresPause { get; init; }

    public Animator With(string state, Clip stateClip)
    {
        states[state] = stateClip;
        if (states.Count == 1)
            State = state;
        return this;
    }

    public bool Has(string state) => states.ContainsKey(state);

    public void Restart() => Play(State);

    /// <summary>Starts a state from its beginning. A state that this animator lacks is ignored.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var next))
            return;

        State = state;
        clip = next;
        time = 0;
        plays++;
        Bind(next);
        Apply(0);
    }

    internal void Step()
    {
        try
        {
            Advance();
        }
        catch (Exception fault) when (World.Current.Survives(fault))
        {
        }
    }

    protected override void OnCreate() => World.Current.Animators.Add(this);

    protected override void OnFirstFrame()
    {
        // A state started before the first frame is kept.
        if (plays == 0)
            Restart();
    }

    private void Advance()
    {
        // A finished clip that does not loop stops here and holds its last pose.
        if (clip is not { } playing || time >= playing.Seconds)
            return;

        var (before, play) = (time, plays);
        time += Time.Step * Speed;
        var now = time;
        var ended = now >= playing.Seconds;
        if (ended && playing.Loops)
            time %= playing.Seconds;
        Apply(MathF.Min(time / playing.Seconds, 1));

        foreach (var (at, call) in playing.Events)
        {
            // When time lands exactly on the clip's end, an event placed there fails the test
            // against now, so ended lets it through.
            if (at >= before && (at < now || ended))
                call(Node);
        }

        // An event may have started another state already.
        if (ended && play == plays && playing.Next is { } next)
            Play(next);
    }

    private void Bind(Clip next)
    {
        foreach (var (track, target, rest) in bindings)
            rest.Restore(target, track.Channel);
        bindings.Clear();

        foreach (var track in next.Tracks)
        {
            if ((track.NodeName == "" ? Node : Node.FindDeep(track.NodeName)) is not { } target)
                continue;

            // The pose is read once, when a node is first bound, and shared by later clips, so
            // they work from the same rest values.
            if (!restPoses.TryGetValue(target, out var rest))
                restPoses[target] = rest = Pose.Of(target);
            bindings.Add((track, target, rest));
        }
    }

    private void Apply(float progress)
    {
        // Indexed because a driven track may call Play, which rebuilds bindings; a foreach would
        // throw then.
        for (var i = 0; i < bindings.Count; i++)
        {
            var (track, target, rest) = bindings[i];
            track.Apply(target, rest, progress);
        }
    }
}
