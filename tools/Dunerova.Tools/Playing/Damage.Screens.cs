namespace Dunerova.Tools;

// The screens that show the saved values, opened one after another on a loaded game.
public static partial class Damage
{
    /// <summary>Long enough for a screen's panels to fly in and its bars and counters to run.</summary>
    private const float ScreenSeconds = 1;

    /// <summary>
    /// Opens every screen that shows a saved value, from the city menu of a game at its cover: the garage with the
    /// stats of the bus, the card of every owned item and of every item in the city's shop; the profile with its
    /// achievements and journal; the money changer; the route chooser and the map.
    /// </summary>
    /// <returns>The first screen that failed or showed a text that does not fit, and how; or null.</returns>
    public static string? BrokenScreen(Driver game)
    {
        var ui = game.Ui;
        var garage = ui.garage.Get<Garage>();
        var profile = ui.playerInfo.Get<PlayerInfo>();
        (string Name, Action Open)[] screens =
        [
            ("the city menu", () => game.EnterGame()),
            ("the garage", () => ui.ChangeStat(ScreenState.Garage)),
            ("the stats of the bus", () => ui.ShowStats(true)),
            ("the owned items", () => garage.Show(Garage.InventoryList)),
            .. game.Player.inventory.ToArray().Select(item =>
                ($"the card of {item.id}", (Action)(() => garage.ShowItemInfo(item, false)))),
            .. ShopOf(game).Take(1).Select(_ => ("the shop", (Action)(() => garage.Show(Garage.ShopList)))),
            .. ShopOf(game).Select(item =>
                ($"the shop's card of {item.id}", (Action)(() => garage.ShowItemInfo(item, true)))),
            ("the profile", () => ui.ChangeStat(ScreenState.PlayerInfo)),
            ("the achievements", () => profile.achiWindow.Init(true)),
            ("the journal", () =>
            {
                profile.questLog.Node.Active = true;
                profile.ShowQuestsLog();
            }),
            ("the money changer", () => ui.ChangeStat(ScreenState.RealShop)),
            ("the route chooser", () =>
            {
                ui.ChangeStat(ScreenState.Waiting);
                ui.ShowSelectDestination(true);
            }),
            ("the map", () => ui.ChangeStat(ScreenState.Map)),
        ];

        foreach (var (name, open) in screens)
        {
            try
            {
                open();
                game.Wait(ScreenSeconds);
            }
            catch (Exception error)
            {
                return $"{name} failed: {error.Message}";
            }

            var cramped = ui.Node.AllInChildren<Label>().FirstOrDefault(label => !label.Measure().Fits);
            if (cramped is not null)
                return $"{name} shows '{cramped.Text}', which does not fit";
        }

        return null;
    }

    /// <summary>What the shop of the bus's city sells, or nothing where the city has no shop.</summary>
    private static BusItem[] ShopOf(Driver game) => game.Quests.cityWithShop.Contains(game.Player.currentLevel)
        ? game.Player.GetShopItemsByShopId("shop" + game.Player.currentLevel)
        : [];
}
