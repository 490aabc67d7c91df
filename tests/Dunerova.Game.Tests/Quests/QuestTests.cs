/*
 * Checks the story's quests step by step in a running game. Most tests open a given step with
 * AtStep, agree to it so that its task begins, cause one event such as an arrival or a beaten
 * animal, and then look at the counter, the step shown or the warning. The first test reads the
 * story data alone, and the last one looks at the mechanic's menu, which is built from the wear of
 * the fitted parts.
 */
using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

public class QuestTests
{
    [Fact]
    public void The_story_has_its_steps_and_numbers_each_steps_replies_without_gaps()
    {
        var quests = Story.NewQuests();

        // These are the step counts of the nine quests in order, so adding or removing a step
        // means changing the list too.
        Assert.Equal([18, 20, 24, 21, 23, 35, 18, 25, 23], quests.Select(quest => quest.questSiquence.Length));
        // The red reply is number 1 at one step and number 2 at another: the number follows the
        // replies a step has, not the colour.
        Assert.Equal("quest3_text18_reply1", quests[3].questSiquence[18].txtRed);
        Assert.Equal("quest1_text12_reply2", quests[1].questSiquence[12].txtRed);
    }

    [Fact]
    public void A_delivery_counts_up_to_its_target_and_then_moves_the_story_on()
    {
        using var game = AtStep(3, 5);
        game.Agree();
        var quest = game.Quests.Active!;

        game.ArriveIn(1, delivered: 7);
        Assert.Matches(@"7\D+10", quest.GetShortTaskMessage());
        Assert.False(game.Quests.showQuestWindowRightNow);

        // Seven and seven make 14, but the counter stops at the target of 10 and the next step
        // opens.
        game.ArriveIn(1, delivered: 7);
        Assert.Equal((10, true), (quest.counter, game.Quests.showQuestWindowRightNow));
    }

    [Fact]
    public void Menu_and_platform_ignore_taps_while_the_next_step_is_about_to_open()
    {
        using var game = AtStep(4, 6);
        game.Agree();
        game.Wait(2);
        // The screen positions are worked out before the loop, so the taps keep landing on the
        // same points whatever opens over them.
        var play = Driver.OnScreen(game.Ui.mainmenu.Child("play"));
        game.ArriveIn(4, delivered: 30);
        game.Ui.RestartLevel(false);
        var mechanic = Driver.OnScreen(game.Level.garagePersonOnPlatform!);

        // There is no wait in the loop, so it relies on the taps to move the game on until the
        // step is completed.
        while (game.Quests.IsCompletingStep)
        {
            game.TapAt(mechanic);
            game.TapAt(play);
            Assert.False(game.Ui.localOrIntercity.Active || game.Ui.garage.Active);
        }

        Assert.Equal((4, 7), game.ShownStep());
        // One agreement leads from step 7 to step 8, so the earlier taps neither answered a step
        // nor skipped one.
        game.Agree();
        Assert.Equal((4, 8), game.ShownStep());
    }

    /// <summary>
    /// Without the lent wheels the 5 passengers count; owned but not fitted, they count for
    /// nothing; owned and fitted, they count again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 5)]
    public void The_lent_wheels_must_be_fitted_only_while_they_are_owned(bool owned, bool fitted, int counted)
    {
        using var game = AtStep(7, 20);
        if (owned)
            game.Player.AddToInventory(ItemId.QuestWheel);
        if (fitted)
            game.Player.wheel = ItemId.QuestWheel;
        game.Agree();

        game.ArriveIn(5, delivered: 5);

        Assert.Equal(counted, game.Quests.Active!.counter);
    }

    /// <summary>
    /// Only a crab on the road to city 6 counts: the other rows change either the animal or the
    /// road, one at a time.
    /// </summary>
    [Theory]
    [InlineData(6, "KillCrab", 1)]
    [InlineData(6, "KillMonkey", 0)]
    [InlineData(5, "KillCrab", 0)]
    public void Beaten_animals_count_only_of_the_right_kind_on_the_right_road(int goingTo, string kill, int counted)
    {
        using var game = AtStep(6, 5);
        game.Agree();
        game.Player.goingToLevel = goingTo;

        game.Quests.CountKillQuest(kill);

        Assert.Equal(counted, game.Quests.Active!.counter);
    }

    /// <summary>
    /// At step 10 a local drive serves the quest and a trip to city 1 leads away from it. At step
    /// 13 it is the other way round: the trip to city 3 is wanted and the local drive brings the
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(10, QuestManager.LocalDrive, false)]
    [InlineData(10, 1, true)]
    [InlineData(13, QuestManager.LocalDrive, true)]
    [InlineData(13, 3, false)]
    public void A_trip_that_leads_away_from_the_quest_brings_a_warning(int step, int destination, bool warns)
    {
        using var game = AtStep(2, step);
        game.Agree();

        Assert.Equal(warns, game.Quests.ShowQuestCancelWarning(destination));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 6)]
    public void A_quest_left_for_later_resumes_where_its_red_reply_says(int leftAt, int resumesAt)
    {
        using var game = AtStep(5, 0);
        // Agreeing leftAt times from step 0 leaves that very step on screen. Its red reply then
        // decides where the quest resumes: back at 0 from step 1, but at 6 from step 6.
        game.Agree(times: leftAt);

        game.Tap(game.Ui.quest.Child("redButton"));
        Assert.Null(game.Quests.Active);

        game.Wait(1);
        game.TalkToGiver();
        Assert.Equal((5, resumesAt), game.ShownStep());
    }

    [Fact]
    public void Amara_stays_at_her_stop_for_the_teapot_whatever_the_player_does_first()
    {
        using var game = AtStep(2, 4);
        game.Agree();

        game.Ui.ChangeStat(ScreenState.BackFromMap);
        game.StartBoarding();
        // The giver is gone from the platform while the bus is boarding, and backing out must
        // bring her back with the asking step.
        Assert.Null(game.Level.questPersonOnPlatform);

        game.Tap(game.Ui.busload.Child("back"));
        game.Wait(2);
        game.TalkToGiver();
        Assert.Equal((2, 5), game.ShownStep());
    }

    [Fact]
    public void The_mechanic_offers_the_worn_parts_from_the_top_and_rests_when_there_are_none()
    {
        using var game = Driver.InCity();
        Assert.True(CustomQuest.Make(CustomQuest.Garage)!.GetCurrentQuestSiquence().justRead);

        (game.Player.FittedWheel.durability, game.Player.FittedBody.durability) = (0.125f, 0.375f);
        // The menu is made again because the parts have been worn since the first one.
        var menu = CustomQuest.Make(CustomQuest.Garage)!.GetCurrentQuestSiquence();

        // The more worn wheel comes before the body, and the third entry stays empty because the
        // engine is not worn.
        Assert.Equal(
            (QuestAction.WorkOnWheel, QuestAction.WorkOnBody, null),
            (menu.actionCustom1, menu.actionCustom2, menu.actionCustom3));
        // As percentages the two values are exact halves, 12.5 and 37.5, so 12 and 38 call for
        // rounding to the even neighbour. Cutting off the fraction would give 37, and rounding
        // halves up would give 13.
        Assert.Contains("12", menu.txtCustom1);
        Assert.Contains("38", menu.txtCustom2);
    }
}
