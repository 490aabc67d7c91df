/*
 * Plays through the game's main screens and saves a picture at each stop. Start goes from the
 * cover to the first menu, Trip from a city's menu through a whole race to the fare, and Corners
 * through awkward cases. Each method drives a single game from beginning to end, so a step relies
 * on the screen the one before it left open. Most pictures wait a moment after the step, to catch
 * the screen at a chosen point.
 */
namespace Dunerova.Tools;

/// <summary>The screens that every player passes, from the cover to the fare.</summary>
internal static class FlowShots
{
    public static void Start(Album album)
    {
        using var game = new Driver();
        album.Add(game, "cover", after: 3);
        game.Tap(game.Ui.cover);
        album.Add(game, "transition", after: 0.5f);
        game.WaitUpTo(3, () => game.Ui.stat == ScreenState.Intro);
        album.Add(game, "intro", after: 3.5f);
        game.TryTap(game.Ui.intro);
        // The next picture is of the menu, so its two seconds are counted from when the menu is
        // reached, however long the intro takes to close.
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);
        album.Add(game, "first-menu", after: 2);
    }

    public static void Trip(Album album)
    {
        using var game = Driver.InCity(2, (player, quests) =>
        {
            (player.money, player.gem, player.tutorial) = (1250, 12, TutorialStep.GarageDone + 2);
            player.FittedBody.durability /= 3;
            // The index is the city the game starts in, so these are the people at this very stop.
            quests.cityPeople[2] = 9;
        });
        var ui = game.Ui;
        album.Add(game, "menu", after: 1);

        game.StartBoarding(to: 1);
        album.Add(game, "boarding", after: 1.5f);
        // Clears the small popup already up, then calls up both hints so that one picture holds
        // them together.
        ui.HideSmallPopup();
        ui.ShowSmallPopupCondition();
        ui.ShowSmallPopupPlus();
        album.Add(game, "boarding-hints", after: 1.5f);
        game.Tap(ui.addPassanger);
        album.Add(game, "boarding-more", after: 1);

        game.StartRace();
        album.Add(game, "hud", after: 4);
        // Calls up the task, the alerts and the tips by hand at the same moment, since ordinary
        // driving would seldom show them all at once.
        game.Quests.SetupNewDailyQuest(DailyTask.Accelerate, "", true);
        ui.ShowFlyAlert(UiAlert.Timed, 0, 2, isItHasBonusTimeIn: true);
        ui.ShowIngameTips(true, 12, 0);
        ui.ShowDamageAlert(0.2f, 0.1f, 0.05f);
        album.Add(game, "hud-busy", after: 1);
        game.PlayUntil(() => ui.alert.act);
        album.Add(game, "alert", after: 0.2f);
        game.Tap(ui.ingame.Child("pause"));
        album.Add(game, "pause", after: 0.1f);
        game.Tap(ui.options.FindDeep("resume")!);

        game.PlayUntil(() => ui.stat == ScreenState.End);
        var ending = ui.ending.Get<Ending>();
        // Reaching the End state is not enough: the button to take the fare has to be active
        // before it is tapped.
        game.WaitUntil(() => ending.btnTake.Active);
        album.Add(game, "end", after: 0.9f);
        game.Tap(ending.btnTake);
        game.WaitUntil(() => ui.stat == ScreenState.Waiting);
        album.Add(game, "paid", after: 1);
    }

    /// <summary>The same screens at their extremes: a wreck, the largest bus, an empty stop, an unknown road.</summary>
    public static void Corners(Album album)
    {
        using var game = Driver.InCity(8, (player, quests) =>
        {
            Driver.Install(player, "body13", "engine10");
            // Comes after Install, so that parts it has put in the inventory are worn down too.
            player.inventory.ForEach(part => part.durability = 0.1f);
            (player.money, player.gem, player.tutorial) = (1_234_567, 9999, TutorialStep.DailyTasksStarted + 1);
            quests.cityPeople[8] = 3;
        });
        album.Add(game, "wreck", after: 1);

        // The wreck has had its picture. The same game goes on to the stop and the road, now with
        // sound parts.
        game.Player.SetDurabilityToMax();
        game.Ui.RestartLevel(false);
        game.Ui.ChangeCurrentLevelStat(ScreenState.PrepareToSpecialRace);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Busload);
        game.Wait(2);
        game.TryTap(game.Ui.addPassanger);
        album.Add(game, "empty-stop", after: 2);

        game.StartRace();
        game.WaitUpTo(8, () => game.Ui.smallPopups.Any(hint => hint is { id: Popup.IngameQuestion, go.Active: true }));
        album.Add(game, "unknown-road", after: 1.2f);
    }
}
