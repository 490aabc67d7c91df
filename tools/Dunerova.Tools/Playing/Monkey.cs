namespace Dunerova.Tools;

/// <summary>Mashes the game with random input, and has the <see cref="Bot"/> check that it can still be played.</summary>
public sealed class Monkey(Driver game, Action<Exception> onFailure)
{
    private const float LongestBurstSeconds = 90;
    private const float LongestBotTurnSeconds = 120;

    /// <summary>Enough to finish the longest trip and talk through the longest dialogue.</summary>
    private const float WayBackSeconds = 400;

    private const int Fingers = 4;
    private const int GesturesPerRestart = 600;

    private readonly Bot bot = new(game);
    private readonly Random random = new(game.Seed);

    public int Errors { get; private set; }

    /// <summary>How often the bot found no way back to the city menu, or on with the story.</summary>
    public int Stuck { get; private set; }

    private Input Input => game.World.Input;

    private static int OpenQuest => Array.IndexOf(Live.Quests.cityQuestsCompleted, false);

    /// <summary>Gives this much random input in bursts. The bot plays on in between, so each starts somewhere new.</summary>
    public void Run(double seconds)
    {
        while (seconds > 0)
        {
            var burst = Math.Min(seconds, 1 + random.NextDouble() * LongestBurstSeconds);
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

            onFailure(failure);
            game.Restart(orderly: false);
        }
    }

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
        if (game.Folder.Exists($"{SaveSystem.FileName}.unreadable1"))
            throw new InvalidOperationException("The game turned down its own save.");
    }

    private void CheckScreen()
    {
        var ui = game.Ui;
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
        if (!Bot.IsInCityMenu)
            throw new TimeoutException("There is no way back to the city menu.");
    }

    private void DoSomething()
    {
        Action gesture = random.Next(100) switch
        {
            < 55 => () => game.TapAt(Target()),
            < 70 => DoubleTap,
            < 82 => () => game.Drag(Target(), AnyPoint()),
            < 94 => UseSeveralFingers,
            < 96 => Input.PressBack,
            < 98 => () => game.StepAway(TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5))),
            _ => () => Input.Type("<b>é%0"),
        };
        gesture();

        // Mostly faster than any animation, sometimes slow enough to let one finish.
        game.Wait(MathF.Pow(random.NextSingle(), 3));
        CheckScreen();
        if (game.World.HasQuit || random.Next(GesturesPerRestart) == 0)
            game.Restart(orderly: random.Next(2) == 0);
    }

    private void DoubleTap()
    {
        var point = Target();
        game.TapAt(point);
        game.Tick(random.Next(8));
        game.TapAt(point);
    }

    private void UseSeveralFingers()
    {
        var points = Enumerable.Range(0, random.Next(2, Fingers + 1)).Select(_ => Target()).ToArray();
        foreach (var (finger, point) in points.Index())
            Input.Press(finger, point);

        game.Tick(random.Next(1, 30));
        foreach (var (finger, point) in points.Index())
        {
            Input.Release(finger, random.Next(4) == 0 ? AnyPoint() : point);
            game.Tick(random.Next(2) * random.Next(30));
        }

        game.Tick();
    }

    /// <summary>Mostly a button or a figure, since blind taps seldom hit anything.</summary>
    private Vector2 Target()
    {
        var targets = random.Next(10) switch
        {
            < 7 => game.World.Root.AllInChildren<Button>().Select(button => button.Node),
            < 9 when game.Level.Exists() => game.Level.Node.AllInChildren<CapsuleCollider>()
                .Where(collider => collider.Enabled).Select(collider => collider.Node),
            _ => [],
        };
        var points = targets.Select(Driver.OnScreen).Where(Driver.IsOnScreen).ToArray();
        return points.Length > 0 ? points[random.Next(points.Length)] : AnyPoint();
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;
}
