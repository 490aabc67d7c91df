/*
 * Holds the shop's item table against the pictures and bus bodies that go with it. One test
 * follows each item to its picture name and its drawing; the other builds each body on sale and
 * checks its seats and the child nodes found by place or name. Both read the same list, taken from
 * a fresh PlayerData.
 */
namespace Dunerova.Game.Tests;

public sealed class BusContentTests
{
    private static readonly BusItem[] Items = new PlayerData().allShopItems;

    [Fact]
    public void Every_item_shows_its_own_picture()
    {
        Assert.All(Items, item =>
        {
            // All sizes of a gift box share one picture.
            string name = ItemPictures.All[item.shopImageArrayNo].Name;
            if (item.type == ItemType.Gift)
                Assert.StartsWith(name, "items/" + item.id);
            else
                Assert.Equal(name, "items/" + item.id);

            string folder = item.type == ItemType.Body ? "buses/" : item.type == ItemType.Wheel ? "wheels/" : "items/";
            Assert.True(Art.Has(name.Replace("items/", folder)), $"{item.id} is not drawn");
        });
    }

    [Fact]
    public void Every_body_on_sale_seats_its_capacity_within_the_catch_area()
    {
        using var game = new Headless();
        var looks = BusTemplates.Bus.Build().GetInChildren<BusBody>().bodiesArr;

        Assert.All(Items.Where(item => item.type == ItemType.Body), item =>
        {
            // Single fails on a body that has no look as well as on one that has two.
            var body = looks.Single(look => look.id == item.id).go.Make();
            var seats = body.AllInChildren<SittingPoint>();

            Assert.InRange(item.capacity, 1, seats.Count);
            // The point tested lies one unit along Y from the seat, so the collider has to reach
            // beyond the seat itself.
            Assert.All(seats, seat => Assert.True(body.Get<Collider>().Contains(seat.Node.Position + Vector2.UnitY)));
            Assert.True(body.Children[0].TryGetInChildren<ParticleEmitter>() is not null, "the exhaust comes first");
            Assert.NotNull(body.Find("hood"));
            Assert.NotNull(body.Find("enginePosition"));
        });
    }
}
