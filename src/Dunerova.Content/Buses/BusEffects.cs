/*
 * Sets up the particles that come off the bus. The wheel and exhaust methods return a new emitter
 * per call, which the caller hangs on a node of its own; the engine's effects are templates, built
 * once from one table of tints and thicknesses. Both engine lists start from the same cloud and
 * then override what makes it a lasting plume or a single burst. Emitters work in world space, so
 * what has been given off stays behind as the bus drives on.
 */
namespace Dunerova.Content;

/// <summary>The smoke, fumes, dust and spray that the bus gives off.</summary>
internal static class BusEffects
{
    /// <summary>
    /// Angles are in degrees, counterclockwise from straight ahead, as the bus faces right. Taking
    /// a little off Back tilts a jet upwards: Back - 28 is 152, backwards and 28 degrees above the
    /// road.
    /// </summary>
    private const float Up = 90;
    private const float Back = 180;

    /// <summary>From a dead engine's soot to a tired one's steam.</summary>
    private static readonly (Color Tint, float Thickness, bool Sparks)[] SmokeByWear =
    [
        (Color.Hex(0x4a4048), 1f, true),
        (Color.Hex(0x8c8489), 0.7f, false),
        (Color.Hex(0xcfc8c4), 0.5f, false),
        (Palette.Paper, 0.35f, false),
    ];

    /// <summary>
    /// The index is the row in SmokeByWear, and EnginePuffs uses the same one, so a smoke and its
    /// puff match. The table has to stay above both lists, as static initialisers run from top to
    /// bottom and would otherwise find it null.
    /// </summary>
    public static Template[] EngineSmoke { get; } =
        [.. SmokeByWear.Select(smoke => Smoke(smoke.Tint, smoke.Thickness, smoke.Sparks))];

    public static Template[] EnginePuffs { get; } = [.. SmokeByWear.Select(smoke => Puff(smoke.Tint, smoke.Thickness))];

    public static ParticleEmitter ExhaustFumes() => new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Color = Color.Hex(0xe9e2dc).WithAlpha(0.8f),
        SortingOrder = BusOrder.Fumes,
        BurstCount = 1,
        BurstInterval = 0.3f,
        Loop = true,
        Lifetime = (0.6f, 0.9f),
        Speed = (0.6f, 1),
        Size = (0.16f, 0.24f),
        EndSize = 2.8f,
        FadeFrom = 0.3f,
        Spin = (-80, 80),
        Direction = Back - 8,
        Spread = 20,
        Force = new Vector2(0, 0.8f),
        WorldSpace = true,
    };

    /// <summary>
    /// Does not play on creation, like the other wheel emitters; WheelSpray then lets it emit on
    /// land only. Order 199 puts it just behind the body at 200.
    /// </summary>
    public static ParticleEmitter WheelDust() => new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Color = Color.Hex(0xf3d3a0).WithAlpha(0.6f),
        SortingOrder = BusOrder.Dust,
        PlayOnCreate = false,
        Rate = 26,
        Loop = true,
        Lifetime = (0.4f, 0.65f),
        Speed = (2.2f, 3.4f),
        Size = (0.12f, 0.22f),
        EndSize = 2.8f,
        FadeFrom = 0.2f,
        Spin = (60, 220),
        Direction = Back - 6,
        Spread = 12,
        WorldSpace = true,
    };

    public static ParticleEmitter WheelGrit() => new()
    {
        Sprites = [Art.Sprite("effects/pebble")],
        SortingOrder = BusOrder.Dust,
        PlayOnCreate = false,
        Rate = 12,
        Loop = true,
        Lifetime = (0.3f, 0.45f),
        Speed = (3, 4.5f),
        Size = (0.06f, 0.11f),
        FadeFrom = 0.7f,
        Direction = Back - 28,
        Spread = 24,
        Gravity = 9,
        WorldSpace = true,
    };

    /// <summary>
    /// Order 204 draws the foam over the wheels at 201 and 202, while the dust stays behind them.
    /// </summary>
    public static ParticleEmitter WheelFoam() => new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Color = Color.Hex(0xe2faff).WithAlpha(0.9f),
        SortingOrder = BusOrder.Spray,
        PlayOnCreate = false,
        Rate = 44,
        Loop = true,
        Lifetime = (0.3f, 0.5f),
        Speed = (2.4f, 4.2f),
        Size = (0.18f, 0.3f),
        EndSize = 1.7f,
        FadeFrom = 0.35f,
        Spin = (60, 220),
        Area = new Vector2(0.7f, 0.04f),
        Direction = Back - 3,
        Spread = 10,
        WorldSpace = true,
    };

    public static ParticleEmitter WheelDrops() => new()
    {
        Sprites = [Art.Sprite("effects/drop")],
        Color = Particles.Water,
        SortingOrder = BusOrder.Spray,
        PlayOnCreate = false,
        Rate = 40,
        Loop = true,
        Lifetime = (0.35f, 0.55f),
        Speed = (3.4f, 5.2f),
        Size = (0.08f, 0.17f),
        FadeFrom = 0.7f,
        Angle = (-110, -70),
        Direction = Back - 38,
        Spread = 34,
        Gravity = 11,
        WorldSpace = true,
    };

    private static Template Smoke(Color tint, float thickness, bool sparks) => new("engineSmoke", node =>
    {
        var plume = node.AddChild("plume", 0, 0.1f).Add(Cloud(tint, thickness));
        plume.Loop = true;
        // Thinner smoke also comes more sparsely: the four rows give rates of 14, 9.8, 7 and 4.9.
        plume.Rate = 14 * thickness;
        plume.Force = Vector2.Zero;
        if (sparks)
            node.AddChild("sparks").Add(Sparks());
        node.SetLayerDeep(Layer.FrontObj);
    });

    private static Template Puff(Color tint, float thickness) => new("enginePuff", node =>
    {
        var puff = node.Add(Cloud(tint, thickness));
        // Unlike the plume, a puff is one burst of five with no loop, and it goes away when done.
        puff.BurstCount = 5;
        puff.Spread = 100;
        puff.Force = new Vector2(-2, 0);
        puff.DestroyWhenDone = true;
        node.SetLayerDeep(Layer.FrontObj);
    });

    /// <summary>
    /// Leaves Loop, Rate and BurstCount for the caller to set. Thickness only raises the largest
    /// size: 0.22 + 0.14 * 1 is 0.36 for the thickest smoke, and a thickness of 0.35 gives 0.269.
    /// </summary>
    private static ParticleEmitter Cloud(Color tint, float thickness) => new()
    {
        Sprites = [Art.Sprite("effects/puff")],
        Color = tint.WithAlpha(0.65f),
        SortingOrder = BusOrder.EngineSmoke,
        Lifetime = (0.7f, 1),
        Speed = (2.2f, 2.8f),
        Size = (0.16f, 0.22f + 0.14f * thickness),
        EndSize = 2.6f,
        FadeFrom = 0.3f,
        Spin = (-70, 70),
        Direction = Up - 10,
        Spread = 24,
        WorldSpace = true,
    };

    private static ParticleEmitter Sparks() => new()
    {
        Sprites = [Art.Sprite("effects/spark")],
        Color = Palette.Gold,
        SortingOrder = BusOrder.EngineSmoke,
        BurstCount = 4,
        BurstInterval = 0.9f,
        Loop = true,
        Lifetime = (0.3f, 0.55f),
        Speed = (1.8f, 3),
        Size = (0.1f, 0.18f),
        EndSize = 0.2f,
        Direction = Up - 15,
        Spread = 80,
        Gravity = 7,
        WorldSpace = true,
    };
}
