/*
 * Directs the nine pictures of the opening story. All pairs each drawing with a method that
 * receives its Tableau and chains cues onto it, naming the pieces to move, turn, fade or stream.
 * Distances are relative to where a piece was drawn, and cues with no times given use the
 * Tableau's defaults. Scenes with a turning point keep its moment in a constant from which the
 * other times are reckoned. Piece names are plain strings, so renaming one in the art means
 * renaming it here.
 */
namespace Dunerova.Content;

/// <summary>What happens in each picture of the opening story.</summary>
internal static class IntroScenes
{
    /// <summary>The drawings in the order they are told, each with what sets it moving.</summary>
    public static readonly (string Art, Action<Tableau> Direct)[] All =
    [
        ("intro/sunrise", Sunrise),
        ("intro/swallow", Swallow),
        ("intro/amulet", Amulet),
        ("intro/quarrel", Quarrel),
        ("intro/fork", Fork),
        ("intro/chickens", Chickens),
        ("intro/queue", Queue),
        ("intro/licence", Licence),
        ("intro/key", Key),
    ];

    private static void Sunrise(Tableau scene)
    {
        // One name per seat, taken by index, so the drawing may have no more than eight seats. Odd
        // seats wave and even ones simply sit.
        string[] riders = ["moussa", "awa", "oumar", "amina", "fatou", "sekou", "zahra", "mina"];
        // The bus starts 110 to the left and travels 170, so it ends 60 to the right of its drawn
        // place. The dust gets the same offset, distance and easing, or it would drift away from
        // the wheels.
        scene
            .Move("sun", 0, 70).Turn("sun-rays", -14)
            .Move("clouds", -40, 0).Move("far", -36, 0).Move("middle", -260, 0).Move("near", -900, 0)
            .Scroll("grit", 640, 1.5f).Stream("dust", -260, 40, 1.1f, growth: 1.7f)
            .Offset("bus", -110, 0).Move("bus", 170, 0, ease: Ease.OutSine)
            .Each("dust", (dust, _) => scene.Offset(dust, -110, 0).Move(dust, 170, 0, ease: Ease.OutSine))
            .Each("bus-body-seat", (seat, i) => scene
                .Cast(seat, $"people/{riders[i]}", 0.86f, Riding(waves: i % 2 == 1)))
            .Drive(turns: 7).Swallows();
    }

    /// <summary>
    /// The index sets the tickets apart: the third turns by 1300 and bobs with a shift of 0.74, so
    /// they do not tumble in step.
    /// </summary>
    private static void Swallow(Tableau scene) => scene
        .Move("clouds", -380, 0).Scroll("dunes", 640, 1.3f).Scroll("streaks", 1280, 0.8f)
        .Move("bus", 24, 0).Bob("bus", 4, 0.42f).Sway("bus", 0.6f, 1.7f).Turn("bus-wheel", -4300)
        .Sway("bus-ali", 3, 1.3f).Sway("bus-ali-face", 4, 0.65f)
        .Sway("bus-zohra-face", 2, 0.84f).Sway("bus-scarf", 6, 0.3f)
        .Stream("ticket", -230, 30, 1.5f)
        .Each("ticket", (ticket, i) => scene.Turn(ticket, 900 + 200 * i).Bob(ticket, 46, 1.5f, 0.37f * i))
        .Swallows();

    /// <summary>
    /// The dashes stream with no sideways travel and only grow, which makes the road seem to come
    /// towards the cab.
    /// </summary>
    private static void Amulet(Tableau scene) => scene
        .Twinkle("stars0", 1.7f).Twinkle("stars1", 1.3f, 0.5f)
        .Stream("dash", 0, 0, 1.2f, growth: 2.4f)
        .Bob("cab", 2.5f, 0.6f).Sway("cab-wheel", 5, 3.4f).Sway("cab-needle", 24, 2.3f).Bob("cab-fringe", 2, 0.6f, 0.3f)
        .Sway("cab-amulet", 13, 2.4f).Turn("cab-amulet-rays", 50).Twinkle("cab-amulet-glint", 1.2f);

