/*
 * Checks the rules that PlayerData keeps on fitted parts, repair prices, ownership, achievements
 * and shop stock. The first two tests use a bare PlayerData, while the others work within a
 * running game.
 */
namespace Dunerova.Game.Tests;

public class PlayerDataTests
{
    [Fact]
    public void The_fitted_parts_add_up_and_the_smaller_of_body_and_engine_sets_the_seats()
    {
        var player = new PlayerData();
        Assert.Equal((4, 1.25f, 3f, 5f, 1.5f, 0f), Figures(player));

        player.inventory.AddRange([player.GetShopItemById("body4")!, player.GetShopItemById("engine3")!]);
        (player.body, player.engine) = ("body4", "engine3");
        Assert.Equal((10, 6.5f, 6.5f, 5.5f, 1.5f, 1f), Figures(player));
    }

    /// <summary>
    /// Full durability differs by part: at 1, body0 is whole and costs nothing, while body4 still
    /// costs 1760.
    /// </summary>
    [Theory]
    [InlineData("body0", 0, 792)]
    [InlineData("body0", 1, 0)]
    [InlineData("body4", 1, 1760)]
    public void A_repair_costs_a_share_of_the_coin_value(string id, float durability, int price)
    {
        var player = new PlayerData { inventory = [] };
        // A part that is not owned gives -1, which keeps it apart from 0, the price of a part that
        // needs no repair.
        Assert.Equal(-1, player.ReturnRepairPrice(id));

        player.inventory.Add(player.GetShopItemById(id)!);
        player.inventory[0].durability = durability;
        Assert.Equal(price, player.ReturnRepairPrice(id));
    }

    [Fact]
    public void Only_gift_boxes_can_be_owned_twice()
    {
        using var game = Driver.InCity();

        foreach (var id in new[] { "wheel2", "wheel2", "body0", "boxGem1", "boxGem1", "nonsense" })
            game.Player.AddToInventory(id);
        game.Restart(orderly: false);

        // The three parts owned from the start are skipped. Of the six ids added, the second
        // wheel2, body0 and the unknown one leave nothing behind.
        Assert.Equal(["wheel2", "boxGem1", "boxGem1"], game.Player.inventory.Skip(3).Select(item => item.id));
    }

    [Fact]
    public void A_counted_achievement_completes_at_its_target_and_stays_there()
    {
        using var game = Driver.InCity();
        var sheep = game.Player.achivements.Single(achievement => achievement.id == Achievement.Sheep50);

        game.Player.UnlockAchivement(Achievement.Sheep50, 30);
        Assert.Equal((30, false), (sheep.num, sheep.completed));

        // 30 and 30 would make 60, but the count stops at 50, and a further call leaves it there.
        game.Player.UnlockAchivement(Achievement.Sheep50, 30);
        game.Player.UnlockAchivement(Achievement.Sheep50, 30);
        Assert.Equal((50, true, true), (sheep.num, sheep.completed, sheep.isNew));
    }

    /// <summary>
    /// The shop3 and shop4 cases come in pairs around a turning point: shop3 ends with a gift box
    /// in city 4 and with questItem3 in city 5.
    /// </summary>
    [Theory]
    [InlineData("shop3", 4, "boxMoney2NoDouble")]
    [InlineData("shop3", 5, "questItem3")]
    [InlineData("shop4", 6, "boxMoney2NoDouble")]
    [InlineData("shop4", 7, "questItem5")]
    [InlineData("shop0", 8, "questItem0")]
    public void Quest_items_come_into_stock_with_their_quest(string shop, int storyCity, string lastItem)
    {
        using var game = Driver.InCity(storyCity);

        Assert.Equal(lastItem, game.Player.GetShopItemsByShopId(shop)[^1].id);
    }

    /// <summary>
    /// Bundles the figures so that one assertion covers them: the first expected row reads as 4
    /// seats and a durability of 1.25 out of 3.
    /// </summary>
    private static (int, float, float, float, float, float) Figures(PlayerData bus) =>
        (bus.GetCapacity(), bus.GetDurability(), bus.GetMaxDurability(), bus.GetSpeed(), bus.GetAcct(), bus.GetAir());
}
