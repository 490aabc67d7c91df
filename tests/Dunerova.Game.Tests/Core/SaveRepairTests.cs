/*
 * Checks that a save whose fields contradict one another is mended on loading, without losing
 * money, gems, parts or completed quests. The fixture at the end has the bot play through the
 * first quests once and keeps the saves it wrote; a test picks one by quest and place, and
 * Damage.Load starts a game on it with a change applied. The main tests compare that game with
 * what the sound save held, then let Damage.PlayOn play on from it. Small readers such as Places,
 * Map and Quest turn the part of a game under test into a value that can be compared. Other tests
 * play a Driver game of their own, alter its state or its save file and restart it.
 */
using System.Text.RegularExpressions;

namespace Dunerova.Game.Tests;

/// <summary>Saves whose fields each look sound but contradict one another, as a flipped bit leaves them.</summary>
public sealed class SaveRepairTests(SaveRepairTests.RealSaves saves) : IClassFixture<SaveRepairTests.RealSaves>
{
    // Each damaged field, and what the mend must give back: what the save held before it was damaged, unless the
    // file cannot tell that, and the mend falls back on what the story says.
    private static readonly Dictionary<string, Case> Contradictions = new()
    {
        ["the bus in a city that is not open"] = new(2, save => save.currentLevel = SaveText.Of(6), Places),
        ["the bus in the other region"] = new(6, save => save.currentLevel = SaveText.Of(1), Places),
        ["the city before the trip not open"] = new(2, save => save.was_currentLevel = SaveText.Of(7), Places),
        ["the city before the trip in the other region"] = new(6, save => save.was_currentLevel = SaveText.Of(0), Places),
        ["the destination before the trip elsewhere"] = new(4, save => save.was_goingToLevel = SaveText.Of(2), Places),
        ["a region other than the bus's"] = new(4, save => save.currentSubMap = SaveText.Of(0), Places),
        ["fewer cities open than the story reached"] = new(6, save => save.citiesUnlocked = SaveText.Of(2), Map),
        ["more cities open than the story reached"] = new(2, save => save.citiesUnlocked = SaveText.Of(9), Map),
        ["one region open on the coast"] = new(4, save => save.subMapsUnlocked = SaveText.Of(1), Map),
        ["the first lesson with the coast under way"] = new(4, save => save.tutorial = SaveText.Of(0), Lesson, Taught),
        ["the garage not yet learnt"] = new(6, save => save.tutorial = SaveText.Of(1), Lesson, Taught),
        ["the next quest's flag lost"] = new(6, save => save.cityQuestsCompleted[5] = SaveText.Of(false), Flags),
        ["the quest going on in a closed city"] = new(2, Damage.InQuest(2, "shouldGoToLevel", 7).Apply, GoesOn(2), 2),
        ["a counting quest going on in a closed city"] = new(4, Damage.InQuest(4, "shouldGoToLevel", 8).Apply, GoesOn(4), 4),
        ["a count standing at a step that set none"] = new(4, Damage.InQuest(4, "currentSiquence", 7).Apply, Quest(4)),
        ["a count for a quest left for later"] = new(2, Damage.InQuest(2, "countTo", 100).Apply, Quest(2)),
        ["a waiting quest's step far before its resume step"] = new(5, Damage.InQuest(5, "currentSiquence", 0).Apply, Quest(5)),
        ["a waiting quest's step far before a resume step that needs the lesson had"] =
            new(1, Damage.InQuest(1, "currentSiquence", 0).Apply, Steps(1), (12, 11)),
        ["the last quest's flag lost before the next begins"] = new(-3, save => save.cityQuestsCompleted[2] = SaveText.Of(false), Flags),
        ["a count whose quest is no longer active"] = new(4, save => save.activeQuestId = SaveText.Of(-1), Active),
        ["an earlier quest's flag lost"] = new(6, save => save.cityQuestsCompleted[1] = SaveText.Of(false), Flags),
        ["a later quest's flag set"] = new(2, save => save.cityQuestsCompleted[6] = SaveText.Of(true), Flags),
        ["a later quest begun"] = new(2, Damage.InQuest(5, "startFromSiquence", 20).Apply, Quest(5)),
        ["a resume step before the quest's journey"] = new(0, Damage.InQuest(0, "startFromSiquence", 1).Apply, GoesOn(0), 0),
        ["the next quest counting already"] = new(2, Damage.InQuest(3, "counter", 5).Apply, Quest(3)),
        ["a running count below nothing"] = new(4, Damage.InQuest(4, "counter", -1).Apply, Quest(4)),
        ["the task clock stopped once the tasks have started"] = new(3, save => save.tikTimerTasks = SaveText.Of(-1), TaskClock, 0),
        ["the city before the trip and its destination both closed"] = new(3, save =>
            save.was_currentLevel = save.was_goingToLevel = save.citiesUnlocked, Places),
        ["the fitted body hidden from the garage"] = new(4, HideFitted(ItemType.Body), Listed),
        ["the fitted engine hidden from the garage"] = new(4, HideFitted(ItemType.Engine), Listed),
        ["the fitted wheel hidden from the garage"] = new(4, HideFitted(ItemType.Wheel), Listed),
        ["a starter wheel worn before the bus can wear"] = new(0, WearFittedWheel, game => game.Player.FittedWheel.durability),
        ["the mechanic working on what is no part of a bus"] = new(4, save => save.currentlyWorkingOn = SaveText.Of("roof"),
            game => game.Player.currentlyWorkingOn, ""),
        ["a quest's flag lost, with the next one at its first step"] = new(-5, save =>
        {
            // Two signs go at once: the flag of quest 4, and with it whatever resume step quest 5
            // had, now 0. The mend has to find in other fields that quest 4 is done, and the check
            // is that the flags come back as they were.
            save.cityQuestsCompleted[4] = SaveText.Of(false);
            Damage.InQuest(5, "startFromSiquence", 0).Apply(save);
        }, Flags, At: Damage.Place.Road),
        ["a quest's flag lost, with the next one resuming where it has not stood yet"] = new(-5, save =>
        {
            // Here the resume step of quest 5 is left alone and its current step is set to 0, so
            // the two steps disagree while the flag of quest 4 is missing too.
            save.cityQuestsCompleted[4] = SaveText.Of(false);
            Damage.InQuest(5, "currentSiquence", 0).Apply(save);
        }, Flags, At: Damage.Place.Road),
        ["a flag lost and a later one set, which the open regions tell apart"] = new(4, save =>
            (save.cityQuestsCompleted[3], save.cityQuestsCompleted[5]) = (SaveText.Of(false), SaveText.Of(true)), Flags),
        ["a running count's target changed"] = new(4, Damage.InQuest(4, "countTo", 100).Apply, Quest(4)),
        ["a trip to an open city of the other region"] = new(6, save => save.goingToLevel = SaveText.Of(0), Trip),
        ["the bus in a closed city, and the city before the trip elsewhere"] = new(2, save =>
            (save.currentLevel, save.was_currentLevel) = (SaveText.Of(6), SaveText.Of(0)), Places),
    };

