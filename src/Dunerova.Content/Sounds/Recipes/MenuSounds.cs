/*
 * Synthesises the sounds of menus, money, rewards and the garage. Short recipes layer ticks, taps
 * and whooshes from the Synth with Materials, while the tuneful ones hand an instrument and a
 * string of notes to s.Run. Most end in InRoom, applied after the mix so that the layers share one
 * space. SoundTable calls each recipe with a Synth made for one take, and s.ByTake uses that to
 * give the takes different notes.
 */
using static Dunerova.Content.Instruments;
using static Dunerova.Content.Materials;

namespace Dunerova.Content;

/// <summary>Buttons, panels, money, rewards and the garage.</summary>
internal static class MenuSounds
{
    /// <summary>The drum roll before a reward climbs these notes.</summary>
    private static readonly string[] RollNotes = ["f4", "a4", "c5", "f5"];

    public static Wave Click(Synth s) => Wave.Mix((0, 1, s.Wood(s.About(784, 0.04f), 0.07f)), (0, 0.5f, Bubble(330)));

    /// <summary>
    /// Three light taps, 35 milliseconds apart and each near 1250, ride on the whoosh like a panel
    /// running over notches.
    /// </summary>
    public static Wave PanelSlide(Synth s) => Wave.Mix(
        (0, 0.7f, s.Whoosh(0.16f, 700, 1900)),
        (0.02f, 1, s.Repeat(3, 0.035f, () => s.Wood(s.About(1250, 0.1f), 0.025f))));

    /// <summary>
    /// Seven ticks at steps of 0.036 put the last at about 0.22 seconds; the wooden knock at 0.27
    /// then reads as the drawer reaching its stop.
    /// </summary>
    public static Wave Drawer(Synth s) => Wave.Mix(
        (0, 0.6f, s.Repeat(7, 0.036f, () => s.Tick(900))),
        (0, 0.3f, s.Whoosh(0.3f, 400, 1300)),
        (0.27f, 1, s.Wood(220, 0.16f)));

    /// <summary>
    /// The whistle ends at 0.65 seconds, before the whoosh does at 0.75, so the cloth has the last
    /// word.
    /// </summary>
    public static Wave Curtain(Synth s) => Wave.Mix(
        (0, 1, s.Whoosh(0.75f, 350, 1200, 2600, 900, 300)),
        (0.1f, 0.3f, s.SlideWhistle(0.55f, 698, 600, 349)));

    /// <summary>A sweep across the kora, as a trip begins or ends.</summary>
    public static Wave Flourish(Synth s) => Wave.Mix(
        (0, 1, s.Run(Kora, "d4 f4 g4 a4 c5 d5 f5 a5", 0.04f)),
        (0, 0.15f, s.Whoosh(0.5f, 2000, 6000))).InRoom(0.2f);

    public static Wave Welcome(Synth s) => s.Run(Kora, "c5 f5", 0.11f).InRoom(0.2f);

    public static Wave Reminder(Synth s) => s.Run(Balafon, "a5 d5 a5", 0.09f).InRoom(0.2f);

    /// <summary>
    /// The oud's steps of 0.09 bring its fourth note, c5, in at 0.27, where the chime doubles it an
    /// octave higher. Change the step and the chime's start must follow.
    /// </summary>
    public static Wave News(Synth s) => Wave.Mix(
        (0, 0.5f, Drums.Darbuka(s, "O")),
        (0, 1, s.Run(Oud, "c4 f4 a4 c5", 0.09f)),
        (0.27f, 0.4f, Chime(s, "c6"))).InRoom(0.2f);

    public static Wave Gift(Synth s) => s.Run(Chime, "f5 a5 c6 d6 f6 a6", 0.065f).InRoom(0.3f, 0.9f);

