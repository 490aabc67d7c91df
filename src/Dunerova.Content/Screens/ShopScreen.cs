/*
 * Builds the shop screen and stores it in ui.realMoneyShop. Five cards stand in a row: place 0
 * gives gems for a video, and places 1 to 4 give coins for gems. AddCard lays out what both kinds
 * share, and its callers then find the "amount" label by name. Each coin card comes back as an
 * offer, and CoinShop receives them in order of size.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The stall behind the money bar: gems for a video, and coins for gems.</summary>
public static class ShopScreen
{
    private const float Pitch = 196;
    private const float ShelfY = -46;
    private const int PopularSize = 3;

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.realMoneyShop = canvas.AddScreen("realMoneyShop");
        var shop = screen.Add<CoinShop>();
        screen.AddDim();
        screen.AddBackButton().OnClick(() => ui.ChangeStat(ScreenState.BackFromRealShop));

        var stall = screen.AddDarkPanel("stall", 0, -4, 1040, 470).FliesFrom(Sides.Top);
        stall.AddPicture("awning", Art.Sprite("garage/awning"), 0, 200, 1100, 85);
        stall.AddRibbon("title", -290, 252, 460, "store_title");

        AddVideoCard(screen);
        // The shop is created before the cards because their buy buttons call it. The first offer
        // in the list is size 1.
        shop.offers = [.. Enumerable.Range(1, 4).Select(size => AddCoinCard(screen, shop, ui, size))];
        screen.AddHint(ui, Popup.Best, XOf(0) + 50, -208, 520, 84, Tail.Up, tailAt: -190, fontSize: 28);
        screen.AddHint(ui, Popup.Popular, XOf(PopularSize), -208, 400, 84, Tail.Up, fontSize: 28);
    }

    /// <summary>
    /// Place 2 is the middle: place 0 gives (0 - 2) * 196 = -392, and place 4 gives 392. Cards are
    /// 184 wide, which leaves 12 between neighbours.
    /// </summary>
    private static float XOf(int place) => (place - 2) * Pitch;

    private static void AddVideoCard(Node screen)
    {
        var card = AddCard(screen, 0, "video-gems", Palette.Gem, "gem");
        card.Child("amount").Get<Label>().Text = "+3";
        card.AddPill("buy", 0, -112, 160, 64, Tone.Green, "store_free", "video").PlaysVideoFor(RewardKey.Gems);
    }

    private static CoinShop.Offer AddCoinCard(Node screen, CoinShop shop, UiIngame ui, int size)
    {
        // The button and the offer share this id, so both mean the same box; size 3 gives
        // "boxMoney3NoDouble".
        var boxId = $"boxMoney{size}NoDouble";
        var card = AddCard(screen, size, $"coins{size}", Palette.Gold, "coin");
        var buy = card.AddPill("buy", 0, -112, 160, 64, Tone.Blue, icon: "gem").OnSilentClick(() => shop.Buy(boxId));
        if (size == PopularSize)
            card.AddIcon("star", 60, 144, 60).Node.Pulsing().OnClick(() => ui.ShowSmallPopup(Popup.Popular));

        // Neither label has its text yet; the offer carries both to CoinShop.
        return new CoinShop.Offer(boxId, card.Child("amount").Get<Label>(), buy.Child("txt").Get<Label>());
    }

    private static Node AddCard(Node screen, int place, string picture, Color glow, string currency)
    {
        var card = screen.AddPaperPlate($"offer{place}", XOf(place), ShelfY, 184, 320)
            .FliesFrom(Sides.Bottom, silent: true);
        card.AddRays("rays", 0, 58, 184, glow);
        card.AddPicture("picture", Art.Sprite($"garage/{picture}"), 0, 66, 174, 145);
        card.AddIcon(currency, -48, -44, 38);
        card.AddInkText("amount", 22, -44, 96, 44, 32);
        return card;
    }
}
