/*
 * Checks the table of sounds for completeness, level, clean ends, looping and length, and then the
 * mix heard in a running race. The tests on clips read the shared static table and measure samples
 * scaled by Levels. The race test instead collects the mixer's output tick by tick through Record.
 */
namespace Dunerova.Game.Tests;

public sealed class SoundTableTests
{
    private static readonly AudioClips[] Table = SoundTable.Create();

    [Fact]
    public void The_table_holds_exactly_the_sounds_that_the_game_names()
    {
        var constants = typeof(Sound).GetFields().Select(field => (string)field.GetValue(null)!);
        var speeches = Enumerable.Range(1, Intro.SceneCount).Select(Sound.Speech);

        // Both sides are sorted but keep duplicates, so a missing, surplus or doubled row fails.
        Assert.Equal(constants.Concat(speeches).Order(), Table.Select(row => row.name).Order());
    }

    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        Assert.All(Table.SelectMany(row => row.audioClips), clip =>
        {
            var levels = Levels(clip);
            // The limits hold for both directions of the wave. An average away from zero would
            // waste headroom, and a clip that starts or stops away from zero makes an audible
            // jump.
            Assert.True(Meter.Peak(levels) is > 0.2f and < 0.9f, $"{clip.Name} peaks at {Meter.Peak(levels)}");
            Assert.True(MathF.Abs(levels.Average()) < 0.002f, $"{clip.Name} is off centre by {levels.Average()}");
            Assert.True(Meter.Peak([.. levels[..2], .. levels[^2..]]) < 0.02f, $"{clip.Name} clicks at an end");
        });
        // At two bytes a sample, the whole table must fit in 48 MiB.
        Assert.InRange(Table.SelectMany(row => row.audioClips).Sum(clip => clip.Samples.Length * sizeof(short)), 0, 48 << 20);
    }

    [Theory]
    [InlineData(Sound.Ingame, 40)]
    [InlineData(Sound.Menu, 40)]
    [InlineData(Sound.Ending, 15)]
    [InlineData(Sound.CityBg, 10)]
    public void A_loop_is_long_enough_and_plays_on_across_its_join(string name, float leastSeconds)
    {
        var clip = Clip(name);
        var levels = Levels(clip);
        // A fiftieth of a second at the mixer's rate, which is 20 ms.
        const int Moment = Mixer.SampleRate / 50;

        Assert.True(clip.Seconds >= leastSeconds);
        // Compares loudness just before and just after the join; 0.4 is 1 / 2.5, so a rise and a
        // drop are treated alike. The next check rules out a loop that fades to silence.
        Assert.InRange(Meter.Rms(levels.AsSpan(^Moment)) / Meter.Rms(levels.AsSpan(0, Moment)), 0.4f, 2.5f);
        Assert.True(Meter.Rms(levels.AsSpan(^Moment)) > 0.01f);
    }

    [Fact]
    public void The_intro_music_outlasts_the_film_and_each_line_of_narration_fits_its_scene()
    {
        Assert.True(Clip(Sound.Intro).Seconds > Intro.SceneCount * IntroTemplate.SceneSeconds);
        for (var scene = 1; scene <= Intro.SceneCount; scene++)
            Assert.True(Clip(Sound.Speech(scene)).Seconds < IntroTemplate.SceneSeconds);
    }

    [Fact]
    public void A_full_bus_hitting_a_wall_stands_out_over_the_music_without_reaching_full_scale()
    {
        // Reads all samples up front, so that any work of producing them is done before the race.
        foreach (var clip in Table.SelectMany(row => row.audioClips))
            _ = clip.Samples;
        using var game = FullBus.Boarding("body11");
        game.StartRace().ClearRoad();
        // Renders and discards three seconds, so the mixer keeps up with the game and the start
        // isn't measured as cruising.
        Record(game, () => game.Wait(3));

        var cruising = Record(game, () => game.Wait(2));
        var crash = Record(game, () =>
        {
            game.DriveInto(SpawnType.Wall);
            game.Wait(4);
        });

        Assert.InRange(Meter.Peak(cruising), 0.1f, 0.45f);
        // With cruising at 0.4, for example, the crash must peak between 0.6 and 0.95.
        Assert.InRange(Meter.Peak(crash), 1.5f * Meter.Peak(cruising), 0.95f);
    }

    private static AudioClip Clip(string name) => Table.Single(row => row.name == name).audioClips[0];

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);

    /// <summary>
    /// Renders one tick of sound after each game tick while play runs. The buffer holds two
    /// channels and is reused, as AddRange copies it. Listen is unsubscribed at the end, or the
    /// next recording would render twice per tick.
    /// </summary>
    private static float[] Record(Driver game, Action play)
    {
        var heard = new List<float>();
        var tick = new float[2 * Mixer.SampleRate / Time.TicksPerSecond];
        game.Ticked += Listen;
        play();
        game.Ticked -= Listen;
        return [.. heard];

        void Listen()
        {
            game.World.Mixer.Render(tick);
            heard.AddRange(tick);
        }
    }
}
