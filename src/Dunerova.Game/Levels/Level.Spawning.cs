/*
 * Turns each word of the spawn list into obstacles, ramps, animals, luggage, zone changes, lessons
 * or the destination. spawnObj picks the branch; obstacles and ramps then pass through Arm, which
 * readies the trigger, places the node and starts its alert. Pooled nodes go back through
 * RecycleScenery, while crash walls and animals are made anew and destroyed later. KeepRoadClear
 * links this code to the ambient spawners, which hold back front and road props until the distance
 * it sets has been driven.
 */
namespace Dunerova.Game;

// Turning a spawn word into things on the road.
public sealed partial class Level
{
    private const float ObstacleY = -1.6f;
    private const float RampY = -1.3f;

    /// <summary>The share of the animals in a zone that go for the bus.</summary>
    private const float BoldAnimalShare = 0.3f;

    /// <summary>The countdown to an obstacle ends here, where it comes into view.</summary>
    private const float ViewEdgeX = groundHorizontalLength / 3;

    public Node? cityBgEndInst;
    public Node? busStopEndInst;

    private bool AnimalsAppear => RoadLessons.AnimalsAppear || isDemoLevel;

    /// <summary>
    /// Gives an x from 16 to 20, at or past the right-hand entrance.
    /// </summary>
    private static float JustAheadX() => EntranceX + Rng.Range(0, 4);

    /// <summary>
    /// Runs one entry of the spawn list. addedDist is the x at which walls, crash walls and ramps
    /// are placed, and howMuch counts animals or luggage; other words ignore both. A word that
    /// matches no case does nothing.
    /// </summary>
    public void spawnObj(string whatType, int howMuch, float addedDist)
    {
        switch (whatType)
        {
            case SpawnType.Wall:
                PlaceObstacle(ReturnFromPool(wallsInst, AnyFree), whatType, addedDist);
                // Runs even if the pool had no wall to give, so the stretch is kept clear
                // regardless.
                KeepRoadClear();
                break;
            case SpawnType.WallCrash or SpawnType.WallCrashTutorial:
                SpawnCrashWall(addedDist, isLesson: whatType == SpawnType.WallCrashTutorial);
                break;
            case SpawnType.BadRoadTramplin:
                // Takes its own random x instead of addedDist, and leaves the roadside props
                // alone.
                PlaceObstacle(ReturnFromPool(badRoadTramplinsInst, AnyFree), whatType, JustAheadX());
                break;
            case SpawnType.Tramplin:
                SpawnRamp(AnyFree, addedDist);
                break;
            case SpawnType.Tramplin0 or SpawnType.Tramplin2:
                SpawnRamp(whatType == SpawnType.Tramplin0 ? 0 : 2, addedDist);
                break;
            // When animals are off, the guard fails and the word goes on to the zone test at the
            // end.
            case SpawnType.Enemy when AnimalsAppear:
                SpawnAnimals(howMuch, enemies, SetRoaming);
                break;
            case SpawnType.EnemyFlamingo when AnimalsAppear:
                SpawnAnimals(howMuch, specialEnemies, SetWading);
                KeepRoadClear();
                break;
            case SpawnType.AdditionalBaggage:
                SpawnLuggage(howMuch);
                break;
            case SpawnType.TutorialBoost or SpawnType.TutorialDodge or SpawnType.TutorialBoostWallCrash:
                PauseForLesson(whatType);
                break;
            case SpawnType.BusStop:
                SpawnDestination();
                break;
            case var marker when SpawnType.StartsZone(marker) || SpawnType.EndsZone(marker):
                SetInZone(SpawnType.StartsZone(marker));
                break;
        }
    }

    /// <summary>
    /// Replaces whatever distance is left and does not add to it, so a later call with one tile
    /// cuts a longer clearance down to 16.
    /// </summary>
    private void KeepRoadClear(int tiles = 1) => cantSpawnFrontObjects = tiles * groundHorizontalLength;

    private void SpawnCrashWall(float x, bool isLesson)
    {
        // Made for this one use, so it must be in wallsCrashInst: RecycleScenery finds it there
        // and destroys it once it has passed.
        var wall = MakeParked(Rng.Pick(wallsCrash), 1);
        wall.Active = true;
        wallsCrashInst.Add(wall);

        // Only the two driving buttons go: nothing would bring the route bar and the pause button back.
        if (isLesson)
            Live.Ui.EnableIngameBtns(HudCommand.DisableAll);
        PlaceObstacle(wall, SpawnType.WallCrash, x);
        KeepRoadClear();
    }

    private void PlaceObstacle(Node? obstacle, string kind, float x)
    {
        // An exhausted pool means that this obstacle is left out, with no alert.
        if (obstacle is null)
            return;

        Log.Info(obstacle.Name);
        Arm(obstacle, kind, new Vector2(x, ObstacleY));
        // Debris in the same layer has an order of at most 6, so 7 draws the obstacle over it.
        obstacle.SortInto(SortingLayer.Road, 7);
    }

    /// <summary>
    /// Takes the ramp with the given index, or a free one for AnyFree. If none can be had it
    /// returns early, leaving buttons and road clearance unchanged.
    /// </summary>
    private void SpawnRamp(int which, float x)
    {
        if (ReturnFromPool(tramplinsInst, which) is not { } ramp)
            return;

        var trigger = Arm(ramp, SpawnType.Tramplin, new Vector2(x, RampY));
        trigger.jumpKof = 1;
        ramp.SortInto(SortingLayer.Road, 2);
        if (trigger.dodgeType == DodgeType.Undodgeable)
            Live.Ui.EnableIngameBtns(HudCommand.DisableDodge);
        KeepRoadClear();
    }

