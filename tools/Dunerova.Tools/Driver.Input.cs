namespace Dunerova.Tools;

// Pointer input, aimed at what is on screen and delivered the way the window delivers it.
public sealed partial class Driver
{
    private const int Finger = 0;
    private const int DragTicks = 10;
    private const float TapPatience = 8;

    /// <summary>Where to try a control, as shares of its size: something may lie over its middle.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, 0.3f), new(0, -0.3f)];

    /// <summary>The place on the bus where thrown riders are dropped.</summary>
    public Vector2 Bus => Ui.mainCamera.WorldToScreen(Vector2.Transform(CatchArea.Offset, CatchArea.Node.ToWorld));

    private Collider CatchArea => Level._body.objcollider;

    public static Vector2 OnScreen(Node node) =>
        node.TryGetInParents<Canvas>() is null ? Live.Ui.mainCamera.WorldToScreen(node.Position) : node.Centre;

    public static bool IsOnScreen(Vector2 point) =>
        Math.Abs(point.X) < Canvas.Width / 2 && Math.Abs(point.Y) < Canvas.Height / 2;

    /// <summary>Taps a button as soon as a player could, or a figure in the world at once.</summary>
    public void Tap(Node node)
    {
        if (node.TryGetInParents<Canvas>() is null)
            TapAt(OnScreen(node));
        else if (!WaitUpTo(TapPatience, () => TryTap(node)))
            throw new TimeoutException($"'{node.Name}' cannot be tapped. {this}");
    }

    /// <summary>Taps the button on or under a node if a player could right now, or scrolls it towards the view.</summary>
    public bool TryTap(Node? node)
    {
        if (node is not { ActiveInWorld: true } || node.TryGetInChildren<Button>() is not { } button)
            return false;

        if (ReachablePoint(button) is not { } point)
        {
            ScrollTowards(button.Node);
            return false;
        }

        TapAt(point);
        return true;
    }

    /// <summary>A point where a press would reach the button, if it takes presses and nothing covers it.</summary>
    public Vector2? ReachablePoint(Button button)
    {
        if (!button.IsUsable)
            return null;

        return Aims.Select(aim => (Vector2?)PointIn(button.Node, aim))
            .FirstOrDefault(point => IsOnScreen(point!.Value) && World.Input.ControlAt(point.Value) == button);
    }

    public void TapAt(Vector2 point)
    {
        World.Input.Press(Finger, point);
        Tick();
        World.Input.Release(Finger, point);
        Tick();
    }

    public void Drag(Component figure, Vector2 to) => Drag(figure.Node, to);

    public void Drag(Node node, Vector2 to) => Drag(OnScreen(node), to);

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(Finger, from);
        Tick();
        for (var tick = 1; tick <= DragTicks; tick++)
        {
            World.Input.Move(Finger, Vector2.Lerp(from, to, (float)tick / DragTicks));
            Tick();
        }

        World.Input.Release(Finger, to);
        Tick();
    }

    private static Vector2 PointIn(Node node, Vector2 aim) =>
        Vector2.Transform((new Vector2(0.5f) - node.Pivot + aim) * node.Size, node.ToWorld);

    private void ScrollTowards(Node node)
    {
        const float Stroke = 120;
        if (node.TryGetInParents<ScrollView>() is not { } view)
            return;

        var middle = OnScreen(view.Node);
        var direction = view.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var distance = Vector2.Dot(OnScreen(node) - middle, direction);
        if (Math.Abs(distance) > Vector2.Dot(view.Node.Size, direction) / 3)
            Drag(middle, middle - direction * Math.Sign(distance) * Stroke);
    }
}
