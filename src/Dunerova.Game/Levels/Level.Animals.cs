/*
 * Turns an animal near the bus into either a rider or an attacker. EnemyAttack lets a monkey try
 * for a seat first, then sends the animal at a random rider or part from OpenTargets, and Pounce
 * fixes it to the bus body. An attack ends when ReleaseFromEnemy or StopEnemyAttackingBus knocks
 * the animal off, or when EnemyWin makes the bus pay. Three flags remember which parts are taken,
 * and must be cleared when an attack on a part ends. While attacks are lessons, a pounce also
 * stops the road until EnemyTutorialFinished.
 */
namespace Dunerova.Game;

// What a passing animal does to the bus: boards it, grabs a rider, or sits on the engine or a wheel.
public sealed partial class Level
{
    private const float WaterLineY = -3;
    private const float HitchhikeChance = 0.55f;
    private const float EngineAttackDamage = 0.2f;
    private const float WheelAttackDamage = 0.15f;
    private const string AttackedEngine = "bus";
    private const string AttackedFrontWheel = "wheel1";
    private const string AttackedRearWheel = "wheel2";

    /// <summary>The animals on the road or attacking. One that boards becomes a rider instead.</summary>
    public readonly List<Node> enemiesInst = [];

    /// <summary>True during an attack lesson and for a breather after it.</summary>
    public bool showingAttackTutorial;
    public bool busEngineIsAttacked;
    public bool wheel1IsAttacked;
    public bool wheel2IsAttacked;

    /// <summary>
    /// The lesson flag outlives the lesson by two seconds, so zero speed is what tells the halt
    /// itself from the breather.
    /// </summary>
    private bool IsHeldByAttackLesson => showingAttackTutorial && speed == 0;

    public void EnemyAttack(Enemy ene)
    {
        if (crashing || endTrigger || showingAttackTutorial || isDemoLevel || ene.Node.Y < WaterLineY)
            return;
        // A roll above 0.45 sends a monkey for a seat. If the bus has no room the call returns
        // false, and the monkey goes on to attack like the others.
        if (ene.isMonkey && Rng.Value > 1 - HitchhikeChance && loadMonkeyPassanger(ene.Node, true))
            return;

        var targets = OpenTargets().ToList();
        Log.Info($"tmpList.Count={targets.Count}");
        if (targets.Count > 0)
            Pounce(ene, Rng.Pick(targets));
        else if (ene.isMonkey)
            loadMonkeyPassanger(ene.Node, true);
    }

    /// <summary>
    /// Each seated rider and each free part is one entry, so riders crowd out the parts: with six
    /// riders and three free parts, six of the nine entries are riders. Monkeys on board are left
    /// out.
    /// </summary>
    private IEnumerable<Node> OpenTargets()
    {
        foreach (var rider in Riders)
        {
            if (rider is { hasSit: true, isDead: false, IsFlying: false, invulnerable: false, isMonkey: false })
                yield return rider.Node;
        }

        // Lessons offer riders alone, so with nobody suitable seated the list is empty.
        if (RoadLessons.AttacksAreLessons)
            yield break;
        if (!busEngineIsAttacked)
            yield return busInst;
        if (!wheel1IsAttacked)
            yield return _wheel1.Node;
        if (!wheel2IsAttacked)
            yield return _wheel2.Node;
    }

    private void Pounce(Enemy animal, Node target)
    {
        // The bus node stands for its engine, so the animal heads for the engine's spot and not
        // the middle of the bus.
        var spot = target == busInst ? _body.enginePos : target.Position;
        animal.target = target;
        if (target.TryGet<Man>() is { } rider)
            Seize(rider, animal);
        else
            MarkAttacked(AttackedPart(target), true);

        animal.Attack();
        animal.Node.SetParent(_body.Node);
        // Physics and scrolling are switched off so that they don't pull against the tween that
        // carries the animal to its spot.
        HoldStill(animal.Node);
        animal.Node.MoveTo(spot + new Vector2(0, 0.3f), 0.5f).Ease(Ease.OutQuint);
        if (RoadLessons.AttacksAreLessons)
            BeginAttackLesson();
    }

    private void Seize(Man rider, Enemy animal)
    {
        // Read before the rider is changed and lifted, as the tween below brings him back to this
        // point.
        var spot = rider.Node.Position;
        rider.SetState(ManState.Fly, false);
        rider.LiftToFront();
        // This link is how ReleaseFromEnemy later finds the animal to knock off.
        rider.attacker = animal.Node;
        rider.objcollider.Enabled = false;
        rider.Node.MoveTo(spot, Rng.Range(0.9f, 2.1f)).Ease(Ease.OutQuint);
        Tumble(rider.Node, flyTime + 3);
        RemoveWeightFromBody();
    }

    private static void HoldStill(Node animal)
    {
        animal.Get<Body>().Kinematic = true;
        animal.Scroller().Activate(false);
    }

    /// <summary>The word for a target that is part of the bus.</summary>
    public string AttackedPart(Node target) =>
        target == busInst ? AttackedEngine : target == _wheel1.Node ? AttackedFrontWheel : AttackedRearWheel;

    /// <summary>
    /// A set flag keeps OpenTargets from offering the part, so a second animal can't pick it. An
    /// unknown word changes nothing.
    /// </summary>
    private void MarkAttacked(string part, bool isAttacked)
    {
        if (part == AttackedEngine)
            busEngineIsAttacked = isAttacked;
        else if (part == AttackedFrontWheel)
            wheel1IsAttacked = isAttacked;
        else if (part == AttackedRearWheel)
            wheel2IsAttacked = isAttacked;
    }

