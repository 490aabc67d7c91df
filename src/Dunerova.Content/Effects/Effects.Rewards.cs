/*
 * Defines the celebration effects as one-shot templates. A build function fills the effect's node
 * with emitters through shared helpers. These return the emitter they add, so tint, lifetime and
 * motion are adjusted on it straight away.
 */
namespace Dunerova.Content;

// The effects that tell the player something has been won.
public static partial class Effects
{
    private static readonly Template CaughtLuggage = OneShot("CaughtLuggage", shownAtScale: 4, build: node =>
    {
        node.Cloud(0, 0, count: 6, size: 0.42f, speed: 2.4f).Tinted(Palette.Paper).Lasting(0.5f);
        node.Flash(0, 0, "ring", size: 1.5f, seconds: 0.3f).Tinted(Palette.Gold).FadeFrom = 0.3f;
        node.Glints(0, 0, count: 5, size: 0.36f, speed: 4.5f, "star");
    });

    private static readonly Template Salute = OneShot("Salute", shownAtScale: 8, build: node =>
    {
        foreach (var color in new[] { Palette.Gold, Palette.Red, Palette.Teal, Palette.Gem, Palette.Paper })
        {
            // Five colours of 16 make 80 pieces. Drag soon brakes their start speed of 14, and the
            // weak gravity brings them down slowly.
            var confetti = node.Debris(0, 0, count: 16, size: 0.24f, speed: 14, "confetti").Aimed(90, 300);
            confetti.Tinted(color).Lasting(2.6f);
            confetti.Drag = 2.6f;
            confetti.Gravity = 3.5f;
        }

        node.Flash(0, 0, "ring", size: 5, seconds: 0.4f).Tinted(Palette.Paper).FadeFrom = 0.1f;
        node.Glints(0, 0, count: 12, size: 0.6f, speed: 13, "star").Lasting(1.3f);
    });

    private static readonly Template RewardGlow = OneShot("RewardGlow", shownAtScale: 10, build: node =>
    {
        var rays = node.Flash(0, 0, "rays", size: 9, seconds: 1.7f);
        rays.Spin = (45, 45);
        // One step back from the order that Flash gave it, to keep the rays behind the glints.
        rays.SortingOrder--;
        // A count of 0 leaves out the burst; these glints come from the stream alone.
        node.Glints(0, 0, count: 0, size: 0.4f, speed: 2).Within(3.5f, 3).Streaming(18, 1.3f).Tinted(Palette.Paper);
    });
}
