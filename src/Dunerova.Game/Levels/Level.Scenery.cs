/*
 * Recycles road tiles, props, obstacles and landmarks as the world slides left past the bus, and
 * adds ambient scenery during a race. MoveScenery drives it: it renews the road, parks or destroys
 * what has left the stage, spawns at intervals measured in distance, and then clears people and
 * animals that are gone. Speed is negative while driving onwards and positive while a crash runs
 * the world back. A timed spawner draws its next gap first, takes a free node from its pool,
 * checks it against water where that matters, and only then places it. SetupLevel calls LayRoad
 * and ResetAmbientTimers once the pools exist.
 */
namespace Dunerova.Game;

// Keeping the road under the bus and the roadside furnished.
public sealed partial class Level
{
    public const float groundHorizontalLength = 16;

    /// <summary>New things appear here or beyond, and are taken away once they pass <see cref="OffStageX"/>.</summary>
    private const float EntranceX = groundHorizontalLength;
    private const float OffStageX = -groundHorizontalLength;
    private const float OffStageY = -16;
    private const float RoadY = -2.8f;
    /// <summary>
    /// Serves both as the number of tiles laid and as the jump of a renewed tile, so the two stay
    /// in step: three tiles of 16 make a jump of 48.
    /// </summary>
    private const int TilesInUse = 3;
    private const int PropOrder = 2000;

    /// <summary>The distance to go before props may stand on or before the road again and hide an obstacle.</summary>
    public float cantSpawnFrontObjects;

    // Each kind of prop has the distance since its last turn, and the distance between turns.
    private float timeSinceLastSpawnedRoadObjects;
    private float spawnRateRoadObjects;
    private float timeSinceLastSpawnedBackRoadObjects;
    private float spawnRateBackRoadObjects;
    private float timeSinceLastSpawnedBadRoadObjects;
    private float spawnRateBadRoadObjects;
    private float timeSinceLastSpawnedCityBgAdditionalObjects;
    private float spawnRateCityBgAdditional;

    private static bool IsOnCoast => Live.Player.currentSubMap == 1;

    /// <summary>
    /// Looks at the next pending spawn alone, so it is false when none is left or when something
    /// else comes before the flood marker.
    /// </summary>
    private bool IsFloodAhead => NextSpawn?.Type is SpawnType.DangerRoadFlamingo or SpawnType.DangerRoadFlamingoEnd;

    /// <summary>
    /// Gives 6 to 12 units of travel, not seconds.
    /// </summary>
    private static float NextPropGap() => Rng.Range(2, 4) * 3;

    private static float NextCityExtraGap() => Rng.Range(20, 30);

    private static float PropSize() => Rng.Range(0.8f, 1);

    /// <summary>
    /// Draws fresh gaps but leaves the distances already travelled as they are. The first gap for
    /// back props is at most 1 unit, so one appears almost at once, while later gaps are at least
    /// 6.
    /// </summary>
    private void ResetAmbientTimers()
    {
        spawnRateRoadObjects = NextPropGap();
        spawnRateBackRoadObjects = Rng.Value;
        spawnRateBadRoadObjects = Rng.Range(0.3f, 0.7f);
        spawnRateCityBgAdditional = NextCityExtraGap();
        camRotationSpawnRate = NextSwaySeconds();
    }

    private void LayRoad()
    {
        for (int i = 0; i < TilesInUse; i++)
            Place(ReturnFromPool(roadInst, AnyFree)!, new Vector2(groundHorizontalLength * i, RoadY), moving: false);
    }

    /// <summary>
    /// Numbers the tiles in use from zero in pool order, whatever their places were, so three of
    /// them land at 0, 16 and 32 without a seam.
    /// </summary>
    private void RelayRoad()
    {
        foreach (var (index, tile) in roadInst.Where(tile => !IsParked(tile)).Index())
            tile.Position = new Vector2(groundHorizontalLength * index, RoadY);
    }

    private void MoveScenery()
    {
        RenewRoad();
        RecycleScenery();
        // Ambient spawning stops once the end trigger is set, though the road is still renewed and
        // old scenery still recycled.
        if (stat == LevelState.Race && !endTrigger)
            SpawnAmbientScenery();

        // A living person is kept in the list even beyond the stage limits; animals go as soon as
        // they are outside.
        RemoveFallen(peopleInst, onlyTheDead: true);
        RemoveFallen(platformPeopleInst, onlyTheDead: true);
        RemoveFallen(enemiesInst, onlyTheDead: false);
        SwayCamera();
    }

