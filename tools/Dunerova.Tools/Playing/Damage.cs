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

        /// <summary>Neither: the player is stranded.</summary>
        Stranded,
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
    public sealed record Change(string Name, Action<SaveSystemData> Apply)
    {
        /// <summary>One field changed, which no reading of the save can mistake for another.</summary>
        public bool IsSingle => !Name.Contains(" and ", StringComparison.Ordinal);
    }

    /// <summary>How long a trip runs before its save is taken, so that the money of the road is in it.</summary>
    private const double SecondsOnTheRoad = 20;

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
        var changes = new List<Change>(singles);
        for (var i = 0; i < pairs && singles.Count > 1; i++)
        {
            var (first, second) = (singles[random.Next(singles.Count)], singles[random.Next(singles.Count)]);
            if (first.Name.Split('=')[0] != second.Name.Split('=')[0])
                changes.Add(new($"{first.Name} and {second.Name}", first.Apply + second.Apply));
        }

        return changes;
    }

    /// <summary>
    /// Plays on from a damaged save until the quest under way is done, or the game begins anew. On the way the bot
    /// backs out of its first boarding and says no to its first trip, the two ways that put back the saved places.
    /// </summary>
    /// <param name="detail">What the game that goes on lacks of what the save held, or where it got stuck.</param>
    public static Outcome Try(Save save, Change change, int seed, out string? detail)
    {
        using var game = Load(save, change, seed);
        var damaged = SaveFile.Read(save.Bytes);
        change.Apply(damaged);
        detail = LossAgainst(SaveFile.Read(save.Bytes), damaged);
        if (IsAfresh(game))
            return Outcome.Afresh;
        if (detail is not null)
            return Outcome.Lost;

        var outcome = PlayOn(game, save, out var stuck);
        detail = stuck;
        return outcome;
    }

    /// <summary>Launches the game on a damaged copy of a save, as far as its cover.</summary>
    public static Driver Load(Save save, Change change, int seed)
    {
        var record = SaveFile.Read(save.Bytes);
        change.Apply(record);
        var folder = new MemoryFolder();
        folder.Write(SaveSystem.FileName, SaveFile.Write(record));
        return new Driver(seed, folder);
    }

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
        foreach (var clock in new[] { PlayerData.NotStarted, 0, 20_000, 90_000 })
            yield return Number("tikTimerTasks", clock, (save, text) => save.tikTimerTasks = text);

        // A digit of the claim time moved a day, a year or a century on
        foreach (var later in new[] { 1e5, 3e7, 3e9 })
        {
            yield return new($"dailyRewardSavedTime+{later}", save => save.dailyRewardSavedTime =
                SaveText.Of(SaveText.ToDouble(save.dailyRewardSavedTime) + later));
        }

        yield return new("dailyQuest dropped", save => save.dailyQuest = "");
        if (SaveText.ToText(saved.dailyQuest) is not ("" or "null"))
        {
            // A task that reads well but does not fit its kind, and one that does not read at all
            yield return InDailyTask("taskNumbers", "[]");
            yield return InDailyTask("id", "\"roundTheWorld\"");
            yield return new("dailyQuest cut short", save =>
                save.dailyQuest = SaveText.Of(SaveText.ToText(save.dailyQuest)[..^2]));
        }

        foreach (var part in ItemTable.NewTable().Where(item => item.IsBusPart()).Where((_, i) => i % 3 == 0))
        {
            var id = part.id;
            yield return new($"body={id}", save => save.body = SaveText.Of(id));
            yield return new($"engine={id}", save => save.engine = SaveText.Of(id));
            yield return new($"wheel={id}", save => save.wheel = SaveText.Of(id));
        }

        foreach (var part in new[] { "", ItemType.Body, ItemType.Engine, ItemType.Wheel })
            yield return new($"currentlyWorkingOn={part}", save => save.currentlyWorkingOn = SaveText.Of(part));

        // The quest under way, whose record says where the story stands.
        var quest = CurrentQuestOf(saved);
        if (quest < 0)
            yield break;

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
