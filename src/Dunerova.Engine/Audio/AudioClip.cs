namespace Dunerova.Engine;

/// <summary>A sound, synthesised on first need. Samples are interleaved, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, Func<float[]> makeSamples, int channels = 1)
{
    private readonly Lazy<float[]> samples = new(makeSamples);
    private bool ordered;

    public string Name => name;
    public int Channels => channels;

    /// <summary>Makes the sound now if need be, which can take a while.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the sound made in the background.</summary>
    public void Prepare()
    {
        if (ordered || !Workshop.IsOpen)
            return;

        ordered = true;
        Workshop.OrderSound(() => _ = Samples);
    }
}
