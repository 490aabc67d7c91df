/*
 * Plays long stretches of the story from a fixed seed, to show that it can be finished despite
 * restarts and that a run can be repeated exactly.
 */
namespace Dunerova.Game.Tests;

public class PlaythroughTests
{
    [Fact]
    public void The_first_region_can_be_played_through_with_quits_all_along_the_way()
    {
        using var game = new Driver(seed: 3);

        new Playthrough(game).Run(lastQuest: 3, restarts: 25);

        Assert.Equal((5, 2), (game.Player.citiesUnlocked, game.Player.subMapsUnlocked));
        Assert.True(game.Player.Owns("questItem2"));
    }

    [Fact]
    public void The_same_seed_and_input_replay_a_run_exactly()
    {
        Assert.Equal(SaveAfterFirstQuest(), SaveAfterFirstQuest());

        // Each call starts its own Driver with the same seed, and the saves are compared byte by
        // byte.
        static byte[] SaveAfterFirstQuest()
        {
            using var game = new Driver(seed: 4);
            new Playthrough(game).Run(lastQuest: 0);
            return game.Folder.Read(SaveSystem.FileName);
        }
    }
}
