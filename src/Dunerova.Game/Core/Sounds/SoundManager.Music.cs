/*
 * Fades music in and out over two sources and bends its pitch. Play calls PlayMusic, which goes
 * through CrossFade to the Fade routine; that swaps the sources and starts one fadeSource for
 * each. Volume and pitch changes both run on Ramp, and their routines are kept in fields so that a
 * newer change can stop an older one before both write to the same source. Pause uses SilenceMusic
 * and ResumeMusic after stopping the fades itself.
 */
namespace Dunerova.Game;

// Music plays on two sources that take turns, so that one piece can fade into the next.
public sealed partial class SoundManager
{
    private const int NoMusicYet = -1;
    private const float FadeSeconds = 0.5f;
    private const float FirstMusicDelay = 0.5f;
    private const float FirstMusicFadeSeconds = 0.1f;
    private const float PitchReturnSeconds = 0.3f;

    public AudioSource[] musicSources = [];

    /// <summary>The name of the music last started; empty after <see cref="StopMusic"/>.</summary>
    public string currentMusic = "";

    public bool musicMuted;

    /// <summary>
    /// Flips between 0 and 1 once music has started, so musicSources needs two entries.
    /// </summary>
    private int currentMusicSource = NoMusicYet;
    /// <summary>
    /// Kept so that ResumeMusic can fade back to the volume of the piece last started.
    /// </summary>
    private float currentMusicMaxVolume;
    private Routine? _curSourceFadeRoutine;
    private Routine? _newSourceFadeRoutine;
    private Routine? _sourceSlowRoutine;
    private Routine? _sourceFastRoutine;

    private AudioSource? MusicSource => currentMusicSource == NoMusicYet ? null : musicSources[currentMusicSource];

    public void PlayMusic(AudioClips clip, float plusDelay)
    {
        if (clip.audioClips.Length == 0)
            return;

        // Set before any delay has passed, so Play ignores a repeated request for a piece that is
        // still waiting to start.
        currentMusic = clip.name;
        currentMusicMaxVolume = clip.Volume;
        var variant = Rng.Pick(clip.audioClips);
        if (currentMusicSource == NoMusicYet)
        {
            // CrossFade does nothing while there is no current source, so one is chosen first.
            // Fade then swaps, and the first piece sounds on source 1.
            currentMusicSource = 0;
            CrossFade(variant, clip.Volume, FirstMusicFadeSeconds, plusDelay + FirstMusicDelay);
        }
        else
        {
            CrossFade(variant, clip.Volume, FadeSeconds, plusDelay);
        }
    }

    public void CrossFade(AudioClip clipToPlay, float maxVolume, float fadingTime, float delay_before_crossFade)
    {
        if (MusicSource is not null)
            StartRoutine(Fade(clipToPlay, maxVolume, fadingTime, delay_before_crossFade));
    }

    public void StopMusic()
    {
        // With the name cleared, Play will start the same piece again when asked.
        currentMusic = "";
        if (MusicSource is not { } source)
            return;

        // The previous piece may still be fading out, and would otherwise play on at that volume.
        StopFades();
        _curSourceFadeRoutine = StartRoutine(fadeSource(musicSources[1 - currentMusicSource], 0, FadeSeconds));
        _newSourceFadeRoutine = StartRoutine(fadeSource(source, 0, FadeSeconds));
    }

    /// <summary>Bends the music's pitch, for slow-motion moments and the way back from them.</summary>
    public void SlowMusic(float endPitch, float duration, bool thenSlowtoOne = false)
    {
        if (MusicSource is not { } source)
            return;

        StopPitchRamps();
        _sourceSlowRoutine = StartRoutine(slowSource(source, endPitch, duration));
    }

    /// <summary>Jumps to a pitch and eases back to normal after <paramref name="duration"/>.</summary>
    public void FastMusic(float endPitch, float duration)
    {
        if (MusicSource is not { } source)
            return;

        StopPitchRamps();
        source.Pitch = endPitch;
        // The raised or lowered pitch holds for the whole duration; the way back to 1 then takes
        // PitchReturnSeconds more.
        _sourceFastRoutine = StartRoutine(fastSource(duration));
    }

    private void SilenceMusic()
    {
        // Only the volume drops, so the sources keep their place in the piece. A fade still
        // running would raise it again, which is why Pause stops the fades first.
        foreach (var source in musicSources)
            source.Volume = 0;
    }

    private void ResumeMusic()
    {
        if (MusicSource is not { } source)
            return;

        if (!musicMuted && !source.IsPlaying)
            source.Play();
        _newSourceFadeRoutine = StartRoutine(fadeSource(source, currentMusicMaxVolume, FadeSeconds));
    }

    private void StopFades()
    {
        _curSourceFadeRoutine?.Stop();
        _newSourceFadeRoutine?.Stop();
    }

    private void StopPitchRamps()
    {
        _sourceSlowRoutine?.Stop();
        _sourceFastRoutine?.Stop();
    }

    private IEnumerable<Wait> Fade(AudioClip clip, float maxVolume, float seconds, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var outgoing = musicSources[currentMusicSource];
        // The swap waits until the delay is over, so until then the other methods still act on the
        // old piece.
        currentMusicSource = 1 - currentMusicSource;
        var incoming = musicSources[currentMusicSource];
        incoming.Clip = clip;
        incoming.Loop = true;
        incoming.Volume = 0;
        incoming.Pitch = 1; // Its last piece may have been replaced in the middle of a slow-motion moment.
        incoming.Play();

        // Older fades would go on writing volumes to these same two sources.
        StopFades();
        _curSourceFadeRoutine = StartRoutine(fadeSource(outgoing, 0, seconds));
        _newSourceFadeRoutine = StartRoutine(fadeSource(incoming, maxVolume, seconds));
    }

    private IEnumerable<Wait> fadeSource(AudioSource source, float endVolume, float seconds)
    {
        // The mute is read once, as the fade begins. A muted piece therefore heads for 0 and is
        // stopped at the end.
        endVolume = musicMuted ? 0 : Math.Clamp(endVolume, 0, 1);
        foreach (var wait in Ramp(source.Volume, endVolume, seconds, volume => source.Volume = volume))
            yield return wait;

        if (endVolume == 0)
            source.Stop();
    }

    private static IEnumerable<Wait> slowSource(AudioSource source, float endPitch, float seconds) =>
        Ramp(source.Pitch, endPitch, seconds, pitch => source.Pitch = pitch);

    private IEnumerable<Wait> fastSource(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Stored as the slow routine so that StopPitchRamps can also interrupt the return to
        // normal pitch.
        _sourceSlowRoutine = StartRoutine(slowSource(musicSources[currentMusicSource], 1, PitchReturnSeconds));
    }

    private static IEnumerable<Wait> Ramp(float from, float to, float seconds, Action<float> apply)
    {
        var start = Time.Now;
        // Progress follows elapsed time, not frames: from 0 to 0.8 in 0.5 seconds, the value at
        // 0.25 seconds is 0.4. Equal ends or a duration of 0 skip the loop, and with it the
        // division by seconds.
        while (from != to && Time.Now - start < seconds)
        {
            apply(float.Lerp(from, to, (float)(Time.Now - start) / seconds));
            yield return Wait.Frame;
        }

        // The last frame in the loop falls short of the end, so the exact value is set here.
        apply(to);
    }
}
