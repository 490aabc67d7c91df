/*
 * Puts up the city menu and the screens reached from it, and takes them down again. The private
 * Enter and Leave methods each arrange one screen: the money bar, its panel, the camera or lights,
 * the people on the platform, and the sounds. What an Enter method switches off in the world, such
 * as the quest alerts, the matching Leave method switches on again, so the two must be changed
 * together. Steps that have to wait for a mask or a flight are put off with Reschedule or After.
 * The public methods serve the smaller windows and the way back from the map.
 */
namespace Dunerova.Game;

// The city menu and the screens that open from it.
public sealed partial class UiIngame
{
    public bool showPlay = true;
    public bool showMap = true;

    /// <summary>Shows the garage button and the bus's condition.</summary>
    public bool showElse = true;

    /// <summary>
    /// Shows the play button even while showPlay is false; ShowUnlockedMenuButtons needs only one
    /// of the two. The map pair works the same way.
    /// </summary>
    public bool showPlay_temporally;
    public bool showMap_temporally;
    public bool canClickQuestMan = true;
    public Node stats_mc = null!;
    public Node statsInfoBt = null!;

    /// <summary>Takes every tap while a quest's next step is about to open, so that no trip can start under it.</summary>
    public Node tapShield = null!;

    private const int FirstDailyTaskCity = 1;

    /// <summary>Far enough for the shop to come into view, and no further: the longest buses clear the left edge.</summary>
    private const float GarageCameraX = 0.7f;

    /// <summary>Opens or closes the choice between a local trip and the map.</summary>
    public void ShowSelectDestination(bool show)
    {
        // Damage stops only the opening; a chooser that is already open can still be closed.
        if (show && IsTooDamagedToDrive)
            return;

        var chooser = localOrIntercity.Get<SelectRouteUi>();
        localOrIntercity.Active = show;
        Live.Play(Sound.Click);
        if (show)
        {
            ShowHand(false, mainmenu, "play");
            chooser.Init();
            localOrIntercity.FirstFlyIn().FlyInAsWindow();
        }
        else if (chooser.souldshow_questIntercity || chooser.souldshow_questLocal)
        {
            Profile.ShowInMenu(true, PlayerInfo.QuestBadge);
        }
    }

    /// <summary>Closes the mask on a point of the map, and returns to the city behind it.</summary>
    public void BackFromMap(Vector2 pos)
    {
        maskAnimator.Node.Position = pos;
        CloseMask();
        // The change of screen waits a second so that the mask hides it.
        Reschedule(1, DoBackFromMap);
    }

    public void DoBackFromMap() => ChangeStat(ScreenState.BackFromMap);

    /// <summary>
    /// Turns canClickQuestMan off for half a second; LeaveGarage calls it as the city comes back
    /// into view.
    /// </summary>
    public void AddDelayOnCanClickQuestMan()
    {
        canClickQuestMan = false;
        Reschedule(0.5f, CanClickQuestManTrue);
    }

    public void CanClickQuestManTrue() => canClickQuestMan = true;

    public void ShowStats(bool show)
    {
        if (!show)
        {
            stats_mc.Get<RectTransformFlyIn>().FlyOutAsWindow(seconds: 0.33f);
            // The info button starts back at 0.3 seconds, just before the window's 0.33-second
            // flight ends.
            After(0.3f, ShowStatsInfoBt);
            return;
        }

        statsInfoBt.Active = false;
        stats_mc.Get<RectTransformFlyIn>().FlyInAsWindow();
        stats_mc.Get<EquipmentInfoWindow>().UpdateInfo();
    }

    public void ShowStatsInfoBt() => statsInfoBt.Get<RectTransformFlyIn>().FlyIn();

    protected override void OnAfterFrame()
    {
        // Worked out afresh at each run, so a value set elsewhere would not last. Before isInited
        // is set the shield stays down.
        tapShield.Active = isInited && Live.Quests.IsCompletingStep;
        NoticeNewSaveTrouble();
    }

    private void EnterCityMenu()
    {
        // Used as an index into both cityNames and cityPeople, so it must be valid in the two
        // lists.
        var city = Live.Player.currentLevel;
        camvol.LensDistortion = 0;
        ShowMoneyBar(tappable: true);
        mainmenu.Active = true;
        GreyTo(1);
        Log.Info($"GameManager.playerData.currentLevel={city}");
        mainmenu.Child("city/cityName_txt").Write(Live.Quests.cityNames[city]);
        ShowWaitingPeople();
        // The buttons are chosen before FlyInAll brings the panel in.
        ShowUnlockedMenuButtons();
        Live.Quests.TakeDownSpentHands();
        HideTutorialText();
        mainmenu.FlyInAll(MenuStagger);
        Profile.InitMenu();
        if (HasAnyTask)
            Live.Play(Sound.TaskSmall);
        // Counted before StartDailyTasksIfDue, so this arrival does not count towards a quest
        // which that call sets up.
        Live.Quests.CountDailyQuest(DailyTask.VisitCities, city);
        FlyTripPayoutIntoBar();
        StartDailyTasksIfDue();
        Live.Play(Sound.Menu);
        Reschedule(SaveNoticeDelay, TellOfSaveTrouble);
    }

    private void ShowWaitingPeople() => mainmenu.Child("city").GetInChildren<PeopleTextAndIcon>()
        .Setup(Live.Quests.cityPeople[Live.Player.currentLevel], Live.Text("waitingpass"));

    private void ShowUnlockedMenuButtons()
    {
        mainmenu.Child("map").Active = showMap || showMap_temporally;
        mainmenu.Child("play").Active = showPlay || showPlay_temporally;
        mainmenu.Child("palka").Active = showElse;
        mainmenu.Child("durability").Active = showElse;
        mainmenu.Child("garage").Active = showElse;
    }

