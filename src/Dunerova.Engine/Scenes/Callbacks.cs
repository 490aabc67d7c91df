/*
 * Routes the recurring callbacks: a component is enrolled once, when first active, in a list for
 * each one its type overrides, and Run walks one such list. Newly live components also wait in a
 * queue, which Run empties first so that they get OnFirstFrame before the callback.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dunerova.Engine;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method without the "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Disable,
    FirstFrame,
    Step,
    Frame,
    AfterFrame,
    Destroy,
    Focus,
    Pause,
    Quit,
    TriggerEnter,
    Press,
}

/// <summary>Keeps, for each recurring callback, the components that override it, so a tick visits no others.</summary>
internal sealed class Callbacks
{
    private static readonly Callback[] Recurring =
    [
        Callback.Step, Callback.Frame, Callback.AfterFrame, Callback.Focus, Callback.Pause, Callback.Quit,
        Callback.TriggerEnter, Callback.Press,
    ];

    private static readonly ConcurrentDictionary<Type, Callback[]> OverriddenByType = [];

    private readonly Dictionary<Callback, List<Component>> listeners =
        Recurring.ToDictionary(callback => callback, _ => new List<Component>());

    private readonly Queue<Component> newcomers = [];

    public List<Component> ListenersOf(Callback callback) => listeners[callback];

    public void Enrol(Component component)
    {
        foreach (var callback in OverriddenByType.GetOrAdd(component.GetType(), FindOverridden))
            listeners[callback].Add(component);
    }

    public void AwaitFirstFrame(Component component) => newcomers.Enqueue(component);

    public void RunFirstFrames()
    {
        // A first frame may bring more components to life; the loop takes those in too.
        while (newcomers.TryDequeue(out var component))
            component.BeginFirstFrame();
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        var components = listeners[callback];
        // The count is read anew each round because a callback may enrol components; a new one is
        // skipped until its first frame has run.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Receive(callback);
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var components in listeners.Values)
            components.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>
    /// Matches by name, so enum and method names must agree: Step finds OnStep. The base definition
    /// test leaves out a method that merely hides the callback or shares its name.
    /// </summary>
    private static Callback[] FindOverridden(Type type) =>
        Array.FindAll(Recurring, callback => type
            .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == $"On{callback}"
                && method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)));
}
