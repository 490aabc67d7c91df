namespace Dunerova.Content;

// What points things out to the player: hint bubbles and the tapping hand.
public static partial class Skin
{
    /// <summary>
    /// A hidden hint bubble, registered under its <see cref="Popup"/> id. (x, y) is the tip of its tail, which is
    /// also the point it grows from.
    /// </summary>
    public static Node AddHint(this Node parent, UiIngame ui, string id, float x, float y, float width, float height,
        Tail tail, float tailAt = 0, float fontSize = 22)
    {
        const float TailLength = 24;
        var centre = tail switch
        {
            Tail.Up => new Vector2(-tailAt, -height / 2 - TailLength),
            Tail.Left => new Vector2(width / 2 + TailLength, -tailAt),
            Tail.Right => new Vector2(-width / 2 - TailLength, -tailAt),
            _ => new Vector2(-tailAt, height / 2 + TailLength),
        };
        var hint = parent.AddChild($"hint_{id}", x, y).Hidden();
        hint.AddBubble("bubble", centre.X, centre.Y, width, height, tail, tailAt)
            .AddInkText("txt", 0, 3, width - 32, height - 22, fontSize);
        ui.smallPopups = [.. ui.smallPopups, new SmallPopup { id = id, go = hint }];
        return hint;
    }

    /// <summary>The hidden child "tappingHand", which taps the point (x, y) from below, or turned by an angle.</summary>
    public static Node AddTappingHand(
        this Node button, float x = 0, float y = 0, float angle = 0, string name = "tappingHand")
    {
        var hand = button.AddChild(name, x, y).Hidden();
        hand.LocalRotation = angle;
        hand.AddIcon("ring", 0, 0, 90);
        hand.AddChild("finger").Add(new SpriteRenderer { Sprite = Art.Sprite("effects/hand") });
        hand.Add(new Animator().With("tap", new Clip(1, loop: true)
            .MoveY("finger", -26, -8, 0, -14, -26)
            .Scale("finger", 1, 0.96f, 0.86f, 0.96f, 1)
            .Scale("ring", 0.2f, 0.2f, 0.3f, 1, 1.3f)
            .Fade("ring", 0, 0, 1, 0.6f, 0)));
        return hand;
    }
}
