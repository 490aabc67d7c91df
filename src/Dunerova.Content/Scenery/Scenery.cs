/*
 * Fills a new level's scenery fields from its region's Landscape; the city templates, shop, debris
 * template and breakable walls are the same for both regions.
 */
namespace Dunerova.Content;

/// <summary>Gives a level the land it drives through: horizon, road, towns and what lies in the way.</summary>
public static class Scenery
{
    /// <summary>
    /// Indexed by region number, and Wildlife.Roadside also takes 0 for the desert, so the order
    /// matters; an index past the end throws.
    /// </summary>
    private static readonly Landscape[] Regions = [Landscape.Desert, Landscape.Atlas];

    public static void Furnish(Level level, int region)
    {
        var land = Regions[region];
        level.bgImage = Horizon.Of(land);

        level.roadImages = Roads.Tiles(land);
        // This template's renderer has no sprite; the pictures are listed apart from it.
        level.badRoadObject = Roads.Debris;
        level.badRoadObjectsImages = land.Sprites("debris");
        level.specialBadRoadObjectsImages = land.Sprites("water");
        level.floodReach = Roads.FloodReach;
        level.canMirrorBadRoadObjects = true;

        // Goes through Wildlife because it adds fords to the plain props.
        level.roadObjectsImages = Wildlife.Roadside(land, region);
        level.backRoadObjectsImages = Props.Far(land);
        level.frontRoadObjectsImages = Props.Front(land);
        level.cityBgsAdditionalImages = Props.Town(land);

        level.cityBgsImages = Cities.Skylines;
        level.busStop = Cities.Stops;
        level.busStopEnd = Cities.Stops;
        level.busStopShop = Cities.Shop;

        level.tramplins = land.Ramps;
        level.walls = land.Walls;
        level.wallsCrash = Obstacles.BreakableWalls;
        level.badRoadTramplins = land.Bumps;
    }
}
