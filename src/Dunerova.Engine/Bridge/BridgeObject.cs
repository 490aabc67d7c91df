using System.Reflection;

namespace Dunerova.Engine;

/// <summary>An object or class on the platform's side. Member names match whatever their case.</summary>
public sealed class BridgeObject
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    private readonly object target;

    internal BridgeObject(object target) => this.target = target;

    public void Call(string method, params object?[] arguments) => Invoke(method, BindingFlags.InvokeMethod, arguments);

    /// <summary>Ask for a <see cref="BridgeObject"/> to get a handle on an object that the method returns.</summary>
    public T Call<T>(string method, params object?[] arguments) =>
        Wrap<T>(Invoke(method, BindingFlags.InvokeMethod, arguments));

    public T Field<T>(string name) => Wrap<T>(Invoke(name, BindingFlags.GetProperty | BindingFlags.GetField, []));

    private static T Wrap<T>(object? result) =>
        (T)(typeof(T) == typeof(BridgeObject) && result is not null ? new BridgeObject(result) : result)!;

    private object? Invoke(string member, BindingFlags kind, object?[] arguments)
    {
        var unwrapped = Array.ConvertAll(arguments, value => value is BridgeObject handle ? handle.target : value);
        return target.GetType().InvokeMember(member, AnyMember | kind, binder: null, target, unwrapped);
    }
}
