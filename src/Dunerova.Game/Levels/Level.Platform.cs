namespace Dunerova.Game;

// The people on the platform: bystanders while the bus waits, and the queue once a trip is on.
public sealed partial class Level
{
    private const float QueueFrontX = -5.1f;
    private const float QueueSpacing = 0.66f;
    private const int NearestOrder = 50;

    /// <summary>Everyone on the platform; in a queue, the one next to the bus comes first.</summary>
    public readonly List<Node> platformPeopleInst = [];

    /// <summary>The active story quest, if it is about the very route of this trip.</summary>
    private static Quest? QuestOnThisRoute =>
        Live.Quests.Active is { } quest
        && quest.countFromCity == Live.Player.currentLevel
        && quest.countToCity == Live.Player.goingToLevel
            ? quest
            : null;

    public int CountPeopleOnPlatform() => platformPeopleInst.Count;

    /// <summary>How far a place in the queue is behind the first, who stands a step ahead of the rest.</summary>
    private static float QueueOffset(int place) => place == 0 ? 0 : QueueSpacing * (place + 0.75f);

    private static float QueueX(int place) => QueueFrontX - QueueOffset(place) + Scatter();

    private static float Scatter() => Rng.Range(0, 0.25f);

    /// <summary>People further back on the platform stand in the shade.</summary>
    private static Color DepthTint(float feetY) => Color.Grey(Math.Clamp(-1.5f * feetY - 1.25f, 0.5f, 1));

    private static float FeetY(Node person) => person.Y - person.Get<Man>().HalfHeight;

    /// <summary>Whether someone of that figure already rides the bus, waits in the queue or looks on from the stop.</summary>
    private bool IsInSight(string figure) =>
        peopleInst.Exists(node => node.Name == figure)
        || platformPeopleInst.Exists(node => node.Name == figure && !ManState.IsQuestCharacter(node.Get<Man>().state));

    private static Man MakePerson(Template template, Vector2 position, Node parent, Layer layer)
    {
        var node = template.Make(position, parent);
        node.Layer = layer;
        var person = node.Get<Man>();
        person.objcollider.Enabled = false;
        return person;
    }

    private Man StandOnPlatform(Template template, float x, Node parent, Layer layer)
    {
        var person = MakePerson(template, new Vector2(x, -1.55f + Rng.Range(0, 0.3f)), parent, layer);
        person.Node.Y += person.HalfHeight;
        platformPeopleInst.Add(person.Node);
        return person;
    }

    private static void Walk(Man person, Tween move) =>
        move.Ease(Ease.OutCubic)
            .OnStart(() => person.ChangeAnimation(Pose.Walk))
            .OnComplete(() => person.ChangeAnimation(Pose.Stay));

    private void ClearPlatform()
    {
        DestroyAll(platformPeopleInst);
        questPersonOnPlatform = null;
        garagePersonOnPlatform = null;
        racePersonOnPlatform = null;
    }

    private static void DestroyAll(List<Node> group)
    {
        foreach (var member in group)
            member.Destroy();
        group.Clear();
    }

    public void addGapersToPlatform()
    {
        ClearPlatform();
        for (int left = Rng.Int(4, 10); left > 0; left--)
        {
            int look = Rng.Int(0, people.Length);
            for (int tries = 0; tries < people.Length && IsTwin(people[look]); tries++)
                look = (look + 1) % people.Length;

            var bystander = StandOnPlatform(people[look], Rng.Range(-10, 0), busStopInst, Layer.Default);
            bystander.savedCoords = new Vector3(bystander.Node.Position, 0);
            if (bystander.canWalkOnPlatform)
                MoveGasperOnPlatform(bystander.Node, Rng.Value > 0.5f);
        }

        sortPeopleOnPlatform(true);
    }

    /// <summary>Someone whose figure is in sight already, or a second cow.</summary>
    private bool IsTwin(Template look) => PassengerBag.IsSomeone(look)
        ? IsInSight(look.Name)
        : PassengerBag.KindOf(look) == PassengerKind.Cow && platformPeopleInst.Exists(IsCow);

    private static bool IsCow(Node node) => node.Get<Man>().passengerName == PassengerKind.Cow;

    public void MoveGasperOnPlatform(Node obj) => MoveGasperOnPlatform(obj, true);

