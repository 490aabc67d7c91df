namespace Dunerova.Game;

// Where the road lies under water, so that every animal and plant is put on its own ground.
public sealed partial class Level
{
    /// <summary>Beyond this nothing on the road can be seen, even in the widest view of a crash.</summary>
    private const float SightX = WidestCrashView * 16 / 9 + 1;

    // The pieces of a flood are laid between these, just out of sight.
    private const float FloodLaidFrom = EntranceX + 2;
    private const float FloodLaidTo = EntranceX + 3;

    /// <summary>Front props pass at twice the road's pace, as they stand nearer.</summary>
    private const float FrontPropShare = 2;

    /// <summary>An animal of the land reaches no further than this from its node.</summary>
    private const float AnimalReach = 0.7f;

    /// <summary>
    /// How far inside its water a swimmer is put, and a beaten one must be to sink there: past the waves of the
    /// water's edge, and the little that a fish drifts in its leaps.
    /// </summary>
    private const float ShoreMargin = 1;

    /// <summary>How far along the road the level looks for room for a ford beyond the place it was given.</summary>
    private const float FordRoom = 8;

    /// <summary>How many floods ahead are looked for in the spawn list.</summary>
    private const int FloodsAhead = 4;

    private readonly List<Crossing> stretches = [];
    private readonly List<Crossing> shores = [];
    private readonly List<SpriteRenderer> propPictures = [];
    private readonly List<SittingPoint> propSpots = [];

    /// <summary>How far the widest picture of a flood's piece reaches to either side of its node.</summary>
    private float floodShore;

    /// <summary>Whether a ford or a flood covers the road at this x, with at least that much water to either side.</summary>
    public bool IsWaterAt(float x, float margin = 0)
    {
        // The wheels ask every frame, and without a margin the stretches need no joining: so ask without allocating.
        var waters = Water();
        if (margin == 0)
        {
            foreach (var stretch in waters)
            {
                if (x > stretch.From && x < stretch.To)
                    return true;
            }

            return false;
        }

        return Merged(waters).Exists(stretch => x > stretch.From + margin && x < stretch.To - margin);
    }

    /// <summary>The water on the road now, each stretch as it scrolls.</summary>
    public List<Crossing> Water()
    {
        stretches.Clear();
        AddWater(roadObjectsInst);
        AddWater(specialBadRoadObjectsInst);
        return stretches;
    }

    /// <summary>
    /// The ground that water takes on the road now: the whole of each picture of a ford or a flood, waves and wet
    /// shore included, which reaches further than the water that a swimmer may swim in.
    /// </summary>
    private List<Crossing> Shores()
    {
        shores.Clear();
        foreach (var piece in roadObjectsInst.Concat(specialBadRoadObjectsInst))
        {
            if (piece.Active && !IsParked(piece) && piece.Has<Water>())
                shores.Add(PictureSpan(piece, piece.X));
        }

        return shores;
    }

    /// <summary>Whether something of the land, put here, would ever lie over water, now or to come.</summary>
    private bool WouldMeetWater(Crossing land) =>
        Shores().Exists(water => land.Meets(water, OffStageX)) || FloodsToCome().Any(flood => land.Meets(flood, OffStageX));

    /// <summary>
    /// The parts of floods that are still to be laid: a flood's pieces are laid just ahead of the view, while the
    /// world moves on, from a tile before its start until a tile and a half before its end, so each stretch to come
    /// scrolls as if it lay there already. Taken wide where the spawn list could still hold the laying back.
    /// </summary>
    private IEnumerable<Crossing> FloodsToCome()
    {
        int from = currentSpawn;
        if (badRoad)
        {
            int end = ZoneEnd(currentSpawn);
            if (end < 0)
                yield break;
            if (spawnBadRoadObjects && spawnOrder[end].Type == SpawnType.DangerRoadFlamingoEnd)
                yield return FloodLaid(dist, LastLaying(currentSpawn, end));
            from = end + 1;
        }

        int found = 0;
        for (int start = from; start < spawnOrder.Length && found < FloodsAhead; start++)
        {
            if (spawnOrder[start].Type != SpawnType.DangerRoadFlamingo)
                continue;

            int end = ZoneEnd(start + 1);
            if (end < 0)
                yield break;
            found++;
            float firstLaying = Math.Max(dist, spawnOrder[start].Dist - groundHorizontalLength);
            yield return FloodLaid(firstLaying, LastLaying(start + 1, end));
            start = end;
        }
    }

