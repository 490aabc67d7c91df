/*
 * Builds the conversation screen: the speaker's bubble, the possible replies, the continue and
 * close buttons and an offer of instant repair. Replies of different colours are all created in
 * advance at one position; ui.replySlots holds the three places where those in use can be put.
 * Each click goes to a handler of UiIngame, except that instant repair calls the Garage component.
 * Unlike most screens, the nodes are found later by name and not through fields, so names must not
 * change lightly.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>A speech bubble and the replies. The right of the screen is left to the speaker's portrait.</summary>
internal static class DialogueScreen
{
    private const float X = -262;
    /// <summary>
    /// Comes to -63, so a pill 260 wide ends at 67, just inside the bubble's right edge at -262 +
    /// 340 = 78.
    /// </summary>
    private const float ContinueX = X + 199;
    private const float FirstReplyY = -48;
    private const float ReplyPitch = 82;

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.quest = canvas.AddScreen("quest");
        screen.AddPicture("bg1", Skin.Icon("shade"), X, -120, 780, 400).Fit = ImageFit.Stretch;
        AddSpeech(screen);
        AddReplies(screen, ui);
        AddInstantRepair(screen, ui);

        // This pill and the next share one place, so they are alternatives: one goes on with the
        // talk, the other ends it.
        screen.AddPill("justReadButton", ContinueX, FirstReplyY, 260, 76, Tone.Teal, "ui_continue", "next")
            .FliesFrom(Sides.Bottom, silent: true).OnClick(ui.JustReadQuestButtonClicked);
        screen.AddPill("justReadAndStopButton", ContinueX, FirstReplyY, 260, 76, Tone.Teal, "ui_close", "check")
            .FliesFrom(Sides.Bottom, silent: true).OnClick(ui.JustReadAndStopQuestButtonClicked);
    }

    private static void AddSpeech(Node screen)
    {
        var bubble = screen.AddBubble("question", X, 146, 680, 264, Tail.Right, tailAt: -40).FliesFrom(Sides.Left);
        bubble.AddBunting(0, 108, 620);
        bubble.AddInkText("questionTxt", 0, -10, 612, 196, 30).Aligned(Align.Left);

        var speaker = bubble.AddPlank("speaker", -180, 150, 280, 62);
        speaker.AddTitle("txt", 0, 5, 230, 38, 26);
    }

    private static void AddReplies(Node screen, UiIngame ui)
    {
        // The slots lie at heights -48, -130 and -212; with pills 76 high that leaves 6 between
        // them. They are 24 to the right of X so that a reply begins at -238 - 305 = -543, clear
        // of the speech icon, which ends at -580 + 28 = -552.
        ui.replySlots = [.. Enumerable.Range(0, 3).Select(slot => new Vector2(X + 24, FirstReplyY - slot * ReplyPitch))];
        screen.AddPicture("bg2", Skin.Icon("speech"), X - 318, FirstReplyY, 56, 56).Node
            .FliesFrom(Sides.Left, silent: true);

        (string Name, Tone Tone, Action Answer)[] replies =
        [
            ("greenButton", Tone.Green, ui.GreenQuestButtonClicked),
            ("yellowButton", Tone.Gold, ui.YellowQuestButtonClicked),
            ("redButton", Tone.Red, ui.RedQuestButtonClicked),
            ("customButtonGreen", Tone.Green, ui.CustomGreenQuestButtonClicked),
            ("customButtonYellow", Tone.Gold, ui.CustomYellowQuestButtonClicked),
            ("customButtonRed", Tone.Red, ui.CustomRedQuestButtonClicked),
            ("customButton1", Tone.Blue, ui.Custom1QuestButtonClicked),
            ("customButton2", Tone.Blue, ui.Custom2QuestButtonClicked),
            ("customButton3", Tone.Blue, ui.Custom3QuestButtonClicked),
        ];
        foreach (var (name, tone, answer) in replies)
            AddReply(screen, name, tone).OnClick(answer);
        // Kept out of the table because it has no answer to give: it shows a locked reply and is
        // disabled.
        AddReply(screen, "greyButton", Tone.Grey, "lock").Get<Button>().Enabled = false;
    }

    private static Node AddReply(Node screen, string name, Tone tone, string? icon = null)
    {
        // The position is only a starting point; replies lie on top of each other here until they
        // are moved to the slots.
        var reply = screen.AddPill(name, X, FirstReplyY, 610, 76, tone, icon: icon).FliesFrom(Sides.Left, silent: true);
        reply.FirstLabel().FontSize = 25;
        return reply;
    }

    private static void AddInstantRepair(Node screen, UiIngame ui)
    {
        const float Y = -304;
        screen.AddPlate("bg3", X - 100, Y + 3, 360, 52).FliesFrom(Sides.Bottom, silent: true)
            .AddLightText("txt", -14, 1, 290, 40, 21).Says("ui_cannotWait");

        // ui.garage is read at the click and not now, so the garage screen may be built after this
        // one, but it must exist by the time the button is pressed.
        var repair = screen.AddPill("repair", X + 190, Y, 280, 76, Tone.Pink).FliesFrom(Sides.Bottom, silent: true)
            .OnSilentClick(() => ui.garage.Get<Garage>().RepairClicked());
        var caption = repair.FirstLabel().Says("ui_repairNow");
        caption.FontSize = 24;
        // Narrowed and moved left to make room for the price: the caption spans -123 to 27 and the
        // price plate starts at 78 - 48 = 30.
        caption.Node.Width = 150;
        caption.Node.LocalX = -48;

        var price = repair.AddPlate("price", 78, 4, 96, 44);
        price.AddIcon("gem", -26, 0, 32);
        price.AddLightText("txt", 16, 1, 50, 32, 22);
    }
}
