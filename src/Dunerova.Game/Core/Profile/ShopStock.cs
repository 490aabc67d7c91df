/*
 * Builds a shop's list of item ids from a fixed shelf and, for some shops, one quest item that
 * joins it once a quest's flag is set. PlayerData.GetShopItemsByShopId looks each id up in the
 * item table, so an id without a row there would give a null item.
 */
namespace Dunerova.Game;

/// <summary>What each city's shop sells.</summary>
public static class ShopStock
{
    private static readonly string[] Basics = ["wheel1", "engine1", "body0", "questItem0"];

    private static readonly Dictionary<string, string[]> Shelves = new()
    {
        ["shop2"] = ["body4", "wheel2", "wheel3", "engine2", "body2", .. Basics],
        ["shop3"] = ["wheel4", "engine3", "engine4", "wheel3", "body1", "boxMoney2NoDouble"],
        ["shop4"] = ["body1", "body2", "body4", "wheel6", "wheel5", "engine5", "body5", "boxMoney2NoDouble"],
        ["shop6"] = ["body2", "body3", "engine3", "wheel8", "wheel7", "engine7", "body6", "boxMoney2NoDouble"],
        ["shop7"] = ["wheel4", "engine6", "wheel9", "engine8", "body7", "boxMoney3NoDouble"],
    };

    /// <summary>Quest items come into stock when the quest before theirs is complete.</summary>
    private static readonly Dictionary<string, (string Item, int AfterQuest)> LateArrivals = new()
    {
        ["shop2"] = ("questItem4", 4),
        ["shop3"] = ("questItem3", 4),
        ["shop4"] = ("questItem5", 6),
    };

    public static string[] Of(string shopId, bool[] questsCompleted)
    {
        // A shop with no shelf of its own, such as "shop5", sells the basics.
        var shelf = Shelves.GetValueOrDefault(shopId, Basics);
        // The late item goes last: with flag 4 set, "shop2" lists its nine ids and then
        // questItem4. Spreading copies the shelf, so a caller's change to the result leaves the
        // table alone.
        return LateArrivals.TryGetValue(shopId, out var late) && questsCompleted[late.AfterQuest]
            ? [.. shelf, late.Item]
            : [.. shelf];
    }
}