    private static void Quarrel(Tableau scene)
    {
        // The moment the amulet breaks. Faces, flash, glass and flying pieces all take their times
        // from it, so the break can be moved by changing this alone.
        const float Snap = 2.9f;
        // One flight per piece, by index; a fourth piece in the drawing would need a fourth entry.
        Vector2[] flights = [new(-120, 220), new(10, 290), new(130, 200)];
        // The flash overlaps its own fading: it grows from 2.9 to 3.4 seconds and begins to vanish
        // at 3.05. The pieces stay hidden until the break, then fly from where the amulet hung.
        scene
            .Sway("lantern0", 4, 2.6f).Sway("lantern1", 5, 2.2f, 0.4f)
            .Sway("amulet", 5, 0.22f).Vanish("amulet", Snap)
            .Sway("ali", 1.3f, 0.7f).Sway("ali-angry", 3, 0.35f).Swap("ali-angry", "ali-aghast", Snap)
            .Sway("zohra", 1.3f, 0.7f).Sway("zohra-angry", 3, 0.4f).Swap("zohra-angry", "zohra-aghast", Snap)
            .Turn("ali", 9, Snap, Snap + 0.5f, Ease.OutBack).Turn("zohra", -9, Snap, Snap + 0.5f, Ease.OutBack)
            .Sway("teapot", 2, 0.35f).Turn("glass", -80, Snap, Snap + 0.6f, Ease.OutBounce)
            .Appear("flash", Snap).Grow("flash", 0.3f, 1.3f, Snap, Snap + 0.5f, Ease.OutCubic)
            .Vanish("flash", Snap + 0.15f, 0.4f)
            .Each("piece", (piece, i) => scene
                .Appear(piece, Snap)
                .Move(piece, flights[i].X, flights[i].Y, Snap, ease: Ease.OutQuart)
                .Turn(piece, 200, Snap, ease: Ease.OutQuad));
    }

    private static void Fork(Tableau scene)
    {
        // The bus stops and its beam goes out at this moment. Bus and wheels share the end time
        // and the easing, or the wheels would seem to slip.
        const float KeyOff = 4.3f;
        // The wheels turn by a positive angle because the bus rolls left; Drive uses negative ones
        // for a bus going right. Zohra shrinks to 0.68 as she walks off, with her legs swaying in
        // opposite directions.
        scene
            .Move("sun", 0, -50).Twinkle("star", 1.6f)
            .Move("bus", -130, 4, 0, KeyOff, Ease.OutSine)
            .Turn("bus-rearWheel", 290, 0, KeyOff, Ease.OutSine).Turn("bus-frontWheel", 290, 0, KeyOff, Ease.OutSine)
            .Vanish("bus-body-beam", KeyOff, 0.3f).Appear("bus-body-lid", KeyOff, 0.3f)
            .Move("zohra", 170, 84).Grow("zohra", 1, 0.68f).Bob("zohra", 2, 0.45f)
            .Sway("zohra-nearLeg", 20, 0.9f).Sway("zohra-farLeg", -20, 0.9f)
            .Sway("zohra-case", -8, 0.9f).Sway("zohra-scarf", 7, 0.7f);
    }

    /// <summary>Thirty years in one day and night: the palm grows, the sand rises and the hens move in.</summary>
    private static void Chickens(Tableau scene) => scene
        .Lean("heavens", 35).Turn("heavens", -360, 0.3f, 5, Ease.InOutSine)
        .Appear("night", 1.7f, 0.6f).Vanish("night", 3, 0.7f)
        .Appear("shade", 1.7f, 0.6f).Vanish("shade", 3, 0.7f)
        .Grow("palm", 0.3f, 1, 0.3f, 4.6f, Ease.InOutSine).Sway("palm-crown", 3, 2.4f)
        .Grow("drift", 0.6f, 1, 0, 4.6f, Ease.InOutSine)
        .Each("hen", (hen, i) => scene
            .Grow(hen, 0, 1, 0.55f * i, 0.55f * i + 0.35f, Ease.OutBack)
            .Sway($"{hen}-head", 14, 0.7f + 0.09f * i))
        .Appear("chicks", 3.2f).Move("chicks", -110, 0, 3.2f).Bob("chicks", 2, 0.2f)
        .Stream("snore", 46, 110, 2.7f, growth: 1.5f);

    /// <summary>
    /// The ground starts 40 to the right and slides 110 left, ending 70 left of its drawn place.
    /// The far layer moves only 24 over the same scene, which gives depth.
    /// </summary>
    private static void Queue(Tableau scene) => scene
        .Move("far", -24, 0).Offset("ground", 40, 0).Move("ground", -110, 0, ease: Ease.InOutSine)
        .Lean("ground-sign", 9).Turn("ground-sign", 6, 3.6f, 4.3f, Ease.OutBounce)
        .Sway("ground-sleeper-head", 2, 3).Sway("ground-knitter-head", 3, 1.6f).Sway("ground-clerk-head", 2, 4)
        .Sway("ground-needle0", 11, 0.4f).Sway("ground-needle1", -11, 0.4f, 0.2f)
        .Sway("ground-sheep-head", 4, 0.7f).Bob("ground-spider", 16, 3)
        .Move("tumbleweed", 1420, 0, 0.6f).Turn("tumbleweed", -1100).Bob("tumbleweed", 14, 0.8f);

