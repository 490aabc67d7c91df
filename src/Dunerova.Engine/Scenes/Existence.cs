using System.Diagnostics.CodeAnalysis;

namespace Dunerova.Engine;

/// <summary>A reference outlives the thing it names; these tell whether the thing is still there.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
