/*
 * Checks how time away from the game becomes credit on its two clocks and new passengers at the
 * stops. Some tests leave by a restart, where the time comes from the save, and others by StepAway
 * within one run. Both ways must count an absence once, hold the clocks at a cap of 1,000,000,000,
 * and go on when counting the passengers throws, which FailPassengers brings about through the log
 * event.
 */
namespace Dunerova.Game.Tests;

public class TimeAwayTests
{
    /// <summary>
    /// The rows fit one passenger per 120 seconds up to 1200, then one per 600, rounded down:
    /// 59,999 - 1200 = 58,799 gives 97 in the second wave. At 60,000 a single wave of 100 takes the
    /// place of the two.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { 8 })]
    [InlineData(1200, new[] { 10 })]
    [InlineData(1800, new[] { 10, 1 })]
    [InlineData(59_999, new[] { 10, 97 })]
    [InlineData(60_000, new[] { 100 })]
    public void Passengers_gather_quickly_at_first_and_then_slowly(int seconds, int[] waves) =>
        Assert.Equal(waves, SaveSystem.PassengerWaves(seconds));

    /// <summary>
    /// A clock set back gives 0, not a loss. 9e9 seconds is more than an int can hold, so it must
    /// be cut to the cap before it is converted.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(-5000, 0)]
    [InlineData(9e9, 1_000_000_000)]
    public void Time_between_two_runs_is_credited_but_never_backwards_or_wrapped(double away, int credited)
    {
        using var game = Driver.InCity(2, (player, _) => player.tikTimerTasks = 0);
        // Put back to 0 just before the save, so that what the tasks clock shows after the restart
        // is the time away alone.
        game.Player.tikTimerTasks = 0;
        SaveSystem.SaveGame();

        game.Restart(orderly: true, away: TimeSpan.FromSeconds(away));

        Assert.Equal((credited, credited), (game.Player.tikTimer, game.Player.tikTimerTasks));
    }

    [Theory]
    [InlineData(1_000_000_000)]
    [InlineData(int.MaxValue)]
    public void A_clock_saved_at_or_beyond_its_cap_is_saved_at_the_cap_and_the_save_still_opens(int saved)
    {
        using var game = Driver.InCity(2, (player, _) => player.money = 4321);
        var save = SaveSystemData.Gather();
        // Both clocks are put into the file by hand, at the cap or above it. The money of 4321
        // serves as a marker: finding it at the end shows that this save was opened and not
        // replaced by a fresh one.
        save.tikTimer = save.tikTimerTasks = SaveText.Of(saved);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        // The first restart credits an hour on top of a clock that is already full, which would
        // overflow int.MaxValue if simply added. The second one proves that the file written after
        // that can be read again.
        game.Restart(orderly: false, away: TimeSpan.FromHours(1));
        var credited = SaveFile.Read(game.Folder.Read(SaveSystem.FileName));
        Assert.Equal((1_000_000_000, 1_000_000_000), (SaveText.ToInt(credited.tikTimer), SaveText.ToInt(credited.tikTimerTasks)));

        game.Restart(orderly: false, away: TimeSpan.FromHours(1));
        Assert.False(Damage.IsAfresh(game));
        Assert.Equal(4321, game.Player.money);
    }

    [Fact]
    public void A_visit_to_the_background_counts_once_in_the_menus_and_not_at_all_on_the_road()
    {
        // Before the story starts the daily tasks, their clock stands still.
        using var game = Driver.InCity(arrange: (player, _) =>
            (player.tutorial, player.tikTimerTasks) = (TutorialStep.GarageDone, PlayerData.NotStarted));

        game.StepAway(TimeSpan.FromSeconds(600));
        Assert.Equal((600, PlayerData.NotStarted), (game.Player.tikTimer, game.Player.tikTimerTasks));

        // The clock keeps the 600 from the visit in the menus; a counted visit on the road would
        // make it 1200.
        game.StartBoarding().StartRace().StepAway(TimeSpan.FromSeconds(600));
        Assert.Equal(600, game.Player.tikTimer);
    }

    [Fact]
    public void A_visit_whose_credit_fails_is_counted_once_and_the_next_one_too()
    {
        using var game = new Driver().EnterGame();
        var before = game.Player.tikTimer;

        // The clocks are credited, and then the new passengers fail, as a fault of ours would make them.
        FailPassengers(game, times: 2);
        game.StepAway(TimeSpan.FromSeconds(600));
        game.StepAway(TimeSpan.FromSeconds(300));

        // 600 + 300 = 900. Were the failed credit of the first visit tried again, its 600 would be
        // in the sum twice.
        Assert.Equal(before + 900, game.Player.tikTimer);
        Assert.Equal(2, game.RecentLog.Count(line => line.EndsWith(PassengersFail, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_launch_whose_credit_fails_still_opens_the_game_and_credits_the_time_once()
    {
        using var game = new Driver().EnterGame();
        SaveSystem.SaveGame();
        var saved = game.Player.tikTimer;

        FailPassengers(game, times: 1);
        game.Restart(orderly: false, away: TimeSpan.FromSeconds(1000)).EnterGame();

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        // Leaves up to ten seconds for the clock to run while the game is entered. Time credited
        // twice would give at least 2000.
        Assert.InRange(game.Player.tikTimer - saved, 1000, 1010);
    }

    [Fact]
    public void New_passengers_fill_the_own_stop_and_then_only_quiet_open_ones()
    {
        using var game = Driver.InCity(2, (_, story) => story.cityPeople = [0, 17, 18, 0, 0, 0, 0, 0, 0]);

        // 200 passengers are offered and only 17 find room: the first stop goes from 0 to 15 and
        // the third from 18 to 20. The 17 stays as it is, and the rest do not spill over to the
        // six zeros at the end.
        game.Quests.AddPeople(100);
        game.Quests.AddPeople(100);

        Assert.Equal([15, 17, 20, 0, 0, 0, 0, 0, 0], game.Quests.cityPeople);
    }

    private const string PassengersFail = "The passengers could not be counted.";

    /// <summary>Has the next few credits fail part-way, once their clocks are credited and before the passengers.</summary>
    private static void FailPassengers(Driver game, int times) => game.Logged += (_, line) =>
    {
        // The prefix is tested first, so other log lines do not use up the count. The exception
        // leaves through the logging call, which makes it look like a failure of AddPeople itself.
        if (line.StartsWith(">AddPeople", StringComparison.Ordinal) && times-- > 0)
            throw new InvalidOperationException(PassengersFail);
    };
}
