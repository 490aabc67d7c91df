/*
 * Opens a story quest at a chosen step, cuts the game off without an orderly shutdown, and checks
 * which quest and step the restarted game shows. The helpers run in a fixed order: AtStep opens
 * the dialogue, Agree answers it, ArriveIn leaves the player as the end of a trip would, and
 * QuitAndComeBack restarts from the save. ShownStep gives the pair on screen, or null while no
 * dialogue is open, so a dialogue that fails to appear fails the comparison too.
 */
using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

public class QuitAnywhereTests
{
    [Theory]
    [InlineData(0, 12, 1)]
    [InlineData(1, 12, 2)]
    [InlineData(2, 13, 3)]
    [InlineData(3, 10, 0)]
    public void A_quit_on_arrival_goes_on_by_exactly_one_step_however_often_it_happens(int quest, int step, int city)
    {
        using var game = AtStep(quest, step);
        game.Agree();
        game.ArriveIn(city);

        // The same step has to come back on all three returns: from (0, 12) each one must show (0,
        // 13), so neither a step that sticks at 12 nor one that creeps on to 14 passes.
        for (var quits = 0; quits < 3; quits++)
        {
            game.QuitAndComeBack();
            Assert.Equal((quest, step + 1), game.ShownStep());
        }
    }

    [Fact]
    public void A_quit_before_the_last_reply_in_another_city_shows_that_step_again()
    {
        using var game = AtStep(1, 12);
        game.Agree();
        game.ArriveIn(2);
        game.QuitAndComeBack();
        // The return opens step 13, and six replies lead to 19, whose own reply is still to be
        // given when the second quit comes.
        game.Agree(times: 6);

        game.QuitAndComeBack();

        Assert.Equal((1, 19), game.ShownStep());
    }

    [Fact]
    public void What_a_last_step_unlocks_is_saved_with_it()
    {
        using (var game = AtStep(3, 20))
        {
            game.Agree();
            // Nothing is waited for between the reply and the cut, so the unlocks have to be in
            // the save by then.
            game.Restart(orderly: false);
            Assert.Equal((5, 2), (game.Player.citiesUnlocked, game.Player.subMapsUnlocked));
        }

        using (var game = AtStep(1, 19))
        {
            game.Agree();
            game.QuitAndComeBack();
            Assert.Equal(ScreenState.DailyReward, game.Ui.stat);
        }

        using (var game = AtStep(0, 17))
        {
            game.Agree();
            game.Restart(orderly: false);
            Assert.Equal((1000, true), (game.Player.money, game.Quests.cityQuestsCompleted[0]));
        }
    }

    [Fact]
    public void Back_in_the_first_city_after_its_quest_the_map_leads_on()
    {
        using var game = Driver.InCity(1, (player, _) =>
            (player.tutorial, player.currentLevel, player.was_currentLevel) = (TutorialStep.FirstTripDone, 0, 0));

        game.PlayUntil(() => game.ShownStep() is (1, 0));
    }

    [Fact]
    public void A_met_target_survives_a_quit_before_and_after_its_next_step_opens()
    {
        using var game = AtStep(4, 6);
        game.Agree();
        game.ArriveIn(4, delivered: 30);

        game.QuitAndComeBack();
        Assert.Equal((4, 7), game.ShownStep());

        // This quit falls while step 7 is already open, unlike the first; the giver is tapped
        // afterwards and must repeat 7, not ask for the delivery again.
        game.QuitAndComeBack();
        game.TalkToGiver();
        Assert.Equal((4, 7), game.ShownStep());
    }

    [Fact]
    public void A_step_that_is_due_waits_for_the_daily_reward_to_be_claimed()
    {
        using var game = AtStep(4, 6, (player, _) => player.dailyRewardSavedTime = SaveSystem.LocalTime());
        game.Player.dailyRewardStep = 1;
        game.Agree();
        game.ArriveIn(4, delivered: 30);

        // The reward was last saved as taken now, so a day away makes it due, and it has to be
        // claimed before step 7 may open.
        game.Restart(orderly: false, away: TimeSpan.FromDays(1)).EnterGame();
        game.Tap(game.Ui.dailyReward.Get<DailyReward>().btnClaim);
        game.Tick();

        Assert.Equal((4, 7), game.ShownStep());
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(7, 12)]
    public void A_step_that_gives_something_is_not_offered_twice(int quest, int step)
    {
        using var game = AtStep(quest, step, (player, _) => player.AddToInventory(ItemId.QuestWheel));
        game.Agree();

        game.QuitAndComeBack();
        game.TalkToGiver();

        Assert.Equal((quest, step + 1), game.ShownStep());
    }

    [Fact]
    public void The_garage_lesson_goes_on_after_a_quit_in_the_garage()
    {
        using var game = AtStep(1, 4, (player, _) => player.tutorial = TutorialStep.FirstTripDone);
        game.PlayUntil(() => game.ShownStep() is (1, 5));

        game.QuitAndComeBack();
        game.TalkToGiver();
        game.Agree();
        game.Wait(1.5f);

        Assert.Equal((1, 8), game.ShownStep());
    }
}
