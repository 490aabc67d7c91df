/*
 * Checks the figures that furnish a level: which passengers and animals a region offers, and that
 * their templates can be posed and return to rest. Furnished fills a bare level with both kinds,
 * and the pose test adds a list of animals, so that riders and wildlife pass through the same
 * steps.
 */
namespace Dunerova.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private static readonly string[] RiderPoses = [Pose.Stay, Pose.Walk, Pose.Sit, Pose.Fly];

    private readonly Headless game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "Man,Cow,Sheep,Basket of Apples,Bananas", "Monkey,Barbary,Flamingo")]
    [InlineData(
        1,
        "Man,Cow,Sheep,Basket of Apples,Bananas,Fish,Crab Cage,Crab Cage With Crab,Stuff,Contraband",
        "Crab,Dorado")]
    public void A_region_has_every_kind_that_its_quests_count(int region, string passengers, string animals)
    {
        var level = Furnished(region);

        // Passenger kinds may repeat and are reduced to their order of first appearance; the
        // animals below are compared without that, so a repeated one fails.
        Assert.Equal(passengers.Split(','), level.people.Select(rider => rider.Peek<Man>().passengerName).Distinct());
        Assert.Equal(
            animals.Split(','),
            level.enemies.Concat(level.specialEnemies).Select(animal => animal.Peek<Enemy>().enemyName));
    }

    [Fact]
    public void Every_rider_takes_every_pose_and_comes_back_calm_and_on_the_ground()
    {
        Template[] wildlife =
            [Animals.Monkey, Animals.Partridge, Animals.Crab, Animals.Flamingo, Animals.Dorado, Animals.Dolphin];

        Assert.All(Furnished(region: 1).people.Concat(wildlife), template =>
        {
            var rider = template.Make();
            var animator = rider.Get<Animator>();
            var capsule = rider.Get<CapsuleCollider>();
            foreach (string pose in RiderPoses)
            {
                animator.Play(pose);
                Assert.Equal(pose, animator.State);
                game.Tick(5);
            }

            animator.Play(Pose.Stay);

            Assert.NotEmpty(rider.Picture().Pictures);
            Assert.False(capsule.Enabled);
            // The rig hangs half the capsule's height below the node: a height of 2 gives -1.
            Assert.Equal(-capsule.Size.Y / 2, rider.Child(Part.Rig).LocalY);
            // A figure without this part passes too, as null does not match the pattern; the same
            // holds for the calm part below.
            Assert.False(rider.FindDeep(Part.Shock) is { Active: true });
            Assert.False(rider.FindDeep(Part.Calm) is { Active: false });
        });
    }

    private static Level Furnished(int region)
    {
        var level = new Level();
        Passengers.Furnish(level, region);
        Animals.Furnish(level, region);
        return level;
    }
}
