/*
 * Names the kinds as strings that are kept in a task's id and go into the keys of its texts, so a
 * changed value would no longer match saved tasks or texts.
 */
namespace Dunerova.Game;

/// <summary>The kinds of daily task.</summary>
public static class DailyTask
{
    public const string RescueFromMonkey = "rescueFromMonkey";
    public const string Dodge = "dodge";
    public const string FlyHigh = "flyHigh";
    public const string UnexpectedDelivery = "unexpectedDelivery";
    public const string EnRoute = "enRoute";
    public const string Accelerate = "accelerate";
    public const string MonkeyDelivery = "monkeyDelivery";
    public const string Passenger = "passenger";
    public const string VisitCities = "visitCities";
    public const string Travel = "travel";
    public const string OnlyMonkey = "onlyMonkey";

    // Requests that stand for one of the kinds above
    public const string Random = "random";
    /// <summary>
    /// Drawn as a fixed journey from city 1 to 3, and kept as Travel.
    /// </summary>
    public const string FirstDaily = "firstDaily";
}
