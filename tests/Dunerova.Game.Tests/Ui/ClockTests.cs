/*
 * Checks what elapsed time does to the game: passengers gathering at a stop, daily tasks expiring,
 * and the mechanic mending the bus. Most tests arrange the saved player and quests before the game
 * starts in a city, because time spent away is settled at the start. They then let time pass where
 * needed and read the result from the data or the screen. The mechanic's order of work is tested
 * on bare player data.
 */
namespace Dunerova.Game.Tests;

public class ClockTests
{
    [Theory]
    [InlineData(19, 20)]
    [InlineData(20, 20)]
    public void A_passenger_comes_every_150_seconds_until_the_stop_is_full(int before, int after)
    {
        using var game = Driver.InCity(2, (_, quests) => quests.cityPeople[2] = before);
        // The countdown from 150 seconds has just begun. After 147 more nobody has come yet, and
        // by 150 the passenger is due, unless the stop already holds 20.
        Assert.Contains("02:29", game.Ui.plusPassangerInfoTxt.Text);

        game.Wait(147);
        Assert.Equal(before, game.Quests.cityPeople[2]);
        game.Wait(3);

        Assert.Equal(after, game.Quests.cityPeople[2]);
        Assert.EndsWith($" {after}", game.Ui.mainmenu.GetInChildren<PeopleTextAndIcon>().txt.Text);
    }

    [Theory]
    [InlineData(86_400, true)]
    [InlineData(86_401, false)]
    public void A_task_older_than_a_day_is_replaced_at_start(int age, bool kept)
    {
        DailyQuest? task = null;
        using var game = Driver.InCity(2, (player, quests) =>
        {
            quests.SetupNewDailyQuest(DailyTask.Dodge, "", false);
            // Kept to tell the same task from a new one later, since a daily quest exists in both
            // cases.
            task = quests.dailyQuest;
            player.tikTimerTasks = age;
        });

        Assert.NotNull(game.Quests.dailyQuest);
        Assert.Equal(kept, game.Quests.dailyQuest == task);
    }

    /// <summary>
    /// Each part needs 1. A budget of 1.25 fills the wheel and leaves 0.25 for the engine. With the
    /// engine in hand, 2.5 fills it first, then the wheel, and the last 0.5 goes to the body.
    /// </summary>
    [Theory]
    [InlineData("", 0.5f, 0.5f, 0, 0, ItemType.Wheel)]
    [InlineData("", 1.25f, 1, 0.25f, 0, ItemType.Engine)]
    [InlineData(ItemType.Body, 0.5f, 0, 0, 0.5f, ItemType.Body)]
    [InlineData(ItemType.Engine, 2.5f, 1, 1, 0.5f, ItemType.Body)]
    public void The_mechanic_finishes_the_part_in_hand_then_works_from_the_wheels_up(
        string inHand, float budget, float wheel, float engine, float body, string endsOn)
    {
        var player = new PlayerData { currentlyWorkingOn = inHand };
        player.inventory.ForEach(part => (part.durability, part.maxDurability) = (0, 1));

        // False in all these cases, as the largest budget, 2.5, falls short of the 3 that the
        // parts need together.
        Assert.False(RepairWork.Spread(player, budget));

        Assert.Equal(
            (wheel, engine, body),
            (player.FittedWheel.durability, player.FittedEngine.durability, player.FittedBody.durability));
        Assert.Equal(endsOn, player.currentlyWorkingOn);
    }

    /// <summary>
    /// Before GarageDone even 1800 seconds mend nothing; after it, 900 of 1800 seconds give half.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.FirstTripDone, 1800, 0)]
    [InlineData(TutorialStep.GarageDone, 900, 0.5f)]
    [InlineData(TutorialStep.GarageDone, 1800, 1)]
    public void Half_an_hour_mends_a_whole_bus_once_the_garage_is_known(int tutorial, int secondsAway, float share)
    {
        using var game = Driver.InCity(2, (player, _) =>
        {
            player.inventory.ForEach(part => part.durability = 0);
            (player.tutorial, player.tikTimer) = (tutorial, secondsAway);
        });

        Assert.Equal(share, game.Player.GetDurability() / game.Player.GetMaxDurability(), 0.002f);
    }

    [Fact]
    public void A_finished_repair_closes_the_mechanics_menu()
    {
        // Little enough wear to be mended within the 20 seconds allowed below.
        using var game = Driver.InCity(2, (player, _) => player.FittedBody.durability -= 0.02f);
        game.Ui.ChangeStat(ScreenState.Garage);
        game.Quests.ActivateQuest(CustomQuest.Garage);
        Assert.True(game.Ui.quest.Child("customButton1").Active && game.Ui.quest.Child("repair").Active);

        game.WaitUntil(() => !game.Ui.questWindowShowed, withinSeconds: 20);

        Assert.Equal(game.Player.GetMaxDurability(), game.Player.GetDurability());
        // Only the menu closes; the garage screen behind it stays.
        Assert.True(game.Ui.garage.Active);
    }
}
