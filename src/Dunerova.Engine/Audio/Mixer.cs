namespace Dunerova.Engine;

/// <summary>Sums the playing voices. The game starts them on the main thread; the audio device pulls on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;

    /// <summary>Above this level the mix is bent towards full scale instead of being cut off.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.99f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    internal bool Suspended { get; set; }

    /// <summary>Leaves a sample below the knee as it is, and bends a louder one towards the ceiling.</summary>
    public static float SoftLimit(float sample, float knee, float ceiling)
    {
        var headroom = ceiling - knee;
        var excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    /// <summary>Fills an interleaved stereo buffer with the next stretch of sound.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (Suspended)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref var sample in output)
            sample = SoftLimit(sample, Knee, Ceiling);
    }

    internal Voice Start(Voice voice)
    {
        voice.Clip.Prepare();
        lock (gate)
        {
            voices.RemoveAll(playing => playing.IsOver);
            if (voices.Count >= MostVoices && voices.Find(playing => playing.IsOneShot) is { } oldest)
                voices.Remove(oldest);
            voices.Add(voice);
        }

        return voice;
    }
}
