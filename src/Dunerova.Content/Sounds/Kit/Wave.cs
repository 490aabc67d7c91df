using BiQuadFilter = NAudio.Dsp.BiQuadFilter;

namespace Dunerova.Content;

/// <summary>A stretch of mono sound. Its treatments work in place and chain.</summary>
public sealed class Wave(float seconds)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Moving filters are retuned once in this many samples.</summary>
    public const int RetuneInterval = 32;

    /// <summary>The natural logarithm of 1000: a decay time is the time it takes to lose 60 dB.</summary>
    private const float DecayDepth = 6.91f;

    private const float FlatQ = 0.707f;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => seconds;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Layers waves, each starting at its time and peaking at its level.</summary>
    public static Wave Mix(params (float At, float Level, Wave Wave)[] layers)
    {
        var mix = new Wave(layers.Max(layer => layer.At + layer.Wave.Seconds));
        foreach (var (at, level, wave) in layers)
            mix.Add(wave, at, level);
        return mix;
    }

    /// <summary>Adds another wave so that it peaks at <paramref name="level"/>. What does not fit is dropped.</summary>
    public Wave Add(Wave other, float at, float level)
    {
        var gain = level / Meter.Peak(other.Samples);
        var target = Samples.AsSpan(Math.Min(Count(at), Samples.Length));
        for (var i = 0; i < Math.Min(target.Length, other.Samples.Length); i++)
            target[i] += gain * other.Samples[i];
        return this;
    }

    /// <summary>Adds a dying sine, the building block of strings, skins, wood and metal.</summary>
    public Wave Ring(float hertz, float level, float decay)
    {
        var step = Complex.FromPolarCoordinates(Math.Exp(-DecayDepth / (decay * Rate)), Math.Tau * hertz / Rate);
        var point = new Complex(level, 0);
        foreach (ref var sample in Samples.AsSpan(0, Math.Min(Samples.Length, Count(decay))))
        {
            sample += (float)point.Imaginary;
            point *= step;
        }

        return this;
    }

    public Wave Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Makes the level follow a <see cref="Curve"/>.</summary>
    public Wave Shape(params float[] levels)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= levels.At((float)i / Samples.Length);
        return this;
    }

    public Wave Fade(float attack, float release)
    {
        var (rise, fall) = (Math.Min(Count(attack), Samples.Length), Math.Min(Count(release), Samples.Length));
        for (var i = 0; i < rise; i++)
            Samples[i] *= Curve.Smooth((float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Curve.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Starts at once and dies away over the whole length, like something struck.</summary>
    public Wave Struck(float attack = 0.001f)
    {
        var (level, loss) = (1f, MathF.Exp(-DecayDepth / Samples.Length));
        foreach (ref var sample in Samples.AsSpan())
            sample *= level *= loss;
        return Fade(attack, seconds / 10);
    }

    /// <summary>Dips the level so many times a second, at a rate that follows a <see cref="Curve"/>.</summary>
    public Wave Flutter(float[] rate, float depth)
    {
        var turns = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            turns += rate.At((float)i / Samples.Length) / Rate;
            Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * turns));
        }

        return this;
    }

    /// <summary>Rounds the peaks off, which thickens the sound and adds grit.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Meter.Peak(Samples);
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(gain * sample);
        return this;
    }

    public Wave LowPass(float hertz, float q = FlatQ) => Filter(BiQuadFilter.LowPassFilter(Rate, hertz, q));

    public Wave HighPass(float hertz) => Filter(BiQuadFilter.HighPassFilter(Rate, hertz, FlatQ));

    public Wave Band(float hertz, float q) => Filter(BiQuadFilter.BandPassFilterConstantPeakGain(Rate, hertz, q));

    /// <summary>Lifts one region, as the body of an instrument does.</summary>
    public Wave Resonate(float hertz, float q, float decibels) =>
        Filter(BiQuadFilter.PeakingEQ(Rate, hertz, q, decibels));

    /// <summary>A resonant low-pass filter whose cutoff follows a <see cref="Curve"/>.</summary>
    public Wave Sweep(float[] hertz, float q)
    {
        var filter = BiQuadFilter.LowPassFilter(Rate, hertz[0], q);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
                filter.UpdateLowPassFilter(Rate, hertz.At((float)i / Samples.Length), q);
            Samples[i] = filter.Transform(Samples[i]);
        }

        return this;
    }

    /// <summary>A longer copy, with the echo of a small room.</summary>
    public Wave InRoom(float wet, float decay = 0.5f)
    {
        var result = new Wave(seconds + decay / 2).Add(this, 0, 1);
        var room = new Room(decay);
        foreach (ref var sample in result.Samples.AsSpan())
            sample += wet * room.Echo(sample).X;
        return result.Fade(0, decay / 4);
    }

    private Wave Filter(BiQuadFilter filter)
    {
        filter.Transform(Samples, Samples);
        return this;
    }
}
