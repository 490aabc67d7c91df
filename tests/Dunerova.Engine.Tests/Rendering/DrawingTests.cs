/*
 * Draws small scenes off screen and compares single pixels, so the sample points follow from the
 * scale. The expected colours and edges fit a view 6 units high: 60 pixels a unit at 640 by 480,
 * with bars above and below, and 120 at the default size.
 */
using SkiaSharp;

namespace Dunerova.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Sprites_are_drawn_to_scale_by_layer_then_order_with_their_parts_and_letterboxed()
    {
        Spawn().Add(new Camera { Background = Color.White });
        Spawn().Add(new SpriteRenderer { Sprite = Square("#00f"), SortingLayer = SortingLayer.BackRoad, SortingOrder = 9 });
        var figure = Spawn(x: 0.5f).Add(new SpriteRenderer { SortingOrder = -9, Color = new(0, 1, 1) }).Node;
        figure.AddChild("limb").Add(new SpritePart { Sprite = Square("#ff0") });

        using var picture = Run.Draw(640, 480);

        // Blue spans 290 to 350 and the figure 320 to 380. At 322 they overlap, and the figure
        // wins by its layer although its order is -9 against 9; its yellow part times the cyan
        // tint is lime.
        Assert.Equal(SKColors.Blue, picture.GetPixel(320 - 28, 240));
        Assert.Equal(SKColors.Lime, picture.GetPixel(320 + 2, 240));
        Assert.Equal(SKColors.White, picture.GetPixel(320 + 62, 240));
        Assert.Equal(SKColors.Black, picture.GetPixel(320, 30));
    }

    [Fact]
    public void The_post_effect_blurs_and_warms_the_scene_but_not_the_front_camera()
    {
        var main = Spawn().Add(new Camera { Background = Color.White, Draws = [Layer.Default] });
        main.Node.AddChild("front").Add(new Camera { Depth = 1, Draws = [Layer.FrontObj], SizeSource = main });
        (main.Post.Blur, main.Post.BlurAmount, main.Post.Filtering, main.Post.Saturation) = (true, 0.6f, true, -1);
        Spawn(x: -2).Add(new SpriteRenderer { Sprite = Square("#888") });
        Spawn(x: 2).Add(new SpriteRenderer { Sprite = Square("#888") }).Node.Layer = Layer.FrontObj;

        using var picture = Run.Draw();

        // The left square is centred at 640 - 2 * 120 = 400 and ends at 460, so 458 lies just
        // inside it, where the blur mixes in white from the background.
        var (behind, behindEdge) = (picture.GetPixel(400, 360), picture.GetPixel(458, 360));
        Assert.True(behind.Red > behind.Blue + 30);
        Assert.True(behindEdge.Green > behind.Green + 20);
        // This point is as near the right square's edge as 458 is to the left one's, so an
        // unchanged grey shows that neither blur nor tint reached it.
        Assert.Equal(new SKColor(0x88, 0x88, 0x88), picture.GetPixel(938, 360));
    }
}
