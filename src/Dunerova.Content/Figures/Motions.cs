namespace Dunerova.Content;

/// <summary>The movements that figures' clips are put together from.</summary>
public static class Motions
{
    /// <summary>Rocks a part to and fro about an angle. Opposite signs of degrees move in counter-step.</summary>
    public static Clip Swing(this Clip clip, string part, float degrees, int times = 1, float about = 0) =>
        clip.Rotate(part, Alternate(about + degrees, about - degrees, times));

    /// <summary>Lifts a part and lets it down again, starting from the given height.</summary>
    public static Clip Bob(this Clip clip, string part, float height, int times = 1, float from = 0) =>
        clip.MoveY(part, Alternate(from, from + height, times));

    /// <summary>Squashes and stretches the whole figure, keeping its bulk.</summary>
    public static Clip Breathe(this Clip clip, float amount, int times = 1) => clip
        .ScaleY(Part.Rig, Alternate(1 - amount, 1 + amount, times))
        .ScaleX(Part.Rig, Alternate(1 + amount / 2, 1 - amount / 2, times));

    public static Clip Mood(this Clip clip, string face) => clip.Show(Part.Calm, false).Show(face, true);

    public static Clip OffTheGround(this Clip clip) => clip.Show(Part.Shadow, false);

    /// <summary>Raises a short rider, who would otherwise vanish behind the side of the bus.</summary>
    public static Clip Perched(this Clip clip, float lift) => clip.OffTheGround().MoveY(Part.Rig, lift);

    /// <summary>Springs off the ground once a loop, while the shadow stays on it.</summary>
    public static Clip Hop(this Clip clip, float height) => clip
        .MoveY(Part.Rig, 0, height, 0, 0)
        .MoveY(Part.Shadow, 0, -height, 0, 0)
        .ScaleY(Part.Rig, 1, 1.07f, 1.02f, 1.04f, 0.98f, 0.88f, 1)
        .ScaleX(Part.Rig, 1, 0.95f, 0.99f, 0.97f, 1.02f, 1.09f, 1);

    /// <summary>An animator with the four poses that every rider needs.</summary>
    public static Animator Poses(Clip stay, Clip walk, Clip sit, Clip fly) =>
        new Animator().With(Pose.Stay, stay).With(Pose.Walk, walk).With(Pose.Sit, sit).With(Pose.Fly, fly);

    /// <summary>Adds a clip that now and then interrupts a pose and returns to it.</summary>
    public static Animator WithFidget(this Animator animator, string pose, Clip clip) =>
        animator.With(Liveliness.FidgetOf(pose), clip.Then(pose));

    public static Clip Loop(float seconds) => new(seconds, loop: true);

    private static float[] Alternate(float first, float second, int times) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => key % 2 == 0 ? first : second)];
}