    private void RenewRoad()
    {
        foreach (var tile in roadInst)
        {
            if (!HasPassed(tile, 2 * OffStageX))
                continue;

            // Adding to the tile's own position keeps its overshoot, so no seam opens: a tile at
            // -32.1 comes back at 15.9, one length after the tile at -0.1.
            var ahead = tile.Position + new Vector2(TilesInUse * groundHorizontalLength, 0);
            // Parking comes first so that the pool has at least this tile free for the next call.
            Park(tile);
            Place(ReturnFromPool(roadInst, AnyFree)!, ahead);
            if (cantSpawnFrontObjects <= 0)
                PlaceRoadProp();
        }
    }

    /// <summary>
    /// Tries once to put a prop between x 8 and 16 on the road just renewed. Water may have its x
    /// shifted to find room, while anything else is given up if it would meet water. A prop that
    /// carries animals keeps its full size; others shrink to 0.5 or 0.6 or between.
    /// </summary>
    private void PlaceRoadProp()
    {
        if (ReturnFromPool(RoadPropsOfTrip(), AnyFree) is not { } prop)
            return;

        var perch = prop.TryGetInChildren<ObjectWithEnemies>();
        prop.LocalScale = new Vector2(perch is null ? Rng.Range(0.5f, 0.6f) : 1);
        float x = EntranceX + Rng.Range(-8, 0);
        bool hasRoom = prop.TryGet<Water>() is { } water
            ? FindRoomForWater(water, ref x)
            : !WouldMeetWater(Footprint(prop, x, 1));
        if (!hasRoom)
        {
            prop.Active = false;
            return;
        }

        Place(prop, new Vector2(x, -1));
        prop.SortInto(SortingLayer.Road, 1);
        // Without animals the perch is still placed, but stays uninitialised for this use.
        if (AnimalsAppear)
            perch?.Init();
    }

    private void RecycleScenery()
    {
        // The city background gets twice the distance of the other pieces before it is parked, -32
        // instead of -16.
        ParkIfPassed(cityBgInst, 2 * OffStageX);
        ParkIfPassed(busStopInst, OffStageX);
        ParkIfPassed(busStopShopInst, OffStageX);
        ParkWaterPassed(roadObjectsInst);
        ParkPassed(frontRoadObjectsInst);
        ParkPassed(backRoadObjectsInst);
        ParkPassed(cityBgAdditionalInst);
        ParkPassed(badRoadObjectsInst);
        ParkWaterPassed(specialBadRoadObjectsInst);
        ParkPassed(tramplinsInst);
        ParkPassed(wallsInst);
        ParkPassed(badRoadTramplinsInst);

        // Crash walls are made anew for each spawn, so they are destroyed here and not kept for
        // reuse. Counting down keeps the remaining indices valid after RemoveAt.
        for (int i = wallsCrashInst.Count - 1; i >= 0; i--)
        {
            if (!HasPassed(wallsCrashInst[i], OffStageX))
                continue;

            Park(wallsCrashInst[i]);
            wallsCrashInst[i].Destroy();
            wallsCrashInst.RemoveAt(i);
        }
    }

    private static void RemoveFallen(List<Node> group, bool onlyTheDead)
    {
        for (int i = group.Count - 1; i >= 0; i--)
        {
            var member = group[i];
            bool isGone = member.X < OffStageX || member.Y < OffStageY;
            // Man is looked up only when onlyTheDead is set, so the animals' list can pass through
            // here without that component being asked for.
            if (!isGone || (onlyTheDead && !member.Get<Man>().isDead))
                continue;

            member.Destroy();
            group.RemoveAt(i);
        }
    }

    private void SpawnAmbientScenery()
    {
        if (IsDue(ref timeSinceLastSpawnedBackRoadObjects, spawnRateBackRoadObjects))
            SpawnBackProp();
        // The switch is tested before IsDue, so no distance builds up for debris while it is off.
        if (spawnBadRoadObjects && IsDue(ref timeSinceLastSpawnedBadRoadObjects, spawnRateBadRoadObjects))
            SpawnDebris();
        if (isDemoLevel)
            return;

        if (IsDue(ref timeSinceLastSpawnedCityBgAdditionalObjects, spawnRateCityBgAdditional))
            SpawnCityExtra();
        // Speed is negative on the way forward, so this counts down; while the world runs back the
        // distance grows again, as the obstacle is then further from being passed.
        if (cantSpawnFrontObjects > 0)
            cantSpawnFrontObjects += speed * Time.Step;
        if (IsDue(ref timeSinceLastSpawnedRoadObjects, spawnRateRoadObjects))
            SpawnFrontProp();
    }

    /// <summary>
    /// Adds this step's travel in either direction and reports when the gap is reached. The excess
    /// is dropped, not carried over: at speed -8 and a step of 0.02 each call adds 0.16, so a gap
    /// of 0.3 is met on the second call, at 0.32, and counting restarts from 0.
    /// </summary>
    private bool IsDue(ref float travelled, float gap)
    {
        travelled += Math.Abs(speed) * Time.Step;
        if (travelled < gap)
            return false;

        travelled = 0;
        return true;
    }

