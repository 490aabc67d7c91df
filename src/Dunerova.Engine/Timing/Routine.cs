/*
 * Steps through an iterator one Wait at a time: Resume advances it and records when the next step
 * falls due, and IsDue and AwaitsEndOfFrame tell when to call Resume again.
 */
namespace Dunerova.Engine;

/// <summary>Work spread over several ticks. It ends early when its owner's node goes inactive.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int interruptionsAtStart;
    private bool finished;
    private long yieldedAt;
    private long dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // IsRunning holds only while the owner's count still equals this one.
        interruptionsAtStart = owner.Interruptions;
        finished = !owner.Node.ActiveInWorld;
    }

    public bool IsRunning => !finished && !owner.IsDestroyed && owner.Interruptions == interruptionsAtStart;

    internal bool AwaitsEndOfFrame => IsRunning && steps.Current.UntilEndOfFrame;

    internal bool IsDue =>
        IsRunning
        && !steps.Current.UntilEndOfFrame
        && World.Current.RealTicks > yieldedAt
        && World.Current.GameTicks >= dueAt;

    public void Stop() => finished = true;

    internal void Resume()
    {
        var world = World.Current;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault) when (world.Survives(fault))
        {
            Stop();
        }

        // IsDue asks for a later real tick than this one, so even a wait of 0 game ticks does not
        // run two steps in one tick.
        yieldedAt = world.RealTicks;
        dueAt = world.GameTicks + steps.Current.GameTicks;
    }
}
