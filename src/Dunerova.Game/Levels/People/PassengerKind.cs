/*
 * Holds plain strings that name riders and animals, which other code compares by exact value: the
 * leap code picks its routine by Dorado or Dolphin, and a delivery matches a quest by its kind.
 * Changing a value changes what every such comparison accepts.
 */
namespace Dunerova.Game;

/// <summary>The kinds in <see cref="Man.passengerName"/> and <see cref="Enemy.enemyName"/>.</summary>
public static class PassengerKind
{
    public const string Man = "Man";
    public const string Cow = "Cow";
    public const string Sheep = "Sheep";
    public const string BasketOfApples = "Basket of Apples";
    public const string Bananas = "Bananas";
    public const string Fish = "Fish";
    public const string CrabCage = "Crab Cage";
    public const string CrabCageWithCrab = "Crab Cage With Crab";
    public const string Stuff = "Stuff";
    public const string Contraband = "Contraband";
    public const string Chiumbo = "Chiumbo";

    public const string Monkey = "Monkey";
    public const string Barbary = "Barbary";
    public const string Flamingo = "Flamingo";
    public const string Dolphin = "Dolphin";
    public const string Dorado = "Dorado";
    public const string Crab = "Crab";

    // What a quest may count besides one kind of rider.
    public const string Any = "Any";
    public const string KillPrefix = "Kill";
    /// <summary>
    /// Joined at compile time into "KillCrab", so it follows any change to the prefix or to Crab.
    /// </summary>
    public const string KillCrab = KillPrefix + Crab;
}
