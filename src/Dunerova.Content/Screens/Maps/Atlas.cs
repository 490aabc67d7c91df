/*
 * Holds the fixed layout of the world map and the two sub-maps, as plain data that the map screens
 * turn into nodes. Cities go by number and regions by index, so the order of the arrays is part of
 * their meaning. Within a sub-map the parts are linked by city number: SubMapPlan.Ways takes the
 * cities of a trip, finds the road between each two neighbours and joins these into one way.
 */
namespace Dunerova.Content;

/// <summary>Where things lie on the pictures in Art/maps, in pixels from the middle of each, y up.</summary>
internal static class Atlas
{
    /// <summary>
    /// Each number is an index into CityDots, so Bamako, 3, stands at (-427, -265) on the world
    /// map. The same numbers are the Ids in the sub-maps, 0 to 3 in the south and 4 to 8 in the
    /// north.
    /// </summary>
    private const int Dakhla = 0, Nouakchott = 1, Laayoune = 2, Bamako = 3;
    private const int Rabat = 4, Marrakesh = 5, Casablanca = 6, Oran = 7, Alger = 8;

    /// <summary>
    /// The index is the region's number, which also picks its pictures in MapScreen. Centre places
    /// the outline, and Name places the button with the name plate.
    /// </summary>
    public static readonly RegionPlan[] Regions =
    [
        new(Centre: new(-407, -104), Name: new(-450, -95)),
        new(Centre: new(-223, 181), Name: new(-240, 155)),
        new(Centre: new(101, 69), Name: new(60, 45)),
        new(Centre: new(100, -181), Name: new(100, -200)),
        new(Centre: new(500, -187), Name: new(440, -200)),
        new(Centre: new(505, 60), Name: new(440, 5)),
    ];

    /// <summary>The cities on the world map, by city number.</summary>
    public static readonly Vector2[] CityDots =
    [
        new(-615, -9), new(-617, -139), new(-551, 71), new(-427, -265),
        new(-396, 232), new(-427, 175), new(-420, 217), new(-250, 268), new(-161, 293),
    ];

    /// <summary>
    /// MapScreen draws these at 0.75 of their size. The place in the list also sets how fast a
    /// floating one bobs.
    /// </summary>
    public static readonly Sight[] WorldSights =
    [
        new("caravan", 0, -118), new("pyramids", 415, 88), new("mud-mosque", -280, -225),
        new("oasis", 210, 30), new("elephant", -110, -330), new("kasbah", -110, 98),
        new("tents", -300, -25), new("baobab", -510, -240), new("domed-houses", -430, 30),
        new("whale", -710, 60), new("sailboat", 230, 210), new("steamer", -550, 190),
        new("hippo", 210, -330), new("tents", 400, -110), new("dolphin", 490, 195),
        new("compass", -715, -110),
    ];

    /// <summary>
    /// The ends are region numbers here, not city numbers. The way starts and stops 16 above the
    /// two names, where the bus stands: (-450, -95) gives (-450, -79), and (-240, 155) gives (-240,
    /// 171). If a name moves or BusAboveName changes, these points have to follow.
    /// </summary>
    public static DrawUiWay.Way RoadBetweenRegions => new()
    {
        from = 0,
        to = 1,
        way = Waypoints.Along([[new(-450, -79), new(-466, 0), new(-424, 76), new(-336, 124), new(-240, 171)]], 24),
    };

    /// <summary>
    /// Each read builds new plans. South must stay first, because MapScreen takes the shop hints
    /// for the world map from index 0.
    /// </summary>
    public static SubMapPlan[] SubMaps => [South, North];

