/*
 * Checks the scenery of each region without playing a trip. Furnished fills a bare Level with a
 * region's templates. One test builds the horizon and road from them and draws single frames to
 * look for holes, the other makes sure that the groups of templates hold something that can be
 * drawn.
 */
namespace Dunerova.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each region is drawn in its
    /// own world and disposed of afterwards.
    /// </summary>
    private readonly Headless game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Regions => [.. Enumerable.Range(0, Geography.RegionCount)];

    [Theory]
    [MemberData(nameof(Regions))]
    public void Land_and_sky_fill_every_view_the_camera_takes(int region)
    {
        (string Name, Vector2 At, float HalfHeight, float Sway, float Jolt)[] views =
        [
            ("boarding", new(-5.5f, 0), 3, 0, 0),
            ("swaying left", new(0, 0), 3, 14, 0),
            ("swaying right", new(0, 0), 3, -14, 0),
            ("widened for the wheels, swaying left", new(0, 0), 4, 14, 0),
            ("widened for the wheels, swaying right", new(0, 0), 4, -14, 0),
            ("against a wall", new(0, 1.8f), 5.3f, 14, 0),
            ("against a wall, swaying right", new(0, 1.8f), 5.3f, -14, 0),
            ("in the highest flight", new(0, 3.5f), 5.3f, -14, -8),
        ];
        var level = Furnished(region);
        var horizon = level.bgImage.Make();
        for (int tile = 0; tile < 3; tile++)
            level.roadImages[tile].Make(new Vector2(16 * tile - 16, -2.8f));
        // The background is a loud magenta, so any spot that neither land nor sky covers shows up
        // in the frame.
        var camera = new Node("camera").Add(new Camera { Draws = [Layer.Default], Background = Color.Hex(0xff00ff) });
        game.World.Add(camera.Node);

        // The horizon follows the camera's X and its sway but not the jolt. In the last view the
        // camera is rolled by -22 degrees and the horizon only by -14, so the sky must reach
        // beyond the corners.
        foreach (var (name, at, halfHeight, sway, jolt) in views)
        {
            (camera.Node.Position, camera.Node.Rotation, camera.Size) = (at, sway + jolt, halfHeight);
            (horizon.Position, horizon.Rotation) = (new Vector2(at.X, 2), sway);

            using var frame = game.Draw(640, 360);
            // The limits are loose so that pixels where magenta is slightly blended with an edge
            // count too.
            int gaps = frame.Pixels.Count(pixel => pixel is { Red: > 200, Green: < 150, Blue: > 200 });
            Assert.True(gaps == 0, $"{gaps} pixels show through while {name}.");
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void A_region_has_a_drawing_for_everything_that_a_trip_can_ask_for(int region)
    {
        var level = Furnished(region);
        Template[][] byCity = [level.cityBgsImages, level.busStop, level.busStopEnd];
        Template[][] groups =
        [
            .. byCity, [level.bgImage, level.busStopShop], level.roadImages, level.roadObjectsImages,
            level.backRoadObjectsImages, level.frontRoadObjectsImages, level.cityBgsAdditionalImages,
            level.tramplins, level.walls, level.wallsCrash, level.badRoadTramplins,
        ];

        // Props are whatever lies in an art folder, so a renamed folder would silently leave none.
        Assert.All(groups, Assert.NotEmpty);
        // These two are checked only for having entries; their templates are not built below.
        Assert.All([level.badRoadObjectsImages, level.specialBadRoadObjectsImages], Assert.NotEmpty);
        Assert.All(byCity, cities => Assert.Equal(Geography.CityCount, cities.Length));
        // A template can exist and still draw nothing, so each is built and its renderers,
        // children's included, must have at least one picture between them.
        Assert.All(groups.SelectMany(group => group), template => Assert.NotEmpty(
            template.Build().AllInChildren<Renderer>().SelectMany(renderer => renderer.Pictures)));
    }

    private static Level Furnished(int region)
    {
        var level = new Level();
        Scenery.Furnish(level, region);
        return level;
    }
}
