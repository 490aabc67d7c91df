/*
 * Builds the animators of the animals, each with the poses stay, walk, sit and fly, and for some a
 * fidget that interrupts standing. The public methods compose their clips from the movements in
 * Motions and from the private helpers at the end: Gait for four legs, Stride for a front and a
 * back leg, Flap for wings, Swim for a tail and fins. Upright and Thrash build on those for
 * swimmers that sit or are thrown. Each call makes a new Animator, so figures don't share one.
 */
using static Dunerova.Content.Motions;

namespace Dunerova.Content;

/// <summary>How animals move. "Fly" serves both for being thrown off the bus and for attacking it.</summary>
public static class AnimalClips
{
    /// <summary>An animal that boards on the road lands this far below its seat.</summary>
    private const float SeatDip = 0.35f;

    /// <summary>
    /// The lift raises the animal in its seat, and a lower animal needs more of it: the cow, 1.3
    /// tall, is given 0.1 and the sheep, 0.96 tall, 0.26.
    /// </summary>
    public static Animator Hoofed(float lift) => Poses(
        stay: Loop(2.4f).Breathe(0.012f).Swing(Part.Head, 2.5f).Swing(Part.Tail, 12, times: 2).Swing(Part.Ear, 6),
        walk: Gait(0.7f, 18).Bob(Part.Body, 0.025f, times: 2).Swing(Part.Head, 3, times: 2),
        sit: Loop(1.4f).Perched(lift).Swing(Part.Head, 4).Swing(Part.Ear, 12, times: 2).Swing(Part.Bell, -6),
        fly: Gait(0.3f, 34).OffTheGround().Mood(Part.Shock).Swing(Part.Head, 5, about: 12))
        .WithFidget(Pose.Stay, new Clip(2)
            .Rotate(Part.Head, 0, -22, -27, -22, -27, -22, 0)
            .Rotate(Part.Ear, 0, 0, -30, 10, -30, 0, 0));

    /// <summary>
    /// It walks by bounding: both legs swing with the same sign under Hop, where Stride would set
    /// them against each other. In its seat it is raised by 0.35 + 0.28 = 0.63.
    /// </summary>
    public static Animator Monkey() => Poses(
        stay: Loop(1.4f).Breathe(0.02f).Swing(Part.Tail, 10).Swing(Part.Head, -4),
        walk: Loop(0.42f)
            .Hop(0.14f)
            .Swing(Part.LegFront, 24).Swing(Part.LegBack, 16)
            .Swing(Part.ArmFront, -35, about: 15).Swing(Part.ArmBack, -30, about: 15)
            .Swing(Part.Tail, -12),
        sit: Loop(0.9f)
            .Perched(SeatDip + 0.28f)
            .Swing(Part.Head, 6).Swing(Part.Tail, 12).Swing(Part.ArmBack, 18, about: 95),
        fly: Loop(0.3f)
            .OffTheGround().Mood(Part.Shock)
            .Swing(Part.Head, 7).Swing(Part.Tail, 18)
            .Swing(Part.ArmFront, 35, about: -105).Swing(Part.ArmBack, 35, about: 70)
            .Swing(Part.LegFront, 30, about: -15).Swing(Part.LegBack, -30, about: 20))
        .WithFidget(Pose.Stay, new Clip(1.2f)
            .Rotate(Part.ArmFront, 0, -135, -155, -135, -155, -135, 0)
            .Rotate(Part.Head, 0, 10, 12, 10, 0));

    /// <summary>
    /// While it stands, the head keys go to -42 twice with a short return to -10 between them,
    /// which makes a double peck.
    /// </summary>
    public static Animator Partridge() => Poses(
        stay: Loop(1.3f).Breathe(0.02f).Rotate(Part.Head, 0, 6, 0, -42, -10, -42, 0).Swing(Part.Tail, 6, times: 2),
        walk: Stride(0.3f, 34).MoveX(Part.Head, 0.03f, -0.02f, 0.03f).Swing(Part.Tail, 8),
        sit: Loop(1).Perched(SeatDip + 0.32f).Swing(Part.Head, 8).Swing(Part.Tail, 8, times: 2),
        fly: Flap(Stride(0.22f, 24)).OffTheGround().Mood(Part.Shock).Swing(Part.Head, 14, about: -12));

