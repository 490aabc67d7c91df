/*
 * Synthesises the noises of the bus and of what it hits. A recipe takes a Synth, stacks waves from
 * it and from Materials with Wave.Mix, and returns a single Wave; nothing is kept here between
 * calls, so variation comes from the Synth passed in. The private helpers supply parts that recur,
 * such as Squeal in Brake and Swerve or Rattle in the jumps. SoundTable binds the recipes to sound
 * names, and Street borrows Horn for distant traffic.
 */
using static Dunerova.Content.Materials;

namespace Dunerova.Content;

/// <summary>The bus, and what it runs into. Each layer of a mix is (start in seconds, level, sound).</summary>
internal static class BusSounds
{
    /// <summary>Revs up, changes gear and fades under the music.</summary>
    public static Wave PullAway(Synth s) => s
        .Motor(1.5f, Curve.Times([24, 44, 62, 74, 50, 56, 62, 66], s.About(1, 0.1f)))
        .Shape(0.7f, 1, 0.9f, 0.5f, 0.3f, 0)
        .Fade(0.04f, 0);

    /// <summary>
    /// The two fades leave about 0.75 of the 2.2 seconds at full level, so the engine swells in
    /// quickly and dies away slowly.
    /// </summary>
    public static Wave Idle(Synth s) => s.Motor(2.2f, 30, 22, 20, 21, 20, 19).Fade(0.15f, 1.3f);

    /// <summary>
    /// The whoosh starts at 0.05 and lasts 0.85 seconds, so it is over by 0.9, inside the one
    /// second of the motor.
    /// </summary>
    public static Wave Boost(Synth s) => Wave.Mix(
        (0, 1, s.Motor(1, 42, 84, 108, 120, 124).Fade(0.03f, 0.6f)),
        (0.05f, 0.55f, s.Whoosh(0.85f, 500, 1500, 3200)));

    /// <summary>The drums squeal, then the air lets go.</summary>
    public static Wave Brake(Synth s) => Wave.Mix(
        (0, 0.4f, Squeal(s, 0.42f, 1250, 1180, 1020)),
        (0, 0.4f, s.Whoosh(0.45f, 900, 350)),
        (0.36f, 0.5f, Thump(90, 0.2f)),
        (0.4f, 0.7f, s.Puff(3400, 1, q: 0.9f, attack: 0.03f)));

    /// <summary>
    /// Both layers end together: the squeal enters at 0.03 and lasts 0.42 seconds, which meets the
    /// end of the 0.45 second whoosh.
    /// </summary>
    public static Wave Swerve(Synth s) => Wave.Mix(
        (0, 0.8f, s.Whoosh(0.45f, 500, 2400, 700)),
        (0.03f, 1, Squeal(s, 0.42f, 760, 980, 930, 700)));

    public static Wave BigJump(Synth s) => Wave.Mix(
        (0, 1, Thump(85, 0.35f)),
        (0, 0.5f, s.Wood(s.About(240), 0.15f)),
        (0.02f, 0.3f, Rattle(s, 6, 0.3f)),
        (0.03f, 1, s.Spring(0.8f, Curve.Times([130, 230, 290, 330], s.About(1, 0.12f)))),
        (0.1f, 0.25f, s.Whoosh(0.9f, 400, 1800, 2200, 900)));

    /// <summary>One axle and then the other.</summary>
    public static Wave Bump(Synth s) => Wave.Mix(
        (0, 1, Thump(s.About(110), 0.22f)),
        (0.11f, 0.7f, Thump(s.About(95), 0.22f)),
        (0.01f, 0.35f, Rattle(s, 6, 0.28f)),
        (0.03f, 0.5f, s.Spring(0.35f, s.About(190, 0.15f), 260)));

    public static Wave Crash(Synth s) => Wave.Mix(
        (0, 1, Impact(s)),
        (0.08f, 0.35f, s.Scatter(14, 0.7f, () => Stone(s))),
        (0.12f, 0.2f, s.Scatter(9, 0.6f, () => s.Coin(s.Between(2400, 4400), 0.15f))),
        (0.5f, 0.2f, Hubcap(s))).InRoom(0.15f);

    /// <summary>The bus comes down on gravel.</summary>
    public static Wave Landing(Synth s) => Wave.Mix(
        (0, 1, Thump(s.About(85), 0.35f)),
        (0, 0.7f, s.Puff(600, 0.3f, q: 0.6f)),
        (0.02f, 0.5f, s.Scatter(12, 0.35f, () => Stone(s))),
        (0.03f, 0.25f, Rattle(s, 4, 0.25f))).Drive(1.4f);

    /// <summary>
    /// SoundTable wants recipes that take a Synth alone, so the two horns fix the length that Horn
    /// leaves open.
    /// </summary>
    public static Wave ShortHorn(Synth s) => Horn(s, 0.16f);

    public static Wave LongHorn(Synth s) => Horn(s, 0.62f);

    /// <summary>
    /// The second reed enters 6 milliseconds late and a little softer. The filters come after the
    /// mix, so both notes pass through them as one horn.
    /// </summary>
    public static Wave Horn(Synth s, float seconds, string low = "f4", string high = "a4") =>
        Wave.Mix((0, 1, s.Reed(Pitch.Of(low), seconds)), (0.006f, 0.8f, s.Reed(Pitch.Of(high), seconds)))
            .Resonate(1700, 2, 4)
            .Drive(1.2f)
            .LowPass(3600)
            .InRoom(0.12f);

    /// <summary>
    /// Drive works on the finished stack of hits, before Crash adds its stones and coins, so that
    /// debris keeps its own clean tone.
    /// </summary>
    private static Wave Impact(Synth s) => Wave.Mix(
        (0, 1, Thump(68, 0.9f)),
        (0, 0.9f, s.Noise(1.2f).Sweep([5000, 1800, 900, 500, 300], 0.8f)
            .Shape(s.Wander(70, 0.3f, 1))
            .Struck()),
        (0, 0.9f, s.Metal(170, 2600, 1.2f, 36)),
        (0.11f, 0.6f, s.Metal(300, 3400, 0.7f, 24)),
        (0.24f, 0.3f, s.Metal(220, 2000, 0.6f, 18))).Drive(3);

    private static Wave Hubcap(Synth s) =>
        s.Metal(700, 2800, 3, 9).Flutter([5, 15, 40, 70], 1).Shape(1, 1, 0, 0, 0, 0, 0);

    private static Wave Squeal(Synth s, float seconds, params float[] hertz)
    {
        // One factor scales the entire pitch curve, so takes differ in height while the squeal
        // keeps its contour.
        var pitch = s.Waver(seconds, hertz.Times(s.About(1)), 47, s.Wander(24, 0, 0.035f));
        return Synth.Tone(seconds, pitch, 1, 0.45f, 0.15f).Shape(s.Wander(24, 0.5f, 1)).Fade(0.08f, 0.2f);
    }

    /// <summary>
    /// The hit is handed over as a function, which lets Scatter make a fresh one for each place.
    /// </summary>
    private static Wave Rattle(Synth s, int count, float seconds) =>
        s.Scatter(count, seconds, () => s.Metal(450, 2600, 0.09f));

    private static Wave Stone(Synth s) => s.Puff(s.Between(600, 2200), 0.05f, q: 4);
}
