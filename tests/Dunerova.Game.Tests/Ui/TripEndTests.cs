/*
 * Checks the end of a trip: the pay is in the purse on arrival, the ending screen only counts it
 * up, and neither a video, a second tap nor a quit can pay it wrongly. Arrive races to the End
 * screen and hands back the game with its Ending window, still counting. The tests then wait for
 * the counting to reach the point they need before they act or restart.
 */
namespace Dunerova.Game.Tests;

public class TripEndTests
{
    [Fact]
    public void A_trip_is_paid_as_it_arrives_and_a_video_doubles_it_once()
    {
        using var game = Arrive(out var ending);
        var earnings = game.Level.Earnings;
        // The purse is full while the label still reads 0, so the counting that follows is for
        // show and a quit during it loses nothing.
        Assert.Equal((earnings, "0"), (game.Player.money, ending.money.FirstLabel().Text));

        game.WaitUntil(() => ending.btnTake.Active);
        Assert.Equal((earnings, $"+{earnings}"), (game.Player.money, ending.money.FirstLabel().Text));

        ending.DoubleTheReward();
        ending.DoubleTheReward();
        game.Tap(ending.btnTake);
        // The second tap goes to the place where the button was, as an impatient player's would,
        // and must not pay or start anything more.
        game.TapAt(ending.btnTake.Centre);
        game.Wait(5);

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        Assert.Equal(2 * earnings, game.Player.money);
        Assert.Equal($"{2 * earnings}", game.Ui.money.FirstLabel().Text);
    }

    /// <param name="counting">A quest counts the passengers, and saves the arrival as the bus stops.</param>
    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(0, false, false, true)]
    [InlineData(1, false, false, true)]
    [InlineData(1, true, false, true)]
    [InlineData(1, false, false, false)]
    public void A_quit_after_arriving_keeps_the_trip_and_its_pay_exactly_once(
        int faresCounted, bool tipsCounted, bool orderly, bool counting)
    {
        using var game = Arrive(out var ending, to: 1, counting);
        var (earnings, counted) = (game.Level.Earnings, game.Quests.quests[2].counter);
        // Chooses the moment of the quit: after so many fares are counted on screen and, if asked,
        // once the video button shows that the tips are in too.
        game.WaitUntil(() => ending.deliveredCount >= faresCounted && (!tipsCounted || ending.btnAds.Active));

        game.Restart(orderly).EnterGame();

        // These two lower bounds keep the comparisons below from passing on zeros: at least one
        // fare was earned and, with a counting quest, at least one passenger counted.
        Assert.InRange(earnings, Level.Fare, int.MaxValue);
        Assert.InRange(counted, counting ? 1 : 0, int.MaxValue);
        Assert.Equal((earnings, 1), (game.Player.money, game.Player.currentLevel));
        Assert.Equal(counted, game.Quests.quests[2].counter);
    }

    /// <summary>A light trip is told so kindly, and a busy one is cheered.</summary>
    [Theory]
    [InlineData(1, "endok")]
    [InlineData(2, "endok")]
    [InlineData(3, "endgood")]
    [InlineData(5, "endgood")]
    public void The_title_of_a_trip_is_one_of_those_written_for_so_many_delivered(int waiting, string titles)
    {
        using var game = Driver.Boarding(arrange: (player, story) =>
        {
            Driver.Install(player, "body6", "engine7");
            story.cityPeople[2] = waiting;
            GameManager.inst.isFastTravel = true;
        });
        // Ten presses are more than the five people waiting at most, so the bus takes all of them
        // and the surplus presses do nothing.
        for (var press = 0; press < 10; press++)
            game.Level.loadAnotherPassanger();
        game.Wait(1);
        Assert.Equal(waiting, game.Level.peopleInst.Count);
        game.StartRace();
        game.PlayUntil(() => game.Ui.stat == ScreenState.End, withinSeconds: 120);
        var ending = game.Ui.ending.Get<Ending>();
        game.WaitUntil(() => ending.btnTake.Active);

        Assert.Equal(waiting, ending.deliveredCount);
        // The text holds several titles parted by commas, and any of them will do. The rows place
        // the change between two delivered, endok, and three, endgood.
        Assert.Contains(ending.titleTxt.Text, Live.Text(titles).Split(','));
    }

    /// <summary>
    /// Ends on the first tick of the End screen. A counting quest needs a destination: with
    /// counting true and no city given, reading its value throws. The caller owns the returned
    /// Driver and disposes of it.
    /// </summary>
    private static Driver Arrive(out Ending ending, int? to = null, bool counting = false)
    {
        var game = Driver.Racing(to: to, arrange: (_, _) => GameManager.inst.isFastTravel = true);
        if (counting)
        {
            // Makes quest 2 the active one and has it count passengers of any kind on the way from
            // city 2 to the destination.
            var quest = game.Quests.quests[game.Quests.activeQuestId = 2];
            (quest.countFromCity, quest.countToCity, quest.shouldGoToLevel) = (2, to!.Value, to.Value);
            (quest.countTo, quest.countDeliveryId, quest.additionalCounterText) = (10, PassengerKind.Any, "goodjob");
        }

        game.PlayUntil(() => game.Ui.stat == ScreenState.End);
        ending = game.Ui.ending.Get<Ending>();
        return game;
    }
}
