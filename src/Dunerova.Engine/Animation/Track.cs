namespace Dunerova.Engine;

/// <summary>The property of a node that a track moves.</summary>
internal enum Channel
{
    None,
    X,
    Y,
    Rotation,
    Scale,
    Opacity,
    Active,
}

/// <summary>One line of a clip; <paramref name="Apply"/> takes the node, its rest pose and the progress.</summary>
internal sealed record Track(string NodeName, Channel Channel, Action<Node, Pose, float> Apply);

/// <summary>How a node stood before any clip touched it.</summary>
internal sealed record Pose(Vector2 Position, float Rotation, Vector2 Scale, float Opacity, bool Active)
{
    public static Pose Of(Node node) =>
        new(node.LocalPosition, node.LocalRotation, node.LocalScale, node.Opacity, node.Active);

    public void Restore(Node node, Channel channel)
    {
        switch (channel)
        {
            case Channel.X:
                node.LocalX = Position.X;
                break;
            case Channel.Y:
                node.LocalY = Position.Y;
                break;
            case Channel.Rotation:
                node.LocalRotation = Rotation;
                break;
            case Channel.Scale:
                node.LocalScale = Scale;
                break;
            case Channel.Opacity:
                node.Opacity = Opacity;
                break;
            case Channel.Active:
                node.Active = Active;
                break;
        }
    }
}
