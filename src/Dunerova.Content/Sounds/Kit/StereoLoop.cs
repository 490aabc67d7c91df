namespace Dunerova.Content;

/// <summary>Interleaved stereo in a ring: what runs over the end carries on at the start, leaving no seam.</summary>
internal sealed class StereoLoop(float seconds)
{
    private const float DampingSeconds = 0.09f;
    private const float FinishedRms = 0.14f;

    /// <summary>The few peaks above this level are bent to stay under <see cref="Master.Ceiling"/>.</summary>
    private const float Knee = 0.6f;

    private readonly float[] samples = new float[2 * Wave.Count(seconds)];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="dampAfter">When a hand stops the sound.</param>
    public void Add(Wave wave, float at, float gain, float pan, float? dampAfter = null)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var damping = Wave.Count(DampingSeconds);
        var length = Math.Min(wave.Samples.Length, Wave.Count(dampAfter ?? wave.Seconds) + damping);
        var fading = dampAfter is null ? 1 : damping;
        var place = (2 * Wave.Count(at) + samples.Length) % samples.Length;
        for (var i = 0; i < length; i++)
        {
            var sample = gain * wave.Samples[i];
            if (length - i < fading)
                sample *= Curve.Smooth((float)(length - i) / fading);
            samples[place] += left * sample;
            samples[place + 1] += right * sample;
            place = place + 2 < samples.Length ? place + 2 : 0;
        }
    }

    /// <summary>Puts the loop in a room and brings it to the level that all music shares.</summary>
    public float[] Finish(float wet, float decay)
    {
        Reverberate(wet, decay);
        var gain = FinishedRms / Meter.Rms(samples);
        foreach (ref var sample in samples.AsSpan())
            sample = Mixer.SoftLimit(gain * sample, Knee, Master.Ceiling);
        StartAtQuietFrame();
        return samples;
    }

    private void Reverberate(float wet, float decay)
    {
        const float BassTracking = 0.04f;
        var room = new Room(decay);
        var bass = 0f;

        // The room hears the end first, so that its echo lies over the start. The bass stays dry, or it would boom.
        for (var i = -2 * Wave.Count(decay); i < samples.Length; i += 2)
        {
            var place = i < 0 ? i + samples.Length : i;
            var middle = (samples[place] + samples[place + 1]) / 2;
            bass += BassTracking * (middle - bass);
            var echo = wet * room.Echo(middle - bass);
            if (i < 0)
                continue;

            samples[i] += echo.X;
            samples[i + 1] += echo.Y;
        }
    }

    /// <summary>Turns the ring back a moment, to where both channels pass zero, so that starting it cannot click.</summary>
    private void StartAtQuietFrame()
    {
        var frames = Enumerable.Range(Wave.Count(0.015f), Wave.Count(0.05f))
            .MinBy(back => Meter.Peak(samples.AsSpan(samples.Length - 2 * back - 2, 4)));
        var tail = samples[^(2 * frames)..];
        Array.Copy(samples, 0, samples, tail.Length, samples.Length - tail.Length);
        tail.CopyTo(samples, 0);
    }
}
