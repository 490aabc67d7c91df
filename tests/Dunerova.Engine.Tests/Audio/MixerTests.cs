/*
 * Renders a few frames straight from the mixer and compares the samples, so no sound device is
 * involved. The output is interleaved stereo, of which LeftChannel keeps the even positions.
 */
namespace Dunerova.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// At pitch 0.5 the source moves half a sample per frame, and the values between are
    /// interpolated: 0.1, 0.15, 0.2. Without a loop the three samples are followed by silence.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, new[] { 0.1f, 0.2f, 0.3f, 0, 0 })]
    [InlineData(0.5f, 1, true, new[] { 0.05f, 0.1f, 0.15f, 0.05f, 0.1f })]
    [InlineData(1, 0.5f, true, new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })]
    public void A_source_plays_at_its_volume_and_pitch(float volume, float pitch, bool loop, float[] expected)
    {
        var source = Spawn().Add(new AudioSource { Clip = Ready(0.1f, 0.2f, 0.3f), Volume = volume, Pitch = pitch, Loop = loop });

        source.Play();

        Assert.Equal(expected, LeftChannel(5), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_losing_focus_holds_them()
    {
        var source = Spawn().Add<AudioSource>();
        for (var i = 0; i < 50; i++)
            source.PlayOneShot(Ready(0.9f, -0.9f), volume: 1);

        // The clips are only two samples long, so they can sound afterwards only if the silent
        // frames did not use them up.
        Run.World.SetFocus(false);
        Assert.Equal([0, 0], LeftChannel(2));
        Run.World.SetFocus(true);
        Assert.All(LeftChannel(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 0.999f));
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] LeftChannel(int frames)
    {
        var output = new float[frames * 2];
        Run.World.Mixer.Render(output);
        return [.. output.Where((_, index) => index % 2 == 0)];
    }
}
