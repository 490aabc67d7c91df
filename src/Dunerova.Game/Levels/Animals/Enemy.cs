namespace Dunerova.Game;

/// <summary>A roadside animal. As it passes the bus it may board, or attack until it is tapped off.</summary>
public sealed class Enemy : Component
{
    /// <summary>The leap onto the bus does not count against the player.</summary>
    private const float LeapSeconds = 0.5f;

    public string enemyName = PassengerKind.Monkey;

    /// <summary>It may take a free seat instead of attacking.</summary>
    public bool isMonkey = true;
    public float walkSpeed = 0.5f;
    public int walkDirection = 1;

    /// <summary>It swims or wades, and is only ever seen over water.</summary>
    public bool livesInWater;
    public CapsuleCollider objcollider = null!;

    /// <summary>It acts once, when it passes the bus.</summary>
    public bool triggerable;

    /// <summary>It is startled by the bus: a flamingo runs, a fish leaps.</summary>
    public bool canSwitchedAnimation;
    public bool isAttacking;

    /// <summary>A rider, a wheel, or the bus itself for its engine.</summary>
    public Node? target;
    public FillBar fillBar = null!;
    public string? attackSound;
    public string dieSound = Sound.Die;
    public int[] possibleMaxLife = [3];
    public Node? customEffect;

    private readonly float maxAttackTime = 3;
    private readonly int clickPower = 1;
    private Animator? animator;
    private string currentAnimation = Pose.Stay;
    private Vector2 colliderSize;
    private float attackTime;
    private int life = 3;

    /// <summary>The swelling from the last tap, which shrinks back to 1.</summary>
    private float locscale = 1;

    public bool isDead { get; set; }

    protected override void OnCreate()
    {
        animator = Node.TryGet<Animator>();
        objcollider = Node.Get<CapsuleCollider>();
        colliderSize = objcollider.Size;
        objcollider.Enabled = false;
    }

    public void Init() => life = Rng.Pick(possibleMaxLife);

    /// <summary>Changes pose. A change that comes with a sound also starts the animal's own effect.</summary>
    public void ChangeAnimation(string toWhat, string playSound)
    {
        if (animator is null || toWhat == currentAnimation)
            return;

        currentAnimation = toWhat;
        animator.Play(toWhat);
        if (playSound == "")
            return;

        if (!Live.Level.isDemoLevel)
            Live.Play(playSound);
        ShowCustomEffect(firstOrder: 1, orderStep: 1);
    }

    /// <summary>Switches the animal's own effect on, sorted relative to its sprite.</summary>
    public void ShowCustomEffect(int firstOrder, int orderStep)
    {
        if (customEffect is null)
            return;

        customEffect.Active = true;
        customEffect.SetLayerDeep(Node.Layer);
        var picture = Node.Picture();
        int order = picture.SortingOrder + firstOrder;
        foreach (var emitter in customEffect.AllInChildren<ParticleEmitter>())
        {
            emitter.SortingLayer = picture.SortingLayer;
            emitter.SortingOrder = order;
            order += orderStep;
        }

        customEffect.PlayParticles();
    }

    public void HideCustomEffect()
    {
        if (customEffect is not null)
            customEffect.Active = false;
    }

    protected override void OnFrame()
    {
        if (isAttacking)
            RunAttackTimer();
        if (locscale > 1)
            Pop(locscale * 0.95f);
        if (canSwitchedAnimation)
            Startle();

        if (triggerable && Node.X < 0)
        {
            triggerable = false;
            canSwitchedAnimation = false;
            Live.Level.EnemyAttack(this);
        }
    }

    private void RunAttackTimer()
    {
        attackTime = Math.Max(0, attackTime - Time.Delta);
        fillBar.Set(attackTime / maxAttackTime);
        if (attackTime == 0 && !RoadLessons.AttacksAreLessons)
            Live.Level.EnemyWin(this);
    }

    private void Pop(float scale)
    {
        locscale = scale;
        Node.LocalScale = new Vector2(scale);
    }

    private void Startle()
    {
        if (enemyName == PassengerKind.Flamingo && Node.X < -4)
            ChangeAnimation(Pose.Stay, "");
        else if (enemyName == PassengerKind.Flamingo && Node.X < 3)
            ChangeAnimation(Pose.Walk, Sound.Passby);
        else if (enemyName == PassengerKind.Dorado && Node.X < 2)
            Node.Scroller().Jump(this, Pose.Walk, Pose.Stay);
    }

    public void Attack()
    {
        if (isAttacking)
            return;

        isAttacking = true;
        objcollider.Enabled = true;
        Node.Layer = Layer.FrontObj;
        Node.Picture().SortingLayer = SortingLayer.FrontRoad;
        Pop(1);

        attackTime = maxAttackTime + LeapSeconds;
        fillBar.Show(true);
        fillBar.Set(attackTime / maxAttackTime);
        fillBar.SetHp($"{life}");

        ChangeAnimation(Pose.Fly, "");
        if (attackSound is not null)
            Live.Play(attackSound);
        HideCustomEffect();
    }

    public void OnInput(string whatInput, Vector2 coords)
    {
        if (whatInput != TouchInput.Down || !isAttacking || isDead)
            return;

        Pop(1.3f);
        life -= clickPower;
        fillBar.SetHp(life > 0 ? $"{life}" : "");
        if (life > 0)
            Live.Play(Sound.Hit);
        else
            GiveUp();
    }

    private void GiveUp()
    {
        var level = Live.Level;
        if (RoadLessons.AttacksAreLessons)
            level.EnemyTutorialFinished();

        if (target?.TryGet<Man>() is { } rider)
            LetGo(rider);
        else if (target is not null)
            level.StopEnemyAttackingBus(Node, level.AttackedPart(target));

        Live.Play(dieSound);
    }

    /// <summary>The rider drops back into its seat, which is what knocks the animal off.</summary>
    private void LetGo(Man rider)
    {
        rider.OnInput(TouchInput.Ok, Vector2.Zero);
        Live.Quests.CountDailyQuest(DailyTask.RescueFromMonkey);
        Live.Quests.CountKillQuest(PassengerKind.KillPrefix + enemyName);
        if (enemyName == PassengerKind.Crab)
            Live.Player.UnlockAchivement(Achievement.Crab100, 1);
    }

    public void Die() => Die(true);

    public void Die(bool setColor)
    {
        fillBar.Show(false);
        isDead = true;
        isAttacking = false;
        objcollider.Enabled = true;
        objcollider.Size = colliderSize * 0.5f;
        if (!setColor)
            return;

        Node.GreyOut();
        ChangeLayer();
    }

    public void ChangeLayer() => Node.LeaveOnRoad();
}
