namespace Dunerova.Game;

/// <summary>
/// Brings a save whose values are each in range, but which contradict one another, back to a state that the story
/// can go on from. What follows from the story's progress is set from it; where the file cannot tell which of two
/// fields is wrong, it is turned down. A flipped bit on the disk makes such saves as readily as a hand edit.
/// </summary>
internal static class SaveRepair
{
    private static readonly string[] PartTypes = ["", ItemType.Body, ItemType.Engine, ItemType.Wheel];

    /// <summary>Repairs the profile and the story in place.</summary>
    /// <returns>What was repaired, a line each.</returns>
    /// <exception cref="InvalidDataException">The save contradicts itself in a way that cannot be mended.</exception>
    public static List<string> Reconcile(PlayerData player, QuestManager story)
    {
        var repairs = new List<string>();
        var progress = QuestsComplete(player, story, repairs);
        var quest = story.GetQuestById(progress);
        ReconcileTask(story, quest, repairs);
        ReconcileAnsweredSteps(player, quest, repairs);
        ReconcileWaitingStep(player, story, quest, repairs);

        var turn = StoryTurn.Reached(story, progress);
        Set(ref player.citiesUnlocked, turn.Cities, "open cities", repairs);
        Set(ref player.subMapsUnlocked, turn.Regions, "open regions", repairs);
        Set(ref player.tutorial, Math.Clamp(player.tutorial, turn.LeastTutorial, turn.MostTutorial), "lesson", repairs);
        ReconcileTaskClock(player, repairs);
        ReconcilePlaces(player, quest, repairs);
        ReconcileUnwornBus(player, repairs);
        return repairs;
    }

    /// <summary>
    /// Until the garage's lesson the bus takes no wear and nobody mends it but the lesson, so the starter parts are
    /// as worn as they came or better. Worn further, the bus could not set out on the trip that leads to that lesson.
    /// </summary>
    private static void ReconcileUnwornBus(PlayerData player, List<string> repairs)
    {
        if (player.tutorial >= TutorialStep.GarageDone)
            return;

        foreach (var starter in ItemTable.NewStarterBus())
        {
            if (player.GetInventoryItemById(starter.id) is not { } part)
                continue;

            var came = Math.Min(starter.durability, part.maxDurability);
            if (part.durability < came)
            {
                repairs.Add($"{part.id} holds {came}, not {part.durability}");
                part.durability = came;
            }
        }
    }

    /// <summary>The number of quests complete. They are done in order.</summary>
    private static int QuestsComplete(PlayerData player, QuestManager story, List<string> repairs)
    {
        var done = story.cityQuestsCompleted;
        var progress = done.TakeWhile(complete => complete).Count();
        if (done.Skip(progress).Any(complete => complete))
            progress = ClosestProgress(player, story, repairs);

        // A quest at its last step was complete, and only its flag was lost, when the next one has begun, or when the
        // map stands where the quest's last reply took it, or, for the story's last quest, when its gift is owned:
        // that reply completes the quest in the same save.
        var next = story.GetQuestById(progress + 1);
        if (story.GetQuestById(progress) is { } last && IsAtItsEnd(last)
            && ((next is null ? player.GetInventoryItemById(ItemId.LastGift) is not null : HasBegun(next))
                || MapShowsItsEnd(player, story, progress)))
        {
            done[progress++] = true;
            repairs.Add($"quest {last.id} is complete");
        }

        // Later quests have not begun, whatever their records say.
        var fresh = Story.NewQuests();
        foreach (var later in story.quests.Skip(progress + 1).Where(later => !IsFresh(later, fresh[later.id])))
        {
            SaveSystemHelpClass.Of(fresh[later.id]).CopyTo(later);
            repairs.Add($"quest {later.id} has not begun");
        }

        return progress;
    }

