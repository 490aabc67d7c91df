/*
 * Builds the question window with every button it may need and hands them to a QuestionWindow,
 * which can then show the ones that fit. Only closing and the way to the shop are wired here; the
 * look, yes and drive buttons are passed on without a click handler.
 */
namespace Dunerova.Content;

/// <summary>The yes-or-no window. It is dark, because its texts colour words yellow, cyan and green.</summary>
internal static class QuestionScreen
{
    private const float ButtonY = -100;
    /// <summary>
    /// Pills 270 wide at 150 on either side leave 30 between them.
    /// </summary>
    private const float ButtonX = 150;

    public static void Build(Node canvas, UiIngame ui)
    {
        ui.question = canvas.AddScreen("question");
        ui.question.AddDim(0.45f);

        var window = ui.question.AddDarkPanel("window", 0, 0, 720, 340).FliesFrom(RectTransformFlyIn.Sides.Top);
        window.AddBunting(0, 146, 620);
        window.AddCloseButton().OnSilentClick(Close);

        var buttons = window.AddChild("buttons", 0, ButtonY);
        var shop = window.AddPill("shop", 0, ButtonY, 340, 80, Tone.Pink, "ui_toShop", "gem")
            .OnClick(() => ui.ChangeStat(ScreenState.RealShop));
        var parts = ui.question.Add(new QuestionWindow
        {
            txt = window.AddLightText("txt", 0, 40, 630, 170, 30),
            buttons = buttons,
            shop = shop,
            noButton = AddAnswer("no", -ButtonX, Tone.Red, "ui_notNow", "close").OnSilentClick(Close),
            showButton = AddAnswer("show", -ButtonX, Tone.Blue, "ui_look", "eye"),
            yesButton = AddAnswer("yes", ButtonX, Tone.Green, "ui_yes", "check"),
            goButton = AddAnswer("go", ButtonX, Tone.Green, "ui_drive", "play"),
        });
        shop.AddHint(ui, Popup.Store, 0, -38, 380, 76, Tail.Up, fontSize: 30);

        // Only the notice of a wrecked bus has no answers. Its picture takes their place.
        var wrench = window.AddIcon("wrench", 0, ButtonY + 14, 96).Node;
        // Works out the wrench's state from the go and shop buttons, so whoever switches those
        // needn't know about the picture.
        window.Add(new Watcher(() => wrench.Active = !parts.goButton.Active && !shop.Active));

        void Close() => ui.ShowQuestion(false);

        Node AddAnswer(string name, float x, Tone tone, string textKey, string icon) =>
            buttons.AddPill(name, x, 0, 270, 80, tone, textKey, icon);
    }
}
