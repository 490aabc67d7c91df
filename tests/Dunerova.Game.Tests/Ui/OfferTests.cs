using System.Globalization;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

/// <summary>
/// Each offer of a video that doubles a reward, played through the break that stands in for the video: it pays once,
/// or twice after the break, whatever the player does next, and what it shows afterwards is what it paid.
/// </summary>
public sealed class OfferTests
{
    private const string TripEnd = "trip end";
    private const string Daily = "daily reward";
    private const string CoinCard = "coin card";
    private const string GemCard = "gem card";

    private const string Take = "take";
    private const string WatchTake = "watch, take";
    private const string WatchCutOff = "watch, cut off";
    private const string WatchClose = "watch, close";
    private const string SkipTakeLateAnswer = "skip, take, late answer";

    /// <summary>The plug-in's break, and a moment for its answer to arrive.</summary>
    private const float BreakSeconds = 15.2f;

    public static TheoryData<string, string> Plays()
    {
        var plays = new TheoryData<string, string>();
        foreach (var offer in new[] { TripEnd, Daily, CoinCard, GemCard })
        {
            foreach (var play in new[] { Take, WatchTake, WatchCutOff, WatchClose, SkipTakeLateAnswer })
                plays.Add(offer, play);
        }

        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void An_offer_pays_once_or_after_the_break_twice_and_then_shows_what_it_paid(string offer, string play)
    {
        // Day 3 is due: the last claim, of day 2, was 20 hours ago.
        using var game = Driver.InCity(2, (player, _) =>
        {
            player.dailyRewardStep = offer == Daily ? 2 : PlayerData.NotStarted;
            player.dailyRewardSavedTime = SaveSystem.LocalTime() - 20 * 3600;
        });
        var before = Purse(game, offer);
        var (window, video, take, amount) = Open(game, offer);
        var watched = play.StartsWith("watch", StringComparison.Ordinal);

        if (play != Take)
            game.Tap(video);
        if (watched)
        {
            game.Wait(BreakSeconds);
            Assert.Null(game.PublisherView);
            Assert.Equal(before + 2 * amount, Purse(game, offer));
            ShowsWhatWasPaid(game, offer, window, take, 2 * amount);
        }
        else if (play == SkipTakeLateAnswer)
        {
            game.Wait(BreakSeconds - 1);
            game.Tap(game.PublisherView!.FindDeep("dismiss")!);
            Assert.Equal(before + (offer == Daily ? 0 : amount), Purse(game, offer));
        }

        if (play is WatchCutOff or WatchClose)
        {
            game.Restart(orderly: play == WatchClose).EnterGame();
        }
        else if (offer != Daily || !watched)
        {
            TakeAndWatchTheCounter(game, offer, take);
        }

        if (play == SkipTakeLateAnswer)
        {
            game.World.Bridge.Send(ZorvikSDKManager.adsObjName, "onVideoRewardedCallback", """{"code":0}""");
            game.Wait(3);
        }

        var paid = before + (watched ? 2 : 1) * amount;
        Assert.Equal(paid, Purse(game, offer));
        game.Restart(orderly: false).EnterGame();
        Assert.Equal((paid, ScreenState.Waiting), (Purse(game, offer), game.Ui.stat));
        if (offer != Daily)
            return;

        // The claim that came with the video keeps the run of days going.
        game.Restart(orderly: false, away: TimeSpan.FromHours(16)).EnterGame();
        Assert.Equal((ScreenState.DailyReward, 4), (game.Ui.stat, game.Player.dailyRewardStep));
    }

    /// <summary>What has arrived on the money bar is not taken off it to arrive again.</summary>
    private static void TakeAndWatchTheCounter(Driver game, string offer, Node take)
    {
        var bar = game.Ui.money.Get<Money>();
        var counter = (offer == GemCard ? bar.gemBt : bar.moneyBt).FirstLabel();
        var shown = new List<int>();
        game.Ticked += Look;
        game.Tick();
        game.Tap(take);
        game.Wait(6);
        game.Ticked -= Look;

        Assert.Equal(shown.Order(), shown);
        Assert.Equal(Purse(game, offer), shown[^1]);

        void Look()
        {
            if (counter.Node.ActiveInWorld)
                shown.Add(int.Parse(counter.Text, CultureInfo.InvariantCulture));
        }
    }

    private static int Purse(Driver game, string offer) => offer == GemCard ? game.Player.gem : game.Player.money;

    /// <summary>Opens the offer as a player would, and waits until it can be taken.</summary>
    private static (Node Window, Node Video, Node Take, int Amount) Open(Driver game, string offer)
    {
        switch (offer)
        {
            case TripEnd:
                var ending = game.Ui.ending.Get<Ending>();
                GameManager.inst.isFastTravel = true;
                game.StartBoarding().StartRace().PlayUntil(() => ending.btnAds.ActiveInWorld);
                game.WaitUntil(() => ending.btnTake.ActiveInWorld);
                return (game.Ui.ending, ending.btnAds, ending.btnTake, ending.countTo);
            case Daily:
                var daily = game.Ui.dailyReward.Get<DailyReward>();
                game.WaitUntil(() => daily.btnAds.ActiveInWorld);
                Assert.Equal(3, daily.currentDayNumber);
                return (game.Ui.dailyReward, daily.btnAds, daily.btnClaim, DailyReward.GetNumberFromDay(3));
            default:
                var box = offer == CoinCard ? "boxMoney1" : "boxGem1";
                var (card, garage) = (game.Ui.reward, game.Ui.garage.Get<Garage>());
                game.Player.AddToInventory(box);
                game.Tap(game.Ui.mainmenu.Child("garage"));
                game.Tap(garage.Node.Child("inventory"));
                game.Tap(garage.currentInventoryItems.First(tile => tile.Get<ShopItemUi>()._id == box));
                game.Tap(garage.itemInfo.openBtn);
                game.WaitUntil(() => card.btnTake.ActiveInWorld);
                return (card.Node, card.btnAds, card.btnTake, card._reward!.num);
        }
    }

    /// <summary>A window that has paid for its video offers it no more, and shows the doubled sum, or closes.</summary>
    private static void ShowsWhatWasPaid(Driver game, string offer, Node window, Node take, int paid)
    {
        if (offer == Daily)
        {
            Assert.False(window.ActiveInWorld);
            Assert.Equal(ScreenState.Waiting, game.Ui.stat);
            return;
        }

        game.Wait(1);
        var texts = string.Join(" | ", window.AllInChildren<Label>().Select(label => label.Text));
        Assert.Contains($"+{paid}", texts);
        Assert.DoesNotContain("video", texts);
        if (offer != TripEnd)
            Assert.Contains($"Doubled! {paid}", texts);

        var buttons = window.AllInChildren<Button>().Where(button => game.ReachablePoint(button) is not null);
        Assert.Equal([take.GetInChildren<Button>()], buttons);
    }
}
