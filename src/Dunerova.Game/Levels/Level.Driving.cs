namespace Dunerova.Game;

// The player's two moves: the boost and the dodge.
public sealed partial class Level
{
    private const float BoostFactor = 1.66f;
    private const float FrontLaneY = -1.43f;
    private const float DodgeSeconds = 0.3f;
    private const float ReturnSeconds = 0.5f;
    private const float TimerIdle = float.MinValue;

    public float speedBoost;

    /// <summary>How long a boost lasts.</summary>
    public float acc_time;

    /// <summary>How long the button rests after a boost.</summary>
    public float acc_cd = 1.5f;
    public bool accOnCooldown;

    /// <summary>True from the start of a dodge until the bus is back in its lane.</summary>
    public bool busInFront;

    /// <summary>Seconds since the boost began or, while it cools down, since it ended.</summary>
    private float tt = TimerIdle;

    /// <summary>Where the front wheel throws up dust.</summary>
    private Vector2 DustPosition => busInst.Position + new Vector2(1.35f, -1.2f);

    public static float BoostSpeedFor(float cruisingSpeed) => MathF.Round(BoostFactor * cruisingSpeed);

    /// <summary>Carries out a <see cref="DriveAction"/>, if the bus is free to.</summary>
    public void Interact(string how)
    {
        bool inLesson = stat == LevelState.TutorialPaused;
        bool isBusy = crashing || busInFront || docrashcamera || dofrontcamera != 0 || endTrigger || badRoad;
        if (isBusy || (stat != LevelState.Race && !inLesson))
            return;

        if (how == DriveAction.Dodge)
        {
            if (inLesson)
                PassDodgeLesson();
            moveBusToFront();
        }
        else if (how == DriveAction.Accelerate && (inLesson || (speed == maxSpeed && !accOnCooldown)))
        {
            if (inLesson)
                PassBoostLesson();
            Boost();
        }
    }

    private void ReadBusPerformance()
    {
        maxSpeed = -Live.Player.GetSpeed();
        speedBoost = BoostSpeedFor(maxSpeed);
        acc_time = Live.Player.GetAcct();
    }

    private void Boost()
    {
        tt = 0;

        // A lesson's boost may cut a cooldown short, and would otherwise never end.
        accOnCooldown = false;
        speed = speedBoost;
        Live.Ui.EnableIngameBtns(HudCommand.PressAcc);

        MainCamera.StopTweens();
        if (!isDemoLevel)
        {
            CentreCamera();
            Live.Play(Sound.Acc);
            Live.Quests.CountDailyQuest(DailyTask.Accelerate);
        }

        MainCamera.Shake(new Vector2(0.15f), 1.5f).Delay(0.01f);
        WobbleBody(0.12f, seconds: 2, delay: 0.5f);
        AddTips(1);
    }

    private void RunBoostTimer()
    {
        tt += Time.Step;
        if (endTrigger)
            return;

        if (accOnCooldown && tt >= acc_cd)
        {
            accOnCooldown = false;
            tt = TimerIdle;
            Live.Ui.EnableIngameBtns(HudCommand.CooldownAccEnd);
        }
        else if (!accOnCooldown && !crashing && tt > acc_time)
        {
            if (speed == speedBoost)
                speed = maxSpeed;
            accOnCooldown = true;
            tt = 0;
            Live.Ui.EnableIngameBtns(HudCommand.CooldownAcc);
        }
    }

    /// <summary>Swerves into the front lane, where walls cannot reach the bus.</summary>
    public void moveBusToFront()
    {
        if (crashing || busInFront || endTrigger || stat != LevelState.Race || IsHeldByAttackLesson)
            return;

        busInFront = true;
        speed = maxSpeed; // A dodge ends a running boost.
        Live.Play(Sound.Dodge);
        Live.Play(Sound.Brick);
        Live.Play(Sound.EngineGo, 0.3f);
        Live.Ui.EnableIngameBtns(HudCommand.PressDodge);

        MainCamera.StopTweens();
        CentreCamera();
        dofrontcamera = 1;
        CharCamera.MoveLocalY(-0.33f, DodgeSeconds).Ease(Ease.Linear);

        busInst.StopTweens();
        busInst.MoveY(FrontLaneY, DodgeSeconds).Ease(Ease.Linear);
        Swerve(-12, DodgeSeconds);
        After(DodgeSeconds, moveBusBack);
        addEffect(LevelEffect.BusFront, DustPosition);
        ParentTrails(busInst);
    }

    public void moveBusBack() => moveBusBack(false, false);

    public void moveBusBack(bool moveAnyway, bool moveBackNow)
    {
        if (!moveAnyway && !busInFront)
            return;

        dofrontcamera = 0;
        busInst.StopTweens();
        if (moveBackNow)
        {
            busInst.Position = new Vector2(0, BusLaneY);
            busInst.Rotation = 0;
            CharCamera.StopTweens();
            CharCamera.LocalPosition = Vector2.Zero;
            busInFrontFalse();
            return;
        }

        const float half = ReturnSeconds / 2;
        busInst.MoveX(0, ReturnSeconds).Ease(Ease.Linear);
        busInst.MoveY(BusLaneY, half).Ease(Ease.Linear).Delay(half).OnComplete(busInFrontFalse);
        CharCamera.MoveLocalY(0, ReturnSeconds).Ease(Ease.Linear);
        Swerve(5, ReturnSeconds);
    }

    public void busInFrontFalse()
    {
        busInFront = false;
        ParentTrails(roadHolder);
    }

    /// <summary>Turns the bus to an angle and straight again.</summary>
    private void Swerve(float degrees, float seconds)
    {
        busInst.RotateTo(degrees, seconds / 2).Ease(Ease.Linear);
        busInst.RotateTo(0, seconds / 2).Ease(Ease.Linear).Delay(seconds / 2);
    }

    /// <summary>Bends the body like jelly by the given amount.</summary>
    public void DoBodyMat(float f) => _body.Paintwork.Effects.Wobble = f;

    private void WobbleBody(float amount, float seconds, float delay = 0)
    {
        DoBodyMat(amount);
        Node.TweenValue(amount, 0, seconds, DoBodyMat).Ease(Ease.OutElastic).Delay(delay);
    }
}