    /// <summary>
    /// Closes a gap in the completed quests the way that changes the fewest fields, counting the open cities and
    /// regions, which follow from the progress, as witnesses. Where two ways tie, the file cannot tell.
    /// </summary>
    private static int ClosestProgress(PlayerData player, QuestManager story, List<string> repairs)
    {
        var done = story.cityQuestsCompleted;
        int Changes(int progress)
        {
            var turn = StoryTurn.Reached(story, progress);
            return done.Where((complete, quest) => complete != quest < progress).Count()
                + (player.citiesUnlocked == turn.Cities ? 0 : 1)
                + (player.subMapsUnlocked == turn.Regions ? 0 : 1);
        }

        var ways = Enumerable.Range(0, done.Length + 1)
            .Select(progress => (Progress: progress, Changes: Changes(progress)))
            .ToArray();
        var fewest = ways.Min(way => way.Changes);
        Require(ways.Count(way => way.Changes == fewest) == 1, "a gap in the completed quests");

        var closest = ways.First(way => way.Changes == fewest).Progress;
        for (var quest = 0; quest < done.Length; quest++)
            done[quest] = quest < closest;
        repairs.Add($"{closest} quests are complete");
        return closest;
    }

    /// <summary>
    /// A running delivery is the active quest's, stands at the step that set it, and counts what that step asked
    /// for. A count that no step of the quest can have set is dropped, and the quest is taken up again from its giver.
    /// </summary>
    private static void ReconcileTask(QuestManager story, Quest? quest, List<string> repairs)
    {
        var isActive = story.activeQuestId == quest?.id;
        var setBy = quest is { HasCounter: true } ? StepThatSet(quest, isActive) : null;
        if (quest is null || setBy is null)
        {
            if (quest is { HasCounter: true })
                Set(ref quest.countTo, Quest.NoCounter, $"quest {quest.id} counts up to", repairs);
            Set(ref story.activeQuestId, QuestManager.NoQuest, "active quest", repairs);
            return;
        }

        Set(ref quest.currentSiquence, setBy.Value, $"quest {quest.id} counts at step", repairs);
        var (before, counted) = (ProgressOf(quest), (quest.counter, quest.countTo));
        DeliveryAt(quest, setBy.Value)!.SetUp(quest);

        // The count never passes its target. A task line that told another count is told again once the language
        // is loaded.
        quest.counter = Math.Clamp(quest.counter, 0, quest.countTo);
        if ((quest.counter, quest.countTo) != counted)
            quest.shortTaskMessage = "";
        if (ProgressOf(quest) != before)
            repairs.Add($"quest {quest.id} counts its own task");
        Set(ref story.activeQuestId, quest.id, "active quest", repairs);
    }

    /// <summary>
    /// A quest that waits for its giver resumes past the steps that the inventory shows answered: a hand-over whose item
    /// is owned out of sight, and a gift that is owned. Resumed at such a step, the giver would ask for the item, or pay
    /// for it, once more.
    /// </summary>
    private static void ReconcileAnsweredSteps(PlayerData player, Quest? quest, List<string> repairs)
    {
        if (quest is null || quest.HasCounter)
            return;

        var step = quest.startFromSiquence;
        while (step < quest.questSiquence.Length - 1 && IsAnswered(player, quest.questSiquence[step]))
            step++;
        if (step == quest.startFromSiquence)
            return;

        // The task line that sent the player for the item is spent with it.
        if (quest.ItemAwaited is not null)
            quest.shortTaskMessage = "";
        Set(ref quest.startFromSiquence, step, $"quest {quest.id} resumes at step", repairs);
    }

    private static bool IsAnswered(PlayerData player, Quest.QuestTextAndAction step) =>
        (step.requiredItem is { } item && player.GetInventoryItemById(item) is { isInvisible: true })
        || (step.actionGreen is { } reply && QuestScript.Gifts.TryGetValue(reply, out var gift) && player.Owns(gift));

    /// <summary>
    /// A quest that waits for its giver stands where its last dialogue left it: at its resume step, a reply before it,
    /// or the garage lesson before it. The garage and the map read that step to tell where the story has sent the
    /// player, so a step far before it would keep a shop shut that the giver sends the player to. Of the two steps,
    /// the resume step is the wrong one where it lies past a lesson that the player has not had: the quest then goes
    /// on from the step it stands at.
    /// </summary>
    private static void ReconcileWaitingStep(PlayerData player, QuestManager story, Quest? quest, List<string> repairs)
    {
        if (quest is null || quest.HasCounter
            || quest.currentSiquence >= quest.startFromSiquence - QuestScript.GarageLessonSteps)
            return;

        if (player.tutorial < StoryTurn.Reached(story, quest.id).LeastTutorial)
            Set(ref quest.startFromSiquence, quest.currentSiquence, $"quest {quest.id} resumes at step", repairs);
        else
            Set(ref quest.currentSiquence, quest.startFromSiquence - 1, $"quest {quest.id} waits at step", repairs);
    }

