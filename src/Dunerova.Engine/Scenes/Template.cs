namespace Dunerova.Engine;

/// <summary>A recipe for a node and everything under it.</summary>
public sealed class Template(string name, Action<Node> build)
{
    private Node? prototype;

    public string Name => name;

    private Node Prototype => prototype ??= Build();

    /// <summary>A detached copy, on which nothing runs yet.</summary>
    public Node Build()
    {
        var node = new Node(name);
        build(node);
        return node;
    }

    /// <summary>A copy with the local pose it was built with.</summary>
    public Node Make(Node? parent = null) => (parent ?? World.Current.Root).AddChild(Build());

    /// <summary>An upright copy at a world position, placed before any of its callbacks run.</summary>
    public Node Make(Vector2 worldPosition, Node? parent = null)
    {
        var node = Build();
        node.Link(parent ?? World.Current.Root);
        node.Rotation = 0;
        node.Position = worldPosition;
        node.RefreshActivity();
        return node;
    }

    /// <summary>A template of the same name that builds this one's node and then does more to it.</summary>
    public Template With(Action<Node> more) => new(name, node =>
    {
        build(node);
        more(node);
    });

    /// <summary>Reads a component's settings without making a copy in the world.</summary>
    public T Peek<T>() where T : Component => Prototype.GetInChildren<T>(includeInactive: true);

    /// <summary>Gets the template's pictures ready in the background, so that its first copy stalls no frame.</summary>
    public void Prepare()
    {
        if (Workshop.IsOpen)
            Prototype.PreparePictures();
    }
}
