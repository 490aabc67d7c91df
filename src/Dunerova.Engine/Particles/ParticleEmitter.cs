using Range = (float Min, float Max);

namespace Dunerova.Engine;

/// <summary>Throws out short-lived sprites. Lengths are world units, or pixels on a canvas; angles are degrees.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Particles a second, in a steady stream.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when playing starts, and again every <see cref="BurstInterval"/>.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds between bursts; 0 for one burst in each <see cref="Duration"/>.</summary>
    public float BurstInterval { get; set; }

    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnCreate { get; set; } = true;

    /// <summary>Destroys the node once the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public Range Lifetime { get; set; } = (1, 1);
    public Range Speed { get; set; }

    /// <summary>A particle's width at birth.</summary>
    public Range Size { get; set; } = (0.3f, 0.3f);

    public Range Angle { get; set; }
    public Range Spin { get; set; }

    /// <summary>The middle of the fan in which particles leave; 0 is to the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of that fan.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>A particle's size at death, as a multiple of its size at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; set; } = 0.5f;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A steady wind; null where the effect is not to feel any.</summary>
    public Vector2? Force { get; set; }

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool WorldSpace { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public float SizeMultiplier { get; set; } = 1;
    public float SimulationSpeed { get; set; } = 1;
    public int MaxParticles { get; set; } = 100;

    /// <summary>Whether new particles are born while playing.</summary>
    public bool Emits { get; set; } = true;

    public override IEnumerable<Sprite> Pictures => Sprites;
}
