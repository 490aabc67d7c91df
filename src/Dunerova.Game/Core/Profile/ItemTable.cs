/*
 * Builds the item catalogue and the starter bus as new BusItem objects on each call, so wear or a
 * flag set on one copy leaves the others alone. Each row goes through a helper for its kind, which
 * fixes the type and the values that the kind does not use, and all helpers end in Item, which
 * fills the fields. Prices pass through Coins or Gems, which decide the currency together with the
 * amount. The ids are plain strings that must agree with ItemId wherever a rule asks for an item
 * by name.
 */
namespace Dunerova.Game;

/// <summary>Every bus part, gift box, quest item and trade good in the game.</summary>
public static class ItemTable
{
    /// <summary>Columns: id, picture, quality, price; for parts (condition when bought, full condition).</summary>
    public static BusItem[] NewTable() =>
    [
        Gift("questBoxLvl2", 44, 2, Gems(1000)),
        Gift("boxMoney1NoDouble", 40, 1, Gems(20)),
        Gift("boxMoney2NoDouble", 40, 2, Gems(36)),
        Gift("boxMoney3NoDouble", 40, 3, Gems(50)),
        Gift("boxMoney4NoDouble", 40, 4, Gems(64)),
        Gift("boxMoney1", 40, 1, Gems(20)),
        Gift("boxMoney2", 40, 2, Gems(36)),
        Gift("boxMoney3", 40, 3, Coins(1000)),
        Gift("boxMoney4", 40, 4, Coins(1000)),
        Gift("boxGem1", 41, 1, Coins(1000)),
        Gift("boxGem2", 41, 2, Coins(1000)),
        Gift("boxGem3", 41, 3, Coins(1000)),
        Gift("boxGem4", 41, 4, Coins(1000)),
        Gift("boxRandom0", 42, 0, Coins(1000)),
        Gift("boxRandom1", 42, 1, Coins(1000)),
        Gift("boxRandom2", 42, 2, Coins(1000)),
        Gift("boxRandom3", 42, 3, Coins(1000)),
        Gift("boxRandom4", 42, 4, Coins(1000)),

        Body("body0", 43, 0, Coins(1200), (0, 1), seats: 4, speed: 0),
        Body("body1", 0, 0, Coins(2000), (0.25f, 2), seats: 6, speed: 0),
        Body("body2", 1, 0, Coins(3500), (1, 2), seats: 6, speed: 0),
        Body("body4", 3, 3, Gems(100, 4000), (3, 3), seats: 11, speed: -0.5f),
        Body("body5", 4, 2, Coins(14000), (1, 3), seats: 11, speed: -0.75f),
        Body("body6", 5, 1, Coins(7500), (0.5f, 2), seats: 9, speed: -0.5f),
        Body("body3", 2, 3, Gems(150, 8000), (1, 3), seats: 11, speed: -0.6f),
        Body("body7", 6, 2, Coins(11000), (1, 3), seats: 10, speed: -0.5f),
        Body("body9", 8, 3, Coins(9700), (0.5f, 2), seats: 8, speed: -0.5f),
        Body("body8", 7, 3, Gems(175, 9000), (4, 4), seats: 14, speed: -1),
        Body("body10", 9, 3, Coins(76000), (1, 3), seats: 16, speed: -1.2f),
        Body("body11", 10, 3, Coins(24000), (0.5f, 2), seats: 12, speed: -1.3f),
        Body("body12", 11, 3, Gems(250, 20000), (4, 4), seats: 18, speed: -2),
        Body("body13", 12, 3, Gems(200, 25000), (3, 3), seats: 13, speed: -1.2f),

        Engine("engine1", 13, 0, Coins(1000), (0.25f, 1), seats: 4, speed: 5),
        Engine("engine2", 14, 0, Coins(1750), (0.5f, 2), seats: 5, speed: 5.2f),
        Engine("engine3", 15, 3, Gems(30, 2000), (2.5f, 2.5f), seats: 10, speed: 6, air: 1),
        Engine("engine4", 16, 1, Coins(2160), (0.5f, 2), seats: 7, speed: 5.25f),
        Engine("engine5", 17, 1, Coins(3300), (1, 2.5f), seats: 8, speed: 5.5f),
        Engine("engine6", 18, 3, Gems(60, 3500), (3, 3), seats: 14, speed: 6.5f, air: 1),
        Engine("engine7", 19, 2, Coins(5200), (1, 3), seats: 9, speed: 6),
        Engine("engine8", 20, 2, Coins(6600), (1, 3.5f), seats: 10, speed: 6.25f),
        Engine("engine9", 21, 3, Gems(120, 8000), (4, 4), seats: 18, speed: 7, air: 1.5f),
        Engine("engine10", 22, 3, Coins(11800), (1, 3.5f), seats: 12, speed: 7.2f),
        Engine("engine11", 23, 3, Coins(32000), (2, 4), seats: 13, speed: 7.5f),
        Engine("engine12", 24, 3, Gems(600, 33000), (5, 5), seats: 14, speed: 8, acct: 1),

        Wheel("wheel1", 25, 0, Coins(600), (1, 1), acct: 1.5f),
        Wheel("wheel2", 26, 0, Coins(800), (0.5f, 1), acct: 1.6f),
        Wheel("wheel3", 27, 1, Coins(1200), (1, 1.5f), acct: 1.75f),
        Wheel("wheel4", 28, 3, Gems(50, 1500), (1, 2), acct: 2, air: 0.35f),
        Wheel("wheel5", 29, 1, Coins(2200), (1, 2.5f), acct: 1.85f),
        Wheel("wheel6", 30, 3, Gems(75, 2500), (3, 3), acct: 2.2f, air: 0.5f),
        Wheel("wheel7", 31, 2, Coins(3200), (1, 2.5f), acct: 2),
        Wheel("wheel8", 32, 3, Gems(150, 3500), (4, 4), acct: 2.5f, air: 0.65f),
        Wheel("wheel9", 33, 2, Coins(3800), (1, 3), acct: 2.1f),
        Wheel("wheel10", 34, 3, Coins(4600), (1, 3.5f), acct: 2.2f),
        Wheel("wheel11", 35, 3, Coins(5500), (1.5f, 3.75f), acct: 2.4f),
        Wheel("wheel12", 36, 3, Gems(330, 6000), (4, 4), acct: 3, air: 1),
        Wheel("wheel13", 37, 3, Coins(10000), (1, 4), acct: 2.5f),

        QuestItem("questItem0", 46, 2, Coins(100)),
        Goods("sellableTrash", 45, 0, Coins(350)),
        QuestItem("questItem1", 47, 2, Coins(100)),
        QuestItem("questItem2", 48, 2, Coins(100)),
        QuestItem("questItem3", 51, 2, Coins(100)),
        QuestItem("questItem4", 52, 2, Coins(100)),
        QuestItem("questItem5", 53, 2, Coins(3000)),
        Wheel("questWheel", 55, 3, Gems(50), (3, 3), acct: 2, sellable: false),
        QuestItem("questItem6", 49, 2, Coins(100)),
        QuestItem("questItem7", 54, 2, Coins(100)),
        QuestItem("questItem8", 50, 2, Coins(100)),
    ];

