namespace Dunerova.Content;

/// <summary>Plays a note ("f4") or a drum stroke ("D") that is held for so many seconds.</summary>
public delegate Wave Instrument(Synth synth, string note, float seconds);

/// <summary>The instruments that play tunes. Those that are plucked or struck ring as long as they like.</summary>
public static class Instruments
{
    /// <summary>A lute with doubled strings, plucked near the bridge with a quill.</summary>
    public static Wave Oud(Synth synth, string note, float seconds = 0)
    {
        var hertz = Pitch.Of(note);
        return new Wave(1.5f)
            .Pluck(synth, hertz * 1.0012f, place: 0.17f, softness: 1.1f, dullAbove: 1300)
            .Gain(0.45f)
            .Pluck(synth, hertz * 0.9988f, place: 0.13f, softness: 1.05f, dullAbove: 1500)
            .Add(synth.Puff(2400, 0.025f), 0, 0.3f)
            .Add(synth.Wood(190, 0.1f), 0, 0.2f)
            .Resonate(230, 1.5f, 4)
            .Resonate(950, 2, 3)
            .LowPass(5200);
    }

    /// <summary>A harp on a gourd, plucked with the thumbs: round, with a bright edge.</summary>
    public static Wave Kora(Synth synth, string note, float seconds = 0) => new Wave(2)
        .Pluck(synth, Pitch.Of(note), place: 0.22f, softness: 1.4f, dullAbove: 1700)
        .Add(synth.Wood(260, 0.06f), 0, 0.1f)
        .Resonate(320, 1.2f, 2)
        .Resonate(2700, 1.2f, 4);

    /// <summary>A gut-stringed bass, whose player strikes its skin with every note.</summary>
    public static Wave Guembri(Synth synth, string note, float seconds = 0) => new Wave(1.6f)
        .Pluck(synth, Pitch.Of(note), place: 0.19f, softness: 1.05f, dullAbove: 380)
        .Add(synth.Puff(420, 0.05f), 0, 0.3f)
        .Resonate(260, 1, 4)
        .Drive(1.3f);

    /// <summary>Wooden bars over gourds.</summary>
    public static Wave Balafon(Synth synth, string note, float seconds = 0)
    {
        var hertz = Pitch.Of(note);
        return new Wave(0.6f)
            .Ring(hertz, 1, 0.6f)
            .Ring(hertz * 2, 0.12f, 0.3f)
            .Ring(hertz * 3.97f, 0.35f, 0.16f)
            .Ring(hertz * 9.2f, 0.08f, 0.05f)
            .Add(synth.Puff(1300, 0.02f), 0, 0.25f);
    }

    public static Wave Chime(Synth synth, string note, float seconds = 0) => Materials.Bell(Pitch.Of(note), 1.3f);

    /// <summary>A cane flute. It leans up into each note, and long notes grow a vibrato.</summary>
    public static Wave Flute(Synth synth, string note, float seconds)
    {
        var (hertz, length) = (Pitch.Of(note), seconds + 0.05f);
        var vibrato = MathF.Min(seconds * 0.012f, 0.009f);
        var steady = synth.Wander((int)(length * 22) + 2, hertz * 0.999f, hertz * 1.001f);
        steady[0] *= 0.98f;
        var pitch = synth.Waver(length, steady, 5.3f, 0, vibrato / 2, vibrato, vibrato);
        return Synth.Tone(length, pitch, 1, synth.About(0.26f, 0.3f), synth.About(0.17f, 0.3f), 0.05f, 0.03f)
            .Add(synth.Noise(length).Band(hertz, 14), 0, 0.22f)
            .Add(synth.Noise(length).Band(2300, 1.2f).LowPass(5000), 0, 0.09f)
            .Add(synth.Puff(hertz * 3, 0.12f, q: 3), 0, 0.45f)
            .Shape(0.85f, 1, 0.92f, 0.7f)
            .Fade(0.035f, 0.07f + seconds / 8);
    }

    /// <summary>Two bowed strings, a hair apart, that swell and fade under everything else.</summary>
    public static Wave Drone(Synth synth, string note, float seconds)
    {
        var (hertz, length) = (Pitch.Of(note), seconds + 0.5f);
        return Bow(0.999f).Add(Bow(1.002f), 0, 0.7f).Fade(length * 0.3f, length * 0.35f);

        Wave Bow(float tuning) => Synth.Tone(
            length, synth.Waver(length, [hertz * tuning], 4.6f, 0.002f), 1, 0.5f, 0.33f, 0.16f, 0.12f, 0.06f, 0.03f);
    }

    /// <summary>Adds a plucked string, whose higher partials die sooner.</summary>
    /// <param name="place">Where along the string it is plucked; partials with a node there stay silent.</param>
    /// <param name="softness">How steeply the partials fall off.</param>
    private static Wave Pluck(this Wave wave, Synth synth, float hertz, float place, float softness, float dullAbove)
    {
        const float Stiffness = 0.00003f;
        place = synth.About(place, 0.12f);
        for (var partial = 1; partial * hertz < dullAbove * 5; partial++)
        {
            var frequency = hertz * partial * (1 + Stiffness * partial * partial);
            var level = MathF.Sin(MathF.PI * partial * place) / MathF.Pow(partial, softness);
            wave.Ring(frequency, synth.About(level, 0.2f), wave.Seconds / (1 + MathF.Pow(frequency / dullAbove, 1.5f)));
        }

        return wave;
    }
}
