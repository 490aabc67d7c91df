namespace Dunerova.Content;

/// <summary>Reverberation: the sound is smeared, then passed round four walls that each feed all the others.</summary>
/// <param name="decay">Seconds for the echo to lose 60 dB.</param>
internal sealed class Room(float decay)
{
    private const float Smear = 0.62f;
    private const float WallBrightness = 0.45f;

    /// <summary>Keeps the echo out of the tiny numbers on which processors crawl.</summary>
    private const float NoiseFloor = 1e-15f;

    // Lengths in samples. They are primes, so that echoes do not pile up on one pitch.
    private static readonly Vector4 WallLengths = new(1327, 1709, 2063, 2591);
    private readonly Delay[] smears = [new(149), new(239), new(421), new(613)];
    private readonly Delay[] walls = [.. Enumerable.Range(0, 4).Select(wall => new Delay((int)WallLengths[wall]))];

    private readonly Vector4 loss = Vector4.Exp(WallLengths * MathF.Log(0.001f) / (decay * Wave.Rate));
    private Vector4 heard;

    /// <summary>Takes the next sample, and answers with the echo at the left and the right ear.</summary>
    public Vector2 Echo(float sample)
    {
        sample += NoiseFloor;
        foreach (var smear in smears)
        {
            var fed = sample + Smear * smear.Oldest;
            sample = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        var arriving = new Vector4(walls[0].Oldest, walls[1].Oldest, walls[2].Oldest, walls[3].Oldest);
        heard = Vector4.Lerp(heard, arriving * loss, WallBrightness);
        var leaving = heard + new Vector4(sample - Vector4.Sum(heard) / 2);
        walls[0].Push(leaving.Y);
        walls[1].Push(leaving.Z);
        walls[2].Push(leaving.W);
        walls[3].Push(leaving.X);
        return new Vector2(heard.X - heard.Z, heard.Y - heard.W);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int place;

        public float Oldest => line[place];

        public void Push(float sample)
        {
            line[place] = sample;
            place = place + 1 < line.Length ? place + 1 : 0;
        }
    }
}
