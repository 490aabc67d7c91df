using System.Collections.Concurrent;

namespace Dunerova.Engine;

/// <summary>
/// Makes pictures and sounds ahead of need, off the main thread. Only a window opens it:
/// a headless run makes just what it is asked to draw.
/// </summary>
public static class Workshop
{
    private static readonly BlockingCollection<Action> Pictures = [];
    private static readonly BlockingCollection<Action> Sounds = [];

    public static bool IsOpen { get; private set; }

    public static void Open()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        var painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);
        for (var i = 0; i < painters; i++)
            Hire(Pictures);
        Hire(Sounds, whenIdle: SweepUp);
    }

    internal static void OrderPicture(Action job) => Pictures.Add(job);

    internal static void OrderSound(Action job) => Sounds.Add(job);

    private static void Hire(BlockingCollection<Action> orders, Action? whenIdle = null) =>
        new Thread(() => Work(orders, whenIdle)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Synthesis leaves hundreds of megabytes of scrap, which the collector is in no hurry to return.</summary>
    private static void SweepUp() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void Work(BlockingCollection<Action> orders, Action? whenIdle)
    {
        foreach (var job in orders.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                Log.Error(fault.ToString());
            }

            if (orders.Count == 0)
                whenIdle?.Invoke();
        }
    }
}
