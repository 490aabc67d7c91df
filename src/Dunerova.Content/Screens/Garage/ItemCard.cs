/*
 * Builds the hidden card for a single item and returns its ItemInfoWindow, which holds the parts
 * to be filled in. The card has a medallion and item tile on the left, a description on the right
 * and four action buttons below. Repair and sell share a layout with a price under the verb, made
 * by AddPricedButton and AddFigure. Alternatives such as medallions and price icons are stacked in
 * one place, so the user of the card must choose which are active.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The card that describes one item, with a row of the things that can be done with it.</summary>
internal static class ItemCard
{
    private const float Width = 656;
    private const float Height = 420;
    private const float MedallionX = -204;
    private const float BodyY = 22;
    /// <summary>
    /// The four buttons are all created at x 0 on this line, so those shown together have to be
    /// spread out afterwards.
    /// </summary>
    private const float ButtonY = -148;
    private const float PriceY = -11;

    public static ItemInfoWindow Add(Node screen)
    {
        var card = screen.AddGroup("itemInfo", -298, -22, Width, Height).FliesFrom(Sides.Left).Hidden();
        var paper = card.AddPaperPanel("paper", 0, Height / 2, Width, Height);
        // Pivot and position are both at the top edge, so a change of the paper's height moves
        // only its lower edge.
        paper.Pivot = new Vector2(0.5f, 1);

        // Spans -88 to 304, which leaves 8 to the medallion's right edge at -204 + 108 = -96.
        var well = card.AddPicture("well", null, 108, BodyY + 2, 392, 208);
        (well.Color, well.CornerRadius) = (Palette.Sand.WithAlpha(0.22f), 16);
        card.AddCloseButton().OnClick(() => card.Active = false).LocalPosition -= new Vector2(12);
        // Initializers run from top to bottom and add children as they go, so the medallions come
        // before the item tile and lie behind it; swapping those two would hide the tile.
        return card.Add(new ItemInfoWindow
        {
            paper = paper,
            bgs = [.. Enumerable.Range(0, ItemTile.Grades).Select(grade => AddMedallion(card, grade))],
            item = ItemTile.Add(card, "item", MedallionX, BodyY - 4, 170).Node,
            titleTxt = card.AddPlank("plank", 0, 164, 500, 58).AddTitle("title", 0, 3, 440, 46, 32),
            descriptionTxt = well.Node.AddInkText("description", 0, 0, 364, 200, 25).Aligned(Align.Left),
            installBtn = card.AddPill("install", 0, ButtonY, 196, 76, Tone.Green, "garage_install", "check"),
            openBtn = card.AddPill("open", 0, ButtonY, 260, 76, Tone.Green, "garage_open", "star"),
            repairBtn = AddRepairButton(card),
            sellBtn = AddSellButton(card),
        });
    }

    /// <summary>
    /// One medallion for each grade from 0 up, so the index in bgs is the grade.
    /// </summary>
    private static Node AddMedallion(Node card, int grade) =>
        card.AddPicture($"bg{grade}", Art.Sprite($"garage/medallion{grade}"), MedallionX, BodyY, 216, 216).Node;

    private static Node AddRepairButton(Node card)
    {
        var button = AddPricedButton(card, "repair", Tone.Blue, "garage_repair");
        button.Child("price").AddIcon("coin", -42, 0, 28);
        return button;
    }

    private static Node AddSellButton(Node card)
    {
        var button = AddPricedButton(card, "sell", Tone.Orange, "garage_sell");
        button.AddInkText("info", 0, 52, 560, 26, 19);

        var price = button.Child("price");
        // Coin and gem share one spot, and "good_txt" lies exactly over "txt"; one of each pair
        // should be active.
        price.AddPicture("price_icon_money", Skin.Icon("coin"), -42, 0, 28, 28);
        price.AddPicture("price_icon_gem", Skin.Icon("gem"), -42, 0, 28, 28);
        AddFigure(price, "good_txt").Tinted(Color.Hex(0xb6ff7a));
        // Renamed so that the star is found by its role and not by its icon name.
        price.AddIcon("star", 68, 14, 36).Node.Pulsing(0.15f).Name = "value";
        return button;
    }

    /// <summary>A button with its verb above and its "price" below.</summary>
    private static Node AddPricedButton(Node card, string name, Tone tone, string textKey)
    {
        // The verb takes the heights 3 to 33 and the price figure -26 to 4, so both lines fit in a
        // pill 76 high.
        var button = card.AddPill(name, 0, ButtonY, 196, 76, tone, textKey);
        var verb = button.Child("txt");
        (verb.LocalY, verb.Height) = (18, 30);
        verb.Get<Label>().FontSize = 23;
        AddFigure(button.AddChild("price", 0, PriceY), "txt");
        return button;
    }

    /// <summary>
    /// The text starts at 22 - 45 = -23, just right of the currency icon, which ends at -42 + 14 =
    /// -28.
    /// </summary>
    private static Label AddFigure(Node price, string name) => price.AddTitle(name, 22, 0, 90, 30, 23).Aligned(Align.Left);
}
