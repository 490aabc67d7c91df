/*
 * Checks that overlapping or repeated input can't open two things at once or leave a window stuck.
 * The tests send raw presses or repeated taps to a game in the city, then look at which windows
 * are open.
 */
namespace Dunerova.Game.Tests;

/// <summary>Second taps and second fingers that arrive while the first is still taking effect.</summary>
public class HastyInputTests
{
    [Fact]
    public void A_character_let_go_of_under_the_options_does_not_leave_the_game_frozen()
    {
        using var game = Driver.InCity();
        // Taken before the options open, so that the release lands on the same point as the press.
        var giver = Driver.OnScreen(game.Level.questPersonOnPlatform!);

        game.World.Input.Press(1, giver);
        game.Tap(game.Ui.mainmenu.Child("options"));
        game.World.Input.Release(1, giver);
        game.Tick();

        Assert.True(game.Ui.options.Active);
        Assert.False(game.Ui.questWindowShowed);
    }

    [Fact]
    public void The_journal_closes_however_often_its_cross_is_tapped()
    {
        using var game = Driver.InCity();
        var profile = game.Ui.playerInfo.Get<PlayerInfo>();
        game.Ui.ChangeStat(ScreenState.PlayerInfo);
        profile.ShowQuestsLog();

        // Taps at each check, before looking whether the journal is gone. The wait ends only when
        // a tap no longer lands and the journal is inactive, within 3 seconds.
        game.WaitUntil(() => !game.TryTap(profile.questLog.Node.Child("close")) && !profile.questLog.Node.Active, 3);
    }
}
