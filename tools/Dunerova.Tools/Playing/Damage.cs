using System.Text.RegularExpressions;

namespace Dunerova.Tools;

/// <summary>
/// Changes one or two fields of a real save to other values that each look sound on their own, as a flipped bit
/// can, and has the bot play on from it.
/// </summary>
public static partial class Damage
{
    public enum Outcome
    {
        /// <summary>The bot finished the quest that was under way.</summary>
        PlayedOn,

        /// <summary>The file was kept aside and the game began anew.</summary>
        Afresh,

        /// <summary>The game went on with less than the save held: quests, money, gems or things owned.</summary>
        Lost,

        /// <summary>
        /// The game went on with a value that no sound game holds, or wrote a save that its next start mends again.
        /// </summary>
        Wrong,

        /// <summary>Neither: the player is stranded.</summary>
        Stranded,

        /// <summary>A screen that shows what the save holds failed or overflowed, or the game logged an error in play.</summary>
        Broken,
    }

    /// <summary>When the player comes back to the damaged save.</summary>
    public enum Away
    {
        /// <summary>At a time before the save was written, as after the clock has been put back.</summary>
        Before,

        /// <summary>Minutes after: too soon for time away to make up for a clock that the mend should have set.</summary>
        Soon,

        /// <summary>The next day, when the daily reward is due and the time away is credited.</summary>
        Later,

        /// <summary>Days after: the streak of daily rewards is broken and every stop is full.</summary>
        Days,
    }

    /// <summary>Where a save was taken: what the player was doing.</summary>
    public enum Place
    {
        City,
        Road,
        Garage,
    }

    /// <summary>A save, and the quest that was under way when it was written.</summary>
    public sealed record Save(byte[] Bytes, int Quest, string Where, Place At);

    /// <summary>One change to a save, by name, so that a failure can be told and repeated.</summary>
    /// <param name="Return">When the player comes back to it, if the change needs one time; else by chance.</param>
    public sealed record Change(string Name, Action<SaveSystemData> Apply, Away? Return = null)
    {
        /// <summary>One field changed, which no reading of the save can mistake for another.</summary>
        public bool IsSingle => !Name.Contains(" and ", StringComparison.Ordinal);
    }

    /// <summary>How long a trip runs before its save is taken, so that the money of the road is in it.</summary>
    private const double SecondsOnTheRoad = 20;

    // The largest that the save's check keeps.
    private const int DearestPrice = 1_000_000;
    private const int MostCoins = 1_000_000_000;
    private const int MostCounted = 1_000_000_000;

    /// <summary>The save as it was written, tried first: it must play on with nothing mended.</summary>
    public const string AsSaved = "as saved";

    /// <summary>
    /// Saves that the bot writes on its way to a quest, about two for each quest it passes in each place: the city
    /// menu, the road and the garage.
    /// </summary>
    public static List<Save> Collect(int seed, int lastQuest)
    {
        using var game = new Driver(seed);
        var saves = new List<Save>();
        var bot = new Playthrough(game);
        var taken = new HashSet<(int, bool, Place)>();
        var raceSince = double.MaxValue;
        game.Ticked += () =>
        {
            raceSince = Live.Ui.stat == ScreenState.Race ? Math.Min(raceSince, game.Seconds) : double.MaxValue;
            var quest = Playthrough.CurrentQuest;
            if (quest > lastQuest || Live.Quests.GetQuestById(quest) is not { } active)
                return;

            Place? place = Bot.IsInCityMenu ? Place.City
                : Live.Ui.stat == ScreenState.Garage && Live.Ui.isInited ? Place.Garage
                : game.Seconds - raceSince > SecondsOnTheRoad ? Place.Road
                : null;
            var halfWay = active.currentSiquence >= active.questSiquence.Length / 2;
            var where = $"quest {quest} {(halfWay ? "late" : "early")}, {place?.ToString().ToLowerInvariant()}";
            if (place is { } at && taken.Add((quest, halfWay, at)) && game.Folder.Exists(SaveSystem.FileName))
                saves.Add(new(game.Folder.Read(SaveSystem.FileName), quest, where, at));
        };
        bot.Run(lastQuest);
        return saves;
    }

