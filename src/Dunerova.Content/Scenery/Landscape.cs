namespace Dunerova.Content;

/// <summary>The look of one region. Its props are whatever pictures lie in its art folder.</summary>
internal sealed record Landscape(string Folder, Strip[] Strips, Template[] Ramps, Template[] Walls, Template[] Bumps)
{
    public static readonly Landscape Desert = new(
        "scenery/desert",
        Strips:
        [
            new("sky", Y: -0.6f, Pace: 0, Above: 0x3795c6),
            new("clouds-high", Y: 4f, Pace: 0),
            new("clouds", Y: 1.3f, Pace: 0.015f),
            new("mesas", Y: -0.45f, Pace: 0.035f, Below: 0xf2cdb0),
            new("dunes-far", Y: -0.65f, Pace: 0.075f, Below: 0xf8d9a2),
            new("dunes-near", Y: -0.95f, Pace: 0.15f, Below: 0xf3c47c),
            new("plain", Y: -0.8f, Pace: 0.28f, Below: 0xe8ad64),
        ],

        // The first trip teaches with the first two ramps, so neither can be driven round.
        Ramps:
        [
            Obstacles.WideRamp("wide-timber-ramp", seconds: 3.5f, height: 0.6f),
            Obstacles.WideRamp("wide-steel-ramp", seconds: 3.5f, height: 0.7f),
            Obstacles.Ramp("plank-ramp", seconds: 3.2f, height: 0.65f),
            Obstacles.Ramp("drum-ramp", seconds: 3.6f, height: 0.8f),
            Obstacles.LowRamp("sand-hump"),
        ],
        Walls:
        [
            Obstacles.Wall("barrier", "candodge_barrier"),
            Obstacles.Wall("drum-stack", "candodge_drums"),
            Obstacles.Wall("boulder", "candodge_boulder"),
        ],
        Bumps:
        [
            Obstacles.Bump("bump-stones", CrashType.Small),
            Obstacles.Bump("bump-sand", CrashType.Small),
            Obstacles.Bump("bump-log", CrashType.Med),
        ]);

    public static readonly Landscape Atlas = new(
        "scenery/atlas",
        Strips:
        [
            new("sky", Y: -0.6f, Pace: 0, Above: 0x3480c8),
            new("clouds-high", Y: 4f, Pace: 0),
            new("clouds", Y: 1.3f, Pace: 0.015f),
            new("peaks", Y: -0.2f, Pace: 0.03f, Below: 0xd3e6ea),
            new("bay", Y: -0.65f, Pace: 0.065f, Below: 0x48a7c9),
            new("groves", Y: -0.9f, Pace: 0.15f, Below: 0x94c078),
            new("meadow", Y: -0.8f, Pace: 0.28f, Below: 0x78aa58),
        ],
        Ramps:
        [
            Obstacles.Ramp("log-ramp", seconds: 3.3f, height: 0.7f),
            Obstacles.Ramp("stone-ramp", seconds: 3.7f, height: 0.85f),
            Obstacles.WideRamp("wide-steel-ramp", seconds: 4f, height: 1f),
            Obstacles.LowRamp("hay-ramp"),
        ],
        Walls:
        [
            Obstacles.Wall("concrete-block", "candodge_block"),
            Obstacles.Wall("rockfall", "candodge_rockfall"),
            Obstacles.Wall("timber-stack", "candodge_timber"),
        ],
        Bumps:
        [
            Obstacles.Bump("bump-rocks", CrashType.Small),
            Obstacles.Bump("bump-slab", CrashType.Small),
            Obstacles.Bump("bump-log", CrashType.Med),
        ]);

    public Sprite Sprite(string name) => Art.Sprite($"{Folder}/{name}");

    public Sprite[] Sprites(string group) => [.. Art.Names($"{Folder}/{group}").Select(Art.Sprite)];
}

/// <summary>One endlessly repeated band of the backdrop.</summary>
/// <param name="Y">The world height of its pivot.</param>
/// <param name="Pace">Its share of the road's speed.</param>
/// <param name="Above">The colour that carries on above it, if any.</param>
/// <param name="Below">The colour that carries on below it, if any.</param>
internal sealed record Strip(string Picture, float Y, float Pace, int? Above = null, int? Below = null);
