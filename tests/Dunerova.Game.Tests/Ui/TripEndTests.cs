namespace Dunerova.Game.Tests;

public class TripEndTests
{
    [Fact]
    public void A_trip_is_paid_with_the_tips_and_a_video_doubles_it_once()
    {
        using var game = Arrive(out var ending);
        var earnings = game.Level.Earnings;
        Assert.Equal(0, game.Player.money);

        game.WaitUntil(() => ending.btnTake.Active);
        Assert.Equal((earnings, $"+{earnings}"), (game.Player.money, ending.money.FirstLabel().Text));

        ending.DoubleTheReward();
        ending.DoubleTheReward();
        game.Tap(ending.btnTake);
        game.TapAt(ending.btnTake.Centre);
        game.Wait(5);

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        Assert.Equal(2 * earnings, game.Player.money);
        Assert.Equal($"{2 * earnings}", game.Ui.money.FirstLabel().Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Closing_the_game_after_arriving_pays_the_trip_exactly_once(int faresCounted, bool tipsCounted)
    {
        using var game = Arrive(out var ending);
        var earnings = game.Level.Earnings;
        game.WaitUntil(() => ending.deliveredCount >= faresCounted && (!tipsCounted || ending.btnAds.Active));

        game.Restart(orderly: true);

        Assert.InRange(earnings, Level.Fare, int.MaxValue);
        Assert.Equal(earnings, game.Player.money);
    }

    private static Driver Arrive(out Ending ending)
    {
        var game = Driver.Racing(arrange: (_, _) => GameManager.inst.isFastTravel = true);
        game.PlayUntil(() => game.Ui.stat == ScreenState.End);
        ending = game.Ui.ending.Get<Ending>();
        return game;
    }
}
