/*
 * Taps the people waiting at the stop and checks which window opens and which things are lifted to
 * the front layer. Each test begins in a city with the quest giver and the mechanic still on the
 * platform, and its taps build on one another in order.
 */
namespace Dunerova.Game.Tests;

public sealed class StopCharacterTests
{
    [Fact]
    public void A_tap_on_the_quest_giver_puts_the_portrait_alone_in_front_until_the_talk_is_over()
    {
        using var game = Driver.InCity();
        var level = game.Level;

        game.Tap(level.questPersonOnPlatform!);
        Assert.Equal(2, game.Quests.activeQuestId);
        Assert.Null(level.questPersonOnPlatform);
        Assert.Equal(Layer.FrontObj, level.questPictureGO!.Layer);
        Assert.Equal(Layer.Default, level._body.currentBody.Layer);

        // Closing the talk must bring the bus and the two people left on the platform back to the
        // front.
        level.QuestWindowShowed(false, true, "default");
        Assert.Null(level.questPictureGO);
        Assert.Equal(Layer.FrontObj, level._body.currentBody.Layer);
        Assert.Equal(2, level.platformPeopleInst.Count(person => person.Layer == Layer.FrontObj));
    }

    [Fact]
    public void The_mechanic_opens_the_garage_where_the_quest_giver_takes_no_taps()
    {
        using var game = Driver.InCity();
        var level = game.Level;

        game.Tap(level.garagePersonOnPlatform!);
        game.Wait(1);
        Assert.Equal(ScreenState.Garage, game.Ui.stat);
        Assert.Equal(Layer.FrontObj, level.busStopShopInst!.Layer);

        // Calls the handler directly, so the refusal must come from the character's own handling
        // and not from something covering it.
        level.questPersonOnPlatform!.Get<Man>().OnInput(TouchInput.Up, Vector2.Zero);
        Assert.Equal(QuestManager.NoQuest, game.Quests.activeQuestId);

        game.Tap(level.garagePersonOnPlatform!);
        Assert.NotNull(level.questPictureGO);
    }
}
