/*
 * Checks the music from both ends: Score must turn written text into timed notes or refuse it, and
 * the instruments must sound at the pitch they are asked for. The score tests put sections under a
 * common heading, while the tuning test measures generated samples with Strength.
 */
namespace Dunerova.Game.Tests;

public sealed class MusicTests
{
    /// <summary>
    /// Two beats at tempo 120 make a bar of one second, and two steps a beat make four steps a bar.
    /// The blank last line ends the text with a line break, so a section can be appended directly.
    /// </summary>
    private const string Heading = """
        tempo 120 beats 2 steps 2 swing 0
        lead plays oud level 0 pan 0
        riff = d4! - . e4,f4?

        """;

    [Fact]
    public void A_score_repeats_short_parts_and_holds_notes_across_bar_lines()
    {
        var score = new Score(Heading + """
            section 2 bars: Twice the riff
            lead | riff
            section 3 bars: A held note
            lead | . | . . . a4
            lead | - - . .
            """);

        Assert.Equal(5, score.Seconds);
        // Starts and lengths are in steps. The comma splits step 3 into halves, and the one-bar
        // riff comes again at step 4 to fill its two bars. The second section begins at step 8, so
        // a4 starts at 8 + 4 + 3 = 15 and lasts its own step plus two dashes of the next bar.
        Assert.Equal(
            [("d4", 0, 2), ("e4", 3, 0.5f), ("f4", 3.5f, 0.5f), ("d4", 4, 2), ("e4", 7, 0.5f), ("f4", 7.5f, 0.5f), ("a4", 15, 3)],
            score.Notes.Select(note => (note.Name, note.Start, note.Length)));
        Assert.True(score.Notes[0].Force > score.Notes[1].Force && score.Notes[1].Force > score.Notes[2].Force);
    }

    /// <summary>
    /// In turn: three steps in a bar of four, three bars that don't divide the section's four, an
    /// unknown name in place of a note, and a voice the heading doesn't declare.
    /// </summary>
    [Theory]
    [InlineData("lead | d4 - .")]
    [InlineData("lead | riff | riff | riff")]
    [InlineData("lead | rif")]
    [InlineData("stranger | riff")]
    public void A_slip_of_the_pen_is_refused(string part) =>
        Assert.Throws<FormatException>(() => new Score($"{Heading}section 4 bars: Faulty\n{part}"));

    [Theory]
    [InlineData("d2", 73.42f)]
    [InlineData("bb3", 233.08f)]
    [InlineData("a4", 440)]
    [InlineData("c#5", 554.37f)]
    public void Every_instrument_is_in_tune(string note, float hertz)
    {
        Instrument[] instruments =
            [Instruments.Oud, Instruments.Kora, Instruments.Guembri, Instruments.Balafon, Instruments.Flute, Instruments.Drone];

        Assert.All(instruments, play =>
        {
            var samples = play(new Synth(note), note, seconds: 1).Samples;
            // Tries 41 pitches from 60 cents below to 60 above in steps of 3, and takes the
            // strongest. It may lie three steps from the true pitch at most.
            var centsOff = Enumerable.Range(-20, 41).Select(step => 3 * step)
                .MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(centsOff, -9, 9);
        });
    }

    /// <summary>
    /// Correlates the samples with a single frequency, using one sample in four to save time. The
    /// sum isn't scaled by length, so results compare only over the same samples.
    /// </summary>
    private static double Strength(float[] samples, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i += 4)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Wave.Rate);
        return sum.Magnitude;
    }
}
