namespace Dunerova.Game;

/// <summary>
/// One trip from stop to stop. The bus stays near x 0 and the world scrolls past it, so speeds are negative
/// while driving forward. This file holds the speed and the step loop; the rest is split by topic.
/// </summary>
public sealed partial class Level : Component
{
    public const float BusLaneY = -0.8f;

    public string stat = LevelState.Waiting;

    /// <summary>The endless drive behind the title cover.</summary>
    public bool isDemoLevel;

    /// <summary>The cruising speed.</summary>
    public float maxSpeed;
    public float dist;
    public float maxDist;

    /// <summary>The parent of the bus and of everything on the road, so that they sway as one.</summary>
    public Node roadHolder = null!;
    public Node roadHolderObj = null!;

    /// <summary>The strength of the body's outline.</summary>
    public float currentMatAlpha;

    /// <summary>How far a shine has swept across the body.</summary>
    public float currentMatLocation;

    private float _speed;

    /// <summary>How fast the world moves. Setting it reaches everything that scrolls, spins or smokes.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            _speed = value;
            foreach (var piece in activeBgInsts)
                piece.Scroller().UpdateSpeed(value);
            foreach (var animal in enemiesInst)
                animal.Scroller().UpdateSpeed(value);

            _wheel1.UpdateSpeed(value);
            _wheel2.UpdateSpeed(value);
            _body.ControllSpeed(value);
            if (stat is not (LevelState.Race or LevelState.End))
                return;

            foreach (var trail in _trails)
                trail.velocity.X = -value;
        }
    }

    private bool IsRollingIn => stat is LevelState.Prepare or LevelState.PrepareToSpecialRace;

    protected override void OnStep()
    {
        switch (stat)
        {
            case LevelState.Waiting or LevelState.Busload:
                MoveGyro(stat == LevelState.Waiting);
                waitingAnimation(false);
                if (stat == LevelState.Busload)
                    KeepLooksApart();
                break;
            case LevelState.Prepare or LevelState.PrepareToSpecialRace:
                MoveGyro(false);
                MoveAll();
                KeepLooksApart();
                break;
            case LevelState.Race:
                StepRace();
                break;
            case LevelState.End:
                MoveGyro(true);
                MoveAll();
                StandAtStop();
                break;
        }

        ZoomCamera();
    }

    private void StepRace()
    {
        MoveGyro(false);
        MoveAll();
        if (!crashing && !busInFront && speed != 0)
            realisticMovement();
        if (!moveTrails)
            TrailsMov();
        RunBoostTimer();
    }

    protected override void OnFrame()
    {
        currentMatLocation = Math.Min(currentMatLocation + 3 * Time.Delta, 2);
        _body.Paintwork.Effects.Outline = currentMatAlpha;
        _body.Paintwork.Effects.Shine = currentMatLocation;
    }
}
