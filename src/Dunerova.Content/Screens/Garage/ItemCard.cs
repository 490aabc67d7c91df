using Dunerova.Game;
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The card that describes one item, with a row of the things that can be done with it.</summary>
internal static class ItemCard
{
    private const float ButtonY = -150;
    private const float PriceY = -11;

    public static ItemInfoWindow Add(Node screen)
    {
        var card = screen.AddPaperPanel("itemInfo", -298, -20, 660, 424).FliesFrom(Sides.Left).Hidden();
        card.AddCloseButton().OnClick(() => card.Active = false).LocalPosition -= new Vector2(12);
        return card.Add(new ItemInfoWindow
        {
            bgs = [.. Enumerable.Range(0, ItemTile.Grades).Select(grade => AddMedallion(card, grade))],
            item = ItemTile.Add(card, "item", -204, 56, 170).Node,
            titleTxt = card.AddInkText("title", 92, 166, 352, 48, 36).Aligned(Align.Left),
            descriptionTxt = card.AddInkText("description", 110, 22, 388, 228, 25).Aligned(Align.Left, VerticalAlign.Top),
            installBtn = card.AddPill("install", -206, ButtonY, 196, 76, Tone.Green, "garage_install", "check"),
            openBtn = card.AddPill("open", 0, ButtonY, 260, 76, Tone.Green, "garage_open", "star"),
            repairBtn = AddRepairButton(card),
            sellBtn = AddSellButton(card),
        });
    }

    private static Node AddMedallion(Node card, int grade) =>
        card.AddPicture($"bg{grade}", Art.Sprite($"garage/medallion{grade}"), -204, 60, 216, 216).Node;

    private static Node AddRepairButton(Node card)
    {
        var button = AddPricedButton(card, "repair", 0, Tone.Blue, "garage_repair");
        button.Child("price").AddIcon("coin", -42, 0, 28);
        return button;
    }

    private static Node AddSellButton(Node card)
    {
        var button = AddPricedButton(card, "sell", 206, Tone.Orange, "garage_sell");
        button.AddInkText("info", -106, 54, 400, 26, 18).Aligned(Align.Right);

        var price = button.Child("price");
        price.AddPicture("price_icon_money", Skin.Icon("coin"), -42, 0, 28, 28);
        price.AddPicture("price_icon_gem", Skin.Icon("gem"), -42, 0, 28, 28);
        AddFigure(price, "good_txt").Tinted(Color.Hex(0xb6ff7a));
        price.AddIcon("star", 68, 14, 36).Node.Pulsing(0.15f).Name = "value";
        return button;
    }

    /// <summary>A button with its verb above and its "price" below.</summary>
    private static Node AddPricedButton(Node card, string name, float x, Tone tone, string textKey)
    {
        var button = card.AddPill(name, x, ButtonY, 196, 76, tone, textKey);
        var verb = button.Child("txt");
        (verb.LocalY, verb.Height) = (18, 30);
        verb.Get<Label>().FontSize = 23;
        AddFigure(button.AddChild("price", 0, PriceY), "txt");
        return button;
    }

    private static Label AddFigure(Node price, string name) => price.AddTitle(name, 22, 0, 90, 30, 23).Aligned(Align.Left);
}
