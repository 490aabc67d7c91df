/*
 * Plays the game through a Driver and checks the publisher's features where a player meets them:
 * reward videos, interstitials, legal views, the quit question, the age mark, the debug panel and
 * analytics. The reward tests let OpenOffer bring the game to a button, tap it, let time pass or
 * press a button of the view, and compare Purse before and after. Said and Answer work on the view
 * that is open at that moment, so they must come after the step that opens it and before it
 * closes.
 */
using System.Text.Json;
using PSGameSDK;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

/// <summary>The whole chain, from a button in the running game to the stand-ins and back.</summary>
public sealed class PublisherInGameTests
{
    [Theory]
    [InlineData(RewardKey.Gems)]
    [InlineData(RewardKey.DoubleReward)]
    [InlineData(RewardKey.DoubleDaily)]
    [InlineData(RewardKey.DoubleOnEnd)]
    public void A_skipped_video_pays_nothing_and_a_watched_one_pays_once(string key)
    {
        // Only the daily offer needs a daily reward under way. The other cases keep it out of the
        // run.
        var rewardDay = key == RewardKey.DoubleDaily ? 2 : PlayerData.NotStarted;
        using var game = Driver.InCity(2, (player, _) => player.dailyRewardStep = rewardDay);
        var (button, coins, gems) = OpenOffer(game, key);
        game.Wait(2);
        // Taken once the offer is on the screen, so that whatever was earned on the way there is
        // not mistaken for the video's payment.
        var before = Purse(game);

        game.Tap(button);
        // The break lasts 15 seconds, so this skip comes 0.2 seconds before its end: even a video
        // seen almost to the end pays nothing.
        game.Wait(14.8f);
        Answer(game, "dismiss");
        game.Wait(4);
        Assert.Equal(before, Purse(game));

        game.Tap(button);
        // The second showing is left to run. At 14.9 seconds nothing may have been paid, and 0.2
        // seconds later, at 15.1, all of it must be.
        game.Wait(14.9f);
        Assert.Equal(before, Purse(game));
        game.Wait(0.2f);
        var paid = (before.Coins + coins, before.Gems + gems);
        // Guards the next line: if the offer were worth nothing, that comparison would hold
        // without any payment.
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, Purse(game));
        Assert.Null(game.PublisherView);