    /// <summary>
    /// Plays the coins of the last trip's payout, which start from the take button of the trip-end
    /// window. Only the show happens here, as the money has already been credited.
    /// </summary>
    private void FlyTripPayoutIntoBar()
    {
        var levels = GameManager.inst.levelManager;
        if (levels.savedReceiveMoney <= 0)
            return;

        var takeButton = ending.Get<Ending>().btnTake;
        // A payout of 1250 gives 1250 / 100 + 1 = 13 coins; one of 450 gives 5, raised to the
        // minimum of 6.
        AnimateAddingMoneyOrGem(RewardType.Money, levels.savedReceiveMoney, takeButton.Position, doDelay: true);
        // Cleared so that the next visit to the menu does not play the same payout again.
        levels.savedReceiveMoney = 0;
    }

    /// <summary>
    /// Acts once, because it moves the tutorial past the step it tests for.
    /// </summary>
    private static void StartDailyTasksIfDue()
    {
        var player = Live.Player;
        if (player.tutorial != TutorialStep.DailyTasksDue || player.currentLevel != FirstDailyTaskCity)
            return;

        // CatchUpWithSave drops the daily quest when this clock passes 86,400 seconds, so the
        // count has to start with the tasks.
        player.tikTimerTasks = 0;
        player.tutorial = TutorialStep.DailyTasksStarted;
        if (Live.Quests.dailyQuest is null)
            Live.Quests.SetupNewDailyQuest(DailyTask.FirstDaily, "", true);
    }

    private void EnterProfile()
    {
        playerInfo.Active = true;
        Profile.Init(true);
        playerInfo.FlyInAll(MenuStagger);
    }

    private void EnterGarage()
    {
        ShowMoneyBar(tappable: true);
        garage.Active = true;
        garage.Get<Garage>().Init();
        mainCamera.Node.MoveX(GarageCameraX, 1);
        garage.FlyInAll(MenuStagger);
        // LeaveGarage undoes the alerts, the shop light and the camera move; a way out that
        // skipped it would leave them as set here.
        Live.Level.ShowAlertsOnQuestPeople(false);
        Live.Level.LightShop(true);
        Live.Play(Sound.EngineWork);
    }

    private void LeaveGarage()
    {
        ShowMoneyBar(tappable: true);
        mainmenu.Active = true;
        mainCamera.Node.MoveX(0, 1);
        mainmenu.FlyInAll(MenuStagger);
        Live.Level.ShowAlertsOnQuestPeople(true);
        // A quest step that fell due in the garage is played on the return to the city.
        if (Live.Quests.showQuestWindowRightNow)
            StartRoutine(Live.Quests.CompleteSiquence());
        if (Live.Quests.ShouldAddQuestOnWaiting())
            Live.Level.AddQuestPersonToPlatform(false);
        Live.Level.LightShop(false);
        AddDelayOnCanClickQuestMan();
        ShowHand(false, garage, "back");
        Live.Quests.TakeDownSpentHands();
        Reschedule(SaveNoticeDelay, TellOfSaveTrouble);
    }

    private void EnterMap(bool unlockRegion)
    {
        SwitchVolume(false);
        ShowMoneyBar(tappable: false);
        map.Active = true;
        if (unlockRegion)
            map.Get<Map>().Init(false, 1);
        else
            map.Get<Map>().Init(true);
        Live.Level.ShowAlertsOnQuestPeople(false);
        ShowHand(false, mainmenu, "map");
    }

    private void LeaveMap()
    {
        SwitchVolume(true);
        // Comes before the people are added below, since it replaces the level and they must stand
        // on the new platform.
        RestartLevel(true);
        ShowMoneyBar(tappable: true);
        mainmenu.Active = true;
        // Shown whatever showMap and showMap_temporally say.
        mainmenu.Child("map").Active = true;
        Live.Level.ShowAlertsOnQuestPeople(true);
        // The pattern also fails when no quest is active, so no null check is needed.
        if (Live.Quests.Active is { id: 1, currentSiquence: 1 })
            Live.Level.AddQuestPersonToPlatform(false);
        if (Live.Player.tutorial >= TutorialStep.GarageDone)
            Live.Level.AddGaragePersonToPlatform();
        if (Live.Quests.RacesAreOpenIn(Live.Player.currentLevel))
            Live.Level.AddRacePersonToPlatform();
    }

    private void EnterShop()
    {
        const int QuickElements = 13;
        if (questWindowShowed)
        {
            // The mechanic sends a player without gems here. Left open but hidden, his dialogue would block all others.
            HideQuestWindow(false, false);
            HideAllPanels();
        }

        ShowMoneyBar(tappable: false);
        realMoneyShop.Active = true;
        var elements = realMoneyShop.AllInChildren<RectTransformFlyIn>();
        var delay = 0f;
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].FlyIn(delay);
            // The first 13 elements start 0.022 to 0.044 seconds apart and the later ones 0.122 to
            // 0.144, so the fourteenth starts after roughly 0.29 to 0.57 seconds.
            delay += Rng.Range(0.022f, 0.044f) + (i < QuickElements ? 0 : 0.1f);
        }

        // By now the delay is one gap past the last element's start, so the popup follows the
        // whole cascade.
        Reschedule(delay + 0.5f, ShowSmallPopupRealMoney);
    }

    private void LeaveShop()
    {
        MoneyBar.Activate(true);
        // Asks for the current state again, which brings back the screen that the shop covered.
        ChangeStat(stat);
    }
}
