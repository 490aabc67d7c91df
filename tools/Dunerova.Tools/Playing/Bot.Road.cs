/*
 * Plays the boarding screen and the drive, choosing at most one action a move from the level's
 * present state. Board either backs out, adds a passenger or starts the trip. Drive ranks dangers
 * above rescues and spare boosts, using SecondsTo to time walls and the two finders to pick an
 * animal or a rider.
 */
namespace Dunerova.Tools;

public sealed partial class Bot
{
    private const float BusNose = 3;

    // How long before reaching a wall to act on it.
    private const float DodgeLead = 0.45f;
    /// <summary>
    /// A breakable wall 1 s away gets the boost, while one 3 s away holds it back, being neither
    /// under this lead nor over the reserve.
    /// </summary>
    private const float BoostLead = 1.1f;

    /// <summary>How far ahead the road must be free of breakable walls before a boost is spent on tips.</summary>
    private const float BoostReserve = 5;

    private static Level Level => Live.Level;

    /// <summary>Fish jump aboard only while there are free seats.</summary>
    private static bool KeepsSeatsFree =>
        Live.Quests.Active is { HasCounter: true, countDeliveryId: PassengerKind.Dorado };

    private void Board()
    {
        // Once the change to the race is pending, backing out and adding passengers are both ruled
        // out.
        var isSettled = Ui.busload.Active && !Ui.IsPending(Ui.ActuallyChangeStatRace);
        if (isSettled && (BackOutsDue > 0 || random.Next(BackOutOdds) == 0) && game.TryTap(Ui.busload.Child("back")))
        {
            // Reached only after a successful tap, so a missed one leaves the count due.
            BackOutsDue = Math.Max(BackOutsDue - 1, 0);
            return;
        }

        var hasRoom = Player.tutorial >= TutorialStep.GarageDone && Level.peopleInst.Count < Level.maxPeopleCount;
        if (hasRoom && !KeepsSeatsFree && isSettled)
            TapAny(Ui.addPassanger, Ui.plusPassanger);
        else
            game.TryTap(Ui.busload.Child("play"));
    }

    private void Drive()
    {
        // The order is the priority: a later branch gets its turn only if the earlier conditions
        // fail, even when the tap chosen there misses.
        var boost = Ui.ingameBtns[0];
        var dodge = Ui.ingameBtns[1];
        if (Level.stat == LevelState.TutorialPaused)
            TapAny(Ui.ingameBtns.Where(button => button.Child("tappingHand").Active));
        else if (SecondsTo(Level.wallsInst) < DodgeLead && !Level.busInFront && !Level.crashing)
            game.TryTap(dodge);
        else if (Attacker() is { } animal)
            game.TapAt(Driver.OnScreen(animal.Node));
        else if (ThrownRider() is { } rider)
            game.Drag(rider.Node, game.Bus);
        else if (SecondsTo(Level.wallsCrashInst) is < BoostLead or > BoostReserve && CanBoost)
            game.TryTap(boost);
    }

    private static bool CanBoost => Level.speed == Level.maxSpeed && !Level.accOnCooldown && !Level.crashing;

    private static Enemy? Attacker() => Level.enemiesInst
        .Where(animal => animal.Exists())
        .Select(animal => animal.Get<Enemy>())
        .FirstOrDefault(animal => animal.isAttacking);

    /// <summary>People before luggage.</summary>
    private static Man? ThrownRider() => Level.peopleInst
        .Where(rider => rider.Exists())
        .Select(rider => rider.Get<Man>())
        .Where(rider => rider.CanBeDragged && Driver.IsOnScreen(Driver.OnScreen(rider.Node)))
        .MaxBy(rider => rider.hasSit);

    /// <summary>
    /// Speed is negative while the bus moves forward. At speed -10 an obstacle at X 8 is (8 - 3) /
    /// 10 = 0.5 s away, just too far to dodge. At a standstill nothing passes the filter, which
    /// avoids dividing by zero and yields float.MaxValue, as an empty road does.
    /// </summary>
    private static float SecondsTo(IEnumerable<Node> obstacles) => obstacles
        .Where(obstacle => obstacle.Exists() && obstacle.X > BusNose && Level.speed < 0)
        .Select(obstacle => (obstacle.X - BusNose) / -Level.speed)
        .DefaultIfEmpty(float.MaxValue)
        .Min();
}