    /// <summary>
    /// The step whose delivery the quest is counting: the one it stands at while it is active, or else the one step
    /// whose delivery the count matches.
    /// </summary>
    private static int? StepThatSet(Quest quest, bool isActive)
    {
        if (DeliveryAt(quest, quest.currentSiquence) is { } here && (isActive || here.Counts(quest)))
            return quest.currentSiquence;

        var matching = Enumerable.Range(0, quest.questSiquence.Length)
            .Where(step => DeliveryAt(quest, step) is { } task && task.Counts(quest))
            .ToArray();
        return matching.Length == 1 ? matching[0] : null;
    }

    private static Delivery? DeliveryAt(Quest quest, int step)
    {
        var replies = quest.questSiquence[step];
        return new[] { replies.actionGreen, replies.actionYellow }
            .Select(reply => reply is null ? null : QuestScript.Deliveries.GetValueOrDefault(reply))
            .FirstOrDefault(delivery => delivery is not null);
    }

    /// <summary>Once the story has started the daily tasks, their clock runs, or no more would come.</summary>
    private static void ReconcileTaskClock(PlayerData player, List<string> repairs)
    {
        if (player.tutorial >= TutorialStep.DailyTasksStarted && player.tikTimerTasks < 0)
            Set(ref player.tikTimerTasks, 0, "daily task clock", repairs);
    }

    /// <summary>
    /// The bus stands in an open city of its own region, or in the next city, where the story may send it before that
    /// city opens. The story goes on in those cities too, and the trip being prepared leaves from the bus's city.
    /// </summary>
    private static void ReconcilePlaces(PlayerData player, Quest? quest, List<string> repairs)
    {
        if (quest is not null)
        {
            var goesOn = $"quest {quest.id} goes on in";
            if (!quest.HasCounter && !PlacesToTakeUp(quest).Contains(quest.shouldGoToLevel))
                Set(ref quest.shouldGoToLevel, PlaceBefore(quest, quest.startFromSiquence), goesOn, repairs);
            if (quest.shouldGoToLevel > player.citiesUnlocked)
                Set(ref quest.shouldGoToLevel, quest.id, goesOn, repairs);
        }

        bool IsOpen(int city) => city < player.citiesUnlocked || city == quest?.shouldGoToLevel;

        // Backing out of a trip puts the bus back where these say, so they must name its city too.
        var city = BusCity(player, IsOpen);
        Set(ref player.currentLevel, city, "city", repairs);
        Set(ref player.was_currentLevel, city, "city before the trip", repairs);
        Set(ref player.was_goingToLevel, city, "destination before the trip", repairs);
        Set(ref player.currentSubMap, Geography.RegionOf(city), "region", repairs);

        // No trip leaves its region.
        if (!IsOpen(player.goingToLevel) || Geography.RegionOf(player.goingToLevel) != player.currentSubMap)
            Set(ref player.goingToLevel, city, "destination", repairs);
        var task = quest is { HasCounter: true } ? new[] { quest.countFromCity, quest.countToCity } : [];
        Require(task.All(IsOpen), "a task in a closed city");
    }

    /// <summary>
    /// The bus's city is saved three times over, and the three always agree: a trip moves only its destination until
    /// it ends, and its end moves all of them. So two of them outvote the third, unless the two name a city that the bus
    /// cannot stand in: then both are damaged, and the third is the bus's if it can be.
    /// </summary>
    private static int BusCity(PlayerData player, Func<int, bool> isOpen)
    {
        var (here, before, bound) = (player.currentLevel, player.was_currentLevel, player.was_goingToLevel);
        var city = before == bound && isOpen(before) ? before : here;
        return isOpen(city) ? city : player.citiesUnlocked - 1;
    }

    /// <summary>
    /// Where a quest may be taken up at its resume step: from its giver, or where the last journey before that step
    /// sent it, or where the step itself sends it once it has been answered.
    /// </summary>
    private static int[] PlacesToTakeUp(Quest quest)
    {
        var step = quest.startFromSiquence;
        var sentOnByStep = QuestScript.SendsTo(quest.questSiquence[step].actionGreen) ?? quest.id;
        return [quest.id, PlaceBefore(quest, step), sentOnByStep];
    }

