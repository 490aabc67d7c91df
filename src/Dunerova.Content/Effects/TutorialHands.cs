namespace Dunerova.Content;

/// <summary>The gloved hands that show a new player where to tap and what to drag.</summary>
internal static class TutorialHands
{
    private const int AboveEverything = 3000;
    private const string Glove = "glove";
    private const string Ripple = "ripple";

    /// <summary>Placed by its palm. The fingertip reaches up to an attacking animal; a lower tap misses.</summary>
    public static readonly Template Tap = new("TapHand", node =>
    {
        AddHand(node.AddChild("fingertip", -0.52f, 0.78f));
        node.Add(new Animator().With("tap", new Clip(1, loop: true)
            .MoveX(Glove, 0.14f, 0, 0, 0.14f, 0.14f)
            .MoveY(Glove, -0.18f, 0, 0, -0.18f, -0.18f)
            .Scale(Glove, 1.05f, 0.88f, 0.88f, 1.05f, 1.05f)
            .Scale(Ripple, 0.15f, 0.15f, 0.6f, 0.9f, 1)
            .Fade(Ripple, 0, 1, 0.8f, 0.2f, 0)));
    });

    /// <summary>Presses, holds while the level moves it, and lets go at the end of its way.</summary>
    public static readonly Template Slide = new("SlideHand", node =>
    {
        var trail = node.Glints(0, 0, count: 0, size: 0.22f, speed: 0.2f).Streaming(22, 1.7f).Tinted(Palette.Paper);
        trail.WorldSpace = true;
        trail.SortingLayer = SortingLayer.FrontRoad;

        AddHand(node);
        node.Add(new Animator().With("slide", new Clip(1.8f)
            .Scale(Glove, 1.25f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 1.2f)
            .Fade(Glove, 0.2f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0.2f)
            .Scale(Ripple, 0.15f, 0.6f, 1, 1, 1, 1, 1, 1)
            .Fade(Ripple, 0, 1, 0, 0, 0, 0, 0, 0)));
    });

    private static void AddHand(Node fingertip)
    {
        foreach (var (name, picture) in new[] { (Ripple, "effects/ring"), (Glove, "effects/hand") })
        {
            fingertip.AddChild(name).Add(new SpriteRenderer
            {
                Sprite = Art.Sprite(picture),
                SortingLayer = SortingLayer.FrontRoad,
                SortingOrder = AboveEverything,
            });
        }
    }
}
