namespace Dunerova.Engine;

/// <summary>The game's clocks. Every tick is exactly one <see cref="Step"/> long.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float Step = 1f / TicksPerSecond;

    /// <summary>While paused, game time stands and there is no fixed step; input and frame callbacks go on.</summary>
    public static bool Paused
    {
        get => World.Current.IsPaused;
        set => World.Current.IsPaused = value;
    }

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta => Paused ? 0 : Step;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => World.Current.GameTicks * Step;

    /// <summary>Seconds since the start, pauses included.</summary>
    public static float Real => World.Current.RealTicks * Step;

    public static DateTime WallClock => World.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Durations are counted in whole ticks, so chains of them never drift apart.</summary>
    public static int ToTicks(float seconds) => Math.Max(0, (int)MathF.Round(seconds * TicksPerSecond));
}
