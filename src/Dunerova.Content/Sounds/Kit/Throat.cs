using NAudio.Dsp;

namespace Dunerova.Content;

/// <summary>A voice: a buzz and some breath, shaped by a mouth that glides from letter to letter.</summary>
/// <param name="Size">Scales the mouth's resonances: 1 is a man, more is a smaller creature, less a larger one.</param>
/// <param name="Rasp">How unevenly the vocal folds beat.</param>
internal sealed record Throat(float Size = 1, float Breath = 0.08f, float Rasp = 0.01f)
{
    private const float MouthSeconds = 0.02f;
    private const float VoiceSeconds = 0.012f;

    private static readonly Vector4 Bandwidths = new(100, 130, 200, 300);

    // An open mouth is louder by itself, so the open vowels are given less voice.
    private static readonly Dictionary<char, Letter> Alphabet = new()
    {
        ['a'] = new(730, 1220, 2550, Voice: 0.55f, Length: 1),
        ['e'] = new(530, 1800, 2500, Voice: 0.8f, Length: 1),
        ['i'] = new(320, 2150, 2850, Voice: 1.3f, Length: 0.9f),
        ['o'] = new(500, 880, 2450, Voice: 0.65f, Length: 1),
        ['u'] = new(340, 780, 2350, Voice: 1, Length: 0.9f),
        ['w'] = new(300, 620, 2250, Voice: 0.5f, Length: 0.55f),
        ['y'] = new(270, 2150, 2950, Voice: 0.5f, Length: 0.55f),
        ['l'] = new(340, 1250, 2750, Voice: 0.5f, Length: 0.5f),
        ['r'] = new(380, 1350, 1900, Voice: 0.3f, Length: 0.35f),
        ['m'] = new(230, 1000, 2200, Voice: 0.45f, Length: 0.65f),
        ['n'] = new(230, 1550, 2600, Voice: 0.45f, Length: 0.6f),
        ['b'] = new(190, 800, 2200, Voice: 0.06f, Length: 0.55f),
        ['d'] = new(190, 1700, 2650, Voice: 0.06f, Length: 0.5f),
        ['h'] = new(600, 1400, 2500, Voice: 0, Length: 0.5f, Air: 2.5f),
        [' '] = new(400, 1400, 2500, Voice: 0.15f, Length: 0.15f),
        [','] = new(400, 1400, 2500, Voice: 0, Length: 2, Air: 0),
    };

    /// <summary>Says the letters in the given time, at a pitch that follows a <see cref="Curve"/>.</summary>
    public Wave Say(Synth synth, string letters, float seconds, params float[] hertz)
    {
        var wave = Buzz(synth, seconds, hertz);
        var mouth = Alphabet[letters[0]].Formants * Size;
        var formants = Enumerable.Range(0, 4).Select(_ => BiQuadFilter.LowPassFilter(Wave.Rate, 1000, 1)).ToArray();
        var samplesPerLength = wave.Samples.Length / letters.Sum(letter => Alphabet[letter].Length);
        var (voice, air, end, i) = (0f, 0f, 0f, 0);
        foreach (var letter in letters.Select(letter => Alphabet[letter]))
        {
            for (end += letter.Length * samplesPerLength; i < MathF.Min(end, wave.Samples.Length); i++)
            {
                if (i % Wave.RetuneInterval == 0)
                {
                    mouth = Vector4.Lerp(mouth, letter.Formants * Size, Wave.RetuneInterval / (MouthSeconds * Wave.Rate));
                    for (var n = 0; n < formants.Length; n++)
                        formants[n].UpdateLowPassFilter(Wave.Rate, mouth[n], mouth[n] / (Bandwidths[n] * Size));
                }

                voice += (letter.Voice - voice) / (VoiceSeconds * Wave.Rate);
                air += (letter.Air - air) / (VoiceSeconds * Wave.Rate);
                var sample = voice * wave.Samples[i] + air * Breath * synth.Between(-1, 1);
                foreach (var formant in formants)
                    sample = formant.Transform(sample);
                wave.Samples[i] = sample;
            }
        }

        return wave.HighPass(90).Resonate(3000 * Size, 0.6f, 8).Fade(0.015f, MathF.Min(seconds / 6, 0.1f));
    }

    /// <summary>The vocal folds open slowly and snap shut, never twice quite alike.</summary>
    private Wave Buzz(Synth synth, float seconds, float[] hertz)
    {
        const float Open = 0.65f;
        const float Closing = 0.04f;
        var wave = new Wave(seconds);
        var (phase, pace, strength) = (0f, 1f, 1f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            phase += pace * hertz.At((float)i / wave.Samples.Length) / Wave.Rate;
            if (phase >= 1)
                (phase, pace, strength) = (phase - 1, synth.About(1, Rasp), synth.About(1, 5 * Rasp));

            var opening = phase / Open;
            var flow = opening < 1 ? opening * (2 - 3 * opening) : MathF.Min((phase - Open) / Closing - 1, 0);
            wave.Samples[i] = strength * flow;
        }

        return wave;
    }

    private sealed record Letter(float First, float Second, float Third, float Voice, float Length, float Air = 1)
    {
        public Vector4 Formants => new(First, Second, Third, 3500);
    }
}
