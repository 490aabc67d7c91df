/*
 * Plays out a collision from contact to recovery. crash filters the contact, measures the flight
 * and calls crashAnimationUp, which charges damage, throws riders and either stops the bus at a
 * wall or launches it. A launch schedules crashAnimationDown after flyTime seconds, and the last
 * landing tween calls crashFalse, which clears the crash state. The steps share crashing, flyTime,
 * flyHeight and the road speed, which is negative while driving, so a smaller number means a
 * faster bus.
 */
namespace Dunerova.Game;

// Meeting an obstacle: what the contact turns into, and the flight and landing of a jump.
public sealed partial class Level
{
    private const float BoostedFlightFactor = 1.2f;
    private const float TakeOffSeconds = 0.75f;

    /// <summary>
    /// Set by crash and cleared by crashFalse once the landing has settled. Meanwhile a second
    /// crash, the player's moves and the start of a boost cooldown are all refused.
    /// </summary>
    public bool crashing;
    /// <summary>
    /// Seconds from take-off to the start of the landing. MeasureFlight must set it before
    /// crashAnimationUp runs, because the alert, the camera and the landing timer read it.
    /// </summary>
    public float flyTime;
    public float flyHeight;

    /// <summary>A boost or the bus's own lift made this flight longer.</summary>
    public bool bonusFlyTimeApplied;

    /// <summary>The obstacle that was touched last.</summary>
    public Tramplin? savedTramplin;

    public void crash(bool how, float _flyTime, float _flyHeight, string _crashType, string _dodgeType)
    {
        Log.Info($"_crashType={_crashType} _dodgeType={_dodgeType} busInFront={busInFront}");
        if (crashing)
            return;

        // In the front lane a wall or a dodgeable obstacle has no effect, but only the wall counts
        // towards the daily dodge task. Other contacts still go on to a crash.
        if (busInFront && (_crashType == CrashType.Wall || _dodgeType == DodgeType.Dodgeable))
        {
            if (_crashType == CrashType.Wall)
                Live.Quests.CountDailyQuest(DailyTask.Dodge);
            return;
        }

        if (!how)
        {
            // Without a flight only the landing bounce plays: crashing is not set, and no damage
            // is charged.
            crashAnimationDown();
            return;
        }

        crashing = true;
        MeasureFlight(_flyTime, _flyHeight);
        if (_crashType != CrashType.WallCrash)
            spawnObj(SpawnType.AdditionalBaggage, Rng.Int(2, 6), 0);

        crashAnimationUp(busInFront ? CrashOutOfDodge(_crashType, _dodgeType) : CrashHeadOn(_crashType));
        Live.Ui.EnableIngameBtns(HudCommand.DisableAll);
    }

    private void MeasureFlight(float seconds, float height)
    {
        // Both speeds are negative, so the bus is boosted when its speed is below their midpoint.
        // With maxSpeed -10 and speedBoost -17 the midpoint is -13.5: -17 counts as boosted, -10
        // does not.
        float halfBoost = (maxSpeed + speedBoost) / 2;
        Log.Info($"00000000 speed={speed} maxSpeed+(speedBoost-maxSpeed)/2={halfBoost}");

        bool isBoosted = speed < halfBoost;
        float factor = isBoosted ? BoostedFlightFactor : 1;
        float air = Live.Player.GetAir();
        bonusFlyTimeApplied = isBoosted || air > 0;
        // Air time is added after the boost factor and does not raise the height. A boosted 2 s
        // flight with 0.5 s of air lasts 1.2 * 2 + 0.5 = 2.9 s.
        flyTime = factor * seconds + air;
        flyHeight = factor * height;
    }

