namespace Dunerova.Content;

/// <summary>The pictures of all items, in the order of their picture numbers. Saves hold those numbers.</summary>
public static class ItemPictures
{
    public static Sprite StarterBus { get; } = Showroom.Bus("body0");

    public static Sprite[] All { get; } =
    [
        .. BusParts.Bodies[1..14].Select(Showroom.Bus),
        .. BusParts.Engines.Select(Item),
        .. BusParts.Wheels[..^1].Select(Showroom.Wheel),

        // No item carries these two numbers.
        Showroom.Wheel("wheel1"),
        Showroom.Wheel("wheel2"),

        Item("boxMoney"),
        Item("boxGem"),
        Item("boxRandom"),
        StarterBus,
        Item("questBoxLvl2"),
        Item("sellableTrash"),
        Item("questItem0"),
        Item("questItem1"),
        Item("questItem2"),
        Item("questItem6"),
        Item("questItem8"),
        Item("questItem3"),
        Item("questItem4"),
        Item("questItem5"),
        Item("questItem7"),
        Showroom.Wheel("questWheel"),
    ];

    private static Sprite Item(string id) => Art.Sprite("items/" + id);
}