    private static void Licence(Tableau scene)
    {
        // The moment the tarpaulin is pulled. The reactions follow in turn: hens at 2.2 seconds,
        // Ali's start at 2.4 and feathers from 2.5, while the cloth is still leaving until 2.8.
        const float Pull = 1.9f;
        // One flight per hen, by index, so the drawing may hold five hens at most.
        Vector2[] flights = [new(-170, 270), new(-70, 210), new(-30, 280), new(70, 260), new(-110, 120)];
        // The feathers start to sink at the pull itself but only become visible 0.6 seconds later,
        // so they are already drifting when they show.
        scene
            .Appear("rays", Pull, 0.6f).Turn("rays", 20)
            .Sway("tarpaulin", 0.5f, 0.5f)
            .Move("tarpaulin", 900, 420, Pull, Pull + 0.9f, Ease.InQuad).Turn("tarpaulin", -50, Pull, Pull + 0.9f)
            .Each("hen", (hen, i) => scene
                .Appear(hen, Pull + 0.3f)
                .Move(hen, flights[i].X, flights[i].Y, Pull + 0.3f, ease: Ease.OutQuart)
                .Sway(hen, 12, 0.24f + 0.02f * i).Bob(hen, 6, 0.3f, 0.3f * i))
            .Each("feather", (feather, i) => scene
                .Appear(feather, Pull + 0.6f, 0.3f).Move(feather, 20, -130, Pull).Sway(feather, 40, 1.4f, 0.3f * i))
            .Swap("ali-dozing", "ali-startled", Pull + 0.5f).Turn("ali", 4, Pull + 0.5f, Pull + 0.9f, Ease.OutBack)
            .Sway("niece", 1, 2).Sway("niece-face", 3, 2).Sway("niece-arm", 4, 1).Twinkle("niece-arm-glint", 0.9f);
    }

    private static void Key(Tableau scene)
    {
        // The moment the engine wakes: the lid goes, the beam follows 0.1 seconds later, and the
        // bus and its hen jump.
        const float Wake = 1.6f;
        // Each jump is two moves that must cancel out, 26 up and 26 down for the body, or it would
        // not land where it stood. The second begins just when the first ends. The hen goes up 90
        // and lands at 2.7 seconds, after the body has settled at 2.4. The smoke streams from the
        // start but stays hidden until the engine wakes.
        scene
            .Move("sun", 0, 40).Turn("sun-rays", -14)
            .Sway("niece", 0.8f, 2.4f).Sway("niece-face", 2.5f, 2.4f).Sway("niece-arm", 4, 1.2f)
            .Sway("niece-arm-tassel", 12, 1.2f, 0.3f).Twinkle("niece-arm-glint", 0.9f)
            .Vanish("bus-body-lid", Wake).Appear("bus-body-beam", Wake + 0.1f, 0.3f)
            .Move("bus-body", 0, 26, Wake, Wake + 0.2f, Ease.OutQuad)
            .Move("bus-body", 0, -26, Wake + 0.2f, Wake + 0.8f, Ease.OutBounce)
            .Move("bus-body-hen", 0, 90, Wake, Wake + 0.35f, Ease.OutQuad)
            .Move("bus-body-hen", 0, -90, Wake + 0.35f, Wake + 1.1f, Ease.OutBounce)
            .Sway("bus-body-teapot", 9, 0.9f).Sway("bus-body-flag", 4, 0.7f)
            .Stream("smoke", -70, 70, 1.2f, growth: 1.7f).Each("smoke", (smoke, _) => scene.Appear(smoke, Wake))
            .Move("swallow", 230, -50).Grow("swallow", 1, 0.6f).Bob("swallow", 10, 1.5f).Flap("swallow-wings", 0.4f);
    }

    /// <summary>
    /// Turns are whole revolutions, negative for a bus that rolls right: 7 gives -2520 degrees. It
    /// returns the scene so that more cues can follow.
    /// </summary>
    private static Tableau Drive(this Tableau scene, float turns) => scene
        .Turn("bus-rearWheel", -360 * turns).Turn("bus-frontWheel", -360 * turns)
        .Bob("bus-body", 2.5f, 0.45f).Sway("bus-body", 0.6f, 1.3f)
        .Sway("bus-body-teapot", 14, 0.9f).Sway("bus-body-flag", 5, 0.4f);

    /// <summary>
    /// Returns nothing, so it has to close a chain. Each bird bobs 0.3 later than the one before
    /// and flaps at a slightly longer period, which keeps the flock from moving as one.
    /// </summary>
    private static void Swallows(this Tableau scene) => scene.Each("swallow", (bird, i) => scene
        .Move(bird, 50, 10).Bob(bird, 14, 1.6f, 0.3f * i).Flap($"{bird}-wings", 0.34f + 0.04f * i));

    /// <summary>
    /// A waving rider goes on to the sitting pose after the wave; the others sit from the start
    /// with a happy face.
    /// </summary>
    private static Clip Riding(bool waves) =>
        waves ? HumanClips.Wave().OffTheGround().Then(Pose.Sit) : HumanClips.Sit().Mood(Part.Joy);
}
