/*
 * Fills the game's windows with the texts they can show and measures how they fit. Apart from the
 * check of the title phrases, a test brings a window into some state, lets the shared Legibility
 * inspect its labels and ends in AssertAllReadable. Findings gather in sets and are judged last,
 * so one failing run lists all the cramped texts of that test, not just the first.
 * InspectDialogue, InspectTask and InspectEach do this for speeches, task lines and boxes whose
 * label is simply overwritten.
 */
namespace Dunerova.Game.Tests;

/// <summary>Puts every text through the window that shows it. The driver fails on a key that has no text.</summary>
public sealed class TextFitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the game nor the findings carry
    /// over from one to the next.
    /// </summary>
    private readonly Driver game = Driver.InCity(8);
    private readonly Legibility legibility = new();

    private UiIngame Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_speech_reply_and_task_line_is_readable()
    {
        foreach (var quest in game.Quests.quests)
        {
            foreach (var (index, step) in quest.questSiquence.Index())
            {
                (game.Quests.activeQuestId, quest.currentSiquence) = (quest.id, index);
                InspectDialogue(CustomQuest.None);

                // Steps without a short task text are passed over, since looking up a missing key
                // would fail.
                if (GameManager.lang.Has($"shortTask_{step.txt}"))
                    InspectTask(quest, $"shortTask_{step.txt}");
            }
        }

        InspectDialogue(CustomQuest.Racing);
        InspectDialogue(CustomQuest.Garage);
        // The garage talk is shown again with every part at half its durability, in case wear
        // changes what is said.
        game.Player.inventory.ForEach(part => part.durability /= 2);
        InspectDialogue(CustomQuest.Garage);

        AssertAllReadable();
    }

    [Fact]
    public void Every_daily_banner_lesson_and_intro_caption_is_readable()
    {
        // Each kind is set up twenty times, so that whatever is drawn by chance gets a fair
        // spread.
        foreach (var kind in ConstantsOf(typeof(DailyTask)).SelectMany(kind => Enumerable.Repeat(kind, 20)))
        {
            game.Quests.SetupNewDailyQuest(kind, "", true);
            legibility.Inspect(Ui.dtask);
        }

        InspectEach(Ui.tutorialText,
            Texts("returnpass", "taptorelease", "candodge", "candodge_barrier", "candodge_drums", "candodge_boulder",
                "candodge_block", "candodge_rockfall", "candodge_timber", "pressboost", "pressboosttobreak", "goodjob",
                "whataspeed"));
        InspectEach(Ui.intro, Enumerable.Range(1, Intro.SceneCount).Select(scene => Live.Text($"intro{scene}")));
        InspectEach(Ui.addPassanger.Child("txtTooMuch"), Texts("nomorepass", "cantmore"));
        // Each of these texts holds several titles parted by commas, which are fitted one by one.
        InspectEach(Ui.ending.Get<Ending>().title, Texts("endok", "endgood").SelectMany(titles => titles.Split(',')));

        AssertAllReadable();
    }

    [Theory]
    [InlineData("endok")]
    [InlineData("endgood")]
    public void Every_trip_end_title_is_a_whole_phrase(string key) =>
        // The titles are parted at their commas, so a comma within one would show its halves as two titles.
        Assert.All(Live.Text(key).Split(','), title => Assert.Matches(@"^[A-Z].*\S$", title));

    [Fact]
    public void Every_hint_and_question_is_readable()
    {
        game.Quests.SetupNewDailyQuest(DailyTask.VisitCities, "", false);
        Ui.ChangeStat(ScreenState.PlayerInfo);
        foreach (var hint in Ui.smallPopups)
        {
            Ui.ShowSmallPopup(hint.id);

            // A bubble only grows to its size on a screen that shows.
            hint.go.SetParent(Ui.playerInfo);
            game.Wait(0.5f);
            // The bubble's own scale counts: a text of size 20 at scale 0.8 is read as 16, below
            // the smallest readable 18.
            legibility.Inspect(hint.go, hint.go.LocalScale.X);
        }

        game.Quests.activeQuestId = 8;
        foreach (var kind in ConstantsOf(typeof(Question)))
        {
            Ui.ShowQuestion(true, kind, kind == Question.GoToCity ? 6 : 3, null, null);
            legibility.Inspect(Ui.question.Get<QuestionWindow>().txt.Node);
        }

        AssertAllReadable();
    }

    [Fact]
    public void Every_reward_card_is_readable()
    {
        Reward[] rewards =
        [
            new() { type = RewardType.Money, num = 76_000 },
            new() { type = RewardType.MoneyNoDouble, num = 2000 },
            new() { type = RewardType.Gem, num = 600 },
            .. game.Player.allShopItems.Select(item => new Reward { type = RewardType.Item, id = item.id }),
        ];
        foreach (var reward in rewards)
        {
            Ui.reward.queuedRewards = [reward];
            Ui.reward.ShowNextRewardFin();
            legibility.Inspect(Ui.reward.rewardCont);

            // A card that a video has doubled says so.
            Ui.reward.DoubleTheReward();
            legibility.Inspect(Ui.reward.rewardCont);
        }

        AssertAllReadable();
    }

    [Fact]
    public void Every_fixed_caption_of_every_screen_is_readable()
    {
        foreach (var caption in Ui.Node.AllInChildren<UiTextSetup>(includeInactive: true))
        {
            // Setup is run by hand because the captions of screens that are not open are included.
            caption.DoSetup();
            legibility.Inspect(caption.tmp!.Node);
        }

        AssertAllReadable();
    }

    /// <summary>
    /// The fields are static, so GetValue needs no instance. A constant added to the type is
    /// covered without a change here.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Select(field => (string)field.GetValue(null)!);

    private static IEnumerable<string> Texts(params string[] keys) => keys.Select(Live.Text);

    /// <summary>The task line shows in its banner, on the route chooser's cards and in the profile.</summary>
    private void InspectTask(Quest quest, string textKey)
    {
        var chooser = Ui.localOrIntercity.Get<SelectRouteUi>();
        Node[] lines = [chooser.questLocal, chooser.questIntercity, Ui.playerInfo.Get<PlayerInfo>().currentQuestTxt.Node];
        quest.additionalCounterText = textKey;
        // The first pair gives a short, unfinished count, whose figures could be parted by a wrap.
        // The second gives wider figures and a count that has reached its target.
        foreach (var (counter, countTo) in new[] { (2, 8), (88, 88) })
        {
            (quest.counter, quest.countTo) = (counter, countTo);
            quest.DescribeCounter();
            Ui.ShowTaskMessage(true, "shortTask_completed");
            legibility.Inspect(Ui.currenttask);
            foreach (var line in lines)
            {
                // The message is written straight into these labels, so the screens that hold them
                // need not be opened.
                line.FirstLabel().Text = quest.GetShortTaskMessage();
                legibility.Inspect(line);
            }
        }
    }

    private void InspectDialogue(string name)
    {
        Ui.ShowQuestWindow(name);
        Assert.Contains(game.Quests.questPictures, portrait => portrait.id == Ui.currentQuestSiquence.pictureId);
        legibility.Inspect(Ui.quest);
        // Closing the window lets the next call open it from the start.
        Ui.HideQuestWindow(false, false);
    }

    private void InspectEach(Node box, IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            box.FirstLabel().Text = text;
            legibility.Inspect(box);
        }
    }

    private void AssertAllReadable()
    {
        game.Tick();
        Assert.Empty(legibility.Cramped);
        Assert.Empty(legibility.PartedFigures);
    }
}