    /// <summary>
    /// Bends run from the first city of a road to the second, and a road is listed once for both
    /// directions: the trip Nouakchott, Dakhla, Laayoune takes two of them backwards. Neighbours in
    /// a trip need a road here, or First throws when the ways are made. The six trips join each
    /// pair of the four cities once.
    /// </summary>
    private static SubMapPlan South => new(
        "south",
        Cities:
        [
            new(Nouakchott, At: new(-168, -81), Plate: new(-128, -4)),
            new(Dakhla, At: new(-160, 116), Plate: new(-112, -4)),
            new(Laayoune, At: new(-19, 238), Plate: new(120, 0)),
            new(Bamako, At: new(260, -272), Plate: new(120, -4)),
        ],
        Roads:
        [
            new(Laayoune, Dakhla, [new(-50, 200), new(-84, 160), new(-118, 130)]),
            new(Dakhla, Nouakchott, [new(-166, 75), new(-174, 35), new(-148, -5), new(-146, -45)]),
            new(Nouakchott, Bamako,
                [new(-110, -102), new(-30, -104), new(60, -124), new(150, -132), new(198, -190), new(226, -236)]),
            new(Laayoune, Bamako,
                [new(20, 185), new(95, 145), new(160, 90), new(202, 10), new(265, -60), new(285, -140), new(278, -215)]),
        ],
        Trips:
        [
            new(Waypoints: 18, [Dakhla, Laayoune]),
            new(Waypoints: 24, [Dakhla, Nouakchott]),
            new(Waypoints: 42, [Nouakchott, Dakhla, Laayoune]),
            new(Waypoints: 45, [Nouakchott, Bamako]),
            new(Waypoints: 66, [Dakhla, Nouakchott, Bamako]),
            new(Waypoints: 76, [Laayoune, Bamako]),
        ],
        ShopHints: [new(Bamako, "questItem3"), new(Laayoune, "questItem4")],
        Sights:
        [
            new("lighthouse", -108, 54), new("kitesurfer", -245, 160), new("twin-mosque", -65, -76),
            new("pirogue", -340, -185), new("domed-houses", 244, 214), new("flamingo", 50, 268),
            new("river-tower", 345, -240), new("mud-mosque", 470, -250), new("caravan", 420, 30),
            new("ore-train", -40, 14), new("tents", 340, 130), new("oasis", 130, -72),
            new("whale", -510, 10), new("sailboat", -410, 180), new("dolphin", -340, -12),
            new("hippo", 105, -308), new("elephant", 540, -188), new("baobab", -80, -220),
            new("kasbah", 490, 180), new("compass", -410, -270),
        ]);

    /// <summary>
    /// The ten trips join each pair of the five cities once. Rabat and Marrakesh share no road, so
    /// their trip goes through Casablanca. Plate is an offset from At: Oran's plate lies at (221 +
    /// 84, 90 - 42) = (305, 48).
    /// </summary>
    private static SubMapPlan North => new(
        "north",
        Cities:
        [
            new(Rabat, At: new(-196, -26), Plate: new(102, -22)),
            new(Marrakesh, At: new(-341, -240), Plate: new(96, -46)),
            new(Casablanca, At: new(-295, -85), Plate: new(-128, 4)),
            new(Oran, At: new(221, 90), Plate: new(84, -42)),
            new(Alger, At: new(468, 166), Plate: new(24, -60)),
        ],
        Roads:
        [
            new(Casablanca, Rabat, [new(-242, -60)]),
            new(Marrakesh, Casablanca, [new(-324, -200), new(-328, -160), new(-304, -122)]),
            new(Rabat, Oran, [new(-140, -12), new(-60, -8), new(20, 2), new(100, 20), new(166, 48)]),
            new(Oran, Alger, [new(280, 102), new(345, 128), new(410, 136)]),
            new(Marrakesh, Oran,
                [new(-260, -214), new(-180, -170), new(-80, -130), new(30, -96), new(130, -40), new(192, 30)]),
        ],
        Trips:
        [
            new(Waypoints: 15, [Rabat, Casablanca]),
            new(Waypoints: 22, [Marrakesh, Casablanca]),
            new(Waypoints: 27, [Oran, Alger]),
            new(Waypoints: 34, [Rabat, Casablanca, Marrakesh]),
            new(Waypoints: 46, [Rabat, Oran]),
            new(Waypoints: 56, [Casablanca, Rabat, Oran]),
            new(Waypoints: 62, [Marrakesh, Oran]),
            new(Waypoints: 68, [Rabat, Oran, Alger]),
            new(Waypoints: 74, [Casablanca, Rabat, Oran, Alger]),
            new(Waypoints: 80, [Marrakesh, Oran, Alger]),
        ],
        ShopHints: [new(Rabat, "questItem5")],
        Sights:
        [
            new("hassan-tower", -120, 8), new("sea-mosque", -252, -180), new("koutoubia", -412, -312),
            new("hill-fort", 244, -68), new("palm-monument", 576, 146), new("crab", -530, -200),
            new("goat-tree", -390, -218), new("monkey", 50, -60), new("kasbah", -50, -326),
            new("oasis", 150, -280), new("caravan", 370, -230), new("tents", 530, -120),
            new("steamer", 260, 184), new("sailboat", -300, 60), new("dolphin", 24, 104),
            new("whale", -490, -5), new("compass", -510, 150),
        ]);
}
