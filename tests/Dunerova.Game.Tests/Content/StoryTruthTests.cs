/*
 * Compares what the quest speeches promise with what the game then demands. The first test runs
 * each counting action on its quest and looks for the resulting cities and number in the texts.
 * The second puts the game at a step and checks the item, price and shop named there.
 */
using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

/// <summary>A step that sets a task has to tell the player what the game is going to ask of them.</summary>
public sealed class StoryTruthTests
{
    [Fact]
    public void A_delivery_is_announced_with_its_number_and_its_cities()
    {
        using var game = Driver.InCity(8);
        var deliveries = 0;
        foreach (var quest in game.Quests.quests)
        {
            foreach (var step in quest.questSiquence.Where(step => step.actionGreen?.StartsWith("Count") == true))
            {
                // The action is run on the active quest, and the cities and the target are read
                // only after it.
                game.Quests.activeQuestId = quest.id;
                game.Quests.ProceedAction(step.actionGreen);
                var (from, to) = (game.Quests.cityNames[quest.countFromCity], game.Quests.cityNames[quest.countToCity]);
                var route = from == to ? $"round {to}" : $"from {from} to {to}";

                Assert.Contains(route, Live.Text(step.txt));
                Assert.Contains(route, quest.GetShortTaskMessage());
                // A target of one need not appear as a digit, but larger ones must.
                if (quest.countTo > 1)
                    Assert.Matches($@"\b{quest.countTo}\b", Live.Text(step.txt));
                deliveries++;
            }
        }

        // Guards against a filter that matches too little; a delivery added to the story changes
        // this count.
        Assert.Equal(14, deliveries);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(5, 7)]
    [InlineData(5, 17)]
    [InlineData(7, 7)]
    public void An_errand_names_the_item_its_price_and_a_shop_that_has_it_by_then(int quest, int step)
    {
        using var game = AtStep(quest, step);
        var steps = game.Quests.quests[quest].questSiquence;
        // The errand's item is the one that the following step requires, so the speech of step 4
        // is held against step 5.
        var item = game.Player.GetShopItemById(steps[step + 1].requiredItem!)!;
        var city = game.Quests.cityWithShop.Single(city => game.Player.GetShopItemsByShopId($"shop{city}").Contains(item));

        Assert.Matches(
            $"The {game.Quests.cityNames[city]} shop sells .* {Live.Text($"{item.id}_title")} for {item.cost} coins",
            Live.Text(steps[step].txt));
    }
}
