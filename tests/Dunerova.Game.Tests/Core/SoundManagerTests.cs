/*
 * Checks how the sound manager cross-fades music, stops it, brings sound back after a pause and
 * bends the pitch. The constructor puts one effects source and two music sources under a node,
 * starts "calm" and lets a second pass, so the tests begin with a piece already playing. Each test
 * then calls the manager, moves the game's time on with game.Wait, and looks at the sources
 * directly or through Heard.
 */
namespace Dunerova.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Driver game = new();
    private readonly SoundManager sounds;

    public SoundManagerTests()
    {
        var node = new Node("sounds");
        sounds = node.Add(new SoundManager
        {
            allSounds = [Music("calm", 0.8f), Music("wild", 0.5f)],
            effectsSource = node.Add(new AudioSource { Volume = 0.7f }),
            musicSources = [node.Add<AudioSource>(), node.Add<AudioSource>()],
        });
        game.World.Add(node);
        sounds.Play("calm");
        game.Wait(1);
    }

    /// <summary>
    /// Reads the sources afresh at each use and skips silent ones, so a piece still fading out
    /// counts as a second entry until its source stops.
    /// </summary>
    private IEnumerable<(string, float)> Heard =>
        sounds.musicSources.Where(source => source.IsPlaying).Select(source => (source.Clip!.Name, source.Volume));

    public void Dispose() => game.Dispose();

    [Fact]
    public void New_music_fades_in_over_the_old_and_asking_again_does_not_restart_it()
    {
        sounds.Play("wild");
        game.Wait(0.25f);
        Assert.Equal(2, Heard.Count());

        // Asked for again at 0.25 seconds. By the check at 0.55 seconds a fade begun anew would be
        // only 0.3 seconds old, and "calm" could still be heard.
        sounds.Play("wild");
        game.Wait(0.3f);
        Assert.Equal([("wild", 0.5f)], Heard);
    }

    [Fact]
    public void Stopping_in_the_middle_of_a_cross_fade_silences_both_pieces()
    {
        sounds.Play("wild");
        game.Wait(0.2f);

        sounds.StopMusic();
        game.Wait(1);

        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(SoundMode.All, 1, false)]
    [InlineData(SoundMode.Sound, 0, false)]
    [InlineData(SoundMode.Music, 1, true)]
    public void After_a_pause_the_sound_comes_back_as_chosen(string mode, int piecesPlaying, bool effectsMuted)
    {
        sounds.Pause(true);
        // Paused twice but resumed once: the single Pause(false) has to bring everything back, so
        // pauses must not add up.
        sounds.Pause(true);
        sounds.Unmute(mode);
        sounds.Pause(false);
        game.Wait(1);

        // Repeating the pair 0 times gives an empty sequence, so the same check covers the silent
        // case.
        Assert.Equal(Enumerable.Repeat(("calm", 0.8f), piecesPlaying), Heard);
        Assert.Equal((0.7f, effectsMuted), (sounds.effectsSource.Volume, sounds.effectsSource.Mute));
    }

    [Fact]
    public void Slow_motion_calls_off_a_return_to_normal_pitch_and_does_not_outlast_its_music()
    {
        sounds.FastMusic(1.3f, 0.5f);
        sounds.SlowMusic(0.76f, 0.3f);
        game.Wait(2);
        Assert.Equal(0.76f, sounds.musicSources.Single(source => source.IsPlaying).Pitch);

        // There are two music sources, so after two changes of piece a source that was slowed may
        // be in use again. Its pitch must then be 1, not 0.76.
        foreach (var piece in new[] { "wild", "calm" })
        {
            sounds.Play(piece);
            game.Wait(1);
        }

        Assert.Equal(1, sounds.musicSources.Single(source => source.IsPlaying).Pitch);
    }

    private static AudioClips Music(string name, float volume) =>
        new() { name = name, isMusic = true, Volume = volume, audioClips = [new AudioClip(name, () => new float[64])] };
}
