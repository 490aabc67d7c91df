namespace Dunerova.Content;

/// <summary>Everyday things struck, shaken and swung: what the effects and the drums are built from.</summary>
internal static class Materials
{
    /// <summary>Something heavy and soft landing: a low tone that drops as it dies.</summary>
    public static Wave Thump(float hertz, float seconds) => Synth
        .Tone(seconds, Curve.Times([1.7f, 1.1f, 1, 0.95f, 0.9f, 0.9f, 0.9f, 0.9f], hertz), 1, 0.35f, 0.12f)
        .Struck(0.002f);

    /// <summary>A small bell with a clear pitch.</summary>
    public static Wave Bell(float hertz, float seconds) => new Wave(seconds)
        .Ring(hertz, 1, seconds)
        .Ring(hertz * 1.003f, 0.4f, seconds)
        .Ring(hertz * 2.76f, 0.25f, seconds / 3)
        .Ring(hertz * 5.4f, 0.06f, seconds / 8);

    public static Wave Bubble(float hertz) => Synth.Tone(0.09f, [hertz, hertz * 2.2f]).Struck(0.003f);

    extension(Synth synth)
    {
        /// <summary>A burst of noise round one frequency.</summary>
        public Wave Puff(float hertz, float seconds, float q = 1, float attack = 0.001f) =>
            synth.Noise(seconds).Band(hertz, q).LowPass(MathF.Min(hertz * 3, 12000)).Struck(attack);

        public Wave Whoosh(float seconds, params float[] hertz) =>
            synth.Noise(seconds).Sweep(hertz, 2.2f).HighPass(220).Fade(seconds * 0.45f, seconds * 0.55f);

        public Wave Wood(float hertz, float seconds = 0.09f) => new Wave(seconds)
            .Ring(hertz, 1, seconds)
            .Ring(hertz * synth.About(1.6f), 0.4f, seconds / 2)
            .Ring(hertz * synth.About(2.7f), 0.3f, seconds / 3)
            .Add(synth.Puff(hertz * 2.5f, 0.015f), 0, 0.5f);

        /// <summary>Sheet metal: a crowd of unrelated partials between two frequencies.</summary>
        public Wave Metal(float low, float high, float seconds, int partials = 12)
        {
            var wave = new Wave(seconds);
            for (var i = 0; i < partials; i++)
            {
                var hertz = low * MathF.Pow(high / low, (i + synth.Between(0, 1)) / partials);
                wave.Ring(hertz, synth.Any(-1, 1) * synth.Between(0.4f, 1), seconds * synth.Between(0.4f, 1));
            }

            return wave;
        }

        public Wave Coin(float hertz, float seconds) => new Wave(seconds)
            .Ring(hertz, 1, seconds)
            .Ring(hertz * synth.About(1.73f, 0.02f), 0.5f, seconds * 0.7f)
            .Ring(hertz * synth.About(2.33f, 0.02f), 0.3f, seconds * 0.5f)
            .Add(synth.Puff(5000, 0.008f), 0, 0.4f);

        /// <summary>One tooth of a ratchet, or a latch.</summary>
        public Wave Tick(float hertz) =>
            synth.Metal(hertz, hertz * 3, 0.035f, 6).Add(synth.Puff(hertz * 2, 0.012f), 0, 1.5f);

        public Wave Spring(float seconds, params float[] hertz) =>
            Synth.Tone(seconds, synth.Waver(seconds, hertz, 15, 0.2f, 0.1f, 0.04f), 1, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f)
                .Sweep([700, 2000, 1200, 600], 3)
                .Shape(1, 0.6f, 0.3f, 0.1f, 0)
                .Fade(0.005f, 0);

        public Wave SlideWhistle(float seconds, params float[] hertz) =>
            Synth.Tone(seconds, synth.Waver(seconds, hertz, 11, 0.015f), 1, 0.08f, 0.1f)
                .Add(synth.Noise(seconds).Sweep(hertz, 12), 0, 0.25f)
                .Fade(seconds * 0.2f, seconds * 0.45f);

        /// <summary>An old diesel: uneven bangs down an exhaust pipe, each with the clatter of its valves.</summary>
        public Wave Motor(float seconds, params float[] bangsPerSecond)
        {
            float[] cylinders = [1, 0.6f, 0.85f, 0.5f];
            var wave = new Wave(seconds);
            var bangs = 0;
            for (var at = 0f; at < seconds; at += synth.About(1 / bangsPerSecond.At(at / seconds), 0.015f))
            {
                var rate = bangsPerSecond.At(at / seconds);
                var bang = new Wave(0.09f)
                    .Ring(80 + rate, 1, 0.09f)
                    .Ring(190 + 2 * rate, 0.8f, 0.05f)
                    .Ring(400 + 4 * rate, 0.45f, 0.025f)
                    .Add(synth.Puff(1500, 0.03f), 0.002f, 0.4f);
                wave.Add(bang, at, cylinders[bangs++ % cylinders.Length]);
            }

            return wave.HighPass(50).Drive(1.8f).HighPass(50).LowPass(3200);
        }

        /// <summary>One reed of a horn, which scoops up to its note as the air arrives.</summary>
        public Wave Reed(float hertz, float seconds)
        {
            var pitch = synth.Wander((int)(seconds * 40), hertz * 0.997f, hertz * 1.003f);
            pitch[0] *= 0.88f;
            pitch[^1] *= 0.95f;
            return Synth.Tone(seconds, pitch, 0.7f, 1, 0.8f, 0.7f, 0.55f, 0.45f, 0.3f, 0.22f, 0.15f, 0.1f, 0.06f)
                .Fade(0.015f, 0.04f);
        }
    }
}
