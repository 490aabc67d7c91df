/*
 * Judges the game now loaded by two lists of rules, each a message paired with whether its rule
 * holds, and returns the message of the first that fails. Unsound looks at the live game alone, so
 * Try asks it both after loading and after the bot has played. Misjudged also compares the save
 * before and after the damage, so it runs only after loading, and only when Unsound has found
 * nothing. Both read the game through Live, so a Driver must have been launched first. Every
 * message and condition is worked out before one is picked, so each must cope with values that
 * other rules reject.
 */
namespace Dunerova.Tools;

// What a game that goes on from a mended save must hold, judged by rules of its own rather than by the mend's.
public static partial class Damage
{
    /// <summary>
    /// Unsound pairs these by position with the fitted body, engine and wheel, so the order must
    /// stay the same. They are also the only kinds that the mechanic may be working on.
    /// </summary>
    private static readonly string[] PartKinds = [ItemType.Body, ItemType.Engine, ItemType.Wheel];

    /// <summary>The first value of the live game that no sound game holds, or null.</summary>
    public static string? Unsound()
    {
        var (player, story) = (Live.Player, Live.Quests);
        var done = story.cityQuestsCompleted;
        // Counts only the unbroken run at the start: true, true, false, true gives 2, and the
        // first rule then fails on the last flag.
        var progress = done.TakeWhile(complete => complete).Count();
        // Null where no quest has this id; the rules on its counter and task line then pass.
        var quest = story.GetQuestById(progress);
        // The cities and regions open must equal this turn's exactly, while the lesson may lie
        // anywhere between its least and most.
        var turn = StoryTurn.Reached(story, progress);
        // The yardstick for quests not yet begun. It is indexed by quest id, so a quest's place in
        // the list must be its id.
        var fresh = Story.NewQuests();
        // Cities count from 0, so with 3 unlocked, 0 to 2 are open. The current quest's
        // destination is open too, even beyond that count.
        bool IsOpen(int city) => city < player.citiesUnlocked || city == quest?.shouldGoToLevel;
        bool InRegion(int city) => Geography.RegionOf(city) == player.currentSubMap;
        // The id is looked up among the owned items, and a part that is not found, is hidden or is
        // of another kind fails the rule below.
        var fitted = PartKinds.Zip([player.body, player.engine, player.wheel], (kind, id) => (Kind: kind, Part: player.GetInventoryItemById(id)));
        var bus = player.currentLevel;

        (string What, bool Holds)[] rules =
        [
            ("quests complete out of order", done.Skip(progress).All(complete => !complete)),
            ($"{player.citiesUnlocked} cities and {player.subMapsUnlocked} regions open for {progress} quests complete",
                (player.citiesUnlocked, player.subMapsUnlocked) == (turn.Cities, turn.Regions)),
            ($"lesson {player.tutorial} for {progress} quests complete",
                player.tutorial >= turn.LeastTutorial && player.tutorial <= turn.MostTutorial),
            ($"quest {progress} counts {quest?.counter} of {quest?.countTo}",
                quest is not { HasCounter: true } || (quest.counter >= 0 && quest.counter <= quest.countTo)),
            ($"quest {progress}'s task line '{quest?.shortTaskMessage}' for {quest?.counter} of {quest?.countTo}",
                quest is not { HasCounter: true } || TellsItsCount(quest)),
            ($"a quest after {progress} has begun", story.quests
                .Where(later => later.id > progress)
                .All(later => ProgressOf(later) == ProgressOf(fresh[later.id]))),
            ($"active quest {story.activeQuestId} with {progress} quests complete",
                story.activeQuestId == QuestManager.NoQuest || (story.activeQuestId == progress && quest!.HasCounter)),
            ($"the bus in city {bus}, before the trip {player.was_currentLevel} and {player.was_goingToLevel}",
                bus == player.was_currentLevel && bus == player.was_goingToLevel),
            ($"the bus in city {bus}, which is not open in region {player.currentSubMap}", IsOpen(bus) && InRegion(bus)),
            ($"a trip to city {player.goingToLevel}, which is not open in the bus's region",
                IsOpen(player.goingToLevel) && InRegion(player.goingToLevel)),
            ("a fitted part not owned, not of its kind or not listed",
                fitted.All(fit => fit.Part is { isInvisible: false } part && part.type == fit.Kind)),
            ($"the mechanic working on '{player.currentlyWorkingOn}'",
                player.currentlyWorkingOn == "" || PartKinds.Contains(player.currentlyWorkingOn)),
            ("a daily task that does not fit its kind",
                story.dailyQuest is null || DailyTaskRules.IsWellFormed(story.dailyQuest)),
            ($"daily task clock {player.tikTimerTasks} at lesson {player.tutorial}",
                player.tutorial >= TutorialStep.DailyTasksStarted ? player.tikTimerTasks >= 0 : player.tikTimerTasks >= PlayerData.NotStarted),
            ($"repair clock {player.tikTimer}", player.tikTimer >= 0),
            ($"daily reward step {player.dailyRewardStep}",
                player.dailyRewardStep >= PlayerData.NotStarted && player.dailyRewardStep <= DailyRewardCalendar.Days),
        ];
        // With no broken rule this is the default tuple, whose What is null. With several, the
        // order of the list decides which is told.
        return rules.FirstOrDefault(rule => !rule.Holds).What;
    }

