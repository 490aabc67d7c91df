/*
 * Forwards each message with its level to the current world's host, and drops it when there is no
 * current world or the host gave no Log.
 */
namespace Dunerova.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to wherever the host keeps its log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.Current?.Host.Log?.Invoke(level, message);
}
