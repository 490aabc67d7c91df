namespace Dunerova.Content;

/// <summary>The dust, debris and sparkle of a trip.</summary>
public static partial class Effects
{
    private const float OneShotSeconds = 3;

    public static void Furnish(Level level)
    {
        level.crashEffects = CrashEffects;
        level.busFrontEffects = [DodgeDust, LandingDust, CaughtLuggage, StartBurst, Salute, RewardGlow];
        level.tutorialHand_tap = TutorialHands.Tap;
        level.tutorialHand_slide = TutorialHands.Slide;
        level.Node.Add(new BoostWind(level, AddWind(level.Node, perSecond: 34)));
    }

    /// <summary>The puff of landing on a seat.</summary>
    public static Node AddSitPuff(Node node) => AddCue(node, "sitPuff", puff =>
    {
        puff.Cloud(0, -0.15f, count: 6, size: 0.34f, speed: 2.4f).Aimed(90, 220).Tinted(Palette.Paper).Lasting(0.5f);
        puff.Glints(0, 0.1f, count: 3, size: 0.24f, speed: 3).Aimed(90, 130).Tinted(Palette.Gold);
    });

    /// <summary>The glint that confirms a grab.</summary>
    public static Node AddGrabSparkle(Node node) => AddCue(node, "grabSparkle", sparkle =>
        sparkle.Glints(0, 0, count: 6, size: 0.3f, speed: 3.4f).Tinted(Palette.Paper).Lasting(0.45f));

    /// <summary>The spray round an animal in the water, switched off until it is wanted.</summary>
    public static Node AddSplash(Node node)
    {
        var splash = node.AddChild("splash", 0, -0.3f);
        splash.Active = false;

        var spray = splash.Debris(0, 0, count: 0, size: 0.14f, speed: 3.2f, "drop")
            .Streaming(18, 1).Within(0.6f, 0.1f).Tinted(Particles.Water).Lasting(0.6f);
        var foam = splash.Cloud(0, -0.05f, count: 0, size: 0.26f, speed: 0.8f)
            .Streaming(8, 1).Within(0.7f, 0.05f).Tinted(Particles.Water).Lasting(0.5f);
        spray.Loop = true;
        foam.Loop = true;
        return splash;
    }

    /// <summary>An effect that a figure carries about, and plays when it is told to.</summary>
    private static Node AddCue(Node figure, string name, Action<Node> build)
    {
        var cue = figure.AddChild(name);
        build(cue);
        foreach (var emitter in cue.AllInChildren<ParticleEmitter>())
            emitter.PlayOnCreate = false;
        return cue;
    }

    /// <param name="shownAtScale">The scale that the level gives the effect, undone so that sizes stay true.</param>
    private static Template OneShot(string name, Action<Node> build, float shownAtScale = 1) => new(name, node =>
    {
        node.Add(new ShortLived { Seconds = OneShotSeconds });
        var content = node.AddChild("content");
        content.LocalScale = new Vector2(1 / shownAtScale);
        build(content);
    });

    private sealed class ShortLived : Component
    {
        public float Seconds { get; init; }

        protected override void OnCreate() => Node.Destroy(Seconds);
    }
}
