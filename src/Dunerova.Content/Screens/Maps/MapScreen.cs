/*
 * Builds the world map: a sheet that scrolls sideways, with region buttons, city dots, shop hints
 * and a route line, and the sub-maps over it. Build makes the nodes and hands them to one Map
 * component through its fields. Region and city numbers are indexes into the Atlas arrays. The
 * order of the steps is also the drawing order, so the outlines come early and the names, the bus
 * and the clouds later.
 */
using static Dunerova.Content.MapScenery;

namespace Dunerova.Content;

/// <summary>The world map, from the Atlantic to the Red Sea, with the sub-maps of the open regions lying over it.</summary>
public static class MapScreen
{
    private const float WorldWidth = 1600;
    /// <summary>
    /// Atlas.RoadBetweenRegions has this 16 worked into its end points, so change the two together.
    /// </summary>
    private const float BusAboveName = 16;

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.map = canvas.AddScreen("map").HidesWorld(ui);
        screen.AddShade("table", 1);
        var map = screen.Add(new Map { hasSubMaps = true });
        var world = map.goToAnimateIn = screen.AddChild("world");
        map.mScrollRect = world.AddSideScrollView("view", 0, 0, Canvas.Width, Canvas.Height, WorldWidth);
        map.mScrollRect.Thumb!.Opacity = 0;

        // The sheet's middle goes half its width into the content, so Atlas points, which count
        // from the middle, can be used on it as they are.
        var sheet = map.mScrollRect.Content
            .AddPicture("sheet", Art.Sprite("maps/world"), WorldWidth / 2, 0, WorldWidth, Canvas.Height).Node;
        AddSights(sheet, Atlas.WorldSights, 0.75f);
        var outlines = AddOutlines(sheet);
        map.smallCitiesArray = [.. Atlas.CityDots.Select((at, id) => AddDot(sheet, at, id))];
        map.additionalHighlights =
            [.. Atlas.SubMaps[0].ShopHints.Select(hint => AddShopHint(sheet, Atlas.CityDots[hint.City], hint.ItemId))];
        map.drawUiWay = AddRouteDrawer(sheet, [Atlas.RoadBetweenRegions]);
        map.citiesArray = [.. Atlas.Regions.Select((region, id) => AddRegion(sheet, region, id, outlines[id]))];
        map.drawUiWay.moveingGO.SetParent(sheet); // The line runs under the names, and the bus over them.
        map.tutorialHand = map.citiesArray[1].Node.AddTappingHand(26, 72, angle: 60);
        AddDriftingClouds(sheet);

