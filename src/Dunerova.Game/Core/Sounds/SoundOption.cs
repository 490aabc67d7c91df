namespace Dunerova.Game;

/// <summary>The player's sound choice as it is saved in <see cref="PlayerData.soundOptions"/>.</summary>
public static class SoundOption
{
    public const string All = "music1;sound1";
    public const string SoundOnly = "music0;sound1";
    public const string MusicOnly = "music1;sound0";
    public const string None = "music0;sound0";

    public static string Of(bool music, bool sound) => $"music{(music ? 1 : 0)};sound{(sound ? 1 : 0)}";

    /// <summary>The <see cref="SoundMode"/> that an option stands for, or null for any other text.</summary>
    public static string? ModeOf(string option) => option switch
    {
        All => SoundMode.All,
        SoundOnly => SoundMode.Sound,
        MusicOnly => SoundMode.Music,
        None => SoundMode.None,
        _ => null,
    };
}

/// <summary>What <see cref="SoundManager.Unmute"/> lets the player hear.</summary>
public static class SoundMode
{
    public const string All = "all";
    public const string Sound = "sound";
    public const string Music = "music";
    public const string None = "none";

    public static bool HasMusic(string mode) => mode is All or Music;

    public static bool HasEffects(string mode) => mode is All or Sound;
}
