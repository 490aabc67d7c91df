/*
 * Names the sets of sheets and hands them to Album.Verb, which draws them all or the one chosen
 * with --only. Pictures and figures are laid out on sheets, while the buses and cities are caught
 * in a running game.
 */
using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Draws contact sheets of all the art, every bus fully loaded, and every city in the game.</summary>
internal static class SheetsVerb
{
    private static readonly (string Name, Action<Album> Draw)[] Sets =
    [
        ("pictures", PictureSheets.Draw),
        ("figures", FigureSheets.Draw),
        ("loaded", DrawLoadedBuses),
        ("city", DrawCities),
        ("intro", OpeningShots.Scenes),
    ];

    public static Command Create() => Album.Verb("sheets", "Draw contact sheets of all the art.", Sets);

    private static void DrawLoadedBuses(Album album)
    {
        foreach (var body in new PlayerData().allShopItems.Where(item => item.type == ItemType.Body))
        {
            // A new game for each body, so no bus carries over anything from the one before.
            using var game = FullBus.Boarding(body.id);
            album.Add(game.StartRace(), body.id, after: 3);
        }
    }

    private static void DrawCities(Album album)
    {
        for (var city = 0; city < Geography.CityCount; city++)
        {
            // One game serves all three pictures, so they must follow the order of play: menu,
            // boarding, leaving.
            using var game = Driver.InCity(city);
            var name = game.Quests.cityNames[city].ToLowerInvariant();
            album.Add(game, $"{name}-menu");
            album.Add(game.StartBoarding(), $"{name}-boarding", after: 1);
            album.Add(game.StartRace(), $"{name}-leaving", after: 0.6f);
        }
    }
}
