/*
 * Spends a budget of game time on bursts of random input, with checks and a turn of the bot after
 * each burst. Run passes each round to Attempt, which turns an exception into a count, a report
 * and an abrupt restart, so one failure does not end the run. The type of the exception matters: a
 * TimeoutException counts as Stuck, any other as an error. CheckScreen follows each gesture, while
 * CheckProfile and ReturnToCityMenu wait for the end of a burst. If a quest is still open at the
 * end, a Playthrough has to complete it.
 */
namespace Dunerova.Tools;

/// <summary>Mashes the game with random input, and has the <see cref="Bot"/> check that it can still be played.</summary>
public sealed partial class Monkey(Driver game, Action<Exception> onFailure)
{
    private const float LongestBurstSeconds = 90;
    private const float LongestBotTurnSeconds = 60;

    /// <summary>Enough to finish the longest trip and talk through the longest dialogue.</summary>
    private const float WayBackSeconds = 400;

    private const float SettleSeconds = 8;

    private readonly Bot bot = new(game);
    private readonly Random random = new(game.Seed);

    public int Errors { get; private set; }

    /// <summary>How often the bot found no way back to the city menu, or on with the story.</summary>
    public int Stuck { get; private set; }

    /// <summary>
    /// Gives -1 once all quests are completed, which the comparisons with 0 in Run rely on.
    /// </summary>
    private static int OpenQuest => Array.IndexOf(Live.Quests.cityQuestsCompleted, false);

    /// <summary>Gives random input in bursts. The bot plays on in between, so each starts somewhere new.</summary>
    public void Run(double seconds)
    {
        while (seconds > 0)
        {
            // Lasts from 1 to 90 seconds, leaning to the short side: a draw of 0.5 gives about
            // 9.5. The last burst is cut to what is left.
            var burst = Math.Min(seconds, Math.Pow(LongestBurstSeconds, random.NextDouble()));
            // Charged before playing, so a burst that fails early still uses up its share. The way
            // back and the bot's turn are not charged.
            seconds -= burst;
            Attempt(() =>
            {
                Repeat(DoSomething, burst);
                CheckProfile();
                ReturnToCityMenu();
                Repeat(bot.Move, random.NextDouble() * LongestBotTurnSeconds, until: () => OpenQuest < 0);
            });
        }

        // Whatever was bought, sold or abandoned on the way, the story must still go on.
        if (OpenQuest >= 0)
            Attempt(() => new Playthrough(game).Run(OpenQuest));
    }

    private void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            if (failure is TimeoutException)
                Stuck++;
            else
                Errors++;

            // Reported before the restart, while the game still shows the state that failed.
            onFailure(failure);
            game.Restart(orderly: false);
        }
    }

    /// <summary>
    /// Measures the game's own seconds, so a move must let game time pass or the loop would not
    /// end. The condition is tested before each move, so there may be no move at all.
    /// </summary>
    private void Repeat(Action move, double seconds, Func<bool>? until = null)
    {
        var end = game.Seconds + seconds;
        while (game.Seconds < end && until?.Invoke() != true)
            move();
    }

    private void CheckProfile()
    {
        var player = game.Player;
        if (player.money < 0 || player.gem < 0)
            throw new InvalidOperationException("The player is in debt.");
        if (Geography.RegionOf(player.currentLevel) != player.currentSubMap)
            throw new InvalidOperationException("The bus stands in a city of another region.");
        // A file of this name in the game's folder is taken as the sign of a rejected save.
        if (game.Folder.Exists($"{SaveSystem.FileName}.unreadable1"))
            throw new InvalidOperationException("The game turned down its own save.");
    }

    private void CheckScreen()
    {
        var ui = game.Ui;
        // Neither the demo level nor a level still waiting to start counts as a trip, so menus may
        // be open over them.
        var isOnTrip = game.Level.Exists() && game.Level is { isDemoLevel: false, stat: not LevelState.Waiting };
        var menuIsOpen = ui.stat is ScreenState.Waiting or ScreenState.Garage or ScreenState.Map or ScreenState.PlayerInfo;
        if (isOnTrip && (menuIsOpen || ui.questWindowShowed || ui.reward.nowactiveSelf || ui.realMoneyShop.Active))
            throw new InvalidOperationException("A menu is open in the middle of a trip.");
        if (ui.questWindowShowed && !ui.quest.Active)
            throw new InvalidOperationException("The open dialogue is hidden.");
        if (ui.reward.nowactiveSelf && (ui.mainmenu.Active || ui.garage.Active || ui.map.Active || ui.quest.Active))
            throw new InvalidOperationException("A menu is open under a reward.");
    }

    private void ReturnToCityMenu()
    {
        Repeat(bot.MoveTowardsCityMenu, WayBackSeconds, until: () => Bot.IsInCityMenu);
        // Repeat ends the same way whether the time ran out or the menu was reached, so the menu
        // is tested again.
        if (!Bot.IsInCityMenu)
            throw new TimeoutException("There is no way back to the city menu.");

        // Leaving the city menu also ends the wait, and then its look is not judged.
        game.WaitUpTo(SettleSeconds, () => !Bot.IsInCityMenu || CityMenuLooksRight());
        if (Bot.IsInCityMenu && !CityMenuLooksRight())
            throw new InvalidOperationException("The city menu has not come back to rest.");
    }

    /// <summary>
    /// At rest means that the camera is within 0.1 of its origin and its usual size, and that each
    /// active button directly under the main menu can be reached. Children without a button are
    /// left out by OfType.
    /// </summary>
    private bool CityMenuLooksRight()
    {
        var camera = game.Ui.mainCamera;
        var buttons = game.Ui.mainmenu.Children.Where(child => child.Active).Select(child => child.TryGet<Button>());
        return camera.Node.Position.Length() < 0.1f
            && Math.Abs(camera.Size - game.Ui.orthographicSizeConst) < 0.1f
            && buttons.OfType<Button>().All(button => game.ReachablePoint(button) is not null);
    }
}
