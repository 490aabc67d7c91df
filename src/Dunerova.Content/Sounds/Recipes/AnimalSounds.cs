/*
 * Builds animal noises from synthetic voices, knocks, puffs and filtered noise. Calls are spoken
 * by a Throat as strings of letters, and layered sounds go through Wave.Mix, whose entries give
 * start in seconds, peak level and wave. Random draws come from the synth handed in, in sequence,
 * so adding or reordering one alters what is drawn after it.
 */
using static Dunerova.Content.Materials;

namespace Dunerova.Content;

/// <summary>The animals on the bus and beside the road.</summary>
internal static class AnimalSounds
{
    /// <summary>
    /// Say divides the 1.15 s by letter length, so the three m's hum for about 0.26 s. The fade
    /// follows Drive, which would otherwise flatten it.
    /// </summary>
    public static Wave Cow(Synth s) => new Throat(Size: 0.8f, Breath: 0.06f, Rasp: 0.025f)
        .Say(s, "mmmuoooouu", 1.15f, Curve.Times([92, 108, 142, 150, 146, 136, 98], s.ByTake(1, 1.13f)))
        .Drive(1.8f)
        .Fade(0.1f, 0.25f);

    public static Wave Sheep(Synth s)
    {
        const float Seconds = 0.75f;
        // Both ByTake calls follow the same take number, so there are three fixed pairs of pitch
        // and letters, such as 290 with "beeeeee", not nine.
        var arch = Curve.Times([0.9f, 1.03f, 1, 0.97f, 0.88f], s.ByTake(290, 340, 255));
        var tune = s.Waver(Seconds, arch, 10, 0.03f, 0.06f);
        return new Throat(Size: 1.3f, Rasp: 0.035f)
            .Say(s, s.ByTake("beeeeee", "meeeeea", "baaeeee"), Seconds, tune)
            .Flutter([11, 10, 8.5f], 0.65f)
            .Resonate(2500, 1, 6);
    }

    /// <summary>Two hoots that break into shrieks.</summary>
    public static Wave Monkey(Synth s)
    {
        var throat = new Throat(Size: 1.5f, Breath: 0.15f, Rasp: 0.04f);
        return Wave.Mix(
            (0, 0.6f, Call("u", 0.11f, 400)),
            (0.15f, 0.7f, Call("u", 0.11f, 460)),
            (0.3f, 1, Call("a", 0.12f, 780)),
            (0.45f, 1, Call("a", 0.12f, 860)),
            (0.6f, 0.8f, Call("ae", 0.16f, 820)));

        // Each call is shorter than the 0.15 s between starts, which leaves a gap before the next.
        Wave Call(string vowel, float seconds, float hertz) =>
            throat.Say(s, vowel, seconds, Curve.Times([0.75f, 1.1f, 1.15f, 0.9f], s.About(hertz)));
    }

    /// <summary>
    /// Some 70 dips a second are too fast to hear singly and roughen the voice into a croak.
    /// </summary>
    public static Wave Bird(Synth s)
    {
        var throat = new Throat(Size: 1.7f, Breath: 0.12f, Rasp: 0.07f);
        return Wave.Mix(
            (0, 0.8f, throat.Say(s, "ra", 0.12f, 520, s.About(760), 640).Flutter([70], 0.6f)),
            (0.17f, 1, throat.Say(s, "raae", 0.28f, 560, s.About(880), 800, 540).Flutter([75, 55], 0.6f)),
            (0.05f, 0.35f, Wings(s, 4, 0.09f)));
    }

    public static Wave Claws(Synth s) => s.Repeat(3, 0.13f, () => Wave.Mix(
        (0, 0.6f, s.Wood(s.About(1300), 0.035f)),
        (0.028f, 1, s.Wood(s.About(1900), 0.06f)))).InRoom(0.12f, 0.3f);

    public static Wave FlyPast(Synth s) =>
        Wave.Mix((0, 1, Wings(s, 6, 0.14f)), (0, 0.4f, s.Whoosh(0.9f, 700, 1700, 500)));

    /// <summary>
    /// The wandering level makes the noise uneven before Struck lets it die away, and the drops
    /// crowd towards the start.
    /// </summary>
    public static Wave Splash(Synth s) => Wave.Mix(
        (0, 0.6f, Bubble(s.About(190))),
        (0.01f, 1, s.Noise(0.8f).Sweep([1800, 6000, 3500, 2000], 0.8f).HighPass(500)
            .Shape(s.Wander(60, 0.4f, 1))
            .Struck(0.03f)),
        (0.07f, 0.45f, s.Scatter(18, 0.55f, () => Bubble(s.Between(450, 1500)))));

    public static Wave Swat(Synth s) => Wave.Mix(
        (0, 0.9f, s.Puff(1700, 0.08f, q: 0.7f)),
        (0, 0.8f, Thump(s.About(170), 0.14f)),
        (0.004f, 1, s.Wood(s.ByTake(523, 587, 698), 0.16f))).Drive(1.6f);

    /// <summary>An animal tumbles off the bus.</summary>
    public static Wave Tumble(Synth s) => Wave.Mix(
        (0, 0.8f, Bubble(320)),
        (0, 0.6f, s.Puff(900, 0.25f, attack: 0.005f)),
        (0.04f, 0.7f, s.SlideWhistle(0.5f, Curve.Times([1250, 1080, 760, 400], s.About(1, 0.1f)))));

    /// <summary>
    /// Shaped after Repeat, because Repeat sets each beat's peak anew and would undo a swell
    /// applied to single puffs.
    /// </summary>
    private static Wave Wings(Synth s, int beats, float interval) =>
        s.Repeat(beats, interval, () => s.Puff(s.About(620, 0.2f), 0.2f, attack: 0.035f)).Shape(0.6f, 1, 0.8f, 0.3f);
}
