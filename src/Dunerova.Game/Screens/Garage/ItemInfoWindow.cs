namespace Dunerova.Game;

/// <summary>The garage's card for one item. The garage decides which of its buttons are on offer.</summary>
public sealed class ItemInfoWindow : Component
{
    private const float ButtonPitch = 206;
    private const float ButtonRowHeight = 88;

    /// <summary>The card's backing, which hangs from its top edge.</summary>
    public Node paper = null!;
    public Node item = null!;
    public Label titleTxt = null!;
    public Label descriptionTxt = null!;
    public Node installBtn = null!;
    public Node openBtn = null!;
    public Node sellBtn = null!;
    public Node repairBtn = null!;
    public Node[] bgs = [];

    public ShopItemUi Tile => item.Get<ShopItemUi>();

    /// <summary>The record on the card. Its buttons act on this one alone.</summary>
    public BusItem? Shown { get; private set; }

    /// <summary>Whether the repair button may show: only on a bus part's card, and never on a shop's.</summary>
    public bool OffersRepair { get; set; }

    private Func<string>? describe;

    private Node[] Buttons => [installBtn, openBtn, repairBtn, sellBtn];

    /// <summary>Flies in with the item's picture and name, and no buttons yet.</summary>
    public void Open(BusItem shown)
    {
        Shown = shown;
        OffersRepair = false;
        Node.Active = true;
        Node.Get<RectTransformFlyIn>().FlyIn();
        Tile.Init(shown.id, TileMode.Info);
        titleTxt.Text = Live.Text(shown.id + "_title");
        ShowBg(shown.quality);

        // An action left from the card before would act on the wrong item.
        foreach (var button in Buttons)
        {
            button.Active = false;
            button.Get<Button>().ClearListeners();
        }

        ShowSellTip("");
    }

    /// <summary>Whether the card is on screen, showing this very record.</summary>
    public bool Shows(BusItem record) => Node.ActiveInWorld && Shown == record;

    /// <summary>
    /// Centres the buttons on offer, or shortens a card that has none. They then keep their places, so that a
    /// second tap on Repair cannot land on Sell.
    /// </summary>
    public void ArrangeButtons()
    {
        var offered = Array.FindAll(Buttons, button => button.Active);
        foreach (var (place, button) in offered.Index())
            button.LocalX = (place - (offered.Length - 1) / 2f) * ButtonPitch;

        sellBtn.Child("info").LocalX = -sellBtn.LocalX;
        paper.Height = Node.Height - (offered.Length == 0 ? ButtonRowHeight : 0);
    }

    public void ShowBg(int no) => bgs.ShowOne(no);

    /// <summary>Writes the item's text, and its figures as they stand now and after every later change.</summary>
    public void Describe(BusItem shown, Func<string>? figures)
    {
        describe = () => Live.Text(shown.id + "_desc") + (figures is null ? "" : "\n" + figures());
        descriptionTxt.Text = describe();
    }

    /// <summary>Brings the figures up to date, as when the mechanic has worked on the part meanwhile.</summary>
    public void Redescribe()
    {
        if (Node.Active && describe?.Invoke() is { } text && text != descriptionTxt.Text)
            descriptionTxt.Text = text;
    }

    /// <summary>Shows the repair button with its price, or hides it when there is nothing to pay for.</summary>
    public void ShowRepairPrice(int price)
    {
        repairBtn.Active = OffersRepair && price > 0;
        if (repairBtn.Active)
            repairBtn.Child("price/txt").Write(price.ToString());
    }

    public void ShowSellPrice(int price, bool inGems, bool atProfit)
    {
        var tag = sellBtn.Child("price");
        tag.Child("value").Active = tag.Child("good_txt").Active = atProfit;
        tag.Child("txt").Active = !atProfit;
        tag.Child(atProfit ? "good_txt" : "txt").Write(price.ToString());
        tag.Child("price_icon_money").Active = !inGems;
        tag.Child("price_icon_gem").Active = inGems;
    }

    public void ShowSellTip(string tip) => sellBtn.Child("info").Write(tip);
}
