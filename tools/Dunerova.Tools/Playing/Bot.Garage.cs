/*
 * Works the garage screen with at most one tap a move. A call reads which card, list or panel is
 * open and either taps the control the errand needs or closes what is in the way. Buying or
 * installing therefore spreads over several moves, with progress held in the game's state and not
 * in the bot.
 */
namespace Dunerova.Tools;

public sealed partial class Bot
{
    private static Garage Garage => Ui.garage.Get<Garage>();

    private void UseGarage(Errand errand)
    {
        switch (errand)
        {
            // Tested before the specific errands, so the stats panel is left before their own
            // controls are tried.
            case Errand.InGarage when !Ui.statsInfoBt.Active:
                Leave(Ui.stats_mc);
                break;
            case Errand.LearnToRepair:
                game.TryTap(Garage.repairBtn);
                break;
            case Errand.Buy(var item):
                Buy(item);
                break;
            case Errand.Open(var item):
                UseCard(item, Garage.itemInfo.openBtn);
                break;
            case Errand.Install(var item):
                UseCard(item, Garage.itemInfo.installBtn);
                break;
            default:
                if (!CloseGarageWindows())
                    game.TryTap(Garage.backBtn);
                break;
        }
    }

    private void Buy(string item)
    {
        // Rows can be tapped only with the shop list open and no card over it. First throws if the
        // list lacks the item.
        if (Garage.currentShowingList == Garage.ShopList && !Garage.itemInfo.Node.Active)
        {
            var rows = Garage.currentShopItems.Select(row => row.Get<ShopItemUi>());
            game.TryTap(rows.First(row => row.img.Get<ShopItemUi>()._id == item).buyBtn.Node);
        }
        else if (!CloseGarageWindows())
        {
            TapAny(Garage.shopBtns);
        }
    }

    private void UseCard(string item, Node button)
    {
        // With nothing open, this takes three moves: open the inventory, tap the tile, tap the
        // card's button. A card for another item, or one whose button is inactive, is closed
        // first.
        var card = Garage.itemInfo;
        if (card.Node.Active && card.Tile._id == item && button.Active)
            game.TryTap(button);
        else if (Garage.currentShowingList == Garage.InventoryList && !card.Node.Active)
            game.TryTap(Garage.currentInventoryItems.First(tile => tile.Get<ShopItemUi>()._id == item));
        else if (!CloseGarageWindows())
            game.TryTap(Ui.garage.FindDeep("inventory"));
    }

    /// <summary>Closes the card or list that is open, and tells whether there was one.</summary>
    private bool CloseGarageWindows()
    {
        // True means a window was open, even if the tap missed, so callers do nothing more this
        // move.
        if (!Ui.statsInfoBt.Active)
            Leave(Ui.stats_mc);
        else if (Garage.itemInfo.Node.Active)
            Leave(Garage.itemInfo.Node);
        else if (Garage.currentShowingList != Garage.NoList)
            game.TryTap(Garage.closeAllBtn);
        else
            return false;

        return true;
    }
}
