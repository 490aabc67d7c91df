namespace Dunerova.Game;

/// <summary>
/// Anything that stands, sits or flies like a person: passengers, livestock, luggage, quest characters and the
/// bricks of a broken wall. Its node sits at the centre of its <see cref="CapsuleCollider"/>.
/// </summary>
public sealed partial class Man : Component
{
    private const float FlyingReach = 0.25f;
    private const int FlyingOrderLift = 1000;

    public Node? takeSitEffect;
    public Node? flyEffect;
    public string state = ManState.Stay;
    public string currentAnimation = Pose.Stay;
    public string passengerName = "";

    public Vector2 sitCoords;
    public Vector2 localSitCoords;

    /// <summary>True for riders who own a seat, false for luggage.</summary>
    public bool hasSit;
    public int sitId = -1;

    /// <summary>Where the person was sent to stand, and in Z half its height.</summary>
    public Vector3 savedCoords;

    /// <summary>The sorting order of its seat, kept while it is drawn in front of everything.</summary>
    public int sortOrder;
    public CapsuleCollider objcollider = null!;

    /// <summary>The animal that holds this rider.</summary>
    public Node? attacker;

    public bool canAnimate = true;
    public bool isDead;

    /// <summary>An animal that boarded on the road. It pays no fare.</summary>
    public bool isMonkey;
    public bool canFly = true;
    public bool canWalkOnPlatform = true;
    public bool invulnerable;

    private Animator? animator;
    private float skipAnimationTime;
    private Vector2 colliderSize;

    public float HalfHeight => objcollider.Size.Y / 2;

    public bool IsFlying => state == ManState.Fly && !isDead;

    protected override void OnCreate() => OnAwake();

    public void OnAwake()
    {
        animator = Node.TryGet<Animator>();
        takeSitEffect?.StopParticles();
        flyEffect?.StopParticles();
        objcollider = Node.Get<CapsuleCollider>();
        SetColliderSize();
    }

    /// <summary>Makes the spot where the person is now the one it bobs on and returns to.</summary>
    public void SetSitPos(Vector2 _sitCoords, bool _hasSit, bool _useTransformPosition)
    {
        sitCoords = _useTransformPosition ? Node.Position : _sitCoords;
        localSitCoords = Node.LocalPosition;
        hasSit = _hasSit;
        isDead = false;
        skipAnimationTime = Rng.Range(0.02f, 1);
        SetColliderSize();
    }

    public void SetColliderSize() => colliderSize = objcollider.Size;

    public void ReturnToSit()
    {
        Node.LocalPosition = localSitCoords;
        Node.LocalRotation = 0;
    }

    public void CanAnimate(bool canWe)
    {
        canAnimate = canWe;
        if (canWe)
            return;

        Node.StopTweens();
        ReturnToSit();
        Node.ScaleTo(1, 0.3f);
    }

    public void ChangeAnimation(string toWhat)
    {
        if (animator is null || toWhat == currentAnimation)
            return;

        currentAnimation = toWhat;
        animator.Play(toWhat);
    }

    /// <summary>Lands the person on the road, off the bus.</summary>
    public void ChangeAnimationOnEnd(string toWhat)
    {
        ChangeAnimation(toWhat);
        Node.SetParent(Live.Level.roadHolder);
        addEffect(ManEffect.TakeSit);
    }

    public void ChangeAnimationAndParent(string toWhat) => ChangeAnimationOnEnd(toWhat);

    public void SetState(string _state, bool playSound)
    {
        if (_state == state || isDead)
            return;

        state = _state;
        Node.StopTweens();
        ReturnToSit();
        skipAnimationTime = Rng.Range(0.1f, 1);

        objcollider.Enabled = state == ManState.Fly;
        if (state == ManState.Fly)
        {
            objcollider.Size = colliderSize + new Vector2(FlyingReach);
            if (playSound)
                Live.Play(Live.Ui.stat == ScreenState.End ? Sound.Percussion : Sound.Fly);
        }
        else
        {
            objcollider.Size = colliderSize;
            Live.Level.ReleaseFromEnemy(this);
            Node.ScaleTo(1, 0.3f).Delay(0.01f);
        }

        ChangeAnimation(state);
    }

    /// <summary>Draws the person in front of the bus until it is back in its seat.</summary>
    public void LiftToFront()
    {
        var picture = Node.Picture();
        sortOrder = picture.SortingOrder;
        picture.SortingOrder += FlyingOrderLift;
    }

    public void addEffect(string what)
    {
        if (what == ManEffect.Fly)
        {
            flyEffect?.PlayParticles();
        }
        else if (what is ManEffect.TakeSit or ManEffect.TakeSitSmallSound && takeSitEffect is not null)
        {
            foreach (var emitter in takeSitEffect.AllInChildren<ParticleEmitter>())
                emitter.SortingOrder = sortOrder;
            takeSitEffect.PlayParticles();
            Live.Play(what == ManEffect.TakeSit ? Sound.Sit : Sound.SitSmall);
        }
    }

    public void Die() => Die(true, false);

    public void DieFast() => Die(true, true);

    /// <summary>Takes the person out of the game: it no longer pays, changes state or answers a touch.</summary>
    public void Die(bool setColor, bool dieFast)
    {
        isDead = true;
        objcollider.Enabled = true;
        objcollider.Size = colliderSize * 0.5f;
        if (!setColor)
            return;

        Node.GreyOut();
        if (dieFast)
            ChangeLayer();
        else
            After(0.65f + Rng.Value, ChangeLayer);
    }

    public void ChangeLayer() => Node.LeaveOnRoad();

    protected override void OnFrame()
    {
        if (!canAnimate)
            return;

        if (skipAnimationTime > 0)
            skipAnimationTime -= Time.Delta;
        else if (state == ManState.Sit && !isDead)
            BobInSeat();
    }

    private void BobInSeat()
    {
        skipAnimationTime = Rng.Range(0.5f, 1.5f);
        float seconds = 0.2f + Rng.Range(0, 0.1f);
        Node.MoveLocalY(localSitCoords.Y + Rng.Range(-0.1f, 0.1f), seconds).Ease(Ease.Linear);
        Node.MoveLocalY(localSitCoords.Y, 2 * seconds).Ease(Ease.Linear).Delay(seconds);
    }
}
