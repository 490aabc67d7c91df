/*
 * Fills a road prop with animals when Init is called. It shuffles the coordinates of the prop's
 * sitting points, makes a random animal on each of the first enemiesCount and adds it to the
 * level's enemiesInst, which is sorted once all are in. Dolphins are then moved from their seat
 * into the water.
 */
namespace Dunerova.Game;

/// <summary>A road prop that comes with animals, one on each of some of its <see cref="SittingPoint"/>s.</summary>
public sealed class ObjectWithEnemies : Component
{
    /// <summary>
    /// An upper limit: a prop with fewer seats gets fewer animals, and a seat skipped in a demo
    /// level is not replaced.
    /// </summary>
    public int enemiesCount = 3;
    public Template[] enemies = [];
    public string SitAnimationName = Pose.Stay;

    private Vector3[] seatsCoords = [];

    public void Init()
    {
        var level = Live.Level;
        GetAllSeats();
        foreach (var seat in seatsCoords.Take(enemiesCount))
        {
            if (level.isDemoLevel && Rng.Value > 0.5f)
                continue;

            var animal = SeatAnimal(level, new Vector2(seat.X, seat.Y));
            if (animal.enemyName == PassengerKind.Dolphin)
                PutInWater(animal, level.isDemoLevel);
        }

        level.sortInYOrder(level.enemiesInst);
    }

    public void GetAllSeats()
    {
        var seats = Node.AllInChildren<SittingPoint>().Select(point => point.Coords).ToList();
        seatsCoords = [.. Fisher_Yates_CardDeck_Shuffle(seats)];
    }

    /// <summary>
    /// Shuffles the given list itself and returns that same list, so the caller's order is lost.
    /// </summary>
    public static List<Vector3> Fisher_Yates_CardDeck_Shuffle(List<Vector3> aList)
    {
        Rng.Shuffle(aList);
        return aList;
    }

    private Enemy SeatAnimal(Level level, Vector2 seat)
    {
        var node = Rng.Pick(enemies).Make(seat, level.roadHolder);
        node.Layer = Layer.Default;
        node.SortInto(SortingLayer.Road, level.enemiesInst.Count);
        node.ScrollAlong(level.speed);
        level.enemiesInst.Add(node);

        var animal = node.Get<Enemy>();
        animal.ChangeAnimation(SitAnimationName, "");
        // A triggerable animal calls EnemyAttack once its X falls below 0; the others just ride
        // past. PutInWater overrides this for dolphins.
        animal.triggerable = Rng.Value > 0.25f;
        return animal;
    }

    /// <summary>Most dolphins only play in the waves; the rest wait for the bus.</summary>
    private static void PutInWater(Enemy dolphin, bool isDemoLevel)
    {
        var node = dolphin.Node;
        // In a demo level this is always true and isNear always false, so dolphins there play in
        // the distance and never attack.
        bool plays = Rng.Value > 0.4f || isDemoLevel;
        bool isNear = Rng.Value > 0.5f && !isDemoLevel;

        node.SortInto(isNear ? SortingLayer.FrontRoad : SortingLayer.Road, -1);
        if (isNear)
            node.Layer = Layer.FrontObj;
        else
            node.PushIntoDistance();

        dolphin.triggerable = !plays;
        if (plays)
        {
            node.Y = -3 - Rng.Value;
            node.Scroller().Jump(dolphin, Pose.Stay, Pose.Stay);
            return;
        }

        if (isNear)
            node.Y -= 1;
        // Each further emitter sorts 50 lower, starting level with the sprite: 10, -40, -90 for a
        // sprite at 10.
        dolphin.ShowCustomEffect(firstOrder: 0, orderStep: -50);
    }
}
