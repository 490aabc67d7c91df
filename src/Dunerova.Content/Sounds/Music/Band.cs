namespace Dunerova.Content;

/// <summary>Performs a score, a little unevenly, as people would.</summary>
public static class Band
{
    private const float TimingSeconds = 0.005f;
    private const float ForceSpread = 0.14f;

    private static readonly Dictionary<string, (Instrument Play, Sustain Sustain, int Takes)> Kit = new()
    {
        ["oud"] = (Instruments.Oud, Sustain.Damped, 2),
        ["kora"] = (Instruments.Kora, Sustain.Rings, 2),
        ["guembri"] = (Instruments.Guembri, Sustain.Damped, 2),
        ["balafon"] = (Instruments.Balafon, Sustain.Rings, 2),
        ["chime"] = (Instruments.Chime, Sustain.Rings, 1),
        ["flute"] = (Instruments.Flute, Sustain.Held, 1),
        ["drone"] = (Instruments.Drone, Sustain.Held, 1),
        ["darbuka"] = (Drums.Darbuka, Sustain.Rings, 4),
        ["bendir"] = (Drums.Bendir, Sustain.Rings, 3),
        ["calabash"] = (Drums.Calabash, Sustain.Rings, 4),
        ["qraqeb"] = (Drums.Qraqeb, Sustain.Rings, 6),
        ["shaker"] = (Drums.Shaker, Sustain.Rings, 6),
        ["claps"] = (Drums.Claps, Sustain.Rings, 6),
    };

    /// <summary>What a note's written length does to its sound.</summary>
    private enum Sustain
    {
        Rings,
        Damped,
        Held,
    }

    /// <summary>The piece as a seamless stereo loop.</summary>
    public static float[] Perform(Score score, Synth synth)
    {
        var loop = new StereoLoop(score.Seconds);

        // Each note is made only a few times and those takes are reused, which keeps a piece quick to make.
        var takes = score.Notes.GroupBy(note =>
        {
            var (play, sustain, count) = Kit[note.Musician.Instrument];
            var held = sustain == Sustain.Held ? note.Length : 0;
            return (play, sustain, note.Name, held, Take: (int)synth.Between(0, count));
        });
        foreach (var notes in takes)
        {
            var (play, sustain, name, held, _) = notes.Key;
            var wave = play(synth, name, held * score.StepSeconds).Fade(0.001f, 0.01f);
            var loudness = Meter.Loudness(wave.Samples);
            foreach (var note in notes)
            {
                var at = score.TimeOf(note.Start) + synth.Between(-TimingSeconds, TimingSeconds);
                var gain = synth.About(note.Force, ForceSpread) * Meter.FromDecibels(note.Musician.Level) / loudness;
                float? dampAfter = sustain == Sustain.Damped ? note.Length * score.StepSeconds : null;
                loop.Add(wave, at, gain, note.Musician.Pan, dampAfter);
            }
        }

        return loop.Finish(score.Room.Wet, score.Room.Decay);
    }

    /// <summary>A short run of notes, such as "f4 a4 c5", for a jingle.</summary>
    internal static Wave Run(this Synth synth, Instrument play, string notes, float interval) => Wave.Mix(
    [
        .. from note in notes.Split(' ').Index()
           select (note.Index * interval, synth.About(1, ForceSpread), play(synth, note.Item, interval)),
    ]);
}
