using System.Xml.Linq;

namespace Dunerova.Engine;

/// <summary>
/// One small example of each way of drawing. A graphics driver compiles a program the first time it meets one,
/// which would be a stall in mid-race; drawn unseen behind the first frames, they are all ready by then.
/// </summary>
internal static class Rehearsal
{
    // Drivers also tell textures apart by whether their sides are powers of two, and whether they have mipmaps.
    private static readonly Sprite[] Swatches =
        [Swatch(30, 30), Swatch(32, 30), Swatch(30, 32), Swatch(32, 32), Swatch(400, 400)];

    private static readonly Color[] Tints = [Color.White, Color.White.WithAlpha(0.5f), Color.Grey(0.5f)];
    private static readonly (float Scale, float Angle)[] Poses = [(1, 0), (1, 10), (0.5f, 10)];

    public static IEnumerable<PostEffect> Effects =>
    [
        new() { Filtering = true, Saturation = -0.5f },
        new() { Blur = true, BlurAmount = 0.5f },
    ];

    public static IEnumerable<Renderer> Renderers =>
    [
        .. from sprite in Swatches
           from tint in Tints
           from pose in Poses
           select Staged(new SpriteRenderer { Sprite = sprite, Color = tint }, pose.Scale, pose.Angle),
        .. from sprite in Swatches
           select Staged(new SpriteRenderer { Sprite = sprite, Effects = { Wear = 0.5f, Outline = 1, Shine = 0.5f } }),
        .. from sprite in Swatches
           from tint in Tints
           let dial = new Image { Sprite = sprite, Color = tint, FillMode = FillMode.Radial, FillAmount = 0.6f }
           select Staged(dial, angle: 0),
        .. from tint in Tints
           from radius in (float[])[0, 8, 20]
           select Staged(new Image { Color = tint, CornerRadius = radius }, angle: 0),
        Staged(new LineRenderer { Points = [new(0, 0), new(9, 5), new(20, 3)], Width = 4, EndColor = Color.Clear }),
    ];

    private static Renderer Staged(Renderer renderer, float scale = 1, float angle = 10) =>
        new Node("example") { Size = new(40), LocalScale = new(scale), LocalRotation = angle }.Add(renderer);

    private static Sprite Swatch(int width, int height) => new("swatch", () => XElement.Parse(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
          <rect width="{width}" height="{height}"/>
        </svg>
        """));
}
