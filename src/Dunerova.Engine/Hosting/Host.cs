namespace Dunerova.Engine;

/// <summary>All that a world takes from outside. The same host values and inputs replay a run exactly.</summary>
public sealed record Host
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public DataFolder Data { get; init; } = new MemoryFolder();
    public Action<LogLevel, string>? Log { get; init; }
    public string SystemLanguage { get; init; } = "English";

    /// <summary>Whether the debug panel may be opened.</summary>
    public bool Debug { get; init; }

    /// <summary>Whether an exception in a callback ends the run instead of being logged.</summary>
    public bool FailFast { get; init; }
}
