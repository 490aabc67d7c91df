/*
 * Turns a box into the rewards it holds, picked by the box's id and mostly scaled by its quality.
 * Only the random boxes involve chance, and only they look at the player, to find an item not yet
 * owned. Nothing is paid out here: the caller gets the list, which is empty for an unknown id.
 */
namespace Dunerova.Game;

/// <summary>What each kind of gift box holds.</summary>
public static class GiftBoxes
{
    private const int CoinsPerGrade = 500;
    private const int GemsPerGrade = 10;
    private const int RandomBoxExtraGems = 5;

    public static Reward[] ContentsOf(BusItem box, PlayerData player)
    {
        Reward[] rewards = box.id switch
        {
            "boxMoney1" or "boxMoney2" or "boxMoney3" or "boxMoney4" =>
                [Amount(RewardType.Money, CoinsIn(box), box)],
            "boxMoney1NoDouble" or "boxMoney2NoDouble" or "boxMoney3NoDouble" or "boxMoney4NoDouble" =>
                [Amount(RewardType.MoneyNoDouble, CoinsIn(box), box)],
            "boxGem1" or "boxGem2" or "boxGem3" or "boxGem4" =>
                [Amount(RewardType.Gem, box.quality * GemsPerGrade, box)],
            "boxRandom0" or "boxRandom1" or "boxRandom2" or "boxRandom3" or "boxRandom4" =>
                [Surprise(box, player)],
            ItemId.QuestBox =>
                [Item("questItem1", 2), Item("wheel2", 0), Item("sellableTrash", 0)],
            _ => [],
        };

        // Stamped here once for all kinds of box, so the helpers that build rewards need not set
        // it.
        foreach (var reward in rewards)
            reward.boxID = box.id;
        return rewards;
    }

    /// <summary>The coins in a coin box.</summary>
    public static int CoinsIn(BusItem box) => box.quality * CoinsPerGrade;

    /// <summary>Coins, gems or an item the player lacks, at even odds; with no such item, coins or gems.</summary>
    private static Reward Surprise(BusItem box, PlayerData player)
    {
        // The extra grade of coins and the extra gems mean that even quality 0 pays 500 coins or 5
        // gems; quality 2 pays 1500 or 25.
        var coins = Amount(RewardType.Money, CoinsIn(box) + CoinsPerGrade, box);
        var gems = Amount(RewardType.Gem, box.quality * GemsPerGrade + RandomBoxExtraGems, box);
        return Rng.Int(0, 3) switch
        {
            0 => coins,
            1 => gems,
            _ => MissingItem(box.quality, player) ?? (Rng.Value > 0.5f ? coins : gems),
        };
    }

    /// <summary>
    /// The quality must match exactly. Gifts are left out, so a box never yields another box, and
    /// null tells Surprise to fall back on coins or gems.
    /// </summary>
    private static Reward? MissingItem(int quality, PlayerData player)
    {
        var candidates = player.allShopItems
            .Where(item => item.type is not (ItemType.Gift or ItemType.Quest))
            .Where(item => !item.isPremium && item.quality == quality && !player.Owns(item.id))
            .ToArray();
        return candidates.Length > 0 ? Item(Rng.Pick(candidates).id, quality) : null;
    }

    private static Reward Amount(string type, int amount, BusItem box) =>
        new() { type = type, num = amount, quality = box.quality };

    private static Reward Item(string id, int quality) => new() { type = RewardType.Item, id = id, quality = quality };
}