    /// <summary>
    /// The ticks fall at 0, 0.05 and 0.1, the bolt gives at 0.19, and the chimes wait until 0.32 so
    /// as not to cover it.
    /// </summary>
    public static Wave Unlock(Synth s) => Wave.Mix(
        (0, 0.5f, s.Repeat(3, 0.05f, () => s.Tick(1400))),
        (0.19f, 1, s.Metal(500, 3000, 0.15f).Add(Thump(160, 0.12f), 0, 3)),
        (0.32f, 0.8f, s.Run(Chime, "f5 c6 f6", 0.09f))).InRoom(0.2f);

    /// <summary>The shutter opens and closes, and the film winds on.</summary>
    public static Wave Camera(Synth s) => Wave.Mix(
        (0, 0.8f, s.Tick(1700)),
        (0.005f, 0.3f, s.Puff(3500, 0.12f)),
        (0.075f, 1, s.Tick(1100)),
        (0.075f, 0.6f, s.Wood(420, 0.06f)),
        (0.2f, 0.3f, s.Repeat(10, 0.021f, () => s.Tick(1500)))).Drive(2).InRoom(0.1f, 0.3f);

    /// <summary>
    /// The wandering level breaks the smooth whoosh into rustles, and 26 tiny puffs add the
    /// crackle.
    /// </summary>
    public static Wave Paper(Synth s) => Wave.Mix(
        (0, 0.8f, s.Whoosh(0.38f, 1800, 5200, 3200).HighPass(900).Shape(s.Wander(45, 0.1f, 1))),
        (0.02f, 1, s.Scatter(26, 0.36f, () => s.Puff(s.Between(1600, 4800), 0.018f))));

    /// <summary>
    /// The beat runs from 0 to 3, an index into RollNotes, and another value throws. SoundTable
    /// gives each beat a sound name of its own, with rising volume.
    /// </summary>
    public static Wave DrumRoll(Synth s, int beat)
    {
        var hit = Wave.Mix((0, 1, Drums.Darbuka(s, "O")), (0, 0.8f, Balafon(s, RollNotes[beat])));
        // Only the last beat gets the extra stroke and chimes. Testing against the length of
        // RollNotes keeps the finish on the final note if the roll grows.
        if (beat == RollNotes.Length - 1)
            hit = Wave.Mix((0, 1, hit), (0, 0.6f, Drums.Darbuka(s, "D")), (0.01f, 0.5f, s.Run(Chime, "c6 f6", 0.03f)));
        return hit.InRoom(0.15f);
    }

    public static Wave Coins(Synth s) => s.Scatter(16, 0.6f, () => s.Coin(s.Between(2000, 3500), 0.28f)).InRoom(0.15f);

    /// <summary>
    /// Three pitches for the three takes that SoundTable asks for, so repeated ticks do not all
    /// sound alike.
    /// </summary>
    public static Wave CoinTick(Synth s) => s.Coin(s.ByTake(2093, 2349, 2200), 0.09f);

    public static Wave GemTick(Synth s) => Bell(Pitch.Of(s.ByTake("f6", "a6", "c7")), 0.22f);

    /// <summary>The till: its lever, its bell and its drawer of change.</summary>
    public static Wave Till(Synth s) => Wave.Mix(
        (0, 0.7f, s.Repeat(3, 0.03f, () => s.Tick(800))),
        (0.07f, 0.6f, s.Wood(200, 0.12f)),
        (0.12f, 1, Bell(Pitch.Of("a6"), 1)),
        (0.16f, 0.4f, s.Scatter(6, 0.25f, () => s.Coin(s.Between(2300, 3600), 0.15f)))).InRoom(0.12f);

    /// <summary>Two pulls of a ratchet spanner and a tap for luck.</summary>
    public static Wave Spanner(Synth s) => Wave.Mix(
        (0, 0.7f, s.Repeat(6, 0.024f, () => s.Tick(1300))),
        (0.21f, 0.8f, s.Repeat(6, 0.022f, () => s.Tick(1500))),
        (0.42f, 1, s.Metal(850, 3800, 0.45f, 6)),
        (0.42f, 0.5f, Thump(150, 0.12f))).InRoom(0.15f);
}
