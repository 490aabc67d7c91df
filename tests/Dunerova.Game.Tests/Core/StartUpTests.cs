namespace Dunerova.Game.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_intro_ends_in_the_first_city_whether_it_is_watched_or_skipped(bool skips)
    {
        using var game = new Driver();
        game.Tap(game.Ui.cover.Get<Cover>().btn);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Intro);
        var caption = game.Ui.intro.GetInChildren<Label>();
        var captions = new HashSet<string>();

        game.WaitUntil(() =>
        {
            captions.Add(caption.Text);
            if (skips)
                game.TryTap(game.Ui.intro);
            return Bot.IsInCityMenu;
        });
        var level = game.Level;
        game.Wait(5);

        Assert.InRange(captions.Count(text => text != ""), skips ? 0 : Intro.SceneCount, skips ? 1 : Intro.SceneCount);
        Assert.Same(level, game.Level);
        Assert.True(level.questPersonOnPlatform.Exists() && game.Ui.mainCamera.Node.Active);
        Assert.Empty(game.World.Root.AllInChildren<Intro>());
    }

    [Fact]
    public void A_reloaded_scene_keeps_the_one_root_and_starts_up_again_from_the_save()
    {
        using var game = Driver.InCity(3, (player, _) => player.money = 55);
        var root = GameManager.inst;

        root.RestartLevel();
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

        Assert.Equal((true, false), (Live.Sounds.effectsSource.Mute, Live.Sounds.musicMuted));
    }
}
