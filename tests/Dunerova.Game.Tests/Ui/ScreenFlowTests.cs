/*
 * Follows the player between screens and checks the state that ChangeStat and the windows leave
 * behind: which panels show, what stat holds, where the trip is headed and whether time runs. Most
 * steps are taps on real buttons, with direct calls where a test needs a certain change or
 * question. The tests share no state, since each starts its own Driver in a city or a race.
 * Several rely on a destination equal to the current city meaning that no trip to another city is
 * planned.
 */
namespace Dunerova.Game.Tests;

public class ScreenFlowTests
{
    /// <summary>
    /// Some changes pass through: the two Back rows settle in Waiting, while RealShop and Blank
    /// change the panels but leave stat at the Waiting it had. An unknown name is stored as it is
    /// and shows none of the panels. The expected text joins the active names in the order of the
    /// list below.
    /// </summary>
    [Theory]
    [InlineData(ScreenState.Garage, ScreenState.Garage, "garage money")]
    [InlineData(ScreenState.PlayerInfo, ScreenState.PlayerInfo, "playerInfo")]
    [InlineData(ScreenState.Map, ScreenState.Map, "map money")]
    [InlineData(ScreenState.BackFromGarage, ScreenState.Waiting, "mainmenu money")]
    [InlineData(ScreenState.BackFromMap, ScreenState.Waiting, "mainmenu money")]
    [InlineData(ScreenState.RealShop, ScreenState.Waiting, "shop money")]
    [InlineData(ScreenState.Blank, ScreenState.Waiting, "")]
    [InlineData("nonsense", "nonsense", "")]
    public void A_change_of_screen_shows_only_its_own_panels(string change, string held, string expected)
    {
        using var game = Driver.InCity();
        var ui = game.Ui;
        (string Name, Node Node)[] panels =
        [
            ("mainmenu", ui.mainmenu), ("garage", ui.garage), ("playerInfo", ui.playerInfo), ("map", ui.map),
            ("shop", ui.realMoneyShop), ("cover", ui.cover), ("money", ui.money),
        ];

        ui.ChangeStat(change);

        Assert.Equal(held, ui.stat);
        Assert.Equal(expected, string.Join(' ', panels.Where(panel => panel.Node.Active).Select(panel => panel.Name)));
    }

    [Fact]
    public void A_visit_to_the_shop_from_the_mechanics_dialogue_does_not_block_later_dialogues()
    {
        // A nearly worn-out body gives the mechanic's dialogue something to repair, and the purse
        // of a new game leads on to the shop.
        using var game = Driver.InCity(2, (player, _) => player.FittedBody.durability = 0.1f);
        game.Ui.ChangeStat(ScreenState.Garage);
        game.Quests.ActivateQuest(CustomQuest.Garage);

        game.Tap(game.Ui.quest.Child("repair"));
        game.Tap(game.Ui.question.Get<QuestionWindow>().shop);
        game.Tap(game.Ui.realMoneyShop.Child("back"));

        game.PlayUntil(() => game.ShownStep() is (2, 0), withinSeconds: 20);
    }

    [Fact]
    public void The_shop_returns_to_the_screen_it_was_opened_from()
    {
        using var game = Driver.InCity();
        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(game.Ui.money.Get<Money>().gemBt);
        Assert.True(game.Ui.realMoneyShop.Active);

        // Opening the shop does not overwrite stat, so Garage is still there to return to, and the
        // panels are rebuilt from it.
        game.Ui.ChangeStat(ScreenState.BackFromRealShop);

        Assert.Equal(ScreenState.Garage, game.Ui.stat);
        Assert.True(game.Ui.garage.Active && game.Ui.money.Get<Money>().isActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_local_trip_after_an_abandoned_one_stays_in_town(bool warnedAboutQuest)
    {
        // The abandoned trip was headed for city 1. That destination must not leak into the local
        // drive, which has to end up with 2, the city the bus is in.
        using var game = Driver.Racing(city: 2, to: 1);
        game.Tap(game.Ui.ingame.Child("pause"));
        game.Tap(game.Ui.options.Get<OptionsWindow>().exitBt);
        Assert.Equal((ScreenState.Waiting, false), (game.Ui.stat, Time.Paused));
        if (warnedAboutQuest)
            (game.Quests.activeQuestId, game.Quests.quests[2].shouldGoToLevel) = (2, 3);

        game.Ui.LocalDrivePrepare();
        if (warnedAboutQuest)
            game.Tap(game.Ui.question.Get<QuestionWindow>().goButton);

        Assert.Equal((ScreenState.Prepare, 2), (game.Ui.stat, game.Player.goingToLevel));
    }

    [Fact]
    public void A_wrecked_bus_goes_nowhere()
    {
        // Every part is worn, so whichever ones are fitted, the bus counts as wrecked.
        using var game = Driver.InCity(2, (player, _) => player.inventory.ForEach(part => part.durability = 0.1f));
        var routeCleared = false;

        game.Tap(game.Ui.mainmenu.Child("play"));
        // Asking to go to city 1 shows the damage text instead, without a go button, and the
        // destination stays 2. Closing that window must still run the callback that clears the
        // route, or the route would stay marked.
        game.Ui.ShowQuestion(true, Question.GoToCity, 1, () => routeCleared = true, null);

        var window = game.Ui.question.Get<QuestionWindow>();
        Assert.True(game.Ui.tooDamaged.ActiveInWorld);
        Assert.False(game.Ui.localOrIntercity.Active || window.goButton.Active);
        Assert.Equal((Live.Text(Question.TooDamaged), 2), (window.txt.Text, game.Player.goingToLevel));

        game.Tap(game.Ui.question.Child("window/close"));
        Assert.True(routeCleared);
    }

    [Theory]
    [InlineData(true, ScreenState.Prepare, 1)]
    [InlineData(false, ScreenState.Waiting, 2)]
    public void Either_answer_to_a_city_question_clears_the_route(bool go, string screen, int destination)
    {
        using var game = Driver.InCity(2);
        var window = game.Ui.question.Get<QuestionWindow>();
        // A count, not a flag, so that a callback run twice fails the test too.
        var cleared = 0;
        game.Ui.ShowQuestion(true, Question.GoToCity, 1, () => cleared++, null);

        game.Tap(go ? window.goButton : window.noButton);

        Assert.Equal((screen, destination, 1), (game.Ui.stat, game.Player.goingToLevel, cleared));
        Assert.False(game.Ui.question.Active);
    }

    [Fact]
    public void The_options_stop_time_and_save_the_sound_choice()
    {
        using var game = Driver.InCity();
        var options = game.Ui.options.Get<OptionsWindow>();
        game.Tap(game.Ui.mainmenu.Child("options"));
        // The clock is read once the options are open. Three seconds of ticks must then leave it
        // unchanged, which shows that time stands still behind the window.
        var clock = game.Ui.tikTimerPeople;

        game.Tap(options.musicBt);
        game.Wait(3);

        Assert.Equal(clock, game.Ui.tikTimerPeople);
        Assert.Equal(Live.Text("uimusicoff"), options.musicBt.FirstLabel().Text);
        Assert.False(options.exitBt.Active);
        // One tap on the music button leads to SoundOnly, and the cut-off right after it shows
        // that the choice is saved without closing the options.
        Assert.Equal(SoundOption.SoundOnly, game.Restart(orderly: false).Player.soundOptions);
    }
}
