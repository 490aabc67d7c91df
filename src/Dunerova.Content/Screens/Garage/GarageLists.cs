/*
 * Builds the two list windows of the garage and the templates for what goes into them. Both
 * windows start hidden in the same place, and Garage.Show decides which is seen. The contents are
 * not made here: Garage receives the scroll contents and the templates for shop rows, premium rows
 * and small inventory tiles. Add needs the Garage component to exist already.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The shop list and the inventory grid, which share the right half of the garage.</summary>
internal static class GarageLists
{
    private const float RowWidth = 520;
    private const float RowHeight = 150;
    private const float TileSize = 150;

    public static void Add(Node screen, Garage garage)
    {
        garage.scrollList = AddWindow(screen, garage, "shopList", "garage_shop",
            new StackLayout { Spacing = 6, Padding = new Padding(0, 4, 0, 4), FitContent = true });
        // Three tiles fit across: 18 + 3 * 150 + 2 * 20 = 508 of the 550 in the scroll view; a
        // fourth would need 678.
        garage.myScrollList = AddWindow(screen, garage, "inventoryList", "garage_inventory", new GridLayout
        {
            CellSize = new Vector2(TileSize),
            Spacing = new Vector2(20),
            Padding = new Padding(18, 12, 0, 14),
            FitContent = true,
        });

        garage.shopItem = new Template("shopItem", row => BuildRow(row, Tone.Green, "coin"));
        garage.shopItemPremium = new Template("shopItemPremium", row => BuildRow(row, Tone.Blue, "gem"));
        garage.smallShopItem = new Template("smallShopItem", tile => ItemTile.Build(tile, TileSize).Node.Clickable());
        // Added after both windows so that the hand is drawn over them.
        garage.moveTutorialHand = screen.AddTappingHand(angle: 180, name: "buyHand");
    }

    private static Node AddWindow(Node screen, Garage garage, string name, string titleKey, Layout layout)
    {
        // The same position for both windows, so they would cover each other if shown together.
        var window = screen.AddDarkPanel(name, 334, 18, 590, 500).FliesFrom(Sides.Right, silent: true).Hidden();
        window.AddTitle("title", 0, 210, 400, 44, 32).Tinted(Palette.Gold).Says(titleKey);
        window.AddScrollView("list", 4, -20, 550, 412).Content.Add(layout);

        var close = window.AddCloseButton().OnClick(() => garage.Show(Garage.NoList));
        close.LocalPosition -= new Vector2(12);
        return window;
    }

    private static void BuildRow(Node row, Tone tone, string currency)
    {
        row.Size = new Vector2(RowWidth, RowHeight);
        row.AddPaperPlate("paper", 0, 0, RowWidth, RowHeight);
        row.AddInkText("title", 64, 50, 376, 32, 24).Aligned(Align.Left);
        // Takes up the same rectangle as "descBig" below, so only one of the two should carry text
        // at a time.
        row.AddInkText("desc", -9, -16, 230, 100, 20).Aligned(Align.Left, VerticalAlign.Top);
        row.AddInkText("descBig", -9, -16, 230, 100, 20).Aligned(Align.Left, VerticalAlign.Top);

        var tile = ItemTile.Add(row, "tile", -192, 0, 116).Node.Clickable();
        var buy = row.AddPill("price", 180, -30, 136, 60, tone, icon: currency);
        // The label gives way to the currency icon, whose node is looked up by the icon's name;
        // "coin" and "gem" thus serve as picture and as child name.
        buy.Child("txt").Width = 78;
        buy.Child(currency).LocalX -= 6;
        row.Add(new ShopItemUi
        {
            img = tile,
            buyBtn = buy.Get<Button>(),
            newnew = row.AddIcon("star", -236, 48, 40).Node.Pulsing(0.15f),
        });
    }
}