    /// <summary>The changes to try on a save, in a fixed order for a seed.</summary>
    public static List<Change> ChangesOf(Save save, int seed, int pairs)
    {
        var record = SaveFile.Read(save.Bytes);
        var singles = Singles(record).ToList();
        var random = new Random(seed);
        var changes = new List<Change> { new(AsSaved, _ => { }) };
        changes.AddRange(singles);
        for (var i = 0; i < pairs && singles.Count > 1; i++)
        {
            var (first, second) = (singles[random.Next(singles.Count)], singles[random.Next(singles.Count)]);
            if (first.Name.Split('=')[0] != second.Name.Split('=')[0])
                changes.Add(new($"{first.Name} and {second.Name}", first.Apply + second.Apply, first.Return ?? second.Return));
        }

        return changes;
    }

    /// <summary>When the player comes back to a change: as the change needs, or else by chance.</summary>
    public static Away ReturnOf(Change change, int seed) =>
        change.Return ?? (Away)new Random(seed).Next(Enum.GetValues<Away>().Length);

    /// <summary>
    /// Plays on from a damaged save until the quest under way is done, or the game begins anew. On the way the bot
    /// backs out of its first boarding and says no to its first trip, the two ways that put back the saved places.
    /// The game that goes on must hold what the save held, hold only values that a sound game can, and write saves
    /// that its next start has nothing to mend in; and every screen must show what it was loaded with.
    /// </summary>
    /// <param name="detail">What the game that goes on lacks of what the save held, or where it got stuck.</param>
    public static Outcome Try(Save save, Change change, int seed, out string? detail)
    {
        var earned = SaveFile.Read(save.Bytes);
        var damaged = SaveFile.Read(save.Bytes);
        change.Apply(damaged);
        var mends = new List<string>();
        byte[] mended;
        using (var game = Load(save, change, seed, ReturnOf(change, seed), Hear(mends)))
        {
            detail = null;
            if (IsAfresh(game))
                return Outcome.Afresh;

            detail = LossAgainst(earned, damaged);
            if (detail is not null)
                return Outcome.Lost;

            detail = Unsound() ?? Misjudged(earned, damaged);
            if (change.Name == AsSaved && mends.Count > 0)
                detail ??= $"a sound save is mended: {mends[0]}";
            if (detail is not null)
                return Outcome.Wrong;

            mended = game.Folder.Read(SaveSystem.FileName);
            var outcome = PlayOn(game, save, out detail);
            if (outcome != Outcome.PlayedOn)
                return outcome;

            detail = Unsound() is { } after ? $"after play, {after}" : null;
            if (detail is not null)
                return Outcome.Wrong;
        }

        // One game at a time: a second copy, loaded from the same damage, shows what the first began with.
        detail = ScreensOf(save, change, seed);
        if (detail is not null)
            return Outcome.Broken;

        detail = MendedAgain(mended, seed);
        return detail is null ? Outcome.PlayedOn : Outcome.Wrong;
    }

    /// <summary>Launches the game on a damaged copy of a save, as far as its cover.</summary>
    /// <param name="logged">Hears the game's log from its first line, so also what the load mends.</param>
    public static Driver Load(
        Save save, Change change, int seed, Away away = Away.Before, Action<LogLevel, string>? logged = null)
    {
        var record = SaveFile.Read(save.Bytes);
        var written = SaveText.ToDouble(record.savedTime);
        change.Apply(record);
        var folder = new MemoryFolder();
        folder.Write(SaveSystem.FileName, SaveFile.Write(record));
        return new Driver(seed, folder, logged: logged, startsAt: away == Away.Before ? null : AtSeconds(written + Seconds(away)));
    }

    /// <summary>Whether a line of the log says that a save was mended, or could not be read at all.</summary>
    public static bool IsAboutDamage(string line) => line.StartsWith("The save is mended", StringComparison.Ordinal)
        || line.StartsWith("The save file cannot", StringComparison.Ordinal)
        || line.Contains("unreadable", StringComparison.OrdinalIgnoreCase);

