namespace Dunerova.Game;

// Hint bubbles: one at a time, except on the boarding screen.
public sealed partial class UiIngame
{
    public SmallPopup[] smallPopups = [];

    private const float HintSeconds = 5.5f;
    private const float SmallHint = 0.72f;
    private const float SaveNoticeSeconds = 9;

    /// <summary>Once the menu has flown in.</summary>
    private const float SaveNoticeDelay = 1.2f;

    private SaveTrouble troubleSeen = SaveTrouble.None;

    private static readonly Dictionary<string, HintRule> HintRules = new()
    {
        [Popup.DailyAds] = new("doubleAds", HintSeconds),
        [Popup.EndAds] = new("doubleAds", HintSeconds),
        [Popup.QuestDetails] = new("questDetailsTap", HintSeconds, Limit: 2),
        [Popup.Condition] = new("bettercondition", HintSeconds, Limit: 3),
        [Popup.Plus10] = new("plus10pass", HintSeconds, Limit: 2),
        [Popup.Plus] = new("pluspass"),
        [Popup.Popular] = new("popularitem", HintSeconds, Scale: SmallHint),
        [Popup.Store] = new("ui_store", HintSeconds, Scale: SmallHint),
        [Popup.Best] = new("5gemsforads", Scale: SmallHint),
        [Popup.Shop] = new("shopinfo"),
        [Popup.Repair0] = new("canrepair", Limit: 1),
        [Popup.Repair1] = new("canrepair", Limit: 1),
        [Popup.Repair2] = new("canrepair", Limit: 1),
        [Popup.IngameQuestion] = new("ingameQuestion", 5),
        [Popup.RewardDTask] = new("willbeReward"),
        [Popup.RewardDistance] = new("willbeReward"),
        [Popup.RewardPeople] = new("willbeReward"),
        [Popup.SaveTrouble] = new(TextKey: null, SaveNoticeSeconds, Limit: 1),
    };

    public void ShowSmallPopup(string id) => ShowSmallPopup(id, 0);

    public void ShowSmallPopup(string id, float customXposition)
    {
        Log.Info($"ShowSmallPopup({id});");
        foreach (var popup in smallPopups)
        {
            if (!StaysBeside(popup.id, id))
                popup.go.Active = false;
        }

        if (id == Popup.Plus && smallPopups.Any(popup => popup is { id: Popup.Plus10, go.Active: true }))
            return;

        Cancel(HideSmallPopup);
        foreach (var popup in smallPopups.Where(popup => popup.id == id))
            PopUp(popup, HintRules.GetValueOrDefault(id, new HintRule(TextKey: null)), customXposition);
    }

    public void HideSmallPopup() => ShowSmallPopup(Popup.None);

    /// <summary>Takes back one bubble that something has made untrue, and leaves the others as they are.</summary>
    public void WithdrawSmallPopup(string id)
    {
        foreach (var popup in smallPopups.Where(popup => popup.id == id))
            popup.go.Active = false;
    }

    public void ShowSmallPopupCondition() => ShowSmallPopup(Popup.Condition);

    public void ShowSmallPopupPlus() => ShowSmallPopup(Popup.Plus);

    public void ShowSmallPopupPlus10() => ShowSmallPopup(Popup.Plus10);

    public void ShowSmallPopupStore() => ShowSmallPopup(Popup.Store);

    public void ShowSmallPopupRealMoney() => ShowSmallPopup(Popup.Best);

    /// <summary>Says once in a run, in the city menu, that the game cannot save, and why.</summary>
    /// <remarks>It waits for the dialogue or question over the menu to close, so as not to be hidden by it.</remarks>
    public void TellOfSaveTrouble()
    {
        var told = smallPopups.All(popup => popup.id != Popup.SaveTrouble || popup.showedAlready > 0);
        if (told || !isInited || stat != ScreenState.Waiting || SaveTroubleTexts.Reason(SaveSystem.Trouble) is null)
            return;

        if (quest.Active || question.Active || Live.Quests.IsCompletingStep)
            Reschedule(SaveNoticeDelay, TellOfSaveTrouble);
        else
            ShowSmallPopup(Popup.SaveTrouble);
    }

    /// <summary>A save may fail while the menu is up, with no change of screen to bring the word.</summary>
    private void NoticeNewSaveTrouble()
    {
        var trouble = SaveSystem.Trouble;
        if (trouble == troubleSeen)
            return;

        troubleSeen = trouble;
        if (trouble != SaveTrouble.None)
            Reschedule(SaveNoticeDelay, TellOfSaveTrouble);
    }

    // The word about saving is not to be crowded out by a tip that comes after it.
    private static bool StaysBeside(string shown, string asked) =>
        (shown, asked) is (Popup.Condition or Popup.Plus10, Popup.Plus) or (Popup.Plus10, Popup.Condition)
        || (shown == Popup.SaveTrouble && asked != Popup.None);

    private void PopUp(SmallPopup popup, HintRule rule, float x)
    {
        if (popup.showedAlready >= rule.Limit)
            return;

        popup.showedAlready++;
        var bubble = popup.go;
        bubble.Active = true;
        bubble.StopTweens();
        bubble.LocalScale = new Vector2(0.5f);
        bubble.ScaleTo(rule.Scale, 0.33f).Delay(0.01f).Ease(Ease.OutBack);
        if (rule.Seconds is { } seconds)
            bubble.ScaleTo(0, 0.3f).Delay(seconds).Ease(Ease.InBack);

        if (popup.id == Popup.IngameQuestion)
            bubble.X = x;
        else if (popup.id == Popup.Shop)
            After(5, HideSmallPopup);

        var label = bubble.FirstLabel();
        if (rule.TextKey is { } key)
            label.Text = Live.Text(key) + PromisedItem(popup.id);
        else if (popup.id == Popup.SaveTrouble)
            label.Text = SaveTroubleTexts.Reason(SaveSystem.Trouble) ?? "";
        FadeIn(label);
    }

    /// <summary>The name of the box that a hint in the profile promises, with a blank before it.</summary>
    private string PromisedItem(string hint)
    {
        var item = hint switch
        {
            Popup.RewardDTask => Live.Quests.dailyQuest?.reward,
            Popup.RewardDistance => Profile.distanceReward,
            Popup.RewardPeople => Profile.peopleReward,
            _ => null,
        };
        return string.IsNullOrEmpty(item) ? "" : " " + Live.Text($"{item}_title");
    }

    /// <param name="Seconds">How long it stays before it shrinks away, or null to stay.</param>
    /// <param name="Limit">Showings per run of the game.</param>
    private sealed record HintRule(string? TextKey, float? Seconds = null, int Limit = int.MaxValue, float Scale = 1);
}
