/*
 * Checks the plans that LevelSpawnSetup makes for trips, and then what the running level does with
 * a plan. The first tests draw hundreds of random roads through Roads and look at their entries
 * without driving. The later ones start on an open road, lay down entries with PlanRoad and let
 * the game run past them, so their outcome hangs on waiting long enough for the distance to go by.
 */
namespace Dunerova.Game.Tests;

public sealed class RouteTests
{
    private const string Lagoon = SpawnType.DangerRoadFlamingo;
    /// <summary>
    /// Compared as text with the result of ZonesIn, so the names have to stand in ordinal order
    /// with single spaces between them.
    /// </summary>
    private const string AnyZone = $"{SpawnType.BadRoad} {SpawnType.DangerRoad} {Lagoon}";

    /// <summary>
    /// Each call draws a new random road. With 400 draws, a zone or wall that the kind of trip
    /// allows is all but certain to turn up, and one that it forbids has 400 chances to show
    /// itself.
    /// </summary>
    private static List<Level.Spawn[]> Roads(string id, float length = 300) =>
        [.. Enumerable.Range(0, 400).Select(_ => LevelSpawnSetup.ReturnLevelSpawn(id, 16, length))];

    /// <summary>
    /// Names each kind of zone found on any of the roads once, sorted so that the order of drawing
    /// does not matter. No zones at all give an empty string.
    /// </summary>
    private static string ZonesIn(List<Level.Spawn[]> roads) => string.Join(' ', roads.SelectMany(road => road)
        .Select(entry => entry.Type).Where(SpawnType.StartsZone).Distinct().Order(StringComparer.Ordinal));

    [Fact]
    public void Every_kind_of_trip_has_its_own_hazards_in_order_with_one_zone_at_most()
    {
        (string Id, string Zones, bool Breakable)[] trips =
        [
            ("randomLocalLevel0", "", false),
            ("randomLocalLevel2", Lagoon, false),
            ("randomLocalLevel3", SpawnType.BadRoad, false),
            ("randomLocalLevel4", Lagoon, true),
            ("randomLocalLevel6", SpawnType.DangerRoad, true),
            ("randomLocalLevel8", AnyZone, true),
            ("toLevel1", "badRoad dangerRoad", false),
            ("toLevel2", Lagoon, false),
            ("toLevel3", "badRoad dangerRoad", false),
            ("toLevel5", SpawnType.BadRoad, true),
            ("toLevel7", AnyZone, true),
            (LevelSpawnSetup.SpecialRace, AnyZone, true),
        ];
        using var game = Driver.InCity();

        foreach (var (id, zones, breakable) in trips)
        {
            var roads = Roads(id);
            var hasBreakable = roads.Exists(road => road.Any(entry => entry.Type == SpawnType.WallCrash));
            // The id is compared along with the rest so that a failure tells which trip it belongs
            // to.
            Assert.Equal((id, zones, breakable), (id, ZonesIn(roads), hasBreakable));
            Assert.All(roads, road =>
            {
                // Sorting and dropping duplicates must change nothing, which holds only if
                // distances strictly rise: 20, 65, 65 would fail as well as 65, 20.
                Assert.Equal(road.Select(entry => entry.Dist).Order().Distinct(), road.Select(entry => entry.Dist));
                var types = road.Select(entry => entry.Type).ToList();
                // SingleOrDefault throws when a road has two zone starts, which is how the limit
                // of one is enforced. The end must be the very next entry, so no obstacle is
                // planned inside a zone.
                if (types.SingleOrDefault(SpawnType.StartsZone) is { } zone)
                    Assert.Equal(SpawnType.EndOf(zone), types[types.IndexOf(zone) + 1]);
            });
        }
    }

    [Fact]
    public void A_zone_takes_the_place_of_the_obstacles_it_covers()
    {
        using var game = Driver.InCity();
        var roads = Roads("toLevel0", length: 245);
        // Takes the first road that fits and rounds each distance down to a multiple of 5, so that
        // small random shifts drop out: 67 becomes 65.
        int[] SlotsOf(Predicate<Level.Spawn[]> which) => [.. roads.Find(which)!.Select(entry => entry.Dist / 5 * 5)];

        // Without a zone the obstacles stand 45 apart. A danger zone from 20 to 195 leaves nothing
        // but its own start and end, while a bad road that ends at 125 leaves room for one more
        // entry at 160.
        Assert.Equal([20, 65, 110, 155, 200], SlotsOf(road => !road.Any(entry => SpawnType.StartsZone(entry.Type))));
        Assert.Equal([20, 195], SlotsOf(road => road[0].Type == SpawnType.DangerRoad));
        Assert.Equal([20, 125, 160], SlotsOf(road => road[0].Type == SpawnType.BadRoad));
    }

