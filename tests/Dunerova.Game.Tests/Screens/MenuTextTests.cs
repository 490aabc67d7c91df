namespace Dunerova.Game.Tests;

/// <summary>Whatever the text table holds has to fit its place on screen at a size that can be read.</summary>
public sealed class MenuTextTests
{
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
    }

    [Fact]
    public void Every_task_achievement_and_line_of_the_journal_is_readable()
    {
        using var game = Driver.InCity(8, (_, quests) => quests.cityQuestsCompleted[8] = true);
        var profile = game.Ui.playerInfo.Get<PlayerInfo>();
        game.Ui.ChangeStat(ScreenState.PlayerInfo);

        for (var i = 0; i < 60; i++)
        {
            profile.NewDailyTask();
            legibility.Inspect(profile.Node);
        }

        profile.ShowQuestsLog();
        profile.achiWindow.Init(false);
        legibility.Inspect(profile.Node);

        Assert.Empty(legibility.Cramped);
    }
}
