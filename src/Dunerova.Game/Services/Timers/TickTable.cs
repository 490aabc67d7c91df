namespace ZorvikSDK;

/// <summary>The tick handlers that count in one unit of time.</summary>
/// <param name="unit">The unit's length in milliseconds.</param>
/// <param name="leastGap">How many milliseconds must pass between two looks at the handlers.</param>
internal sealed class TickTable(double unit, double leastGap)
{
    private readonly OrderedDictionary<int, EveryHandleData> handlers = [];

    /// <summary>Walked in place of the table, which a handler may change.</summary>
    private readonly List<KeyValuePair<int, EveryHandleData>> copy = [];

    public double LastTick { get; set; }

    public bool IsEmpty => handlers.Count == 0;

    public void Add(int id, EveryHandleData handler) => handlers.Add(id, handler);

    public void Remove(int id) => handlers.Remove(id);

    public void Check(double now, Dictionary<int, double> deadLines)
    {
        if (now - LastTick < leastGap)
            return;

        var gathered = (float)((now - LastTick) / unit);
        LastTick = now;
        copy.Clear();
        copy.AddRange(handlers);
        foreach (var (id, handler) in copy)
        {
            var left = deadLines.TryGetValue(id, out var deadLine) ? int.CreateSaturating(deadLine - now) : 0;
            handler.Call(id, left / (int)unit, gathered);
        }
    }
}
