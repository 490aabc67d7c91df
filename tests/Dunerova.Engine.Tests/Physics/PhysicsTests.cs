/*
 * Checks collider contact, ray casting and body motion by building small scenes, letting set
 * stretches of game time pass and comparing what was heard or measured. The expected numbers rest
 * on 60 steps a second.
 */
namespace Dunerova.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_kinematic_trigger_reports_each_overlap_once_and_again_when_rearmed()
    {
        var ramp = SpawnProbe().Node;
        ramp.X = 3;
        ramp.Add<Body>().Velocity = new(-1, 0);
        var trigger = ramp.Add<BoxCollider>();
        Spawn("bus").Add<CapsuleCollider>();

        // The ramp starts at 3 and moves 1 unit a second, so it stands near 1.1 here, still clear
        // of the bus at 0, and near 0.1 a second later.
        Run.Wait(1.9f);
        Assert.DoesNotContain("met bus", Heard);
        Run.Wait(1);
        Assert.Single(Heard, "met bus");

        trigger.Enabled = false;
        trigger.Enabled = true;
        Run.Tick();
        Assert.Equal(2, Heard.Count(what => what == "met bus"));
    }

    [Fact]
    public void A_ray_meets_colliders_nearest_first_beginning_with_the_one_it_starts_in()
    {
        // The far collider is spawned before the near one, so order of creation cannot pass for
        // order by distance.
        Spawn("far", y: -6).Add<BoxCollider>();
        Spawn("above", y: 2).Add<BoxCollider>();
        Spawn("aside", x: 2, y: -2).Add<BoxCollider>();
        Spawn("off", y: -2).Add<BoxCollider>().Enabled = false;
        Spawn("near", y: -3).Add<CapsuleCollider>();
        Spawn("around").Add<CapsuleCollider>();

        var hits = Physics.Raycast(Vector2.Zero, -Vector2.UnitY);

        Assert.Equal(["around", "near", "far"], hits.Select(hit => hit.Node.Name));
    }

    [Fact]
    public void A_force_acts_for_one_step_and_what_falls_bounces_once_and_leaves()
    {
        var body = Spawn().Add(new Body { Kinematic = false, Floor = -2 });
        body.AddForce(new(120, 0));

        Run.Wait(0.5f);
        // A force of 120 over one step of 1/60 second gives 2; one that went on acting would have
        // given more by now.
        Assert.Equal(2, body.Velocity.X, precision: 3);
        Assert.Equal(-9.81f / 2, body.Velocity.Y, precision: 3);
        Run.Wait(0.3f);
        Assert.True(body.Velocity.Y > 0);
        Run.Wait(3);
        Assert.True(body.Node.Y < -16);
    }
}
