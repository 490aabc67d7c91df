/*
 * Builds the round stats button of the garage and the paper card it opens. Add puts both on the
 * screen and stores them on the given ui, whose ShowStats is called to open and close the card.
 * AddLine makes a row of icon and label, and the six labels go to an EquipmentInfoWindow on the
 * card.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The figures of the whole bus, and the button beside the slots that brings them up.</summary>
internal static class StatsCard
{
    private const float FirstLineY = 94;
    private const float LinePitch = 44;

    public static void Add(Node screen, UiIngame ui)
    {
        ui.statsInfoBt = screen.AddRoundButton("statsInfo", -208, 290, 72, Tone.Teal, "info")
            .FliesFrom(Sides.Top, silent: true)
            .OnClick(() => ui.ShowStats(true));

        var card = ui.stats_mc = screen.AddPaperPanel("stats", -84, 170, 340, 356).FliesFrom(Sides.Top).Hidden();
        card.AddInkText("title", 0, 138, 240, 40, 28).Says("garage_stats");
        card.AddCloseButton().OnClick(() => ui.ShowStats(false)).LocalPosition -= new Vector2(20);
        card.Add(new EquipmentInfoWindow
        {
            cap = AddLine(card, 0, "seat"),
            speed = AddLine(card, 1, "steering"),
            acct = AddLine(card, 2, "bolt"),
            air = AddLine(card, 3, "wing"),
            durability = AddLine(card, 4, "shield"),
            cost = AddLine(card, 5, "coin"),
        });
    }

    private static Label AddLine(Node card, int line, string icon)
    {
        // Rows go down from 94 in steps of 44, so row 5 lies at 94 - 220 = -126, still inside the
        // card, whose lower edge is at -178.
        var y = FirstLineY - line * LinePitch;
        var disc = card.AddChip("disc", -120, y, 41, 41);
        disc.Get<Image>().Color = Palette.Sand;
        disc.AddIcon(icon, 0, 0, 32);
        return card.AddInkText($"line{line}", 28, y, 240, 36, 23).Aligned(Align.Left);
    }
}
