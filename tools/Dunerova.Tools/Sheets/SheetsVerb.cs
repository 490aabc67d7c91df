using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Draws labelled contact sheets of all the art, every bus fully loaded, and every city as the game shows it.</summary>
internal static class SheetsVerb
{
    private const int Columns = 6;
    private const int Rows = 3;
    private const float CaptionHeight = 24;

    private static readonly Color Ground = Color.Hex(0xa9cfd6);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sheets", "Draw contact sheets of all the art.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        var groups = Art.Names()
            .GroupBy(name => name.Split('/')[0], Art.Sprite)
            .ToDictionary(group => group.Key, group => group.ToArray());
        groups["shop"] = ItemPictures.All;

        var sheets = 0;
        foreach (var (group, sprites) in groups)
        {
            foreach (var (page, pictures) in sprites.Chunk(Columns * Rows).Index())
            {
                DrawSheet(pictures, Path.Join(folder, $"{group}-{page + 1}.png"));
                sheets++;
            }
        }

        var bodies = new PlayerData().allShopItems.Where(item => item.type == ItemType.Body).ToList();
        foreach (var body in bodies)
            DrawLoaded(body.id, Path.Join(folder, $"loaded-{body.id}.png"));
        for (var city = 0; city < Geography.CityCount; city++)
            DrawCity(city, folder);

        Console.WriteLine($"sheets={sheets} drawings={Art.Names().Count()} buses={bodies.Count} cities={Geography.CityCount}");
    }

    private static void DrawSheet(Sprite[] pictures, string path)
    {
        using var run = new Headless();
        var sheet = run.World.Root.AddChild("sheet").Add<Canvas>().Node;
        sheet.Add(new Image { Color = Ground });
        var cellSize = Canvas.Size / new Vector2(Columns, Rows);
        sheet.Add(new GridLayout { Columns = Columns, CellSize = cellSize });

        foreach (var picture in pictures)
        {
            var cell = sheet.AddChild(new Node("cell") { Size = cellSize - new Vector2(8) });
            cell.Add(new Label { Text = picture.Name, FontSize = 13, Color = Palette.Ink, VerticalAlign = VerticalAlign.Bottom });

            var frame = cell.AddChild("picture", y: CaptionHeight / 2);
            frame.Size = Vector2.Min(picture.Size, cell.Size - Vector2.UnitY * CaptionHeight);
            frame.Add(new Image { Sprite = picture });
        }

        run.Tick();
        run.Screenshot(path, 1920, 1080);
    }

    private static void DrawLoaded(string body, string path)
    {
        using var game = FullBus.Boarding(body);
        game.StartRace().Wait(3);
        game.Screenshot(path);
    }

    private static void DrawCity(int city, string folder)
    {
        using var game = Driver.InCity(city);
        var name = game.Quests.cityNames[city].ToLowerInvariant();
        game.Screenshot(Path.Join(folder, $"city-{name}-menu.png"));
        game.StartBoarding().StartRace().Wait(0.6f);
        game.Screenshot(Path.Join(folder, $"city-{name}-leaving.png"));
    }
}
