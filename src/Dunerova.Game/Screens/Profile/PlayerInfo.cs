/*
 * Shows the driver's progress from Live.Player and Live.Quests, and keeps the city menu's header
 * in step with it. Init refills the whole profile, while InitMenu refreshes only what the menu
 * shares, which is enough after a change of portrait. Nothing here watches the data, so code that
 * changes it must call one of the two afterwards. OnFrame moves only the countdown and the
 * milestone bars. Refreshing also grants the achievements for rank and distance.
 */
namespace Dunerova.Game;

/// <summary>The driver's profile, and its header in the city menu.</summary>
public sealed partial class PlayerInfo : Component
{
    public const string QuestBadge = "quest";
    public const string TaskBadge = "task";
    public const int MaxNameLength = 24;

    /// <summary>The least size at which the name plate shows a name: the plate holds only what reads at this size.</summary>
    public const float LeastNameSize = 18;

    private const string FallbackName = "Awesome Player";
    private const int LongHaulMiles = 1000;

    /// <summary>
    /// Must stay in rising order of Quests, because ShowRank takes the last entry that the player
    /// has reached.
    /// </summary>
    private static readonly Rank[] Ranks =
    [
        new(Quests: 0, "driverrank0"),
        new(Quests: 3, "driverrank1"),
        new(Quests: 6, "driverrank2"),
        new(Quests: 11, "driverrank3", Achievement.ProficientDriver),
        new(Quests: 16, "driverrank4"),
        new(Quests: 21, "driverrank5", Achievement.ProDriver),
    ];

    public Label[] playerNameTxt = [];
    public TextField playerNameTxtInput = null!;
    public Label[] rankTxt = [];
    public Label[] questsCompletedTxt = [];
    public Image[] profilePicture = [];
    public Node haveAQuest = null!;
    public Node haveATask = null!;
    public Node canClaimReward = null!;
    public Node newAchiv = null!;
    public Node currentQuest = null!;
    public Node noCurrentQuest = null!;
    public Label currentQuestTxt = null!;
    public QuestLog questLog = null!;
    public AchivementsWindow achiWindow = null!;

    private static PlayerData Player => Live.Player;

    private static QuestManager Quests => Live.Quests;

    /// <summary>
    /// The flag decides only whether the daily task gives a punch, and the rest is refilled alike.
    /// An open quest log is closed.
    /// </summary>
    public void Init(bool withDailyAnimation)
    {
        FillMilestones();
        FillCurrentQuest();
        FillDailyTask(withDailyAnimation);
        InitMenu();
        questLog.Node.Active = false;
    }

    /// <summary>Refreshes the name, rank, portrait and badges, here and in the city menu.</summary>
    public void InitMenu()
    {
        ShowName();
        ShowPortrait();
        ShowRank();
        ShowInMenu(true, QuestBadge);
        ShowInMenu(true, TaskBadge);
        newAchiv.Active = Array.Exists(Player.achivements, achievement => achievement.isNew);
        // Reads the new-achievement badge set just above, so the two lines must keep their order.
        canClaimReward.Active = newAchiv.Active || Distance.IsReached || People.IsReached || DailyTaskIsDone;
        // Tested at every refresh and not only when the mark is crossed, so the unlock is asked
        // for again each time.
        if (Distance.Total >= LongHaulMiles)
            Player.UnlockAchivement(Achievement.Miles1000, 0);
    }

    /// <summary>
    /// Showing is only a request: the badge appears if there is an active quest or a daily task to
    /// go with it. Hiding always works, and a name other than the two constants changes nothing.
    /// </summary>
    public void ShowInMenu(bool show, string what)
    {
        if (what == QuestBadge)
            haveAQuest.Active = show && Quests.activeQuestId != QuestManager.NoQuest;
        else if (what == TaskBadge)
            haveATask.Active = show && Quests.dailyQuest is not null;
    }

    public void SelectToChangeName() => playerNameTxtInput.Text = Player.playerName;

    public void ChangeName()
    {
        var typed = playerNameTxtInput.Text;
        // An empty or blank entry becomes the fallback name, so the plate is not left bare.
        Player.playerName = string.IsNullOrWhiteSpace(typed) ? FallbackName : typed;
        ShowName();
        SaveSystem.SaveGame();
    }