    /// <summary>
    /// The word must be the one AttackedPart gives for the target, or the part's flag stays set.
    /// </summary>
    public void StopEnemyAttackingBus(Node attacker, string whatAttacked)
    {
        MarkAttacked(whatAttacked, false);
        KnockOff(attacker);
    }

    public void ReleaseFromEnemy(Man man)
    {
        if (man.attacker is not { } attacker)
            return;

        // Cleared first, so a repeated call for the same rider returns early.
        man.attacker = null;
        KnockOff(attacker);
        Tumble(attacker, 1);
    }

    private void KnockOff(Node animal)
    {
        // The leap from Pounce may still be running and would work against the fall.
        animal.StopTweens();
        animal.Get<Enemy>().Die();
        DropBehindBus(animal);
    }

    /// <summary>The player was too slow: the rider is lost, or the part is damaged.</summary>
    public void EnemyWin(Enemy ene)
    {
        // The target is cleared below, so a second call costs the bus nothing more.
        if (ene.target is not { } target)
            return;

        if (target.Has<Man>())
        {
            ReturnFlyingMan(target, true, false);
        }
        else
        {
            MarkAttacked(AttackedPart(target), false);
            if (target == busInst)
                TakeDamage(EngineAttackDamage, HitPart.Engine);
            else
                TakeDamage(WheelAttackDamage, HitPart.Wheel);
        }

        ene.target = null;
        // Must come before the shrinking starts, or it would stop that too.
        ene.Node.StopTweens();
        ene.Node.ScaleTo(0, 1).Ease(Ease.OutElastic);
        ene.Die(false);
    }

    private void BeginAttackLesson()
    {
        showingAttackTutorial = true;
        speed = 0;
        After(1, ShowTutorialHandTap);
        Live.Ui.ShowTutorialText(false, Live.Text("taptorelease"));
        Live.Ui.SetDof(true, true);
        SlowMusicDown();

        foreach (var onlooker in enemiesInst.Where(animal => !animal.Get<Enemy>().isAttacking))
            RestageOnlooker(onlooker, Layer.Default, -3);
    }

    public void EnemyTutorialFinished()
    {
        speed = maxSpeed;
        RestoreMusic();
        RemoveTutorialHand();
        Praise("goodjob");
        Live.Player.tutorial++;
        // Until this runs EnemyAttack turns every animal away, which gives the player two seconds
        // of quiet driving.
        After(2, ShowingAttackTutorialFalse);

        foreach (var animal in enemiesInst)
            RestageOnlooker(animal, Layer.FrontObj, 3);
    }

    public void ShowingAttackTutorialFalse() => showingAttackTutorial = false;

    /// <summary>Moves an animal out of the way of the lesson, or back again.</summary>
    private static void RestageOnlooker(Node animal, Layer layer, float lift)
    {
        // One that swims behind the road would be drawn over it from the front layer.
        if (animal.Picture().SortingOrder >= 0)
            animal.Layer = layer;
        // The same test serves both ways: an animal at Y -2 drops to -5, still passes, and returns
        // to -2. One at Y -0.5 stays put both times.
        if (animal.Position is { Y: < -1, X: > -4 and < 3.5f })
            animal.Y += lift;
    }

    /// <summary>Has an animal jump into a free seat. False when there is no room.</summary>
    public bool loadMonkeyPassanger(Node instance, bool wasItEnemy)
    {
        if (peopleInst.Count >= Live.Player.GetCapacity() || ReturnFreeSeat(true, AllSeats) is not { } seat)
            return false;

        Log.Info($"seat.isFree = {seat.isFree}");
        Log.Info($"Load Monkey on seat with id={seat.id}");
        var rider = Tame(instance);
        // Marks a former attacker, which OpenTargets then passes over.
        rider.isMonkey = wasItEnemy;
        // Higher seat ids are drawn in front: seat 4 gets order 34.
        instance.Picture().SortingOrder = seat.id + 30;
        var spot = TakeSeat(rider, seat) - new Vector2(0, 0.35f);
        AddWeightToBody(false);

        instance.MoveTo(spot, 0.35f)
            .Ease(Ease.InCubic)
            .OnStart(() => changeToSitAnimationGameObject(instance))
            .OnComplete(() => SetMonkeySit(instance));
        UpdateCapacity();
        return true;
    }

    private Man Tame(Node animal)
    {
        // Off the list, a boarded animal is no longer restaged by the attack lessons.
        enemiesInst.Remove(animal);
        animal.StopTweens();
        animal.Layer = Layer.FrontObj;
        HoldStill(animal);

        var rider = animal.GetOrAdd<Man>();
        rider.OnAwake();
        rider.savedCoords = new Vector3(0, 0, rider.HalfHeight);
        // Stays off during the jump; SetMonkeySit turns it on once the animal has landed.
        rider.canFly = false;
        if (animal.TryGet<Enemy>() is { } wild)
        {
            rider.passengerName = wild.enemyName;
            wild.HideCustomEffect();
            wild.canSwitchedAnimation = false;
            wild.Enabled = false;
        }

        return rider;
    }

    public void SetMonkeySit(Node instance)
    {
        // The animal joins the body only on landing, and from then on leans and bounces with it.
        instance.SetParent(_body.Node);
        instance.Picture().SortingLayer = SortingLayer.Road;

        var rider = instance.Get<Man>();
        rider.canFly = true;
        rider.SetSitPos(Vector2.Zero, true, true);
        rider.SetState(ManState.Sit, true);
    }
}