    /// <summary>
    /// The theory is given the keys alone and looks the case up itself, because a Case holds
    /// delegates, which xUnit cannot write out as test data. The key is also what names the case in
    /// the test report.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Contradictions.Keys];

    /// <summary>
    /// Loads the same save twice with the same seed, first sound and then damaged, so that a
    /// difference between the two games comes from the change. The sound game supplies the expected
    /// values, which spares each case from spelling out what the bot happened to have saved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_contradiction_is_mended_to_what_the_save_held_and_the_bot_plays_on_to_the_next_quest(string kind)
    {
        // The quest number carries a sign: 2 asks for the last save in quest 2, and -3 for the
        // first one in quest 3. Quest 0 can be asked for its last save only, since minus zero is
        // zero.
        var (quest, change, mended, expected, place) = Contradictions[kind];
        var save = saves.At(Math.Abs(quest), early: quest < 0, place);
        // A case with an Expected value keeps it, as for the first lesson, where 6 is wanted
        // whatever the sound save says. Otherwise this is null and the sound game fills it in.
        var held = expected;
        object earned;
        // The sound game is disposed with this statement, before the damaged one is loaded, so
        // what is needed from it is read out here as plain values.
        using (var sound = Damage.Load(save, new("none", _ => { }), seed: 11))
            (held, earned) = (held ?? mended(sound), Earned(sound));

        using var game = Damage.Load(save, new(kind, change), seed: 11);

        // This goes first because a mend that gave up and began anew would fail the comparisons
        // below as well, and with a far less telling message.
        Assert.False(Damage.IsAfresh(game));
        Assert.Equal(earned, Earned(game));
        Assert.Equal(held, mended(game));
        // Playing on comes last, since it changes the very fields compared above. It shows that
        // the mended values also work together, which comparing one group of fields cannot.
        Assert.Equal(Damage.Outcome.PlayedOn, Damage.PlayOn(game, save));
    }