        map.backBtn = world.AddBackButton().Clickable();
        map.cloudsBig = AddCurtain(world);
        map.subMaps = [.. Atlas.SubMaps.Select(plan => SubMapScreen.Add(screen, plan, map))];
    }

    private static Sprite[] LooksOf(int region)
    {
        // The first region is never locked, and those beyond the story are never anything else.
        var locked = region == 0 ? "open" : "locked";
        // The places mean open, current and locked, in that order. Regions from RegionCount on
        // repeat the locked picture, so the array has three entries for them as well and any of
        // the three places can be read.
        string[] looks = region < Geography.RegionCount ? ["open", "current", locked] : [locked, locked, locked];
        return [.. looks.Select(look => Art.Sprite($"maps/region{region}-{look}"))];
    }

    /// <summary>The last region goes down first, so that no locked one's dashes run over an open one's border.</summary>
    private static Image[] AddOutlines(Node sheet)
    {
        var outlines = new Image[Atlas.Regions.Length];
        for (var id = outlines.Length - 1; id >= 0; id--)
            outlines[id] = AddOutline(sheet, Atlas.Regions[id], id);
        return outlines;
    }

    private static Image AddOutline(Node sheet, RegionPlan region, int id)
    {
        // The first look sets the size of the outline, from which AddRegion then takes the tap
        // area.
        var sprite = LooksOf(id)[0];
        return sheet.AddPicture($"outline{id}", sprite, region.Centre.X, region.Centre.Y, sprite.Size.X, sprite.Size.Y);
    }

    private static CityButton AddRegion(Node sheet, RegionPlan region, int id, Image outline)
    {
        // Regions interlock, so each takes taps only in the middle of its outline's box.
        var reach = outline.Node.Size * 0.8f;
        var node = sheet.AddGroup($"region{id}", region.Name.X, region.Name.Y, reach.X, reach.Y).Clickable();
        // The node stands at the name, but its box must lie round the region's centre, so the
        // pivot moves by the difference as a share of the box. Region 0 has its name 43 left of
        // the centre: with a reach of 200 that would give a pivot x of 0.5 - 0.215 = 0.285.
        node.Pivot = new Vector2(0.5f) + (region.Name - region.Centre) / reach;

        return node.Add(new CityButton
        {
            id = id,
            mapPoint = outline,
            bgSprites = LooksOf(id),
            nameTxt = node.AddPaperPlate("plate", 0, 0, 184, 46).AddInkText("name", 0, 1, 168, 38, 26),
            iconObjects = [AddBus(node, 0, BusAboveName)],
            lock_mc = AddRegionLock(node),
        });
    }

    private static Node AddRegionLock(Node region)
    {
        var seal = region.AddChild("lock", 0, 68).Hidden();
        seal.AddRays("rays", 0, 20, 170, Palette.Paper);
        AddPadlock(seal, 0, 0, 1);
        // With the keys of a track spread evenly over the 3 seconds of "maplock", the shake ends
        // at 1.25, the shackle is up at 1.5 and swung open at 2, and the padlock has shrunk to
        // nothing at 3. A new key in one track shifts its timing against the others.
        seal.Add(new Animator()
            .With("wait", new Clip(1.2f, loop: true).Scale("padlock", 1, 1.1f, 1))
            .With("maplock", new Clip(3)
                .Rotate("padlock", 0, 12, -12, 14, -14, 0, 0, 0, 0, 0, 0, 0, 0)
                .MoveY("shackle", 0, 0, 0, 14, 14, 14, 14)
                .Rotate("shackle", 0, 0, 0, 0, -40, -40, -40)
                .Scale("padlock", 1, 1.1f, 1.2f, 1.3f, 1.3f, 1.4f, 0)
                .Fade("rays", 1, 1, 1, 1, 0)));
        return seal;
    }

    private static Map.SmallCity AddDot(Node sheet, Vector2 at, int id)
    {
        var dot = sheet.AddPicture($"dot{id}", Art.Sprite("maps/dot"), at.X, at.Y, 20, 20);
        // The period grows with the number, from 1.2 seconds for dot 0 to 1.76 for dot 8, so the
        // dots don't pulse together. A swell of 1, as for "lock", keeps the dot still.
        Clip Glow(Color colour, float swell) =>
            new Clip(1.2f + id * 0.07f, loop: true).Drive("", (_, _) => dot.Color = colour).Scale("", 1, swell, 1);

        dot.Node.Add(new Animator()
            .With("lock", Glow(Color.Hex(0x9a8672), 1))
            .With("green", Glow(Color.Hex(0x5fcf6b), 1.1f))
            .With("red", Glow(Color.Hex(0xf0604f), 1.3f)));
        return new Map.SmallCity { id = id, img = dot };
    }

    private static void AddDriftingClouds(Node sheet)
    {
        Vector2[] starts = [new(-460, 320), new(330, 250), new(380, -90), new(120, -320)];
        foreach (var (i, start) in starts.Index())
        {
            var cloud = sheet.AddMapArt($"cloud{i % 2}", start.X, start.Y, 0.5f);
            cloud.Opacity = 0.85f;
            cloud.Add<AnimateCloud>();
        }
    }
}
