/*
 * Drives whole trips and planned zones in a headless game and checks on each tick that plants and
 * land animals keep clear of water and swimmers stay within it. Each test gets a Driver, hooks a
 * Ground to its Ticked event through Watch before anything moves, and plays the road out.
 * Ground.Look rebuilds the list of water stretches from the road pieces, then holds the props and
 * enemies in sight against it. Faults and the counts of looks pile up in that one Ground over the
 * whole drive, and the test reads them at the end.
 */
namespace Dunerova.Game.Tests;

/// <summary>
/// Plays real trips and looks, at every tick, at the ground under each animal and plant in sight. The water is
/// taken from the pictures of fords and floods, not from the rules that place things.
/// </summary>
public sealed class GroundTests
{
    /// <summary>How far inside a picture of water its water surely lies, past the waves of its edge.</summary>
    private const float SureWater = 0.95f;

    /// <summary>How far inside a picture of water its edge, or a ford's post, may still be dry.</summary>
    private const float DryEdge = 0.3f;

    /// <summary>
    /// City of departure, city of arrival and random seed, in the order of the test's parameters.
    /// </summary>
    public static TheoryData<int, int, int> Trips => new()
    {
        { 5, 6, 1 },
        { 6, 7, 2 },
        { 4, 4, 3 },
        { 7, 8, 4 },
        { 8, 7, 6 },
        { 4, 5, 7 },
        { 2, 3, 5 },
        { 1, 0, 8 },
        { 7, 8, 31 },
        { 4, 4, 42 },
        { 6, 7, 32 },
        { 4, 4, 50 },
        { 8, 7, 33 },
        { 4, 5, 23 },
        { 6, 7, 20 },
        { 4, 4, 30 },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void Every_animal_and_plant_stands_on_its_own_ground_throughout_a_trip(int from, int to, int seed)
    {
        using var game = Driver.Racing(from, to, MidsizeBus, seed);
        var ground = Watch(game);

        // Ground looks while the stage is Race or End, so this plays through the race and stops at
        // the first sign of the End stage.
        game.PlayUntil(() => game.Level.stat == LevelState.End, 600);

        Assert.True(ground.Faults.Count == 0, string.Join("\n", ground.Faults.Take(12)));
        // An empty fault list proves nothing if hardly anything came into view, so a minimum of
        // looks is asked for. It counts looks, not plants: one bush in sight for 50 ticks adds 50.
        Assert.True(ground.PlantsSeen > 100, $"Only {ground.PlantsSeen} looks at plants.");
    }

    [Theory]
    [InlineData(6, 11)]
    [InlineData(5, 12)]
    [InlineData(3, 13)]
    [InlineData(5, 56)]
    [InlineData(4, 33)]
    [InlineData(5, 37)]
    [InlineData(7, 44)]
    [InlineData(7, 45)]
    [InlineData(8, 36)]
    [InlineData(5, 44)]
    [InlineData(7, 39)]
    public void Swimmers_stay_in_the_water_and_land_animals_out_of_it_on_every_kind_of_zone(int city, int seed)
    {
        using var game = Driver.Racing(city, arrange: MidsizeBus, seed: seed);
        var ground = Watch(game);

        // The three zones are longer than some cities' trips: the stop must not come before they are through.
        game.Level.maxDist = float.MaxValue;
        // The zones run one after another on the same game. Each plan puts the zone's start 17
        // ahead and its end at 150, so the next may be planned only once the last is through.
        foreach (var zone in new[] { SpawnType.DangerRoadFlamingo, SpawnType.DangerRoad, SpawnType.BadRoad })
        {
            game.PlanRoad((17, zone), (150, SpawnType.EndOf(zone)));
            // The zone must be seen to begin before its end is awaited. Without this wait, badRoad
            // would still be false and the next line would return at once, leaving the zone
            // undriven.
            game.PlayUntil(() => game.Level.badRoad);
            game.PlayUntil(() => !game.Level.badRoad);
            // Keeps Ground looking for a while after the zone has ended, when its last water and
            // animals may still be in view.
            game.Wait(4);
        }

        Assert.True(ground.Faults.Count == 0, string.Join("\n", ground.Faults.Take(12)));
        Assert.True(ground.SwimmersSeen > 100, $"Only {ground.SwimmersSeen} looks at swimmers.");
    }

    [Theory]
    [InlineData(3, 35)]
    [InlineData(4, 32)]
    [InlineData(5, 40)]
    [InlineData(8, 41)]
    public void Swimmers_and_land_animals_keep_their_ground_where_a_flood_runs_between_two_danger_zones(int city, int seed)
    {
        using var game = Driver.Racing(city, arrange: MidsizeBus, seed: seed);
        var ground = Watch(game);
        game.Level.maxDist = float.MaxValue;

        // Each zone starts one unit after the one before it ends (100 and 101, 200 and 201), so
        // water and animals of neighbouring zones can be in sight together.
        game.PlanRoad(
            (17, SpawnType.DangerRoad),
            (100, SpawnType.DangerRoadEnd),
            (101, SpawnType.DangerRoadFlamingo),
            (200, SpawnType.DangerRoadFlamingoEnd),
            (201, SpawnType.DangerRoad),
            (300, SpawnType.DangerRoadEnd));
        // Read after PlanRoad, because it takes the planned end of the last zone from the level's
        // own list, on the same scale as level.dist. The extra 20 lets the end of that zone go by
        // as well.
        float through = game.Level.spawnOrder[^1].Dist + 20;
        game.PlayUntil(() => game.Level.dist > through, 300);

        Assert.True(ground.Faults.Count == 0, string.Join("\n", ground.Faults.Take(12)));
        Assert.True(ground.SwimmersSeen > 100, $"Only {ground.SwimmersSeen} looks at swimmers.");
    }

    /// <summary>
    /// Handed to Driver.Racing as its arrange step. Each slot of cityPeople gets the same 14, so
    /// the bus and the crowds do not vary with the cities of a test case.
    /// </summary>
    private static void MidsizeBus(PlayerData player, QuestManager quests)
    {
        Driver.Install(player, "body6", "engine7");
        Array.Fill(quests.cityPeople, 14);
    }

    /// <summary>
    /// The handler reads game.Level afresh on each tick, and a level that is null or in another
    /// stage is passed over. The Ground returned goes on filling for as long as the game ticks.
    /// </summary>
    private static Ground Watch(Driver game)
    {
        var ground = new Ground();
        game.Ticked += () =>
        {
            if (game.Level is { stat: LevelState.Race or LevelState.End } level)
                ground.Look(level, game.Ui.mainCamera, game.Seconds);
        };
        return ground;
    }

    private sealed class Ground
    {
        /// <summary>
        /// Left and right ends of the water on the road at this tick. The pieces move, so the
        /// stretches hold only for the Look that collected them.
        /// </summary>
        private readonly List<(float From, float To)> water = [];

        public List<string> Faults { get; } = [];

        public int PlantsSeen { get; private set; }

        public int SwimmersSeen { get; private set; }

        /// <summary>
        /// Water has to be collected before the props and animals are judged, since both loops
        /// below test against it. Parked pieces are left out of it even when active.
        /// </summary>
        public void Look(Level level, Camera camera, double seconds)
        {
            water.Clear();
            foreach (var piece in level.roadObjectsInst.Concat(level.specialBadRoadObjectsInst))
            {
                if (piece.Active && !level.IsParked(piece) && piece.Has<Water>())
                    water.Add(Span(piece));
            }

            // The camera's Size is half the height of the view, and the canvas's proportions turn
            // it into half the width. InSight adds a margin of 1 on each side and takes no account
            // of the camera's roll.
            float halfWidth = camera.Size * Canvas.Width / Canvas.Height;
            bool InSight(Node node) => Math.Abs(node.X - camera.Node.X) < halfWidth + 1
                && Math.Abs(node.Y - camera.Node.Y) < camera.Size + 1;

            foreach (var prop in level.frontRoadObjectsInst.Concat(level.roadObjectsInst).Concat(level.badRoadObjectsInst))
            {
                if (!prop.Active || level.IsParked(prop) || prop.Has<Water>() || !InSight(prop))
                    continue;

                PlantsSeen++;
                var (left, right) = Span(prop);
                // Only the middle half of the picture counts, so leaves that overhang water are no
                // fault. A prop from 2 to 6 is tested from 3 to 5.
                float quarter = (right - left) / 4;
                if (IsWet(left + quarter, right - quarter))
                    Faults.Add($"{seconds:F2} s: {prop.Name} stands in water at x {prop.X:F2}.");
            }

            foreach (var node in level.enemiesInst)
            {
                var animal = node.Get<Enemy>();
                // An animal that has left the road holder for another parent no longer stands on
                // the road, and an attacking one may be anywhere, so neither is judged.
                bool onTheBus = node.Parent != level.roadHolder;
                if (onTheBus || animal.isAttacking || !animal.Enabled || !InSight(node))
                    continue;

                if (!animal.livesInWater)
                {
                    // A beaten land animal may lie in water, whereas a swimmer is checked below
                    // whether it is beaten or living.
                    if (!animal.isDead && IsWet(node.X - 0.3f, node.X + 0.3f))
                        Faults.Add($"{seconds:F2} s: a {animal.enemyName} stands in water at x {node.X:F2}.");
                    continue;
                }

                SwimmersSeen++;
                if (!IsSurelyWater(node.X))
                {
                    string state = animal.isDead ? "beaten" : "living";
                    Faults.Add($"{seconds:F2} s: a {state} {animal.enemyName} is over dry road at ({node.X:F2}, {node.Y:F2}).");
                }
            }
        }

        private static (float From, float To) Span(Node node)
        {
            // The picture's extent is relative to the node, so it is scaled and moved to the
            // node's X. A negative X scale mirrors it: with an extent of -1 to 3 at X 10, the span
            // is 9 to 13, but 7 to 11 when mirrored.
            var box = node.Picture().Sprite!.Extent;
            float scale = Math.Abs(node.LocalScale.X);
            (float a, float b) = (node.X + box.Min.X * scale, node.X + box.Max.X * scale);
            return node.LocalScale.X < 0 ? (node.X - box.Max.X * scale, node.X - box.Min.X * scale) : (a, b);
        }

        /// <summary>
        /// Gives water the benefit of the doubt by trimming 0.3 off both ends. With water from 0 to
        /// 10, a land animal at 0.1 reaches 0.4 and is wet, while one at -0.1 reaches only 0.2 and
        /// is dry.
        /// </summary>
        private bool IsWet(float from, float to) =>
            water.Exists(stretch => from < stretch.To - DryEdge && to > stretch.From + DryEdge);

        /// <summary>
        /// The point must lie deep inside one single stretch: for water from 0 to 10, between 0.95
        /// and 9.05. Two stretches that merely touch do not cover the seam between them.
        /// </summary>
        private bool IsSurelyWater(float x) =>
            water.Exists(stretch => x > stretch.From + SureWater && x < stretch.To - SureWater);
    }
}
