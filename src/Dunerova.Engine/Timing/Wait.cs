namespace Dunerova.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(int gameTicks, bool untilEndOfFrame) => (GameTicks, UntilEndOfFrame) = (gameTicks, untilEndOfFrame);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(0, untilEndOfFrame: true);

    internal int GameTicks { get; }
    internal bool UntilEndOfFrame { get; }

    /// <summary>That much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.ToTicks(seconds), untilEndOfFrame: false);
}
