using Dunerova.Game;
using static Dunerova.Content.MapScenery;
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>Two picture cards side by side: a trip round town, and the road to another city.</summary>
public static class RouteChooserScreen
{
    private const float CardX = 236;
    private const float CardY = -22;
    private const float CaptionY = -156;

    private static readonly (Vector2 At, float Scale, Sides Side)[] Clouds =
    [
        (new(-80, 130), 1, Sides.Top),
        (new(90, 104), 0.95f, Sides.Right),
        (new(-60, 48), 1, Sides.Top),
        (new(70, 4), 1, Sides.Right),
        (new(-86, -60), 0.95f, Sides.Bottom),
        (new(84, -76), 1.05f, Sides.Right),
    ];

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.localOrIntercity = canvas.AddScreen("localOrIntercity");
        screen.AddDim(0.7f).OnSilentClick(() => ui.ShowSelectDestination(false));

        var window = screen.AddGroup("window", 0, 0, 940, 620).FliesFrom(Sides.Top);
        window.AddRibbon("title", 0, 226, 520, "route_title");
        screen.AddRoundButton("back", -572, -294, 104, Tone.Red, "back")
            .OnSilentClick(() => ui.ShowSelectDestination(false));

        var local = AddCard(window, "local", -CardX).OnSilentClick(ui.LocalDrivePrepare);
        var intercity = AddCard(window, "intercity", CardX).OnClick(() => ui.ChangeStat(ScreenState.Map));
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
        AddLock(intercity, chooser);
    }

    private static Node AddCard(Node window, string name, float x)
    {
        var card = window.AddPaperPanel(name, x, CardY, 448, 412);
        card.AddPicture("picture", Art.Sprite($"routes/{name}"), 0, 32, 400, 300);
        return card;
    }

    private static Node AddCaption(Node card, string textKey) =>
        card.AddInkText("caption", 0, CaptionY, 380, 56, 36).Says(textKey).Node.FliesFrom(Sides.Bottom, silent: true);

    private static Node AddQuestMarker(Node window, float x)
    {
        var marker = window.AddPlate("quest", x, -270, 440, 76).Hidden();
        marker.AddIcon("quest", -180, 2, 56).Node.Pulsing(0.12f);
        marker.AddLightText("txt", 28, 0, 356, 62, 21);
        return marker;
    }

    private static void AddLock(Node card, SelectRouteUi chooser)
    {
        var overlay = chooser.intercityLocked = card.AddChild("locked").Hidden();
        overlay.AddInkText("txt", 0, CaptionY, 390, 60, 24).Says("route_locked");
        chooser.intercityLocked_lock = AddPadlock(overlay, 0, 24, 1.3f);
        overlay.Add(new Animator()
            .With("shut", new Clip(1))
            .With("lockgrayanim", new Clip(0.7f).MoveY("shackle", 0, 0, 12, 14).Rotate("shackle", 0, 0, 0, -35)));
    }
}
