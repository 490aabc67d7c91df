namespace Dunerova.Game;

// Walls: breaking through one, or being stopped by it and backing off for another go.
public sealed partial class Level
{
    private const string ThenDodge = "busToFront";
    private const string ThenJumpRubble = "crashTramplin";

    /// <summary>How the bus gets past the wall that has stopped it.</summary>
    public string nextToInvoke = "";

    /// <summary>Snaps the bus back into its lane, and gives the crash type that the contact comes to.</summary>
    private string CrashOutOfDodge(string type, string dodgeType)
    {
        moveBusBack(true, true);
        if (dodgeType != DodgeType.Wall)
            return type;

        if (type == CrashType.WallCrash)
        {
            ShatterWall();
            LeaveRubble();
        }

        return CrashType.WallTramplin;
    }

    /// <summary>Gives the crash type that a contact in the bus's own lane comes to.</summary>
    private string CrashHeadOn(string type)
    {
        if (type is not (CrashType.WallCrash or CrashType.WallCrashOk))
            return type;

        ShatterWall();
        if (speed < maxSpeed || type == CrashType.WallCrashOk)
        {
            bonusFlyTimeApplied = false;
            return CrashType.Small;
        }

        LeaveRubble();
        return CrashType.WallTramplin;
    }

    private void ShatterWall() => EnableWallCrashObstacles([.. savedTramplin?.Node.AllInChildren<Man>() ?? []]);

    private void LeaveRubble()
    {
        if (savedTramplin is not null)
            savedTramplin.type = CrashType.Small;
    }

    /// <summary>Scatters the pieces of a wall. They fall and are cleared away like lost riders.</summary>
    public void EnableWallCrashObstacles(Man[] arr)
    {
        foreach (var piece in arr)
        {
            piece.SetColliderSize();
            piece.Node.SetParent(roadHolder);
            piece.Node.Layer = Layer.FrontObj;
            peopleInst.Add(piece.Node);
            piece.Die();
            Tumble(piece.Node, 2);

            var body = piece.Node.GetOrAdd<Body>();
            body.Kinematic = false;
            body.AddForce(new Vector2(Rng.Int(50, 100), Rng.Int(100, 300)));
        }
    }

    private void StopAtWall(string type)
    {
        speed = 0;
        _wheel2.UpdateSpeed(-2);
        nextToInvoke = type == CrashType.WallTramplin ? ThenJumpRubble : ThenDodge;

        busInst.MoveY(-0.4f, 0.15f);
        busInst.RotateTo(-12, 0.15f);
        busInst.RotateTo(-15, 1).Ease(Ease.Linear).Delay(0.15f);
        MainCamera.MoveY(flyHeight + 1.3f, 2);
        WobbleBody(-0.2f, seconds: 1);
        After(2.15f, crashAnimationWallContinue);
    }

    public void crashAnimationWallContinue()
    {
        DriveOnAfterCrash(1);
        busInst.RotateTo(0, 0.5f).Ease(Ease.InExpo).OnComplete(crashAnimationWallEnd);
        ReturnFlyingPeople();
        Live.Play(Sound.Onstop, 0.1f);
        Live.Play(Sound.EngineGo, 0.4f);
    }

    /// <summary>Backs away far enough for a run-up.</summary>
    public void crashAnimationWallEnd()
    {
        const float reverseSeconds = 2;
        BringViewDown(trailsAfter: reverseSeconds);
        After(reverseSeconds, crashFalse);

        DriveOnAfterCrash(nextToInvoke == ThenJumpRubble ? 3 : 2);
        if (nextToInvoke == ThenDodge)
        {
            After(reverseSeconds + 0.4f, moveBusToFront);
        }
        else if (nextToInvoke == ThenJumpRubble && savedTramplin.Exists())
        {
            savedTramplin.EnableCollider(true);
            savedTramplin.jumpKof = 0.25f;
        }

        nextToInvoke = "";
        BounceToLane(lowest: -0.9f, highest: -0.7f);
        busInst.RotateTo(8, 0.5f).Ease(Ease.OutSine);
        busInst.RotateTo(-5, 0.3f).Ease(Ease.InSine).Delay(0.5f).OnStart(crashRotBackNoEffect);
        busInst.RotateTo(3, 0.3f).Ease(Ease.InSine).Delay(0.8f).OnStart(crashRotNorm);
        busInst.RotateTo(0, 0.5f).Ease(Ease.OutBack).Delay(1.1f).OnStart(crashRotZero);
        if (!IsHeldForLesson)
            RestoreMusic();
    }
}
