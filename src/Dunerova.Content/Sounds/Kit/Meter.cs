namespace Dunerova.Content;

/// <summary>Measures sound, so that it can be balanced by number.</summary>
public static class Meter
{
    /// <summary>About the time over which the ear adds sound up.</summary>
    private const int Window = Wave.Rate / 10;

    /// <summary>The ear, and a small speaker, make little of what lies under about 140 Hz.</summary>
    private const float RumbleTracking = 0.02f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }

        return peak;
    }

    /// <summary>The RMS level of the loudest tenth of a second of a mono sound.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (loudest, energy, rumble) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += RumbleTracking * (samples[i] - rumble);
            energy += (samples[i] - rumble) * (samples[i] - rumble);
            if (energy > loudest)
                loudest = energy;
            if ((i + 1) % Window == 0)
                energy = 0;
        }

        return MathF.Sqrt(loudest / Window);
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float level) => 20 * MathF.Log10(level);
}
