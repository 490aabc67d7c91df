/*
 * Assembles a frame, a masked fill and a heart with a number into one FillBar, which the animal's
 * Enemy keeps. The pictures hang from a single inactive node, so one switch shows them all, and
 * their orders rise from 3000 to 3003 to stack them.
 */
namespace Dunerova.Content;

/// <summary>The bar over an attacking animal, with its lives in a heart. Hidden until it attacks.</summary>
public static class AttackBar
{
    /// <summary>In front of the nearest roadside plants.</summary>
    private const int Order = 3000;

    public static FillBar Add(Node animal, float height)
    {
        var bar = animal.AddChild("fillBar", 0, height);
        bar.Active = false;

        AddPicture(bar.AddChild("frame"), Order);
        var fill = AddPicture(bar.AddChild("fill"), Order + 1);
        fill.Mask = fill.Node.Add<SpriteMask>();
        var heart = AddPicture(bar.AddChild("heart", -0.4f, 0), Order + 2);

        return bar.Add(new FillBar { sr = fill, smask = fill.Mask, txt = AddLives(heart.Node) });
    }

    /// <summary>
    /// The node's name picks the sprite: "fill" shows "animals/bar-fill", so renaming a child
    /// changes its picture.
    /// </summary>
    private static SpriteRenderer AddPicture(Node node, int order) => node.Add(new SpriteRenderer
    {
        Sprite = Art.Sprite($"animals/bar-{node.Name}"),
        SortingLayer = SortingLayer.FrontRoad,
        SortingOrder = order,
    });

    private static Label AddLives(Node heart)
    {
        var lives = heart.AddChild("lives");
        lives.Size = new Vector2(40);
        return lives.Add(new Label
        {
            FontSize = 25,
            Color = Palette.Paper,
            Outline = Palette.Ink,
            SortingLayer = SortingLayer.FrontRoad,
            SortingOrder = Order + 3,
        });
    }
}
