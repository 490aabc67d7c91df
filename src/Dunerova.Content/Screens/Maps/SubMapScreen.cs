/*
 * Builds the screen for one region from its SubMapPlan and wires it to a Map component. Scenery,
 * route drawer, shop hints and cities all hang on one sheet, which is also the node handed to the
 * map for its entry animation, while the back button, world button and clouds belong to the screen
 * itself. Add creates the sheet first and the cities before the tutorial hand, which looks one up.
 * AddCity assembles each CityButton from the small helpers below it.
 */
using static Dunerova.Content.MapScenery;

namespace Dunerova.Content;

/// <summary>One region's map, with a pin, a name plate and markers for each of its cities.</summary>
internal static class SubMapScreen
{
    private static readonly Vector2 PlateSize = new(168, 44);
    /// <summary>
    /// How far the tap area reaches from the pin's centre on each side, so a city's rectangle is at
    /// least 76 by 88.
    /// </summary>
    private static readonly Vector2 PinReach = new(38, 44);

    public static Node Add(Node worldScreen, SubMapPlan plan, Map world)
    {
        var screen = worldScreen.AddScreen(plan.Picture);
        var map = screen.Add<Map>();
        var sheet = screen.AddPicture("sheet", Art.Sprite($"maps/{plan.Picture}"), 0, 0, Canvas.Width, Canvas.Height).Node;
        map.goToAnimateIn = sheet;
        AddSights(sheet, plan.Sights);
        map.drawUiWay = AddRouteDrawer(sheet, plan.Ways());
        map.additionalHighlights =
            [.. plan.ShopHints.Select(hint => AddShopHint(sheet, plan.PlaceOf(hint.City), hint.ItemId))];
        map.citiesArray = [.. plan.Cities.Select(city => AddCity(sheet, city))];
        map.backBtn = screen.AddBackButton().Clickable();

        var worldButton = screen.AddRoundButton("toWorld", -572, 288, 104, Tone.Blue, "map").Captioned("map_world")
            .OnClick(() => map.ZoomOutTo(world));
        worldButton.Child("icon").Get<Image>().Sprite = Art.Sprite("maps/globe");

        // The story first sends the player to Nouakchott, and much later from the north back to the south.
        map.tutorialHand = (map.GetCityButtonById(1)?.Node ?? worldButton).AddTappingHand(angle: 20);
        map.cloudsBig = AddCurtain(screen);
        return screen;
    }

    /// <summary>
    /// The node's origin is the city's point on the sheet, and the plate hangs at the plan's offset
    /// from it. Pin, bus and balloons are placed around that origin.
    /// </summary>
    private static CityButton AddCity(Node sheet, CityPlan city)
    {
        var node = sheet.AddChild($"city{city.Id}", city.At.X, city.At.Y).Clickable();
        CoverPinAndPlate(node, city.Plate);

        var plate = node.AddPaperPlate("plate", city.Plate.X, city.Plate.Y, PlateSize.X, PlateSize.Y);
        // Puts the done mark on the plate's end that faces away from the pin: a plate at x = 90
        // gives 84, one at x = -90 gives -84. A plate centred on the pin gives 0, the plate's
        // middle.
        var outerEdge = MathF.Sign(city.Plate.X) * PlateSize.X / 2;
        return node.Add(new CityButton
        {
            id = city.Id,
            nameTxt = plate.AddInkText("name", 0, 1, PlateSize.X - 24, 36, 24),
            people = AddCrowd(plate),
            shopIconObject = plate.AddIcon("shop", 40, -34, 44).Node,
            raceIconObject = plate.AddIcon("flag", 40, -34, 44).Node,
            bgSprites = [Art.Sprite("maps/pin-open"), Art.Sprite("maps/pin-current"), Art.Sprite("maps/pin-locked")],
            mapPoint = node.AddPicture("pin", Art.Sprite("maps/pin-open"), 0, 0, 48, 48),
            iconObjects =
            [
                AddBus(node, 0, 14),
                AddBalloon(node, "quest-leads", 0, 12),
                AddBalloon(node, "quest-waits", 0, 12),
                node.AddMapArt("destination", 12, 6),
                plate.AddIcon("done", outerEdge, 14, 32).Node,
                AddBalloon(node, "quest-leads", 44, 66),
                AddBalloon(node, "quest-waits", 44, 66),
            ],
            animator = node.Add(new Animator()
                .With("idle", new Clip(0.5f, loop: true).MoveY("bus", 0, 4, 0).Scale("pin", 1, 1.1f, 1))),
        });
    }

    /// <summary>Stretches the city's rectangle so that a tap on its name counts too.</summary>
    private static void CoverPinAndPlate(Node city, Vector2 plate)
    {
        // The box spans both pin and plate. With the plate at (0, -60), min is (-84, -82) and max
        // is (84, 44), so the size is 168 by 126.
        var min = Vector2.Min(-PinReach, plate - PlateSize / 2);
        var max = Vector2.Max(PinReach, plate + PlateSize / 2);
        city.Size = max - min;
        // Moves the pivot to where the city's point lies inside the box, here (0.5, 0.65), so that
        // growing the box doesn't shift the pin or the plate.
        city.Pivot = -min / city.Size;
    }

    private static Node AddBalloon(Node city, string art, float x, float y)
    {
        var balloon = city.AddMapArt(art, x, y);
        balloon.Add(new Animator().With("bob", new Clip(1.1f, loop: true).MoveY("", 0, 6, 0)));
        return balloon;
    }

    private static PeopleTextAndIcon AddCrowd(Node plate)
    {
        var badge = plate.AddChip("people", -30, -33, 76, 28);
        return badge.Add(new PeopleTextAndIcon
        {
            image = badge.AddIcon("crowd0", -22, 1, 36),
            txt = badge.AddLightText("txt", 15, 0, 38, 26, 20),
            sprites = Skin.Crowds,
        });
    }
}
