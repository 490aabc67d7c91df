/*
 * Animates cargo, which has no limbs, by hopping, rocking and squashing the whole rig, while the
 * load moves on its own so that it looks loose.
 */
using static Dunerova.Content.Motions;

namespace Dunerova.Content;

/// <summary>Baskets and crates queue like everyone else, and get about by hopping.</summary>
public static class CargoClips
{
    private const float Lift = 0.2f;

    public static Animator Animator() => Poses(Stay(), Walk(), Sit(), Fly()).WithFidget(Pose.Stay, Impatient());

    private static Clip Stay() => Loop(2.2f).Breathe(0.012f).Swing(Part.Load, 2);

    /// <summary>
    /// The load sinks by 0.03 before it rises by 0.05, on top of the rig's hop, and so seems to
    /// rattle.
    /// </summary>
    private static Clip Walk() => Loop(0.46f)
        .Hop(0.2f)
        .MoveY(Part.Load, 0, -0.03f, 0.03f, 0.05f, -0.03f, 0)
        .Swing(Part.Load, 5);

    private static Clip Sit() => Loop(1.2f).Perched(Lift).Swing(Part.Rig, 2).Swing(Part.Load, 4, times: 2);

    private static Clip Fly() => Loop(0.36f)
        .OffTheGround()
        .Breathe(0.05f)
        .Swing(Part.Load, 9)
        .Bob(Part.Load, 0.05f, times: 2);

    private static Clip Impatient() => new Clip(0.5f).Hop(0.14f).Rotate(Part.Load, 0, 7, -7, 4, 0);
}
