/*
 * Checks that buildings stay upright on screen when the camera rolls, with their feet neither
 * floating nor sunk too deep. LevelFeet records the ground height with the view level, Roll tilts
 * the camera and lets the game react, and AssertStandsOn compares the two. The heights must
 * therefore be taken before the tilt.
 */
namespace Dunerova.Game.Tests;

public sealed class UprightTests
{
    /// <summary>
    /// In degrees, while Touch is a height in world units.
    /// </summary>
    private const float Plumb = 0.01f;
    private const float Touch = 0.005f;

    public static TheoryData<int, float> CitiesAndRolls()
    {
        var rows = new TheoryData<int, float>();
        for (int city = 0; city < Geography.CityCount; city++)
        {
            // One roll to each side, so that the left and the right corner of a foot each get to
            // be the downhill one.
            rows.Add(city, 8);
            rows.Add(city, -13.8f);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(CitiesAndRolls))]
    public void A_station_its_shop_and_the_skyline_stand_plumb_on_a_tilted_stop_with_the_downhill_edge_on_the_pavement(
        int city, float roll)
    {
        using var game = Driver.InCity(city);
        var stop = game.Level.busStopInst;
        var pavement = stop.Child("rig/pavement");
        var station = stop.Child("rig/station");
        // A stop may have no shop; OfType drops the null it leaves.
        var buildings = new[] { station, game.Level.busStopShopInst?.Child("rig/shop") }.OfType<Node>().ToArray();
        var ground = LevelFeet(game, buildings);
        Assert.Equal(pavement.Y, ground[station], Touch);

        Roll(game, roll);

        // The pavement stays with the road, while whatever should look plumb turns by the same
        // angle as the camera.
        Assert.Equal(0, pavement.Rotation, Plumb);
        Assert.Equal(roll, station.Child("name").Rotation, Plumb);
        Assert.Equal(roll, game.Level.cityBgInst.Child("rig/skyline").Rotation, Plumb);
        foreach (var building in buildings)
            AssertStandsOn(game, building, ground[building], $"the {building.Name} of {game.Quests.cityNames[city]}");
    }

    [Fact]
    public void Houses_and_roadside_buildings_stand_plumb_as_the_view_rolls_on_the_road_and_at_the_stop()
    {
        using var game = Driver.OnOpenRoad(city: 3, to: 2);
        game.Wait(20);
        // Buildings drawn with a lean of their own would fail a test for plumb, so only those with
        // a lean of 0 are taken.
        var buildings = game.Level.activeBgInsts
            .Where(node => node.ActiveInWorld && node.TryGet<Upright>() is { lean: 0 })
            .ToArray();
        Assert.NotEmpty(buildings);
        var ground = LevelFeet(game, buildings);

        Roll(game, 9);
        // Filtered again because the ticks in Roll move the road on, and a building may have gone
        // out of use since it was measured.
        foreach (var building in buildings.Where(node => node.ActiveInWorld))
            AssertStandsOn(game, building, ground[building], building.Name);

        game.Arrive();
        game.Wait(1);
        // This roll is the game's own, not one set by the test. With a nearly level view the check
        // of the station would pass without proving anything, hence the minimum of 1 degree.
        float roll = game.Ui.mainCamera.Node.Rotation;
        Assert.True(Math.Abs(roll) > 1, $"The stop is reached with the view rolled by {roll} degrees only.");
        var stop = game.Level.busStopInst;
        AssertStandsOn(game, stop.Child("rig/station"), stop.Child("rig/pavement").Y, "the station of Laayoune");
    }

    /// <summary>Where the middle of each foot is while the view is level: the height of the road under it.</summary>
    private static Dictionary<Node, float> LevelFeet(Driver game, Node[] buildings)
    {
        Roll(game, 0);
        return buildings.ToDictionary(node => node, node => Vector2.Transform(node.Get<Upright>().foot, node.ToWorld).Y);
    }

    /// <summary>
    /// The angle is set before each of two ticks, so that a turn the game itself gives the camera
    /// in the first does not carry over into the second.
    /// </summary>
    private static void Roll(Driver game, float degrees)
    {
        var camera = game.Ui.mainCamera.Node;
        camera.Rotation = degrees;
        game.Tick();
        camera.Rotation = degrees;
        game.Tick();
    }

    /// <summary>Plumb on screen; the downhill corner of the foot on the ground, the uphill one in it.</summary>
    private static void AssertStandsOn(Driver game, Node building, float ground, string name)
    {
        float onScreen = building.Rotation - game.Ui.mainCamera.Node.Rotation;
        Assert.True(Math.Abs(onScreen) < Plumb, $"{name} leans by {onScreen} degrees on screen.");

        var upright = building.Get<Upright>();
        // Heights of the foot's left and right ends in the world. With a half width of 2 and a
        // roll of 8 degrees they differ by about 0.56, so the middle of the foot has to sink about
        // 0.28 for the higher end to meet the ground.
        var corners = new[] { -1, 1 }
            .Select(side => Vector2.Transform(upright.foot + new Vector2(side * upright.halfWidth, 0), building.ToWorld).Y)
            .ToArray();
        float highest = corners.Max();
        Assert.True(highest <= ground + Touch, $"{name} floats {highest - ground} above the road at its downhill edge.");
        // A foot without width has no downhill corner to measure by, so for it only floating
        // counts as a fault.
        Assert.True(
            upright.halfWidth == 0 || highest >= ground - Touch,
            $"{name} is sunk {ground - highest} deeper than its downhill edge needs.");
    }
}
