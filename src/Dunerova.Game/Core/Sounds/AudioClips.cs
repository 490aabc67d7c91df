namespace Dunerova.Game;

/// <summary>A row of the sound table: a name and the variants that it stands for.</summary>
public sealed class AudioClips
{
    public AudioClip[] audioClips = [];
    public string name = "";
    public bool isMusic;
    public float Volume = 1;

    /// <summary>Drops repeats that come too close together, for effects that whole crowds set off.</summary>
    public bool filterManySounds;
}

/// <summary>The seconds left before a filtered effect may play again.</summary>
public sealed class RecentlyPlayedAudioClips
{
    public string name = "";
    public float time;
}