    private static int PlaceBefore(Quest quest, int step) => quest.questSiquence.Take(step)
        .Select(earlier => QuestScript.SendsTo(earlier.actionGreen) ?? QuestScript.SendsTo(earlier.actionYellow))
        .LastOrDefault(city => city is not null) ?? quest.id;

    /// <summary>
    /// Fits an owned part of the right kind where the fitted one is not owned or is of another kind, lists the fitted
    /// parts in the garage, and has the mechanic work on a part of the bus or on nothing.
    /// </summary>
    /// <returns>What was repaired, a line each.</returns>
    /// <exception cref="InvalidDataException">The player owns no part of a kind that the bus needs.</exception>
    public static List<string> MendBus(PlayerData player)
    {
        var repairs = new List<string>();
        FitOwned(ItemType.Body, ref player.body, player, repairs);
        FitOwned(ItemType.Engine, ref player.engine, player, repairs);
        FitOwned(ItemType.Wheel, ref player.wheel, player, repairs);

        var fitted = new[] { player.FittedBody, player.FittedEngine, player.FittedWheel };
        foreach (var part in fitted.Where(part => part.isInvisible))
        {
            part.isInvisible = false;
            repairs.Add($"{part.id} is listed");
        }

        if (!PartTypes.Contains(player.currentlyWorkingOn))
        {
            player.currentlyWorkingOn = "";
            repairs.Add("the mechanic works on nothing");
        }

        return repairs;
    }

    /// <summary>
    /// A daily task that does not fit its kind is dropped, and the task clock draws a new one at its next tick, as it
    /// would when a day had passed. It is the one thing in the save that the game may draw anew.
    /// </summary>
    /// <returns>What was repaired, a line each.</returns>
    public static List<string> MendDailyTask(PlayerData player, QuestManager story, bool isUnreadable)
    {
        if (!isUnreadable && (story.dailyQuest is null || DailyTaskRules.IsWellFormed(story.dailyQuest)))
            return [];

        story.dailyQuest = null;
        if (player.tikTimerTasks != PlayerData.NotStarted || player.tutorial >= TutorialStep.DailyTasksStarted)
            player.tikTimerTasks = Math.Max(player.tikTimerTasks, PlayerInfo.SecondsBetweenTasks - 1);
        return ["the daily task is drawn anew"];
    }

    /// <summary>The roomiest owned part of a kind goes in, since seats are what a bus is bought for.</summary>
    private static void FitOwned(string kind, ref string fitted, PlayerData player, List<string> repairs)
    {
        if (player.GetInventoryItemById(fitted) is { } part && part.type == kind)
            return;

        var owned = player.inventory.Where(item => item.type == kind).MaxBy(item => item.capacity);
        Require(owned is not null, $"no {kind}");
        repairs.Add($"the fitted {kind} is {owned!.id}");
        fitted = owned.id;
    }

    private static bool MapShowsItsEnd(PlayerData player, QuestManager story, int quest)
    {
        var (before, after) = (StoryTurn.Reached(story, quest), StoryTurn.Reached(story, quest + 1));
        return (after.Cities, after.Regions) != (before.Cities, before.Regions)
            && (player.citiesUnlocked, player.subMapsUnlocked) == (after.Cities, after.Regions);
    }

    private static bool IsAtItsEnd(Quest quest) => quest.currentSiquence >= quest.questSiquence.Length - 1;

    private static bool HasBegun(Quest quest) => quest.startFromSiquence > 0 || quest.currentSiquence > 0;

    private static bool IsFresh(Quest quest, Quest fresh) => ProgressOf(quest) == ProgressOf(fresh);

    /// <summary>The quest's progress as the save writes it, so that two can be compared field by field.</summary>
    private static string ProgressOf(Quest quest) => SaveText.OfRecord(SaveSystemHelpClass.Of(quest));

    private static void Set(ref int field, int value, string what, List<string> repairs)
    {
        if (field == value)
            return;

        repairs.Add($"{what} {field} is {value}");
        field = value;
    }

    private static void Require(bool isSound, string what)
    {
        if (!isSound)
            throw new InvalidDataException($"the save holds {what}");
    }
}