    [Fact]
    public void Beginners_meet_no_wildlife_and_fast_travel_leaves_one_obstacle()
    {
        using var game = Driver.InCity();
        // At this tutorial step the trip to city 2 loses its only kind of zone, and the trip to
        // city 0 keeps the bad road but not the danger zone it otherwise has.
        game.Player.tutorial = TutorialStep.GarageDone;
        Assert.Equal("", ZonesIn(Roads("toLevel2")));
        Assert.Equal(SpawnType.BadRoad, ZonesIn(Roads("toLevel0")));

        GameManager.inst.isFastTravel = true;
        Assert.All(Roads("toLevel7"), road => Assert.Single(road));
        Assert.Empty(LevelSpawnSetup.ReturnLevelSpawn("nowhere", 16, 200));
    }

    [Fact]
    public void An_entry_whose_distance_has_gone_by_fires_late_and_blocks_nothing()
    {
        using var game = Driver.OnOpenRoad();
        // The first entry lies 5 behind the bus. If it stayed at the head of the plan without
        // firing, the ramp after it would never come.
        game.PlanRoad((-5, SpawnType.Wall), (2, SpawnType.Tramplin));

        game.Wait(1);

        Assert.Single(game.Level.wallsInst, wall => wall.Active);
        Assert.Single(game.Level.tramplinsInst, ramp => ramp.Active);
    }

    [Fact]
    public void A_zone_takes_the_buttons_away_and_swallows_other_entries_until_its_end()
    {
        using var game = Driver.OnOpenRoad();
        var level = game.Level;
        // The wall at 3 falls between the zone's start at 1 and its end at 40, so it must be
        // dropped rather than put off.
        game.PlanRoad((1, SpawnType.BadRoad), (3, SpawnType.Wall), (40, SpawnType.BadRoadEnd));

        game.Wait(1.5f);
        level.Interact(DriveAction.Accelerate);
        Assert.Equal(level.maxSpeed, level.speed);
        Assert.DoesNotContain(level.wallsInst, wall => wall.Active);
        Assert.Contains(level.badRoadTramplinsInst, bump => bump.Active);
        Assert.Contains(level.badRoadObjectsInst, debris => debris.Active);

        // The zone's bumps can leave the bus still crashing when the zone ends, so both must be
        // over before the boost button is tried.
        game.WaitUntil(() => !level.badRoad && !level.crashing);
        game.Tap(game.Ui.ingameBtns[0]);
        Assert.Equal(level.speedBoost, level.speed);
    }

    [Fact]
    public void A_flood_has_no_bushes_in_it_and_turns_the_wheels_dust_into_spray()
    {
        using var game = Driver.OnOpenRoad();
        var level = game.Level;
        var dust = level._wheel1.particalSysObj;
        var drops = dust.Node.Child("drops").Get<ParticleEmitter>();
        game.Player.tutorial = TutorialStep.GarageDone; // No flamingos, which keep the roadside clear themselves.
        game.PlanRoad((17, Lagoon), (100, SpawnType.DangerRoadFlamingoEnd));
        // One tick lets the wheels settle into their dry state before the flood, which starts at
        // 17.
        game.Tick();
        Assert.Equal((true, false), (dust.Emits, drops.Emits));

        var start = level.dist;
        // By 30 the bus is 13 past the start of the flood, and by 105 it is 5 past the end. The
        // check for bushes between the two watches for 4 more and fails at the first one to
        // appear.
        game.WaitUntil(() => level.dist > start + 30);
        Assert.Equal((false, true), (dust.Emits, drops.Emits));
        Assert.False(game.WaitUpTo(4, () => level.frontRoadObjectsInst.Any(prop => prop.Active)));

        game.WaitUntil(() => level.dist > start + 105);
        Assert.Equal((true, false), (dust.Emits, drops.Emits));
    }

    [Fact]
    public void A_long_drive_keeps_the_road_whole_and_piles_nothing_up()
    {
        using var game = Driver.OnOpenRoad();
        var level = game.Level;
        // Crashes once and lets things settle before counting, so that nodes which a first crash
        // may create belong to the baseline and not to a leak.
        game.DriveInto(SpawnType.Wall);
        game.Wait(20);
        var nodesBefore = level.roadHolder.Children.Count;

        for (var second = 0; second < 120; second++)
        {
            game.Wait(1);
            // Sorted by X, since tiles may change places as they are reused. Three tiles 16 apart
            // with the last between 0 and 16 put the first between -32 and -16; for example -22,
            // -6 and 10.
            var tiles = level.roadInst.Where(tile => tile.Active).Select(tile => tile.X).Order().ToList();
            Assert.Equal(16, tiles[1] - tiles[0], 0.01f);
            Assert.Equal(16, tiles[2] - tiles[1], 0.01f);
            Assert.InRange(tiles[2], 0, 16);
        }

        // After two more minutes the count has to be exactly the same, so whatever the drive adds
        // to the road holder must be reused or removed.
        Assert.Equal(nodesBefore, level.roadHolder.Children.Count);
        Assert.All(level.activeBgInsts, piece => Assert.InRange(piece.X, -33, 30));
        Assert.DoesNotContain(level.Riders, rider => rider.isDead);
    }
}
