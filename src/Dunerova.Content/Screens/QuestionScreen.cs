using Dunerova.Game;

namespace Dunerova.Content;

/// <summary>The yes-or-no window. It is dark, because its texts colour words yellow, cyan and green.</summary>
internal static class QuestionScreen
{
    private const float ButtonY = -100;
    private const float ButtonX = 150;

    public static void Build(Node canvas, UiIngame ui)
    {
        ui.question = canvas.AddScreen("question");
        ui.question.AddDim(0.45f);

        var window = ui.question.AddDarkPanel("window", 0, 0, 720, 340).FliesFrom(RectTransformFlyIn.Sides.Top);
        window.AddBunting(0, 146, 620);
        window.AddCloseButton().OnSilentClick(Close);

        var buttons = window.AddChild("buttons", 0, ButtonY);
        var shop = window.AddPill("shop", 0, ButtonY, 300, 80, Tone.Pink, "ui_toShop", "gem")
            .OnClick(() => ui.ChangeStat(ScreenState.RealShop));
        ui.question.Add(new QuestionWindow
        {
            txt = window.AddLightText("txt", 0, 40, 630, 170, 30),
            buttons = buttons,
            shop = shop,
            noButton = AddAnswer("no", -ButtonX, Tone.Red, "ui_notNow", "close").OnSilentClick(Close),
            showButton = AddAnswer("show", -ButtonX, Tone.Blue, "ui_look", "eye"),
            yesButton = AddAnswer("yes", ButtonX, Tone.Green, "ui_yes", "check"),
            goButton = AddAnswer("go", ButtonX, Tone.Green, "ui_drive", "play"),
        });
        window.AddHint(ui, Popup.Store, 0, ButtonY - 38, 380, 76, Tail.Up, fontSize: 30);

        void Close() => ui.ShowQuestion(false);

        Node AddAnswer(string name, float x, Tone tone, string textKey, string icon) =>
            buttons.AddPill(name, x, 0, 270, 80, tone, textKey, icon);
    }
}
