/*
 * Creates the money screen with one plate for each currency and hands their nodes, buttons and
 * plus discs to a Money component. AddCounter adds its nodes to ui.money, so that screen must be
 * set before the first call.
 */
namespace Dunerova.Content;

/// <summary>The coin and gem counters, which both open the shop.</summary>
internal static class MoneyBar
{
    private const float Y = 318;

    public static void Build(Node canvas, UiIngame ui)
    {
        ui.money = canvas.AddScreen("money");
        var coins = AddCounter(ui, "money", "coin", 222, 210);
        var gems = AddCounter(ui, "gem", "gem", 446, 180);
        ui.money.Add(new Money
        {
            moneyBt = coins,
            moneyBt_Button = coins.Get<Button>(),
            moneyBt_plus = coins.Child("plus"),
            gemBt = gems,
            gemBt_Button = gems.Get<Button>(),
            gemBt_plus = gems.Child("plus"),
        });
    }

    private static Node AddCounter(UiIngame ui, string name, string icon, float x, float width)
    {
        // Centres the icon 10 in from the plate's left edge: a width of 210 gives -95.
        var iconX = 10 - width / 2;
        var counter = ui.money.AddPlate($"{name}Bt", x, Y, width, 48).OnClick(() => ui.ChangeStat(ScreenState.RealShop));
        counter.AddLightText("txt", -2, 1, width - 84, 36, 27).Text = "0";
        counter.AddIcon(icon, iconX, 0, 58);
        counter.AddDisc("plus", width / 2 - 23, -1, 40, Tone.Green).AddIcon("plus", 0, 1, 24);
        // An empty node on the icon's centre but in the screen's coordinates, hence x + iconX: for
        // the coins 222 - 95 = 127.
        ui.money.AddChild($"{name}Position", x + iconX, Y);
        return counter;
    }
}