    /// <summary>What the next start mends in a save that the game wrote: nothing, since the game wrote it.</summary>
    private static string? MendedAgain(byte[] written, int seed)
    {
        var mends = new List<string>();
        var at = AtSeconds(SaveText.ToDouble(SaveFile.Read(written).savedTime) + Seconds(Away.Soon));
        var folder = new MemoryFolder();
        folder.Write(SaveSystem.FileName, written);
        using var game = new Driver(seed, folder, logged: Hear(mends), startsAt: at);
        return mends.Count == 0 ? null : $"the save it wrote is mended again: {string.Join(" ", mends)}";
    }

    private static Action<LogLevel, string> Hear(List<string> mends) => (_, line) =>
    {
        if (IsAboutDamage(line))
            mends.Add(line);
    };

    private static double Seconds(Away away) => away switch
    {
        Away.Soon => TimeSpan.FromMinutes(5).TotalSeconds,
        Away.Later => TimeSpan.FromHours(20).TotalSeconds,
        Away.Days => TimeSpan.FromDays(3).TotalSeconds,
        _ => 0,
    };

    /// <summary>The wall clock at which the game's own clock reads so many seconds.</summary>
    private static DateTime AtSeconds(double seconds) => new DateTime(1900, 1, 1).AddSeconds(seconds);

    /// <summary>Whether the save was kept aside, so that the game began anew.</summary>
    public static bool IsAfresh(Driver game) =>
        game.Folder is MemoryFolder folder && folder.Names.Any(name => name.Contains("unreadable", StringComparison.Ordinal));

    /// <summary>Has the bot finish the save's quest, with a boarding backed out of and a trip refused on the way.</summary>
    public static Outcome PlayOn(Driver game, Save save) => PlayOn(game, save, out _);

    private static Outcome PlayOn(Driver game, Save save, out string? stuck)
    {
        stuck = null;
        try
        {
            var playthrough = new Playthrough(game);
            playthrough.Bot.BackOutsDue = playthrough.Bot.RefusalsDue = 1;
            playthrough.Run(save.Quest);
            return Outcome.PlayedOn;
        }
        catch (TimeoutException error)
        {
            stuck = error.Message;
            return Outcome.Stranded;
        }
        catch (InvalidOperationException error)
        {
            // The driver's word for an error in the log
            stuck = error.Message;
            return Outcome.Broken;
        }
    }

    /// <summary>Opens every screen on a game loaded from the damaged save.</summary>
    private static string? ScreensOf(Save save, Change change, int seed)
    {
        using var game = Load(save, change, seed, ReturnOf(change, seed));
        return BrokenScreen(game);
    }

    /// <summary>
    /// What the loaded game holds less of than the save did: the money, the gems and the things owned, which the
    /// damage never touches, and the quests complete. A changed flag may tell either way, so the quests are counted as
    /// the lower of the save before the damage and after it: a quest at its last reply, and one just complete, can
    /// look the same, and a player who takes that reply again loses nothing.
    /// </summary>
    private static string? LossAgainst(SaveSystemData earned, SaveSystemData damaged)
    {
        static int Complete(SaveSystemData save) => save.cityQuestsCompleted.Count(SaveText.ToBool);

        var (player, story) = (Live.Player, Live.Quests);
        var owned = player.inventory.Select(item => item.id).ToList();
        var missing = earned.inventory.Select(SaveText.ToRecord<BusItem>).Where(item => !owned.Remove(item.id));
        (string What, int Had, int Has)[] counts =
        [
            ("quests complete", Math.Min(Complete(earned), Complete(damaged)), story.cityQuestsCompleted.Count(done => done)),
            ("money", SaveText.ToInt(earned.money), player.money),
            ("gems", SaveText.ToInt(earned.gem), player.gem),
        ];
        var losses = counts
            .Where(count => count.Has < count.Had)
            .Select(count => $"{count.What} {count.Had} -> {count.Has}")
            .Concat(missing.Select(item => $"{item.id} gone"))
            .ToArray();
        return losses.Length == 0 ? null : string.Join(", ", losses);
    }

