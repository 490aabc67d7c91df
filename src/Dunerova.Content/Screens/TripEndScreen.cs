/*
 * Builds the trip's end window, hidden at first, and stores it in ui.ending. It shows the
 * passengers delivered, the money and the tips, beside one button that plays a video for the
 * doubling and one that calls ui.RestartLevelAfterEnded. The Ending component is added after the
 * parts it is given.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The takings, along the bottom edge so that the passengers can be seen stepping off.</summary>
internal static class TripEndScreen
{
    private const float Y = -284;

    // The buttons are stacked ahead of the bus, since the passengers gather behind it.
    private const float ButtonsX = 476;
    /// <summary>
    /// Measured from the window's middle: the two buttons are 96 tall, so 108 leaves 12 between
    /// them.
    /// </summary>
    private const float OfferY = 108;

    public static void Build(Node canvas, UiIngame ui)
    {
        var window = ui.ending = canvas.AddDarkPanel("ending", 0, Y, 500, 132).FliesFrom(Sides.Bottom).Hidden();
        window.Add<chaping>();
        // Taking Y away cancels the window's own offset: 296 + 284 = 580 above the window is 296
        // on the canvas.
        var title = window.AddRibbon("title", 0, 296 - Y, 660).FliesFrom(Sides.Left);

        window.AddIcon("crowd2", -184, 6, 70);
        window.AddLightText("caption", -92, 34, 110, 26, 19).Tinted(Palette.Sand).Says("ui_delivered");
        var money = window.AddGroup("money", 96, 6, 260, 80);
        money.AddIcon("coin", -90, 0, 68);
        money.AddTitle("txt", 42, 0, 176, 70, 54).Tinted(Palette.Gold);
        money.Add(new Animator().With("ring", new Clip(0.3f).Scale("", 1, 1.14f, 1).ScaleX("coin", 1, 0.2f, 1)));

        var tips = HudScreen.AddTipCounter(window, 90, 88);
        // Index 0 puts the plate behind what the counter already holds.
        tips.AddPlate("plate", 0, 0, 280, 54).SiblingIndex = 0;
        tips.AddTitle("caption", -82, 0, 80, 40, 28).Aligned(Align.Right).Says("ui_tips");
        // Joins the counters already listed, so ui.ingameTips must be set before this runs.
        ui.ingameTips = [.. ui.ingameTips, tips];

        window.Add(new Ending
        {
            title = title,
            titleTxt = title.FirstLabel(),
            money = money,
            deliveredTxt = window.AddLightText("delivered", -92, -8, 110, 54, 46).Node,
            btnAds = window.AddPill("double", ButtonsX, OfferY, 300, 96, Tone.Blue, "ui_double", "video")
                .FliesFrom(Sides.Right).PlaysVideoFor(RewardKey.DoubleOnEnd),
            btnTake = window.AddPill("take", ButtonsX, 0, 300, 96, Tone.Green, "ui_take", "coin")
                .FliesFrom(Sides.Right).OnClick(ui.RestartLevelAfterEnded),
        });
        window.AddHint(ui, Popup.EndAds, ButtonsX + 30, OfferY + 50, 220, 88, Tail.Down);
    }
}
