namespace Dunerova.Engine;

/// <summary>A named set of root nodes; <paramref name="Build"/> adds them to the current world.</summary>
public sealed record Scene(string Name, Action Build);
