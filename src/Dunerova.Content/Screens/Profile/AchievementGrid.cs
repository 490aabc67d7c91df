/*
 * Builds the hidden achievements window and fills its strip with one tile per row of the
 * achievement table. The table's order sets both the sprite array and the tile numbers, so the two
 * always match by index. The window is given the front page's nodes to hide, and the returned
 * component lets the profile open it.
 */
namespace Dunerova.Content;

/// <summary>The achievements, three to a column, on a strip that scrolls sideways.</summary>
internal static class AchievementGrid
{
    private const int Rows = 3;
    private const float TileSize = 176;
    private const float Pitch = 186;
    private const float CaptionY = -46;

    public static AchivementsWindow Add(Node screen, Node[] frontPage)
    {
        Sprite[] pictures = [.. Achievement.NewTable().Select(achievement => Art.Sprite($"achievements/{achievement.id}"))];
        var window = screen.AddDarkPanel("achievementsWindow", 0, 0, 1264, 708).Hides(frontPage).Hidden();
        window.AddRibbon("title", -380, 298, 440, "profile_achievements");
        window.AddLightText("help", 190, 302, 680, 40, 22).Tinted(Palette.Sand).Says("profile_choosePortrait");

        // Rounds up, so a column that is only partly filled still gets its width: 7 pictures need
        // (7 + 2) / 3 = 3 columns.
        var columns = (pictures.Length + Rows - 1) / Rows;
        var content = window.AddSideScrollView("strip", 0, -38, 1208, 590, columns * Pitch + 10).Content;
        foreach (var (no, picture) in pictures.Index())
            AddTile(content, no, picture);

        var grid = window.Add(new AchivementsWindow { content = content, achivmentsSprites = pictures });
        window.AddCloseButton().OnClick(grid.OnClose).LocalPosition -= new Vector2(26);
        return grid;
    }

    private static void AddTile(Node content, int no, Sprite picture)
    {
        const float Corner = TileSize / 2 - 20;
        // Fills downwards, then to the right. Tile 4 gives column 1 and row 1, so it stands at x =
        // 1.5 * 186 + 5 = 284 and y = 10.
        var (column, row) = Math.DivRem(no, Rows);
        var tile = content.AddGroup($"tile{no}", (column + 0.5f) * Pitch + 5, (1 - row) * Pitch + 10, TileSize, TileSize);
        tile.Add<Button>();

        var selected = tile.AddPicture("selected", null, 0, 0, Pitch, Pitch);
        (selected.Color, selected.CornerRadius) = (Palette.Gold, 24);
        tile.AddPlate("locked", 0, 0, TileSize, TileSize);
        tile.AddPaperPlate("unlocked", 0, 0, TileSize, TileSize);
        tile.AddPicture("img", picture, 0, 0, TileSize - 12, TileSize - 12);

        var caption = tile.AddPicture("desc", null, 0, CaptionY, TileSize - 12, 72);
        (caption.Color, caption.CornerRadius) = (Palette.Ink.WithAlpha(0.82f), 14);
        caption.Node.AddLightText("txt", 0, 0, TileSize - 18, 70, 18).LineSpacing = 0.96f;

        // The lock hangs on the caption, which sits 46 below the tile's centre. Subtracting
        // CaptionY cancels that, so the lock lands on the same corner as the new badge, at (68,
        // 68) in the tile.
        caption.Node.AddIcon("lock", Corner, Corner - CaptionY, 36);
        tile.AddBadge("newA", Corner, Corner, 40);
    }
}
