namespace Dunerova.Game.Tests;

/// <summary>Every value that the save's check keeps, opened on every screen that shows it.</summary>
public sealed class EdgeScreenTests
{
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
}
