namespace Dunerova.Game;

// Riders and luggage in the air: thrown by a crash, then caught or lost.
public sealed partial class Level
{
    private const int MostThrows = 4;
    private const int LessonThrows = 2;
    private const float HoldOnChance = 0.18f;

    /// <summary>How high a first throw may go, so that a new player cannot lose sight of anyone.</summary>
    private const float LessonCeiling = 2.15f;

    public int maxCrashPeopleNumber;
    public int totalTips;
    public int tutorialPassengersPickedUp;

    /// <summary>The first trip's flight is over, and the landing waits for the last catch.</summary>
    public bool tutorialCrashEnded;

    private bool isTeachingCatch;

    private Man? FlyingPassenger => Riders.FirstOrDefault(rider => rider.hasSit && rider.IsFlying);

    private static void Tumble(Node node, float seconds) => node.RotateTo(Rng.Range(-200, 200), seconds);

    private int ThrowLimit(string crashType) => crashType switch
    {
        _ when RoadLessons.IsFirstTrip => LessonThrows,
        CrashType.Small => 0,
        CrashType.Med => 1,
        _ => maxCrashPeopleNumber,
    };

    /// <summary>Throws all the luggage and up to a number of passengers, the last to board first.</summary>
    private void ThrowRiders(int limit, float forwardPush)
    {
        List<Man> thrown = [];
        foreach (var rider in Riders.Reverse().Where(rider => !rider.isDead && !rider.invulnerable))
        {
            if (!rider.canFly)
                ReturnFlyingMan(rider.Node, true, true);
            else if (rider.IsFlying)
                continue;
            else if (rider.hasSit && (thrown.Count(other => other.hasSit) >= limit || HoldsOn()))
                rider.CanAnimate(false);
            else
                thrown.Add(rider);
        }

        CryOut(thrown);
        foreach (var rider in thrown)
            Throw(rider, forwardPush);
        if (RoadLessons.IsFirstTrip)
            BeginCatchLesson();

        static bool HoldsOn() => !RoadLessons.IsFirstTrip && Rng.Value < HoldOnChance;
    }

    private static void CryOut(List<Man> thrown)
    {
        const float delay = 0.2f;
        if (thrown.Exists(rider => rider.passengerName == PassengerKind.Man))
            Live.Play(Sound.Scream, delay);
        foreach (var animal in thrown.Where(rider => rider.passengerName is PassengerKind.Cow or PassengerKind.Sheep))
            Live.Play(animal.passengerName == PassengerKind.Cow ? Sound.Cow : Sound.Sheep, delay);
    }

    private void Throw(Man rider, float forwardPush)
    {
        rider.SetState(ManState.Fly, true);
        rider.LiftToFront();
        if (rider.hasSit)
            RemoveWeightFromBody();

        var node = rider.Node;
        var peak = node.Position + (rider.hasSit
            ? new Vector2(node.X + forwardPush + Rng.Range(-1, 1), Rng.Range(1.25f, 2.25f) + 2 * flyHeight)
            : new Vector2(Rng.Range(-2, 2), Rng.Range(1, 2.8f) + 2.5f * flyHeight));
        if (RoadLessons.IsFirstTrip)
            peak.Y = Math.Min(peak.Y, LessonCeiling);

        float riseSeconds = rider.hasSit ? Rng.Range(0.9f, 2.1f) : Rng.Range(0.5f, 1);
        var driftEnd = new Vector2(peak.X - Rng.Value, peak.Y * (1 + riseSeconds / 2));
        node.MoveTo(peak, riseSeconds).Ease(Ease.OutQuint);
        node.MoveTo(driftEnd, flyTime + 1).Ease(Ease.Linear).Delay(riseSeconds / 2);
        Tumble(node, flyTime + 3);

        float shrinkSeconds = Rng.Value / 1.5f + 0.44f;
        node.ScaleTo(new Vector2(1.5f, Rng.Range(1.4f, 1.66f)), Rng.Range(0.1f, 0.25f)).Ease(Ease.OutBack).Delay(0.1f);
        node.ScaleTo(1, shrinkSeconds).Delay(shrinkSeconds / 2 + 0.1f);
    }

    private void BeginCatchLesson()
    {
        tutorialCrashEnded = false;
        tutorialPassengersPickedUp = 0;
        isTeachingCatch = FlyingPassenger is not null && !isDemoLevel;
        if (!isTeachingCatch)
            return;

        After(1, ShowTutorialHand);
        Live.Ui.ShowTutorialText(false, Live.Text("returnpass"));
        Live.Ui.SetDof(true, false);
    }

    private void EndCatchLesson()
    {
        isTeachingCatch = false;
        RemoveTutorialHand();
        Praise("goodjob");
        if (tutorialCrashEnded)
            crashAnimationDown();
    }

    /// <summary>Pays for a passenger who is back in a seat, or for a piece of luggage.</summary>
    public void SomethingPickedUp(bool hasSit)
    {
        AddTips(hasSit ? Rng.Int(3, 5) : Rng.Int(1, 3));
        if (!hasSit)
            return;

        AddWeightToBody(false);
        if (!isTeachingCatch)
            return;

        tutorialPassengersPickedUp++;
        if (FlyingPassenger is null)
            EndCatchLesson();
    }

    private void AddTips(int tips)
    {
        if (RoadLessons.IsFirstTrip)
            return;

        totalTips += tips;
        Live.Ui.ShowIngameTips(true, totalTips, 0);
    }

    /// <summary>Gives everyone in the air a chance to drop back into the bus unaided.</summary>
    public void ReturnFlyingPeopleOk(float withChance)
    {
        foreach (var rider in Riders.Where(rider => rider.IsFlying && withChance >= Rng.Value))
            rider.OnInput(TouchInput.Ok, Vector2.Zero);
    }

    /// <summary>Ends a flight: whoever is over the bus is caught, and the rest of those in the air are lost.</summary>
    public void ReturnFlyingPeople()
    {
        // A wall gives no time to wait for the player, so the lesson ends with everyone safe.
        if (isTeachingCatch)
            ReturnFlyingPeopleOk(1);

        foreach (var rider in Riders.Where(rider => !rider.isDead && rider.attacker is null))
        {
            rider.OnInput(TouchInput.Up, Vector2.Zero);
            ReturnFlyingMan(rider.Node, false, false);
        }
    }

    /// <summary>Loses someone who is in the air, or anyone with <paramref name="returnAnyway"/>.</summary>
    public void ReturnFlyingMan(Node go, bool dieFast, bool returnAnyway)
    {
        var rider = go.Get<Man>();
        go.StopTweens();
        if (rider.isDead)
            return;

        if (rider.state != ManState.Fly && !returnAnyway)
        {
            go.ScaleTo(1, 0.3f);
            rider.CanAnimate(true);
            rider.SetState(ManState.Sit, true);
            return;
        }

        rider.Die(true, dieFast);
        FreeSeatOf(rider);
        DropBehindBus(go);
    }

    private void DropBehindBus(Node node)
    {
        if (node.TryGet<Enemy>() is { livesInWater: true })
        {
            ReturnToWater(node);
            return;
        }

        node.ScrollAlong(speed, Rng.Range(0.7f, 0.78f));
        var body = node.Get<Body>();
        body.Kinematic = false;
        body.Floor = Rng.Range(-1.7f, -1.3f);
    }
}
