namespace Dunerova.Game;

// Loading the bus: those who board by themselves, and those whom the player adds or sends back.
public sealed partial class Level
{
    private const float JumpSeconds = 0.75f;
    private const float BoardingInterval = 0.2f;

    /// <summary>The height that a hop on or off the bus passes through.</summary>
    private const float HopY = 1.4f;

    /// <summary>How many board by themselves and cannot be sent back.</summary>
    public int mandatoryPeopleCount;
    public int maxPeopleCount;

    /// <summary>The seats lost to wear.</summary>
    public int startDamage;

    /// <summary>False while the last passenger added is still in the air.</summary>
    public bool canStartTheGame = true;

    private void SetBoardingLimits(PlayerData player)
    {
        int capacity = player.GetCapacity();
        mandatoryPeopleCount = Math.Max(0, capacity / 4 + 1);
        // A bus cannot lose more seats than it has.
        var wear = (int)MathF.Ceiling(player.GetMaxDurability() - player.GetDurability());
        startDamage = Math.Clamp(wear, 0, Math.Max(capacity, 0));
        maxPeopleCount = capacity - startDamage;
    }

    public void loadMandatoryPassangers()
    {
        canStartTheGame = true;
        _body.GetAllSeats();

        int count = Math.Min(platformPeopleInst.Count, Math.Min(mandatoryPeopleCount, _body.seatsCoords.Length));
        foreach (var (turn, seat) in _body.seatsCoords.Take(count).Index())
            BoardFrontOfQueue(seat, BoardingInterval * turn);

        MoveQueueUp(delay: BoardingInterval * mandatoryPeopleCount, seconds: 1);
        After(0.85f * (count + 1), sortPeopleOnPlatformAndChangeColor);
        UpdateCapacity();
        Live.Ui.CheckIfWeNeedToShowPopup(peopleInst.Count, maxPeopleCount);
        After(BoardingInterval * count + 2, changeUiToBusLoad);

        for (int pieces = 0; pieces < Rng.Int(8, 12); pieces++)
            DropLuggageAboard();
    }

    public void loadAnotherPassanger()
    {
        bool isWanted = platformPeopleInst.Count > 0 && peopleInst.Count < maxPeopleCount;
        if (!isWanted || ReturnFreeSeat(false, AllSeats) is not { } seat)
            return;

        platformPeopleInst[0].StopTweens();
        BoardFrontOfQueue(seat, delay: 0);
        MoveQueueUp(delay: 0, seconds: 0.5f);
        After(0.35f, sortPeopleOnPlatformAndChangeColor);
        After(1.3f, sortPeopleOnPlatformAndChangeColor);
        UpdateCapacity();

        canStartTheGame = false;
        Cancel(CanStartTheGameTrue);
        After(JumpSeconds, CanStartTheGameTrue);
    }

    private void BoardFrontOfQueue(Seat seat, float delay)
    {
        var node = platformPeopleInst[0];
        platformPeopleInst.RemoveAt(0);
        node.SetParent(_body.Node);

        var person = node.Get<Man>();
        var spot = TakeSeat(person, seat);
        node.MoveAlong([new Vector2((node.X + spot.X) / 2, HopY), spot], JumpSeconds)
            .Ease(Ease.InCubic)
            .Delay(delay)
            .OnStart(() => changeToSitAnimationGameObject(node))
            .OnComplete(() => person.addEffect(ManEffect.TakeSit));
        After(delay + JumpSeconds, AddWeightToBody);
        After(delay + JumpSeconds, sortPeopleInBus);
    }

    /// <summary>Sends the last rider to the back of the queue.</summary>
    public void removeAnotherPassanger()
    {
        if (peopleInst.Count <= mandatoryPeopleCount)
            return;

        var node = peopleInst[^1];
        var person = node.Get<Man>();
        peopleInst.RemoveAt(peopleInst.Count - 1);
        FreeSeatOf(person);
        RemoveWeightFromBody();

        Vector2 Standing(float place) =>
            new(QueueFrontX - QueueSpacing * (place + 0.75f) + Scatter(), -1.5f + Scatter() + person.HalfHeight);

        int last = platformPeopleInst.Count - 1;
        var spot = Standing(last);
        person.savedCoords = new Vector3(spot, person.savedCoords.Z);
        node.StopTweens();
        node.SetParent(roadHolder);
        node.Picture().Color = DepthTint(spot.Y - person.HalfHeight);
        node.MoveAlong([new Vector2(QueueX(1), 1.8f), Standing(0.66f * last), spot], JumpSeconds)
            .Ease(Ease.InSine)
            .OnStart(() => changeToSitAnimationGameObject(node))
            .OnComplete(() => person.ChangeAnimation(Pose.Stay));

        platformPeopleInst.Add(node);
        After(JumpSeconds, sortPeopleOnPlatform);
        UpdateCapacity();
    }

    /// <summary>A piece of luggage that pops up over the bus, falls in and is stowed out of sight.</summary>
    private void DropLuggageAboard()
    {
        var start = new Vector2(Rng.Range(-2, 0), Rng.Range(2, 3));
        var piece = MakePerson(Rng.Pick(additionalBaggage), start, Node, Layer.FrontObj);
        var node = piece.Node;
        node.Rotation = Rng.Int(0, 360);
        node.LocalScale = Vector2.Zero;

        float hover = 0.66f * Rng.Value;
        float fall = start.Y / 5;
        node.ScaleTo(Rng.Range(0.77f, 1), start.Y / 7 + hover);
        node.MoveY(Rng.Range(-0.35f, 0.2f), fall)
            .Ease(Ease.InQuad)
            .Delay(hover)
            .OnStart(() => piece.addEffect(ManEffect.Fly))
            .OnComplete(() => piece.addEffect(ManEffect.TakeSitSmallSound));
        node.ScaleTo(0, hover).Delay(fall + hover);
        node.Destroy(fall + 2 * hover);
    }

    /// <summary>Empties the bus and drops whatever was still to come of a trip that is called off.</summary>
    private void CancelBoarding()
    {
        DestroyAll(peopleInst);
        Cancel(loadMandatoryPassangers);
        Cancel(changeUiToBusLoad);
        Cancel(changeStatRace);
        Cancel(AddWeightToBody);
        Cancel(UpdateCapacity);
    }

    public void UpdateCapacity() =>
        Live.Ui.SetCapacity(peopleInst.Count, maxPeopleCount, startDamage, mandatoryPeopleCount);

    public void CanStartTheGameTrue() => canStartTheGame = true;

    public void changeUiToBusLoad() => Live.Ui.ChangeStat(ScreenState.Busload);
}
