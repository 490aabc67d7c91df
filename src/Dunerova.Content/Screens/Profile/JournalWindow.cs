/*
 * Builds the hidden journal window with a portrait on the left and an empty scrolling list on the
 * right. QuestLog receives the list, the portrait, the picture for blank pages and two templates,
 * whose builders BuildTitle and BuildLine lay out a single row each. No row is placed in the list
 * here.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The journal: a framed portrait beside the long list of what has been said.</summary>
internal static class JournalWindow
{
    private const float RowWidth = 780;
    private const float RowHeight = 50;

    public static QuestLog Add(Node screen, Node[] frontPage)
    {
        var window = screen.AddDarkPanel("questLog", 0, 0, 1264, 708).Hides(frontPage).Hidden();
        window.Add(new RectTransformFlyIn { side = Sides.Bottom, disableObjectAfterFinish = true });
        window.AddRibbon("title", -410, 284, 380, "profile_journal");

        var frame = window.AddPaperPanel("frame", -410, -46, 380, 540);
        frame.AddRays("rays", 0, 40, 360, Palette.Sand);
        var list = window.AddScrollView("list", 196, -22, RowWidth + 30, 596);
        // The rows set their own heights, and the layout stacks them 2 apart and fits the content
        // to them.
        list.Content.Add(new StackLayout { Spacing = 2, Padding = new Padding(0, 0, 0, 60), FitContent = true });

        var log = window.Add(new QuestLog
        {
            scrollList = list.Node,
            questImage = frame.AddPicture("portrait", Art.Sprite("portraits/default"), 0, -6, 348, 482),
            blankPages = window.AddPicture("blank", Art.Sprite("profile/notebook"), 190, -56, 520, 340).Node,
            item = new Template("line", BuildLine),
            titleitem = new Template("title", BuildTitle),
        });
        window.AddCloseButton().OnClick(log.CloseWindow).LocalPosition -= new Vector2(26);
        return log;
    }

    /// <summary>
    /// A heading is as wide as a line but a little taller, with its text drawn on a plank.
    /// </summary>
    private static void BuildTitle(Node row)
    {
        row.Size = new Vector2(RowWidth, 60);
        row.AddPlank("plank", 0, 0, RowWidth, 54);
        row.AddTitle("txt", 0, 2, RowWidth - 60, 42, 26);
    }

    /// <summary>
    /// Starts at one line's height. The children's names are what tells the row's parts apart.
    /// </summary>
    private static void BuildLine(Node row)
    {
        row.Size = new Vector2(RowWidth, RowHeight);
        row.AddPicture("hl", null, 0, 0, RowWidth, RowHeight).CornerRadius = 12;

        // Tall enough that the longest speech is measured without shrinking; the journal then trims it to fit.
        row.AddLightText("txt", 22, 0, RowWidth - 72, 400, 21).Aligned(Align.Left);
        // Both marks are centred 26 in from the row's left edge, at -364, so they share one spot.
        // The text starts at -332, clear of the wider clock, which ends at -347.
        row.AddPicture("ok", Skin.Icon("done"), 26 - RowWidth / 2, 0, 28, 28);
        row.AddPicture("inprocess", Skin.Icon("clock"), 26 - RowWidth / 2, 0, 34, 34);
    }
}
