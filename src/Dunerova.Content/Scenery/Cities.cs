namespace Dunerova.Content;

/// <summary>The skyline and the bus stop of every city, by city number, and the parts shop.</summary>
internal static class Cities
{
    /// <summary>Over the outlying houses, under the trees beside the road.</summary>
    private const int SkylineOrder = 1000;
    private const int NameOrder = 3;

    private static readonly string[] Folders =
        ["dakhla", "nouakchott", "laayoune", "bamako", "rabat", "marrakesh", "casablanca", "oran", "alger"];

    /// <summary>Every stop is drawn with its blank name board in this place.</summary>
    private static readonly Vector2 BoardCentre = new(-1.25f, 0.625f);
    private static readonly Vector2 BoardPixels = new(184, 36);

    public static readonly Template[] Skylines = [.. Folders.Select(Skyline)];

    public static readonly Template[] Stops = [.. Folders.Select(Stop)];

    public static readonly Template Shop =
        new("shop", node => node.Add(new SpriteRenderer { Sprite = Art.Sprite("cities/shop") }));

    private static Template Skyline(string folder) => new($"{folder} skyline", node => node.Add(new SpriteRenderer
    {
        Sprite = Art.Sprite($"cities/{folder}/skyline"),
        SortingLayer = SortingLayer.BackRoad,
        SortingOrder = SkylineOrder,
    }));

    private static Template Stop(string folder, int city) => new($"{folder} stop", node =>
    {
        node.Add(new SpriteRenderer { Sprite = Art.Sprite($"cities/{folder}/stop") });

        var board = node.AddChild("name", BoardCentre.X, BoardCentre.Y);
        board.Size = BoardPixels;
        board.Add(new Label { FontSize = 26, Color = Palette.Ink, SortingOrder = NameOrder });
        board.Add(new CityNameBoard(city));
    });

    /// <summary>Letters a stop's board once the game's texts are there to be read.</summary>
    private sealed class CityNameBoard(int city) : Component
    {
        protected override void OnFirstFrame() => Node.Get<Label>().Text = Live.Quests.cityNames[city];
    }
}
