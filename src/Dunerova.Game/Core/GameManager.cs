namespace Dunerova.Game;

/// <summary>The root of the game: publishes the singletons and runs start-up whenever the scene has loaded.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager inst = null!;
    public static PlayerData playerData = null!;
    public static Lang lang = null!;

    /// <summary>The XML of the text resource.</summary>
    public string allTexts = "";

    public LevelManager levelManager = null!;
    public QuestManager questManager = null!;
    public SoundManager soundManager = null!;
    public Ads adsManager = null!;

    /// <summary>Debug switch: trips are cut short.</summary>
    public bool isFastTravel;

    /// <summary>Debug switch: any delivery meets a quest's target.</summary>
    public bool isFastMissions;

    public Level ReturnCurrentLevel() => levelManager.currentLevel;

    public void ChangeLanguage(string toWhat) => lang = new Lang(toWhat, allTexts);

    public void RestartLevel() => World.Current.ReloadScene();

    protected override void OnCreate()
    {
        if (inst is not null)
        {
            Node.Destroy();
            return;
        }

        inst = this;
        Node.KeepAcrossScenes();
        adsManager = Node.Get<Ads>();
        levelManager = Node.Get<LevelManager>();
        playerData = Node.Get<PlayerData>();
        questManager = Node.Get<QuestManager>();
        soundManager = Node.Get<SoundManager>();
        World.Current.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnEnable() => Log.Info("GameManager enabled");

    protected override void OnDestroy()
    {
        if (inst != this)
            return;

        inst = null!;
        playerData = null!;
        lang = null!;
        SaveSystem.Reset();
    }

    /// <summary>A quit, from the game or from the window, is the last chance to keep what a failed save missed.</summary>
    protected override void OnQuit()
    {
        SaveSystem.RetryFailedSave();
        if (SaveSystem.Trouble != SaveTrouble.None)
            Log.Warning($"Quitting, and what was not saved is lost: {SaveSystem.Trouble}");
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"OnSceneLoaded: {scene.Name} mode: Single");
        InitGame();
    }

    private void InitGame()
    {
        SaveSystem.LoadGame(SaveSystem.NormalLoad);

        var language = playerData.selectedLanguage;
        Log.Info($"GameManager.playerData.selectedLanguage=={language}");
        ChangeLanguage(language == PlayerData.DefaultLanguage ? World.Current.Host.SystemLanguage : language);

        // The task lines and the daily task are saved in the words that they showed. What the game can write again
        // from the numbers and steps is written anew in the words of the game, so that a count that the save's mend
        // has set, a text that damage changed unseen or one in another language never shows.
        foreach (var quest in questManager.quests)
            quest.RetellTaskLine();
        if (questManager.dailyQuest is { } task)
            DailyTaskMaker.Retell(task);
        Live.Ui.playerInfo.Get<PlayerInfo>().FitName();

        if (SoundOption.ModeOf(playerData.soundOptions) is { } mode)
            soundManager.Unmute(mode);

        levelManager.SetupCover();

        var lastCompleted = Array.LastIndexOf(questManager.cityQuestsCompleted, true);
        adsManager.Track("gameStarted", $"{(lastCompleted < 0 ? -1 : lastCompleted + 2)}", Ads.NoNumber);
    }
}
