namespace Dunerova.Engine;

/// <summary>
/// A thing in the world: a place in the tree, a pose, and the components that give it looks and behaviour.
/// A new node is detached, and nothing on it runs until it hangs under a root of the world.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Decides which camera draws this node. Children have their own.</summary>
    public Layer Layer { get; set; }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>This node's own switch; see <see cref="ActiveInWorld"/> for the outcome.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in the world, and it and all its ancestors are switched on.</summary>
    public bool ActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings, which on a canvas is the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    internal static Node CreateWorldRoot() => new("World") { ActiveInWorld = true };

    public Node AddChild(string name, float x = 0, float y = 0) =>
        AddChild(new Node(name) { LocalPosition = new(x, y) });

    /// <summary>Adopts a node, which keeps its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves under another parent (null for the world itself) without moving on screen.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= World.Current.Root;
        if (parent == Parent || IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        WorldScale = scale;
        Rotation = rotation;
        Position = position;
        RefreshActivity();
    }

    /// <summary>Follows a path of child names such as "city/name".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan(step));
        return node;
    }

    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>The first descendant of that name, at any depth; direct children come first.</summary>
    public Node? FindDeep(string name)
    {
        var found = ChildNamed(name);
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindDeep(name);
        return found;
    }

    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Ends the node, its descendants and all their pending work at the end of the tick.</summary>
    public void Destroy(float delay = 0) => World.Current.DestroyLater(this, delay);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Dismantle();
        Parent?.children.Remove(this);
    }

    internal void Link(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
    }

    /// <summary>Settles the whole subtree before any callback runs, so that callbacks see it complete.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            NotifyComponents();
    }

    private bool SettleActivity()
    {
        var live = active && !IsDestroyed && Parent is { ActiveInWorld: true };
        if (live == ActiveInWorld)
            return false;

        ActiveInWorld = live;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A callback may move children elsewhere.
        foreach (var child in children.ToArray())
            child.NotifyComponents();
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.Dismantle();
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
