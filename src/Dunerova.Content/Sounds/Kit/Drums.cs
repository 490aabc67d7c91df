namespace Dunerova.Content;

/// <summary>The percussion. Its notes are strokes, each named by a capital letter.</summary>
public static class Drums
{
    /// <summary>The overtones of a round skin, as multiples of its lowest.</summary>
    private static readonly float[] SkinModes = [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f, 3.5f, 4.15f];

    /// <summary>A goblet drum: D is the deep stroke in the middle, O an open tone, T the rim and S a slap.</summary>
    public static Wave Darbuka(Synth synth, string stroke, float seconds = 0) => stroke switch
    {
        "D" => Wave.Mix((0, 1, Materials.Thump(94, 0.42f)), (0, 0.35f, Skin(synth, 220, 0.14f))),
        "O" => Wave.Mix((0, 1, Skin(synth, 262, 0.28f)), (0, 0.25f, synth.Puff(1500, 0.03f))),
        "T" => Wave.Mix((0, 1, Skin(synth, 587, 0.16f)), (0, 0.6f, synth.Puff(3200, 0.04f))),
        "S" => Wave.Mix((0, 0.8f, Skin(synth, 349, 0.08f)), (0, 1, synth.Puff(1700, 0.08f, q: 0.7f))),
        _ => throw Unknown(stroke),
    };

    /// <summary>A frame drum with gut snares that buzz: D in the middle, T at the edge.</summary>
    public static Wave Bendir(Synth synth, string stroke, float seconds = 0)
    {
        var skin = stroke switch
        {
            "D" => Materials.Thump(78, 0.7f).Add(Skin(synth, 147, 0.4f), 0, 0.6f),
            "T" => Skin(synth, 294, 0.2f),
            _ => throw Unknown(stroke),
        };
        return Wave.Mix((0, 1, skin), (0.004f, 0.14f, synth.Puff(1900, skin.Seconds).Flutter([73], 0.9f)));
    }

    /// <summary>Half a gourd: D with the heel of the hand, T with a ring on the finger.</summary>
    public static Wave Calabash(Synth synth, string stroke, float seconds = 0) => stroke switch
    {
        "D" => Wave.Mix((0, 1, Materials.Thump(82, 0.25f)), (0, 0.25f, synth.Puff(400, 0.05f))),
        "T" => synth.Wood(synth.About(1150, 0.03f), 0.05f),
        _ => throw Unknown(stroke),
    };

    /// <summary>Iron clappers, X. Their two cups never meet quite at once.</summary>
    public static Wave Qraqeb(Synth synth, string stroke, float seconds = 0) => Wave.Mix(
        (0, 0.6f, synth.Metal(1500, 6500, 0.06f, 16)),
        (0, 0.6f, synth.Puff(4200, 0.05f)),
        (synth.Between(0.004f, 0.009f), 1, synth.Metal(1700, 7500, 0.11f, 20)));

    /// <summary>Seeds in a gourd, X.</summary>
    public static Wave Shaker(Synth synth, string stroke, float seconds = 0) =>
        synth.Puff(synth.About(5200), 0.14f, q: 1.4f, attack: 0.025f);

    /// <summary>A few people clapping, X.</summary>
    public static Wave Claps(Synth synth, string stroke, float seconds = 0) =>
        synth.Repeat(3, 0.008f, () => synth.Puff(synth.Between(950, 1700), 0.09f, q: 2));

    private static Wave Skin(Synth synth, float hertz, float seconds)
    {
        var wave = new Wave(seconds);
        foreach (var mode in SkinModes)
            wave.Ring(synth.About(hertz * mode, 0.008f), synth.About(1 / mode, 0.3f), seconds / MathF.Sqrt(mode));
        return wave;
    }

    private static FormatException Unknown(string stroke) => new($"This drum has no stroke '{stroke}'.");
}
