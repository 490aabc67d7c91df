/*
 * Moves items between the shop, the inventory and the bus. Each method first checks that the item
 * is still there to act on or still needs the action. Buying, selling and unwrapping then change
 * the balance or the inventory inside one save batch, so that a payment and its item are not saved
 * apart, while SwitchItem saves at its end. Buying, selling and unwrapping finish by showing the
 * inventory, and fitting a part closes the lists.
 */
namespace Dunerova.Game;

// Buying, selling, fitting and unwrapping.
public sealed partial class Garage
{
    private const string PickupBody = "body1";
    private const float BoughtBackCondition = 0.75f;

    public void BuyItem(string id)
    {
        moveTutorialHand?.Active = false;
        var item = Player.GetShopItemById(id)!;
        // The row's button can outlive the offer, so a part that has come into the player's hands
        // since is not sold a second time.
        if (!IsOnSale(item))
            return;

        if (!Player.CanAfford(item))
        {
            OfferShop(item.isPremium ? Question.NoGems : Question.NoMoney);
            return;
        }

        using (SaveSystem.Batch())
        {
            Player.ChangeBalanceFor(item, -item.cost);
            Live.Ui.UpdateMoney(true);
            Player.AddToInventory(id);
        }

        Live.Play(Sound.Sold);
        Show(InventoryList);
        if (id == PickupBody)
            Player.UnlockAchivement(Achievement.Pickup, 0);
    }

    public void SellItem(string itemId, int sellPrice, Vector2 buttonPosition)
    {
        // An item already sold is no longer found, so a repeated tap pays nothing.
        if (Player.GetInventoryItemById(itemId) is not { } item)
            return;

        Log.Info("SellItem-" + itemId);
        Show(NoList);
        using (SaveSystem.Batch())
        {
            Player.ChangeBalanceFor(item, sellPrice);
            Live.Ui.UpdateMoney(true);
            Player.inventory.Remove(item);
            Player.OnInventoryChanged();
        }

        Live.Ui.AnimateAddingMoneyOrGem(
            item.isPremium ? RewardType.Gem : RewardType.Money, sellPrice, buttonPosition, false);

        // If this shop stocks the item, its copy on the shelf is set to three quarters of full
        // durability: a maximum of 8 gives 6. Elsewhere there is no such copy and nothing to set.
        if (Player.GetShopItemById(itemId) is { } stocked)
            stocked.durability = stocked.maxDurability * BoughtBackCondition;

        Show(InventoryList);
        Live.Play(Sound.Sold);
        Player.UnlockAchivement(Achievement.Sell, 0);
    }

    /// <summary>Fits an owned part to the bus.</summary>
    public void SwitchItem(string id)
    {
        Log.Info("SwitchItem id=" + id);
        var item = Player.GetInventoryItemById(id)!;
        if (item.IsBusPart() && !Player.HasFitted(item))
        {
            // The part is fitted first because the tiles refreshed below look up the fitted parts
            // afresh.
            Fit(item);
            Live.Level.SwitchBus();
            Live.Ui.UpdateDamagePanels(false);
            UpdateCurrentSetupIcons();
            Show(NoList);
        }

        Live.Play(Sound.Shaker);
        SaveSystem.SaveGame();
        Player.UnlockAchivement(Achievement.NewItem, 0);
    }

    public void OpenGift(BusItem item)
    {
        // The box leaves the inventory when it is opened, so a second tap on the same box gives no
        // second set of rewards.
        if (!Player.inventory.Contains(item))
            return;

        // One save for the box and all it holds: a story item lost in between could never be had again.
        using (SaveSystem.Batch())
        {
            Player.inventory.Remove(item);
            Player.OnInventoryChanged();
            foreach (var reward in GiftBoxes.ContentsOf(item, Player))
                Live.Ui.reward.AddRewardToQueue(reward, true);
        }

        Show(InventoryList);
    }

    /// <summary>Boxes never sell out; anything else can be owned only once.</summary>
    private static bool IsOnSale(BusItem item) => item.type == ItemType.Gift || !Player.Owns(item.id);

    private static void OfferShop(string shortage) => Live.Ui.ShowQuestion(true, shortage, -1, null, null);

    /// <summary>
    /// Whatever is neither body nor engine goes in as the wheels, so the caller must have made sure
    /// that the item is a bus part.
    /// </summary>
    private static void Fit(BusItem part)
    {
        if (part.type == ItemType.Body)
            Player.body = part.id;
        else if (part.type == ItemType.Engine)
            Player.engine = part.id;
        else
            Player.wheel = part.id;
    }
}
