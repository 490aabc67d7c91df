namespace Dunerova.Game;

// The people on the platform: bystanders while the bus waits, and the queue once a trip is on.
public sealed partial class Level
{
    private const float QueueFrontX = -5.1f;
    private const float QueueSpacing = 0.66f;
    private const int NearestOrder = 50;

    /// <summary>How far beyond the edge of the view a figure counts as seen: arms and bundles reach out.</summary>
    private const float ViewMargin = 1;

    /// <summary>How far beyond that a figure is on its way into the view, and its look is kept for it.</summary>
    private const float ApproachMargin = 4;

    /// <summary>Everyone on the platform; in a queue, the one next to the bus comes first.</summary>
    public readonly List<Node> platformPeopleInst = [];

    /// <summary>
    /// The same people in other clothes, by the name of their everyday look. A stop may hold more people than the
    /// town has faces, and a bus more than it has: no one should stand in the queue and ride the bus at once.
    /// </summary>
    public IReadOnlyDictionary<string, Template> secondOutfits = new Dictionary<string, Template>();

    private readonly HashSet<string> looksInView = [];
    private Dictionary<string, Template>? outfitPairs;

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

    /// <summary>Whether someone is at the stop already in every outfit that they have.</summary>
    private bool IsInSightInEveryOutfit(string figure) =>
        IsInSight(figure) && (!secondOutfits.TryGetValue(figure, out var other) || IsInSight(other.Name));

    /// <summary>Someone whose everyday look is taken comes in their other clothes.</summary>
    private Template Dressed(Template look) =>
        PassengerBag.IsSomeone(look) && IsInSight(look.Name) && secondOutfits.TryGetValue(look.Name, out var other)
            ? other
            : look;

    /// <summary>The look that someone wears on other days: the everyday one for a second outfit, and so on.</summary>
    private Template? OtherOutfit(string look)
    {
        if (outfitPairs is null)
        {
            outfitPairs = [];
            foreach (var (everyday, second) in secondOutfits)
            {
                outfitPairs[everyday] = second;
                if (Array.Find(people, person => person.Name == everyday) is { } usual)
                    outfitPairs[second.Name] = usual;
            }
        }

        return outfitPairs.GetValueOrDefault(look);
    }

    /// <summary>Whether any of the person's body is on screen, or within that distance of its edge.</summary>
    /// <remarks>It runs for everyone at the stop every tick, so it allocates nothing.</remarks>
    private static bool IsInView(Node person, float margin)
    {
        var camera = person.Layer == Layer.FrontObj ? Live.Ui.charCamera : Live.Ui.mainCamera;
        var reach = person.Get<Man>().objcollider.Size / 2 + new Vector2(margin);
        var box = new Box(-reach, reach);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToScreen(Vector2.Transform(box.Corner(corner), person.ToWorld));
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return most.X > -Canvas.Width / 2 && least.X < Canvas.Width / 2
            && most.Y > -Canvas.Height / 2 && least.Y < Canvas.Height / 2;
    }

    /// <summary>
    /// A long queue holds more people than the town has looks. Someone out of sight whose look is in view, or on
    /// someone just ahead of them on the way into it, changes into their other clothes first; when both outfits are
    /// taken, they change places with someone further back, out of sight too, whose clothes are free.
    /// </summary>
    private void KeepLooksApart()
    {
        var shown = looksInView;
        shown.Clear();
        foreach (var group in (ReadOnlySpan<List<Node>>)[peopleInst, platformPeopleInst])
        {
            foreach (var node in group)
            {
                if (IsInView(node, ViewMargin))
                    shown.Add(node.Name);
            }
        }

        bool IsFree(string look) => !shown.Contains(look);
        bool HasFreeOutfit(Node node) => OtherOutfit(node.Name) is { } other
            && (IsFree(node.Name) || IsFree(other.Name))
            && !IsInView(node, ViewMargin);

        for (int place = 0; place < platformPeopleInst.Count; place++)
        {
            var node = platformPeopleInst[place];
            if (IsInView(node, ViewMargin) || OtherOutfit(node.Name) is not { } other)
                continue;

            if (!IsFree(node.Name) && !IsFree(other.Name))
            {
                int swap = platformPeopleInst.FindIndex(place + 1, HasFreeOutfit);
                if (swap < 0)
                    continue;

                SwapPlaces(place, swap);
                node = platformPeopleInst[place];
                other = OtherOutfit(node.Name)!;
            }

            if (!IsFree(node.Name))
                Redress(node, other);
            if (IsInView(node, ApproachMargin))
                shown.Add(node.Name);
        }
    }

    /// <summary>Puts someone in other clothes. A person's outfits share their parts, so any pose carries on.</summary>
    private static void Redress(Node person, Template look)
    {
        var worn = person.AllInChildren<SpritePart>(includeInactive: true);
        var outfit = look.Peek<SpriteRenderer>().Node.AllInChildren<SpritePart>(includeInactive: true);
        foreach (var (part, piece) in worn.Zip(outfit))
            part.Sprite = piece.Sprite;
        person.Name = look.Name;
    }

    /// <summary>Two people out of sight change places in the queue, each walking on to the other's place.</summary>
    private void SwapPlaces(int one, int other)
    {
        var (first, second) = (platformPeopleInst[one], platformPeopleInst[other]);
        (platformPeopleInst[one], platformPeopleInst[other]) = (second, first);
        (first.Position, second.Position) = (second.Position, first.Position);
        var (a, b) = (first.Get<Man>(), second.Get<Man>());
        (a.savedCoords, b.savedCoords) = (b.savedCoords, a.savedCoords);
        foreach (var (place, person) in new[] { (one, b), (other, a) })
        {
            person.Node.StopTweens();
            var spot = new Vector2(QueueX(place), place == 0 ? person.HalfHeight - 1.9f : person.savedCoords.Y);
            Walk(person, person.Node.MoveTo(spot, 0.5f + Rng.Range(0, 0.5f)));
        }
    }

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

        // The other clothes are drawn while the bus waits, so that a long queue does not stall as it forms.
        foreach (var outfit in secondOutfits.Values)
            outfit.Prepare();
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
        {
            var look = place == 0 && special is not null ? special : bag.Draw(IsInSightInEveryOutfit);
            JoinQueue(look, fromX: -15, seconds: 2.2f);
        }

        After(2, loadMandatoryPassangers);
        sortPeopleOnPlatform(true);
    }

    public void AddCustomPassangersNumberToPlatform(int customNumber)
    {
        var bag = FillBag();
        for (int i = 0; i < customNumber; i++)
            JoinQueue(bag.Draw(IsInSightInEveryOutfit), fromX: -8, seconds: 1.2f);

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
        var person = StandOnPlatform(Dressed(template), fromX - QueueOffset(place), roadHolder, Layer.FrontObj);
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
