namespace Dunerova.Game;

/// <summary>Plays every effect and piece of music by name.</summary>
public sealed partial class SoundManager : Component
{
    private const float RepeatFilterSeconds = 0.05f;

    public AudioClips[] allSounds = [];
    public AudioSource effectsSource = null!;

    private RecentlyPlayedAudioClips[] recentlyPlayedAudioClips = [];
    private float effectsSourceVolume;
    private bool silenced;

    /// <summary>Plays the named effect or music. A name that is not in the table does nothing.</summary>
    public void Play(string whatToPlay, float plusDelay = 0)
    {
        if (Find(whatToPlay) is not { } entry)
            return;

        if (entry.isMusic)
        {
            if (currentMusic != whatToPlay)
                PlayMusic(entry, plusDelay);
        }
        else if (!entry.filterManySounds || PassesRepeatFilter(whatToPlay))
        {
            if (plusDelay == 0)
                PlaySound(entry);
            else
                PlaySoundWithDelay(entry, plusDelay);
        }
    }

    public void PlaySound(AudioClips clip)
    {
        if (clip.audioClips.Length > 0)
            effectsSource.PlayOneShot(Rng.Pick(clip.audioClips), clip.Volume);
    }

    public void PlaySoundWithDelay(AudioClips clip, float delay) => After(delay, () => PlaySound(clip));

    /// <summary>Silences everything while the options window is open, and brings it back afterwards.</summary>
    public void Pause(bool how)
    {
        Log.Info($"SoundManager Pause - {how}");
        StopFades();
        if (how)
        {
            // Pausing twice must not remember the silence as the volume to return to.
            if (!silenced)
                effectsSourceVolume = effectsSource.Volume;
            effectsSource.Volume = 0;
            SilenceMusic();
        }
        else
        {
            effectsSource.Volume = effectsSourceVolume;
            ResumeMusic();
        }

        silenced = how;
    }

    /// <summary>Applies a <see cref="SoundMode"/>. Music that is playing follows at its next fade.</summary>
    public void Unmute(string what)
    {
        Log.Info($"Unmute - {what}");
        effectsSource.Mute = !SoundMode.HasEffects(what);
        musicMuted = !SoundMode.HasMusic(what);
    }

    protected override void OnCreate()
    {
        effectsSourceVolume = effectsSource.Volume;
        recentlyPlayedAudioClips =
        [
            .. from entry in allSounds
               where entry.filterManySounds
               select new RecentlyPlayedAudioClips { name = entry.name },
        ];
    }

    protected override void OnFrame()
    {
        foreach (var recent in recentlyPlayedAudioClips)
        {
            if (recent.time > 0)
                recent.time -= Time.Delta;
        }
    }

    private AudioClips? Find(string name)
    {
        foreach (var entry in allSounds)
        {
            if (entry.name == name)
                return entry;
        }

        return null;
    }

    private bool PassesRepeatFilter(string name)
    {
        foreach (var recent in recentlyPlayedAudioClips)
        {
            if (recent.name == name && recent.time <= 0)
            {
                recent.time = RepeatFilterSeconds;
                return true;
            }
        }

        return false;
    }
}
