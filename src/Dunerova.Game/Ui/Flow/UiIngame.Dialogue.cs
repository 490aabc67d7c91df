/*
 * Shows one dialogue step at a time and passes the player's reply on to Live.Quests.
 * ShowQuestWindow looks the step up by dialogue name, keeps it in currentQuestSiquence, and fills
 * in the speech and the reply buttons from it. The custom button handlers read their action from
 * that same field when pressed, so it must go on holding the step on show. HideQuestWindow clears
 * questWindowShowed, which blocks a second opening, and brings back the grey level saved in
 * savedGrayValue.
 */
namespace Dunerova.Game;

// The dialogue window: one step of a quest, of the mechanic's menu or of the race manager's offer.
public sealed partial class UiIngame
{
    /// <summary>Where the replies go, from the top. A step's replies fill them without gaps.</summary>
    public Vector2[] replySlots = [];

    public bool questWindowShowed;

    /// <summary>The dialogue last opened; empty for the story.</summary>
    public string customQuestName = CustomQuest.None;

    public Quest.QuestTextAndAction currentQuestSiquence;
    public Routine? questFadeRoutine;

    public void ShowQuestWindow(string _customQuestName)
    {
        // A request is dropped, not queued, while a dialogue is open or when there is no dialogue
        // under that name.
        if (questWindowShowed || Live.Quests.GetCurrentQuest(_customQuestName) is not { } dialogue)
            return;

        questWindowShowed = true;
        ChangeStat(ScreenState.Blank);
        ShowMoneyBar(tappable: false);
        quest.Active = true;
        // Set before ShowSpeech and ShowReplies, since Wording reads it to tell text keys from
        // finished texts.
        customQuestName = _customQuestName;
        currentQuestSiquence = dialogue.GetCurrentQuestSiquence();
        Live.Level.QuestWindowShowed(true, false, currentQuestSiquence.pictureId);
        if (dtask.Active)
            HideDTaskMessage(); // It would lie across the speech.
        Live.Play(Sound.Talk);
        ShowSpeech(currentQuestSiquence);
        ShowReplies(currentQuestSiquence);
        // Saved before the tween starts, because FocusTo overwrites greyValue on its way to 1.
        // SetDof keeps its value in the same field.
        savedGrayValue = greyValue;
        FocusTo(1, 1);
        quest.FlyInAll(MenuStagger);
    }

    public void HideQuestWindow(bool placeQuestMan, bool forceChangeQuestMan)
    {
        questWindowShowed = false;
        Live.Level.QuestWindowShowed(false, placeQuestMan, "default");
        ChangeStat(stat);
        // GreyTo sets saturation and exposure as well as blur, so the whole look returns to the
        // saved level, where FocusTo had moved the blur alone.
        GreyTo(savedGrayValue);
        if (forceChangeQuestMan)
            Live.Level.AddQuestPersonToPlatform(true);
    }

    /// <summary>
    /// Passes on the dialogue's name, while the button that also stops passes the fixed word
    /// "close".
    /// </summary>
    public void JustReadQuestButtonClicked() => Live.Quests.JustReadButton(customQuestName);

    public void JustReadAndStopQuestButtonClicked() => Live.Quests.JustReadButton("close");

    public void GreenQuestButtonClicked() => Live.Quests.GreenButton("");

    public void YellowQuestButtonClicked() => Live.Quests.YellowButton("");

    public void RedQuestButtonClicked() => Live.Quests.RedButton("");

    public void Custom1QuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustom1);

    public void Custom2QuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustom2);

    public void Custom3QuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustom3);

    public void CustomGreenQuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustomGreen);

    public void CustomYellowQuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustomYellow);

    public void CustomRedQuestButtonClicked() => Live.Quests.CustomButton(currentQuestSiquence.actionCustomRed);

    private void ShowSpeech(Quest.QuestTextAndAction step)
    {
        var nameTag = quest.Child("question/speaker");
        nameTag.Active = step.charName is not null;
        if (step.charName is { } name)
            nameTag.Write(Live.Text(name));

        var label = quest.Child("question/questionTxt").FirstLabel();
        label.Text = Wording(step.txt);
        // Stops the fade of the previous speech first, so that two fades never work on the one
        // label.
        questFadeRoutine?.Stop();
        questFadeRoutine = FadeIn(label);
    }

    private void ShowReplies(Quest.QuestTextAndAction step)
    {
        // A step that is only to be read hides all replies, even those with an action. If both
        // read flags are set, justRead wins and the plain read button shows.
        var asks = !step.justRead && !step.justReadAndStop;
        quest.Child("justReadButton").Active = step.justRead;
        quest.Child("justReadAndStopButton").Active = !step.justRead && step.justReadAndStop;
        quest.Child("bg1").Active = asks;
        quest.Child("bg2").Active = asks;

        var slot = 0;
        foreach (var (name, action, text) in RepliesOf(step))
        {
            var button = quest.Child(name);
            button.Active = asks && action is not null;
            if (!button.Active)
                continue;

            button.Child("txt").Write(Wording(text!));
            // The slot moves on only for a button that is shown: with no green reply, yellow takes
            // slot 0 and red slot 1. replySlots needs at least as many entries as a step has
            // visible replies, or the index runs out of range.
            button.Get<RectTransformFlyIn>().MoveHome(replySlots[slot++]);
        }

        // One custom action among the three numbered ones is enough to bring up the repair price,
        // which is copied as text from the garage's own label.
        var offersRepair = asks && (step.actionCustom1 ?? step.actionCustom2 ?? step.actionCustom3) is not null;
        quest.Child("bg3").Active = offersRepair;
        quest.Child("repair").Active = offersRepair;
        if (offersRepair)
            quest.Child("repair/price/txt").Write(garage.Get<Garage>().repairCostTxt.Text);
    }

    /// <summary>The story holds text keys; the other dialogues come with their texts already made.</summary>
    private string Wording(string text) => customQuestName == CustomQuest.None ? Live.Text(text) : text;

    private static (string Button, string? Action, string? Text)[] RepliesOf(Quest.QuestTextAndAction step)
    {
        // Green and grey stand for the same reply and never show together: grey takes over the
        // action and text when the player lacks the required item. A step that requires nothing
        // uses green. The order of the list below is the order of the replies from the top.
        var lacksItem = step.requiredItem is { } item && !Live.Player.Owns(item);
        return
        [
            ("greenButton", lacksItem ? null : step.actionGreen, step.txtGreen),
            ("greyButton", lacksItem ? step.actionGreen : null, step.txtGreen),
            ("yellowButton", step.actionYellow, step.txtYellow),
            ("redButton", step.actionRed, step.txtRed),
            ("customButtonGreen", step.actionCustomGreen, step.txtCustomGreen),
            ("customButtonYellow", step.actionCustomYellow, step.txtCustomYellow),
            ("customButtonRed", step.actionCustomRed, step.txtCustomRed),
            ("customButton1", step.actionCustom1, step.txtCustom1),
            ("customButton2", step.actionCustom2, step.txtCustom2),
            ("customButton3", step.actionCustom3, step.txtCustom3),
        ];
    }
}
