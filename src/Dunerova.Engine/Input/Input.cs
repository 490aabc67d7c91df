namespace Dunerova.Engine;

/// <summary>
/// Queues what the host reports and hands it out at the start of each tick: first to the interface, and what
/// the interface leaves, to the game. Positions are on the canvas.
/// </summary>
public sealed class Input
{
    private const int MostPointers = 10;

    /// <summary>How far the device seems to lean with the mouse at the window's edge.</summary>
    private const float FullTilt = 0.12f;

    private readonly Queue<Touch> reports = [];
    private readonly Queue<Action> commands = [];
    private readonly List<Touch> touches = [];
    private readonly Dictionary<int, Gesture> gestures = [];
    private readonly Dictionary<int, TouchPhase> deliveredThisTick = [];
    private Vector2? mouse;
    private Control? hovered;

    /// <summary>The touches that the interface did not take, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>True for the one tick in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>A desktop has none; the mouse stands in for the accelerometer.</summary>
    public bool HasGyroscope => false;

    public bool GyroscopeEnabled { get; set; }
    public Vector3 Gravity => Acceleration;
    public Vector3 Acceleration => new(Lean * FullTilt, -1);

    public bool IsOverControl => hovered is { ShowsHand: true };
    public bool IsTyping => Editing is not null;

    internal TextField? Editing { get; set; }

    /// <summary>The mouse's offset from the centre, from -1 to 1 each way.</summary>
    internal Vector2 Lean => (mouse ?? Vector2.Zero) / (Canvas.Size / 2);

    public void Press(int id, Vector2 position) => reports.Enqueue(new(id, position, TouchPhase.Began));

    public void Move(int id, Vector2 position) => reports.Enqueue(new(id, position, TouchPhase.Moved));

    public void Release(int id, Vector2 position) => reports.Enqueue(new(id, position, TouchPhase.Ended));

    /// <summary>Where the mouse is, pressed or not; null once it has left the window.</summary>
    public void Hover(Vector2? position) =>
        mouse = position is { } at ? Vector2.Clamp(at, -Canvas.Size / 2, Canvas.Size / 2) : null;

    /// <summary>Turns the wheel over whatever the mouse is on; positive notches scroll towards the top.</summary>
    public void Scroll(float notches) => commands.Enqueue(() =>
    {
        if (mouse is { } at)
            HitTest.Topmost(at)?.TryGetInParents<ScrollView>()?.TurnWheel(notches);
    });

    public void PressBack() => commands.Enqueue(() =>
    {
        BackPressed = Editing is null;
        Editing?.EndEdit();
    });

    public void Type(string text) => commands.Enqueue(() => Editing?.Type(text));

    public void PressKey(EditKey key) => commands.Enqueue(() => Editing?.PressKey(key));

    /// <summary>The control that a press there would reach.</summary>
    public Control? ControlAt(Vector2 position) => HitTest.ControlOn(HitTest.Topmost(position));

    /// <summary>Lifts every finger, without clicking what it was on.</summary>
    public void CancelPointers()
    {
        reports.Clear();
        foreach (var gesture in gestures.Values)
            gesture.Cancel();
        gestures.Clear();

        foreach (var touch in touches)
            Release(touch.Id, touch.Position);
    }

    internal void Deliver()
    {
        BackPressed = false;
        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        deliveredThisTick.Clear();
        while (reports.TryPeek(out var report) && !MustWait(report))
        {
            deliveredThisTick[report.Id] = report.Phase;
            Route(reports.Dequeue());
        }

        while (commands.TryDequeue(out var command))
            World.Current.Guard(command);

        UpdateHover();
    }

    /// <summary>A pointer's press, last move and release each get a tick of their own, however fast they came.</summary>
    private bool MustWait(Touch report) =>
        deliveredThisTick.TryGetValue(report.Id, out var earlier)
        && (earlier, report.Phase) is not (TouchPhase.Moved, TouchPhase.Moved);

    private void Route(Touch report)
    {
        var index = IndexOfTouch(report.Id);
        var gesture = gestures.GetValueOrDefault(report.Id);
        if (report.Phase == TouchPhase.Began)
        {
            if (index < 0 && gesture is null && touches.Count + gestures.Count < MostPointers)
                Begin(report);
        }
        else if (index >= 0)
        {
            touches[index] = report;
        }
        else if (report.Phase == TouchPhase.Moved)
        {
            gesture?.Move(report.Position);
        }
        else
        {
            gestures.Remove(report.Id);
            gesture?.Release(report.Position);
        }
    }

    private void Begin(Touch touch)
    {
        if (Editing is { } field && !field.Node.Contains(touch.Position))
            World.Current.Guard(field.EndEdit);

        if (HitTest.Topmost(touch.Position) is { } hit)
        {
            gestures[touch.Id] = new Gesture(hit, touch.Position);
            return;
        }

        touches.Add(touch);
        if (World.Current.Cameras is [var camera, ..])
            World.Current.Physics.Press(camera.ScreenToWorld(touch.Position));
    }

    private int IndexOfTouch(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }

        return -1;
    }

    private void UpdateHover()
    {
        hovered?.IsHovered = false;
        hovered = mouse is { } at ? ControlAt(at) : null;
        hovered?.IsHovered = true;
    }
}