    /// <summary>Sends a bystander on one leg of an endless stroll round the spot where it first stood.</summary>
    public void MoveGasperOnPlatform(Node obj, bool doDelay)
    {
        var bystander = obj.Get<Man>();
        bystander.ChangeAnimation(Pose.Stay);

        float stride = Rng.Range(4, 5);
        float target = bystander.savedCoords.X + obj.X switch
        {
            < -6 => stride,
            > 0 => -stride,
            _ => EitherSign(stride),
        };
        obj.LocalScale = new Vector2(target > obj.LocalX ? 1 : -1, 1);
        obj.MoveLocalX(target, Rng.Range(9, 11))
            .Ease(Ease.Linear)
            .Delay(doDelay ? Rng.Range(3, 10) : 0)
            .OnStart(() => bystander.ChangeAnimation(Pose.Walk))
            .OnComplete(() => MoveGasperOnPlatform(obj));
    }

    /// <summary>Replaces the bystanders with the city's waiting passengers, who then start to board.</summary>
    public void addPassangersToPlatform()
    {
        ClearPlatform();
        var bag = FillBag();
        var special = QuestOnThisRoute?.countDeliveryId == PassengerKind.Chiumbo
            ? Array.Find(specialPeople, person => PassengerBag.KindOf(person) == PassengerKind.Chiumbo)
            : null;

        for (int place = 0; place < Live.Quests.cityPeople[Live.Player.currentLevel]; place++)
            JoinQueue(place == 0 && special is not null ? special : bag.Draw(IsInSight), fromX: -15, seconds: 2.2f);

        After(2, loadMandatoryPassangers);
        sortPeopleOnPlatform(true);
    }

    public void AddCustomPassangersNumberToPlatform(int customNumber)
    {
        var bag = FillBag();
        for (int i = 0; i < customNumber; i++)
            JoinQueue(bag.Draw(IsInSight), fromX: -8, seconds: 1.2f);

        sortPeopleOnPlatform(true);
        After(1, UpdateCapacity);
    }

    private PassengerBag FillBag()
    {
        if (QuestOnThisRoute is { HasCounter: true, countDeliveryId: var cargo } && FillsTheQueue(cargo))
            return PassengerBag.Of(people, cargo);
        if (!RoadLessons.AnimalsAppear)
            return PassengerBag.Of(people, PassengerKind.Man);

        var task = Live.Quests.dailyQuest;
        string? wanted = task?.id == DailyTask.Passenger ? task.insertIntoDescriptionTask.FirstOrDefault() : null;
        return PassengerBag.Favouring(people, wanted);

        static bool FillsTheQueue(string kind) =>
            kind is not (PassengerKind.Any or PassengerKind.Chiumbo or PassengerKind.Dorado or PassengerKind.KillCrab);
    }

    private void JoinQueue(Template template, float fromX, float seconds)
    {
        int place = platformPeopleInst.Count;
        var person = StandOnPlatform(template, fromX - QueueOffset(place), roadHolder, Layer.FrontObj);
        float x = QueueX(place);
        person.savedCoords = new Vector3(x, person.Node.Y, person.HalfHeight);
        Walk(person, person.Node.MoveX(x, seconds + Rng.Range(0, 0.3f)).Delay(Rng.Range(0, 0.3f)));
    }

    private void MoveQueueUp(float delay, float seconds)
    {
        foreach (var (place, node) in platformPeopleInst.Index())
        {
            var person = node.Get<Man>();

            // The next in line steps down to the road.
            var spot = new Vector2(QueueX(place), place == 0 ? person.HalfHeight - 1.9f : person.savedCoords.Y);
            Walk(person, node.MoveTo(spot, seconds + Rng.Range(0, 0.5f)).Delay(delay + Rng.Range(0, 0.2f)));
        }
    }

    private void LeaveQueueBehind()
    {
        foreach (var node in platformPeopleInst)
        {
            var person = node.Get<Man>();
            node.StopTweens();
            person.ChangeAnimation(Pose.Stay);
            person.Die(false, false);
            node.ScrollAlong(speed);
        }
    }

    public void sortPeopleOnPlatform() => sortPeopleOnPlatform(false);

    public void sortPeopleOnPlatformAndChangeColor() => sortPeopleOnPlatform(true);

    public void sortPeopleOnPlatform(bool changeColor)
    {
        foreach (var (rank, person) in platformPeopleInst.OrderBy(FeetY).Index())
        {
            var picture = person.Picture();
            picture.SortingOrder = NearestOrder - rank;
            if (changeColor)
                picture.Color = DepthTint(FeetY(person));
        }
    }

    /// <summary>Draws lower objects in front of higher ones. Those sorted behind the road stay behind it.</summary>
    public void sortInYOrder(IEnumerable<Node> arr)
    {
        foreach (var (rank, node) in arr.OrderBy(node => node.Y).Index())
        {
            var picture = node.Picture();
            picture.SortingOrder = (picture.SortingOrder < 0 ? -1 : NearestOrder) - rank;
        }
    }
}
