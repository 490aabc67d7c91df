/*
 * Ties each sound name to a recipe, a volume and a number of takes. Building Rows only creates
 * AudioClip objects that hold a function; the synthesis waits until a clip is prepared or needed.
 * Effect, Music and Loop make the rows: effects pass through Master.Finish as a Wave, while music
 * and the street loop deliver finished stereo samples. SoundCheck calls Prepare on the first
 * frame, and Create hands out the same rows, so clips prepared in one place are ready in the
 * other.
 */
namespace Dunerova.Content;

/// <summary>Every sound of the game by name. Each clip is made once per process, when first needed.</summary>
public static class SoundTable
{
    // The rows stand in the order in which a player first hears them, which is the order in which they are made.
    private static readonly AudioClips[] Rows =
    [
        Effect(Sound.Click, MenuSounds.Click, 0.55f, takes: 3, filtered: true),
        Music(Sound.Ingame, 0.32f),
        Effect(Sound.Transition, MenuSounds.Curtain, 0.4f, filtered: true),
        Effect(Sound.Search, MenuSounds.Flourish, 0.4f),
        Effect(Sound.GearSmall, MenuSounds.PanelSlide, 0.16f, takes: 3, filtered: true),
        Music(Sound.Intro, 0.29f),
        .. Enumerable.Range(1, Intro.SceneCount)
            .Select(scene => Effect(Sound.Speech(scene), synth => RiderSounds.Narration(synth, scene), 0.55f)),

        // The town
        Effect(Sound.TaskSmall, MenuSounds.Welcome, 0.35f),
        Effect(Sound.TaskShort, MenuSounds.Reminder, 0.4f),
        Effect(Sound.TaskNew, MenuSounds.News, 0.55f, filtered: true),
        Effect(Sound.Talk, RiderSounds.Talk, 0.45f, takes: 5, filtered: true),
        Effect(Sound.EngineWork, BusSounds.Idle, 0.35f),
        Music(Sound.Menu, 0.28f),

        // Boarding
        Effect(Sound.EngineGo, BusSounds.PullAway, 0.45f, takes: 3, filtered: true),
        Effect(Sound.HornShort, BusSounds.ShortHorn, 0.5f),
        Effect(Sound.HornLong, BusSounds.LongHorn, 0.5f),
        Effect(Sound.Onstop, BusSounds.Brake, 0.4f, takes: 2),
        Effect(Sound.Fly, RiderSounds.Hop, 0.28f, takes: 4, filtered: true),
        Effect(Sound.Sit, RiderSounds.Sit, 0.5f, takes: 5, filtered: true),
        Effect(Sound.SitSmall, RiderSounds.Luggage, 0.45f, takes: 4, filtered: true),
        Loop(Sound.CityBg, Street.Ambience, 0.24f),

        // The road
        Effect(Sound.Acc, BusSounds.Boost, 0.5f, takes: 2, filtered: true),
        Effect(Sound.Dodge, BusSounds.Swerve, 0.4f, takes: 2),
        Effect(Sound.Jump, BusSounds.BigJump, 0.65f, takes: 3),
        Effect(Sound.JumpSmall, BusSounds.Bump, 0.6f, takes: 3),
        Effect(Sound.Brick, BusSounds.Landing, 0.55f, takes: 3, filtered: true),
        Effect(Sound.Crash, BusSounds.Crash, 0.75f, takes: 2),
        Effect(Sound.Scream, RiderSounds.Scream, 0.45f, takes: 3, filtered: true),
        Effect(Sound.Cow, AnimalSounds.Cow, 0.5f, takes: 2, filtered: true),
        Effect(Sound.Sheep, AnimalSounds.Sheep, 0.45f, takes: 3, filtered: true),
        Effect(Sound.Monkey, AnimalSounds.Monkey, 0.45f, takes: 2, filtered: true),
        Effect(Sound.Bird, AnimalSounds.Bird, 0.45f, takes: 2, filtered: true),
        Effect(Sound.Pinch, AnimalSounds.Claws, 0.7f, takes: 2, filtered: true),
        Effect(Sound.Passby, AnimalSounds.FlyPast, 0.45f, filtered: true),
        Effect(Sound.Water, AnimalSounds.Splash, 0.55f, takes: 3, filtered: true),
        Effect(Sound.Hit, AnimalSounds.Swat, 0.6f, takes: 3, filtered: true),
        Effect(Sound.Die, AnimalSounds.Tumble, 0.4f, takes: 2, filtered: true),

        // Arrival and pay
        Music(Sound.Ending, 0.32f),
        Effect(Sound.Percussion, RiderSounds.StepOff, 0.5f, takes: 5, filtered: true),
        Effect(Sound.Glass, MenuSounds.Coins, 0.45f, takes: 2, filtered: true),
        Effect(Sound.Count, MenuSounds.CoinTick, 0.3f, takes: 3, filtered: true),
        Effect(Sound.CountGem, MenuSounds.GemTick, 0.22f, takes: 3, filtered: true),
        Effect(Sound.Camera, MenuSounds.Camera, 0.65f, filtered: true),
        Effect(Sound.Belltransition, MenuSounds.Gift, 0.45f),
        Effect(Sound.Paper, MenuSounds.Paper, 0.55f, takes: 2),
        Effect(Sound.Dk0, synth => MenuSounds.DrumRoll(synth, 0), 0.42f),
        Effect(Sound.Dk1, synth => MenuSounds.DrumRoll(synth, 1), 0.46f),
        Effect(Sound.Dk2, synth => MenuSounds.DrumRoll(synth, 2), 0.5f),
        Effect(Sound.Dk3, synth => MenuSounds.DrumRoll(synth, 3), 0.6f),

        // The garage and the map
        Effect(Sound.GearBig, MenuSounds.Drawer, 0.45f, filtered: true),
        Effect(Sound.Shaker, MenuSounds.Spanner, 0.55f, takes: 2),
        Effect(Sound.Sold, MenuSounds.Till, 0.5f),
        Effect(Sound.Unlock, MenuSounds.Unlock, 0.55f),
    ];

