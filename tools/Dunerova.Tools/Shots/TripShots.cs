/*
 * Photographs bus trips from boarding to arrival by steering a running game, with one album shared
 * by the scenarios. Take runs them one after another, and each opens its own Driver and disposes
 * it at the end, so none relies on the game another left behind. Within a scenario the order is
 * strict: waits, presses and pictures act on the same running game, and the `after` seconds of a
 * picture count on from the step before it.
 */
namespace Dunerova.Tools;

/// <summary>Pictures of every moment of a trip, in both regions.</summary>
internal sealed class TripShots(Album album)
{
    private const int DesertCity = 3;
    private const int CoastCity = 6;

    /// <summary>The desert's fords stand only on the roads round this city.</summary>
    private const int TideCity = 0;

    public static void Take(Album album)
    {
        var shots = new TripShots(album);
        shots.FirstTrip();
        shots.Boarding();
        shots.Driving();
        shots.JumpToTheStop();
        shots.TopDeck();
        shots.Walls();
        shots.Wildlife();
        shots.Haunt(DesertCity, "covey");
        shots.Haunt(CoastCity, "ford");
        shots.Haunt(TideCity, "ford", "desert-ford");
        shots.Zones(DesertCity, "desert");
        shots.Zones(CoastCity, "coast");
    }

    /// <summary>
    /// Passed as the `arrange` callback. Besides the parts, it moves the tutorial one past
    /// LastRouteHint and puts 14 into every entry of cityPeople. A scenario that needs a lesson has
    /// to set player.tutorial again afterwards, as Walls and Wildlife do.
    /// </summary>
    private static void MidsizeBus(PlayerData player, QuestManager quests)
    {
        Driver.Install(player, "body6", "engine7");
        player.tutorial = TutorialStep.LastRouteHint + 1;
        Array.Fill(quests.cityPeople, 14);
    }

    private static Driver Cruising(int city, int? to = null, int riders = 5) =>
        Driver.OnOpenRoad(city, riders, to, MidsizeBus);

    private void FirstTrip()
    {
        using var game = Driver.NewPlayer().StartBoarding().StartRace();
        game.WaitUntil(() => game.Level.crashing);
        album.Add(game, "lesson-catch", after: 1.8f);

        foreach (var lesson in new[] { "lesson-dodge", "lesson-boost" })
        {
            // The lesson is pictured while the level is paused. The wait for Race at the end of
            // the round keeps the next round from matching this same pause.
            game.PlayUntil(() => game.Level.stat == LevelState.TutorialPaused);
            album.Add(game, lesson, after: 1.5f);
            game.PlayUntil(() => game.Level.stat == LevelState.Race);
        }
    }

    private void Boarding()
    {
        using var game = Driver.InCity(DesertCity, MidsizeBus);
        game.Ui.ChangeCurrentLevelStat(ScreenState.Prepare);
        album.Add(game, "boarding-queue", after: 2.65f);

        game.WaitUntil(() => game.Ui.stat == ScreenState.Busload);
        game.BoardAllWhoFit();
        album.Add(game, "boarding-full", after: 1.5f);

        game.Level.removeAnotherPassanger();
        album.Add(game, "boarding-send-back", after: 0.35f);
        album.Add(game.StartRace(), "departure", after: 0.9f);
    }

    private void Driving()
    {
        using var game = Cruising(DesertCity, to: 2);
        album.Add(game, "cruising", after: 5);

        game.Level.Interact(DriveAction.Accelerate);
        album.Add(game, "boost", after: 0.4f);

        game.Wait(2);
        var wall = game.PlaceObstacle(SpawnType.Wall);
        // The wall's X falls as it comes nearer, so the dodge is timed by position and not by
        // seconds.
        game.WaitUntil(() => wall.Node.X < 4.6f);
        game.Level.Interact(DriveAction.Dodge);
        album.Add(game, "dodge", after: 0.33f);

        game.Wait(2);
        game.DriveInto(SpawnType.Tramplin0);
        album.Add(game, "take-off", after: 0.12f);

        var rider = game.CrashAndThrowRider();
        album.Add(game, "flight");

        // The press lands on the thrown rider, and a tick runs before the pointer moves to the
        // bus. The picture is taken while the pointer is still held; the release comes only after
        // it.
        game.World.Input.Press(0, Driver.OnScreen(rider.Node));
        game.Tick();
        game.World.Input.Move(0, game.Bus);
        album.Add(game, "catch", after: 0.2f);
        game.World.Input.Release(0, game.Bus);

        game.WaitUntil(() => !game.Level.docrashcamera);
        album.Add(game, "landing", after: 0.7f);

        game.WaitUntil(() => !game.Level.crashing);
        game.Arrive();
        // The delays add up: the second picture is taken 0.75 + 4.5 = 5.25 seconds after Arrive.
        album.Add(game, "arrival", after: 0.75f);
        album.Add(game, "paid", after: 4.5f);
    }

