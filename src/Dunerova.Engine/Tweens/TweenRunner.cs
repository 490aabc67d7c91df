/*
 * Keeps tweens in the order they were added and advances them once per Step. Stopping only marks a
 * tween; the list shrinks after the loop, so callbacks can stop tweens in the middle of a pass. A
 * tween added during a pass first steps in the next.
 */
namespace Dunerova.Engine;

/// <summary>Steps every tween of the world, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool AnyOn(Node node) => tweens.Exists(tween => tween.Node == node && !tween.IsOver);

    public void StopAll() => Stop(_ => true);

    public void StopAllOn(Node node) => Stop(tween => tween.Node == node);

    /// <summary>
    /// HasStarted spares tweens still in their delay, and also the one that is starting, which
    /// calls this before its own start is recorded.
    /// </summary>
    public void StopRunning(Node node, TweenKind kind) =>
        Stop(tween => tween.Node == node && tween.Kind == kind && tween.HasStarted);

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsOver && tween.Node.ActiveInWorld)
                    tween.Step();
            }
            catch (Exception fault) when (World.Current.Survives(fault))
            {
                tween.Stop();
            }
        }

        tweens.RemoveAll(tween => tween.IsOver);
    }

    private void Stop(Predicate<Tween> matches)
    {
        foreach (var tween in tweens)
        {
            if (matches(tween))
                tween.Stop();
        }
    }
}
