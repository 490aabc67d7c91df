/*
 * Puts the whole interface together under one root node and returns it. Build adds the UiIngame
 * first, because the cameras read their size from it and the screens store their nodes on it.
 * Later screens lie over earlier ones, and a screen can only use fields of the ui that are already
 * set.
 */
namespace Dunerova.Content;

/// <summary>Builds the cameras, the canvas and every screen, bound to one <see cref="UiIngame"/>.</summary>
public static class Interface
{
    public static Node Build()
    {
        var root = new Node("Interface");
        var ui = root.Add<UiIngame>();
        AddCameras(root, ui);

        var canvas = root.AddGroup("Canvas", 0, 0, Canvas.Width, Canvas.Height);
        canvas.Add<Canvas>();

        // Back to front.
        CoverScreen.Build(canvas, ui);
        IntroScreen.Build(canvas, ui);
        CityMenuScreen.Build(canvas, ui);
        BoardingScreen.Build(canvas, ui);
        HudScreen.Build(canvas, ui);
        TripEndScreen.Build(canvas, ui);
        ProfileScreen.Build(canvas, ui);
        GarageScreen.Build(canvas, ui);
        MapScreen.Build(canvas, ui);
        ShopScreen.Build(canvas, ui);
        DialogueScreen.Build(canvas, ui);
        DailyRewardScreen.Build(canvas, ui);
        RewardScreen.Build(canvas, ui);
        MoneyBar.Build(canvas, ui);
        // Reads ui.mainmenu and ui.money as it is built, so whatever sets those has to come before
        // it.
        RouteChooserScreen.Build(canvas, ui);
        Banners.Build(canvas, ui);
        QuestionScreen.Build(canvas, ui);
        RewardFlights.Build(canvas, ui);
        // Lies over the screens built so far, but under the transition, options and debug screens.
        ui.tapShield = canvas.AddShade("tapShield", 0).Node.Hidden();
        TransitionMask.Build(canvas, ui);
        OptionsScreen.Build(canvas, ui);
        DebugScreen.Build(canvas, ui);
        return root;
    }

    private static void AddCameras(Node root, UiIngame ui)
    {
        ui.mainCamera = root.AddChild("Main Camera").Add(new Camera
        {
            Size = ui.orthographicSizeConst,
            Draws = [Layer.Default, Layer.TransparentFX],
            Background = Palette.Sand,
        });
        // Draws the FrontObj layer alone. Being a child of the main camera it moves along with it,
        // and SizeSource ties its size to that camera too.
        ui.charCamera = ui.mainCamera.Node.AddChild("Character Camera").Add(new Camera
        {
            Size = ui.orthographicSizeConst,
            Draws = [Layer.FrontObj],
            Depth = 1,
            SizeSource = ui.mainCamera,
        });
    }
}
