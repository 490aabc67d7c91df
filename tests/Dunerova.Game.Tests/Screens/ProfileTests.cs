/*
 * Checks the profile page and the windows it opens: rewards, daily task, name field, journal,
 * achievements and quest line. InProfile arranges the player's data first and then opens the page
 * from the city menu, so the page is built from those values. Profile is looked up through Live.Ui
 * at each use and therefore follows a restart. Several tests restart without an orderly exit, to
 * see that a change was saved when it was made.
 */
namespace Dunerova.Game.Tests;

public sealed class ProfileTests
{
    private static PlayerInfo Profile => Live.Ui.playerInfo.Get<PlayerInfo>();

    /// <summary>
    /// 3700 seconds are 1 hour, 1 minute and 40 seconds. 3600 and 3599 stand on either side of the
    /// point where the hours disappear, and a time already past reads as zero instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(3700, "01:01:40")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(-2, "00:00")]
    public void The_countdown_shows_hours_only_while_there_are_some(int seconds, string text) =>
        Assert.Equal(text, PlayerInfo.FormatCountdown(seconds));

    [Fact]
    public void Milestones_pay_one_box_however_many_were_passed_and_a_better_one_every_seventh()
    {
        // The distance counts in units of 13, so it stands at 950 with 300 last rewarded; 600 and
        // 900 are both passed, yet one box is due. For people, 420 is the seventh step of 60,
        // which earns the better box.
        using var game = InProfile(player =>
        {
            (player.totalDistance, player.lastRewardedDistance) = (950 * 13, 300);
            (player.totalPeople, player.lastRewardedPeople) = (420, 360);
        });
        game.Wait(2);
        Assert.Equal("600 mi.", Profile.totalDistanceTxt.Text);

        game.Tap(Profile.totalDistanceClaimButton.Node);
        game.Tap(Profile.totalPeopleClaimButton.Node);
        // The direct calls try to claim a second time without the buttons. They must pay nothing,
        // as exactly two boxes are expected below.
        Profile.ClaimDistanceReward();
        Profile.ClaimPeopleReward();
        game.Restart(orderly: false);

        Assert.Equal((900, 420), (game.Player.lastRewardedDistance, game.Player.lastRewardedPeople));
        // The first three items are what the player already had, so only the boxes from the claims
        // are compared.
        Assert.Equal(["boxRandom0", "boxRandom1"], game.Player.inventory.Skip(3).Select(item => item.id));
    }

    [Fact]
    public void A_finished_daily_task_pays_once_counts_towards_the_rank_and_starts_the_wait()
    {
        using var game = InProfile(player => (player.questsFinished, player.tikTimerTasks) = (10, 0));
        game.Quests.SetupNewDailyQuest(DailyTask.Dodge, "", false);
        // A claim before the task is done must be refused. The single gift asserted below covers
        // this call as well as the repeated claim after the tap.
        Profile.ClaimDailyTaskReward();
        while (!game.Quests.IsDailyQuestCompleted())
            game.Quests.CountDailyQuest(DailyTask.Dodge, 0, "-1");
        // The page was opened before the task was finished, so it is set up again to show the
        // claim button that is tapped next.
        Profile.Init(false);

        game.Tap(Profile.dailyTaskClaimButton.Node);
        Profile.ClaimDailyTaskReward();

        Assert.Single(game.Player.inventory, item => item.type == ItemType.Gift);
        Assert.Equal(11, game.Player.questsFinished);
        Assert.Contains(Live.Text("driverrank3"), Profile.rankTxt[0].Text);
        Assert.Contains(game.Player.achivements, award => award is { id: Achievement.ProficientDriver, completed: true });
        Assert.Contains("03:00:00", Profile.dailyNoTasksTxt.Text);
    }

