namespace Dunerova.Game;

/// <summary>What the menus ask about an item and its owner.</summary>
public static class Ownership
{
    public static bool IsBusPart(this BusItem item) => item.type is ItemType.Body or ItemType.Engine or ItemType.Wheel;

    public static bool NeedsRepair(this BusItem item) => item.durability < item.maxDurability;

    /// <summary>The condition in whole percent, as the menus write it.</summary>
    public static int ConditionPercent(this BusItem item) => (int)RoundedCondition(item, steps: 100);

    /// <summary>The durability to two places, as the item card writes it.</summary>
    public static float DurabilityShown(this BusItem item) =>
        RoundedCondition(item, steps: MathF.Round(item.maxDurability * 100)) / 100;

    /// <summary>
    /// The condition counted in <paramref name="steps"/> to the whole part. Rounding would show a part that wants work
    /// as whole, or one with a little left as gone, so neither end is reached until it is true.
    /// </summary>
    private static float RoundedCondition(BusItem item, float steps)
    {
        var rounded = MathF.Round(item.durability / item.maxDurability * steps);
        if (!item.NeedsRepair())
            return rounded;

        return Math.Clamp(rounded, item.durability > 0 ? 1 : 0, steps - 1);
    }

    public static bool HasFitted(this PlayerData player, BusItem item) =>
        item.id == player.body || item.id == player.engine || item.id == player.wheel;

    /// <summary>The body, engine or wheels on the bus.</summary>
    public static BusItem FittedPart(this PlayerData player, string type) => type switch
    {
        ItemType.Body => player.FittedBody,
        ItemType.Engine => player.FittedEngine,
        _ => player.FittedWheel,
    };

    public static bool CanAfford(this PlayerData player, BusItem item) =>
        item.cost <= (item.isPremium ? player.gem : player.money);

    /// <summary>Adds to, or takes from, the currency that the item is traded in.</summary>
    public static void ChangeBalanceFor(this PlayerData player, BusItem item, int amount)
    {
        if (item.isPremium)
            player.gem += amount;
        else
            player.money += amount;
    }

    public static Sprite? PictureOf(this PlayerData player, BusItem item) =>
        player.shopImages.ElementAtOrDefault(item.shopImageArrayNo);
}
