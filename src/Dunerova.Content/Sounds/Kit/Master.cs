namespace Dunerova.Content;

/// <summary>The last touches to an effect. All come out about equally loud, for the table to balance.</summary>
internal static class Master
{
    /// <summary>No sample of any clip goes beyond this.</summary>
    public const float Ceiling = 0.89f;

    private const float Loudness = 0.22f;

    /// <summary>A tail this far under the peak is not worth keeping.</summary>
    private const float Inaudible = 0.002f;

    public static float[] Finish(Wave wave)
    {
        wave.Fade(0.0015f, 0).HighPass(40);
        var peak = Meter.Peak(wave.Samples);
        var audible = Array.FindLastIndex(wave.Samples, sample => MathF.Abs(sample) > peak * Inaudible) + 1;
        var trimmed = new Wave((float)audible / Wave.Rate).Add(wave, 0, 1).Fade(0, 0.012f);
        var gain = MathF.Min(Loudness / Meter.Loudness(trimmed.Samples), Ceiling / Meter.Peak(trimmed.Samples));
        return trimmed.Gain(gain).Samples;
    }
}