    private Tramplin Arm(Node obstacle, string kind, Vector2 position)
    {
        var trigger = obstacle.Get<Tramplin>();
        trigger.currentLevel = this;
        // Pooled obstacles are used again, so the collider is switched on at each use.
        trigger.EnableCollider(true);
        Place(obstacle, position);
        // The alert counts to the edge of the view, not to the bus: an obstacle placed at 16 has
        // about 10.7 units to go.
        Live.Ui.ShowAlert(kind, dist, position.X - ViewEdgeX);
        return trigger;
    }

    /// <summary>
    /// Makes up to count animals and lets settle choose their behaviour. The land or water check
    /// comes after settle, because settling may change height and speed. A water animal for which
    /// no room is found is removed again, so fewer than count may remain.
    /// </summary>
    private void SpawnAnimals(int count, Template[] kinds, Action<Enemy> settle)
    {
        for (int i = 0; i < count; i++)
        {
            var node = Rng.Pick(kinds).Make(new Vector2(JustAheadX(), ObstacleY + Rng.Range(-0.5f, 0.2f)), roadHolder);
            node.Picture().SortingOrder = enemiesInst.Count;
            node.ScrollAlong(speed);
            enemiesInst.Add(node);

            var animal = node.Get<Enemy>();
            animal.Init();
            // Adds a 30 percent chance on top of what Init left, and never clears a flag that is
            // already set.
            animal.triggerable |= Rng.Value > 1 - BoldAnimalShare;
            settle(animal);
            if (!animal.livesInWater)
            {
                KeepOnLand(animal);
            }
            else if (!KeepInWater(node))
            {
                enemiesInst.Remove(node);
                node.Destroy();
            }
        }

        sortInYOrder(enemiesInst);
    }

    /// <summary>A third each stand still, walk away, and walk towards the bus.</summary>
    private void SetRoaming(Enemy animal)
    {
        float mood = Rng.Value;
        // Animals without a walking speed stand still whatever the draw, so the thirds hold only
        // for those that can walk.
        if (animal.walkSpeed == 0 || mood <= 0.33f)
            return;

        int heading = mood > 0.66f ? -1 : 1;
        animal.ChangeAnimation(Pose.Walk, "");
        // Animals come in from the right, so a heading of -1 closes on the bus faster than the
        // road does. With speed -8 and walkSpeed 1, one walking towards the bus moves at -9 to
        // -10, one walking away at -7 to -6.
        animal.Node.Scroller().UpdateSpeed(speed + heading * Rng.Range(animal.walkSpeed, 2 * animal.walkSpeed));
        animal.Node.LocalScale = new Vector2(heading * animal.walkDirection, 1);
    }

    /// <summary>Half of them only fill the background; the fish among the others wait under the water line.</summary>
    private static void SetWading(Enemy animal)
    {
        var node = animal.Node;
        bool isFish = animal.enemyName == PassengerKind.Dorado;
        animal.canSwitchedAnimation = true;
        if (Rng.Value <= 0.5f)
        {
            if (isFish)
                node.Y = Rng.Range(-5, -4.5f);
            return;
        }

        // Overrides the bold share given in SpawnAnimals, which is why settling has to follow that
        // draw.
        animal.triggerable = false;
        node.PushIntoDistance();
        node.Y = isFish ? -1.9f : Rng.Range(-0.5f, 0.2f);
        node.SortInto(SortingLayer.Road, isFish ? -1 : 1);
        if (isFish)
            node.Layer = Layer.Default;
    }

    /// <summary>
    /// Luggage joins peopleInst without TakeSeat, so it occupies no seat, yet it is counted among
    /// Riders from then on.
    /// </summary>
    private void SpawnLuggage(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var spot = new Vector2(Rng.Range(-2, 2), 0);
            var piece = MakePerson(Rng.Pick(additionalBaggage), spot, _body.Node, Layer.FrontObj);
            piece.SetSitPos(spot, false, false);
            piece.SetState(ManState.Sit, true);
            peopleInst.Add(piece.Node);
        }
    }

    private void SetInZone(bool inside)
    {
        badRoad = inside;
        _body.fastUpdateRotation = inside;
        Live.Ui.EnableIngameBtns(inside ? HudCommand.DisableAll : HudCommand.EnableAll);
    }

    private void SpawnDestination()
    {
        var entrance = new Vector2(EntranceX, CityY);
        // At 0.85 of the road's speed the city lags behind the stop, which moves at the full rate,
        // and so seems further away.
        cityBgEndInst = AddLandmark(cityBgsImages[Live.Player.goingToLevel], entrance, speedShare: 0.85f);
        // Landmarks built at setup are started by SetWorldMoving; these two arrive while the world
        // is already moving, so they are started here.
        cityBgEndInst.Scroller().Activate(true);

        busStopEndInst = AddLandmark(busStopEnd[Live.Player.goingToLevel], entrance);
        busStopEndInst.Scroller().Activate(true);
        busStopEndInst.SortInto(SortingLayer.Road, 2);
        // From here on, code that uses busStopInst acts on the destination's stop, including the
        // recycling in RecycleScenery.
        busStopInst = busStopEndInst;
        // Holds front and road props back for 160 units.
        KeepRoadClear(tiles: 10);

        if (Live.Player.specialRace)
            PostManagerAtFinish(busStopEndInst);
    }
}
