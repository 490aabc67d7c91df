/*
 * Builds the garage screen around a Garage component and fills that component's fields with the
 * nodes it controls. Slots for the bus parts run along the top, with repair, inventory and shop
 * buttons along the bottom; GarageLists, ItemCard and StatsCard add the windows. Buttons open or
 * close lists through Garage.Show, and repair goes to its RepairClicked. The order of calls in
 * Build sets which nodes lie over which.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The garage keeps to the edges, so that the bus, the mechanic and the shop stay in view.</summary>
public static class GarageScreen
{
    private const float SlotSize = 112;
    private const float SlotY = 282;
    private const float ButtonY = -292;
    private const float ShopX = 420;

    /// <summary>
    /// The order gives the index in garage.busItems: body 0, engine 1, wheels 2. The slots are 124
    /// apart, which leaves 12 between tiles 112 wide.
    /// </summary>
    private static readonly (float X, string Caption, string Hint)[] Slots =
    [
        (-568, "garage_body", Popup.Repair0),
        (-444, "garage_engine", Popup.Repair1),
        (-320, "garage_wheels", Popup.Repair2),
    ];

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.garage = canvas.AddScreen("garage");
        var garage = screen.Add<Garage>();

        // The building itself is a way into the shop.
        var shopFront = screen.AddGroup("shopFront", 378, 0, 270, 330).OnSilentClick(() => garage.Show(Garage.ShopList));
        // Its place in the order matters: it covers the shop front added before it, but lies
        // beneath the slots, buttons and lists that follow, so a tap beside an open list closes
        // it.
        garage.closeAllBtn = screen.AddShade("closeAll", 0.35f).Node.Hidden().OnClick(() => garage.Show(Garage.NoList));

        garage.busItems = [.. Slots.Select(slot => AddSlot(screen, slot.X, slot.Caption))];
        garage.backBtn = screen.AddBackButton().OnClick(() => ui.ChangeStat(ScreenState.BackFromGarage));
        garage.backBtn.AddTappingHand(14, 18, angle: 125);
        // The call also registers the pips in ui.damagePanels, so the returned node is needed only
        // for the flight.
        DamagePips.Add(screen, ui, "durability", -330, -308).FliesFrom(Sides.Bottom, silent: true);
        AddRepairButton(screen, garage);
        AddInventoryButton(screen, garage, ui);
        // The shop front is the second entry, as a tap on the building opens the same list as the
        // button.
        garage.shopBtns = [AddShopButton(screen, garage), shopFront];

        GarageLists.Add(screen, garage);
        // Comes after the lists, so the card lies over them where they meet.
        garage.itemInfo = ItemCard.Add(screen);
        StatsCard.Add(screen, ui);

        foreach (var (x, _, hint) in Slots)
            screen.AddHint(ui, hint, x, 192, 280, 96, Tail.Up, tailAt: -85);
        screen.AddHint(ui, Popup.Shop, ShopX, -228, 330, 104, Tail.Down);
    }

    private static Node AddSlot(Node screen, float x, string caption)
    {
        var slot = ItemTile.Add(screen, "slot", x, SlotY, SlotSize).Node.FliesFrom(Sides.Top, silent: true);
        // The tile ends at -56 and the caption begins at -77 + 14 = -63, so it hangs 7 below the
        // slot.
        slot.AddTitle("caption", 0, -77, SlotSize, 28, 20).Says(caption);
        return slot.Clickable();
    }

    private static void AddRepairButton(Node screen, Garage garage)
    {
        var button = screen.AddPill("repair", 20, -304, 350, 76, Tone.Green, "garage_repairAll", "wrench")
            .FliesFrom(Sides.Bottom)
            .OnSilentClick(garage.RepairClicked);
        // Moved left of the price: the caption spans -105 to 45 and the price chip starts at 104 -
        // 56 = 48.
        var caption = button.Child("txt");
        (caption.LocalX, caption.Width) = (-30, 150);

        var price = button.AddChip("price", 104, 4, 112, 40);
        price.AddIcon("gem", -36, 0, 34);
        garage.repairCostTxt = price.AddLightText("txt", 16, 0, 68, 36, 24);
        garage.repairBtn = button;
        button.AddTappingHand(0, 10, angle: 160);
    }

    private static void AddInventoryButton(Node screen, Garage garage, UiIngame ui)
    {
        var button = screen.AddRoundButton("inventory", 560, ButtonY, 112, Tone.Blue, "bag")
            .Captioned("garage_inventory")
            .FliesFrom(Sides.Bottom)
            .OnClick(() => garage.Show(Garage.InventoryList));
        // Appended so that the badge of the bus stop menu stays in the array when that menu was
        // built earlier.
        ui.newObjectsInInventory = [.. ui.newObjectsInInventory, button.AddBadge("new", 40, 40).Hidden()];
    }

    private static Node AddShopButton(Node screen, Garage garage)
    {
        var button = screen.AddRoundButton("shop", ShopX, ButtonY, 112, Tone.Gold, "shop")
            .Captioned("garage_shop")
            .FliesFrom(Sides.Bottom)
            .OnClick(() => garage.Show(Garage.ShopList));
        garage.newnewArr = [button.AddBadge("worthBuying", 40, 40).Hidden()];
        garage.shopTutorialHand = button.AddTappingHand(angle: -160);
        return button;
    }
}
