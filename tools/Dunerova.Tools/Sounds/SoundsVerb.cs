/*
 * Provides the `sounds` command, which goes through the sound table once, writes the first clip of
 * each row to the given folder and prints a line of measurements for it. The closing line counts
 * all clips in the table, not just those written.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Dunerova.Tools;

/// <summary>Writes the first variant of every sound as a WAV file, and lists what it measures.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Write every sound as a WAV file.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var table = SoundTable.Create();
        Console.WriteLine($"{"name",-16}{"seconds",8}{"peak dB",9}{"rms dB",8}{"volume",8}{"made in ms",12}");
        foreach (var row in table)
        {
            var clip = row.audioClips[0];
            var clock = Stopwatch.StartNew();
            // The clock runs only around this read, so the "made in ms" column shows what getting
            // the samples costs, without the file writing.
            var samples = clip.Samples;
            var milliseconds = clock.ElapsedMilliseconds;

            var format = new WaveFormat(Mixer.SampleRate, bits: 16, clip.Channels);
            using var file = new WaveFileWriter(Path.Join(folder, $"{row.name}.wav"), format);
            // The samples go out as they lie in memory, so their size must match the 16 bits of
            // the format.
            file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));

            // Scales the samples by FullScale before metering: one at half of it becomes 0.5.
            var levels = Array.ConvertAll(samples, sample => sample / AudioClip.FullScale);
            var (peak, rms) = (Meter.ToDecibels(Meter.Peak(levels)), Meter.ToDecibels(Meter.Rms(levels)));
            Console.WriteLine(
                $"{row.name,-16}{clip.Seconds,8:0.00}{peak,9:0.0}{rms,8:0.0}{row.Volume,8:0.00}{milliseconds,12}");
        }

        Console.WriteLine($"sounds={table.Length} clips={table.Sum(row => row.audioClips.Length)}");
    }
}
