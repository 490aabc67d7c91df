namespace Dunerova.Tools;

// Short cuts to a point in the game, for tests and pictures. Unlike the bot, these write to the game's state.
public sealed partial class Driver
{
    /// <summary>Long enough for the mask to open and every panel to fly in.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>A fresh profile at the first moment of the intro.</summary>
    public static Driver InIntro(int seed = 1)
    {
        var game = new Driver(seed);
        var start = game.Ui.cover.Get<Cover>().btn;
        game.WaitUntil(() => start.Active);
        game.Tap(start);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Intro);
        return game;
    }

    /// <summary>A fresh profile in the first city's menu, as the intro leaves it.</summary>
    public static Driver NewPlayer(int seed = 1) => new Driver(seed).EnterGame();

    /// <summary>
    /// In a city's menu with the lessons learnt, the starter bus repaired and every earlier quest complete.
    /// </summary>
    /// <param name="arrange">Changes that profile before the game starts on it.</param>
    /// <param name="folder">Where the save lies; in memory unless given.</param>
    public static Driver InCity(
        int city = 2, Action<PlayerData, QuestManager>? arrange = null, int seed = 1, DataFolder? folder = null)
    {
        var game = new Driver(seed, folder);
        SaveSystemData.DebugLevel(city);
        GameManager.inst.isFastTravel = GameManager.inst.isFastMissions = false;
        game.Player.tutorial = TutorialStep.DailyTasksStarted;
        game.Player.SetDurabilityToMax();
        arrange?.Invoke(game.Player, game.Quests);
        SaveSystem.SaveGame();
        return game.EnterGame();
    }

    /// <summary>On the boarding screen, for a local trip unless a destination is given.</summary>
    public static Driver Boarding(
        int city = 2, int? to = null, Action<PlayerData, QuestManager>? arrange = null, int seed = 1) =>
        InCity(city, arrange, seed).StartBoarding(to);

    /// <summary>At the start of a trip, with the passengers who board by themselves.</summary>
    public static Driver Racing(
        int city = 2, int? to = null, Action<PlayerData, QuestManager>? arrange = null, int seed = 1) =>
        Boarding(city, to, arrange, seed).StartRace();

    /// <summary>Goes from the cover straight into the game, leaving out the intro.</summary>
    public Driver EnterGame()
    {
        World.Find(PublisherViews.AgeMark.Name)?.Destroy();
        Ui.introshowed = true;
        Ui.NowInit();
        Wait(SettleSeconds);
        return this;
    }

    /// <summary>Goes from the city menu to the boarding screen.</summary>
    public Driver StartBoarding(int? to = null)
    {
        Player.goingToLevel = to ?? Player.currentLevel;
        Ui.ChangeCurrentLevelStat(ScreenState.Prepare);
        WaitUntil(() => Ui.stat == ScreenState.Busload);
        Wait(SettleSeconds);
        return this;
    }

    public void BoardAllWhoFit()
    {
        while (Level.peopleInst.Count < Level.maxPeopleCount)
            Tap(Ui.addPassanger);
    }

    /// <summary>Goes from the boarding screen onto the road.</summary>
    public Driver StartRace()
    {
        WaitUntil(() => Level.canStartTheGame);
        Tap(Ui.busload.Child("play"));
        WaitUntil(() => Ui.stat == ScreenState.Race);
        return this;
    }

    /// <summary>Lets the bot play until something has come about.</summary>
    public void PlayUntil(Func<bool> condition, float withinSeconds = 300)
    {
        var bot = new Bot(this);
        var deadline = Seconds + withinSeconds;
        while (!condition())
        {
            if (Seconds > deadline)
                throw new TimeoutException($"The bot did not get there in {withinSeconds} s. {this}");
            bot.Move();
        }
    }
}
