/*
 * Queues the beats together, each with its own delay: a delay of 1 gives 1, 1.2, 1.4 and 1.6
 * seconds.
 */
namespace Dunerova.Game;

/// <summary>The four beats that announce a reward.</summary>
internal static class DrumRoll
{
    private const float BeatSeconds = 0.2f;

    private static readonly string[] Beats = [Sound.Dk0, Sound.Dk1, Sound.Dk2, Sound.Dk3];

    public static void Play(float delay)
    {
        for (var beat = 0; beat < Beats.Length; beat++)
            Live.Play(Beats[beat], delay + BeatSeconds * beat);
    }
}
