/*
 * Gives the passengers and the narrator their voices, along with the small noises they make when
 * boarding and leaving. Speech comes from Throat.Say, which takes made-up words, a length and a
 * pitch curve. Narration looks its line up by scene number, Talk by take, and Scream overlaps
 * three calls of Yell. The throats and the story table are shared and only read, so the
 * differences between takes come from the Synth.
 */
using static Dunerova.Content.Materials;

namespace Dunerova.Content;

/// <summary>The passengers, and the people who tell the story.</summary>
internal static class RiderSounds
{
    /// <summary>
    /// Size grows from Man to Child, in step with the pitches that Scream gives them: 235, 430 and
    /// 560.
    /// </summary>
    private static readonly Throat Man = new();
    private static readonly Throat Woman = new(Size: 1.17f, Breath: 0.1f);
    private static readonly Throat Child = new(Size: 1.32f);
    private static readonly Throat Storyteller = new(Size: 0.98f, Breath: 0.12f, Rasp: 0.015f);

    /// <summary>The narrator's babble for each scene, with its length and its tune in hertz.</summary>
    private static readonly (string Words, float Seconds, float[] Tune)[] Story =
    [
        ("wana, milo banu leda, dunerowa", 3.1f, [150, 175, 125, 140, 165, 135, 150, 120, 130, 145, 180, 130, 105]),
        ("ali dibi dula, yemi rala walo", 2.8f, [135, 170, 140, 160, 120, 125, 150, 185, 160, 195, 150, 115]),
        ("amule hawi lomu, newa lunu", 2.9f, [120, 150, 125, 140, 120, 135, 112, 115, 140, 125, 118, 98]),
        ("dena bada ro, nobi, dariba", 2.8f, [140, 170, 150, 195, 130, 135, 165, 120, 130, 165, 135, 100]),
        ("hila nora, ho dumo la mi", 3, [135, 145, 125, 130, 108, 115, 132, 120, 112, 108, 92]),
        ("deri yara, nubu nubu dibeni", 2.7f, [130, 155, 135, 122, 125, 140, 128, 142, 135, 190, 115]),
        ("bala dewe, wola, do muna mina", 3, [130, 150, 128, 140, 112, 118, 120, 158, 135, 145, 102]),
        ("udila moni, ali nabi danu lina", 3, [130, 165, 150, 190, 145, 150, 175, 155, 180, 165, 200, 185]),
        ("ana, wadi bi wo", 1.7f, [140, 150, 135, 165, 150, 185, 150, 110]),
    ];

    /// <summary>
    /// Scenes count from 1, so scene 1 reads row 0. Story needs a row for each scene up to
    /// Intro.SceneCount; a missing one throws when that clip is made, not when SoundTable is built.
    /// </summary>
    public static Wave Narration(Synth s, int scene)
    {
        var (words, seconds, tune) = Story[scene - 1];
        // The same length goes to the voice and to the pitch curve, so the tune ends with the
        // words.
        return Storyteller.Say(s, words, seconds, s.Waver(seconds, tune, 4.5f, 0.03f)).InRoom(0.1f);
    }

    /// <summary>A word or two as someone starts to speak. It has to suit any of the cast.</summary>
    public static Wave Talk(Synth s)
    {
        // Words and tune are chosen as a pair. The type has to be spelled out because the compiler
        // cannot infer an array type from the bracketed lists.
        var (words, tune) = s.ByTake<(string, float[])>(
            ("bala bi", [180, 225, 190, 240]),
            ("mademo", [200, 240, 205, 165]),
            ("yalaba", [190, 250, 215, 180]),
            ("nudila", [175, 190, 235, 200]),
            ("wabeda", [215, 185, 205, 245]));
        return new Throat(Size: 1.1f).Say(s, words, 0.42f, tune).InRoom(0.08f);
    }

    /// <summary>More of a fairground "whoa" than a scream: nobody gets hurt.</summary>
    public static Wave Scream(Synth s) => Wave.Mix(
        (0, 1, Yell(s, Woman, s.ByTake("waaaaao", "aaaaaii", "woooaaa"), 430)),
        (s.Between(0.04f, 0.1f), 0.8f, Yell(s, Man, "wooaaao", 235)),
        (s.Between(0.12f, 0.2f), 0.45f, Yell(s, Child, "wiiiiii", 560))).InRoom(0.15f);

    /// <summary>
    /// The take picks the starting note and the ratios bend it upwards: from 392 the whistle climbs
    /// through about 451 and 588 to 666.
    /// </summary>
    public static Wave Hop(Synth s) => Wave.Mix(
        (0, 1, s.SlideWhistle(0.2f, Curve.Times([1, 1.15f, 1.5f, 1.7f], s.ByTake(392, 440, 523, 587)))),
        (0, 0.5f, s.Whoosh(0.2f, 700, 2200)));

    /// <summary>A cushion and a happy note, so that a busload boarding plays a little tune.</summary>
    public static Wave Sit(Synth s) => Wave.Mix(
        (0, 0.8f, Thump(140, 0.15f)),
        (0, 0.3f, s.Puff(700, 0.1f, attack: 0.005f)),
        (0.015f, 1, Instruments.Balafon(s, s.ByTake("f5", "g5", "a5", "c5", "d5"))));

    /// <summary>
    /// Four pitches match the four takes in SoundTable, so a pile of bags knocks out different
    /// notes.
    /// </summary>
    public static Wave Luggage(Synth s) => Wave.Mix(
        (0, 1, s.Wood(s.ByTake(294, 349, 392, 440), 0.11f)),
        (0, 0.6f, Thump(150, 0.1f)));

    public static Wave StepOff(Synth s) => Drums.Darbuka(s, s.ByTake("O", "T", "D", "O", "S")).InRoom(0.1f, 0.3f);

    /// <summary>
    /// Length and pitch are each drawn once per yell. The curve rises to 1.2 times the given pitch
    /// and sinks to 0.78, so 430 would peak at 516 and end near 335, before the random shift.
    /// </summary>
    private static Wave Yell(Synth s, Throat throat, string letters, float hertz)
    {
        var seconds = s.About(0.85f, 0.15f);
        var tune = Curve.Times([0.75f, 1.1f, 1.2f, 1.15f, 1, 0.78f], s.About(hertz, 0.1f));
        return throat.Say(s, letters, seconds, s.Waver(seconds, tune, 7, 0, 0.04f)).Fade(0, 0.35f);
    }
}
