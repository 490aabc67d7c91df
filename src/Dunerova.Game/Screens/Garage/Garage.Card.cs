/*
 * Opens the card for one item and decides which buttons it offers. ShowItemInfo marks the item as
 * seen, describes it, and then either stops at the information, as for shop rows, or lets
 * OfferButtons add fitting, repair, unwrapping and selling as the item allows. Each button is
 * wired through Offer, and the buttons are arranged last, once it is settled which of them show.
 */
namespace Dunerova.Game;

// The item card and what its buttons do.
public sealed partial class Garage
{
    public ItemInfoWindow itemInfo = null!;

    public void ShowItemInfo(BusItem item, bool justInfoNoButtons)
    {
        MarkSeen(item);
        Live.Ui.HideSmallPopup();
        itemInfo.Open(item);
        // The text is passed as a function, so the comparison with the fitted part is made when
        // the card asks for it. Goods and boxes pass null.
        itemInfo.Describe(item, item.IsBusPart() ? () => Wording.ForCard(item, CompareWithFitted(item)) : null);
        if (justInfoNoButtons)
            itemInfo.Tile.newOne?.Active = false;
        else
            OfferButtons(item);

        itemInfo.ArrangeButtons();
    }

    private void OfferButtons(BusItem item)
    {
        if (item.IsBusPart())
            OfferWorkOn(item);
        if (item.type == ItemType.Gift)
            Offer(itemInfo.openBtn, item, OpenGift);
        if (item.sellable)
            OfferToSell(item);
    }

    /// <summary>A box stays new until it is opened.</summary>
    private void MarkSeen(BusItem item)
    {
        if (item.type != ItemType.Gift)
        {
            item.isNew = false;
            Player.OnInventoryChanged();
        }

        // A fitted part can have a tile in the inventory and another on the bus, so both sets are
        // searched.
        var tiles = currentInventoryItems.Concat(busItems).Select(node => node.Get<ShopItemUi>());
        foreach (var tile in tiles.Where(tile => tile._id == item.id))
        {
            tile.newOne?.Active = item.isNew;
            tile.ps?.Active = item.isNew;
        }
    }

    private void OfferWorkOn(BusItem part)
    {
        if (!Player.HasFitted(part))
            Offer(itemInfo.installBtn, part, shown => SwitchItem(shown.id));

        Offer(itemInfo.repairBtn, part, shown => RepairItem(shown.id));
        itemInfo.OffersRepair = true;
        // The price stays at zero until the repair lesson is over.
        itemInfo.ShowRepairPrice(RepairLessonDone ? Player.ReturnRepairPrice(part.id) : 0);
    }

    private void OfferToSell(BusItem item)
    {
        var price = GaragePrices.SellPrice(item, CityStock);
        var atProfit = GaragePrices.SellsAtProfit(item, CityStock);
        // The price is fixed when the card opens, so the sale pays the sum that the card shows.
        var sell = Offer(itemInfo.sellBtn, item, shown => SellItem(shown.id, price, itemInfo.sellBtn.Position));
        // This must follow Offer, which switches the button on regardless.
        sell.Interactable = CityHasShop && !Player.HasFitted(item);
        itemInfo.ShowSellPrice(price, item.isPremium, atProfit);
        itemInfo.ShowSellTip(SellTip(item, atProfit) is { } key ? Live.Text(key) : "");
    }

    /// <summary>
    /// The first reason that applies wins: a city without a shop comes before a fitted part, and
    /// the market hints come last. Other items get no tip.
    /// </summary>
    private static string? SellTip(BusItem item, bool atProfit)
    {
        if (!CityHasShop)
            return "shoponlyshop";
        if (Player.HasFitted(item))
            return "shopcantsell";
        if (item.type == ItemType.Market)
            return atProfit ? "shopbestprice" : "shoppricetip";
        return null;
    }

    /// <summary>Shows one of the card's buttons, which acts only while the card still shows the same item.</summary>
    private Button Offer(Node node, BusItem item, Action<BusItem> action)
    {
        node.Active = true;
        var button = node.Get<Button>();
        button.Interactable = true;
        button.SetListener(() =>
        {
            if (itemInfo.Shows(item))
                action(item);
        });
        return button;
    }
}