    /// <summary>Every field that the story reads, each set to every other value that it could hold alone.</summary>
    private static IEnumerable<Change> Singles(SaveSystemData saved)
    {
        var cities = Enumerable.Range(0, Geography.CityCount).ToArray();
        foreach (var city in cities)
        {
            yield return Number("currentLevel", city, (save, text) => save.currentLevel = text);
            yield return Number("was_currentLevel", city, (save, text) => save.was_currentLevel = text);
            yield return Number("goingToLevel", city, (save, text) => save.goingToLevel = text);
            yield return Number("was_goingToLevel", city, (save, text) => save.was_goingToLevel = text);
            yield return Number("citiesUnlocked", city + 1, (save, text) => save.citiesUnlocked = text);
            yield return Number("activeQuestId", city - 1, (save, text) => save.activeQuestId = text);
            var flag = city;
            yield return new($"cityQuestsCompleted[{city}] flipped", save =>
                save.cityQuestsCompleted[flag] = SaveText.Of(!SaveText.ToBool(save.cityQuestsCompleted[flag])));
        }

        foreach (var region in new[] { 0, 1 })
        {
            yield return Number("currentSubMap", region, (save, text) => save.currentSubMap = text);
            yield return Number("subMapsUnlocked", region + 1, (save, text) => save.subMapsUnlocked = text);
        }

        foreach (var step in Enumerable.Range(0, TutorialStep.LastRouteHint + 1))
            yield return Number("tutorial", step, (save, text) => save.tutorial = text);
        foreach (var step in Enumerable.Range(PlayerData.NotStarted, DailyRewardCalendar.Days + 2))
            yield return Number("dailyRewardStep", step, (save, text) => save.dailyRewardStep = text);
        foreach (var clock in new[] { PlayerData.NotStarted, 0, PlayerInfo.SecondsBetweenTasks - 1, 20_000, 90_000 })
            yield return Number("tikTimerTasks", clock, (save, text) => save.tikTimerTasks = text);

        // Clocks near the top of their range, which time away must not carry over it
        yield return Number("tikTimerTasks", int.MaxValue - 100, (save, text) => save.tikTimerTasks = text) with { Return = Away.Later };
        foreach (var (clock, away) in new[] { (0, Away.Days), (1_200_000_000, Away.Days), (int.MaxValue - 100, Away.Soon), (int.MaxValue, Away.Later) })
            yield return Number("tikTimer", clock, (save, text) => save.tikTimer = text) with { Return = away };

        // A digit of the claim time moved a day, a year or a century on, or a day or two back
        foreach (var later in new[] { -2e5, -1e5, 1e5, 3e7, 3e9 })
        {
            yield return new($"dailyRewardSavedTime{later:+0;-0}", save => save.dailyRewardSavedTime =
                SaveText.Of(SaveText.ToDouble(save.dailyRewardSavedTime) + later));
        }

        yield return new("dailyQuest dropped", save => save.dailyQuest = "");
        if (SaveText.ToText(saved.dailyQuest) is not ("" or "null"))
        {
            // A task that reads well but does not fit its kind, and one that does not read at all. Soon after the save
            // no time away can stand in for a task clock that the mend has not moved on.
            yield return InDailyTask("taskNumbers", "[]") with { Return = Away.Soon };
            yield return InDailyTask("progressNumbers", "[]") with { Return = Away.Soon };
            yield return InDailyTask("id", "\"roundTheWorld\"") with { Return = Away.Soon };
            yield return new("dailyQuest cut short", save =>
                save.dailyQuest = SaveText.Of(SaveText.ToText(save.dailyQuest)[..^2]), Away.Soon);
        }

        // The texts that the save holds as they showed, written long, over many lines and in other words
        yield return GarbledTexts(CurrentQuestOf(saved));

        // A fitted part hidden, as a part handed over in the story is
        foreach (var id in new[] { saved.body, saved.engine, saved.wheel }.Select(SaveText.ToText))
        {
            yield return new($"inventory[{id}].isInvisible=true", save => save.inventory = [.. save.inventory.Select(item =>
                SaveText.ToRecord<BusItem>(item).id == id ? SaveText.Of(SaveText.ToText(item).Replace("\"isInvisible\":false", "\"isInvisible\":true")) : item)]);
        }

        foreach (var change in InParts(saved).Concat(InProfile(saved)))
            yield return change;

        foreach (var part in ItemTable.NewTable().Where(item => item.IsBusPart()).Where((_, i) => i % 3 == 0))
        {
            var id = part.id;
            yield return new($"body={id}", save => save.body = SaveText.Of(id));
            yield return new($"engine={id}", save => save.engine = SaveText.Of(id));
            yield return new($"wheel={id}", save => save.wheel = SaveText.Of(id));
        }

        foreach (var part in new[] { "", ItemType.Body, ItemType.Engine, ItemType.Wheel })
            yield return new($"currentlyWorkingOn={part}", save => save.currentlyWorkingOn = SaveText.Of(part));

        // The quest under way, whose record says where the story stands, the quests after it, which have not begun,
        // and the one before it, which is complete.
        var quest = CurrentQuestOf(saved);
        if (quest < 0)
            yield break;

        foreach (var change in InQuest(quest, cities))
            yield return change;
        foreach (var later in new[] { quest + 1, saved.quests.Length - 1 }.Where(later => later > quest && later < saved.quests.Length).Distinct())
        {
            foreach (var change in InQuest(later, cities).Where((_, i) => i % 3 == 0))
                yield return change;
        }

        if (quest > 0)
        {
            foreach (var change in InQuest(quest - 1, cities).Where((_, i) => i % 6 == 0))
                yield return change;
        }
    }