        // Repeats the granting answer after the reward has been paid. The pending key is spent by
        // then, so a doubled message must not pay twice.
        game.World.Bridge.Send(ZorvikSDKManager.adsObjName, "onVideoRewardedCallback", """{"code":0}""");
        game.Wait(4);
        Assert.Equal(paid, Purse(game));
        // The restart skips the orderly end, so the payment must have been saved when it was made
        // and not on leaving.
        Assert.Equal(paid, Purse(game.Restart(orderly: false)));
    }

    /// <summary>A skipped doubling leaves the reward itself, so the break must not say that a skip leaves nothing.</summary>
    [Theory]
    [InlineData(RewardKey.Gems, "pub_teaBreakGems", "pub_skipNote")]
    [InlineData(RewardKey.DoubleReward, "pub_teaBreakDouble", "pub_skipKeeps")]
    [InlineData(RewardKey.DoubleDaily, "pub_teaBreakDouble", "pub_skipKeeps")]
    [InlineData(RewardKey.DoubleOnEnd, "pub_teaBreakDouble", "pub_skipKeeps")]
    public void The_tea_break_says_what_it_pays_and_a_skip_leaves_what_it_says(string key, string textKey, string noteKey)
    {
        var rewardDay = key == RewardKey.DoubleDaily ? 2 : PlayerData.NotStarted;
        using var game = Driver.InCity(2, (player, _) => player.dailyRewardStep = rewardDay);
        // Read before the offer is reached, unlike in the test above, because here the plain
        // reward itself has to show up in the final sum.
        var start = Purse(game);
        var (button, coins, gems) = OpenOffer(game, key);
        game.Wait(2);

        game.Tap(button);
        Assert.Equal(Placeholders.Fill(Live.Text(textKey), gems), Said(game, "txt"));
        Assert.Equal(Live.Text(noteKey), Said(game, "note"));
        Answer(game, "dismiss");
        game.Wait(2);

        // Tells which button hands out the plain reward after a skip and what it is worth.
        // OpenOffer gives the daily amount already doubled, so half of it is kept: an offer of 200
        // leaves 100. The gem offer has no plain reward, hence no button and 0.
        var (take, kept) = key switch
        {
            RewardKey.Gems => (null, 0),
            RewardKey.DoubleReward => (game.Ui.reward.btnTake, coins),
            RewardKey.DoubleDaily => (game.Ui.dailyReward.Get<DailyReward>().btnClaim, coins / 2),
            _ => (game.Ui.ending.Get<Ending>().btnTake, coins),
        };
        if (take is not null)
        {
            // The button is not there at once after the skip, and a tap before it is active would
            // miss it.
            game.WaitUntil(() => take.ActiveInWorld);
            game.Tap(take);
            game.Wait(2);
        }

        Assert.Equal((start.Coins + kept, start.Gems), Purse(game));
    }

    [Fact]
    public void A_video_counts_down_and_keeps_every_press_from_the_screen_beneath()
    {
        using var game = Driver.InCity();
        var garage = Driver.OnScreen(game.Ui.mainmenu.Child("garage"));
        // This finger goes down before the break and stays down until after it, so the test covers
        // a press already begun as well as the new taps made each second.
        game.World.Input.Press(1, garage);
        game.Tick();

        Ads.instance.ShowRewardedAds(RewardKey.Gems);
        var countdown = game.PublisherView!.FindDeep("countdown")!.Get<Label>();
        var lastGlass = game.PublisherView.FindDeep("glass3")!.Child("tea").Get<Image>();

        // A glass is poured in each third of the break, so the last begins as the countdown reaches 5.
        for (var shown = 15; shown > 0; shown--)
        {
            game.TapAt(garage);
            Assert.Equal($"{shown}", countdown.Text);
            // At 5 the last glass is only just starting, so its level could be read either way and
            // is not checked. At 6 it must still be empty, and at 4 it must hold something.
            if (shown != 5)
                Assert.Equal(shown > 5, lastGlass.FillAmount == 0);
            game.Wait(1);
        }

        Assert.Equal(1, lastGlass.FillAmount);
        game.World.Input.Release(1, garage);
        game.Wait(1);
        // Neither the taps nor the release of the held finger opened the garage, or the state
        // would have changed.
        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
    }

    [Fact]
    public void Each_trip_end_asks_for_an_interstitial_and_none_is_reported_shown()
    {
        using var game = Driver.Racing();
        var ending = game.Ui.ending.Get<Ending>();
        // The second trip shows that the wait started by the first is over by the next end, so
        // that each trip asks anew.
        for (var trip = 0; trip < 2; trip++)
        {
            Assert.True(Zorvik.instance!.AdsTimer <= 0);
            // The bot looks up only now and then, so the last stretch is watched tick by tick.
            game.PlayUntil(() => game.Level.endTrigger);
            game.WaitUntil(() => game.Ui.ending.Active);
            game.Tick(2);

            // A request that finds no interstitial starts the short wait of ten seconds, less the
            // ticks just run. A reported event would have set it to about sixty.
            Assert.InRange(Zorvik.instance.AdsTimer, 9.9f, 10);
            Assert.Contains("Publisher: showInters: there is no interstitial", game.RecentLog);
            Assert.DoesNotContain(game.RecentLog, line => line.Contains("广告回调", StringComparison.Ordinal));
            Assert.Null(game.PublisherView);

            game.WaitUntil(() => ending.btnTake.ActiveInWorld);
            game.Tap(ending.btnTake);
            game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);
            game.StartBoarding().StartRace();
        }
    }

    [Theory]
    [InlineData("privacy", "privacyPolicy")]
    [InlineData("agreement", "userAgreement")]
    public void A_legal_view_opens_from_the_options_and_leaves_the_game_paused(string button, string view)
    {
        using var game = Driver.InCity();
        game.Ui.ShowOptions(true);

        game.Tap(game.Ui.options.FindDeep(button)!);
        Assert.Equal(view, game.PublisherView?.Name);
        Answer(game, "dismiss");

        Assert.Null(game.PublisherView);
        // The options had paused the game before the view opened, so closing the view must not
        // lift a pause that it did not start.
        Assert.True(Time.Paused);
    }

    [Fact]
    public void The_back_key_holds_the_trip_and_asks_before_quitting()
    {
        using var game = Driver.Racing();
        PressBack(game);
        Assert.True(Time.Paused);
        // A second press of the key takes the pause back without any button, and the game has to
        // be ready to ask again on the third.
        PressBack(game);
        Assert.False(Time.Paused);

        PressBack(game);
        Answer(game, "dismiss");
        // Staying must lift the pause and must not quit. It is reported as code 1, and the
        // confirmation below as code 0.
        Assert.Equal((false, false), (Time.Paused, game.World.HasQuit));
        Assert.Contains("返回键回调：Code=[1]", game.RecentLog);

        PressBack(game);
        Answer(game, "confirm");
        Assert.True(game.World.HasQuit);
        Assert.Contains("返回键回调：Code=[0]", game.RecentLog);
    }

    [Fact]
    public void The_age_mark_blocks_nothing_and_goes_away()
    {
        using var game = new Driver();
        game.Wait(2);
        var mark = game.World.Find(PublisherViews.AgeMark.Name)!;

        // The plate lies over the cover's button, yet the control found at the plate's centre is
        // that button, so presses pass through the mark.
        Assert.Same(game.Ui.cover.Get<Cover>().btn.Get<Button>(), game.World.Input.ControlAt(mark.Child("plate").Centre));
        game.Wait(3);
        Assert.True(mark.IsDestroyed);
    }

    [Fact]
    public void The_debug_panel_restarts_the_game_on_its_save()
    {
        using var game = new Driver(debug: true).EnterGame();
        // Kept for comparison, since the driver's World is a different object after the restart.
        var first = game.World;

        game.World.Root.GetInChildren<DebugMenu>(includeInactive: true).onMoney(add: true);
        game.Tick(2);

        Assert.NotSame(first, game.World);
        // The new world can know the 99999 only from the save, so this also shows that the money
        // was stored before the restart.
        Assert.Equal((ScreenState.Demo, 99999), (game.Ui.stat, game.Player.money));
    }

    [Fact]
    public void Analytics_hear_the_whole_run_once_and_the_secret_is_never_logged()
    {
        // The expected values come from the settings file beside the test assembly, so the test
        // holds no copy of them to keep in step.
        var settings = JsonElement.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, AnalyticsSettings.FileName)));
        // Disposed by hand further down, because "exit" is logged only when the game ends and the
        // log is read after that.
        var game = new Driver();
        // A second component of this kind must give way to the first. Were it to stay, the exact
        // list below would show its lines as well.
        var copy = game.World.Add(new Node("copy")).Add<PelloDataAndroid>();
        game.Tick();
        game.StepAway(TimeSpan.FromSeconds(5));
        PelloDataAndroid.Instance!.PelloRewardComplete();
        PelloDataAndroid.Instance.PelloEventDot("bare", null);
        var secret = PelloDataAndroid.Instance.appscr;
        game.Dispose();

        string[] heard =
        [
            $"init {settings.GetProperty("appId")} qiaolin", "login desktop REGISTERED", "pause", "resume",
            "event 激励视频展示完成 {广告渠道=qiaolin}", "event bare", "exit",
        ];
        Assert.Equal(heard.Select(line => $"Analytics: {line}"), game.RecentLog.Where(line => line.StartsWith("Analytics")));
        Assert.True(copy.IsDestroyed);
        // Shows that the secret was really loaded, without which its absence from the log would
        // prove nothing.
        Assert.Equal(settings.GetProperty("appSecret").GetString(), secret);
        Assert.DoesNotContain(game.RecentLog, line => line.Contains(secret));
    }

    /// <summary>Reaches the button that offers a video for a reward, and tells what it should pay.</summary>
    private static (Node Button, int Coins, int Gems) OpenOffer(Driver game, string key)
    {
        switch (key)
        {
            case RewardKey.Gems:
                game.Ui.ChangeStat(ScreenState.RealShop);
                return (game.Ui.realMoneyShop.Child("offer0/buy"), 0, 3);
            case RewardKey.DoubleReward:
                game.Ui.reward.AddRewardToQueue(new Reward { type = RewardType.Money, num = 250 }, andShow: true);
                return (game.Ui.reward.btnAds, 250, 0);
            case RewardKey.DoubleDaily:
                // The video pays the day once more and claims it with it.
                var daily = game.Ui.dailyReward.Get<DailyReward>();
                // A day worth 50 gives 100 here: the 50 that the video adds and the 50 of the
                // claim made along with it.
                return (daily.btnAds, 2 * DailyReward.GetNumberFromDay(daily.currentDayNumber), 0);
            default:
                var ending = game.Ui.ending.Get<Ending>();
                game.StartBoarding().StartRace().PlayUntil(() => ending.btnAds.ActiveInWorld);
                // Read only after the trip has been played to its end, since the sum belongs to
                // that trip.
                return (ending.btnAds, ending.countTo, 0);
        }
    }

    private static (int Coins, int Gems) Purse(Driver game) => (game.Player.money, game.Player.gem);

    private static string Said(Driver game, string label) => game.PublisherView!.FindDeep(label)!.Get<Label>().Text;

    private static void Answer(Driver game, string button) => game.Tap(game.PublisherView!.FindDeep(button)!);

    private static void PressBack(Driver game)
    {
        // The key is only recorded as input here. The ticks let the game act on it, so that the
        // pause and the view can be checked right after.
        game.World.Input.PressBack();
        game.Tick(2);
    }
}