    /// <summary>The worn-out bus that a new driver inherits.</summary>
    public static List<BusItem> NewStarterBus() =>
    [
        Body(ItemId.StarterBody, 43, 0, Coins(1200), (0, 1), seats: 4, speed: 0),
        Wheel(ItemId.StarterWheel, 25, 0, Coins(1000), (1, 1), acct: 1.5f),
        Engine(ItemId.StarterEngine, 13, 0, Coins(600), (0.25f, 1), seats: 4, speed: 5),
    ];

    /// <summary>
    /// Keeps amount, currency and coin value together, so that a row cannot give a gem amount
    /// without also marking the item as premium. Item spreads the three over cost, isPremium and
    /// costInCoinsForPremium.
    /// </summary>
    private readonly record struct Price(int Cost, bool InGems, int CoinValue);

    /// <summary>
    /// The coin value stays at the default here, since cost is already in coins. Coins(14000) gives
    /// a cost of 14000 and a costInCoinsForPremium of 1000, so that field must not be read as the
    /// worth of an item that is not premium.
    /// </summary>
    private static Price Coins(int coins) => new(coins, false, BusItem.DefaultCost);

    /// <summary>
    /// Gems(100, 4000) costs 100 gems and counts as 4000 coins for repairs and the value of the
    /// bus. Without the second number, as in Gems(50) for the quest wheel, the item counts as 1000
    /// coins.
    /// </summary>
    private static Price Gems(int gems, int coinValue = BusItem.DefaultCost) => new(gems, true, coinValue);