    /// <summary>
    /// The array is new for each call but the rows in it are shared, so a change to a row's fields
    /// is seen by every holder.
    /// </summary>
    public static AudioClips[] Create() => [.. Rows];

    /// <summary>Has the clips made in the background; those of the intro only for a player who will see it.</summary>
    internal static void Prepare(bool withIntro)
    {
        // The scene numbers must cover the same range as the speech rows above, or some narration
        // would be prepared for players who skip the intro.
        string[] introOnly = [Sound.Intro, .. Enumerable.Range(1, Intro.SceneCount).Select(Sound.Speech)];
        // Rows left out here stay in the table and can still be made later, when first needed. The
        // filter keeps the order of Rows, so the earliest sounds are prepared first.
        var needed = Rows.Where(row => withIntro || !introOnly.Contains(row.name));
        // A row may hold several takes, and each is a clip to prepare in its own right.
        foreach (var clip in needed.SelectMany(row => row.audioClips))
            clip.Prepare();
    }

    /// <summary>
    /// Makes a row with one clip per take. Where a recipe uses s.ByTake, takes should match the
    /// number of its choices: RiderSounds.Talk has five phrases and asks for five takes, numbered 0
    /// to 4.
    /// </summary>
    private static AudioClips Effect(
        string name, Func<Synth, Wave> recipe, float volume, int takes = 1, bool filtered = false)
    {
        // The array is filled at once, but this only builds the clips; no recipe runs yet.
        AudioClip[] clips = [.. Enumerable.Range(0, takes).Select(Take)];
        return new AudioClips { name = name, Volume = volume, filterManySounds = filtered, audioClips = clips };

        // All takes share the name, and the take number given to the Synth is what tells them
        // apart. The Synth is created inside the function, so each clip starts from its own and
        // does not depend on which clips were made before it.
        AudioClip Take(int take) => new(name, () => Master.Finish(recipe(new Synth(name, take))));
    }

    /// <summary>
    /// The score is loaded inside the recipe, so that work too waits until the music is made.
    /// </summary>
    private static AudioClips Music(string name, float volume) =>
        Loop(name, synth => Band.Perform(Score.Load(name), synth), volume);

    /// <summary>
    /// Builds a row with a single clip from a recipe that returns samples instead of a Wave. There
    /// is no Master.Finish here, so the recipe must deliver its final level and two channels, as
    /// declared. The street's ambience comes this way as well and therefore counts as music.
    /// </summary>
    private static AudioClips Loop(string name, Func<Synth, float[]> recipe, float volume) => new()
    {
        name = name,
        Volume = volume,
        isMusic = true,
        audioClips = [new AudioClip(name, () => recipe(new Synth(name)), channels: 2)],
    };
}
