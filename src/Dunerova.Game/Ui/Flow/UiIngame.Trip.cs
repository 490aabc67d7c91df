namespace Dunerova.Game;

// The steps of a trip as the screen sees them, and the rebuilding of the level after it.
public sealed partial class UiIngame
{
    private const float GreyAtTheStop = 0.87f;

    /// <summary>Its trips are asked for afresh, with their lessons, when the player backs out of one.</summary>
    private const int OpeningQuest = 0;

    public void LocalDrivePrepare()
    {
        if (Live.Quests.ShowQuestCancelWarning(QuestManager.LocalDrive))
        {
            ShowQuestion(true, Question.Notice, Live.Player.currentLevel, null, null);
            return;
        }

        HideSmallPopup();
        StartLocalTrip();
    }

    /// <summary>The boarding screen's play button.</summary>
    public void ChangeStatRace()
    {
        if (!Live.Level.canStartTheGame || IsPending(ActuallyChangeStatRace))
            return;

        Live.Play(Sound.Click);
        ShowHand(false, busload, "play");
        FlyOutPlayLast(busload);
        After(0.75f, ActuallyChangeStatRace);
    }

    public void ActuallyChangeStatRace()
    {
        addPassanger.Active = false;
        removePassanger.Active = false;
        ChangeStat(ScreenState.Blank);
        Live.Level.changeStatRace();
    }

    /// <summary>The trip-end window's take button.</summary>
    public void RestartLevelAfterEnded()
    {
        ending.Get<Ending>().TakeButton.Interactable = false;
        CloseMask();
        Reschedule(1.5f, RestartLevel);
    }

    public void RestartLevel() => GameManager.inst.adsManager.ShowInterAds(RewardKey.UiRestart);

    /// <summary>Replaces the level with a fresh one, which opens the city menu.</summary>
    public void RestartLevel(bool withAnimation)
    {
        World.Current.StopAllTweens();

        // With their tweens gone these two would hang in mid-air.
        achUnlocked.Active = false;
        questRewardBox.Active = false;

        foreach (var camera in (ReadOnlySpan<Camera>)[mainCamera, charCamera])
        {
            camera.Node.Position = Vector2.Zero;
            camera.Node.Rotation = 0;
        }

        GameManager.inst.levelManager.SetupLevel(Live.Player.currentSubMap);
        if (withAnimation)
            OpenMask(Vector2.Zero);
    }

    public void AddReward(int moneyToAdd) => ending.Get<Ending>().AddReward(moneyToAdd);

    public void AddTipsReward(int moneyToAdd) => ending.Get<Ending>().AddTipReward(moneyToAdd);

    private void StartLocalTrip()
    {
        // An abandoned trip leaves its destination behind.
        Live.Player.goingToLevel = Live.Player.currentLevel;
        ChangeCurrentLevelStat(ScreenState.Prepare);
    }

    private static void CallOffTrip()
    {
        var player = Live.Player;
        player.currentLevel = player.was_currentLevel;
        player.goingToLevel = player.was_currentLevel;
        player.was_goingToLevel = player.was_currentLevel;
        if (Live.Quests.activeQuestId == OpeningQuest)
            Live.Quests.CancelQuest();
    }

    private void EnterPrepare(bool specialRace)
    {
        Live.Play(Sound.Click);
        GreyTo(GreyAtTheStop);
        mainmenu.Active = true;
        FlyOutPlayLast(mainmenu);
        Live.Sounds.StopMusic();
        Live.Play(Sound.CityBg, 0.5f);
        Live.Play(Sound.EngineGo);
        Live.Play(Sound.Onstop, 1.5f);

        var twoToots = Rng.Value > 0.5f;
        Live.Play(twoToots ? Sound.HornShort : Sound.HornLong, 0.33f);
        Live.Play(Sound.HornShort, twoToots ? 0.53f : 1.3f);
        Live.Player.specialRace = specialRace;
        PrepareTripPictures();
    }

    /// <summary>Has all that the interface may show on the road drawn ahead of time, so the race never stutters.</summary>
    private void PrepareTripPictures()
    {
        foreach (var panel in new[] { ingame, ending, achUnlocked, tutorialText, currenttask, dtask })
            panel.PreparePictures();
        foreach (var marker in sliderElements)
            marker.Prepare();

        var player = Live.Player;
        foreach (var part in new[] { player.FittedBody, player.FittedEngine, player.FittedWheel })
            player.shopImages[part.shopImageArrayNo].Prepare();
    }

    private void EnterEnd()
    {
        GreyTo(1, delay: 1);
        ending.Active = true;
        ending.Get<Ending>().Init();
        Live.Sounds.StopMusic();
        Live.Play(Sound.Search);
        Live.Play(Sound.Onstop, 0.5f);
        Live.Play(Sound.EngineWork, 1.35f);
        Live.Play(Sound.Ending, 0.5f);
    }

    private static void FlyOutPlayLast(Node panel)
    {
        foreach (var element in panel.AllInChildren<RectTransformFlyIn>())
        {
            if (element.Node.Name == "play")
                element.FlyOut(delay: 0.25f);
            else
                element.FlyOut(seconds: 0.3f);
        }
    }
}
