namespace Dunerova.Engine;

/// <summary>
/// A stretch of animation. Each track names a descendant ("" is the animator's own node) and gives evenly
/// spaced keys, relative to that node's rest pose. A track whose node is missing is skipped, so one clip
/// can serve figures with different parts.
/// </summary>
public sealed class Clip(float seconds, bool loop = false)
{
    public float Seconds => seconds;
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Call)> Events { get; } = [];
    internal string? Next { get; private set; }

    public Clip Rotate(string name, params float[] degrees) =>
        Keyed(name, Channel.Rotation, degrees, (node, rest, value) => node.LocalRotation = rest.Rotation + value);

    public Clip MoveX(string name, params float[] offsets) =>
        Keyed(name, Channel.X, offsets, (node, rest, value) => node.LocalX = rest.Position.X + value);

    public Clip MoveY(string name, params float[] offsets) =>
        Keyed(name, Channel.Y, offsets, (node, rest, value) => node.LocalY = rest.Position.Y + value);

    public Clip Scale(string name, params float[] factors) =>
        Keyed(name, Channel.Scale, factors, (node, rest, value) => node.LocalScale = rest.Scale * value);

    public Clip ScaleX(string name, params float[] factors) => Keyed(name, Channel.Scale, factors,
        (node, rest, value) => node.LocalScale = node.LocalScale with { X = rest.Scale.X * value });

    public Clip ScaleY(string name, params float[] factors) => Keyed(name, Channel.Scale, factors,
        (node, rest, value) => node.LocalScale = node.LocalScale with { Y = rest.Scale.Y * value });

    public Clip Fade(string name, params float[] opacities) =>
        Keyed(name, Channel.Opacity, opacities, (node, _, value) => node.Opacity = value);

    /// <summary>Shows or hides a node for as long as the clip is the current one.</summary>
    public Clip Show(string name, bool shown) => Add(name, Channel.Active, (node, _, _) => node.Active = shown);

    /// <summary>Hands the clip's progress, from 0 to 1, to code. What the code changes is not undone.</summary>
    public Clip Drive(string name, Action<Node, float> drive) => Add(name, Channel.None, (node, _, t) => drive(node, t));

    /// <summary>Calls back with the animator's node when the clip passes that time.</summary>
    public Clip At(float time, Action<Node> call)
    {
        Events.Add((time, call));
        return this;
    }

    /// <summary>The state that follows when the clip has run out.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    private static float Sample(float[] keys, float t)
    {
        var place = t * (keys.Length - 1);
        var index = (int)place;
        if (index >= keys.Length - 1)
            return keys[^1];

        var u = place - index;
        return float.Lerp(keys[index], keys[index + 1], u * u * (3 - 2 * u));
    }

    private Clip Keyed(string name, Channel channel, float[] keys, Action<Node, Pose, float> write) =>
        Add(name, channel, (node, rest, t) => write(node, rest, Sample(keys, t)));

    private Clip Add(string name, Channel channel, Action<Node, Pose, float> apply)
    {
        Tracks.Add(new Track(name, channel, apply));
        return this;
    }
}
