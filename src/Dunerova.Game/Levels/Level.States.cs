/*
 * Moves a trip from one state to the next, setting up the bus, city, platform and world motion
 * that each one needs. changeStat records the state and runs its entry method; changeStatRace
 * holds the start back until boarding has settled. Entry methods share the speed, dist and the
 * landmark list with the rest of the level, and the order of their steps matters where one step
 * overrides another.
 */
namespace Dunerova.Game;

// The states of a trip and what happens on entering each.
public sealed partial class Level
{
    /// <summary>
    /// Negative because the world moves left past a bus that stays near x 0.
    /// </summary>
    private const float RollInSpeed = -4;
    private const int ContrabandQuest = 8;
    private static readonly Vector2 ParkedBusPosition = new(-1, BusLaneY);

    public void changeStat(string _stat)
    {
        // Stored before the entry method runs, so whatever that calls already sees the new state.
        stat = _stat;
        switch (stat)
        {
            case LevelState.Waiting:
                EnterWaiting();
                break;
            case LevelState.Prepare or LevelState.PrepareToSpecialRace:
                EnterPrepare();
                break;
            case LevelState.Busload:
                SetWorldMoving(false);
                break;
            case LevelState.Race:
                EnterRace();
                break;
            case LevelState.End:
                EnterEnd();
                break;
        }
    }

    /// <summary>Starts the race as soon as the last rider has landed in a seat.</summary>
    public void changeStatRace()
    {
        // Checks again every 0.3 seconds while a rider is still being tweened. An empty bus starts
        // at once.
        if (peopleInst.Exists(rider => rider.HasTweens))
            After(0.3f, changeStatRace);
        else
            changeStat(LevelState.Race);
    }

    public void changeStatPrepare() => changeStat(LevelState.Prepare);

    private void EnterWaiting()
    {
        CancelBoarding();
        SetWorldMoving(false);
        MainCamera.X = 0;
        bgInst.X = 0;
        // A running tween would go on moving the bus after the position is set, so it is stopped
        // first.
        busInst.StopTweens();
        busInst.Position = ParkedBusPosition;
        _body.returnPosToStartPos(ParkedBusPosition);
        PlaceCityAtStart();
        // Closes the row of tiles up from x 0 again, wherever the last drive left them.
        RelayRoad();
        dist = 0;

        addGapersToPlatform();
        if (Live.Quests.ShouldAddQuestOnWaiting())
            AddQuestPersonToPlatform(false);
        if (Live.Quests.showQuestWindowRightNow)
            StartRoutine(Live.Quests.CompleteSiquence());
        AddResidentCharacters();
    }

    private void EnterPrepare()
    {
        speed = RollInSpeed;
        // The bus glides from its parked x of -1 to 0 in one second, and the body is given that
        // end point as its rest position.
        busInst.MoveX(0, 1).Ease(Ease.Linear);
        _body.returnPosToStartPos(new Vector2(0, BusLaneY));
        roadHolder.Position = Vector2.Zero;
        PlaceCityAtStart();
        SetWorldMoving(true);

        // Uses the same test as EnterWaiting, so the quest person is taken away under the
        // condition that put them there.
        if (Live.Quests.ShouldAddQuestOnWaiting())
            removeQuestPersonFromPlatform();
        removeGaragePersonFromPlatform();
        removeRacePersonFromPlatform();

        addPassangersToPlatform();
        SetupSpawns();
        // Releases a hood that OpenHood kept up during Waiting, so that it can fall before the
        // drive.
        OpenHood(false);
        PrepareDestination();
    }

    /// <summary>
    /// Starts the drive at full speed from distance zero. The bus's performance is read before
    /// maxSpeed becomes the speed; the title cover skips this and keeps the -8 set in StartDemo.
    /// </summary>
    private void EnterRace()
    {
        cityBgInst.Scroller().Setup(speed, 0.5f);
        dist = 0;
        endTrigger = false;
        accOnCooldown = false;
        Live.Ui.SetDistance(0);
        Live.Ui.EnableIngameBtns(HudCommand.CooldownAccEnd);

        // The garage may have changed parts since the level was built.
        if (!isDemoLevel)
            ReadBusPerformance();
        speed = maxSpeed;
        LeaveQueueBehind();
        SetWorldMoving(true);
        foreach (var rider in Riders)
        {
            rider.SetSitPos(Vector2.Zero, true, true);
            rider.SetState(ManState.Sit, true);
        }

        MainCamera.MoveX(0, 3).Ease(Ease.OutCubic);
        bgInst.MoveX(0, 3).Ease(Ease.OutCubic);
        if (!isDemoLevel)
            RecordDeparture();

        _body.AddBurstOnStart();
        addEffect(LevelEffect.Acceleration, Vector2.Zero);
        // Counted once at departure, with the riders aboard at that moment; zero unless the
        // contraband quest is active.
        contrabandTaken = Live.Quests.activeQuestId == ContrabandQuest
            ? Riders.Count(rider => rider.passengerName == PassengerKind.Contraband)
            : 0;
    }

    /// <summary>
    /// Stores how many people remain on the platform as the city's count, then saves, so the saved
    /// game holds the new number. An empty platform also unlocks an achievement.
    /// </summary>
    private void RecordDeparture()
    {
        int leftBehind = platformPeopleInst.Count;
        if (leftBehind == 0)
            Live.Player.UnlockAchivement(Achievement.NoPass, 0);

        Live.Ui.ChangeStat(ScreenState.Race);
        Live.Quests.cityPeople[Live.Player.currentLevel] = leftBehind;
        Log.Info($" GameManager.inst.questManager.cityPeople[GameManager.playerData.currentLevel]={leftBehind}");
        SaveSystem.SaveGame();
    }

    private void EnterEnd()
    {
        speed = 0;
        ComeToRest();
        Live.Ui.ChangeStat(ScreenState.End);
        startEndAnimation();
        ActivateWheels(false);
    }

    private void PlaceCityAtStart()
    {
        cityBgInst.Position = StopPosition;
        busStopInst.Position = StopPosition;
        // The shop exists only in cities that have one, and not on the title cover.
        if (busStopShopInst is not null)
            busStopShopInst.Position = ShopPosition;
    }

    /// <summary>
    /// Starts or halts the landmarks and wheels together. It switches motion on or off and leaves
    /// speed untouched, so callers set that themselves.
    /// </summary>
    private void SetWorldMoving(bool moving)
    {
        foreach (var piece in activeBgInsts)
            piece.Scroller().Activate(moving);
        ActivateWheels(moving);
    }

    private void ActivateWheels(bool turning)
    {
        _wheel1.Activate(turning);
        _wheel2.Activate(turning);
    }
}
