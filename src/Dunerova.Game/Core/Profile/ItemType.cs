/*
 * Gives the kinds of item as plain strings, which items carry in their type and other code
 * compares by value.
 */
namespace Dunerova.Game;

/// <summary>The values of <see cref="BusItem.type"/>.</summary>
public static class ItemType
{
    public const string Body = "body";
    public const string Wheel = "wheel";
    public const string Engine = "engine";
    public const string Gift = "gift";
    public const string Quest = "quest";
    public const string Market = "market";
}
