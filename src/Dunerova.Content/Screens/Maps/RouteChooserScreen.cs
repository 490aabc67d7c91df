/*
 * Builds the window in which the player picks a local drive or the road to another city. The local
 * card calls LocalDrivePrepare and the other one opens the map, while the dim background and the
 * back button both close the window. AddCard makes the two cards alike, their parts go into a
 * SelectRouteUi, and AddLock then lays a hidden lock over the intercity card.
 */
using static Dunerova.Content.MapScenery;
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>Two picture cards side by side: a trip round town, and the road to another city.</summary>
public static class RouteChooserScreen
{
    /// <summary>
    /// Cards 448 wide, 230 to either side of the middle, leave a gap of 12 between them.
    /// </summary>
    private const float CardX = 230;
    private const float CardY = -8;
    /// <summary>
    /// Clear of the picture, whose lower edge is at 32 - 150 = -118. The lock's text stands at the
    /// same height, so it and the caption would overlap if both were shown.
    /// </summary>
    private const float CaptionY = -156;

    private static readonly (Vector2 At, float Scale, Sides Side)[] Clouds =
    [
        (new(-72, 122), 0.85f, Sides.Top),
        (new(78, 100), 0.8f, Sides.Right),
        (new(-70, 40), 0.85f, Sides.Top),
        (new(72, 14), 0.85f, Sides.Right),
        (new(-74, -52), 0.85f, Sides.Bottom),
        (new(66, -62), 0.9f, Sides.Right),
    ];

    public static void Build(Node canvas, UiIngame ui)
    {
        // Both fields are read here, so the main menu and the money bar have to be set on the ui
        // before this runs.
        var screen = ui.localOrIntercity = canvas.AddScreen("localOrIntercity").Hides(ui.mainmenu, ui.money);
        screen.AddDim().OnSilentClick(() => ui.ShowSelectDestination(false));

        var window = screen.AddGroup("window", 0, 0, 940, 620).FliesFrom(Sides.Top);
        window.AddDarkPanel("board", 0, 2, 980, 516);
        window.AddRibbon("title", 0, 250, 520, "route_title");
        screen.AddRoundButton("back", -572, -294, 104, Tone.Red, "back")
            .OnSilentClick(() => ui.ShowSelectDestination(false));

        var local = AddCard(window, "local", -CardX).OnSilentClick(ui.LocalDrivePrepare);
        var intercity = AddCard(window, "intercity", CardX).OnClick(() => ui.ChangeStat(ScreenState.Map));
        AddBusTo(local, new Vector2(-24, -64), width: 260, tilt: 0);
        AddBusTo(intercity, new Vector2(-38, -62), width: 226, tilt: 10);

        var chooser = screen.Add(new SelectRouteUi
        {
            local = local,
            local_image = local.Child("picture"),
            localtxt = AddCaption(local, "route_local"),
            intercity = intercity,
            intercity_image = intercity.Child("picture"),
            intercitytxt = AddCaption(intercity, "route_intercity"),
            cloudsBig = [.. Clouds.Select((cloud, i) => AddCloud(intercity, i, cloud.At, cloud.Scale, cloud.Side))],
            questLocal = AddQuestMarker(window, -CardX),
            questIntercity = AddQuestMarker(window, CardX),
            tutorialLocal = local.AddTappingHand(110, 10),
            tutorialIntercity = intercity.AddTappingHand(110, 10),
        });
        // Comes last, so that the lock lies over the clouds and the caption, and because it fills
        // in fields of the chooser.
        AddLock(intercity, chooser);
    }

    private static Node AddCard(Node window, string name, float x)
    {
        var card = window.AddPaperPanel(name, x, CardY, 448, 412);
        card.AddPicture("picture", Art.Sprite($"routes/{name}"), 0, 32, 400, 300);
        return card;
    }

    /// <summary>
    /// The bus hangs on the picture, not on the card, so it goes along with whatever moves the
    /// picture. The lookup relies on the child name that AddCard gives.
    /// </summary>
    private static void AddBusTo(Node card, Vector2 at, float width, float tilt) => card.Child("picture")
        .AddPicture("bus", ItemPictures.StarterBus, at.X, at.Y, width, width).Node.LocalRotation = tilt;

    private static Node AddCaption(Node card, string textKey) =>
        card.AddInkText("caption", 0, CaptionY, 380, 56, 36).Says(textKey).Node.FliesFrom(Sides.Bottom, silent: true);

    private static Node AddQuestMarker(Node window, float x)
    {
        var marker = window.AddPlank("quest", x, -254, 440, 84).Hidden();
        marker.AddIcon("quest", -174, 3, 56).Node.Pulsing(0.12f);
        marker.AddTitle("txt", 26, 3, 348, 64, 21);
        return marker;
    }

    private static void AddLock(Node card, SelectRouteUi chooser)
    {
        var overlay = chooser.intercityLocked = card.AddChild("locked").Hidden();
        overlay.AddInkText("txt", 0, CaptionY, 390, 60, 24).Says("route_locked");
        chooser.intercityLocked_lock = AddPadlock(overlay, 0, 24, 1.3f);
        // "shut" lasts a second and moves nothing. In "lockgrayanim" the shackle rises first and
        // turns only between the last two keys, so it is out of the body before it swings.
        overlay.Add(new Animator()
            .With("shut", new Clip(1))
            .With("lockgrayanim", new Clip(0.7f).MoveY("shackle", 0, 0, 12, 14).Rotate("shackle", 0, 0, 0, -35)));
    }
}
