using System.Reflection;

namespace Dunerova.Engine;

/// <summary>
/// The way to the platform's services. Calls go out by class and method name; answers come back as messages,
/// delivered at the start of a tick to the public method of that name on a named node.
/// </summary>
public sealed class Bridge
{
    private readonly Dictionary<string, (object? StaticSide, Func<object?[], object>? Create)> classes = [];
    private readonly Queue<(string NodeName, string Method, string Text)> messages = [];

    /// <summary>Offers a class: an object whose members are its static side, and a way to make instances.</summary>
    public void Register(string className, object? staticSide, Func<object?[], object>? create = null) =>
        classes[className] = (staticSide, create);

    public BridgeObject Class(string className) =>
        new(classes.GetValueOrDefault(className).StaticSide ?? throw Unknown(className));

    public BridgeObject Create(string className, params object?[] arguments) =>
        new(classes.GetValueOrDefault(className).Create?.Invoke(arguments) ?? throw Unknown(className));

    public void Send(string nodeName, string method, string text) => messages.Enqueue((nodeName, method, text));

    internal void Deliver()
    {
        for (var waiting = messages.Count; waiting > 0; waiting--)
            Deliver(messages.Dequeue());
    }

    private static void Deliver((string NodeName, string Method, string Text) message)
    {
        // The platform may name any method, so only those that a component offers to everyone can be reached.
        const BindingFlags OpenMethod = BindingFlags.Instance | BindingFlags.Public;

        var received = false;
        foreach (var component in World.Current.Find(message.NodeName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(message.Method, OpenMethod, [typeof(string)]) is not { } method)
                continue;

            received = true;
            World.Current.Guard(
                () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [message.Text], null));
        }

        if (!received)
            Log.Warning($"Nothing on '{message.NodeName}' takes the message '{message.Method}'.");
    }

    private static InvalidOperationException Unknown(string className) =>
        new($"The platform offers no class '{className}'.");
}
