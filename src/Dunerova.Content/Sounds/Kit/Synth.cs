namespace Dunerova.Content;

/// <summary>The raw sources of sound. Each clip has a synth of its own, and so comes out the same every time.</summary>
/// <param name="take">Which variant of the sound is being made, counted from 0.</param>
public sealed class Synth(string name, int take = 0)
{
    private readonly Random dice = new(name.Aggregate(take, (seed, letter) => seed * 31 + letter));

    public float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

    /// <summary>A value that is off by up to the given share.</summary>
    public float About(float value, float spread = 0.06f) => value * Between(1 - spread, 1 + spread);

    public T Any<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>A different one of the choices for each variant.</summary>
    public T ByTake<T>(params T[] choices) => choices[take % choices.Length];

    public Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = Between(-1, 1);
        return wave;
    }

    /// <summary>A tone whose pitch follows a <see cref="Curve"/>.</summary>
    /// <param name="harmonics">The level of each harmonic; a pure sine if left out.</param>
    public static Wave Tone(float seconds, float[] hertz, params float[] harmonics)
    {
        var wave = new Wave(seconds);
        var levels = harmonics.Length > 0 ? harmonics : [1];
        var turns = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            // Each harmonic's sine follows from the two below it.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (float)(turns - (int)turns));
            var below = 0f;
            foreach (var level in levels)
            {
                wave.Samples[i] += level * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }

            turns += hertz.At((float)i / wave.Samples.Length) / Wave.Rate;
        }

        return wave;
    }

    /// <summary>A pitch curve with vibrato added, whose depth (a share of the pitch) is a curve too.</summary>
    public float[] Waver(float seconds, float[] hertz, float rate, params float[] depth)
    {
        var curve = new float[(int)(seconds * 300) + 2];
        var pace = About(rate) * seconds * MathF.Tau;
        for (var i = 0; i < curve.Length; i++)
        {
            var progress = i / (curve.Length - 1f);
            curve[i] = hertz.At(progress) * (1 + depth.At(progress) * MathF.Sin(pace * progress));
        }

        return curve;
    }

    /// <summary>A curve that wanders at random.</summary>
    public float[] Wander(int points, float low, float high) =>
        [.. Enumerable.Range(0, points).Select(_ => Between(low, high))];

    /// <summary>Many small sounds at random times, thinning out and growing fainter: debris, drops, coins.</summary>
    public Wave Scatter(int count, float seconds, Func<Wave> piece) => Wave.Mix(
    [
        .. from index in Enumerable.Range(0, count)
           let progress = (index + Between(0, 0.9f)) / count
           select (seconds * MathF.Pow(progress, 1.5f), Between(0.5f, 1) * (1 - 0.8f * progress), piece()),
    ]);

    /// <summary>A sound repeated at an even pace.</summary>
    public Wave Repeat(int count, float interval, Func<Wave> piece) =>
        Wave.Mix([.. Enumerable.Range(0, count).Select(index => (index * interval, Between(0.7f, 1), piece()))]);
}
