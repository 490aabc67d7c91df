namespace Dunerova.Game;

/// <summary>
/// Slides a UI element between its place in the layout and a point beyond one edge of the canvas.
/// Its buttons are locked from the start of a slide until one ends inside.
/// </summary>
public sealed class RectTransformFlyIn : Component
{
    /// <summary>As a start value: begin at the end opposite to the target.</summary>
    public const float OppositeEnd = 999;

    private const float Clearance = 1.3f;

    public Sides side;

    /// <summary>0 is outside, 1 is in place; other values extrapolate.</summary>
    public float transition;

    public Vector2 inside;
    public Vector2 globalPosition;
    public Vector2 outside;
    public bool disableObjectAfterFinish;
    public bool applyToAllChildren;
    public bool playSound = true;

    private bool measured;

    public enum Sides
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public void FlyIn(float delay = 0, float seconds = 0.5f) =>
        DoAnimation(1, delay, seconds, true, OppositeEnd, false, false);

    /// <summary>Slides in from most of the way there, for a button that the player is waiting for.</summary>
    public void NudgeIn() => DoAnimation(1, 0, 0.5f, true, 0.75f, false, false);

    /// <summary>Flies in a whole window, whose buttons all wait until it has arrived.</summary>
    public void FlyInAsWindow() => DoAnimation(1, 0, 0.5f, true, OppositeEnd, true, false);

    /// <summary>Flies out a whole window, whose close button must not start the slide over.</summary>
    public void FlyOutAsWindow(float seconds = 0.5f) => DoAnimation(0, 0, seconds, true, OppositeEnd, true, false);

    public void FlyOut(float delay = 0, float seconds = 0.5f, float to = 0) =>
        DoAnimation(to, delay, seconds, true, OppositeEnd, false, false);

    public void DoAnimation(float toValue, float delayValue, float timeValue, bool stopTween, float startFromValue,
        bool _applyToAllChildren, bool _recalculateOnStart)
    {
        applyToAllChildren = _applyToAllChildren;
        var slide = Slide(toValue, delayValue, timeValue, stopTween, startFromValue).OnComplete(enableParallax);
        if (_recalculateOnStart)
            slide.OnStart(RecalculateStartParams);
        if (playSound)
            Live.Play(Sound.GearSmall);
        SetLocked(true);
    }

    /// <summary>A silent slide whose buttons work all the way.</summary>
    public void DoAnimationWithoutOnComplete(float toValue, float delayValue, float timeValue, bool stopTween)
    {
        Slide(toValue, delayValue, timeValue, stopTween, OppositeEnd);
        SetLocked(false);
    }

    /// <summary>Gives the element a new place in the layout.</summary>
    public void MoveHome(Vector2 localPosition)
    {
        Node.LocalPosition = localPosition;
        RecalculateStartParams();
    }

    public void ToggleVisible()
    {
        var animator = Node.Get<Animator>();
        animator.Play(animator.State == UiAnimation.Hide ? UiAnimation.Idle : UiAnimation.Hide);
    }

    public void RecalculateStartParams()
    {
        inside = Node.LocalPosition;
        measured = true;
        globalPosition = GetGlobalPosition(Node);
        outside = inside + GetDifferenceToOutside();
        Place();
    }

    protected override void OnFirstFrame() => MeasureOnce();

    protected override void OnFrame() => Place();

    private Tween Slide(float to, float delay, float seconds, bool stopTween, float from)
    {
        var entering = to == 1;
        Node.Active = true;
        MeasureOnce();
        tweenOnUpdateCallBackFunction(from != OppositeEnd ? from : entering ? 0 : 1);
        if (stopTween)
            Node.StopTweens();

        return Node.TweenValue(transition, to, seconds, tweenOnUpdateCallBackFunction)
            .Ease(entering ? Ease.OutBack : Ease.InBack)
            .Delay(delay);
    }

    private void tweenOnUpdateCallBackFunction(float newValue)
    {
        transition = newValue;
        Place();
    }

    private void enableParallax()
    {
        if (transition > 0)
            SetLocked(false);
        else if (disableObjectAfterFinish)
            Node.Active = false;
    }

    private void SetLocked(bool locked)
    {
        foreach (var button in Affected<Button>())
            button.Locked = locked;
        foreach (var parallax in Affected<TiltParallax>())
            parallax.Enabled = !locked;
    }

    private List<T> Affected<T>() where T : Component =>
        applyToAllChildren ? Node.AllInChildren<T>(includeInactive: true) : Node.TryGet<T>() is { } own ? [own] : [];

    private void MeasureOnce()
    {
        if (!measured)
            RecalculateStartParams();
    }

    private void Place()
    {
        if (measured)
            Node.LocalPosition = outside + (inside - outside) * transition;
    }

    /// <summary>The offset from the canvas centre, with every sliding ancestor taken to be in place.</summary>
    private static Vector2 GetGlobalPosition(Node trans)
    {
        var sum = Vector2.Zero;
        for (var node = trans; node is not null && !node.Has<Canvas>(); node = node.Parent)
            sum += node.TryGet<RectTransformFlyIn>() is { measured: true } flyIn ? flyIn.inside : node.LocalPosition;
        return sum;
    }

    private Vector2 GetDifferenceToOutside()
    {
        var toLowerEdges = Canvas.Size / 2 + globalPosition + Clearance * Node.Size * (Vector2.One - Node.Pivot);
        var toUpperEdges = Canvas.Size / 2 - globalPosition + Clearance * Node.Size * Node.Pivot;
        return side switch
        {
            Sides.Left => new Vector2(-toLowerEdges.X, 0),
            Sides.Right => new Vector2(toUpperEdges.X, 0),
            Sides.Top => new Vector2(0, toUpperEdges.Y),
            Sides.Bottom => new Vector2(0, -toLowerEdges.Y),
            _ => Vector2.Zero,
        };
    }
}
