/*
 * Compares the names used in the game's source and tables with the texts and pictures that exist,
 * in both directions. Source joins the C# files under src into one string, which Literals searches
 * by pattern, and Keys holds the names of the texts. Keys that are put together at run time cannot
 * be found as literals, so KeysOfTables builds them again from the tables. A new way of putting
 * keys together has to be added there, or its texts count as never asked for.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunerova.Game.Tests;

/// <summary>What the code asks for by name has to be in the content, and the content holds nothing else.</summary>
public sealed class ContentLinkTests
{
    private static readonly string Source = ReadSource();

    private static readonly HashSet<string> Keys =
        [.. XElement.Parse(RootTemplate.ReadTexts()).Descendants("string").Select(text => text.Attribute("name")!.Value)];

    [Fact]
    public void Every_key_that_is_looked_up_has_a_text()
    {
        // Finds keys written as the lone literal argument of these calls. The check for emptiness
        // guards against a pattern that has stopped matching.
        var spelledOut = Literals(@"(?:Live\.Text|AnyOf|Says|Task)\(""(\w+)""\)").ToList();

        Assert.NotEmpty(spelledOut);
        Assert.Empty(spelledOut.Concat(KeysOfTables()).Except(Keys));
    }

    /// <summary>This also catches a misspelt key that reaches the look-up through a variable.</summary>
    [Fact]
    public void Every_text_is_asked_for_somewhere() =>
        Assert.Empty(Keys.Except(KeysOfTables()).Except(Literals(@"""(\w+)""")));

    [Fact]
    public void Every_character_portrait_and_item_is_drawn()
    {
        using var game = new Driver();
        var steps = game.Quests.quests.SelectMany(quest => quest.questSiquence).ToList();

        // The sets are compared whole, so a portrait that no step uses fails just like a missing
        // one. The mechanic is required whether or not a step names one.
        Assert.Equal(
            steps.Select(step => step.npc).Append("mechanic").ToHashSet(),
            game.Quests.questPeople.Select(entry => entry.id).ToHashSet());
        Assert.Equal(
            steps.Select(step => step.pictureId).ToHashSet(),
            game.Quests.questPictures.Select(entry => entry.id).ToHashSet());
        Assert.All(game.Quests.questPeople, entry => Assert.NotEmpty(entry.go.Build().AllInChildren<SpritePart>()));
        Assert.All(game.Player.allShopItems, item =>
            Assert.NotEqual(Vector2.Zero, game.Player.shopImages[item.shopImageArrayNo].Size));
    }

    /// <summary>The keys that the game puts together from the rows of its tables.</summary>
    private static IEnumerable<string> KeysOfTables()
    {
        var steps = Story.NewQuests().SelectMany(quest => quest.questSiquence);
        var dailyKinds = typeof(DailyTask).GetFields().Select(field => (string)field.GetValue(null)!)
            .Except([DailyTask.Random, DailyTask.FirstDaily]);
        // With every city done, the stock includes the goods that story progress unlocks, so their
        // shop descriptions are required too.
        var storyDone = Enumerable.Repeat(true, Geography.CityCount).ToArray();
        var onSale = new QuestManager().cityWithShop.SelectMany(city => ShopStock.Of($"shop{city}", storyDone));
        var goods = ItemTable.NewTable().Where(item => !item.IsBusPart()).Select(item => item.id);
        string?[] keys =
        [
            .. steps.SelectMany(step => new[] { step.charName, step.txt, step.txtGreen, step.txtYellow, step.txtRed }),
            .. ItemTable.NewTable().SelectMany(item => new[] { $"{item.id}_title", $"{item.id}_desc" }),
            .. goods.Intersect(onSale).Select(id => $"{id}_shopDesc"),
            .. Achievement.NewTable().Select(achievement => $"a_{achievement.id}"),
            .. dailyKinds.SelectMany(kind => new[] { $"daily_{kind}_desc", $"daily_{kind}_short" }),
            .. Enumerable.Range(1, Intro.SceneCount).Select(scene => $"intro{scene}"),
        ];
        // A step may leave some of its texts null, and OfType drops those.
        return keys.OfType<string>();
    }

    private static IEnumerable<string> Literals(string pattern) =>
        Regex.Matches(Source, pattern).Select(match => match.Groups[1].Value);

    private static string ReadSource()
    {
        // Tests run from a build output folder, so the search climbs until a folder holds the
        // solution file.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent!;

        var files = Directory.GetFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories);
        return string.Concat(files.Select(File.ReadAllText));
    }
}
