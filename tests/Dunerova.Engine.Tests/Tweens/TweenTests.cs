/*
 * Checks tweens, path moves, punches, shakes, easing curves and clip-driven animation. A test
 * spawns nodes, queues their effects, advances time with Run and then compares the nodes' values
 * and the Heard list, to which the callbacks add in the order they fire. Effects are queued before
 * time advances, so their delays count from the same moment.
 */
namespace Dunerova.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_chain_of_delayed_tweens_plays_link_by_link_and_each_completes()
    {
        var node = Spawn();
        node.RotateTo(-10, 0.5f).OnComplete(Note("first"));
        // The delays make the links meet end to end, at 0.5, 0.8 and 1.3 seconds. The start
        // callback hears -10, so a delayed tween begins from where the node stands by then.
        node.RotateTo(6, 0.3f).Delay(0.5f).OnStart(() => Heard.Add($"from {node.Rotation}")).OnComplete(Note("second"));
        node.RotateTo(0, 0.5f).Delay(0.8f).OnComplete(Note("third"));

        Run.Wait(1.3f);

        Assert.Equal(["first", "from -10", "second", "third"], Heard);
        Assert.False(node.HasTweens);
    }

    [Fact]
    public void A_starting_tween_replaces_only_running_tweens_of_its_own_kind()
    {
        var node = Spawn();
        node.MoveX(10, 2).Ease(Ease.Linear).OnComplete(Note("replaced move"));
        node.ScaleTo(2, 2).OnComplete(Note("scale"));
        node.TweenValue(0, 1, 2, _ => { }).OnComplete(Note("value"));
        node.TweenValue(0, 1, 0.1f, _ => { }).Delay(1);
        node.MoveY(7, 1).Delay(3).OnComplete(Note("waiting move"));
        // Starting at 1 second, this ends the X move halfway, at 5 of 10, and the completion of
        // that move is not heard. The MoveY above is still waiting then, so it survives and runs
        // from 3 to 4 seconds. Value tweens do not replace each other.
        node.MoveY(1, 0.5f).Delay(1);

        Run.Wait(4);

        Assert.Equal(["scale", "value", "waiting move"], Heard);
        Assert.Equal(5, node.X, tolerance: 0.1f);
        Assert.Equal(7, node.Y);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_punches_and_shakes_end_where_they_began()
    {
        var (walker, shaken) = (Spawn(), Spawn(x: 2));
        walker.MoveAlong([new(1, 3), new(2, 0)], 1).Ease(Ease.Linear);
        shaken.PunchScale(0.5f, 1);
        shaken.Shake(new(0.2f), 1);

        // Sixty ticks make up the second: 3 catch the punch and the shake under way, and 30 put
        // the walker at its middle point.
        Run.Tick(3);
        Assert.True(shaken.LocalScale.X > 1.2f && shaken.X != 2);
        Run.Tick(27);
        Assert.Equal(new Vector2(1, 3), walker.Position);
        Run.Tick(30);

        Assert.Equal(new Vector2(2, 0), walker.Position);
        Assert.Equal(Vector2.One, shaken.LocalScale);
        Assert.Equal(2, shaken.X, precision: 4);
    }

    [Theory]
    [InlineData(Ease.InSine, 0.0761f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.6836f)]
    [InlineData(Ease.OutQuint, 0.7627f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    public void Eases_follow_the_published_curves(Ease ease, float atAQuarter) =>
        Assert.Equal(atAQuarter, Easing.Apply(ease, 0.25f), tolerance: 0.0005f);

    [Fact]
    public void An_animator_moves_parts_from_their_rest_pose_and_puts_them_back_for_the_next_state()
    {
        var figure = Spawn();
        var arm = figure.AddChild("rig").AddChild("arm", y: 1);
        var animator = figure.Add<Animator>()
            .With("wave", new Clip(1).MoveY("arm", 0, 2).Rotate("missing", 0, 90).Then("rest"))
            .With("rest", new Clip(1, loop: true).At(0.5f, _ => Heard.Add("breath")));

        Run.Wait(0.5f);
        Assert.Equal(2, arm.LocalY, precision: 3);
        Run.Wait(2.6f);

        // Wave hands over to rest after 1 second, so breaths fall at 1.5 and 2.5; the next, at
        // 3.5, lies past the 3.1 seconds played.
        Assert.Equal(("rest", 1), (animator.State, arm.LocalY));
        Assert.Equal(["breath", "breath"], Heard);
    }
}
