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

        /// <summary>Neither: the player is stranded.</summary>
        Stranded,
    }

    /// <summary>A save, and the quest that was under way when it was written.</summary>
    public sealed record Save(byte[] Bytes, int Quest, string Where);

    /// <summary>One change to a save, by name, so that a failure can be told and repeated.</summary>
    public sealed record Change(string Name, Action<SaveSystemData> Apply);

    /// <summary>Saves that the bot writes on its way to a quest, about two for each quest it passes.</summary>
    public static List<Save> Collect(int seed, int lastQuest)
    {
        using var game = new Driver(seed);
        var saves = new List<Save>();
        var bot = new Playthrough(game);
        var taken = new HashSet<(int, bool)>();
        game.Ticked += () =>
        {
            var quest = Playthrough.CurrentQuest;
            if (quest > lastQuest || Live.Quests.GetQuestById(quest) is not { } active)
                return;

            var halfWay = active.currentSiquence >= active.questSiquence.Length / 2;
            var where = $"quest {quest} {(halfWay ? "late" : "early")}";
            if (Bot.IsInCityMenu && taken.Add((quest, halfWay)) && game.Folder.Exists(SaveSystem.FileName))
                saves.Add(new(game.Folder.Read(SaveSystem.FileName), quest, where));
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

    /// <summary>Plays on from a damaged save until the quest under way is done, or the game begins anew.</summary>
    public static Outcome Try(Save save, Change change, int seed)
    {
        var record = SaveFile.Read(save.Bytes);
        change.Apply(record);
        var folder = new MemoryFolder();
        folder.Write(SaveSystem.FileName, SaveFile.Write(record));

        using var game = new Driver(seed, folder);
        if (folder.Names.Any(name => name.Contains("unreadable", StringComparison.Ordinal)))
            return Outcome.Afresh;

        try
        {
            new Playthrough(game).Run(save.Quest);
            return Outcome.PlayedOn;
        }
        catch (TimeoutException)
        {
            return Outcome.Stranded;
        }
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
