namespace Dunerova.Engine;

/// <summary>Plays one clip of its own and any number of one-shots, all under its volume, pitch and mute.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying => voice is { IsOver: false };

    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = World.Current.Mixer.Start(new Voice(this, Clip, gain: 1, isOneShot: false));
    }

    public void Stop() => voice?.IsOver = true;

    public void PlayOneShot(AudioClip clip, float volume) =>
        World.Current.Mixer.Start(new Voice(this, clip, volume, isOneShot: true));
}
