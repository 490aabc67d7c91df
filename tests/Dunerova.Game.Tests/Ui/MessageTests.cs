/*
 * Checks the texts the game puts before the player: how they fade in, which replies a dialogue
 * offers, and how hints and banners share the screen. The tests call the screen or the quests
 * directly, let the animations run, and read what is active. Two of them go through whole sets,
 * all steps of the story and all names of hints, so that new content is covered as well.
 */
namespace Dunerova.Game.Tests;

/// <summary>Dialogues, banners and hints.</summary>
public class MessageTests
{
    /// <summary>
    /// An empty text, a blank at the end, and tags with line breaks: characters that draw nothing
    /// must not stall the fade.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Ends in a blank ")]
    [InlineData("A <b>longer</b> line,\nthat fades a letter a frame.\n")]
    public void Every_text_finishes_fading_in(string text)
    {
        using var game = new Driver();
        var label = game.Ui.cover.Get<Cover>().taptext.FirstLabel();
        label.Text = text;

        // Counting runs the fade to its end. Take stops an endless one at 1000 steps, which the
        // range below rejects.
        var steps = game.Ui.FadeInText(label, 20, 5).Take(1000).Count();

        Assert.InRange(steps, label.CharacterCount, 999);
        Assert.All(Enumerable.Range(0, label.CharacterCount), i => Assert.Equal(255, label.GetCharacterAlpha(i)));
    }

    [Theory]
    [InlineData(false, "greyButton")]
    [InlineData(true, "greenButton")]
    public void A_reply_that_needs_an_item_is_grey_until_it_is_owned(bool owned, string shown)
    {
        using var game = Driver.InCity(2);
        var quest = game.Quests.quests[2];
        var asks = Array.FindIndex(quest.questSiquence, step => step.requiredItem is not null);
        // Makes the quest open at the step that asks for the item instead of at its beginning.
        quest.startFromSiquence = asks;
        var step = quest.questSiquence[asks];
        if (owned)
            game.Player.AddToInventory(step.requiredItem!);

        game.Quests.ActivateQuest(2);
        game.Wait(1);
        var button = game.Ui.quest.Child(shown);
        Assert.Equal(Live.Text(step.txtGreen!), button.FirstLabel().Text);
        game.TapAt(button.Centre);

        // A tap moves the story on only if the item is owned; the grey button is shown but leads
        // nowhere.
        Assert.Equal(owned, quest.currentSiquence > asks);
    }

    [Fact]
    public void Every_step_of_the_story_has_a_way_on_and_its_buttons_never_overlap()
    {
        using var game = Driver.InCity();
        foreach (var quest in game.Quests.quests)
        {
            for (var step = 0; step < quest.questSiquence.Length; step++)
            {
                // Opens each step directly, so steps that play would reach only under certain
                // conditions are covered too.
                quest.startFromSiquence = step;
                game.Quests.ActivateQuest(quest.id);
                game.Wait(1);
                var buttons = game.Ui.quest.AllInChildren<Button>().Where(button => button.Enabled).ToList();

                Assert.NotEmpty(buttons);
                // The control found at a button's centre must be that button; one lying over it
                // would be found instead.
                Assert.All(buttons, button => Assert.Same(button, game.World.Input.ControlAt(button.Node.Centre)));
                game.Ui.HideQuestWindow(false, false);
            }
        }
    }

    /// <summary>
    /// "plus" doesn't displace "plus10", while "store" clears whatever is up. A third "plus10"
    /// shows nothing. A second "repair1" and an unknown id show nothing either, yet both still
    /// clear "store".
    /// </summary>
    [Theory]
    [InlineData("plus10 plus", "plus10")]
    [InlineData("plus10 condition", "condition plus10")]
    [InlineData("condition plus", "condition plus")]
    [InlineData("condition plus store", "store")]
    [InlineData("plus10 plus10 plus10", "")]
    [InlineData("repair1 store repair1", "")]
    [InlineData("store nonsense", "")]
    public void Hints_replace_each_other_and_some_wear_out(string asked, string showing)
    {
        using var game = Driver.InCity();

        foreach (var id in asked.Split(' '))
            game.Ui.ShowSmallPopup(id);

        var shown = game.Ui.smallPopups.Where(hint => hint.go.Active).Select(hint => hint.id);
        // Sorted, so the expected ids are in alphabetical order whatever order they were asked in.
        Assert.Equal(showing, string.Join(' ', shown.Order()));
    }

    [Fact]
    public void Every_hint_has_a_bubble()
    {
        using var game = new Driver();
        // Reads the names by reflection, so a new one without a bubble fails here. None stands for
        // no hint and is left out.
        var ids = typeof(Popup).GetFields().Select(field => (string)field.GetValue(null)!).Except([Popup.None]);

        Assert.Equal(ids.Order(), game.Ui.smallPopups.Select(hint => hint.id).Order());
    }

    [Fact]
    public void The_daily_banner_makes_room_for_the_quest_banner_and_both_leave()
    {
        using var game = Driver.InCity(2);
        var ui = game.Ui;
        game.Quests.activeQuestId = 2;

        game.Quests.SetupNewDailyQuest(DailyTask.Dodge, "", true);
        // Alone, the daily banner takes the quest banner's place; it moves below when that one
        // appears.
        Assert.Equal(ui.currenttask.Position, ui.dtask.Position);
        ui.ShowTaskMessage(true, "shortTask_completed");
        Assert.True(ui.dtask.Y < ui.currenttask.Y);

        // After 3.7 seconds the daily banner has left and the quest banner still stands; a second
        // later that has gone too.
        game.Wait(3.7f);
        Assert.Equal((true, false), (ui.currenttask.Active, ui.dtask.Active));
        game.Wait(1);
        Assert.False(ui.currenttask.Active);
    }

    [Fact]
    public void The_daily_banner_gives_way_to_a_dialogue()
    {
        using var game = Driver.InCity(2);
        game.Quests.SetupNewDailyQuest(DailyTask.Dodge, "", true);

        game.TalkToGiver();
        game.Wait(0.6f);

        Assert.False(game.Ui.dtask.Active);
    }

    [Fact]
    public void A_lesson_shown_as_the_last_banner_leaves_stays_up()
    {
        using var game = Driver.InCity();
        game.Ui.ShowTutorialText(true, "Well done");
        // Long enough for the first banner to be on its way out. The end of its exit must not
        // switch off the new text, which shares the same node.
        game.Wait(2.2f);

        game.Ui.ShowTutorialText(false, "Now this");
        game.Wait(5);

        Assert.True(game.Ui.tutorialText.Active);
    }
}
