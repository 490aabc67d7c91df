/*
 * Supplies the pieces the maps share: sights, clouds, padlocks, the bus, shop hints and the route
 * line. AddMapArt is the base for art at its own size and names the node after the picture, which
 * matters because clips find their parts by name. The bus and the shop hints start hidden, and it
 * is up to the map to show them.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The pieces that all three maps are dressed with.</summary>
internal static class MapScenery
{
    /// <summary>
    /// Compared with Sight.Name letter for letter; a sight that isn't listed here stands still.
    /// </summary>
    private static readonly string[] Afloat =
        ["whale", "sailboat", "steamer", "dolphin", "pirogue", "kitesurfer", "hippo", "crab"];

    private static readonly (Vector2 At, Sides Side)[] Curtain =
    [
        (new(-380, 200), Sides.Left),
        (new(380, 160), Sides.Right),
        (new(-340, -170), Sides.Left),
        (new(360, -210), Sides.Right),
    ];

    /// <summary>A picture from Art/maps at its own size, standing on the point it was drawn around.</summary>
    public static Node AddMapArt(this Node parent, string name, float x, float y, float scale = 1)
    {
        var node = parent.AddChild(name, x, y);
        node.LocalScale = new Vector2(scale);
        node.Add(new SpriteRenderer { Sprite = Art.Sprite($"maps/{name}") });
        return node;
    }

    public static void AddSights(Node map, Sight[] sights, float scale = 1)
    {
        // The index spreads the bobbing: a floating sight takes 2.6 seconds at index 0 and 3.9 at
        // index 10, so neighbours fall out of step.
        foreach (var (i, sight) in sights.Index())
        {
            var node = map.AddMapArt($"sights/{sight.Name}", sight.X, sight.Y, scale);
            if (Afloat.Contains(sight.Name))
                Bob(node, seconds: 2.6f + i * 0.13f);
        }
    }

    public static RectTransformFlyIn AddCloud(Node parent, int no, Vector2 at, float scale, Sides side)
    {
        // Even numbers take cloud0 and odd ones cloud1, so a row of clouds alternates.
        var sprite = Art.Sprite($"maps/cloud{no % 2}");
        var cloud = parent.AddPicture("cloud", sprite, at.X, at.Y, 304 * scale, 122 * scale).Node;
        return cloud.Add(new RectTransformFlyIn { side = side, playSound = false, disableObjectAfterFinish = true });
    }

    /// <summary>The clouds that part when a map opens.</summary>
    public static RectTransformFlyIn[] AddCurtain(Node map) =>
        [.. Curtain.Select((cloud, i) => AddCloud(map, i, cloud.At, 2.4f, cloud.Side))];

    /// <summary>A padlock whose "shackle" can be swung open.</summary>
    public static Node AddPadlock(Node parent, float x, float y, float scale)
    {
        var padlock = parent.AddChild("padlock", x, y);
        var whole = padlock.AddChild("whole");
        // The size goes on this inner node, which leaves the scale of the padlock itself free for
        // clips that start at 1.
        whole.LocalScale = new Vector2(scale);
        // Renamed because the clips look for "shackle", and added before the body so that the body
        // lies over it.
        whole.AddMapArt("lock-shackle", 20, 20).Name = "shackle";
        whole.AddMapArt("lock-body", 0, 0);
        return padlock;
    }

    /// <summary>The player's bus. The map fills in its picture.</summary>
    public static Node AddBus(Node parent, float x, float y)
    {
        var marker = parent.AddChild("bus", x, y).Hidden();
        marker.AddPicture("bubble", Art.Sprite("maps/bus-bubble"), 0, 38, 104, 80);
        marker.AddPicture("body", Skin.Icon("bus"), 0, 45, 86, 86);
        return marker;
    }

    /// <summary>A pulsing ring round the city whose shop sells what the story needs, with a picture of it.</summary>
    public static Node AddShopHint(Node parent, Vector2 at, string itemId)
    {
        var hint = parent.AddChild("shopHint", at.X, at.Y).Hidden();
        hint.AddMapArt("halo", 0, 0);
        hint.AddTile("tile", 2, -74, 0, 64).Node.AddPicture("item", Art.Sprite($"items/{itemId}"), 0, 2, 58, 58);
        return hint.Pulsing(0.1f);
    }

    public static DrawUiWay AddRouteDrawer(Node map, DrawUiWay.Way[] ways)
    {
        var node = map.AddChild("route");
        // Both lines are given this one list, so a single set of points draws the red line of 8 on
        // the ink line of 14, which leaves an edge of 3 on either side.
        List<Vector2> points = [];
        node.AddChild("edge").Add(new Polyline { Points = points, Width = 14, Color = Palette.Ink });
        return node.Add(new DrawUiWay
        {
            ways = ways,
            lineRenderer = node.AddChild("line").Add(new Polyline { Points = points, Width = 8, Color = Palette.Red }),
            moveingGO = AddBus(node, 0, 0),
        });
    }

    private static void Bob(Node node, float seconds) =>
        node.Add(new Animator().With("bob", new Clip(seconds, loop: true).MoveY("", 0, 3, 0).Rotate("", -2, 2, -2)));
}