    /// <summary>
    /// The resume step is sent to the end of the quest while a lesson on the way there is still to
    /// come. The mend has two fields to choose between, and must trust the lesson and the current
    /// step over the resume step.
    /// </summary>
    [Theory]
    [InlineData(0, Damage.Place.Road)]
    [InlineData(1, Damage.Place.City)]
    public void A_resume_step_past_a_lesson_still_to_come_is_the_wrong_one_and_the_quest_goes_on_from_where_it_stood(
        int id, Damage.Place place)
    {
        // Taken before the quest's lesson, on the first trip or before the garage, and sent to the quest's last step.
        var save = saves.At(id, early: true, place);
        // Steps are counted from 0, so the last one is the length less one. The length comes from
        // the story itself, and the test follows when a quest gains or loses steps.
        var last = Story.NewQuests()[id].questSiquence.Length - 1;
        int lesson, stood;
        using (var sound = Damage.Load(save, new("none", _ => { }), seed: 11))
            (lesson, stood) = (sound.Player.tutorial, sound.Quests.GetQuestById(id)!.currentSiquence);
        // Guards the set-up: if the quest already stood near its end, the change would hardly be a
        // contradiction. With a last step of 20 the quest may stand at 16 at most.
        Assert.True(stood < last - 3);

        using var game = Damage.Load(save, Damage.InQuest(id, "startFromSiquence", last), seed: 11);

        var quest = game.Quests.GetQuestById(id)!;
        Assert.False(Damage.IsAfresh(game));
        Assert.Equal(lesson, game.Player.tutorial);
        // Only the resume step was damaged, yet both are checked: the mend must bring it back to
        // the current step, not drag the current step along to the end.
        Assert.Equal((stood, stood), (quest.startFromSiquence, quest.currentSiquence));
        Assert.Equal(Damage.Outcome.PlayedOn, Damage.PlayOn(game, save));
    }

    /// <summary>
    /// The counterpart of the cases above: a mend that is too eager would change sound saves too.
    /// Each save of the bot's run is loaded unchanged, and a single log line about damage is a
    /// failure.
    /// </summary>
    [Fact]
    public void Every_save_that_the_bot_wrote_on_its_way_loads_with_nothing_to_mend()
    {
        var heard = new List<string>();
        foreach (var save in saves.All)
        {
            // The listener is handed to the load because the lines of interest are logged while
            // loading. Each is kept with the place its save was taken, so that a failure tells
            // which save was touched.
            using var game = Damage.Load(save, new("none", _ => { }), seed: 11,
                logged: (_, line) => heard.AddRange(Damage.IsAboutDamage(line) ? [$"{save.Where}: {line}"] : []));
        }

        Assert.Empty(heard);
    }

    /// <summary>
    /// Backing out of boarding uses the city before the trip, a field that does no visible harm
    /// until then. The test damages just that field and goes through the boarding screen to see
    /// where the bus ends up.
    /// </summary>
    [Fact]
    public void Backing_out_of_boarding_puts_the_bus_back_where_it_stood_not_where_a_damaged_field_says()
    {
        var save = saves.At(2);
        using var game = Damage.Load(save, new("elsewhere", save => save.was_currentLevel = SaveText.Of(7)), seed: 11);
        // The expected city is read from the save's own bytes and not from the loaded game, which
        // may already hold the result of a wrong mend.
        var city = SaveText.ToInt(SaveFile.Read(save.Bytes).currentLevel);
        game.EnterGame().StartBoarding();

        game.Tap(game.Ui.busload.Child("back"));
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);

