namespace Dunerova.Game;

// What the player owns, and what the shops offer.
public sealed partial class PlayerData
{
    private static readonly string[] MoneyBoxes = ["boxMoney1", "boxMoney2", "boxMoney3", "boxMoney4"];
    private static readonly string[] GemBoxes = ["boxGem1", "boxGem2", "boxGem3", "boxGem4"];
    private static readonly string[] MixedBoxes = ["boxRandom0", "boxRandom1", "boxRandom2", "boxRandom3", "boxRandom4"];

    private static readonly Dictionary<string, string[]> GiftDraws = new()
    {
        ["random"] = [.. MoneyBoxes, .. GemBoxes, .. MixedBoxes],
        ["randomMoney"] = MoneyBoxes,
        ["randomGem"] = GemBoxes,
        ["randomRamdom"] = MixedBoxes,
    };

    public List<BusItem> inventory = ItemTable.NewStarterBus();
    public BusItem[] allShopItems = ItemTable.NewTable();

    /// <summary>The item pictures, by <see cref="BusItem.shopImageArrayNo"/>.</summary>
    public Sprite[] shopImages = [];

    public delegate void InventoryEventHandler();

    public static event InventoryEventHandler? InventoryChanged;

    public BusItem? GetInventoryItemById(string id)
    {
        foreach (var item in inventory)
        {
            if (item.id == id)
                return item;
        }

        return null;
    }

    public BusItem? GetShopItemById(string id) => Array.Find(allShopItems, item => item.id == id);

    public bool Owns(string id) => GetInventoryItemById(id) is not null;

    /// <summary>Gives the player an item. Only gift boxes can be owned more than once.</summary>
    public void AddToInventory(string itemId)
    {
        if (GetInventoryItemById(itemId) is { type: not ItemType.Gift } owned)
        {
            owned.isNew = true;
        }
        else if (GetShopItemById(itemId) is { } item)
        {
            item.isNew = true;
            inventory.Add(item);
            OnInventoryChanged();
        }
    }

    /// <summary>Gives a gift box, either by its id or drawn from one of the "random" families.</summary>
    public void AddGiftToInventory(string what) =>
        AddToInventory(GiftDraws.TryGetValue(what, out var boxes) ? Rng.Pick(boxes) : what);

    public void OnInventoryChanged()
    {
        InventoryChanged?.Invoke();
        SaveSystem.SaveGame();
    }

    public BusItem[] GetShopItemsByShopId(string shopId) =>
        [.. ShopStock.Of(shopId, Live.Quests.cityQuestsCompleted).Select(id => GetShopItemById(id)!)];
}
