namespace Dunerova.Engine;

/// <summary>An upright rectangle in world units, from its lowest to its highest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>The upright box of a node's rectangle, scaled as the node is drawn; rotation is left out.</summary>
    public static Box Of(Node node)
    {
        var toWorld = node.ToWorld;
        var scale = new Vector2(
            new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var half = node.Size * scale / 2;
        return new(node.Centre - half, node.Centre + half);
    }

    /// <summary>One of the four corners, counted round from the lowest.</summary>
    public Vector2 Corner(int number) => number switch
    {
        0 => Min,
        1 => new(Max.X, Min.Y),
        2 => Max,
        _ => new(Min.X, Max.Y),
    };

    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
