/*
 * Holds a node's components in the order they were added and searches them by type, here, below or
 * above. Searches match derived types too; the Get forms throw where the TryGet forms return null.
 * Downward searches skip children that are switched off, with all beneath them, unless told
 * otherwise.
 */
namespace Dunerova.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    internal List<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        // Refresh reads Node and may run OnCreate and OnEnable before Add returns, so the node
        // must be set and the component listed first for those callbacks to find it.
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? TryGet<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : Component => TryGet<T>() ?? throw Missing<T>();

    /// <summary>
    /// A component of a type derived from T counts as present, so none is added beside it.
    /// </summary>
    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    public bool Has<T>() where T : Component => TryGet<T>() is not null;

    /// <summary>Searches this node, then its descendants depth first.</summary>
    public T? TryGetInChildren<T>(bool includeInactive = false) where T : Component
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            // Only the child's own switch is tested, and the starting node is searched even when
            // it is off.
            if (includeInactive || children[i].active)
                found = children[i].TryGetInChildren<T>(includeInactive);
        }

        return found;
    }

    public T GetInChildren<T>(bool includeInactive = false) where T : Component =>
        TryGetInChildren<T>(includeInactive) ?? throw Missing<T>();

    /// <inheritdoc cref="TryGetInChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : Component
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list that the caller keeps, so that a search on every tick allocates nothing.</summary>
    public void AllInChildren<T>(List<T> found, bool includeInactive = false) where T : Component
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? TryGetInParents<T>() where T : Component => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>
    /// Adds a node's own matches, several if it has them, before those of its children.
    /// </summary>
    private void Collect<T>(List<T> found, bool includeInactive) where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    private InvalidOperationException Missing<T>() => new($"'{Name}' has no {typeof(T).Name}.");
}
