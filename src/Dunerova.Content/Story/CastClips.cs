/*
 * Assembles the animators for the story's characters from short clips. The public methods each
 * return a new Animator that maps poses to clips, and the private ones describe the movements.
 * Cast picks one per character: QuestGiver unless told otherwise, RaceManager and Mechanic for the
 * two with special work, and Alert for the sign above a head. Resting movement is borrowed from
 * HumanClips.
 */
using static Dunerova.Content.Motions;

namespace Dunerova.Content;

/// <summary>How the story's people move at a stop. Each holds the tool of their trade in the far hand.</summary>
internal static class CastClips
{
    /// <summary>
    /// TightenWheel lowers the rig by this much and raises the shadow by the same, which keeps the
    /// shadow on the road while the body sinks.
    /// </summary>
    private const float SittingDrop = 0.36f;

    public static Animator QuestGiver() => new Animator()
        .With(Pose.Stay, HumanClips.Stay())
        .WithFidget(Pose.Stay, Beckon());

    /// <summary>
    /// Extends the ordinary quest giver, so the manager still waits and beckons until the flag pose
    /// is played.
    /// </summary>
    public static Animator RaceManager() => QuestGiver().With(Pose.ManagerEndAnimation, WaveFlag());

    /// <summary>
    /// Stay and Rest look alike, but only Rest has the stretch as a fidget.
    /// </summary>
    public static Animator Mechanic() => new Animator()
        .With(Pose.Stay, HumanClips.Stay())
        .With(Pose.Rest, HumanClips.Stay())
        .WithFidget(Pose.Rest, Stretch())
        .With(Pose.Wheel, TightenWheel())
        .With(Pose.Engine, TuneEngine())
        .With(Pose.Body, BeatOutDents());

    /// <summary>
    /// The empty path addresses the node that carries the animator. Width and height change in
    /// opposite directions, and the first and last keys agree, so the sign squashes and stretches
    /// without a jump at the loop.
    /// </summary>
    public static Animator Alert() => new Animator().With(Pose.Stay, Loop(0.9f)
        .Bob("", 0.1f)
        .ScaleX("", 1.06f, 0.97f, 1.06f)
        .ScaleY("", 0.94f, 1.04f, 0.94f));

    /// <summary>
    /// Each turning track starts and ends at 0, so the gesture can break into the resting pose and
    /// return to it without a jerk.
    /// </summary>
    private static Clip Beckon() => new Clip(1.6f)
        .Mood(Part.Joy)
        .Rotate(Part.Head, 0, 5, 3, 6, 3, 5, 0)
        .Rotate(Part.ArmBack, 0, 16, 22, 16, 22, 16, 0)
        .Rotate(Part.ForearmBack, 0, -8, -26, -6, -26, -8, 0)
        .Rotate(Part.ArmFront, 0, -14, -16, -14, 0);

    private static Clip WaveFlag() => Loop(0.6f)
        .Mood(Part.Joy)
        .Hop(0.12f)
        .Swing(Part.Head, 4, about: 4)
        .Swing(Part.Pack, 6, times: 2)
        .Swing(Part.ArmBack, 14, about: 30)
        .Swing(Part.ForearmBack, 20, about: -46)
        .Swing(Part.ArmFront, 12, about: -100)
        .Swing(Part.ForearmFront, 14, about: -110);

    private static Clip Stretch() => new Clip(2.4f)
        .Mood(Part.Joy)
        .Rotate(Part.Head, 0, 9, 12, 9, 0)
        .Rotate(Part.ArmFront, 0, -110, -130, -110, 0)
        .Rotate(Part.ArmBack, 0, 50, 70, 50, 0)
        .ScaleY(Part.Rig, 1, 1.03f, 1.05f, 1.03f, 1);

    /// <summary>Sits down on the road, legs out, and cranks the spanner.</summary>
    private static Clip TightenWheel() => Loop(0.8f)
        .MoveY(Part.Rig, -SittingDrop, -SittingDrop)
        .MoveY(Part.Shadow, SittingDrop, SittingDrop)
        .Swing(Part.LegFront, 1, about: 84)
        .Swing(Part.LegBack, 3, about: 94)
        .Swing(Part.Head, 2, about: -7)
        .Swing(Part.ArmBack, 10, about: 8)
        .Swing(Part.ForearmBack, -26, about: -14)
        .Swing(Part.ArmFront, 8, about: 50)
        .Swing(Part.ForearmFront, -12, about: 26);

    /// <summary>Leans in under the hood with both hands.</summary>
    private static Clip TuneEngine() => Loop(0.5f)
        .Swing(Part.Rig, 1, about: 7)
        .Swing(Part.Shadow, -1, about: 7)
        .Swing(Part.LegFront, 2, about: -14)
        .Swing(Part.Head, 2, about: -9)
        .Swing(Part.ArmBack, 5, about: 62)
        .Swing(Part.ForearmBack, -18, about: -58)
        .Swing(Part.ArmFront, -7, about: 84)
        .Swing(Part.ForearmFront, 10, about: 18);

    /// <summary>
    /// The arm rises over several keys, from 10 to 76, and drops back to 10 in a single one, which
    /// gives the blow its weight. The first and last keys match so the loop closes.
    /// </summary>
    private static Clip BeatOutDents() => Loop(0.7f)
        .Rotate(Part.ArmBack, 10, 50, 72, 76, 10, 10)
        .Rotate(Part.ForearmBack, -24, 6, 24, 28, -30, -24)
        .Rotate(Part.Head, -5, 0, 4, 5, -6, -5)
        .Swing(Part.ArmFront, 4, about: -16)
        .Swing(Part.ForearmFront, 4, about: 60)
        .Breathe(0.015f);
}
