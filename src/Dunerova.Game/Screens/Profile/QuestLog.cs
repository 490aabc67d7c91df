/*
 * Builds the journal as a scrolling list of chapter titles and spoken lines, and keeps the
 * portrait and the highlight in step with the scroll position. FillList discards the old rows,
 * makes new ones from quest progress, lays them out and calls OnScrollRect, which runs again on
 * later scrolling. A row's Name carries its picture id, so the scroll handler finds the portrait
 * from the row alone. FillList must come first, because it sets scrollRect and the rows.
 */
namespace Dunerova.Game;

/// <summary>The journal: every line of the story so far, beside the portrait of whoever is speaking.</summary>
public sealed class QuestLog : Component
{
    public const float DistanceToRecalcVisibility = 10;

    /// <summary>How far a row must reach above the bottom of the view to count as being read.</summary>
    public const float DistanceMarginForLoad = 100;

    private const float MinRowHeight = 50;
    private const float RowPadding = 16;
    private const float HighlightAlpha = 0.33f;

    public Node scrollList = null!;
    public Template item = null!;
    public Template titleitem = null!;

    /// <summary>The rows, each named after its portrait, or "" when it has none.</summary>
    public Node[] currentItems = [];
    public Image questImage = null!;
    public Node blankPages = null!;
    public ScrollView scrollRect = null!;
    public Node? highl;
    public float lastPos = float.PositiveInfinity;
    public string imageShowing = "";

    private static QuestManager Quests => Live.Quests;

    public void FillList()
    {
        Live.Play(Sound.GearBig);
        scrollRect = scrollList.Get<ScrollView>();
        currentItems.DiscardRows();
        // The old rows are being destroyed, so the next OnScrollRect must not try to dim one of
        // them.
        highl = null;
        // Infinity lies beyond the threshold from any finite position, so the first OnScrollRect
        // is not skipped.
        lastPos = float.PositiveInfinity;

        currentItems = [.. Quests.quests.Where(IsReached).SelectMany(MakeChapter)];
        blankPages.Active = currentItems.Length == 0;
        if (blankPages.Active)
            currentItems = [MakeTitle(Live.Text("progresstounlock"))];

        Node.Get<RectTransformFlyIn>().FlyInAsWindow();
        scrollList.FlyInAll(0, 0.1f);
        scrollRect.Content.Get<StackLayout>().Arrange();
        scrollRect.NormalizedY = 0;
        // Removing the handler first keeps it subscribed just once, however often the journal is
        // filled.
        scrollRect.Scrolled -= OnScrollRect;
        scrollRect.Scrolled += OnScrollRect;
        OnScrollRect();
    }

    public void OnScrollRect()
    {
        var position = scrollRect.Content.LocalY;
        // lastPos is where the last update happened, not the last event, so small moves add up:
        // from 0, a scroll to 6 is skipped and one to 12 updates.
        if (MathF.Abs(position - lastPos) < DistanceToRecalcVisibility)
            return;

        lastPos = position;
        // Takes the last line in view that has a portrait. With none, the old portrait and
        // highlight stay.
        if (Array.FindLast(currentItems, row => row.Name != "" && IsInView(row)) is not { } chosen)
            return;

        if (chosen.Name != imageShowing)
        {
            imageShowing = chosen.Name;
            questImage.Sprite = Quests.ReturnQuestPictureSprite(imageShowing);
        }

        if (highl is not null)
            Highlight(highl, 0);
        highl = chosen;
        Highlight(chosen, HighlightAlpha);
    }

    public void CloseWindow() => Node.Get<RectTransformFlyIn>().FlyOutAsWindow();

    private static bool IsReached(Quest quest)
    {
        var done = Quests.cityQuestsCompleted;
        // Quest 0 has no predecessor, and testing for it first avoids reading done[-1].
        var isNext = quest.id == 0 || done[quest.id - 1];
        return done[quest.id] || quest.id == Quests.activeQuestId || (isNext && quest.currentSiquence != 0);
    }

    private static void Highlight(Node row, float alpha) =>
        row.Child("hl").Get<Image>().Color = Color.White.WithAlpha(alpha);

    private IEnumerable<Node> MakeChapter(Quest quest)
    {
        yield return MakeTitle($"{Quests.cityNames[quest.id]} {Live.Text("quest")}:");

        var done = Quests.cityQuestsCompleted[quest.id];
        // With currentSiquence 2, steps 0 to 2 are shown while some quest is active, but only 0
        // and 1 when none is. A completed quest shows its steps whatever this number is.
        var stepsSeen = quest.currentSiquence + (Quests.activeQuestId == QuestManager.NoQuest ? 0 : 1);
        var speaker = "";
        foreach (var (index, step) in quest.questSiquence.Index().Where(entry => done || entry.Index < stepsSeen))
        {
            var lead = step.charName == speaker ? "" : $"<color=#ffff00>{Live.Text(step.charName!)}:</color> ";
            speaker = step.charName;
            yield return MakeLine(lead + Live.Text(step.txt), step.pictureId, !done && index == quest.currentSiquence);
        }
    }

    private Node MakeTitle(string text)
    {
        var row = titleitem.Make(scrollRect.Content);
        row.Name = "";
        row.Child("txt").Write(text);
        return row;
    }

    private Node MakeLine(string text, string pictureId, bool inProgress)
    {
        var row = item.Make(scrollRect.Content);
        row.Name = pictureId == "default" ? "" : pictureId;
        row.Child("inprocess").Active = inProgress;
        row.Child("ok").Active = !inProgress;
        Highlight(row, 0);

        // A long speech makes its row taller rather than its letters smaller.
        var label = row.Child("txt").Get<Label>();
        label.Text = text;
        // Text 20 high gives 36, which is raised to 50; text 80 high gives 96.
        row.Height = MathF.Max(MinRowHeight, label.Measure().Size.Y + RowPadding);
        row.Child("hl").Height = label.Node.Height = row.Height;
        return row;
    }

    private bool IsInView(Node row)
    {
        var middle = scrollRect.Content.LocalY + row.LocalY;
        var viewEdge = scrollList.Height / 2;
        // In a view 600 high the edges are 300 and -300, so a row counts when its lower side is at
        // most 300 and its upper side at least 100 - 300 = -200.
        return middle - row.Height / 2 <= viewEdge && middle + row.Height / 2 >= DistanceMarginForLoad - viewEdge;
    }
}
