/*
 * Queues one-off calls by due tick and steps routines in two passes. RunDue makes the due calls
 * and then resumes the routines that are due; RunEndOfFrame resumes those that wait for the
 * frame's end. During a pass, entries are only marked as spent or over. They leave the lists after
 * the loop, so a callback can add or cancel without shifting the indexes.
 */
namespace Dunerova.Engine;

/// <summary>Holds the delayed calls and routines of all components, and runs them oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void After(Component owner, float seconds, Action call) =>
        calls.Add(new DelayedCall(owner, call, World.Current.GameTicks + Time.ToTicks(seconds)));

    public void Cancel(Component owner, Action call)
    {
        foreach (var pending in calls)
        {
            if (pending.Is(owner, call))
                pending.IsSpent = true;
        }
    }

    public bool IsPending(Component owner, Action call) => calls.Exists(pending => pending.Is(owner, call));

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Listed before its first step runs, so routines started within that step come after
            // it.
            routines.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    public void RunDue()
    {
        var world = World.Current;
        // The count is fixed first, so a call queued by a callback waits for the next pass even
        // with no delay. A callback that pauses the world leaves the rest queued.
        for (int i = 0, count = calls.Count; i < count && !world.IsPaused; i++)
        {
            var pending = calls[i];
            if (pending.IsOver || pending.Due > world.GameTicks)
                continue;

            // Spent before it runs, so the callback can queue itself again and have only the new
            // entry count as pending.
            pending.IsSpent = true;
            world.Guard(pending.Call);
        }

        calls.RemoveAll(pending => pending.IsOver);
        Resume(routine => routine.IsDue);
    }

    public void RunEndOfFrame()
    {
        Resume(routine => routine.AwaitsEndOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    private void Resume(Predicate<Routine> isReady)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (isReady(routines[i]))
                routines[i].Resume();
        }
    }

    private sealed record DelayedCall(Component Owner, Action Call, long Due)
    {
        public bool IsSpent { get; set; }
        public bool IsOver => IsSpent || Owner.IsDestroyed;

        public bool Is(Component owner, Action call) => !IsOver && Owner == owner && Call == call;
    }
}