    public void crashAnimationUp(string _crashType)
    {
        bool hitsWall = CrashType.StopsTheBus(_crashType);
        if (hitsWall || _crashType == CrashType.Big)
            ReturnFlyingPeopleOk(0.5f);

        addEffect(_crashType, busInst.Position + new Vector2(3, 1));
        // The jolt divides by an amount based on speed, so it has to come before TakeOff
        // overwrites that speed.
        JoltBus();
        ChargeCrash(_crashType);
        ThrowRiders(ThrowLimit(_crashType), forwardPush: hitsWall ? 3.5f : 1);

        // Interact refuses the player's moves while this is set; BringViewDown clears it when the
        // landing starts.
        docrashcamera = true;
        moveTrails = true;
        if (hitsWall)
            StopAtWall(_crashType);
        else
            TakeOff(_crashType);
        SlowMusicDown();
    }

    private void JoltBus()
    {
        busInst.LocalRotation = 0;
        _body.torot = 0;
        _body.Node.LocalRotation = 0;
        _body.setStartPos();

        wheel1_toy = -Rng.Range(0.23f, 0.25f);
        // A negative speed keeps the divisor above 20, and a faster bus gets a smaller jolt: at
        // -10 it is (40 + 10) / 2 = 25, so an offset of -0.24 lifts the wheel by about 0.01.
        _wheel1.setY(_wheel1.getY() - wheel1_toy / ((40 - speed) / 2));
        _wheel2.setY(0);

        _wheel1.ActivatePs(false);
        _wheel2.ActivatePs(false);
        _body.ActivatePs(false);
        _body.MoveHood(Rng.Int(20, 40), false);
    }

    /// <summary>The countdown, the wear and the noise of a crash.</summary>
    private void ChargeCrash(string type)
    {
        bool hitsWall = CrashType.StopsTheBus(type);
        // A wall stops the bus, so a longer flight earns neither the bonus alert nor the daily
        // task there.
        bool hasBonus = bonusFlyTimeApplied && !hitsWall;
        if (!RoadLessons.IsFirstTrip)
            Live.Ui.ShowFlyAlert(UiAlert.Timed, 0, hitsWall ? 1 : flyTime, hasBonus);
        if (hasBonus)
            Live.Quests.CountDailyQuest(DailyTask.FlyHigh);

        // The arms separate full wear on engine and body, light wear on the wheel, and 0.2 on a
        // part that TakeDamage draws for itself.
        var (damage, part, sound) = type switch
        {
            CrashType.Wall or CrashType.WallTramplin => (1f, HitPart.EngineAndBody, Sound.Crash),
            CrashType.Small or CrashType.Med => (0.1f, HitPart.Wheel, Sound.JumpSmall),
            _ => (0.2f, HitPart.Random, Sound.Jump),
        };
        TakeDamage(damage, part);
        Live.Play(sound);
    }

    private void TakeOff(string type)
    {
        // The road only creeps during the flight; crashAnimationDown restores the cruising speed.
        speed = -1;
        _wheel1.UpdateSpeed(speed / 2);

        // The nose rises with the height: a flyHeight of 1.2 gives a pitch of 24, so the bus tilts
        // to 22 degrees, and a Tramplin flight then levels it slowly towards -1.
        float pitch = flyHeight * 20;
        busInst.MoveY(flyHeight + 0.1f, TakeOffSeconds);
        busInst.RotateTo(pitch - 2, TakeOffSeconds);
        if (type == CrashType.Tramplin)
        {
            busInst.MoveY(flyHeight + 0.5f, flyTime + 2).Ease(Ease.Linear).Delay(TakeOffSeconds);
            busInst.RotateTo(pitch - 25, flyTime + 2).Ease(Ease.Linear).Delay(TakeOffSeconds);
        }

        MainCamera.MoveY(flyHeight + 2.3f, 2);
        MainCamera.RotateBy(-8, TakeOffSeconds).Ease(Ease.OutQuart);
        // Undoes the 8 degree tilt exactly when the landing begins. The duration is what remains
        // after take-off, so flyTime has to exceed TakeOffSeconds.
        MainCamera.RotateBy(8, flyTime - TakeOffSeconds).Ease(Ease.Linear).Delay(TakeOffSeconds);
        _body.UpDownMove(BusBody.Up);
        After(flyTime, crashAnimationDown);
    }

