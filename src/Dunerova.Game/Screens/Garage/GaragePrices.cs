namespace Dunerova.Game;

/// <summary>What the garage pays for an item and asks for a full repair.</summary>
public static class GaragePrices
{
    private const float SecondHandShare = 0.2f;
    private const float TradeGoodShare = 1.25f;

    /// <summary>A trade good fetches more than it cost in a city that does not stock it.</summary>
    public static bool SellsAtProfit(BusItem item, BusItem[] cityStock) =>
        item.type == ItemType.Market && !Array.Exists(cityStock, stocked => stocked.id == item.id);

    public static int SellPrice(BusItem item, BusItem[] cityStock) =>
        (int)MathF.Ceiling(item.cost * (SellsAtProfit(item, cityStock) ? TradeGoodShare : SecondHandShare));

    /// <summary>Two gems for every started unit of missing durability, and one for the call-out.</summary>
    public static int FullRepairGems(float durability, float maxDurability)
    {
        var missingUnits = (int)MathF.Ceiling(maxDurability - durability);
        return missingUnits > 0 ? 2 * missingUnits + 1 : 0;
    }
}
