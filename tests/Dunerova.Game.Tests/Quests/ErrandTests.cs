/*
 * Checks what the game tells a player whose quest giver waits for an item. The tests bring a game
 * to the step that asks for the item or to the one before it, with or without the item in the
 * inventory, and then read the task banner, the profile's quest line or the pointing hand in the
 * menu. AssertSays requires the right direction and forbids the other one. The texts read are also
 * passed to the shared legibility check, whose findings two of the tests assert at their end.
 */
using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

/// <summary>A giver who waits for an item is told of as the player stands: without it, or with it.</summary>
public class ErrandTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so findings gather over one case only.
    /// </summary>
    private readonly Legibility legibility = new();

    /// <summary>Each step that asks for an item, where the item is had, and whom it goes to.</summary>
    public static TheoryData<int, int, string, string> Errands => new()
    {
        { 2, 5, "Laayoune shop", "Amara in Laayoune" },
        { 3, 18, "Amara's parcel", "Chiumbo in Bamako" },
        { 5, 8, "Bamako shop", "Si Mansour in Marrakesh" },
        { 5, 18, "Laayoune shop", "Professor Ilham in Marrakesh" },
        { 7, 8, "Rabat shop", "Gaston in Oran" },
    };

    [Theory]
    [MemberData(nameof(Errands))]
    public void The_profile_says_where_the_item_is_had_and_once_it_is_owned_whom_to_bring_it_to(
        int quest, int asks, string where, string whom)
    {
        // The story stands one step before the one that asks and will resume at the asking step,
        // which is how a giver is left waiting.
        using var game = Driver.InCity(quest, (_, story) =>
            (story.quests[quest].startFromSiquence, story.quests[quest].currentSiquence) = (asks, asks - 1));
        var item = game.Quests.quests[quest].questSiquence[asks].requiredItem!;
        var title = Live.Text($"{item}_title");

        AssertSays(ProfileLine(game), title, where, whom);

        game.Player.AddToInventory(item);
        // The last two arguments change places: now the receiver must be named and the source must
        // not.
        AssertSays(ProfileLine(game), title, whom, where);
        Assert.Empty(legibility.Cramped);
    }

    [Theory]
    [InlineData(2, 5, "Laayoune shop", "Amara in Laayoune", false)]
    [InlineData(2, 5, "Laayoune shop", "Amara in Laayoune", true)]
    [InlineData(5, 8, "Bamako shop", "Si Mansour in Marrakesh", false)]
    [InlineData(5, 8, "Bamako shop", "Si Mansour in Marrakesh", true)]
    [InlineData(5, 18, "Laayoune shop", "Professor Ilham in Marrakesh", false)]
    [InlineData(5, 18, "Laayoune shop", "Professor Ilham in Marrakesh", true)]
    [InlineData(7, 8, "Rabat shop", "Gaston in Oran", false)]
    [InlineData(7, 8, "Rabat shop", "Gaston in Oran", true)]
    public void The_banner_that_sends_the_player_for_an_item_is_true_with_or_without_it(
        int quest, int asks, string where, string whom, bool owned)
    {
        // The step before the asking one is opened, since agreeing to it is what brings up the
        // banner.
        using var game = AtStep(quest, asks - 1);
        var item = game.Quests.quests[quest].questSiquence[asks].requiredItem!;
        if (owned)
            game.Player.AddToInventory(item);

        game.Agree();
        var banner = game.Ui.currenttask.Child("card/txt").FirstLabel().Text;
        legibility.Inspect(game.Ui.currenttask);

        var (says, saysNot) = owned ? (whom, where) : (where, whom);
        AssertSays(banner, Live.Text($"{item}_title"), says, saysNot);
        // Banner and profile must agree word for word, not only in the places they name.
        Assert.Equal(banner, ProfileLine(game));
        Assert.Empty(legibility.Cramped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Amara_points_at_the_garage_only_while_the_teapot_is_still_to_be_bought(bool owned)
    {
        // Step 5 is the one that asks for the teapot, so agreeing to step 4 sends the player for
        // it.
        using var game = AtStep(2, 4);
        if (owned)
            game.Player.AddToInventory("questItem0");

        game.Agree();
        game.Wait(2);

        Assert.Equal(!owned, game.Ui.mainmenu.Child("garage/tappingHand").Active);
    }

    [Fact]
    public void Once_the_item_is_handed_over_the_profile_no_longer_sends_for_it()
    {
        using var game = AtStep(2, 4);
        game.Player.AddToInventory("questItem0");
        game.Agree();
        game.Wait(1);
        // The talk opens step 5, and the next agreement hands the item over and leads to step 6.
        game.TalkToGiver();

        game.Agree();

        Assert.Equal((2, 6), game.ShownStep());
        Assert.Equal(Live.Text("defaultShortTaskMessage"), ProfileLine(game));
    }

    private static void AssertSays(string line, string title, string says, string saysNot)
    {
        Assert.Contains(title, line);
        Assert.Contains(says, line);
        Assert.DoesNotContain(saysNot, line);
    }

    /// <summary>Opens the profile from the city menu and reads its quest line, then goes back.</summary>
    private string ProfileLine(Driver game)
    {
        // The quest window is closed first so that the profile button in the city menu can be
        // tapped.
        if (game.Ui.quest.Active)
            game.Ui.HideQuestWindow(false, false);
        game.Wait(4);
        game.Tap(game.Ui.mainmenu.Child("profile"));
        game.Wait(2);
        var profile = game.Ui.playerInfo.Get<PlayerInfo>();
        // The profile shows one of two nodes, depending on whether a quest is current, and only
        // the one in use is read.
        var line = profile.currentQuest.Active ? profile.currentQuestTxt.Node : profile.noCurrentQuest;
        legibility.Inspect(line);
        var text = line.FirstLabel().Text;

        // Going back leaves the city menu ready, so a test can call this again after changing the
        // inventory.
        game.Tap(game.Ui.playerInfo.Child("back"));
        game.Wait(2);
        return text;
    }
}
