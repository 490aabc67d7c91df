namespace Dunerova.Game;

// Where the road lies under water, so that every animal and plant is put on its own ground.
public sealed partial class Level
{
    /// <summary>Beyond this nothing on the road can be seen, even in the widest view of a crash.</summary>
    private const float SightX = WidestCrashView * 16 / 9 + 1;

    /// <summary>A front prop is no wider than this to either side of its node.</summary>
    private const float FrontPropReach = 1.3f;

    // The pieces of a flood are laid between these, just out of sight.
    private const float FloodLaidFrom = EntranceX + 2;
    private const float FloodLaidTo = EntranceX + 3;

    /// <summary>Front props pass at twice the road's pace, as they stand nearer.</summary>
    private const float FrontPropShare = 2;

    /// <summary>A piece of debris, and an animal of the land, reach no further than these from their node.</summary>
    private const float DebrisReach = 0.8f;
    private const float AnimalReach = 0.7f;

    /// <summary>How far inside its water a swimmer is put.</summary>
    private const float ShoreMargin = 0.6f;

    /// <summary>How far inside its water a beaten swimmer must be to sink there: past the waves of the water's edge.</summary>
    private const float SinkMargin = 1;

    private readonly List<Crossing> stretches = [];

    /// <summary>Whether a ford or a flood covers the road at this x, with at least that much water to either side.</summary>
    public bool IsWaterAt(float x, float margin = 0) =>
        Water().Exists(stretch => x > stretch.From + margin && x < stretch.To - margin);

    /// <summary>The water on the road now, each stretch as it scrolls.</summary>
    public List<Crossing> Water()
    {
        stretches.Clear();
        AddWater(roadObjectsInst);
        AddWater(specialBadRoadObjectsInst);
        return stretches;
    }

    /// <summary>Whether something of the land, put here, would ever lie over water, now or to come.</summary>
    private bool WouldMeetWater(Crossing land) =>
        Water().Exists(water => land.Meets(water, OffStageX))
        || FloodToCome() is { } flood && land.Meets(flood, OffStageX);

    /// <summary>
    /// The part of a flood that is still to be laid: its pieces are laid just ahead of the view from a tile before
    /// its start until a tile and a half before its end, so the stretch to come scrolls as if it lay there already.
    /// </summary>
    private Crossing? FloodToCome()
    {
        int next = currentSpawn;
        if (!badRoad && NextSpawn?.Type == SpawnType.DangerRoadFlamingo)
            next++;
        else if (!(badRoad && spawnBadRoadObjects && IsFloodAhead))
            return null;
        if (next >= spawnOrder.Length)
            return null;

        float firstLaid = spawnOrder[currentSpawn].Dist - groundHorizontalLength - dist;
        float lastLaid = spawnOrder[next].Dist - 1.5f * groundHorizontalLength - dist;
        float from = FloodLaidFrom + Math.Max(0, badRoad ? 0 : firstLaid);
        return new Crossing(from - floodReach, FloodLaidTo + Math.Max(0, lastLaid) + floodReach, 1);
    }

    /// <summary>
    /// Finds a place for a ford, where no land animal, debris or front prop in sight will come over it. Front props
    /// that would, but are not yet in sight, are taken away. False when there is no such place.
    /// </summary>
    private bool FindRoomForWater(Water water, ref float x)
    {
        foreach (float at in (float[])[x, EntranceX])
        {
            var ford = new Crossing(at - water.behind, at + water.ahead, 1);
            if (!LandThatMeets(ford).Any(land => land.Seen || !IsFrontProp(land.Node)))
            {
                foreach (var (prop, _) in LandThatMeets(ford).ToList())
                    Park(prop);
                x = at;
                return true;
            }
        }

        return false;
    }

    private bool IsFrontProp(Node node) => Array.IndexOf(frontRoadObjectsInst, node) >= 0;

    private IEnumerable<(Node Node, bool Seen)> LandThatMeets(Crossing water)
    {
        var onRoad = frontRoadObjectsInst.Select(prop => (prop, FrontPropReach * Math.Abs(prop.LocalScale.X)))
            .Concat(badRoadObjectsInst.Select(piece => (piece, DebrisReach)))
            .Where(pair => pair.Item1.Active && !IsParked(pair.Item1))
            .Select(pair => (Node: pair.Item1, Stretch: ShareOf(pair.Item1, pair.Item2)));
        var animals = enemiesInst.Where(IsRoaming).Select(animal => (Node: animal, Stretch: Roaming(animal)));
        foreach (var (node, stretch) in onRoad.Concat(animals))
        {
            if (stretch.Meets(water, OffStageX))
                yield return (node, stretch.From < SightX);
        }
    }

    /// <summary>An animal of the land that still stands or walks on the road.</summary>
    private static bool IsRoaming(Node animal) =>
        animal.TryGet<Enemy>() is { livesInWater: false, isDead: false, isAttacking: false, Enabled: true };

    /// <summary>An animal's stretch of road, at the pace that its walk gives it.</summary>
    private Crossing Roaming(Node animal)
    {
        var scroller = animal.Scroller();
        float share = speed == 0 ? scroller.speedModif : scroller.speed * scroller.speedModif / speed;
        return Around(animal.X, AnimalReach, share);
    }

    /// <summary>
    /// Puts an animal of the land beyond any water that it would stand in, and keeps it standing when its walk
    /// would take it over water.
    /// </summary>
    private void KeepOnLand(Enemy animal)
    {
        var node = animal.Node;
        foreach (var water in Water())
        {
            if (Around(node.X, AnimalReach, 1).Meets(water, OffStageX))
                node.X = water.To + AnimalReach;
        }

        if (!WouldMeetWater(Roaming(node)))
            return;

        animal.ChangeAnimation(Pose.Stay, "");
        node.Scroller().UpdateSpeed(speed);
    }

    /// <summary>Moves a swimmer into the nearest water, if there is any and it is not in it already.</summary>
    private void KeepInWater(Node animal)
    {
        var waters = Water();
        if (waters.Count == 0 || IsWaterAt(animal.X, ShoreMargin))
            return;

        var nearest = waters.MinBy(water => Math.Min(Math.Abs(animal.X - water.From), Math.Abs(animal.X - water.To)));
        animal.X = Math.Clamp(animal.X, nearest.From + ShoreMargin, Math.Max(nearest.From + ShoreMargin, nearest.To - ShoreMargin));
    }

    /// <summary>
    /// A beaten swimmer drops back into the water under it and sinks, keeping pace with that water. Over dry road
    /// there is none to take it, so it shrinks away on the bus as a winner does.
    /// </summary>
    private void ReturnToWater(Node animal)
    {
        var body = animal.Get<Body>();
        if (!IsWaterAt(animal.X, SinkMargin))
        {
            animal.SetParent(_body.Node);
            animal.ScaleTo(0, 1).Ease(Ease.OutElastic);
            return;
        }

        animal.ScrollAlong(speed);
        body.Kinematic = false;
        body.Floor = null;
    }

    private static Crossing Around(float x, float reach, float share) => new(x - reach, x + reach, share);

    private static Crossing ShareOf(Node node, float reach)
    {
        var scroller = node.Scroller();
        return Around(node.X, reach, scroller.speedModif);
    }

    private void AddWater(Node[] pool)
    {
        foreach (var piece in pool)
        {
            if (!piece.Active || IsParked(piece) || piece.TryGet<Water>() is not { } water)
                continue;

            float scale = Math.Abs(piece.LocalScale.X);
            stretches.Add(new Crossing(piece.X - water.behind * scale, piece.X + water.ahead * scale, 1));
        }
    }
}
