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
        Hire(Sounds);
    }

    internal static void OrderPicture(Action job) => Pictures.Add(job);

    internal static void OrderSound(Action job) => Sounds.Add(job);

    private static void Hire(BlockingCollection<Action> orders) =>
        new Thread(() => Work(orders)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Work(BlockingCollection<Action> orders)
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

            // Synthesis leaves hundreds of megabytes of scrap, which the collector would be in no hurry to return.
            if (orders == Sounds && orders.Count == 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