    /// <summary>
    /// Text that looks like markup stays as it is, a name of blanks becomes the default, and the 26
    /// letters are cut to 24.
    /// </summary>
    [Theory]
    [InlineData("<b>Al</nobr> <s>i", "<b>Al</nobr> <s>i")]
    [InlineData("   ", "Awesome Player")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwx")]
    public void The_name_is_kept_and_shown_as_typed(string typed, string kept)
    {
        using var game = InProfile(player => player.playerName = "x");

        game.TapAt(Profile.playerNameTxtInput.Node.Centre);
        // Removes the "x" the player was given, so that the field holds only what is typed next.
        game.World.Input.PressKey(EditKey.Backspace);
        game.World.Input.Type(typed);
        game.World.Input.PressKey(EditKey.Enter);
        game.Tick(2);
        game.Restart(orderly: false).EnterGame();

        Assert.Equal(kept, game.Player.playerName);
        // Were the tags read as markup, the label would count fewer characters than the name has.
        Assert.Equal(kept.Length, Profile.playerNameTxt[0].CharacterCount);
    }

    [Theory]
    [InlineData('W')]
    [InlineData('漢')]
    public void A_name_of_the_widest_letters_stops_where_its_plate_is_full_and_a_longer_saved_one_is_cut_to_it(char letter)
    {
        var widest = new string(letter, PlayerInfo.MaxNameLength);
        using var game = InProfile(player => player.playerName = "x");
        var field = Profile.playerNameTxtInput;

        game.TapAt(field.Node.Centre);
        game.World.Input.PressKey(EditKey.Backspace);
        game.World.Input.Type(widest);
        game.Tick(2);
        AssertShownWhole(field.Label, PlayerInfo.LeastNameSize);
        game.World.Input.PressKey(EditKey.Enter);
        game.Tick(2);

        var typed = game.Player.playerName;
        // Fewer letters than MaxNameLength must have been accepted, which shows that the width of
        // the plate stopped the typing and not the limit on length.
        Assert.InRange(typed.Length, 8, widest.Length - 1);
        Assert.Equal(widest[..typed.Length], typed);

        // One typed before typing was held to the plate
        game.Player.playerName = widest;
        // The overlong name is set past the input field and saved by hand, because the restart
        // reads only what has been saved.
        SaveSystem.SaveGame();
        game.Restart(orderly: false).EnterGame();
        Assert.Equal(typed, game.Player.playerName);
        // A least size of 0 leaves only the fit to be checked on this label; the input field is
        // held to LeastNameSize as well.
        AssertShownWhole(Profile.playerNameTxt[0], 0);
        game.Tap(game.Ui.mainmenu.Child("profile"));
        game.Wait(1);
        AssertShownWhole(field.Label, PlayerInfo.LeastNameSize);
        Assert.Equal(typed, RichText.Plain(field.Label.Text));
    }

    private static void AssertShownWhole(Label label, float leastSize)
    {
        var layout = label.Measure();
        Assert.True(layout.Fits, $"'{label.Text}' overflows its label");
        Assert.True(layout.FontSize >= leastSize, $"'{label.Text}' shrinks to {layout.FontSize}");
    }

    [Fact]
    public void The_name_being_typed_has_a_frame_and_a_caret_that_blinks_after_its_last_letter()
    {
        using var game = InProfile(player => player.playerName = "Ali");
        var field = Profile.playerNameTxtInput;
        var (frame, caret) = (field.Frame!, field.Caret!);
        Assert.False(frame.ActiveInWorld || caret.ActiveInWorld);

        game.TapAt(field.Node.Centre);
        game.World.Input.Type(" Swallow");
        game.Tick();
        Assert.True(frame.ActiveInWorld);
        Assert.True(caret.ActiveInWorld, "The caret is lit while the player types.");
        var label = field.Label;
        // The text is centred in its label, so it ends half its measured width to the right of the
        // centre.
        var textEnd = label.Node.Centre.X + label.Measure().Size.X / 2;
        Assert.InRange(caret.Centre.X - textEnd, 2, 10);

        List<bool> lit = [];
        // The caret is sampled at each tick for two seconds. One that stayed dark would count 0,
        // and one that never went out would count every sample.
        for (var tick = 0; tick < 2 * Time.TicksPerSecond; tick++)
        {
            game.Tick();
            lit.Add(caret.ActiveInWorld);
        }

        Assert.InRange(lit.Count(shown => shown), 40, 80);

        game.World.Input.PressKey(EditKey.Enter);
        game.Tick(2);
        Assert.Equal("Ali Swallow", game.Player.playerName);
        Assert.False(frame.ActiveInWorld || caret.ActiveInWorld);
    }

    [Fact]
    public void The_journal_runs_up_to_the_step_being_played_and_its_portrait_follows_the_scrolling()
    {
        using var game = InProfile(_ => { });
        game.Quests.activeQuestId = 2;
        game.Quests.Active!.currentSiquence = 3;
        var journal = Profile.questLog;

        game.Tap(Profile.Node.Child("licence/journal"));
        game.Wait(1);

        var earlierSteps = game.Quests.quests.Take(2).Sum(quest => quest.questSiquence.Length);
        // Steps count from 0, so step 3 being played means four rows of the active quest. The two
        // earlier quests add all their steps, and the remaining 3 equals the number of quests
        // shown.
        Assert.Equal(3 + earlierSteps + 4, journal.currentItems.Length);
        Assert.Same(journal.currentItems[^1],
            Assert.Single(journal.currentItems, row => row.Find("inprocess")?.Active == true));
        Assert.StartsWith("amara", journal.imageShowing);

        // 1 is the top of the scroll range, where the first quest's steps stand, so the portrait
        // must be one of theirs.
        journal.scrollRect.NormalizedY = 1;
        game.Tick(2);
        Assert.Contains(game.Quests.quests[0].questSiquence, step => step.pictureId == journal.imageShowing);
    }

    [Fact]
    public void Only_an_earned_picture_becomes_the_portrait_and_a_second_tap_closes_the_window()
    {
        using var game = InProfile(player => player.achivements[2].completed = true);
        var window = Profile.achiWindow;
        game.Tap(Profile.Node.Child("licence/achievements"));
        game.Wait(1);

        // Picture 2 is earned and picture 1 is not. The first tap selects, the middle one must
        // change nothing, and the last meets a picture already selected and closes the window.
        game.Tap(window.content.Children[2]);
        game.Tap(window.content.Children[1]);
        game.Tap(window.content.Children[2]);
        game.Wait(1);

        Assert.False(window.Node.Active);
        Assert.All(Profile.profilePicture, picture => Assert.Same(window.achivmentsSprites[2], picture.Sprite));
        Assert.Equal(Achievement.AnotherCity,
            Assert.Single(game.Restart(orderly: false).Player.achivements, a => a.selected).id);
    }

    [Fact]
    public void What_a_page_has_covered_is_drawn_again_once_it_closes()
    {
        using var game = InProfile(_ => { });
        var licence = Profile.Node.Child("licence");

        game.Tap(licence.Child("journal"));
        game.Wait(1);
        // While the journal covers the page, the licence is fully transparent and the main camera
        // is off; both must be back once the two pages are closed.
        Assert.Equal((0, false), (licence.Opacity, game.Ui.mainCamera.Enabled));

        game.Tap(Profile.questLog.Node.Child("close"));
        game.Tap(Profile.Node.Child("back"));
        Assert.Equal((1, true), (licence.Opacity, game.Ui.mainCamera.Enabled));
    }

    [Fact]
    public void The_quest_line_says_what_the_story_waits_for()
    {
        // Sent shopping, the player reads the errand, and once the item is had, whom to bring it to.
        using (var game = Storytelling.AtStep(7, 7))
        {
            // Accepting the errand comes first, and adding the item afterwards is what turns the
            // line from buying to bringing.
            game.Agree();
            Assert.Equal("Buy the Espresso Machine in the Rabat shop", QuestLine(game));
            game.Player.AddToInventory("questItem5");
            Assert.Equal("Bring the Espresso Machine to Gaston in Oran", QuestLine(game));
        }

        // The one errand that keeps its quest active says the same once the teapot is bought.
        using (var game = Storytelling.AtStep(2, 4))
        {
            game.Agree();
            Assert.Equal("Buy Amara the Silver Teapot in the Laayoune shop", QuestLine(game));
            game.Player.AddToInventory("questItem0");
            Assert.Equal("Bring the Silver Teapot to Amara in Laayoune", QuestLine(game));
        }

        using (var game = Driver.InCity(
            3, (player, story) => (story.cityQuestsCompleted[3], player.citiesUnlocked) = (true, 5)))
            Assert.Equal("Someone in Rabat has a story for you. Drive there.", QuestLine(game));

        using (var game = Driver.InCity(2))
            Assert.Equal("None just now. See who is waiting at the stop.", QuestLine(game));

        using (var game = Driver.InCity(8, (_, story) => Array.Fill(story.cityQuestsCompleted, true)))
            Assert.Equal("Every story on the road is told. The daily tasks go on.", QuestLine(game));
    }

    /// <summary>Opens the profile from the city menu, reads its quest line and goes back.</summary>
    private static string QuestLine(Driver game)
    {
        game.Tap(game.Ui.mainmenu.Child("profile"));
        game.Wait(1);
        // Exactly one of the two nodes may be visible. Single throws if both or neither are.
        var line = new[] { Profile.currentQuest, Profile.noCurrentQuest }.Single(node => node.ActiveInWorld);
        var legibility = new Legibility();
        legibility.Inspect(line);
        Assert.Empty(legibility.Cramped);

        var text = line.FirstLabel().Text;
        // Going back to the city menu lets a test call this again on the same game, since the
        // method starts from that menu.
        game.Tap(Profile.Node.Child("back"));
        game.Wait(1);
        return text;
    }

    private static Driver InProfile(Action<PlayerData> arrange)
    {
        var game = Driver.InCity(2, (player, _) => arrange(player));
        game.Tap(game.Ui.mainmenu.Child("profile"));
        game.Wait(1);
        return game;
    }
}
