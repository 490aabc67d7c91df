/*
 * Checks how an element of the screen flies in from an edge and out again, and when its button
 * takes taps. AddElement puts a button at Home and gives it a flight from one side; the tests
 * start the flight and look at position and lock after set times.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Game.Tests;

public class FlyInTests
{
    private static readonly Vector2 Home = new(40, -20);

    /// <summary>
    /// Only the coordinate along the flight changes; the other one stays that of Home.
    /// </summary>
    [Theory]
    [InlineData(Sides.Left, -770, -20)]
    [InlineData(Sides.Right, 770, -20)]
    [InlineData(Sides.Top, 40, 425)]
    [InlineData(Sides.Bottom, 40, -425)]
    public void An_element_slides_in_from_beyond_its_edge_and_only_then_takes_taps(Sides side, float x, float y)
    {
        using var game = new Driver();
        var element = AddElement(game, side);

        element.FlyIn(delay: 0.5f);
        // At 0.4 seconds the delay still holds the element at its start. By 1.1 the flight must be
        // over, which leaves it at most 0.6.
        game.Wait(0.4f);
        Assert.Equal(new Vector2(x, y), element.Node.Position);
        Assert.False(element.Node.Get<Button>().IsUsable);

        game.Wait(0.7f);
        Assert.Equal(Home, element.Node.Position);
        Assert.True(element.Node.Get<Button>().IsUsable);
    }

    [Fact]
    public void An_element_that_has_left_stays_locked_and_may_switch_itself_off()
    {
        using var game = new Driver();
        var element = AddElement(game, Sides.Top);
        element.disableObjectAfterFinish = true;

        element.FlyOut(to: -1);
        game.Wait(0.6f);

        // That is 850 + 20 = 870, farther out than the 425 where a flight from the top begins.
        Assert.Equal(2 * 425 - Home.Y, element.Node.Y);
        Assert.True(element.Node is { Active: false } && element.Node.Get<Button>().Locked);
    }

    private static RectTransformFlyIn AddElement(Driver game, Sides side) =>
        game.Ui.cover.AddPill("element", Home.X, Home.Y, 200, 100, Tone.Green).FliesFrom(side).FirstFlyIn();
}