    /// <summary>
    /// Where the game, knowing what was damaged, went on from another value than the sound one: a daily task drawn
    /// anew comes at once, and the clocks that the damage did not touch go on from where they stood.
    /// </summary>
    private static string? Misjudged(SaveSystemData earned, SaveSystemData damaged)
    {
        var (player, story) = (Live.Player, Live.Quests);

        // The bus's city is saved three times over, so one of them damaged alone is outvoted.
        static string[] BusCity(SaveSystemData save) => [save.currentLevel, save.was_currentLevel, save.was_goingToLevel];
        var city = SaveText.ToInt(earned.currentLevel);
        // The vote counts only if the three fields agreed before and exactly one differs now: 2,
        // 2, 2 turned into 2, 5, 2 must give city 2. With two changed, or another number of cities
        // open in the live game, the rule passes.
        var isOneCityDamaged = BusCity(earned).Zip(BusCity(damaged)).Count(pair => pair.First != pair.Second) == 1
            && BusCity(earned).Distinct().Count() == 1 && player.citiesUnlocked == SaveText.ToInt(earned.citiesUnlocked);
        // A damaged task that is blank or "null" does not count, since there is then no task to
        // replace.
        var isTaskDamaged = SaveText.ToText(damaged.dailyQuest) is not ("" or "null")
            && damaged.dailyQuest != earned.dailyQuest;
        // The task is gone but its clock runs, so the rule below wants that clock within a second
        // of SecondsBetweenTasks.
        var isTaskDrawnAnew = isTaskDamaged && story.dailyQuest is null && player.tikTimerTasks != PlayerData.NotStarted;
        (string What, bool Holds)[] rules =
        [
            ($"the bus in city {player.currentLevel}, not {city} where two of three fields say",
                !isOneCityDamaged || player.currentLevel == city),
            ($"a daily task drawn anew in {PlayerInfo.SecondsBetweenTasks - player.tikTimerTasks} s, not at once",
                !isTaskDrawnAnew || player.tikTimerTasks >= PlayerInfo.SecondsBetweenTasks - 1),
            ($"the daily task clock back from {SaveText.ToInt(earned.tikTimerTasks)} to {player.tikTimerTasks}",
                damaged.tikTimerTasks != earned.tikTimerTasks || player.tikTimerTasks >= SaveText.ToInt(earned.tikTimerTasks)),
            ($"the repair clock back from {SaveText.ToInt(damaged.tikTimer)} to {player.tikTimer}",
                player.tikTimer >= Math.Min(SaveText.ToInt(damaged.tikTimer), MostClockSeconds)),
        ];
        // The repair clock is held to the damaged value, not the earned one, and only up to the
        // cap: 1,200,000,000 in the save need only come back as 1,000,000,000 or more.
        return rules.FirstOrDefault(rule => !rule.Holds).What;
    }

    /// <summary>Where the game stops a clock that time away runs on.</summary>
    private const int MostClockSeconds = 1_000_000_000;

    /// <summary>Whether a counting quest's task line, where it tells a count, tells the quest's own.</summary>
    private static bool TellsItsCount(Quest quest)
    {
        // A new quest takes on the live one's progress and describes its counter there, so the
        // live quest's own line is left as it is for the comparison.
        var told = Story.NewQuests()[quest.id];
        SaveSystemHelpClass.Of(quest).CopyTo(told);
        told.DescribeCounter();
        // A line that does not begin with the counter's text tells no count and passes; one that
        // does must match the rebuilt line exactly.
        return quest.additionalCounterText == ""
            || !quest.shortTaskMessage.StartsWith(Live.Text(quest.additionalCounterText), StringComparison.Ordinal)
            || quest.shortTaskMessage == told.shortTaskMessage;
    }

    /// <summary>
    /// As text, two quests compare equal when their saved progress is the same, though they are
    /// different objects.
    /// </summary>
    private static string ProgressOf(Quest quest) => SaveText.ToText(SaveText.OfRecord(SaveSystemHelpClass.Of(quest)));
}