    /// <summary>
    /// At 1.5 tall it needs less than the full seat dip, 0.35 - 0.1 = 0.25, where the low crab
    /// takes 0.67. Its walk beats the wings as well as the legs.
    /// </summary>
    public static Animator Flamingo() => Poses(
        stay: Loop(2.8f).Swing(Part.Head, 5).Bob(Part.Body, 0.012f).Swing(Part.WingFront, 3),
        walk: Flap(Stride(0.36f, 28)).Swing(Part.Head, 5, about: -14),
        sit: Loop(1.4f).Perched(SeatDip - 0.1f).Swing(Part.Head, 7).Swing(Part.WingFront, 5, times: 2),
        fly: Flap(Stride(0.3f, 26)).OffTheGround().Mood(Part.Shock).Swing(Part.Head, 18, about: -22));

    public static Animator Crab() => Poses(
        stay: Loop(1.2f).Bob(Part.Head, -0.02f).Swing(Part.ArmFront, 8).Swing(Part.ArmBack, -8),
        walk: Stride(0.24f, 12).Swing(Part.ArmFront, 6).Swing(Part.ArmBack, 6),
        sit: Loop(0.8f).Perched(SeatDip + 0.32f).Swing(Part.ArmFront, 14).Swing(Part.ArmBack, 14),
        fly: Stride(0.24f, 18)
            .OffTheGround().Mood(Part.Shock)
            .Swing(Part.ArmFront, 26, about: 14).Swing(Part.ArmBack, 26, about: -14));

    /// <summary>A swimming dolphin heads left, 25 degrees above level: its leap is turned from that pose.</summary>
    public static Animator Dolphin() => Poses(
        stay: Swim(0.9f, 14).ScaleX(Part.Rig, -1).Swing(Part.Rig, 3, about: -25),
        walk: Swim(0.5f, 20),
        sit: Upright(Swim(1, 12), SeatDip + 0.62f),
        fly: Thrash());

    /// <summary>Its walk is the leap out of the water: nose up, over the top, nose down.</summary>
    public static Animator Dorado() => Poses(
        stay: Swim(0.7f, 14),
        walk: new Clip(1.25f).Rotate(Part.Rig, 70, -70).Swing(Part.Tail, 20, times: 6),
        sit: Upright(Swim(0.7f, 14), SeatDip + 0.58f),
        fly: Thrash());

    /// <summary>
    /// Legs move in diagonal pairs: Fore with HindFar, and Hind with ForeFar on the opposite sign.
    /// Tail, ear and bell scale with the same angle, so one number sets the vigour of the whole
    /// gait. At 18 degrees the tail swings by 10.8 about -18, from -7.2 to -28.8.
    /// </summary>
    private static Clip Gait(float seconds, float degrees) => Loop(seconds)
        .Swing(Part.Fore, degrees).Swing(Part.HindFar, degrees)
        .Swing(Part.Hind, -degrees).Swing(Part.ForeFar, -degrees)
        .Swing(Part.Tail, degrees * 0.6f, about: -degrees)
        .Swing(Part.Ear, degrees * 0.6f, times: 2)
        .Swing(Part.Bell, degrees * 0.3f);

    /// <summary>
    /// The legs start at opposite ends of their swing, and the body bobs twice a loop, once for
    /// each step.
    /// </summary>
    private static Clip Stride(float seconds, float degrees) => Loop(seconds)
        .Swing(Part.LegFront, degrees)
        .Swing(Part.LegBack, -degrees)
        .Bob(Part.Body, 0.02f, times: 2);

    /// <summary>
    /// Lays wing beats over a clip that already moves the legs. The front wing goes between 16 and
    /// -68 degrees, the back one between -40 and -92.
    /// </summary>
    private static Clip Flap(Clip clip) => clip
        .Swing(Part.WingFront, 42, about: -26).Scale(Part.WingFront, 1.2f, 1.3f, 1.2f)
        .Swing(Part.WingBack, 26, about: -66).Scale(Part.WingBack, 1.2f, 1.3f, 1.2f);

    /// <summary>
    /// Leaves the rig alone, so that callers can turn, mirror or raise the whole animal on top of
    /// it.
    /// </summary>
    private static Clip Swim(float seconds, float degrees) => Loop(seconds)
        .Swing(Part.Tail, degrees)
        .Swing(Part.FinFront, -degrees)
        .Swing(Part.FinBack, degrees);

    /// <summary>A swimmer rides on its tail, looking over the side.</summary>
    private static Clip Upright(Clip clip, float lift) =>
        clip.Perched(lift).Swing(Part.Rig, 5, about: 55).MoveX(Part.Rig, 0.2f);

    /// <summary>
    /// The negative swing starts the rig at the low end, 10 - 9 = 1 degree, and takes it up to 19
    /// and back.
    /// </summary>
    private static Clip Thrash() => Swim(0.26f, 28).Mood(Part.Shock).Swing(Part.Rig, -9, about: 10);
}