        var player = game.Player;
        // The destination must fall back to the same city as the bus, and the region must be the
        // one that city lies in; a mend of the city alone would leave the three at odds.
        Assert.Equal((city, city, Geography.RegionOf(city)), (player.currentLevel, player.goingToLevel, player.currentSubMap));
    }

    /// <summary>
    /// Three ways to spoil the stored task: its numbers emptied, its kind replaced by one that does
    /// not fit, and, for null, its text cut short so that it cannot be read.
    /// </summary>
    [Theory]
    [InlineData("\"taskNumbers\":[]")]
    [InlineData("\"id\":\"roundTheWorld\"")]
    [InlineData(null)]
    public void A_daily_task_that_does_not_fit_its_kind_is_drawn_anew_and_the_rest_of_the_save_is_kept(string? field)
    {
        var save = saves.At(6);
        var task = SaveText.ToText(SaveFile.Read(save.Bytes).dailyQuest);
        // Makes sure that the save holds a task at all. With an empty text or "null" the
        // replacement below would find nothing to change, and the test would pass without testing.
        Assert.StartsWith("{", task);
        // The part before the colon names the field to replace. For "id" the pattern finds that
        // name followed by a list in brackets or a text in quotes, and puts the whole given field
        // in its place. Without a field the last two characters are dropped, which leaves the
        // record unclosed.
        var damaged = field is null ? task[..^2] : Regex.Replace(task, $"{field.Split(':')[0]}:(\\[[^\\]]*\\]|\"[^\"]*\")", field);

        using var game = Damage.Load(save, new("task", save => save.dailyQuest = SaveText.Of(damaged)), seed: 11);
        Assert.False(Damage.IsAfresh(game));
        // The quest reached stands for the rest of the save: a game begun anew would not be in
        // quest 6.
        Assert.Equal(6, Playthrough.CurrentQuest);

        game.EnterGame();
        // The new task is not there straight after loading but is drawn once the game is running,
        // hence the wait before its form is checked.
        game.WaitUntil(() => game.Quests.dailyQuest is not null, withinSeconds: 5);
        Assert.True(DailyTaskRules.IsWellFormed(game.Quests.dailyQuest!));
    }

    /// <summary>
    /// Each row holds the last value that is kept and the first that is refused, one step apart.
    /// For the dodging task, progress may run from 0 to 10,000 and the target must be at least 1;
    /// the ticks of the monkey task must lie between Open and Ticked.
    /// </summary>
    [Theory]
    [InlineData(DailyTask.Dodge, "progress", 0, -1)]
    [InlineData(DailyTask.Dodge, "progress", 10_000, 10_001)]
    [InlineData(DailyTask.Dodge, "target", 1, 0)]
    [InlineData(DailyTask.Travel, "target", 10_000, 10_001)]
    [InlineData(DailyTask.OnlyMonkey, "progress", DailyTaskRules.Ticked, DailyTaskRules.Ticked + 1)]
    [InlineData(DailyTask.OnlyMonkey, "progress", DailyTaskRules.Open, DailyTaskRules.Open - 1)]
    public void A_daily_task_whose_numbers_no_task_line_can_tell_is_drawn_anew_and_one_at_the_edge_is_kept(
        string kind, string number, int edge, int past)
    {
        using var game = Driver.InCity(3, (player, _) => player.money = 4321);
        // Puts a new task of the kind into the game with one number changed, saves it, restarts
        // and gives back the task that survived the loading, or null when it was dropped.
        DailyQuest? Loaded(int value)
        {
            game.Quests.SetupNewDailyQuest(kind, "", false);
            var task = game.Quests.dailyQuest!;
            var numbers = number == "progress" ? task.progressNumbers : task.taskNumbers;
            // The list belongs to the live task, so setting its last entry changes what the next
            // line saves. The last entry is used because it exists whatever the number of entries
            // the kind has.
            numbers[^1] = value;
            SaveSystem.SaveGame();
            game.Restart(orderly: false);
            return game.Quests.dailyQuest;
        }

        var kept = Loaded(edge);
        // A task wrongly dropped makes the left side null, so the comparison fails with a readable
        // message instead of a null reference.
        Assert.Equal(edge, (number == "progress" ? kept?.progressNumbers : kept?.taskNumbers)?[^1]);

        Assert.Null(Loaded(past));
        Assert.False(Damage.IsAfresh(game));
        Assert.Equal(4321, game.Player.money);
        // Dropping the task must also set the wait for the next one anew. The clock may have lost
        // at most one second of the full wait since the load.
        Assert.True(game.Player.tikTimerTasks >= PlayerInfo.SecondsBetweenTasks - 1);
    }

    /// <summary>
    /// One count below the range, one on its lower edge and one beyond the target. The count alone
    /// is damaged; the target in the save stays sound and sets the upper limit.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(100)]
    public void A_damaged_count_goes_on_from_the_nearest_that_the_task_can_hold_and_the_task_line_tells_it(int counter)
    {
        var save = saves.Counting();

        using var game = Damage.Load(save, Damage.InQuest(save.Quest, "counter", counter), seed: 11);

        var quest = game.Quests.GetQuestById(save.Quest)!;
        // With a target of 5, a count of -1 becomes 0, a count of 0 stays as it is and a count of
        // 100 becomes 5.
        var mended = Math.Clamp(counter, 0, quest.countTo);
        Assert.True(quest.countTo > 1);
        Assert.Equal(mended, quest.counter);
        // The stored task line still tells the old count, so it must be written again from the
        // mended one. Only its end is compared, which leaves open what stands before the numbers.
        Assert.EndsWith(Placeholders.Fill(Live.Text("shortTask_delivered"), mended, quest.countTo), quest.shortTaskMessage);
        Assert.Equal(Damage.Outcome.PlayedOn, Damage.PlayOn(game, save));
    }

    /// <summary>
    /// The first load happens while the game is being set up, before a test could subscribe to it.
    /// Handing the listener over with the load is what lets these lines be heard.
    /// </summary>
    [Fact]
    public void What_the_very_first_load_mends_is_heard_by_whoever_listens_to_the_game()
    {
        var save = saves.At(2);
        var city = SaveText.ToInt(SaveFile.Read(save.Bytes).currentLevel);
        var heard = new List<string>();
        var elsewhere = new Damage.Change("elsewhere", save => save.was_currentLevel = SaveText.Of(7));

        using var game = Damage.Load(save, elsewhere, seed: 11, logged: (_, line) => heard.AddRange(Damage.IsAboutDamage(line) ? [line] : []));

        // Exactly one line is expected: it names the damaged value 7 and the city put in its
        // place, and no other field may be reported as mended along with it.
        Assert.Equal([$"The save is mended: city before the trip 7 is {city}."], heard);
    }

    // What a faulty mend could leave, which the damage run must tell from a sound game.
    public static TheoryData<string, string> Unsound => new()
    {
        { "", "" },
        { "counter=-1", "quest 2 counts -1 of 5" },
        { "counter=6", "quest 2 counts 6 of 5" },
        { "later", "a quest after 2 has begun" },
        { "locked", "the bus in city 3, which is not open" },
        { "trip", "a trip to city 3" },
        { "hidden", "a fitted part not owned, not of its kind or not listed" },
        { "clock", "daily task clock -1 at lesson 7" },
        { "repair", "repair clock -5" },
        { "reward", "daily reward step 6" },
    };

    /// <summary>
    /// Tests the detector that the damage run relies on, not the mend. Each row spoils one thing in
    /// a running game; the row without a fault proves that a sound game is not accused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unsound))]
    public void The_damage_run_names_a_value_that_no_sound_game_holds(string fault, string named)
    {
        using var game = Driver.InCity(2);
        var (player, story) = (game.Player, game.Quests);
        var quest = story.GetQuestById(2)!;
        // The empty fault matches no case on purpose and leaves the game as it is.
        switch (fault)
        {
            // The target is fixed at 5 and the quest made the active one, so that 6 is just past
            // the target and -1 just below nothing, as the expected texts say.
            case "counter=-1" or "counter=6":
                (quest.countTo, quest.counter, story.activeQuestId) = (5, fault == "counter=6" ? 6 : -1, 2);
                break;
            case "later":
                // Quest 2 is under way, so a resume step above 0 in quest 3 means that a later
                // quest has begun too early.
                story.GetQuestById(3)!.startFromSiquence = 2;
                break;
            case "locked":
                // Cities are numbered from 0, so the number of open cities is also the number of
                // the first closed one: with 3 open, these are 0, 1 and 2, and city 3 is closed.
                // The three fields move together, so they agree with one another and only the
                // closed city is left to find.
                player.currentLevel = player.was_currentLevel = player.was_goingToLevel = player.citiesUnlocked;
                break;
            case "trip":
                player.goingToLevel = player.citiesUnlocked;
                break;
            case "hidden":
                player.FittedWheel.isInvisible = true;
                break;
            case "clock":
                player.tikTimerTasks = PlayerData.NotStarted;
                break;
            case "repair":
                player.tikTimer = -5;
                break;
            case "reward":
                // One step past the last day of the calendar, which the expected text gives as 6.
                player.dailyRewardStep = DailyRewardCalendar.Days + 1;
                break;
        }

        var unsound = Damage.Unsound();

        // The text is compared by its beginning, so the detector may add details after the part
        // that matters.
        if (named == "")
            Assert.Null(unsound);
        else
            Assert.StartsWith(named, unsound);
    }

    /// <summary>
    /// The mend must not guess where two readings of the flags are equally likely, since a wrong
    /// guess could take away or give a quest. Here beginning anew is the right outcome, though the
    /// mending tests above count it as a failure.
    /// </summary>
    [Fact]
    public void Completed_quests_with_a_gap_that_two_readings_explain_as_well_are_kept_aside_and_the_game_begins_anew()
    {
        // With quest 2 under way, "2 and 4 complete" is as near to two quests complete as to three
        var change = new Damage.Change("quests 2 and 4 done", save =>
            save.cityQuestsCompleted[2] = save.cityQuestsCompleted[4] = SaveText.Of(true));

        Assert.Equal(Damage.Outcome.Afresh, Damage.Try(saves.At(2), change, seed: 11, out _));
    }

    /// <summary>
    /// A claim far in the future would block the reward for as long as the clock needs to catch up.
    /// The mend has to move it to the present, but not so far back that the reward falls due at
    /// once.
    /// </summary>
    [Fact]
    public void A_daily_reward_claimed_a_century_ahead_of_the_clock_waits_from_now_and_comes_round_a_day_later()
    {
        using var game = Driver.InCity(3, (player, _) => player.dailyRewardStep = 2);
        var save = SaveSystemData.Gather();
        // Time is counted in seconds, so 3e9 of them come to about 95 years. The claim is set from
        // the save's own time, which keeps the rest of the record consistent.
        save.dailyRewardSavedTime = SaveText.Of(SaveText.ToDouble(save.savedTime) + 3e9);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        // The wait has to count from this first load. The second load comes 14 hours after it and
        // finds nothing due, though 28 hours have passed since the save; the third comes 16 hours
        // after it and finds the reward.
        game.Restart(orderly: false, away: TimeSpan.FromHours(14)).EnterGame();
        Assert.Equal(ScreenState.Waiting, game.Ui.stat);

        game.Restart(orderly: false, away: TimeSpan.FromHours(14)).EnterGame();
        Assert.Equal(ScreenState.Waiting, game.Ui.stat);

        game.Restart(orderly: false, away: TimeSpan.FromHours(2)).EnterGame();
        Assert.Equal(ScreenState.DailyReward, game.Ui.stat);
    }

    /// <summary>
    /// A claim an hour ahead of the clock is an everyday matter and not damage. It must pass
    /// without a mend, and the clock's step back must not bring the reward forward.
    /// </summary>
    [Fact]
    public void A_claim_that_stands_ahead_of_a_clock_put_back_needs_no_mend_and_never_comes_early()
    {
        using var game = Driver.InCity(3, (player, _) => player.dailyRewardStep = 2);
        var mended = new List<string>();
        game.Logged += (_, line) => mended.AddRange(line.StartsWith("The save is mended", StringComparison.Ordinal) ? [line] : []);

        // Claimed, and then summer time ends: the clock goes back an hour before the next save.
        game.Player.dailyRewardSavedTime = SaveSystem.LocalTime();
        game.Clock.Advance(TimeSpan.FromHours(-1));
        game.Wait(1);
        SaveSystem.SaveGame();

        // The times away add up to 10 minutes, then 15 hours 5 minutes, then 15 hours 15 minutes
        // since the clock went back, and only the last may find the reward due.
        foreach (var (away, due) in new[] { (10, false), (14 * 60 + 55, false), (10, true) })
        {
            game.Restart(orderly: false, away: TimeSpan.FromMinutes(away)).EnterGame();
            Assert.Equal(due ? ScreenState.DailyReward : ScreenState.Waiting, game.Ui.stat);
        }

        Assert.Empty(mended);
    }

    /// <summary>
    /// Flag 3 leaves a gap among the completed quests, while losing flag 8 leaves none and looks
    /// just like a story whose last quest is still to be done.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_finished_story_whose_save_lost_one_quests_flag_is_finished_still(int lost)
    {
        using var game = new Driver(seed: 4);
        new Playthrough(game).Run(lastQuest: 8);
        // Proves that the story really was finished before a flag is taken out of the file;
        // otherwise the last check could fail for a reason that has nothing to do with the mend.
        Assert.All(game.Quests.cityQuestsCompleted, Assert.True);
        var save = SaveFile.Read(game.Folder.Read(SaveSystem.FileName));
        save.cityQuestsCompleted[lost] = SaveText.Of(false);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false);

        Assert.False(Damage.IsAfresh(game));
        Assert.All(game.Quests.cityQuestsCompleted, Assert.True);
    }

    /// <summary>
    /// Restarts the bot at many points of its run, so that saves from the middle of things are
    /// loaded as well as the tidy ones from the city menu.
    /// </summary>
    [Fact]
    public void Saves_cut_off_anywhere_in_play_need_no_mending()
    {
        using var game = new Driver(seed: 4);
        var mended = new List<string>();
        game.Logged += (_, line) =>
        {
            // Both kinds of trouble count: a save that was changed on loading, and one that could
            // not be read.
            if (line.StartsWith("The save is mended", StringComparison.Ordinal) || line.Contains("unreadable"))
                mended.Add(line);
        };

        new Playthrough(game).Run(lastQuest: 4, restarts: 40);

        Assert.Empty(mended);
    }

    /// <summary>
    /// The readers return object so that they fit one delegate type. They give tuples, numbers or
    /// texts, which Assert.Equal compares by value, and which stay as they were once the game plays
    /// on.
    /// </summary>
    private static object Places(Driver game) => (
        game.Player.currentLevel, game.Player.was_currentLevel, game.Player.was_goingToLevel, game.Player.currentSubMap);

    private static object Trip(Driver game) => (game.Player.goingToLevel, game.Player.currentLevel);

    private static object Map(Driver game) => (game.Player.citiesUnlocked, game.Player.subMapsUnlocked);

    private static object Lesson(Driver game) => game.Player.tutorial;

    /// <summary>
    /// The flags are joined into one text, such as "True True False", so a failure shows the whole
    /// row and not just the first difference.
    /// </summary>
    private static object Flags(Driver game) => string.Join(' ', game.Quests.cityQuestsCompleted);

    private static object Active(Driver game) => game.Quests.activeQuestId;

    /// <summary>Hides the fitted part of a kind, as a hand-over hides what it takes.</summary>
    private static Action<SaveSystemData> HideFitted(string kind) => save =>
    {
        var fitted = SaveText.ToText(kind == ItemType.Body ? save.body : kind == ItemType.Engine ? save.engine : save.wheel);
        // The parts must be held in an array: Select runs anew each time it is read, so without
        // ToArray the records written back would be fresh copies without the change.
        var parts = save.inventory.Select(SaveText.ToRecord<BusItem>).ToArray();
        // Single throws if the fitted part is missing from the inventory or there twice, so a save
        // unfit for the case stops the test here.
        parts.Single(part => part.id == fitted).isInvisible = true;
        save.inventory = [.. parts.Select(part => SaveText.OfRecord(part))];
    };

    /// <summary>Wears the fitted wheels nearly out, which the lessons before the garage's never do.</summary>
    private static void WearFittedWheel(SaveSystemData save)
    {
        // Works as in HideFitted: the records are read into an array, one is changed, and all are
        // written back.
        var parts = save.inventory.Select(SaveText.ToRecord<BusItem>).ToArray();
        parts.Single(part => part.id == SaveText.ToText(save.wheel)).durability = 0.01f;
        save.inventory = [.. parts.Select(part => SaveText.OfRecord(part))];
    }

    private static object TaskClock(Driver game) => game.Player.tikTimerTasks;

    /// <summary>
    /// A hidden part is marked behind its id, so the text differs both when another part is fitted
    /// and when the right one is still hidden.
    /// </summary>
    private static object Listed(Driver game) =>
        string.Join(' ', new[] { game.Player.FittedBody, game.Player.FittedEngine, game.Player.FittedWheel }
            .Select(part => part.isInvisible ? $"{part.id} hidden" : part.id));

    /// <summary>What a mend must never take away: money, gems, what is owned and the quests done.</summary>
    private static object Earned(Driver game) => (game.Player.money, game.Player.gem,
        string.Join(' ', game.Player.inventory.Select(item => item.id)), string.Join(' ', game.Quests.cityQuestsCompleted));

    /// <summary>
    /// Loads a debug preset, saves it and starts the game on that save, to show that the presets
    /// agree with the rules the mend applies.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_debug_preset_needs_no_mending_on_the_next_start(int city)
    {
        using var game = new Driver(seed: 4, debug: true);
        SaveSystem.SaveGame();
        SaveSystem.LoadGame(city);
        SaveSystem.SaveGame();
        var mended = new List<string>();
        // The listener is added only after the preset has been loaded and saved, so that it hears
        // the restart and nothing before it.
        game.Logged += (_, line) => mended.AddRange(line.StartsWith("The save is mended", StringComparison.Ordinal) ? [line] : []);

        game.Restart(orderly: false).EnterGame();

        Assert.Empty(mended);
    }

    /// <summary>The lesson step that the quests up to the coast have taught: a later one cannot be told from damage.</summary>
    private const int Taught = 6;

    /// <summary>Where a quest is taken up: its giver's city, where the file cannot tell which journey came last.</summary>
    private static Func<Driver, object> GoesOn(int id) => game => game.Quests.GetQuestById(id)!.shouldGoToLevel;

    /// <summary>
    /// Gives the resume step and the current step as a pair, for the case where the file cannot
    /// restore both as they were: there the mend is to give 12 and 11.
    /// </summary>
    private static Func<Driver, object> Steps(int id) =>
        game => (game.Quests.GetQuestById(id)!.startFromSiquence, game.Quests.GetQuestById(id)!.currentSiquence);

    /// <summary>
    /// Turns the live quest back into the record that a save would hold, as text, so that the
    /// comparison covers all that is saved of it.
    /// </summary>
    private static Func<Driver, object> Quest(int id) =>
        game => SaveText.ToText(SaveText.OfRecord(SaveSystemHelpClass.Of(game.Quests.GetQuestById(id)!)));

    /// <param name="Quest">The quest whose last save is damaged, or minus it for its first.</param>
    /// <param name="At">Where the save was taken.</param>
    private sealed record Case(
        int Quest, Action<SaveSystemData> Change, Func<Driver, object> Mended, object? Expected = null,
        Damage.Place At = Damage.Place.City);

    /// <summary>The saves that the bot writes in the city menu on its way through the first quests, taken once.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Texts_that_the_save_holds_as_they_showed_are_written_anew_and_a_damaged_one_never_shows(bool counting)
    {
        // A task under way, or a quest that waits for its giver with a task line of its own; each with a daily task.
        var save = saves.All.First(save =>
        {
            // A save counts only if it has a daily task. Beyond that, the counting case needs the
            // save's quest active with a target above one, and the waiting case needs a quest
            // without a counter whose line is still stored as a key.
            var record = SaveFile.Read(save.Bytes);
            var quest = SaveText.ToRecord<SaveSystemHelpClass>(record.quests[save.Quest]);
            return SaveText.ToText(record.dailyQuest) is not ("" or "null")
                && (counting ? SaveText.ToInt(record.activeQuestId) == save.Quest && quest.countTo > 1
                    : quest.countTo == Dunerova.Game.Quest.NoCounter && quest.shortTaskMessage.StartsWith("shortTask_", StringComparison.Ordinal));
        });
        string line;
        string[] sound;
        using (var game = Damage.Load(save, new("none", _ => { }), seed: 11))
            (line, sound) = (game.Quests.GetQuestById(save.Quest)!.shortTaskMessage, ShownTexts(game, save.Quest));

        using var damaged = Damage.Load(save, Damage.GarbledTexts(save.Quest), seed: 11);

        Assert.False(Damage.IsAfresh(damaged));
        // Read before ShownTexts, which plays on and opens screens, just as the sound game's line
        // was read before its texts were gathered.
        var kept = damaged.Quests.GetQuestById(save.Quest)!.shortTaskMessage;
        Assert.Equal(sound, ShownTexts(damaged, save.Quest));
        Assert.Equal(line, kept);
        Assert.Null(Damage.BrokenScreen(damaged));
    }

    /// <summary>The daily task and the quest's task line on the profile, the two banners and the route chooser.</summary>
    private static string[] ShownTexts(Driver game, int quest)
    {
        game.EnterGame();
        // The quest is made the active one so that its line shows on the screens even when it is
        // only waiting for its giver.
        game.Quests.activeQuestId = quest;
        var (ui, profile) = (game.Ui, game.Ui.playerInfo.Get<PlayerInfo>());
        ui.ChangeStat(ScreenState.PlayerInfo);
        game.Wait(1);
        string[] onProfile = [profile.dailyTaskTxt.Text, profile.currentQuestTxt.Text];
        ui.ChangeStat(ScreenState.Waiting);
        ui.ShowTaskMessage();
        ui.ShowDTaskMessage(false);
        string[] onBanners = [ui.currenttask.GetInChildren<Label>().Text, ui.dtask.GetInChildren<Label>().Text];
        ui.ShowSelectDestination(true);
        game.Wait(1);
        var chooser = ui.localOrIntercity.Get<SelectRouteUi>();
        // Only the markers that are showing are read. The list is therefore four to six texts
        // long, and a marker missing from one game makes the comparison fail too.
        var onChooser = new[] { chooser.questLocal, chooser.questIntercity }
            .Where(marker => marker.Active)
            .Select(marker => marker.GetInChildren<Label>().Text);
        return [.. onProfile, .. onBanners, .. onChooser];
    }

    /// <summary>
    /// xUnit makes one instance of a class fixture for all the tests of the class, so the bot's
    /// long run happens once and the tests share its saves.
    /// </summary>
    public sealed class RealSaves
    {
        private readonly List<Damage.Save> all = Damage.Collect(seed: 2, lastQuest: 6);

        public IReadOnlyList<Damage.Save> All => all;

        /// <summary>The last save in a quest, or the first, taken before the quest has begun; in the city unless told.</summary>
        public Damage.Save At(int quest, bool early = false, Damage.Place place = Damage.Place.City)
        {
            // First and last follow the order of the list, so the saves must stay in the order in
            // which the bot wrote them. Asking for a quest or place that has no save throws.
            var there = all.Where(save => save.Quest == quest && save.At == place);
            return early ? there.First() : there.Last();
        }

        /// <summary>A save with a task under way, counted part of the way to a target above one.</summary>
        public Damage.Save Counting() => all.First(save =>
        {
            // The count must be above 0 so that the sound save differs from one that has only just
            // set its target.
            var record = SaveFile.Read(save.Bytes);
            var quest = SaveText.ToRecord<SaveSystemHelpClass>(record.quests[save.Quest]);
            return SaveText.ToInt(record.activeQuestId) == save.Quest
                && quest.countTo > 1 && quest.counter > 0;
        });
    }
}
