/*
 * Defines the dust, debris and wind of driving and crashing, as templates put together from shared
 * emitter helpers. Crash effects are of two kinds: wall crashes, which burst around the bumper,
 * and jolts, which throw up the road under the bus. Within a kind the shape comes from a common
 * method, and the bits that fly are what varies. Offsets count from the node of the effect, not
 * from the bus.
 */
namespace Dunerova.Content;

// What the bus kicks up. A crash effect is placed a unit above the bus's nose.
public static partial class Effects
{
    /// <summary>
    /// Heights from the node of a crash effect: as that is a unit above the nose, -1 is level with
    /// the nose and -1.9 is 0.9 below it.
    /// </summary>
    private const float BumperY = -1;
    private const float GroundY = -1.9f;
    /// <summary>
    /// Lower than the body's order of 200, and level with BusOrder.Interior.
    /// </summary>
    private const int BehindBus = 90;

    private static readonly Template DodgeDust = OneShot("DodgeDust", node =>
    {
        node.Cloud(0.4f, -0.3f, count: 10, size: 0.55f, speed: 3).Aimed(170, 70).Within(1.6f, 0.2f).Lasting(0.7f);
        node.Debris(0.4f, 0, count: 6, size: 0.17f, speed: 4.5f, "pebble").Lasting(0.8f);
    });

    private static readonly Template LandingDust = OneShot("LandingDust", node =>
    {
        node.Cloud(0, 0.2f, count: 16, size: 0.7f, speed: 3.5f).Aimed(90, 220).Within(4.5f, 0.2f);
        node.Debris(0, 0.35f, count: 9, size: 0.19f, speed: 5.5f, "pebble").Within(4, 0).Lasting(1);
    });

    /// <summary>The level ends this one itself, and loops it behind the title.</summary>
    private static readonly Template StartBurst = new("StartBurst", node =>
    {
        // With a count of 0 there is no opening burst, only the stream. 168 degrees points
        // backwards and 12 degrees up.
        var dust = node.Cloud(-2.3f, -1.7f, count: 0, size: 0.7f, speed: 9).Aimed(168, 22).Streaming(16, 1.4f);
        dust.SortingOrder = BehindBus;
        AddWind(node, perSecond: 9);
    });

    private static readonly Template[] CrashEffects =
    [
        WallCrash("WallCrashBricks", "shard", "pebble"),
        WallCrash("WallCrashPlanks", "splinter", "shard"),
        WallCrash("WallCrashSpares", "nut", "spring", "nut"),
        Jolt("JoltSplinters", "splinter", "pebble"),
        Jolt("JoltSpares", "nut", "spring", "pebble"),
        OneShot("JoltFeathers", node =>
        {
            KickUpRoad(node, "pebble");
            // Strong drag and a gravity of only 1.2 keep the feathers drifting for their 2.6
            // seconds, while the pebbles fly off at once.
            var feathers = node.Debris(-3.5f, 0.6f, count: 9, size: 0.38f, speed: 7, "feather").Within(3, 0.5f);
            feathers.Lasting(2.6f);
            feathers.Spin = (-90, 90);
            feathers.Drag = 2.2f;
            feathers.Gravity = 1.2f;
        }),
    ];

    /// <summary>Streaks of air that rush past from beyond the right edge.</summary>
    private static ParticleEmitter AddWind(Node node, float perSecond)
    {
        // At 20 to 28 units a second for 0.7 seconds, a streak covers 14 to 19.6 units to the
        // left.
        var wind = node.Emitter(6, 0, "streak").Aimed(180, 0).Within(2, 7).Streaming(perSecond, 1.8f).Lasting(0.7f);
        wind.Tinted(Color.White.WithAlpha(0.7f));
        wind.Speed = (20, 28);
        wind.Size = (1.6f, 3);
        // Both ends of the range are equal, so that no streak is turned out of its line of flight.
        wind.Angle = (180, 180);
        wind.SortingOrder = BehindBus;
        return wind;
    }

    private static Template WallCrash(string name, params string[] bits) => OneShot(name, node =>
    {
        node.Cloud(0.2f, BumperY - 0.2f, count: 12, size: 0.9f, speed: 4).Within(0.4f, 1.2f).Lasting(1.2f);
        node.Debris(0.2f, BumperY, count: 11, size: 0.38f, speed: 7.5f, bits).Aimed(85, 110);
        node.Flash(0.15f, BumperY + 0.2f, "bang", size: 2.9f, seconds: 0.32f).FadeFrom = 0.7f;
        node.Glints(0, BumperY + 0.5f, count: 6, size: 0.5f, speed: 7, "star").Aimed(100, 170).Lasting(1.2f);
    });

    private static Template Jolt(string name, params string[] bits) => OneShot(name, node => KickUpRoad(node, bits));

    /// <summary>
    /// Shared by the jolts, feathers included. The cloud starts at -1.9 + 0.2 = -1.7 and the debris
    /// at -1.6, just above the ground.
    /// </summary>
    private static void KickUpRoad(Node node, params string[] bits)
    {
        node.Cloud(-1.6f, GroundY + 0.2f, count: 14, size: 0.9f, speed: 4.5f).Aimed(100, 130).Within(4, 0.3f);
        node.Debris(-0.4f, GroundY + 0.3f, count: 9, size: 0.32f, speed: 9, bits).Aimed(85, 70).Lasting(1.8f);
    }
}
