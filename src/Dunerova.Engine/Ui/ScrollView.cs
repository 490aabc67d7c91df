namespace Dunerova.Engine;

/// <summary>A window onto longer content, moved by the wheel, by dragging it or by dragging its thumb.</summary>
public sealed class ScrollView : Control
{
    private const float PixelsPerNotch = 80;
    private const float Glide = 0.92f;
    private const float ShortestThumb = 40;
    private const float ThumbInset = 6;
    private const float ThumbReach = 20;

    private float speed;
    private float dragged;
    private float reported;
    private bool isHeld;
    private bool isHeldByThumb;

    public event Action? Scrolled;

    /// <summary>Whether it scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>The child that is moved.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>A child that is sized and moved to show the place, and hidden when all fits.</summary>
    public Node? Thumb { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float NormalizedX
    {
        get => Progress;
        set => Progress = value;
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedY
    {
        get => 1 - Progress;
        set => Progress = 1 - value;
    }

    public bool CanScroll => Range > 0;

    internal override bool ShowsHand => false;

    /// <summary>The direction from the content's beginning to its end.</summary>
    private Vector2 Onward => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Range => MathF.Max(0, LengthOf(Content) - LengthOf(Node));
    private float Track => LengthOf(Node) - 2 * ThumbInset;

    private float Progress
    {
        get => CanScroll ? Offset / Range : 0;
        set => (Offset, speed) = (value * Range, 0);
    }

    /// <summary>How much of the content has gone out of sight at the beginning.</summary>
    private float Offset
    {
        get => Math.Clamp(-Inset(Content), 0, Range);
        set => SetInset(Content, -Math.Clamp(value, 0, Range));
    }

    /// <summary>How far a movement goes in the direction of scrolling.</summary>
    internal float Along(Vector2 movement) => Vector2.Dot(movement, Onward);

    internal void TurnWheel(float notches) => speed -= notches * PixelsPerNotch * (1 - Glide);

    internal void Grab(Vector2 pointer)
    {
        (isHeld, speed) = (true, 0);
        isHeldByThumb = Thumb is { Active: true }
            && MathF.Abs(Horizontal ? pointer.Y - Thumb.Y : pointer.X - Thumb.X) < ThumbReach;
    }

    internal void Drag(Vector2 movement)
    {
        Offset += isHeldByThumb ? Along(movement) * LengthOf(Content) / Track : -Along(movement);
        if (!isHeldByThumb)
            dragged -= Along(movement);
    }

    internal void LetGo() => isHeld = false;

    protected override void OnFirstFrame() => OnAfterFrame();

    protected override void OnDisable() => speed = 0;

    protected override void OnAfterFrame()
    {
        // Writing the offset even at rest pulls back content that was moved or has shrunk.
        Offset += isHeld ? 0 : speed;
        speed = isHeld ? float.Lerp(speed, dragged, 0.5f) : MathF.Abs(speed) < 0.05f ? 0 : speed * Glide;
        dragged = 0;
        PlaceThumb();

        if (MathF.Abs(Offset - reported) < 0.01f)
            return;

        reported = Offset;
        Scrolled?.Invoke();
    }

    private float LengthOf(Node node) => Horizontal ? node.Width : node.Height;

    /// <summary>From a node's beginning edge to its origin.</summary>
    private float LeadOf(Node node) => Horizontal ? node.Pivot.X * node.Width : (1 - node.Pivot.Y) * node.Height;

    /// <summary>From the view's beginning edge to a child's.</summary>
    private float Inset(Node child) => LeadOf(Node) + Along(child.LocalPosition) - LeadOf(child);

    private void SetInset(Node child, float inset) => child.LocalPosition += Onward * (inset - Inset(child));

    private void PlaceThumb()
    {
        Thumb?.Active = CanScroll;
        if (Thumb is not { Active: true })
            return;

        var length = MathF.Max(ShortestThumb, Track * LengthOf(Node) / LengthOf(Content));
        Thumb.Size = Horizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        SetInset(Thumb, ThumbInset + (Track - length) * Progress);
    }
}
