namespace Dunerova.Game.Tests;

/// <summary>Every value that the save's check keeps, opened on every screen that shows it.</summary>
public sealed class EdgeScreenTests
{
    // Damage that the check now turns down, put straight into a live game: the screens must name what it breaks.
    private static readonly Dictionary<string, Action<PlayerData>> Breakage = new()
    {
        ["the card of body1 failed"] = player =>
            (player.GetInventoryItemById("body1")!.maxDurability, player.GetInventoryItemById("body1")!.durability) = (0.01f, 0.005f),
        ["which does not fit"] = player => player.playerName = new string('W', 40),
    };

    public static TheoryData<string> KindsOfBreakage => [.. Breakage.Keys];

    [Theory]
    [MemberData(nameof(SaveFileTests.KindsOfEdge), MemberType = typeof(SaveFileTests))]
    public void A_value_at_the_edge_of_what_the_game_keeps_shows_on_every_screen(string edge)
    {
        using var game = Driver.InCity(3, (player, _) => player.AddToInventory("body1"));
        var (set, atEdge, _) = SaveFileTests.Edges[edge];
        var save = SaveSystemData.Gather();
        set(save, atEdge);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false);

        Assert.False(Damage.IsAfresh(game));
        Assert.Null(Damage.BrokenScreen(game));
    }

    /// <summary>A count that damage set on a quest that counts nothing, finished or not yet begun: it has no label.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_count_set_on_a_quest_that_counts_nothing_shows_on_every_screen(int quest)
    {
        using var game = Driver.InCity(3);
        var save = SaveSystemData.Gather();
        Damage.InQuest(quest, "countTo", 0).Apply(save);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false);

        Assert.False(Damage.IsAfresh(game));
        Assert.Null(Damage.BrokenScreen(game));
    }

    [Theory]
    [MemberData(nameof(KindsOfBreakage))]
    public void The_screens_name_one_that_fails_or_shows_a_text_that_does_not_fit(string named)
    {
        using var game = new Driver();
        game.Player.AddToInventory("body1");

        Breakage[named](game.Player);

        Assert.Contains(named, Damage.BrokenScreen(game));
    }
}
