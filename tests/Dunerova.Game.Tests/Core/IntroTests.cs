/*
 * Plays the intro once to its end and once with a tap on skip, and requires both runs to leave the
 * game in the same state. Play counts the captions seen on the way and returns that number with a
 * snapshot of the open panels, the level, the tutorial and the active quest.
 */
namespace Dunerova.Game.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_intro_played_through_and_skipped_end_in_the_same_state()
    {
        var (watched, afterWatching) = Play(skip: false);
        var (glimpsed, afterSkipping) = Play(skip: true);

        Assert.Equal(Intro.SceneCount, watched);
        Assert.Equal(1, glimpsed);
        Assert.Equal(afterWatching, afterSkipping);
    }

    /// <summary>How many captions were shown, and where the game stands afterwards.</summary>
    private static (int Captions, object State) Play(bool skip)
    {
        using var game = Driver.InIntro();
        var caption = game.Ui.intro.Child("caption/txt").Get<Label>();
        HashSet<string> captions = [];
        // Captions are gathered on each tick, and the set keeps each one once however long it
        // shows.
        game.Ticked += () => captions.Add(caption.Text);

        // Late enough for the next scene to fall due behind the closing transition.
        game.Wait(IntroTemplate.SceneSeconds - 1);
        if (skip)
            game.Tap(game.Ui.intro.Child("skip"));
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);
        var level = game.Level;
        // Five more seconds show that nothing left over from the intro replaces the level.
        game.Wait(5);

        Assert.Same(level, game.Level);
        Assert.True(level.questPersonOnPlatform.Exists() && game.Ui.mainCamera.IsLive);
        Assert.Null(game.World.Find(IntroTemplate.Template.Name));
        var (ui, player) = (game.Ui, game.Player);
        var panels = string.Join(' ', ui.intro.Parent!.Children.Where(panel => panel.Active));
        // Tuples compare by value even when held as object, so the snapshots of two separate games
        // can be equal.
        return (
            captions.Count(text => text != ""),
            (panels, ui.isInited, level.stat, player.tutorial, game.Quests.Active?.id));
    }
}