    /// <summary>Lands the bus. On the first trip it hangs in the air while a passenger is left to catch.</summary>
    public void crashAnimationDown()
    {
        // While the catch lesson runs the landing is put off: the road stops, and crashing stays
        // set because crashFalse is not reached.
        if (isTeachingCatch)
        {
            tutorialCrashEnded = true;
            speed = 0;
            return;
        }

        DriveOnAfterCrash(maxSpeed);
        ReturnFlyingPeople();
        BringViewDown(trailsAfter: 0.65f);

        BounceToLane(lowest: -1, highest: -0.6f);
        busInst.RotateTo(-10, 0.5f).Ease(Ease.OutSine);
        // The four rotations run end to end, at 0, 0.5, 0.8 and 1.1 s, and the last ends at 1.6 s
        // with crashFalse. Changing one duration means moving the delays after it.
        busInst.RotateTo(6, 0.3f).Ease(Ease.InSine).Delay(0.5f).OnStart(crashRotBack).OnComplete(EnableWheelPs);
        busInst.RotateTo(-4, 0.3f).Ease(Ease.InSine).Delay(0.8f).OnStart(crashRotNorm);
        busInst.RotateTo(0, 0.5f).Ease(Ease.OutBack).Delay(1.1f).OnStart(crashRotZero).OnComplete(crashFalse);

        _body.fastUpdateRotation = true;
        LeanBody(-3);
        _body.UpDownMove(BusBody.Down);
        if (!isDemoLevel && !IsHeldForLesson)
            RestoreMusic();
    }

    private void BringViewDown(float trailsAfter)
    {
        docrashcamera = false;
        MainCamera.MoveY(0, 0.7f);
        After(trailsAfter, moveTrailsFalse);
    }

    private void BounceToLane(float lowest, float highest)
    {
        // The bus is lowest at 0.5 s, the moment when crashRotBack throws up the dust, and it is
        // back in its lane at 1.1 s.
        busInst.MoveY(lowest, 0.5f).Ease(Ease.OutSine);
        busInst.MoveY(highest, 0.2f).Ease(Ease.OutSine).Delay(0.5f);
        busInst.MoveY(BusLaneY, 0.4f).Ease(Ease.OutBack).Delay(0.7f);
    }

    public void crashRotBack()
    {
        crashRotBackNoEffect();
        addEffect(LevelEffect.BusLand, DustPosition);
    }

    public void crashRotBackNoEffect() => LeanBody(5);

    public void crashRotNorm() => LeanBody(-2);

    public void crashRotZero() => LeanBody(0);

    public void EnableWheelPs()
    {
        _wheel1.ActivatePs(true);
        _wheel2.ActivatePs(true);
    }

    /// <summary>Ends the crash and hands the bus back to the player.</summary>
    public void crashFalse()
    {
        crashing = false;
        savedTramplin = null;
        busInst.LocalRotation = 0;
        ResetSuspension();
        // Fast rotation survives only if it was already on and the road is bad; otherwise it is
        // switched off.
        _body.fastUpdateRotation &= badRoad;
        _body.ActivatePs(true);
        EnableWheelPs();

        // A fast bus can reach the destination while it is still bouncing: the stop brakes it, and the HUD has gone.
        if (endTrigger)
            return;

        // If a lesson began during the crash, the speed stays at 0 and the button that
        // PauseForLesson held back is shown now. On a bad road the buttons stay disabled.
        DriveOnAfterCrash(maxSpeed);
        if (IsHeldForLesson)
            ShowLessonButton();
        else if (!badRoad)
            Live.Ui.EnableIngameBtns(HudCommand.EnableAll);
    }

    /// <summary>A lesson can begin while a crash plays out; the road stays still until the lesson is passed.</summary>
    private void DriveOnAfterCrash(float worldSpeed)
    {
        if (!IsHeldForLesson)
            speed = worldSpeed;
    }
}
