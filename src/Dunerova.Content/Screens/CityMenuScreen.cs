/*
 * Builds the main menu and ties its buttons to the state changes of UiIngame: map, garage, choice
 * of destination and options. The city sign and the garage corner have methods of their own, and
 * the rest is added in Build. Parts that change later, such as the repair warning and the badge
 * for new items, start hidden and are reached through fields of ui.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The menu at the bus stop. The middle stays clear for the people on the platform.</summary>
internal static class CityMenuScreen
{
    public static void Build(Node canvas, UiIngame ui)
    {
        var menu = ui.mainmenu = canvas.AddScreen("mainmenu");
        AddCitySign(menu);
        AddGarageCorner(menu, ui);

        menu.AddRoundButton("map", 385, -286, 116, Tone.Blue, "map").Captioned("ui_map").FliesFrom(Sides.Bottom)
            .OnClick(() => ui.ChangeStat(ScreenState.Map))
            .AddTappingHand(0, 24, angle: 170);
        var play = menu.AddRoundButton("play", 540, -260, 168, Tone.Green, "play").Captioned("ui_drive")
            .FliesFrom(Sides.Right)
            .OnSilentClick(() => ui.ShowSelectDestination(true));
        // The warning is a child of the play button, so it flies in together with it.
        ui.tooDamaged = play.AddPlate("tooDamaged", -36, 112, 250, 64).Hidden();
        ui.tooDamaged.AddIcon("warning", -92, 2, 46);
        ui.tooDamaged.AddLightText("txt", 26, 1, 176, 54, 19).Says("ui_needsRepair");
        play.AddTappingHand(-18, 28, angle: 185);

        menu.AddRoundButton("options", 590, 316, 72, Tone.Paper, "cog").FliesFrom(Sides.Top)
            .OnClick(() => ui.ShowOptions(true));
        menu.AddHint(ui, Popup.QuestDetails, -580, 252, 290, 88, Tail.Up, tailAt: -95);
        menu.AddHint(ui, Popup.SaveTrouble, 105, 200, 360, 104, Tail.Left);
    }

    private static void AddCitySign(Node menu)
    {
        var city = menu.AddGroup("city", -85, 274, 330, 172).FliesFrom(Sides.Top);
        // Created before the sign picture to lie behind it: the plate reaches up to -44 + 26 =
        // -18, the sign down to 30 - 59 = -29. The crowd picture and text are added to it further
        // down and sit a little low to stay clear of the overlap.
        var waiting = city.AddPlate("waiting", 0, -44, 220, 52);
        city.AddPicture("sign", Skin.Icon("sign"), 0, 30, 330, 118);
        city.AddTitle("cityName_txt", 0, 21, 226, 48, 34);
        waiting.Add(new PeopleTextAndIcon
        {
            image = waiting.AddPicture("crowd", null, -74, -2, 42, 42),
            txt = waiting.AddLightText("txt", 18, -4, 140, 30, 21),
            sprites = Skin.Crowds,
        });
    }

    private static void AddGarageCorner(Node menu, UiIngame ui)
    {
        menu.AddPlank("palka", -342, -316, 372, 76).FliesFrom(Sides.Bottom);
        DamagePips.Add(menu, ui, "durability", -326, -312).FliesFrom(Sides.Bottom);

        var garage = menu.AddRoundButton("garage", -556, -276, 136, Tone.Orange, "wrench").Captioned("ui_garage")
            .FliesFrom(Sides.Left)
            .OnClick(() => ui.ChangeStat(ScreenState.Garage));
        // Appends instead of assigning, because the garage screen adds a badge to the same array;
        // this way neither drops the other's, whichever is built first. The array must not be null
        // beforehand, since spreading null throws.
        ui.newObjectsInInventory = [.. ui.newObjectsInInventory, garage.AddBadge("new", 48, 48).Hidden()];
        garage.AddTappingHand(18, 24, angle: 125);
    }
}
