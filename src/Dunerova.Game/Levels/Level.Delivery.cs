/*
 * Settles a finished trip. startEndAnimation works out the pay at once, starts the timed
 * unloading, and then updates achievements, daily tasks, player records and the story quest within
 * one save batch. The order matters: daily tasks compare the route while currentLevel is still the
 * departure city, RecordArrival then moves it to the destination, and AdvanceStory relies on the
 * new value. The hops, fare pop-ups and tips play out later through delayed callbacks, which add
 * no further records.
 */
namespace Dunerova.Game;

// Arrival: everyone gets off, fares are paid, and the trip is entered in the player's records.
public sealed partial class Level
{
    /// <summary>
    /// Used both for Earnings and for each fare shown in the HUD, so the two totals agree.
    /// </summary>
    public const int Fare = 35;

    /// <summary>
    /// Seconds between the starts of two riders' hops. HopOffSeconds is twice as long, so
    /// neighbouring hops overlap.
    /// </summary>
    private const float AlightingInterval = 0.33f;
    private const float HopOffSeconds = 0.66f;
    private const int BigLoad = 10;
    private const int ContrabandStep = 13;

    /// <summary>
    /// Kinds that are not listed here earn no achievement on delivery.
    /// </summary>
    private static readonly Dictionary<string, string> AchievementByKind = new()
    {
        [PassengerKind.Sheep] = Achievement.Sheep50,
        [PassengerKind.Dorado] = Achievement.Dorado100,
        [PassengerKind.Flamingo] = Achievement.Flamingo50,
        [PassengerKind.Cow] = Achievement.Cow20,
        [PassengerKind.Barbary] = Achievement.Partridge30,
    };

    /// <summary>The contraband that was aboard when the race began.</summary>
    public int contrabandTaken;

    /// <summary>All that the trip pays, fares and tips. Known from the moment of arrival, and 0 before.</summary>
    public int Earnings { get; private set; }

    public void startEndAnimation()
    {
        var riders = Riders.Where(rider => !rider.isDead).ToList();
        var passengers = riders.FindAll(rider => !rider.isMonkey);
        // Animals ride free and the dead are left out: three living passengers and 20 in tips give
        // 3 * 35 + 20 = 125.
        Earnings = passengers.Count * Fare + totalTips;

        // Read now, while the current city is still the one that the trip began in.
        var countingQuest = QuestOnThisRoute is { HasCounter: true } quest ? quest : null;

        // The pay and the records of the arrival are one save, so that a quit keeps both or neither.
        using var arrival = SaveSystem.Batch();
        var ending = Live.Ui.ending.Get<Ending>();
        ending.Pay(Earnings);
        Unload(riders, passengers.Count);
        CountAchievements(riders, passengers.Count);
        CountDailyTasks(riders, passengers.Count);
        ending.SetEndingTitle(passengers.Count);
        RecordArrival(Live.Player, passengers.Count);
        AdvanceStory(riders, countingQuest);
    }

    private void Unload(List<Man> riders, int faresDue)
    {
        // With no passenger to trigger the last reward, the tips have to be started from here.
        if (faresDue == 0)
            After(HopOffSeconds, AddNoRewardLast);

        // Animals take a turn in the queue but are skipped for the platform and the fare, so they
        // leave a gap in the rhythm of the rewards.
        foreach (var (index, rider) in riders.Index())
        {
            float turn = index + 0.1f;
            Alight(rider, turn);
            if (rider.isMonkey)
                continue;

            // Equals the hop's delay plus its length in Alight, so rider and fare arrive together.
            // The third rider has turn 2.1 and lands after 0.33 * 2.1 + 0.66 = 1.353 s.
            float landing = AlightingInterval * turn + HopOffSeconds;
            StartRoutine(AddManOnPlatformAndSort(rider.Node, landing));
            faresDue--;
            Log.Info($"aliveCountForReward={faresDue}");
            // The callback is picked now, not when the delay ends. faresDue must start as the
            // number of passengers among the riders, so that only the last one reaches 0 and
            // brings on the tips.
            After(landing, faresDue > 0 ? AddReward : AddRewardLast);
        }
    }

    /// <summary>A passenger hops back onto the platform; an animal leaps forward and runs off.</summary>
    private void Alight(Man rider, float turn)
    {
        var node = rider.Node;
        bool isAnimal = rider.isMonkey;
        int side = isAnimal ? 1 : -1;
        // Half the rider's height is added to a ground level of -2, and a random offset spreads
        // the riders in depth, less for animals.
        Vector2 OnGround(float x) => new(x + Scatter(), rider.HalfHeight - 2 + Rng.Range(0, isAnimal ? 0.25f : 0.5f));

        var apex = new Vector2(node.X / 2 + side * (2.05f + 0.35f * turn), HopY);
        // Later riders land farther out: before scatter, the first passenger comes down at -(4.1 +
        // 0.05) = -4.15 and the fifth at -6.15. Animals mirror this on the positive side.
        var landing = OnGround(side * (4.1f + 0.5f * turn));
        rider.savedCoords = new Vector3(landing, rider.savedCoords.Z);

        node.StopTweens();
        changeToStayStateGameObject(node);
        // Only a seated rider weighs on the body, so the weight is taken off for those alone.
        if (rider.hasSit)
            RemoveWeightFromBody();

        // An animal's path has one more point, far ahead at about 14.5, so its hop turns into a
        // run; a passenger stops at the landing spot.
        var hop = isAnimal
            ? node.MoveAlong([apex, landing, OnGround(14.475f)], 1.66f)
            : node.MoveAlong([apex, landing], HopOffSeconds);
        Action<Node> strikePose = isAnimal ? changeToFlyAnimationGameObject : changeToSitAnimationGameObject;
        hop.Ease(Ease.OutSine)
            .Delay(AlightingInterval * turn)
            .OnStart(() => strikePose(node))
            .OnComplete(() => rider.ChangeAnimationOnEnd(Pose.Stay));
    }