    /// <summary>The first entry from this one on that ends a zone, or -1.</summary>
    private int ZoneEnd(int from)
    {
        for (int i = from; i < spawnOrder.Length; i++)
        {
            if (SpawnType.EndsZone(spawnOrder[i].Type))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The last distance at which pieces of a flood may be laid: a tile and a half before its end, or later when
    /// entries before the end hold it back.
    /// </summary>
    private float LastLaying(int from, int end)
    {
        float last = spawnOrder[end].Dist - 1.5f * groundHorizontalLength;
        for (int i = from; i < end; i++)
            last = Math.Max(last, spawnOrder[i].Dist + 1);
        return last;
    }

    private Crossing FloodLaid(float firstLaying, float lastLaying)
    {
        if (floodShore == 0)
        {
            floodShore = specialBadRoadObjectsInst.Select(piece => piece.Picture().Sprite?.Extent)
                .Where(box => box is not null)
                .Select(box => Math.Max(-box!.Value.Min.X, box.Value.Max.X))
                .DefaultIfEmpty(floodReach)
                .Max();
        }

        return new Crossing(
            FloodLaidFrom + firstLaying - dist - floodShore,
            FloodLaidTo + Math.Max(firstLaying, lastLaying) - dist + floodShore,
            1);
    }

    /// <summary>
    /// Finds a place for a ford, where no land animal, roadside prop, debris or front prop will come over it: the
    /// place given, else the first clear place beyond what stands there, a little further along the road. Front
    /// props that would meet it, but are not yet in sight, are taken away. False when there is no such place.
    /// </summary>
    private bool FindRoomForWater(Water water, ref float x)
    {
        float at = x;
        while (at <= x + FordRoom)
        {
            var ford = PictureSpan(water.Node, at);
            var meeting = LandThatMeets(ford).ToList();
            var blocking = meeting.Where(land => land.Seen || !IsFrontProp(land.Node)).ToList();
            if (blocking.Count == 0)
            {
                foreach (var (prop, _, _) in meeting)
                    Park(prop);
                x = at;
                return true;
            }

            // Only what stands still on the road can be got past: a walker or a front prop in sight keeps its way.
            float past = blocking.Max(land => land.Stretch.Share == 1 ? land.Stretch.To : float.PositiveInfinity);
            at = Math.Max(at, past + water.Node.X - PictureSpan(water.Node, water.Node.X).From) + 0.01f;
        }

        return false;
    }

    private bool IsFrontProp(Node node) => Array.IndexOf(frontRoadObjectsInst, node) >= 0;

    private IEnumerable<(Node Node, Crossing Stretch, bool Seen)> LandThatMeets(Crossing water)
    {
        var props = frontRoadObjectsInst.Select(prop => (Node: prop, Share: FrontPropShare))
            .Concat(badRoadObjectsInst.Concat(roadObjectsInst).Select(piece => (Node: piece, Share: 1f)))
            .Where(pair => pair.Node.Active && !IsParked(pair.Node) && !pair.Node.Has<Water>())
            .Select(pair => (pair.Node, Stretch: Footprint(pair.Node, pair.Node.X, pair.Share)));
        var animals = enemiesInst.Where(IsRoaming).Select(animal => (Node: animal, Stretch: Roaming(animal)));
        foreach (var (node, stretch) in props.Concat(animals))
        {
            // A roadside prop cannot be taken away from the animals that it shelters.
            if (stretch.Meets(water, OffStageX))
                yield return (node, stretch, stretch.From < SightX || !IsFrontProp(node));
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
    /// Puts an animal of the land beyond any water that it would stand in, now or as a flood is laid, and keeps it
    /// standing when its walk would take it over water.
    /// </summary>
    private void KeepOnLand(Enemy animal)
    {
        var node = animal.Node;
        var waters = Shores().Concat(FloodsToCome()).OrderBy(water => water.From).ToList();
        foreach (var water in waters)
        {
            if (Around(node.X, AnimalReach, 1).Meets(water, OffStageX))
                node.X = water.To + AnimalReach + 0.01f;
        }

        var walk = Roaming(node);
        if (!waters.Exists(water => walk.Meets(water, OffStageX)))
            return;

        animal.ChangeAnimation(Pose.Stay, "");
        node.Scroller().UpdateSpeed(speed);
    }

    /// <summary>
    /// Moves a swimmer into the nearest water, well inside it, if it is not there already. Where there is no water
    /// to take it, it is not let onto the road: false.
    /// </summary>
    private bool KeepInWater(Node animal)
    {
        if (IsWaterAt(animal.X, ShoreMargin))
            return true;

        var room = Merged(Water()).Where(water => water.To - water.From > 2 * ShoreMargin).ToList();
        if (room.Count == 0)
            return false;

        var nearest = room.MinBy(water => Math.Min(Math.Abs(animal.X - water.From), Math.Abs(animal.X - water.To)));
        animal.X = Math.Clamp(animal.X, nearest.From + ShoreMargin + 0.01f, nearest.To - ShoreMargin - 0.01f);
        return true;
    }

    /// <summary>Joins stretches of water that lie over one another, or touch.</summary>
    private static List<Crossing> Merged(List<Crossing> waters)
    {
        var joined = new List<Crossing>();
        foreach (var water in waters.OrderBy(water => water.From))
        {
            if (joined.Count > 0 && water.From <= joined[^1].To)
                joined[^1] = joined[^1] with { To = Math.Max(joined[^1].To, water.To) };
            else
                joined.Add(water);
        }

        return joined;
    }

    /// <summary>
    /// A beaten swimmer drops back into the water under it and sinks, keeping pace with that water. Over dry road
    /// there is none to take it, so it shrinks away on the bus as a winner does.
    /// </summary>
    private void ReturnToWater(Node animal)
    {
        var body = animal.Get<Body>();
        if (!IsWaterAt(animal.X, ShoreMargin))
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

    /// <summary>The stretch of road under the main picture of something when its node stands at x.</summary>
    private static Crossing PictureSpan(Node node, float x)
    {
        var box = node.Picture().Sprite!.Extent;
        float scale = node.LocalScale.X;
        (float a, float b) = (box.Min.X * scale, box.Max.X * scale);
        return new Crossing(x + Math.Min(a, b), x + Math.Max(a, b), 1);
    }

    /// <summary>
    /// The stretch of road that a prop takes when its node stands at x: all of its pictures, and the animals that it
    /// shelters, as it is scaled and mirrored now.
    /// </summary>
    private Crossing Footprint(Node prop, float x, float share)
    {
        float behind = 0, ahead = 0;
        void Reach(float offset)
        {
            behind = Math.Max(behind, -offset);
            ahead = Math.Max(ahead, offset);
        }

        // Debris is placed every few frames on a bad road, so the lists are kept.
        prop.AllInChildren(propPictures, includeInactive: true);
        foreach (var picture in propPictures)
        {
            if (picture.Sprite is not { } sprite)
                continue;

            var (box, toWorld) = (sprite.Extent, picture.Node.ToWorld);
            for (var corner = 0; corner < 4; corner++)
                Reach(Vector2.Transform(box.Corner(corner), toWorld).X - prop.X);
        }

        prop.AllInChildren(propSpots, includeInactive: true);
        foreach (var spot in propSpots)
        {
            Reach(spot.Node.X - prop.X - AnimalReach);
            Reach(spot.Node.X - prop.X + AnimalReach);
        }

        return new Crossing(x - behind, x + ahead, share);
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
