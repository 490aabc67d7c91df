/*
 * Checks what a start takes from the save: the money after a scene reload, and the sound choice
 * after a restart.
 */
namespace Dunerova.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void A_reloaded_scene_keeps_the_one_root_and_starts_up_again_from_the_save()
    {
        using var game = Driver.InCity(3, (player, _) => player.money = 55);
        var root = GameManager.inst;

        root.RestartLevel();
        // Makes the root template a second time, as a reloaded scene does. The new copy must give
        // way, so that the search finds one GameManager and it is the same object as before.
        RootTemplate.Template.Make();
        game.Wait(1);
        Assert.Same(root, Assert.Single(game.World.Root.AllInChildren<GameManager>()));
        Assert.Equal((ScreenState.Demo, 55), (game.Ui.stat, game.Player.money));

        game.PlayUntil(() => game.Ui.stat == ScreenState.Race);
    }

    [Fact]
    public void The_saved_sound_choice_holds_from_the_start()
    {
        using var game = Driver.InCity(2, (player, _) => player.soundOptions = SoundOption.MusicOnly);

        game.Restart(orderly: false);

        // With music only, the effects source is muted and the music is not.
        Assert.Equal((true, false), (Live.Sounds.effectsSource.Mute, Live.Sounds.musicMuted));
    }
}
