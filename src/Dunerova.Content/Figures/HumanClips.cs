/*
 * Builds the animator that people share: four looping poses, a foot tap that interrupts standing
 * and a wave that interrupts sitting. Each method starts a new clip and adds movements from
 * Motions to it part by part, so a caller can extend the result without touching another figure's
 * clip.
 */
using static Dunerova.Content.Motions;

namespace Dunerova.Content;

/// <summary>How people move. Positive angles swing a hanging limb forwards and tip a head back.</summary>
public static class HumanClips
{
    /// <summary>
    /// Sit hides the shadow, so the wave that interrupts it must hide it too; Wave itself leaves
    /// that to the caller. The wave's arm keys start and end at 4 and 40 degrees, the middle of
    /// Sit's arm swings, which keeps the change between the clips small.
    /// </summary>
    public static Animator Animator() => Poses(Stay(), Walk(), Sit(), Fly())
        .WithFidget(Pose.Stay, TapFoot())
        .WithFidget(Pose.Sit, Wave().OffTheGround());

    public static Clip Stay() => Loop(2.6f)
        .Breathe(0.012f)
        .Swing(Part.Head, 1.5f)
        .Swing(Part.ArmFront, 2.5f)
        .Swing(Part.ForearmBack, -3);

    /// <summary>
    /// The shadow bobs against the rig, 0.025 to -0.015 while the rig goes from -0.025 to 0.015, so
    /// the two cancel out and it stays on the ground. Each leg is lifted in the half of the loop in
    /// which it swings forwards: the back leg first, then the front one.
    /// </summary>
    public static Clip Walk() => Loop(0.72f)
        .Swing(Part.LegFront, 19)
        .Swing(Part.LegBack, -19)
        .MoveX(Part.LegFront, 0.045f)
        .MoveX(Part.LegBack, -0.045f)
        .MoveY(Part.LegFront, 0, 0, 0, 0.05f, 0)
        .MoveY(Part.LegBack, 0, 0.05f, 0, 0, 0)
        .Bob(Part.Rig, 0.04f, times: 2, from: -0.025f)
        .Bob(Part.Shadow, -0.04f, times: 2, from: 0.025f)
        .Swing(Part.Body, 1.5f)
        .Swing(Part.Pack, 2.5f, times: 2)
        .Swing(Part.Head, 1.5f, times: 2)
        .Swing(Part.ArmFront, -20)
        .Swing(Part.ForearmFront, -10, about: 12)
        .Swing(Part.ArmBack, 8);

    /// <summary>Swaying with the road.</summary>
    public static Clip Sit() => Loop(1.5f)
        .OffTheGround()
        .Swing(Part.Rig, 1.5f)
        .Swing(Part.Head, -3)
        .Swing(Part.Pack, 2, times: 2)
        .Swing(Part.ArmFront, 3, about: 4)
        .Swing(Part.ForearmFront, 5, about: 40)
        .Swing(Part.ForearmBack, 4, times: 2, about: 6);

    public static Clip Fly() => Loop(0.42f)
        .OffTheGround()
        .Mood(Part.Shock)
        .Swing(Part.Head, 5, about: 6)
        .Swing(Part.Body, 3)
        .Swing(Part.Pack, -7, about: -6)
        .Swing(Part.ArmFront, 28, about: -100)
        .Swing(Part.ForearmFront, -22, about: -58)
        .Swing(Part.ArmBack, 24, about: 58)
        .Swing(Part.ForearmBack, -18, about: -20)
        .Swing(Part.LegFront, 26, about: -8)
        .Swing(Part.LegBack, -26, about: 10);

    /// <summary>Laughs and waves the free hand.</summary>
    public static Clip Wave() => new Clip(1.8f)
        .Mood(Part.Joy)
        .Rotate(Part.Head, 0, 5, 3, 6, 3, 5, 0)
        .Rotate(Part.ArmFront, 4, -80, -98, -94, -98, -94, -98, -80, 4)
        .Rotate(Part.ForearmFront, 40, -50, -95, -55, -95, -55, -95, -30, 40);

    private static Clip TapFoot() => new Clip(1.8f)
        .Rotate(Part.Head, 0, -7, -8, -7, 5, 6, 0)
        .Rotate(Part.ForearmFront, 0, 60, 70, 68, 20, 0, 0)
        .Rotate(Part.LegBack, 0, 9, 3, 9, 3, 9, 3, 9, 0);
}
