namespace Dunerova.Engine;

/// <summary>A sound, synthesised on first need. Samples are interleaved, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, Func<float[]> makeSamples, int channels = 1)
{
    /// <summary>Samples are made from -1 to 1 and kept as 16-bit numbers, in half the memory.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Pack(makeSamples()));
    private bool ordered;

    public string Name => name;
    public int Channels => channels;

    /// <summary>Makes the sound now if need be, which can take a while.</summary>
    public short[] Samples => samples.Value;

    public float Seconds => (float)Samples.Length / channels / Mixer.SampleRate;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the sound made in the background.</summary>
    public void Prepare()
    {
        if (ordered || !Workshop.IsOpen)
            return;

        ordered = true;
        Workshop.OrderSound(() => _ = Samples);
    }

    private static short[] Pack(float[] levels)
    {
        var packed = new short[levels.Length];
        for (var i = 0; i < packed.Length; i++)
            packed[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * FullScale);
        return packed;
    }
}