    /// <summary>
    /// Cuts a loaded name that the plate cannot show, such as one typed before typing was held to the plate, to what
    /// it shows.
    /// </summary>
    public void FitName()
    {
        // The name changes only in the player's data here. Saving it and showing it are left to
        // the caller.
        var fitted = playerNameTxtInput.Fitted(Player.playerName);
        if (fitted == Player.playerName)
            return;

        Log.Warning($"The name '{Player.playerName}' is cut to '{fitted}', which its plate shows.");
        Player.playerName = fitted;
    }

    public void ShowQuestsLog() => questLog.FillList();

    protected override void OnFrame()
    {
        RunCountdown();
        GrowBars();
    }

    /// <summary>
    /// Keeps each text on one line. The text goes into markup as it is, so whatever a player typed
    /// has to be escaped before it gets here.
    /// </summary>
    private static void WriteUnbroken(Label[] labels, string text)
    {
        foreach (var label in labels)
            label.Text = $"<nobr>{text}</nobr>";
    }

    private void ShowName()
    {
        // Escaped, a name like "<b>Al" appears as typed instead of turning the label bold.
        WriteUnbroken(playerNameTxt, RichText.Escape(Player.playerName));
        // Writing to the field during editing would wipe out what is being typed.
        if (!playerNameTxtInput.IsEditing)
            playerNameTxtInput.Text = Player.playerName;
    }

    private void ShowPortrait()
    {
        // Gives -1 when no portrait is chosen. ElementAtOrDefault answers null for that, as for an
        // achievement without a sprite, and the pictures then stay as they are.
        var chosen = Array.FindLastIndex(Player.achivements, achievement => achievement.selected);
        if (achiWindow.achivmentsSprites.ElementAtOrDefault(chosen) is not { } portrait)
            return;

        foreach (var picture in profilePicture)
            picture.Sprite = portrait;
    }

    private void ShowRank()
    {
        // With 12 quests finished, the entries for 0, 3, 6 and 11 pass and the last of them,
        // driverrank3, is taken.
        var rank = Ranks.LastOrDefault(rank => Player.questsFinished >= rank.Quests, Ranks[0]);
        WriteUnbroken(rankTxt, Live.Text(rank.TextKey));
        WriteUnbroken(questsCompletedTxt, $"{Live.Text("qcompleted")}: {Player.questsFinished}");
        if (rank.Award is not null)
            Player.UnlockAchivement(rank.Award, 0);
    }

    private void FillCurrentQuest()
    {
        var quest = Quests.Active;
        currentQuest.Active = quest is not null;
        noCurrentQuest.Active = quest is null;
        if (quest is null)
        {
            noCurrentQuest.Write(DescribeWaitingStory());
            return;
        }

        Live.Ui.HideTaskMessage();
        currentQuestTxt.Text = quest.GetShortTaskMessage();
        StartRoutine(Live.Ui.FadeInText(currentQuestTxt, 20, 5));
    }

    /// <summary>Where the story goes on while no quest is active: who waits where, and for what.</summary>
    private static string DescribeWaitingStory()
    {
        var here = Player.currentLevel;
        // The story waits in this city if its quest is still open, and otherwise in the first city
        // whose quest is. With cities 0 and 2 done and the player in 2, that is city 1. When all
        // are done IndexOf gives -1, and a city without a quest gets the story's closing text.
        var city = Quests.cityQuestsCompleted[here] ? Array.IndexOf(Quests.cityQuestsCompleted, false) : here;
        if (Quests.GetQuestById(city) is not { } quest)
            return Live.Text("profile_storyDone");

        // An errand that the quest can describe goes before the two general texts, whichever city
        // it is in.
        if (quest.DescribeErrand() is { } errand)
            return errand;

        return city == here
            ? Live.Text("profile_noQuest")
            : Placeholders.Fill(Live.Text("profile_storyElsewhere"), Quests.cityNames[city]);
    }

    /// <summary>
    /// Quests is the least number of finished quests for the rank, and a null Award means that it
    /// brings no achievement.
    /// </summary>
    private sealed record Rank(int Quests, string TextKey, string? Award = null);
}
