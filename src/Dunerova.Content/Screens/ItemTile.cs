/*
 * Builds a square item view of a given size and returns a ShopItemUi that holds its parts. Add
 * makes a new node for it, while Build dresses a node the caller already has. The backgrounds and
 * marks start hidden, so the caller has to show the ones it needs.
 */
namespace Dunerova.Content;

/// <summary>The square that shows an item, with every mark that any screen may put on it.</summary>
public static class ItemTile
{
    /// <summary>How many grades of quality items come in.</summary>
    public const int Grades = 5;

    public static ShopItemUi Add(Node parent, string name, float x, float y, float size) =>
        Build(parent.AddChild(name, x, y), size);

    public static ShopItemUi Build(Node tile, float size)
    {
        // Marks are placed from the middle: with size 104 the edge is 52, so "done" sits at (-36,
        // 36) and "condition" at y -44.
        var edge = size / 2;
        tile.Size = new Vector2(size);
        // The parts are made in the order written here, and later ones lie over earlier ones, so
        // the backgrounds must stay first.
        var view = tile.Add(new ShopItemUi
        {
            bgs = [.. Enumerable.Range(0, Grades)
                .Select(grade => tile.AddTile($"bg{grade}", grade, 0, 0, size).Node.Hidden())],
            img = tile.AddPicture("img", Skin.Icon("sparkle"), 0, size * 0.03f, size * 0.88f, size * 0.88f).Node,
            ps = AddSparkles(tile, size),
            installed = tile.AddIcon("done", 16 - edge, edge - 16, 40).Node.Hidden(),
            newOne = tile.AddBadge("newOne", edge - 12, edge - 12).Hidden(),
            condition = AddPercentage(tile, "condition", 8 - edge, Palette.Paper),
            damageText = tile.AddTitle("damageText", 0, 4, size + 20, 48, 36).Tinted(Color.Hex(0xff6a55)).Node.Hidden(),
        });

        // Has the same place as "condition", so showing both at once would print one over the
        // other.
        view.reparing = AddPercentage(tile, "reparing", 8 - edge, Palette.Gold);
        view.conditionreparing = view.reparing.Child("txt");
        view.reparing.AddIcon("wrench", edge - 14, 14, 50).Node
            .Add(new Animator().With("work", new Clip(0.7f, loop: true).Rotate("", -14, 14, -14)));
        return view;
    }

    private static Node AddPercentage(Node tile, string name, float y, Color colour)
    {
        var badge = tile.AddChip(name, 0, y, 68, 28).Hidden();
        badge.AddLightText("txt", 0, 0, 64, 26, 19).Tinted(colour);
        return badge;
    }

    private static Node AddSparkles(Node tile, float size)
    {
        var sparkles = tile.AddChild("ps").Hidden();
        // Area and particle size follow the tile: at 104 the sparkles spread over about 83 and are
        // some 15 to 25 large.
        sparkles.Add(new ParticleEmitter
        {
            Sprites = [Skin.Icon("sparkle")],
            Loop = true,
            Rate = 4,
            Area = new Vector2(size * 0.8f),
            Lifetime = (0.6f, 1),
            Size = (size * 0.14f, size * 0.24f),
            Spin = (-60, 60),
            EndSize = 0.2f,
        });
        return sparkles;
    }
}
