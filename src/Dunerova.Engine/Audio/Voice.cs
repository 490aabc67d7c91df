namespace Dunerova.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float gain, bool isOneShot)
{
    private double position;
    private float? level;

    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsOver { get; set; }

    /// <summary>Adds the next stretch of the clip to an interleaved stereo buffer.</summary>
    public void MixInto(Span<float> output)
    {
        // Music waits until it has been made; an effect that late would only confuse.
        IsOver |= source.IsDestroyed || (isOneShot && !clip.IsReady);
        if (IsOver || !clip.IsReady)
            return;

        var (samples, channels) = (clip.Samples, clip.Channels);
        var length = samples.Length / channels;
        var loops = source.Loop && !isOneShot && length > 0;
        var pitch = MathF.Max(source.Pitch, 0);

        // The level glides across the buffer, so that a change of volume does not click.
        var target = source.Mute ? 0 : source.Volume * gain / AudioClip.FullScale;
        var current = level ?? target;
        var glide = (target - current) / (output.Length / 2);
        level = target;

        for (var i = 0; i < output.Length; i += 2, position += pitch, current += glide)
        {
            if (position >= length && !loops)
            {
                IsOver = true;
                return;
            }

            if (position >= length)
                position %= length;

            var frame = (int)position;
            var here = frame * channels;
            var next = (frame + 1 < length ? frame + 1 : loops ? 0 : frame) * channels;
            var between = (float)(position - frame);
            output[i] += current * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += current * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);
        }
    }
}
