/*
 * Keeps the particles in one list and advances them after each frame: those alive are aged first,
 * then new ones are born, so a newborn keeps age 0 until the next advance. Play and Stop only set
 * the state and clocks that this update reads. Draw derives size, turn and fade from each
 * particle's age and stores nothing.
 */
using System.Runtime.InteropServices;

namespace Dunerova.Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Null until Play or Stop is called, and again after disabling; PlayOnCreate decides
    /// meanwhile.
    /// </summary>
    private bool? playing;
    private bool hasPlayed;
    private float time;
    /// <summary>
    /// Infinity makes the first Emit after a rewind burst at once, whatever the interval.
    /// </summary>
    private float sinceBurst = float.PositiveInfinity;
    /// <summary>
    /// Particles due but not yet born, fraction included: at Rate 30 and 0.02 s a frame it reaches
    /// 0.6, then 1.2, which bears one and leaves 0.2.
    /// </summary>
    private float owed;

    public bool IsPlaying => playing ?? PlayOnCreate;

    /// <summary>Starts emitting from the beginning, unless it is looping already.</summary>
    public void Play()
    {
        if (IsPlaying && Loop)
            return;

        playing = true;
        Rewind();
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => playing = false;

    internal override void Draw(Painter painter)
    {
        var space = WorldSpace ? Matrix3x2.Identity : Node.ToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * float.Lerp(1, EndSize, life) * painter.PixelsPerUnit;
            // With FadeFrom 0.5, a particle at 0.75 of its life is drawn at (1 - 0.75) / 0.5 =
            // half its opacity.
            var fade = life <= FadeFrom ? 1 : (1 - life) / (1 - FadeFrom);
            var pose = Matrix3x2.CreateScale(width / particle.Sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            pose.Translation = particle.Position;

            painter.Place(pose * space);
            painter.Draw(particle.Sprite, particle.Color * Color.WithAlpha(Color.A * fade));
        }
    }

    /// <summary>An effect that is switched off and on again starts afresh.</summary>
    protected override void OnDisable()
    {
        particles.Clear();
        playing = null;
        Rewind();
    }

    protected override void OnAfterFrame()
    {
        var elapsed = Time.Delta * SimulationSpeed;
        if (elapsed == 0)
            return;

        if (particles.Count > 0)
            Age(elapsed);
        // Without hasPlayed, an emitter still waiting for its first Play would destroy its node.
        if (IsPlaying)
            Emit(elapsed);
        else if (DestroyWhenDone && hasPlayed && particles.Count == 0)
            Node.Destroy();
    }

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, World.Current.Cosmetics.NextSingle());

    private void Rewind() => (time, owed, sinceBurst) = (0, 0, float.PositiveInfinity);

    private void Age(float elapsed)
    {
        var push = ((Force ?? Vector2.Zero) - Vector2.UnitY * Gravity) * elapsed;
        // Clamped so that a long frame stops a particle rather than reversing it: Drag 4 over 0.5
        // s would otherwise keep -1 of its velocity.
        var kept = MathF.Max(0, 1 - Drag * elapsed);
        // The span gives references into the list, so these edits reach the stored structs; the
        // list must not change size until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += elapsed;
            particle.Velocity = particle.Velocity * kept + push;
            particle.Position += particle.Velocity * elapsed;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float elapsed)
    {
        hasPlayed = true;
        owed += Rate * elapsed;
        // Without an interval, a non-looping effect bursts once, because time reaches Duration
        // along with sinceBurst and stops it.
        if (sinceBurst >= (BurstInterval > 0 ? BurstInterval : Duration))
        {
            owed += BurstCount;
            sinceBurst = 0;
        }

        for (; owed >= 1; owed--)
        {
            // The debt is paid even when nothing can be born, so no backlog pours out once there
            // is room.
            if (Emits && particles.Count < MaxParticles && Sprites.Length > 0)
                particles.Add(Bear());
        }

        sinceBurst += elapsed;
        time += elapsed;
        if (!Loop && time >= Duration)
            Stop();
    }

    private Particle Bear()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Between((-Spread / 2, Spread / 2))));
        var position = Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        return new Particle
        {
            Sprite = Sprites[World.Current.Cosmetics.Next(Sprites.Length)],
            Position = WorldSpace ? Vector2.Transform(position, Node.ToWorld) : position,
            Velocity = new Vector2(cos, sin) * Between(Speed),
            Size = Between(Size) * SizeMultiplier,
            Angle = Between(Angle),
            Spin = Between(Spin),
            Lifetime = Between(Lifetime),
            Color = StartColor,
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
