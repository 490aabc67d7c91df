/*
 * Starts the game on ten seeds and, at each tick of twenty seconds, checks that no rider's head
 * box overlaps the logo on the cover. HeadOf projects the head through the main camera, so that
 * both boxes are compared in canvas coordinates.
 */
namespace Dunerova.Game.Tests;

public sealed class CoverTests
{
    /// <summary>The top of a rider's figure that counts as the head, in world units.</summary>
    private const float HeadHeight = 0.4f;

    [Fact]
    public void Every_rider_of_every_cover_bus_keeps_the_head_clear_of_the_logo_as_the_view_rolls()
    {
        var buses = new HashSet<string>();
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = new Driver(seed);
            var logo = game.Ui.cover.FindDeep("logo")!;
            var level = game.Level;
            buses.Add(level._body.currentBody.Name);
            // A bus with few or no riders would pass the overlap loop without testing much.
            Assert.True(level.peopleInst.Count >= 4, $"Only {level.peopleInst.Count} ride the {level._body.currentBody.Name}.");

            for (var tick = 0; tick < 20 * Time.TicksPerSecond; tick++)
            {
                game.Tick();
                foreach (var rider in level.Riders)
                {
                    Assert.False(
                        HeadOf(game, rider).Overlaps(Box.Of(logo)),
                        $"The head of {rider.Node.Name} on the {level._body.currentBody.Name} is under the logo. {game}");
                }
            }
        }

        Assert.Equal(9, buses.Count);
    }

    /// <summary>The upright box round the top of the figure, on the canvas.</summary>
    private static Box HeadOf(Driver game, Man rider)
    {
        var size = rider.objcollider.Size;
        // Corners are fractions of the collider, 0.5 being its top: at a height of 1.6 the lower
        // edge is 0.5 - 0.4 / 1.6 = 0.25.
        var corners = new[] { (-0.5f, 0.5f), (0.5f, 0.5f), (-0.5f, 0.5f - HeadHeight / size.Y), (0.5f, 0.5f - HeadHeight / size.Y) }
            .Select(corner => new Vector2(corner.Item1, corner.Item2) * size + rider.objcollider.Offset)
            .Select(local => game.Ui.mainCamera.WorldToScreen(Vector2.Transform(local, rider.Node.ToWorld)))
            .ToArray();
        // A tilted figure can have any corner outermost, so all four go into the bounds.
        return new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