    /// <summary>On the coast they lean, drift at their own pace and now and then leave a longer gap.</summary>
    private void SpawnBackProp()
    {
        // On the coast about 15 in 100 gaps grow by 12, to between 18 and 24. The gap is drawn
        // before the pool is asked, so an empty pool costs the whole turn.
        spawnRateBackRoadObjects = NextPropGap() + (IsOnCoast && Rng.Value > 0.85f ? 12 : 0);
        if (ReturnFromPool(backRoadObjectsInst, AnyFree) is not { } prop)
            return;

        float size = PropSize();
        float x = EntranceX + Rng.Range(2, IsOnCoast ? 6 : 12);
        Place(prop, new Vector2(x, Rng.Range(0, size * prop.Height / 2) - 2.25f));
        prop.SortInto(SortingLayer.BackRoad, PropOrder);
        prop.ScaleFacingEitherWay(size);
        var stance = prop.Get<Upright>();
        // Pooled props are reused, so a lean from an earlier use has to be cleared before the
        // inland return.
        stance.lean = 0;
        if (!IsOnCoast)
            return;

        stance.lean = Rng.Range(-8, 8);
        // Gives 0.85 to 1.35 times the road's speed: at -8 the prop moves at -6.8 to -10.8.
        prop.Scroller().UpdateSpeed(speed * (1 + Rng.Range(-0.15f, 0.35f)));
    }

    private void SpawnCityExtra()
    {
        spawnRateCityBgAdditional = NextCityExtraGap();
        // The gap is renewed either way, but a building appears only while the current and the
        // destination city are the same.
        if (Live.Player.currentLevel == Live.Player.goingToLevel)
            PlaceCityExtra(EntranceX + Rng.Range(1, 2), moving: true);
    }

    private void PlaceCityExtra(float x, bool moving)
    {
        if (ReturnFromPool(cityBgAdditionalInst, AnyFree) is not { } building)
            return;

        Place(building, new Vector2(x, CityY), moving);
        building.SortInto(SortingLayer.BackRoad, 0);
        building.ScaleFacingEitherWay(PropSize());
    }

    private void SpawnFrontProp()
    {
        spawnRateRoadObjects = NextPropGap();

        // The next gap is already drawn, so a turn that falls in a cleared stretch is skipped, not
        // postponed to its end.
        if (cantSpawnFrontObjects > 0 || ReturnFromPool(frontRoadObjectsInst, AnyFree) is not { } prop)
            return;

        // They pass faster than the road, so a bush put here would sweep over any water ahead of it.
        float size = PropSize();
        float x = EntranceX + Rng.Range(2, 12);
        prop.LocalScale = new Vector2(size);
        if (WouldMeetWater(Footprint(prop, x, FrontPropShare)))
        {
            prop.Active = false;
            return;
        }

        Place(prop, new Vector2(x, Rng.Range(0, size * prop.Height / 2) - 3));
        prop.SortInto(SortingLayer.FrontRoad, PropOrder);
    }

    private void SpawnDebris()
    {
        bool isWet = IsFloodAhead;
        // Flood pieces follow at wider gaps than dry debris, and start within a narrower band
        // beyond the entrance, 2 to 3 units instead of 2 to 12.
        spawnRateBadRoadObjects = isWet ? Rng.Range(1.6f, 2.65f) : Rng.Range(0.3f, 0.75f);

        // While a crash runs the world back, the road coming in is road already laid: a flood is laid only onwards.
        if (isWet && speed > 0)
            return;
        if (ReturnFromPool(isWet ? specialBadRoadObjectsInst : badRoadObjectsInst, AnyFree) is not { } piece)
            return;

        float size = PropSize();
        // Lowest height, then the share of the piece's scaled height by which it may be raised. On
        // the coast the flood makes no difference to either.
        var (lowest, spread) = IsOnCoast ? (-2f, 0.5f) : (isWet ? -1.5f : -2.2f, 0.75f);
        float x = EntranceX + Rng.Range(2, isWet ? 3 : 12);
        float y = lowest + Rng.Range(0, size * piece.Height * spread);
        int order = Rng.Int(2, 6);
        float width = !canMirrorBadRoadObjects ? size : size * Rng.Value > 0.5f ? 1 : -1;
        piece.LocalScale = new Vector2(width, size);
        // Only dry debris is kept out of water; flood pieces skip the test.
        if (!isWet && WouldMeetWater(Footprint(piece, x, 1)))
        {
            piece.Active = false;
            return;
        }

        Place(piece, new Vector2(x, y));
        piece.SortInto(SortingLayer.Road, order);
    }
}
