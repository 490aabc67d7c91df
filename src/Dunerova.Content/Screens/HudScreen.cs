/*
 * Builds the driving screen: route bar, pause button, two drive buttons, damage tiles, tip counter
 * and alerts. Build stores what it makes in fields of the ui, and the tiles, the counter and the
 * alerts start hidden. Clips and lookups find their targets by child name, so a child can't be
 * renamed without changing them too.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>What the player sees while driving. It keeps to the edges, where no passenger flies.</summary>
internal static class HudScreen
{
    private const float ButtonSize = 156;

    public static void Build(Node canvas, UiIngame ui)
    {
        var hud = ui.ingame = canvas.AddScreen("ingame");
        RouteBar.Build(hud, ui);
        hud.AddRoundButton("pause", 590, 316, 72, Tone.Paper, "pause").FliesFrom(Sides.Top)
            .OnClick(() => ui.ShowOptions(true));

        ui.ingameBtns = [AddBoost(hud, ui), AddDodge(hud, ui)];
        // Tiles of 104 stand 120 apart, which leaves a gap of 16 between them.
        ui.ingameParts = [AddDamageTile(hud, 205), AddDamageTile(hud, 85), AddDamageTile(hud, -35)];
        ui.ingameTips = [AddTipCounter(hud, -586, 312)];
        ui.alert = AddAlert(hud, "alert", 560, -50, "warning", Palette.Red);
        // AddAlert has to run first, because the picture is looked up under the icon name that was
        // passed to it.
        ui.alert.Node.Add(new AlertIcon(ui.alert, ui.alert.Node.Child("warning").Get<Image>()));
        ui.flyAlert = AddAlert(hud, "flyAlert", 560, 170, "wing", Palette.Teal);
        ui.flyAlert.bonus = ui.flyAlert.Node.AddTitle("bonus", -150, 0, 170, 70, 26).Tinted(Palette.Gold)
            .Says("ui_bonusAir").Node;
    }

    /// <summary>A coin, at (x, y), with the tips so far beside it.</summary>
    public static Node AddTipCounter(Node parent, float x, float y)
    {
        var counter = parent.AddChild("tips", x, y).Hidden();
        // The coin narrows to a tenth of its width and widens again, twice in half a second, so it
        // seems to flip while it hops up by 10 and comes back.
        counter.AddPicture("img", Skin.Icon("coin"), 0, 0, 60, 60).Node
            .Add(new Animator().With("flip", new Clip(0.5f).ScaleX("", 1, 0.1f, 1, 0.1f, 1).MoveY("", 0, 10, 0)));
        counter.AddTitle("txt", 92, 0, 110, 50, 38).Tinted(Palette.Gold).Aligned(Align.Left);
        return counter;
    }

    private static Node AddBoost(Node hud, UiIngame ui)
    {
        var boost = AddDriveButton(hud, "boost", 540, Tone.Orange, "bolt", ui.Accelerate);
        // Made after the button's icon and therefore over it. Release fades the veil in while the
        // icon shrinks to 0.85, and Idle and Pressed take it away again.
        var veil = boost.AddPicture("veil", Skin.Icon("disc"), 0, 1, 116, 116);
        veil.Color = Palette.Ink.WithAlpha(0.55f);
        boost.AddTappingHand(-18, 28, angle: 185);
        boost.Add(new Animator()
            .With(UiAnimation.Idle, new Clip(0.35f).Show("veil", false).Scale("icon", 1, 1.25f, 1))
            .With(UiAnimation.Pressed, new Clip(0.2f, loop: true)
                .Show("veil", false).Scale("icon", 1.2f, 1.35f, 1.2f).Rotate("icon", 0, 6, 0, -6, 0))
            .With(UiAnimation.Release, new Clip(0.25f).Show("veil", true).Fade("veil", 0, 1).Scale("icon", 1.2f, 0.85f)));
        return boost;
    }

    private static Node AddDodge(Node hud, UiIngame ui)
    {
        var dodge = AddDriveButton(hud, "dodge", -540, Tone.Blue, "steering", ui.Dodge);
        dodge.AddTappingHand(18, 28, angle: 125);
        // Idle has a length but moves nothing. Steer ends at 0, so the icon is upright again for
        // the next dodge.
        dodge.Add(new Animator()
            .With(UiAnimation.Idle, new Clip(0.1f))
            .With(UiAnimation.Steer, new Clip(0.9f).Rotate("icon", 0, -90, -60, 50, 0)));
        return dodge;
    }

    private static Node AddDriveButton(Node hud, string name, float x, Tone tone, string icon, Action action)
    {
        var button = hud.AddRoundButton(name, x, -266, ButtonSize, tone, icon).FliesFrom(Sides.Bottom)
            .OnSilentClick(action);
        // The action runs as the finger goes down, not when it lifts, so the bus reacts without
        // that delay.
        button.Get<Button>().FiresOnPress = true;
        return button;
    }

    /// <summary>At the side, since a crash puts the bus at the bottom of the view.</summary>
    private static Node AddDamageTile(Node hud, float y)
    {
        var tile = ItemTile.Add(hud, "damage", -572, y, 104);
        tile.damageText.LocalX = 106; // Beside the picture, which says what was hit.
        return tile.Node.FliesFrom(Sides.Left, silent: true).Hidden();
    }

    private static UiAlert AddAlert(Node hud, string name, float x, float y, string icon, Color colour)
    {
        var alert = hud.AddPicture(name, Skin.Icon("small_paper"), x, y, 116, 116).Node.Hidden();
        // Added before the icon so that the icon lies over it. The radial fill lets the alert show
        // a share of the circle.
        var ring = alert.AddIcon("ring", 0, 3, 98);
        ring.Color = colour;
        ring.FillMode = FillMode.Radial;
        alert.AddIcon(icon, 0, 4, 52);
        return alert.Add(new UiAlert
        {
            fillImgs = [ring],
            txt = alert.AddTitle("txt", 0, -70, 110, 40, 30),
        });
    }
}
