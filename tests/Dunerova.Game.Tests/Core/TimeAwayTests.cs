namespace Dunerova.Game.Tests;

public class TimeAwayTests
{
    [Theory]
    [InlineData(1000, new[] { 8 })]
    [InlineData(1200, new[] { 10 })]
    [InlineData(1800, new[] { 10, 1 })]
    [InlineData(59_999, new[] { 10, 97 })]
    [InlineData(60_000, new[] { 100 })]
    public void Passengers_gather_quickly_at_first_and_then_slowly(int seconds, int[] waves) =>
        Assert.Equal(waves, SaveSystem.PassengerWaves(seconds));

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(-5000, 0)]
    [InlineData(9e9, 1_000_000_000)]
    public void Time_between_two_runs_is_credited_but_never_backwards_or_wrapped(double away, int credited)
    {
        using var game = Driver.InCity(2, (player, _) => player.tikTimerTasks = 0);
        game.Player.tikTimerTasks = 0;
        SaveSystem.SaveGame();

        game.Restart(orderly: true, away: TimeSpan.FromSeconds(away));

        Assert.Equal((credited, credited), (game.Player.tikTimer, game.Player.tikTimerTasks));
    }

    [Fact]
    public void A_visit_to_the_background_counts_once_in_the_menus_and_not_at_all_on_the_road()
    {
        using var game = Driver.InCity();

        game.StepAway(TimeSpan.FromSeconds(600));
        Assert.Equal((600, PlayerData.NotStarted), (game.Player.tikTimer, game.Player.tikTimerTasks));

        game.StartBoarding().StartRace().StepAway(TimeSpan.FromSeconds(600));
        Assert.Equal(600, game.Player.tikTimer);
    }

    [Fact]
    public void A_visit_whose_credit_fails_is_counted_once_and_the_next_one_too()
    {
        var folder = new ReadOnlyFolder();
        using var game = new Driver(folder: folder).EnterGame();
        var before = game.Player.tikTimer;

        folder.IsReadOnly = true;
        game.StepAway(TimeSpan.FromSeconds(600));
        game.StepAway(TimeSpan.FromSeconds(300));

        Assert.Equal(before + 900, game.Player.tikTimer);
        Assert.Contains(game.RecentLog, line => line.EndsWith(ReadOnlyFolder.Refusal, StringComparison.Ordinal));
    }

    [Fact]
    public void A_launch_whose_credit_fails_still_opens_the_game_and_credits_the_time_once()
    {
        var folder = new ReadOnlyFolder();
        using var game = new Driver(folder: folder).EnterGame();
        SaveSystem.SaveGame();
        var saved = game.Player.tikTimer;

        folder.IsReadOnly = true;
        game.Restart(orderly: false, away: TimeSpan.FromSeconds(1000)).EnterGame();

        Assert.Equal(ScreenState.Waiting, game.Ui.stat);
        Assert.InRange(game.Player.tikTimer - saved, 1000, 1010);
    }

    [Fact]
    public void New_passengers_fill_the_own_stop_and_then_only_quiet_open_ones()
    {
        using var game = Driver.InCity(2, (_, story) => story.cityPeople = [0, 17, 18, 0, 0, 0, 0, 0, 0]);

        game.Quests.AddPeople(100);
        game.Quests.AddPeople(100);

        Assert.Equal([15, 17, 20, 0, 0, 0, 0, 0, 0], game.Quests.cityPeople);
    }

    /// <summary>Storage that turns writes down, as a read-only stream does.</summary>
    private sealed class ReadOnlyFolder : MemoryFolder
    {
        public const string Refusal = "The storage is read-only.";

        public bool IsReadOnly { get; set; }

        public override void Write(string name, byte[] bytes)
        {
            if (IsReadOnly)
                throw new NotSupportedException(Refusal);
            base.Write(name, bytes);
        }
    }
}
