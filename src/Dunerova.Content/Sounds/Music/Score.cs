/*
 * Turns a text score into a flat list of notes timed in steps. The constructor reads the lines in
 * order: tempo, room, musician and phrase lines take effect at once, while a section's part lines
 * are only collected. The next section header, or the end of the text, closes the section,
 * expanding its bars into steps, chords and notes. So the tempo and phrases that a section uses
 * must be read before it closes, and a musician before their part.
 */
namespace Dunerova.Content;

/// <summary>A member of the band.</summary>
/// <param name="Level">In decibels.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
public sealed record Musician(string Instrument, float Level, float Pan);

/// <summary>A note or a drum stroke. Its start and length are counted in steps.</summary>
public sealed record Note(Musician Musician, string Name, float Start, float Length, float Force);

/// <summary>A piece of music, read from the notation that Scores/README.md describes.</summary>
public sealed class Score
{
    private const float Accent = 1.3f;
    private const float Ghost = 0.5f;

    private readonly Dictionary<string, Musician> band = [];
    private readonly Dictionary<string, string> phrases = [];
    private readonly Dictionary<Musician, List<string>> sectionParts = [];
    private int sectionBars;
    private int stepsPerBar;
    /// <summary>
    /// As a share of a step: with 0.2, step 1 sounds at 1.2, step 1.5 at 1.6 and step 2 on time.
    /// </summary>
    private float swing;

    public Score(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            Read(line);
        // No header follows the last section, so without this call its notes would be lost.
        CloseSection();
    }

    public List<Note> Notes { get; } = [];
    public int Steps { get; private set; }
    public float StepSeconds { get; private set; }
    public float Seconds => Steps * StepSeconds;
    public (float Wet, float Decay) Room { get; private set; }

    public static Score Load(string name)
    {
        using var reader = new StreamReader(typeof(Score).Assembly.GetManifestResourceStream($"Scores/{name}")!);
        return new Score(reader.ReadToEnd());
    }

    /// <summary>When a step sounds, in seconds. Swing holds every second step back.</summary>
    public float TimeOf(float step) => (step + swing * (1 - MathF.Abs(step % 2 - 1))) * StepSeconds;

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Read(string line)
    {
        switch (Words(line))
        {
            case [] or ["#", ..]:
                break;
            case ["tempo", var tempo, "beats", var beats, "steps", var steps, "swing", var swing]:
                StepSeconds = 60 / float.Parse(tempo) / int.Parse(steps);
                stepsPerBar = int.Parse(beats) * int.Parse(steps);
                this.swing = float.Parse(swing);
                break;
            case ["room", var wet, "decay", var decay]:
                Room = (float.Parse(wet), float.Parse(decay));
                break;
            case [var name, "plays", var instrument, "level", var level, "pan", var pan]:
                band[name] = new Musician(instrument, float.Parse(level), float.Parse(pan));
                break;
            case [var name, "=", .. var bar]:
                phrases[name] = string.Join(' ', bar);
                break;
            case ["section", var bars, "bars:", ..]:
                CloseSection();
                sectionBars = int.Parse(bars);
                break;
            case [var name, "|", ..] when band.TryGetValue(name, out var musician):
                sectionParts.TryAdd(musician, []);
                // Skip drops the name before the first bar line. A bar line at the end of the text
                // would add an empty bar, which StepsOf rejects.
                sectionParts[musician].AddRange(line.Split('|', StringSplitOptions.TrimEntries).Skip(1));
                break;
            default:
                throw new FormatException($"Cannot read '{line}'.");
        }
    }

    private void CloseSection()
    {
        foreach (var (musician, bars) in sectionParts)
        {
            // A part may be shorter than its section if it repeats evenly: 2 bars play four times
            // in 8, but 3 are refused.
            if (sectionBars % bars.Count != 0)
                throw new FormatException($"{bars.Count} bars of {musician.Instrument} do not fill {sectionBars}.");

            AddPart(musician, [.. Enumerable.Range(0, sectionBars).SelectMany(bar => StepsOf(bars[bar % bars.Count]))]);
        }

        sectionParts.Clear();
        // Moves on only after the parts are added, since AddPart counts its starts from here.
        Steps += sectionBars * stepsPerBar;
    }

    private string[] StepsOf(string bar)
    {
        var steps = bar == "." ? [.. Enumerable.Repeat(".", stepsPerBar)] : Words(phrases.GetValueOrDefault(bar, bar));
        return steps.Length == stepsPerBar ? steps : throw new FormatException($"'{bar}' is not {stepsPerBar} steps long.");
    }

    private void AddPart(Musician musician, string[] steps)
    {
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            // The section's bars are joined by now, so a hold may cross a bar line, but not the
            // end of the section.
            var held = steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var shares = step.Split(',');
            var share = 1f / shares.Length;
            foreach (var (order, chord) in shares.Index().Where(chord => chord.Item != "."))
            {
                // Only the last share takes the hold: "c4,e4 -" gives c4 half a step, and e4,
                // starting half a step later, one and a half.
                var length = order == shares.Length - 1 ? share + held : share;
                AddChord(musician, chord, Steps + index + order * share, length);
            }
        }
    }

    private void AddChord(Musician musician, string chord, float start, float length)
    {
        // Starts are counted in steps, hence the division by StepSeconds below: at 0.125 s a step,
        // each further note comes 0.112 steps later.
        const float StrumSeconds = 0.014f;
        var force = chord[^1] switch { '!' => Accent, '?' => Ghost, _ => 1 };
        var names = chord.TrimEnd('!', '?').Split('+');
        // Keeps a chord's power near that of one note: two accented notes get 1.3 / 1.41 = 0.92
        // each.
        force /= MathF.Sqrt(names.Length);
        foreach (var (order, name) in names.Index())
            Notes.Add(new Note(musician, name, start + order * StrumSeconds / StepSeconds, length, force));
    }
}
