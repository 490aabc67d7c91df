/*
 * Builds the background of a bus stop as one stereo loop. Ambience lays down a bed of noise,
 * spreads the crowd's remarks over it and then sets single events at fixed times. Everything goes
 * through the local Place, which sets level and position, and Finish turns the filled loop into
 * samples once nothing more is to be added.
 */
namespace Dunerova.Content;

/// <summary>The street round a bus stop: a murmuring crowd, sparrows, and the town going about its day.</summary>
internal static class Street
{
    private const float Seconds = 15;
    private const int Remarks = 44;

    public static float[] Ambience(Synth s)
    {
        var loop = new StereoLoop(Seconds);
        // Each noise lasts 3 seconds and a new one starts every 1.5, so one fades in while the
        // last fades out. The one at 13.5 runs to 16.5, past the end of the loop.
        for (var at = 0f; at < Seconds; at += 1.5f)
            Place(at, 0.12f, s.Between(-1, 1), s.Noise(3).LowPass(500).HighPass(90).Fade(1.5f, 1.5f));
        // Each remark falls at random within its own slot of 15 / 44, about 0.34 seconds, which
        // keeps the crowd even without a beat.
        for (var i = 0; i < Remarks; i++)
            Place((i + s.Between(0, 1)) * Seconds / Remarks, s.Between(0.12f, 0.3f), s.Between(-0.9f, 0.9f), Remark(s));

        Place(0.8f, 0.1f, -0.7f, Sparrow(s));
        // The fades add up to the full 3.5 seconds, so the motor only approaches and leaves.
        Place(2.4f, 0.22f, 0.5f, s.Motor(3.5f, 80, 92, 96, 78, 72).LowPass(1100).Fade(1.7f, 1.8f));
        Place(5.2f, 0.08f, 0.8f, Sparrow(s));
        Place(6.4f, 0.14f, -0.6f, s.Repeat(2, 0.2f, () => Materials.Bell(2349, 0.7f)));
        Place(7.5f, 0.22f, -0.3f, Hooves(s));
        Place(9.6f, 0.16f, 0.7f, AnimalSounds.Sheep(s).LowPass(2200));
        Place(11.3f, 0.1f, -0.5f, Sparrow(s));
        Place(12.4f, 0.1f, -0.8f, BusSounds.Horn(s, 0.3f, "a4", "c5").LowPass(1400));
        Place(13.6f, 0.1f, 0.4f, s.Scatter(4, 0.5f, () => s.Coin(s.Between(2400, 3200), 0.2f)));
        return loop.Finish(wet: 0.45f, decay: 1.1f);

        // Dividing by the peak makes level the loudest point of the placed wave, whatever the
        // recipe's own loudness. The wave must not be silent.
        void Place(float at, float level, float pan, Wave wave) =>
            loop.Add(wave, at, level / Meter.Peak(wave.Samples), pan);
    }

    private static Wave Remark(Synth s)
    {
        // Voice size and pitch are drawn as a pair, so a low pitch does not land on a light voice.
        var (size, hertz) = s.Any((0.95f, 115), (1, 140), (1.15f, 205), (1.2f, 235));
        var syllables = (int)s.Between(4, 10);
        var words = "";
        // The doubled letter a makes that vowel twice as likely as any other.
        for (var i = 0; i < syllables; i++)
            words += $"{s.Any([.. "bdlmnywhr"])}{s.Any([.. "aaeiou"])}";

        return new Throat(size, Breath: 0.15f)
            .Say(s, words, syllables * s.About(0.17f, 0.2f), s.Wander(syllables, hertz * 0.82f, hertz * 1.22f))
            .LowPass(2200)
            .Fade(0.1f, 0.3f);
    }

    private static Wave Sparrow(Synth s) => s.Repeat(s.Any(3, 4), s.About(0.16f, 0.2f), () =>
        Synth.Tone(0.07f, [s.About(3000), s.About(4300), 3300]).Fade(0.015f, 0.035f));

    private static Wave Hooves(Synth s) => s.Repeat(9, 0.42f, () => Wave.Mix(
        (0, 1, s.Wood(s.About(720), 0.06f)),
        (0.15f, 0.8f, s.Wood(s.About(540), 0.07f)))).Fade(1.5f, 1.8f);
}
