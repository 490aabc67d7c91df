/*
 * Checks that a new player's world holds no debug panel, not even an inactive one, and that the
 * changes made through the panel still hold after the restart they cause.
 */
namespace Dunerova.Game.Tests;

public sealed class DebugMenuTests
{
    [Fact]
    public void Players_get_no_debug_panel()
    {
        using var game = Driver.NewPlayer();

        Assert.Empty(game.World.Root.AllInChildren<DebugMenu>(includeInactive: true));
    }

    [Fact]
    public void A_quest_jump_and_a_return_to_the_starter_bus_both_outlast_the_restart()
    {
        using var game = new Driver(debug: true);
        game.Player.AddToInventory("body2");
        game.Player.body = "body2";

        game.Tap(OpenPanel(game).q5.Node);
        game.Tick(2);
        Assert.Equal((5, 1, "body2"), (game.Player.currentLevel, game.Player.currentSubMap, game.Player.body));

        game.Tap(OpenPanel(game).clearInventory.Node);
        game.Tick(2);
        Assert.Equal((5, ItemId.StarterBody), (game.Player.currentLevel, game.Player.body));
        Assert.False(game.Player.Owns("body2"));
    }

    private static DebugMenu OpenPanel(Driver game)
    {
        // EnterGame runs before its argument is evaluated, so the button is looked up in the world
        // as it stands after entering.
        game.EnterGame().Tap(game.World.Root.FindDeep("debugButton")!);
        return game.World.Root.GetInChildren<DebugMenu>();
    }
}
