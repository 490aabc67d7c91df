/*
 * Draws and performs the monkey's gestures, one per call of DoSomething, which then waits, checks
 * the screen and now and then restarts the game. Target chooses where to touch: mostly a button,
 * sometimes a figure, and any point when neither is found. The draws come from the one random
 * generator of the monkey, so adding or reordering a draw changes the rest of the run for a given
 * seed.
 */
namespace Dunerova.Tools;

public sealed partial class Monkey
{
    private const int Fingers = 4;
    private const int GesturesPerRestart = 600;

    /// <summary>After this many taps a button is passed over ever more often.</summary>
    private const int Familiar = 2;

    /// <summary>
    /// Keyed by name rather than by button object, so a count carries over to a new button of the
    /// same name.
    /// </summary>
    private readonly Dictionary<string, int> timesTapped = [];

    private Input Input => game.World.Input;

    private void DoSomething()
    {
        // The bounds add up: of 100 gestures about 55 are taps, 15 double taps, 12 drags, 12 use
        // several fingers, 1 goes back, 3 step away and 2 type. Stepping away lasts from 1 second
        // to nearly 28 hours, with each power of ten equally likely.
        Action gesture = random.Next(100) switch
        {
            < 55 => () => game.TapAt(Target()),
            < 70 => DoubleTap,
            < 82 => () => game.Drag(Target(), AnyPoint()),
            < 94 => UseSeveralFingers,
            < 95 => Input.PressBack,
            < 98 => () => game.StepAway(TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5))),
            _ => () => Input.Type("<b>é%0"),
        };
        gesture();

        // Mostly faster than any animation, sometimes slow enough to let one finish.
        game.Wait(MathF.Pow(random.NextSingle(), 3));
        CheckScreen();
        // A game that has quit must be started again before the next gesture can reach it.
        if (game.World.HasQuit || random.Next(GesturesPerRestart) == 0)
            game.Restart(orderly: random.Next(2) == 0);
    }

    private void DoubleTap()
    {
        var point = Target();
        game.TapAt(point);
        game.Tick(random.Next(8));
        game.TapAt(point);
    }

    private void UseSeveralFingers()
    {
        // Two to four fingers. The array fixes the points; a lazy sequence would draw new ones in
        // the release loop, and no finger would lift where it was pressed.
        var points = Enumerable.Range(0, random.Next(2, Fingers + 1)).Select(_ => Target()).ToArray();
        foreach (var (finger, point) in points.Index())
            Input.Press(finger, point);

        game.Tick(random.Next(1, 30));
        foreach (var (finger, point) in points.Index())
        {
            Input.Release(finger, random.Next(4) == 0 ? AnyPoint() : point);
            // Half the time the next finger lifts without a tick between; otherwise up to 29 ticks
            // pass.
            game.Tick(random.Next(2) * random.Next(30));
        }

        game.Tick();
    }

    /// <summary>Mostly a button or a figure, since blind taps seldom hit anything.</summary>
    private Vector2 Target() => random.Next(20) switch
    {
        < 14 => UnfamiliarButton(),
        < 15 => AnyOf(game.World.Root.AllInChildren<Button>()),
        < 18 => AnyOf(game.World.Root.AllInChildren<CapsuleCollider>().Where(collider => collider.Enabled)),
        _ => null,
    } ?? AnyPoint();

    /// <summary>Prefers what has seldom been tapped, or the run would be spent in the options and the shop.</summary>
    private Vector2? UnfamiliarButton()
    {
        // A button tapped n times stays in with a chance of 2 in n once n exceeds 2, so after 8
        // taps one time in four. Ways out are exempt, or the monkey could get shut in. The random
        // key makes the choice among the rest even.
        var button = game.World.Root.AllInChildren<Button>()
            .Where(candidate => game.ReachablePoint(candidate) is not null)
            .Where(candidate => Bot.IsWayOut(candidate.Node) || random.Next(TimesTapped(candidate)) < Familiar)
            .MinBy(_ => random.Next());
        if (button is null)
            return null;

        timesTapped[NameOf(button)] = TimesTapped(button) + 1;
        return game.ReachablePoint(button);

        int TimesTapped(Button button) => timesTapped.GetValueOrDefault(NameOf(button));
        static string NameOf(Button button) => $"{button.Node.Parent}/{button.Node}";
    }

    private Vector2? AnyOf(IEnumerable<Component> things)
    {
        // Only the position has to be on the screen; unlike UnfamiliarButton, this also aims at
        // things that something else covers.
        var points = things.Select(thing => Driver.OnScreen(thing.Node)).Where(Driver.IsOnScreen).ToArray();
        return points.Length > 0 ? points[random.Next(points.Length)] : null;
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;
}
