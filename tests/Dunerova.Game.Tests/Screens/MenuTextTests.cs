/*
 * Brings up the shop, the profile, the menus, the road and the trip end with demanding contents
 * and has a Legibility look at each state while it is on screen. The findings pile up in its
 * Cramped and PartedFigures lists, which are asserted empty only at the end, so one failure shows
 * what was found on all the screens visited. Inspect is used where both lists are checked,
 * InspectFigures where only PartedFigures is.
 */
namespace Dunerova.Game.Tests;

/// <summary>Whatever the text table holds has to fit its place on screen at a size that can be read.</summary>
public sealed class MenuTextTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so findings from one city or
    /// test do not reach the next.
    /// </summary>
    private readonly Legibility legibility = new();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_shop_row_and_item_card_is_readable(int city)
    {
        using var game = Driver.InCity(city, (player, quests) =>
        {
            Array.Fill(quests.cityQuestsCompleted, true);
            player.AddToInventory("engine3");
            player.engine = "engine3";
        });
        var garage = game.Ui.garage.Get<Garage>();
        game.Ui.ChangeStat(ScreenState.Garage);
        garage.Show(Garage.ShopList);

        foreach (var item in game.Player.allShopItems)
        {
            garage.ShowItemInfo(item, false);
            legibility.Inspect(garage.Node);
        }

        Assert.Empty(legibility.Cramped);
        Assert.Empty(legibility.PartedFigures);
    }

    [Fact]
    public void Every_task_achievement_and_line_of_the_journal_is_readable()
    {
        using var game = Driver.InCity(8, (_, quests) => quests.cityQuestsCompleted[8] = true);
        var profile = game.Ui.playerInfo.Get<PlayerInfo>();
        game.Ui.ChangeStat(ScreenState.PlayerInfo);

        for (var i = 0; i < 60; i++)
        {
            // Each new task is inspected before the next call replaces it; a single look after the
            // loop would see only the last.
            profile.NewDailyTask();
            legibility.Inspect(profile.Node);
        }

        profile.ShowQuestsLog();
        profile.achiWindow.Init(false);
        legibility.Inspect(profile.Node);

        Assert.Empty(legibility.Cramped);
        Assert.Empty(legibility.PartedFigures);
    }

    [Fact]
    public void No_figure_of_the_menus_the_road_or_the_trip_end_wraps_apart()
    {
        // Long numbers are chosen on purpose, such as 88,888,888 for the distance, because a short
        // figure would fit on its line and prove nothing about wrapping.
        using var game = Driver.InCity(8, (player, _) =>
        {
            (player.money, player.gem, player.dailyRewardStep) = (987_654, 8_888, 4);
            (player.totalDistance, player.totalPeople) = (88_888_888, 88_888);
            player.FittedEngine.durability /= 3;
        });
        game.Wait(4);
        legibility.InspectFigures(game.Ui.Node);
        game.Tap(game.Ui.dailyReward.Get<DailyReward>().btnClaim);

        game.Ui.ShowStats(true);
        game.Wait(1);
        legibility.InspectFigures(game.Ui.Node);
        game.Ui.ChangeStat(ScreenState.PlayerInfo);
        game.Wait(3);
        legibility.InspectFigures(game.Ui.Node);

        game.Ui.ChangeStat(ScreenState.Waiting);
        game.StartBoarding(to: 0).BoardAllWhoFit();
        legibility.InspectFigures(game.Ui.Node);

        game.StartRace();
        // The tip and the damage alert are called up by hand, so their figures are on screen
        // without the drive having to cause them.
        game.Ui.ShowIngameTips(true, 888, 0);
        game.Ui.ShowDamageAlert(0.5f, 0.5f, 0.5f);
        game.Wait(1);
        legibility.InspectFigures(game.Ui.Node);

        game.ClearRoad();
        game.Arrive();
        game.Wait(6);
        legibility.InspectFigures(game.Ui.Node);

        Assert.Empty(legibility.PartedFigures);
    }
}
