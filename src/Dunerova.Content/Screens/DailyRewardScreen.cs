/*
 * Builds the daily reward window and fills the fields of its DailyReward component, which works
 * with the finished nodes. Today's card stands in the middle of a strip, with a row of taken days
 * to its left and a row of coming days to its right. Both rows are long enough for any day to be
 * today. Furnish and AddNumber give the cards the same named children, scaled up for today.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>Five days side by side, with today's card the largest.</summary>
internal static class DailyRewardScreen
{
    private const float DayWidth = 222;

    /// <summary>The extra room that today's card needs on either side.</summary>
    private const float TodayMargin = 22;

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.dailyReward = canvas.AddScreen("dailyReward");
        var window = screen.Add<DailyReward>();
        window.bgs = [screen.AddShade("dark", 0.5f).Node, screen.AddShade("lit", 0.35f).Node];
        window.imagesColor = Series("day{0}");
        window.imagesGrey = Series("day{0}_grey");
        window.numbersColor = Series("number{0}");
        window.numbersGrey = Series("number{0}_grey");
        AddStrip(screen, window);
        window.title = screen.AddRibbon("title", -250, 296, 520, "ui_dailyReward").FliesFrom(Sides.Top);

        window.btnAds = screen.AddPill("double", -170, -268, 300, 96, Tone.Blue, "ui_double", "video")
            .FliesFrom(Sides.Bottom).PlaysVideoFor(RewardKey.DoubleDaily);
        window.btnClaim = screen.AddPill("claim", 170, -268, 300, 96, Tone.Green, "ui_take", "coin")
            .FliesFrom(Sides.Bottom).OnClick(window.Claim);
        screen.AddHint(ui, Popup.DailyAds, -322, -264, 240, 88, Tail.Right);
    }

    /// <summary>
    /// Days count from 1 but the array from 0, so the sprite of day 1 is at index 0 and that of day
    /// 3 at index 2.
    /// </summary>
    private static Sprite[] Series(string pattern) =>
        [.. Enumerable.Range(1, DailyRewardCalendar.Days).Select(day => Skin.Icon(string.Format(pattern, day)))];

    private static void AddStrip(Node screen, DailyReward window)
    {
        var strip = window.strip = screen.AddChild("strip", 0, 10);
        // Distances from the centre: step 1 gives 222 + 22 = 244, step 2 gives 466. One step fewer
        // than there are days is enough, as today has its own card.
        var steps = Enumerable.Range(1, DailyRewardCalendar.Days - 1)
            .Select(step => step * DayWidth + TodayMargin).ToList();
        window.dayWidth = DayWidth;
        window.effect = strip.AddRays("rays", 0, 0, 760, Skin.Sunlight);
        // Both arrays run outward from today, so index 0 is the nearest neighbour: yesterday at
        // -244 here, tomorrow at 244 in nextDays.
        window.lastDays = [.. steps.Select(x => AddOtherDay(strip, -x, taken: true))];
        window.nextDays = [.. steps.Select(x => AddOtherDay(strip, x, taken: false))];

        var today = window.currentDay = strip.AddGroup("today", 0, 0, 300, 400).FliesFrom(Sides.Bottom);
        // At this scale the card is 255 wide and ends at 127.5, while its neighbour begins at 244
        // - 105 = 139. That gap of 11.5 nearly equals the 222 - 210 = 12 between the other cards.
        today.LocalScale = new Vector2(0.85f);
        today.AddPicture("bg", Skin.Icon("today"), 0, 0, 300, 400);
        window.currentBg = today.AddPicture("litBg", Skin.Icon("today_lit"), 0, 0, 300, 400).Node;
        Furnish(today, scale: 1.4f);
        // Lands exactly on the "num_bg" badge that Furnish has just added, and covers it because
        // it comes later.
        window.currentnum = AddNumber(today, "currentnum", Tone.Red, 1.4f);
    }

    private static Node AddOtherDay(Node strip, float x, bool taken)
    {
        var tile = strip.AddPicture("day", Skin.Icon("day_card"), x, 0, 210, 280).Node
            .FliesFrom(Sides.Bottom, silent: true);
        Furnish(tile, scale: 1);
        if (taken)
            tile.AddIcon("done", 62, -14, 52);
        return tile;
    }

    private static void Furnish(Node tile, float scale)
    {
        // The picture keeps its size and is enlarged by its node's scale, whereas the text below
        // gets scaled measures and font size.
        tile.AddPicture("img", null, 0, 32 * scale, 160, 148).Node.LocalScale = new Vector2(scale);
        tile.AddInkText("txtbg", 0, -82 * scale, 180 * scale, 66 * scale, 23 * scale);
        AddNumber(tile, "num_bg", Tone.Paper, scale);
    }

    private static Node AddNumber(Node tile, string name, Tone tone, float scale)
    {
        // Half the tile's height less 2 puts the badge astride the top edge: 138 on a card 280
        // high, 198 on today's.
        var badge = tile.AddDisc(name, 0, tile.Height / 2 - 2, 62 * scale, tone);
        badge.AddPicture("num", null, 0, 2 * scale, 34 * scale, 40 * scale);
        return badge;
    }
}