    /// <summary>
    /// Gifts have no seats, speed, boost or flight time, and cannot be sold. Their type also makes
    /// Item mark them as new from the start.
    /// </summary>
    private static BusItem Gift(string id, int picture, int quality, Price price) =>
        Item(ItemType.Gift, id, picture, quality, price, (1, 1), sellable: false);

    /// <summary>
    /// Differs from a gift only in its type, which also leaves isNew false. It cannot be sold,
    /// though it still carries a price.
    /// </summary>
    private static BusItem QuestItem(string id, int picture, int quality, Price price) =>
        Item(ItemType.Quest, id, picture, quality, price, (1, 1), sellable: false);

    /// <summary>
    /// Leaves sellable at its default of true, which is what sets trade goods apart from quest
    /// items besides their type.
    /// </summary>
    private static BusItem Goods(string id, int picture, int quality, Price price) =>
        Item(ItemType.Market, id, picture, quality, price, (1, 1));

    /// <summary>
    /// Gives seats and a speed but no boost or flight time. The speeds in the table are zero or
    /// negative for bodies, so a roomier body tends to carry a larger speed penalty.
    /// </summary>
    private static BusItem Body(
        string id, int picture, int quality, Price price, (float, float) condition, int seats, float speed) =>
        Item(ItemType.Body, id, picture, quality, price, condition, seats, speed);

    /// <summary>
    /// The only kind that can set all four of seats, speed, boost and flight time. The last two
    /// default to 0, so a row names them only where the engine adds some.
    /// </summary>
    private static BusItem Engine(
        string id, int picture, int quality, Price price, (float, float) condition,
        int seats, float speed, float acct = 0, float air = 0) =>
        Item(ItemType.Engine, id, picture, quality, price, condition, seats, speed, acct, air);

    /// <summary>
    /// Wheels add boost and sometimes flight time, while seats and speed stay 0. The sellable
    /// switch is here for the quest wheel, a working part that must not be sold.
    /// </summary>
    private static BusItem Wheel(
        string id, int picture, int quality, Price price, (float, float) condition,
        float acct, float air = 0, bool sellable = true) =>
        Item(ItemType.Wheel, id, picture, quality, price, condition, acct: acct, air: air, sellable: sellable);

    /// <summary>
    /// Every item is made here, so a new BusItem field needs its value set in this one place. The
    /// condition pair is current first, then full: (0.25f, 2) gives a durability of 0.25 out of 2.
    /// Nothing checks the order, so a row must keep the first number no larger than the second.
    /// Fields not set here, such as isInvisible, keep the defaults of BusItem.
    /// </summary>
    private static BusItem Item(
        string type, string id, int picture, int quality, Price price, (float Now, float Full) condition,
        int seats = 0, float speed = 0, float acct = 0, float air = 0, bool sellable = true) => new()
        {
            id = id,
            type = type,
            shopImageArrayNo = picture,
            quality = quality,
            cost = price.Cost,
            isPremium = price.InGems,
            costInCoinsForPremium = price.CoinValue,
            durability = condition.Now,
            maxDurability = condition.Full,
            capacity = seats,
            speed = speed,
            acct = acct,
            air = air,
            sellable = sellable,
            isNew = type == ItemType.Gift,
        };
}