    /// <summary>
    /// The figures of the owned parts at the edges of what the screens show, each on a fitted part and on one that
    /// the mechanic leaves alone, whose card shows it just as it was saved.
    /// </summary>
    private static IEnumerable<Change> InParts(SaveSystemData saved)
    {
        (string Name, Action<BusItem> Apply)[] figures =
        [
            ("maxDurability=1,durability=0.5", part => (part.maxDurability, part.durability) = (1, 0.5f)),
            ("durability=0", part => part.durability = 0),
            ("durability=0.01", part => part.durability = Math.Min(0.01f, part.maxDurability)),
            ("cost=0", part => part.cost = 0),
            ($"cost={DearestPrice}", part => part.cost = DearestPrice),
            ($"costInCoinsForPremium={DearestPrice}", part => part.costInCoinsForPremium = DearestPrice),
            ("quality=0", part => part.quality = 0),
            ("quality=4", part => part.quality = 4),
        ];
        var fitted = new[] { saved.body, saved.engine, saved.wheel }.Select(SaveText.ToText).ToArray();
        var spare = saved.inventory.Select(SaveText.ToRecord<BusItem>)
            .Where(item => item.IsBusPart() && !fitted.Contains(item.id))
            .Select(item => item.id)
            .ToArray();
        foreach (var (i, (name, apply)) in figures.Index())
        {
            foreach (var id in new[] { fitted[i % fitted.Length], spare.ElementAtOrDefault(i % Math.Max(spare.Length, 1)) })
            {
                if (id is not null)
                    yield return InItem(id, name, apply);
            }
        }
    }

    /// <summary>
    /// The profile's money, name and counts at the edges of what the screens show. Less money is a loss, which the
    /// run tells apart from damage that the game goes on from, so only more is tried.
    /// </summary>
    private static IEnumerable<Change> InProfile(SaveSystemData saved)
    {
        yield return Number("money", MostCoins, (save, text) => save.money = text);
        yield return Number("gem", MostCoins, (save, text) => save.gem = text);

        foreach (var name in new[] { "", "Ama", "Mariam Aïcha Wheelwright" })
            yield return new($"playerName='{name}'", save => save.playerName = SaveText.Of(name));

        // The totals only grow past the milestones rewarded, and a milestone goes no further than its total.
        yield return new($"totalDistance={MostCounted}mi.", save => save.totalDistance = SaveText.Of(MostCounted * 13f - 1000));
        yield return Number("lastRewardedDistance", 0, (save, text) => save.lastRewardedDistance = text);
        yield return Number("totalPeople", MostCounted, (save, text) => save.totalPeople = text);
        yield return Number("lastRewardedPeople", 0, (save, text) => save.lastRewardedPeople = text);
        foreach (var quests in new[] { 0, MostCounted })
            yield return Number("questsFinished", quests, (save, text) => save.questsFinished = text);

        // An achievement that counts, one short of its target or not counted yet
        var sheep = Array.FindIndex(saved.achivements, achievement => SaveText.ToRecord<Achiv>(achievement).id == Achievement.Sheep50);
        foreach (var num in new[] { 0, 49 })
        {
            yield return new($"achivements[{Achievement.Sheep50}].num={num}", save =>
            {
                var achievement = SaveText.ToRecord<Achiv>(save.achivements[sheep]);
                achievement.num = achievement.completed ? achievement.total : num;
                save.achivements[sheep] = SaveText.OfRecord(achievement);
            });
        }
    }

