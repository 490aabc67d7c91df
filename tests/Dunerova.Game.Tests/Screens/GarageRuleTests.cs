/*
 * Checks the garage's prices, damage pips, part descriptions and gift box contents by calling the
 * rules directly, without starting a game. Items come from the catalogue of a bare PlayerData, and
 * the text lookup returns its own key, so expected strings hold keys such as shopair in place of
 * words.
 */
using static Dunerova.Game.DamagePanel;

namespace Dunerova.Game.Tests;

public sealed class GarageRuleTests
{
    private readonly PlayerData player = new();
    /// <summary>
    /// At 20 mph per unit, a card's 44 mph stands for a speed of 2.2 and its +4 mph for a gain of
    /// 0.2.
    /// </summary>
    private readonly PartText wording = new(key => key, mphPerUnit: 20);

    [Theory]
    [InlineData("wheel1", false, 120)]
    [InlineData("body0", false, 240)]
    [InlineData("body4", true, 20)]
    [InlineData("sellableTrash", false, 438)]
    [InlineData("sellableTrash", true, 70)]
    public void Parts_sell_for_a_fifth_and_goods_at_a_profit_where_they_are_not_stocked(
        string id, bool stocked, int price) =>
        Assert.Equal(price, GaragePrices.SellPrice(Item(id), stocked ? [Item(id)] : []));

    /// <summary>
    /// Missing condition is rounded up to whole units and costs one gem plus two for each, while
    /// nothing missing is free: 1.01 starts a second unit and costs 5, 2.5 starts a third and costs
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 3)]
    [InlineData(1, 3)]
    [InlineData(1.01f, 5)]
    [InlineData(2.5f, 7)]
    [InlineData(3, 7)]
    public void A_full_repair_is_priced_by_the_started_unit(float missing, int gems) =>
        Assert.Equal(gems, GaragePrices.FullRepairGems(4 - missing, 4));

    /// <summary>
    /// Each pip covers one unit. With 2.5 of 4, two are full, the half-worn third and the empty
    /// fourth are damaged, and the fifth lies beyond the maximum. A maximum of 4.5 still gets a
    /// fifth pip, which is full only at 4.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4, "FFDDA")]
    [InlineData(4, 4.5f, "FFFFD")]
    [InlineData(4.5f, 4.5f, "FFFFF")]
    [InlineData(0, 3, "DDDAA")]
    public void Pips_are_full_damaged_or_absent(float durability, float max, string pips) =>
        Assert.Equal(pips, string.Concat(Enumerable.Range(0, 5).Select(i => PipAt(i, durability, max).ToString()[0])));

    [Fact]
    public void More_air_time_is_a_gain_in_the_shop_and_less_is_a_loss()
    {
        var plain = new BusItem { air = 0 };
        var springy = new BusItem { air = 0.5f };

        Assert.True(PartComparison.Of(springy, plain).IsBetterInAnyWay);
        Assert.False(PartComparison.Of(plain, springy).IsBetterInAnyWay);
        Assert.Equal(
            "<alpha=#A0>shopair: <b><alpha=#FF>-0.50 sec.</b>\n<alpha=#A0>shopdur: <b><alpha=#FF>+0</b>",
            wording.ForShopRow(PartComparison.Of(plain, springy)));
    }

    [Fact]
    public void The_card_gives_each_figure_with_its_gain_or_loss()
    {
        Assert.Equal(
            "<nobr>shopload: 5 (<color=#109A2B>+1</color>);</nobr> "
            + "<nobr>shopspeed: 44 mph (<color=#109A2B>+4 mph</color>);</nobr> <nobr>shopcondition: 0.5/2</nobr>",
            wording.ForCard(Item("engine2"), PartComparison.Of(Item("engine2"), Item("engine1"))));
        Assert.Contains(
            "shopspeed: <color=#ff0000>-15 mph</color>",
            wording.ForCard(Item("body5"), PartComparison.Of(Item("body5"), Item("body0"))));
        Assert.Equal("shopacct: 2.20 sec.; shopair: 0.50 sec.; shopdur: 3/3", wording.AfterRepair(Item("wheel6")));
    }

    [Theory]
    [InlineData("boxMoney2", RewardType.Money, 1000)]
    [InlineData("boxMoney4NoDouble", RewardType.MoneyNoDouble, 2000)]
    [InlineData("boxGem3", RewardType.Gem, 30)]
    public void A_box_pays_by_its_grade(string box, string type, int amount)
    {
        var reward = Assert.Single(GiftBoxes.ContentsOf(Item(box), player));

        Assert.Equal((box, type, amount), (reward.boxID, reward.type, reward.num));
    }

    private BusItem Item(string id) => player.GetShopItemById(id)!;
}
