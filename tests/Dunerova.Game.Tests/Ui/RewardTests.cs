/*
 * Checks that rewards reach the purse once and that the screen agrees with it: queued cards, the
 * daily reward, the flight of pictures to the money bar, and the badge that may cover none of
 * them. Each game test builds its own Driver, acts by taps or by calling a window directly, then
 * compares the player's figures with the shown ones. A Restart with orderly false stands for a
 * cut-off, so what is still there afterwards had been saved before it. Queue supplies the cards.
 */
namespace Dunerova.Game.Tests;

public class RewardTests
{
    [Fact]
    public void Queued_rewards_are_kept_even_if_the_game_is_cut_off_before_their_cards()
    {
        using var game = Driver.InCity();
        var owned = game.Player.FittedBody;
        Queue(game, RewardType.Item, id: "wheel2");
        // This body is already owned, so its card is worth its cost in money, which is why the
        // purse below must hold exactly owned.cost.
        Queue(game, RewardType.Item, id: owned.id);
        Queue(game, RewardType.Gem, 10);

        game.Restart(orderly: false);

        Assert.True(game.Player.Owns("wheel2"));
        Assert.Equal((owned.cost, 10), (game.Player.money, game.Player.gem));
    }

    [Fact]
    public void Cards_come_newest_first_and_only_the_video_pays_again()
    {
        using var game = Driver.InCity();
        var window = game.Ui.reward;
        Queue(game, RewardType.MoneyNoDouble, 1000);
        Queue(game, RewardType.Gem, 10);
        // Queueing opens nothing by itself; the window comes up only as the game ticks on, hence
        // the wait that follows.
        Assert.False(window.Node.Active);

        game.WaitUntil(() => window.btnTake.ActiveInWorld);
        Assert.Contains("1 / 2", window.title.FirstLabel().Text);
        // The gem card was queued last and shows first. Calling both methods twice must still pay
        // one extra 10, so 10 gems become 20 and the window moves on to the 1000 coins, a type
        // that offers no video.
        window.DoubleTheReward();
        window.DoubleTheReward();
        window.ClaimReward();
        window.ClaimReward();

        Assert.Equal(1000, window._reward!.num);
        Assert.False(window.btnAds.Active);
        game.Tap(window.btnTake);

        Assert.Equal((1000, 20), (game.Player.money, game.Player.gem));
        Assert.True(game.Ui.mainmenu.Active);
    }

    /// <summary>
    /// Both limits must be passed, not just reached: 15 hours are 54,000 seconds, so 54,000 gives
    /// nothing and 54,001 gives day 4. At 144,000 seconds, 40 hours, the run still holds; one
    /// second more returns to day 1. Day 5 is also followed by day 1, and a clock set back gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, -5, null)]
    [InlineData(3, 54_000, null)]
    [InlineData(3, 54_001, 4)]
    [InlineData(5, 54_001, 1)]
    [InlineData(3, 144_000, 4)]
    [InlineData(3, 144_001, 1)]
    public void The_daily_reward_moves_on_after_15_hours_and_starts_over_after_40(int last, int seconds, int? due) =>
        Assert.Equal(due, DailyRewardCalendar.DayDue(last, seconds));

    [Fact]
    public void Five_days_running_pay_each_day_once()
    {
        using var game = Driver.InCity(2, (player, _) => player.dailyRewardStep = 1);
        foreach (var coins in new[] { 200, 500, 1000, 1700, 2600 })
        {
            var window = game.Ui.dailyReward.Get<DailyReward>();
            var before = game.Player.money;
            Assert.False(game.Ui.isInited);

            game.Tap(window.btnClaim);
            // A second claim, made past the button, must add nothing to the purse.
            window.Claim();

            Assert.Equal((before + coins, ScreenState.Waiting), (game.Player.money, game.Ui.stat));
            Assert.True(game.Ui.isInited);
            Assert.Equal(ScreenState.Waiting, game.Restart(orderly: false).EnterGame().Ui.stat);
            // A day away lies between the 15 and 40 hour limits, so the next round finds the
            // following day due and its window open.
            game.Restart(orderly: true, away: TimeSpan.FromHours(24)).EnterGame();
        }
    }

    [Theory]
    [InlineData(RewardType.Money, 250, 6)]
    [InlineData(RewardType.Money, 5000, 20)]
    [InlineData(RewardType.Gem, 10, 10)]
    public void A_flight_rolls_the_counter_up_and_leaves_nothing_behind(string what, int amount, int pictures)
    {
        // The purse already holds the full 6000, as the flight only shows money and adds none. For
        // 250 coins the counter drops to 5750, then rolls back to 6000.
        using var game = Driver.InCity(2, (player, _) => player.money = player.gem = 6000);
        var bar = game.Ui.money.Get<Money>();
        var counter = (what == RewardType.Gem ? bar.gemBt : bar.moneyBt).FirstLabel();
        var canvas = game.Ui.money.Parent!;
        var atRest = canvas.Children.Count;

        game.Ui.AnimateAddingMoneyOrGem(what, amount);
        game.Wait(0.9f);
        Assert.Equal(($"{6000 - amount}", atRest + pictures), (counter.Text, canvas.Children.Count));

        game.Wait(3);
        Assert.Equal(("6000", atRest), (counter.Text, canvas.Children.Count));
    }

    private static void Queue(Driver game, string type, int num = 0, string id = "") =>
        game.Ui.reward.AddRewardToQueue(new Reward { boxID = "boxRandom0", type = type, num = num, id = id }, true);

    [Theory]
    [InlineData("city")]
    [InlineData("garage")]
    [InlineData("road")]
    [InlineData("flight")]
    public void The_achievement_badge_covers_neither_the_money_bar_nor_a_countdown(string where)
    {
        using var game = where is "road" or "flight" ? Driver.OnOpenRoad() : Driver.InCity(2);
        if (where == "garage")
        {
            game.Ui.ChangeStat(ScreenState.Garage);
            game.Wait(2);
        }
        else if (where == "flight")
        {
            game.DriveInto(SpawnType.Tramplin0);
            game.Wait(0.5f);
        }

        var badge = game.Ui.achUnlocked;
        Node[] kept =
        [
            game.Ui.money.Child("moneyBt"), game.Ui.money.Child("gemBt"), game.Ui.flyAlert.Node, game.Ui.alert.Node,
        ];
        game.Player.UnlockAchivement(Achievement.DoubleReward);
        Assert.True(badge.Active);
        // The badge moves while it has tweens, so the overlap is tested on every tick of its way,
        // against those nodes that are visible at that moment.
        while (badge.HasTweens)
        {
            game.Tick();
            var card = Box.Of(badge.Child("frame")).Union(Box.Of(badge.Child("star")));
            foreach (var node in kept.Where(node => node.ActiveInWorld))
                Assert.False(card.Overlaps(Box.Of(node)), $"The badge covers {node.Name}. {game}");
        }
    }
}
