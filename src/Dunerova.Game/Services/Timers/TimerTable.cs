namespace ZorvikSDK;

/// <summary>Timers by id. Changes wait for <see cref="Settle"/>, so callbacks may ask for them during a walk.</summary>
internal sealed class TimerTable<T>
{
    private readonly List<(int Id, T Timer)> added = [];
    private readonly List<int> removed = [];

    public OrderedDictionary<int, T> Active { get; } = [];

    public void Add(int id, T timer) => added.Add((id, timer));

    public void Remove(int id) => removed.Add(id);

    /// <summary>Additions come first, so that a timer can be removed in the frame in which it was added.</summary>
    public void Settle(Action<int>? onUnknownId = null)
    {
        foreach (var (id, timer) in added)
            Active.Add(id, timer);
        added.Clear();

        foreach (var id in removed)
        {
            if (!Active.Remove(id))
                onUnknownId?.Invoke(id);
        }

        removed.Clear();
    }
}
