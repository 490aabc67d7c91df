namespace Dunerova.Game;

/// <summary>The player's profile: everything about them that outlives a trip.</summary>
public sealed partial class PlayerData : Component
{
    /// <summary>The daily-task clock and the daily reward stand at this until the story starts them.</summary>
    public const int NotStarted = -1;

    /// <summary>The <see cref="selectedLanguage"/> that follows the device.</summary>
    public const string DefaultLanguage = "default";

    private const float UnitsPerMile = 13;

    public int money;
    public int gem;

    /// <summary>How far the first-run guidance has come; 0 is a fresh profile.</summary>
    public int tutorial;

    public string playerName = "伟大的球员";
    public float totalDistance;
    public int lastRewardedDistance;
    public int totalPeople;
    public int lastRewardedPeople;
    public int questsFinished;

    /// <summary>The city where the bus stands.</summary>
    public int currentLevel;

    public int was_currentLevel;
    public int citiesUnlocked = 1;

    /// <summary>The region where the bus stands.</summary>
    public int currentSubMap;

    public int subMapsUnlocked = 1;

    /// <summary>The destination of the current or last trip.</summary>
    public int goingToLevel;

    public int was_goingToLevel;
    public double savedTime;

    /// <summary>Seconds of the mechanic's time that have not yet been turned into repairs.</summary>
    public int tikTimer;

    /// <summary>Seconds on the daily-task clock.</summary>
    public int tikTimerTasks = NotStarted;

    public int dailyRewardStep = NotStarted;
    public double dailyRewardSavedTime;

    /// <summary>The <see cref="ItemType"/> of the part that the mechanic repairs first, or empty.</summary>
    public string currentlyWorkingOn = "";

    public string soundOptions = SoundOption.All;
    public string selectedLanguage = DefaultLanguage;

    /// <summary>The current trip is a special race. Never saved.</summary>
    public bool specialRace;

    public Achiv[] achivements = Achievement.NewTable();

    /// <summary>Turns a distance in world units into the miles shown on screen.</summary>
    public static int ConvertDistance(float dist) => (int)(dist / UnitsPerMile);

    /// <summary>Completes an achievement, or adds <paramref name="num"/> to one that counts.</summary>
    public void UnlockAchivement(string id, int num = 0)
    {
        foreach (var achievement in achivements)
        {
            if (achievement.id == id && !achievement.completed)
                Advance(achievement, num);
        }
    }

    protected override void OnDestroy()
    {
        if (GameManager.playerData == this || GameManager.playerData is null)
            InventoryChanged = null;
    }

    private static void Advance(Achiv achievement, int num)
    {
        if (achievement.total != Achiv.OneShot)
        {
            achievement.num = Math.Min(achievement.num + num, achievement.total);
            if (achievement.num < achievement.total)
                return;
        }

        achievement.completed = true;
        achievement.isNew = true;
        Live.Ui.AnimateAchivmentUnlocked(achievement.id);
        SaveSystem.SaveGame();
    }
}
