namespace Dunerova.Game;

/// <summary>How the cities are spread over the playable regions of the map.</summary>
public static class Geography
{
    public const int CityCount = 9;
    public const int RegionCount = 2;

    /// <summary>The end of the line, where the story's last quest and the races are.</summary>
    public const int RaceCity = 8;

    private const int FirstCoastCity = 4;

    public static bool IsCity(int city) => city is >= 0 and < CityCount;

    public static int RegionOf(int city) => city < FirstCoastCity ? 0 : 1;
}
