/*
 * Names the achievements by string id and builds the progress table from those ids. NewTable makes
 * new Achiv objects on each call, so progress written to one table does not reach another. Entries
 * without a total keep Achiv.OneShot (-1), while the others count towards the total given in their
 * row. The ids are saved as JSON with the progress, so a changed string would no longer match an
 * older save.
 */
namespace Dunerova.Game;

/// <summary>The ids of the achievements, and the table that a new profile starts with.</summary>
public static class Achievement
{
    /// <summary>
    /// The only entry that starts completed and selected, so a new profile has a portrait before
    /// anything is earned.
    /// </summary>
    public const string No = "no";
    public const string First = "first";
    public const string AnotherCity = "anotherCity";
    public const string FixAuto = "fixAuto";
    public const string DoubleReward = "doubleReward";
    public const string Amara = "amara";
    public const string Sell = "sell";
    public const string NewItem = "newItem";
    public const string TotalDamage = "totalDamage";
    /// <summary>
    /// The number in the id sets nothing: the goal is the total of 50 in NewTable, and the two must
    /// be kept in step by hand.
    /// </summary>
    public const string Sheep50 = "sheep50";
    public const string Medallion = "medallion";
    public const string Partridge30 = "partridge30";
    public const string Kwame = "kwame";
    public const string DailyQuest = "dailyQuest";
    public const string SecondLoc = "secondLoc";
    public const string NoPass = "noPass";
    public const string Pickup = "pickup";
    public const string Dorado100 = "dorado100";
    public const string Cow20 = "cow20";
    public const string ProficientDriver = "proficientDriver";
    public const string Fishman = "fishman";
    public const string Mayor = "mayor";
    public const string Crab100 = "crab100";
    public const string Frenchie = "frenchie";
    /// <summary>
    /// Despite its number this row has no total, so it is earned at a stroke, as are AtOnce10 and
    /// Miles1000.
    /// </summary>
    public const string Money10 = "money10";
    public const string AtOnce10 = "atOnce10";
    public const string Broker = "broker";
    public const string Diallo = "diallo";
    public const string Miles1000 = "miles1000";
    public const string Race = "race";
    public const string Flamingo50 = "flamingo50";
    public const string ProDriver = "proDriver";

    /// <summary>Every achievement, in the order of their pictures. The first is the default portrait.</summary>
    public static Achiv[] NewTable() =>
    [
        new() { id = No, completed = true, selected = true },
        new() { id = First },
        new() { id = AnotherCity },
        new() { id = FixAuto },
        new() { id = DoubleReward },
        new() { id = Amara },
        new() { id = Sell },
        new() { id = NewItem },
        new() { id = TotalDamage },
        new() { id = Sheep50, total = 50 },
        new() { id = Medallion },
        new() { id = Partridge30, total = 30 },
        new() { id = Kwame },
        new() { id = DailyQuest },
        new() { id = SecondLoc },
        new() { id = NoPass },
        new() { id = Pickup },
        new() { id = Dorado100, total = 100 },
        new() { id = Cow20, total = 20 },
        new() { id = ProficientDriver },
        new() { id = Fishman },
        new() { id = Mayor },
        new() { id = Crab100, total = 100 },
        new() { id = Frenchie },
        new() { id = Money10 },
        new() { id = AtOnce10 },
        new() { id = Broker },
        new() { id = Diallo },
        new() { id = Miles1000 },
        new() { id = Race },
        new() { id = Flamingo50, total = 50 },
        new() { id = ProDriver },
    ];
}