    public IEnumerable<Wait> AddManOnPlatformAndSort(Node go, float sec)
    {
        yield return Wait.Seconds(sec);
        // The rider joins the platform list only after landing, so the sorting does not include
        // anyone still in the air.
        platformPeopleInst.Add(go);
        sortPeopleOnPlatform(true);
    }

    public void changeToStayStateGameObject(Node go) => go.Get<Man>().state = ManState.Stay;

    public void AddReward() => Live.Ui.AddReward(Fare);

    public void AddRewardLast()
    {
        AddReward();
        AddNoRewardLast();
    }

    public void AddNoRewardLast() => After(1, AddTipsReward);

    public void AddTipsReward()
    {
        // The tip display is skipped when there are none, but the HUD is still told the total,
        // even 0.
        if (totalTips > 0)
            Live.Ui.ShowIngameTips(true, totalTips, 1);
        Live.Ui.AddTipsReward(totalTips);
    }

    private static void CountAchievements(List<Man> riders, int delivered)
    {
        // Only passengers count towards the big load, while the loop below goes through animals as
        // well.
        if (delivered >= BigLoad)
            Live.Player.UnlockAchivement(Achievement.AtOnce10, 0);

        foreach (var rider in riders)
        {
            if (AchievementByKind.TryGetValue(rider.passengerName, out string? achievement))
                Live.Player.UnlockAchivement(achievement, 1);
        }
    }

    private static void CountDailyTasks(List<Man> riders, int delivered)
    {
        var quests = Live.Quests;
        foreach (var passenger in riders.Where(rider => !rider.isMonkey))
            quests.CountDailyQuest(DailyTask.Passenger, 0, passenger.passengerName);

        var animals = riders.FindAll(rider => rider.isMonkey);
        foreach (var animal in animals)
        {
            quests.CountDailyQuest(DailyTask.MonkeyDelivery, 1, animal.passengerName);
            quests.CountDailyQuest(DailyTask.UnexpectedDelivery);
        }

        // Here each kind is reported once with its total, unlike the loop above, which reports
        // animal by animal. Two of one kind and one of another make two calls, with 2 and 1.
        foreach (var (kind, count) in animals.CountBy(animal => animal.passengerName))
        {
            Log.Info($"Delivered {kind}: {count}");
            quests.CountDailyQuest(DailyTask.OnlyMonkey, count, kind);
        }

        // The task needs at least two numbers, the start and the destination. This has to run
        // before RecordArrival, which makes currentLevel equal to goingToLevel.
        if (quests.dailyQuest is { id: DailyTask.Travel, taskNumbers: [var from, var to, ..] }
            && from == Live.Player.currentLevel
            && to == Live.Player.goingToLevel)
        {
            quests.CountDailyQuest(DailyTask.Travel, delivered);
        }
    }

    private void RecordArrival(PlayerData player, int delivered)
    {
        player.totalPeople += delivered;
        player.totalDistance += dist;
        // From here on currentLevel is the destination, so whatever needs the departure city must
        // have read it earlier.
        player.currentLevel = player.goingToLevel;
        player.was_currentLevel = player.goingToLevel;
        player.was_goingToLevel = player.goingToLevel;
        Log.Info($"GameManager.playerData.currentLevel={player.currentLevel}; "
            + $"GameManager.playerData.goingToLevel={player.goingToLevel}");
    }

    /// <param name="countingQuest">The active quest, if it counts deliveries on this route.</param>
    private void AdvanceStory(List<Man> riders, Quest? countingQuest)
    {
        var quests = Live.Quests;
        // Any counts every living passenger but no animals; a specific kind is matched by name and
        // may be an animal.
        int counted = riders.Count(rider => countingQuest?.countDeliveryId == PassengerKind.Any
            ? !rider.isMonkey
            : rider.passengerName == countingQuest?.countDeliveryId);

        // Contraband that was lost on the way has to be made good, with interest.
        if (countingQuest is { id: ContrabandQuest, currentSiquence: ContrabandStep } && counted < contrabandTaken)
            countingQuest.countTo += 2;

        // Called before Active is read, so the check below sees the quest as this call leaves it.
        quests.TakeUpJourneyOnArrival();
        // Progress counts when the quest leads to the city just reached, or when its counting
        // route has two different ends. CountQuest is also told whether the quest was already
        // counting on this route before arrival.
        if (quests.Active is { } active
            && (quests.ActiveQuestGoTo() == Live.Player.currentLevel || active.countFromCity != active.countToCity))
        {
            quests.CountQuest(counted, countingQuest is not null);
        }

        // A special race advances the story only until the race city's quests are marked complete.
        if (Live.Player.specialRace && !quests.cityQuestsCompleted[Geography.RaceCity])
            quests.ProceedAction(QuestAction.Race9Complete);
    }
}
