namespace Dunerova.Content;

/// <summary>The skyline and the bus stop of every city, by city number, and the parts shop.</summary>
internal static class Cities
{
    /// <summary>Over the outlying houses, under the trees beside the road.</summary>
    private const int SkylineOrder = 1000;
    private const int NameOrder = 3;

    private static readonly string[] Folders =
        ["dakhla", "nouakchott", "laayoune", "bamako", "rabat", "marrakesh", "casablanca", "oran", "alger"];

    /// <summary>Every station is drawn with its blank name board this far above the middle of its foot.</summary>
    private static readonly Vector2 BoardOverFoot = new(0, 2.29f);
    private static readonly Vector2 BoardPixels = new(184, 36);

    // Half the width of each building's foot: how far its edges reach from the middle of it.
    private const float StationHalfWidth = 2.45f;
    private const float ShopHalfWidth = 1.6f;

    public static readonly Template[] Skylines = [.. Folders.Select(Skyline)];

    public static readonly Template[] Stops = [.. Folders.Select(Stop)];

    public static readonly Template Shop = new("shop", node => Stand(node, "cities/shop", "shop", ShopHalfWidth));

    /// <summary>It stands behind the road's far edge, so nothing shows under it as the road tilts.</summary>
    private static Template Skyline(string folder) => new($"{folder} skyline", node =>
    {
        var picture = node.AddFigure($"cities/{folder}/skyline");
        (picture.SortingLayer, picture.SortingOrder) = (SortingLayer.BackRoad, SkylineOrder);
        Stand(node, "skyline", halfWidth: 0);
    });

    /// <summary>The pavement and its kerb tilt with the road; the station on them stands plumb.</summary>
    private static Template Stop(string folder, int city) => new($"{folder} stop", node =>
    {
        node.AddFigure($"cities/{folder}/stop");
        var station = Stand(node, "station", StationHalfWidth);

        var board = station.AddChild("name", BoardOverFoot.X, BoardOverFoot.Y);
        board.Size = BoardPixels;
        board.Add(new Label { FontSize = 26, Color = Palette.Ink, SortingOrder = NameOrder });
        board.Add(new CityNameBoard(city));
    });

    private static void Stand(Node node, string art, string building, float halfWidth)
    {
        node.AddFigure(art);
        Stand(node, building, halfWidth);
    }

    /// <summary>Stands a part of a drawing plumb on its joint, which its artist put at the middle of its foot.</summary>
    private static Node Stand(Node node, string building, float halfWidth)
    {
        var part = node.Child("rig").Child(building);
        part.Add(new Upright { halfWidth = halfWidth });
        return part;
    }

    /// <summary>Letters a stop's board once the game's texts are there to be read.</summary>
    private sealed class CityNameBoard(int city) : Component
    {
        protected override void OnFirstFrame() => Node.Get<Label>().Text = Live.Quests.cityNames[city];
    }
}
