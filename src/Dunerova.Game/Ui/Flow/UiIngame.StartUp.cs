namespace Dunerova.Game;

// From the cover, through the intro on a first run, to the city menu or the daily reward.
public sealed partial class UiIngame
{
    /// <summary>The slow clocks run only once this is set.</summary>
    public bool isInited;

    public bool introshowed;

    private const int DailyTaskLifeSeconds = 86_400;

    /// <summary>The tap on the cover.</summary>
    public void Init()
    {
        Live.Level.Interact(DriveAction.Accelerate);
        cover.Get<Cover>().btn.Active = false;
        StartBehindMask(1.66f);
    }

    public void InitFromIntro() => StartBehindMask(2);

    public void NowInit()
    {
        var introIsDue = !introshowed && Live.Player.tutorial == TutorialStep.FirstTrip;
        introshowed = true;
        if (introIsDue)
        {
            GameManager.inst.levelManager.ShowIntro();
            return;
        }

        mainCamera.Node.Active = true;
        Live.Quests.Init();
        mainCamera.Size = orthographicSizeConst;
        charCamera.Size = orthographicSizeConst;
        CatchUpWithSave();
        RestartLevel();
        if (OpenDailyRewardIfDue())
            return;

        isInited = true;
        ChangeStat(ScreenState.Waiting);
    }

    public void SetIsInitedTrue() => isInited = true;

    private void EnterCover()
    {
        cover.Active = true;
        cover.Get<Cover>().Init();
        UseCoverLook();
        OpenMask(cover.Get<Cover>().ccimg.Node.Position);
        Live.Play(Sound.Ingame);
    }

    private void EnterIntro()
    {
        intro.Active = true;
        mainCamera.Node.Active = false;
        OpenMask(Vector2.Zero);
        Live.Play(Sound.Intro);
    }

    private void EnterDailyReward()
    {
        ShowMoneyBar(tappable: false);
        dailyReward.Active = true;
    }

    private void StartBehindMask(float seconds)
    {
        CloseMask();
        After(seconds, NowInit);
        Live.Sounds.StopMusic();
        Live.Play(Sound.Search);
    }

    private void CatchUpWithSave()
    {
        Log.Info($"GameManager.playerData.tikTimer={Live.Player.tikTimer}");
        UpdateDamagePanels(false);
        UpdateMoney(false);
        PlayerData.InventoryChanged += OnInventoryChanged;
        OnInventoryChanged();
        if (Live.Player.tikTimerTasks > DailyTaskLifeSeconds)
            Live.Quests.dailyQuest = null;
    }

    private bool OpenDailyRewardIfDue()
    {
        var player = Live.Player;
        if (player.dailyRewardStep == PlayerData.NotStarted)
            return false;

        // The clock is local time, which goes back when summer time ends or the clock is put right. A claim that stands
        // ahead of the clock then counts from now: the wait is never shorter, nor held back by how far the clock went.
        var now = SaveSystem.LocalTime();
        if (player.dailyRewardSavedTime > now)
        {
            Log.Info($"The clock has gone back since the daily reward was claimed at {player.dailyRewardSavedTime}.");
            player.dailyRewardSavedTime = now;
            SaveSystem.SaveGame();
        }

        var timePassed = now - player.dailyRewardSavedTime;
        Log.Info($"|Daily Reward| timePassed={timePassed}");
        if (DailyRewardCalendar.DayDue(player.dailyRewardStep, timePassed) is not { } day)
            return false;

        player.dailyRewardStep = day;
        ChangeStat(ScreenState.DailyReward);
        StartRoutine(dailyReward.Get<DailyReward>().Show(day));
        return true;
    }
}