    private static Change InItem(string id, string figures, Action<BusItem> apply) =>
        new($"inventory[{id}].{figures}", save => save.inventory = [.. save.inventory.Select(saved =>
        {
            var item = SaveText.ToRecord<BusItem>(saved);
            if (item.id != id)
                return saved;

            apply(item);
            return SaveText.OfRecord(item);
        })]);

    private static IEnumerable<Change> InQuest(int quest, int[] cities)
    {
        var steps = Story.NewQuests()[quest].questSiquence.Length;
        foreach (var step in new[] { 0, 1, steps / 3, steps / 2, 2 * steps / 3, steps - 1 })
        {
            yield return InQuest(quest, "startFromSiquence", step);
            yield return InQuest(quest, "currentSiquence", step);
        }

        foreach (var city in cities)
        {
            yield return InQuest(quest, "shouldGoToLevel", city);
            yield return InQuest(quest, "countFromCity", city);
            yield return InQuest(quest, "countToCity", city);
        }

        foreach (var count in new[] { -1, 0, 5, 100 })
        {
            yield return InQuest(quest, "counter", count);
            yield return InQuest(quest, "countTo", count);
        }
    }

    /// <summary>A text that no screen has room for, in more than one language and on many lines.</summary>
    public const string Garbled = "Llévalo a la parada de Ouarzazate sin detenerte 第三站へ行ってください\n";

    /// <summary>
    /// The daily task's texts and names, and the task line of a quest, each one turned into a long text on many lines
    /// in other words. The game writes these as they showed, so they read well in any save.
    /// </summary>
    public static Change GarbledTexts(int quest) => new($"texts of quest {quest} and of the daily task garbled", save =>
    {
        var garbled = string.Concat(Enumerable.Repeat(Garbled, 12));
        if (SaveText.ToText(save.dailyQuest) is not ("" or "null"))
        {
            var task = SaveText.ToRecord<DailyQuest>(save.dailyQuest);
            (task.description, task.shortDescription) = (garbled, garbled);
            task.insertIntoDescription = [.. task.insertIntoDescription.Select(_ => garbled)];
            save.dailyQuest = SaveText.OfRecord(task);
        }

        if (quest >= 0 && quest < save.quests.Length)
        {
            var progress = SaveText.ToRecord<SaveSystemHelpClass>(save.quests[quest]);
            progress.shortTaskMessage = garbled;
            save.quests[quest] = SaveText.OfRecord(progress);
        }
    });

    private static Change InDailyTask(string field, string json) => new($"dailyQuest.{field}={json}", save =>
        save.dailyQuest = SaveText.Of(Regex.Replace(
            SaveText.ToText(save.dailyQuest), $"\"{field}\":(\\[[^\\]]*\\]|\"[^\"]*\")", $"\"{field}\":{json}")));

    private static int CurrentQuestOf(SaveSystemData save) =>
        save.cityQuestsCompleted.Select(SaveText.ToBool).TakeWhile(done => done).Count() is var quest
        && quest < save.quests.Length ? quest : -1;

    private static Change Number(string field, int value, Action<SaveSystemData, string> set) =>
        new($"{field}={value}", save => set(save, SaveText.Of(value)));

    /// <summary>Sets one number in a quest's saved progress.</summary>
    public static Change InQuest(int quest, string field, int value) => new($"quests[{quest}].{field}={value}", save =>
    {
        var json = SaveText.ToText(save.quests[quest]);
        save.quests[quest] = SaveText.Of(Regex.Replace(json, $"\"{field}\":-?\\d+", $"\"{field}\":{value}"));
    });
}