    /// <summary>A ramp just short of the stop: the bus reaches it in the air, and lands there.</summary>
    private void JumpToTheStop()
    {
        using var game = Cruising(CoastCity);
        var level = game.Level;
        // With the trip's length set to the distance already covered, the stop is due now and not
        // at the end of a full drive.
        level.maxDist = level.dist;
        // While there is no stop yet, the comparison with null is false, so this waits both for
        // the stop to exist and for it to come close.
        game.WaitUntil(() => level.busStopEndInst?.X < Level.ArrivalX + 1.5f, 20);
        game.PlaceObstacle(SpawnType.Tramplin, x: 3.2f);
        game.WaitUntil(() => level.stat == LevelState.End, 5);
        album.Add(game, "arrival-in-the-air");
        album.Add(game, "arrival-landed", after: 1.5f);
    }

    private void TopDeck()
    {
        using var game = Driver.OnOpenRoad(
            DesertCity, extraRiders: 16, arrange: (player, _) => Driver.Install(player, "body12", "engine6"));
        game.DriveInto(SpawnType.Tramplin0);
        // The delay is worked out once DriveInto has returned, so it uses the flyTime of this
        // jump: with 1.5 the picture comes after 1.2 seconds, still in the air.
        album.Add(game, "top-deck-flight", after: game.Level.flyTime - 0.3f);

        game.Wait(4);
        game.DriveInto(SpawnType.Wall);
        album.Add(game, "top-deck-wall", after: 2);
    }

    private void Walls()
    {
        using var game = Cruising(CoastCity);
        game.DriveInto(SpawnType.Wall);
        album.Add(game, "wall-hit", after: 0.18f);
        album.Add(game, "wall-thrown", after: 1);

        game.Wait(7);
        // Takes the tutorial back from where MidsizeBus put it, before the breakable wall is
        // planned, so that the wall brings up its lesson and pauses the level.
        game.Player.tutorial = TutorialStep.DailyTasksStarted;
        game.PlanRoad((1, SpawnType.WallCrash));
        game.WaitUntil(() => game.Level.stat == LevelState.TutorialPaused);
        album.Add(game, "lesson-break-wall", after: 1.5f);

        game.Tap(game.Ui.ingameBtns[0]);
        game.WaitUntil(() => game.Level.crashing);
        album.Add(game, "wall-broken", after: 0.25f);
    }

    private void Wildlife()
    {
        using var game = Cruising(DesertCity, riders: 2);
        game.Player.tutorial = TutorialStep.LastAttackLesson;
        game.SendAttacker();
        album.Add(game, "lesson-animal", after: 1);

        game.PlayUntil(() => !game.Level.showingAttackTutorial);
        game.Level.loadMonkeyPassanger(game.PlaceAnimal().Node, true);
        for (var i = 0; i < 3; i++)
            game.SendAttacker();
        album.Add(game, "animals-attack", after: 0.3f);

        // Holds as soon as no listed animal is attacking, which is also the case when the list is
        // empty.
        game.PlayUntil(() => !game.Level.enemiesInst.Exists(animal => animal.Get<Enemy>().isAttacking));
        album.Add(game, "animals-beaten", after: 0.15f);
    }

    /// <summary>A road prop with its animals, as the bus passes it: a covey in the desert, or a ford.</summary>
    private void Haunt(int city, string name, string? picture = null)
    {
        using var game = Driver.Boarding(city, arrange: MidsizeBus).StartRace();
        // Only "ford" is matched by name. Another name, such as "covey", takes the first prop with
        // enemies that is not a ford. First throws if the city's road has no such prop.
        var haunt = game.Level.roadObjectsInst.First(prop => prop.Has<ObjectWithEnemies>() && (prop.Name == "ford") == (name == "ford"));
        game.ClearRoad();
        // The prop was picked before the road was cleared and now goes back as the only one, so
        // nothing else stands in the picture.
        game.Level.roadObjectsInst = [haunt];

        game.WaitUntil(() => haunt.Active && haunt.X < (name == "ford" ? 1.5f : 4));
        album.Add(game, picture ?? name);
    }

    private void Zones(int city, string region)
    {
        (string Zone, string Name)[] zones =
        [
            (SpawnType.BadRoad, "bad-road"),
            (SpawnType.DangerRoad, "wildlife"),
            (SpawnType.DangerRoadFlamingo, "water"),
        ];

        using var game = Cruising(city);
        foreach (var (zone, name) in zones)
        {
            var start = game.Level.dist;
            game.PlanRoad((17, zone), (70, SpawnType.EndOf(zone)));
            // 44 lies between the planned start at 17 and end at 70, so the bus is well inside the
            // zone. From a start at 100, the picture waits for a distance above 144, and longer if
            // a crash is still running.
            game.PlayUntil(() => game.Level.dist > start + 44 && !game.Level.crashing);
            album.Add(game, $"{region}-{name}");
            // The next round measures from a new start, so the bus must first have left this zone.
            game.PlayUntil(() => !game.Level.badRoad);
        }
    }
}
