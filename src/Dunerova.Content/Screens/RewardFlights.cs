/*
 * Prepares the flying rewards. Coins and gems are templates, so copies can be made from them,
 * while the item box and the achievement badge are single nodes that wait hidden on the canvas.
 */
namespace Dunerova.Content;

/// <summary>What flies over the screen when something is won: coins, gems, an item, an achievement's badge.</summary>
internal static class RewardFlights
{
    public static void Build(Node canvas, UiIngame ui)
    {
        ui.moneyToAnimate = Flying("coin");
        ui.gemToAnimate = Flying("gem");
        ui.questRewardBox = ItemTile.Add(canvas, "questRewardBox", 0, 0, 140).Node.Hidden();

        var badge = ui.achUnlocked = canvas.AddChild("achUnlocked").Hidden();
        badge.AddRays("rays", 0, 0, 360, Palette.Gold);
        badge.AddPaperPlate("frame", 0, 0, 176, 176);
        // Has no sprite yet, unlike the rays, frame and star around it.
        badge.AddPicture("img", null, 0, 0, 160, 160);
        badge.AddIcon("star", -76, -72, 64);
    }

    private static Template Flying(string icon) => new(icon, picture =>
    {
        picture.Size = new Vector2(60);
        picture.Add(new Image { Sprite = Skin.Icon(icon) });
    });
}
