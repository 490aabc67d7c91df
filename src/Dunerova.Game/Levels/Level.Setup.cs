namespace Dunerova.Game;

// Building the stage: the bus, the pools of scenery and the city that the trip starts in.
public sealed partial class Level
{
    private const int FrontWheelOrder = 201;
    private const int RearWheelOrder = 202;
    private const int CoverPassengers = 6;
    private const int CoverWheelLooks = 6;
    private const float CoverZoom = 3.3f;

    /// <summary>How far all the riders of a full bus lower its body.</summary>
    private const float FullLoadSag = 0.1f;

    private const float CityY = 0.45f;
    private static readonly Vector2 StopPosition = new(-1.75f, CityY);
    private static readonly Vector2 ShopPosition = new(4, CityY);

    public Node bgInst = null!;
    public Node cityBgInst = null!;
    public Node busInst = null!;

    /// <summary>The stop that the bus left, and later the one that it is coming to.</summary>
    public Node busStopInst = null!;
    public Node? busStopShopInst;

    public BusBody _body = null!;

    /// <summary>The front wheel.</summary>
    public RotateWheel _wheel1 = null!;
    public RotateWheel _wheel2 = null!;
    public TrailController[] _trails = [];

    /// <summary>How far one rider lowers the body.</summary>
    public float manWeight = 0.015f;

    public void SetupLevel(bool demoLevel)
    {
        Log.Info("SetupLevel()");
        isDemoLevel = demoLevel;
        ReadBusPerformance();

        roadHolder = Node.AddChild("RoadHolder");
        roadHolderObj = roadHolder;
        BuildBackdrop();
        BuildBus();
        BuildPools();
        speed = 0;

        LayRoad();
        BuildCity();
        ResetAmbientTimers();
        PrepareRaceTemplates();

        if (isDemoLevel)
        {
            StartDemo();
            return;
        }

        changeStat(LevelState.Waiting);
        Live.Ui.ChangeStat(ScreenState.Waiting);
    }

    /// <summary>Dresses the bus in the parts that are installed now.</summary>
    public void SwitchBus()
    {
        Dress(randomBody: false, RotateWheel.Installed);
        UpdateDurability();
    }

    /// <summary>Shows the wear of the installed parts.</summary>
    public void UpdateDurability()
    {
        static float Condition(BusItem part) => part.durability / part.maxDurability;

        _body.SetBodyDurability(Condition(Live.Player.FittedBody));
        _body.SetEngineDurability(Condition(Live.Player.FittedEngine));
        _wheel1.SetWheelDurability(Condition(Live.Player.FittedWheel));
        _wheel2.SetWheelDurability(Condition(Live.Player.FittedWheel));
    }

    /// <summary>Throws the hood open; while the bus is parked it stays up until it is released.</summary>
    public void OpenHood(bool open)
    {
        if (!open)
        {
            _body.canMoveHoodDown = true;
            return;
        }

        _body.MoveHood(Rng.Int(30, 40), true);
        if (stat == LevelState.Waiting)
            _body.canMoveHoodDown = false;
    }

    private void Dress(bool randomBody, int wheelLook)
    {
        _body.SwitchBus(randomBody);
        _wheel1.SwitchWheel(wheelLook);
        _wheel2.SwitchWheel(wheelLook);
        manWeight = FullLoadSag / _body.seatsCoords.Length;
    }

    private void BuildBus()
    {
        busInst = bus.Make(new Vector2(0, BusLaneY), roadHolder);
        _body = busInst.GetInChildren<BusBody>();
        var wheels = busInst.AllInChildren<RotateWheel>();
        (_wheel1, _wheel2) = (wheels[0], wheels[1]);
        _wheel1.wheelImg.SortingOrder = FrontWheelOrder;
        _wheel2.wheelImg.SortingOrder = RearWheelOrder;

        if (isDemoLevel)
            Dress(randomBody: true, Rng.Int(0, CoverWheelLooks));
        else
            SwitchBus();

        _trails = [.. busInst.AllInChildren<TrailController>()];
        ParentTrails(roadHolder);
        foreach (var trail in _trails)
        {
            trail.velocity.X = 0;
            trail.Node.Position = new Vector2(0, -1);
        }
    }

    private void BuildCity()
    {
        Template OfThisCity(Template[] byCity) => isDemoLevel ? Rng.Pick(byCity) : byCity[Live.Player.currentLevel];

        cityBgInst = AddLandmark(OfThisCity(cityBgsImages), StopPosition);
        busStopInst = AddLandmark(OfThisCity(busStop), StopPosition);
        busStopInst.SortInto(SortingLayer.Road, 1);
        if (!isDemoLevel && CityHasShop)
        {
            busStopShopInst = AddLandmark(busStopShop, ShopPosition);
            busStopShopInst.SortInto(SortingLayer.Road, 2);
        }

        for (int i = 0; i < 2; i++)
            PlaceCityExtra(groundHorizontalLength * (0.66f + Rng.Range(0.2f, 0.4f) * i), moving: false);
    }

    /// <summary>Adds a building that is made for this trip rather than taken from a pool.</summary>
    private Node AddLandmark(Template template, Vector2 position, float speedShare = 1)
    {
        var landmark = template.Make(position, Node);
        landmark.Scroller().Setup(speed, speedShare);
        activeBgInsts.Add(landmark);
        return landmark;
    }

    private void StartDemo()
    {
        loadRandomPassangersToCover(CoverPassengers);
        camRotation = CoverSway;
        maxSpeed = -8;
        speedBoost = BoostSpeedFor(maxSpeed);
        currentSpawn = 0;
        maxDist = float.MaxValue;
        spawnOrder = LevelSpawnSetup.ReturnLevelSpawn(LevelSpawnSetup.Demo, groundHorizontalLength, NominalDistance);
        changeStat(LevelState.Race);
        Live.Ui.mainCamera.Size = CoverZoom;
        Live.Ui.charCamera.Size = CoverZoom;
    }
}
