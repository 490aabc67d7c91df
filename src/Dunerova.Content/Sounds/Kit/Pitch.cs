namespace Dunerova.Content;

/// <summary>Note names: a letter, perhaps # or b, and an octave, as in "a4" (440 Hz), "c#5" and "bb3".</summary>
public static class Pitch
{
    private const string Semitones = "c d ef g a b";

    public static float Of(string note)
    {
        if (note is not [>= 'a' and <= 'g', .. var accidental and ("" or "#" or "b"), >= '0' and <= '8'])
            throw new FormatException($"'{note}' is not a note.");

        var semitone = Semitones.IndexOf(note[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - Semitones.IndexOf('a')) / 12f);
    }
}
