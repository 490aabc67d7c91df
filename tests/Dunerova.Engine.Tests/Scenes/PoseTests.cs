/*
 * Checks how world and local poses convert into each other under a parent that is moved, turned
 * and scaled.
 */
namespace Dunerova.Engine.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void A_world_position_reads_back_exactly_and_then_follows_the_parent()
    {
        var parent = Tilted();
        var child = parent.AddChild("child");

        child.Position = new(-15, -25);
        // Compared without tolerance: working the value back through the parent's turn and scale
        // would as a rule leave a rounding error.
        Assert.Equal(new Vector2(-15, -25), child.Position);

        parent.X += 2;
        Assert.Equal(-13, child.X, precision: 3);
    }

    [Fact]
    public void A_new_parent_does_not_move_turn_or_resize_a_node()
    {
        var node = Spawn(x: 3, y: 4);
        node.Rotation = 10;
        var tip = node.AddChild("tip", x: 1);
        // The tip sits 1 unit from the node, so its world position would show a shift, a turn or a
        // change of size alike.
        var before = tip.Position;

        node.SetParent(Tilted());

        Assert.True(Vector2.Distance(before, tip.Position) < 1e-4f);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_does_not_spoil_its_children()
    {
        var parent = Spawn();
        var child = parent.AddChild("child", x: 1);

        parent.LocalScale = Vector2.Zero;
        // No local position can give (5, 5) under a scale of 0, so the child has to keep its old
        // one, free of NaN and infinity.
        child.Position = new(5, 5);
        parent.LocalScale = Vector2.One;

        Assert.Equal(new Vector2(1, 0), child.Position);
    }

    private Node Tilted()
    {
        var node = Spawn(x: 0.37f, y: -1.13f);
        node.Rotation = 33;
        node.LocalScale = new(1.7f);
        return node;
    }
}
