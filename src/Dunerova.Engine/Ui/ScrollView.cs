namespace Dunerova.Engine;

/// <summary>A window onto taller content, moved by the wheel, by dragging it or by dragging its thumb.</summary>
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

    /// <summary>A child whose pivot is on its top edge.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>A child that is sized and moved to show the place, and hidden when all fits.</summary>
    public Node? Thumb { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedY
    {
        get => CanScroll ? 1 - Offset / Range : 1;
        set
        {
            Offset = (1 - value) * Range;
            speed = 0;
        }
    }

    public bool CanScroll => Range > 0;

    internal override bool ShowsHand => false;

    private float Top => (1 - Node.Pivot.Y) * Node.Height;
    private float Range => MathF.Max(0, Content.Height - Node.Height);
    private float Track => Node.Height - 2 * ThumbInset;

    /// <summary>How much of the content has gone past the top.</summary>
    private float Offset
    {
        get => Math.Clamp(Content.LocalY - Top, 0, Range);
        set => Content.LocalY = Top + Math.Clamp(value, 0, Range);
    }

    internal void TurnWheel(float notches) => speed -= notches * PixelsPerNotch * (1 - Glide);

    internal void Grab(Vector2 pointer)
    {
        (isHeld, speed) = (true, 0);
        isHeldByThumb = Thumb is { Active: true } && MathF.Abs(pointer.X - Thumb.X) < ThumbReach;
    }

    internal void Drag(float upwards)
    {
        Offset += isHeldByThumb ? -upwards * Content.Height / Track : upwards;
        if (!isHeldByThumb)
            dragged += upwards;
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

        if (Offset == reported)
            return;

        reported = Offset;
        Scrolled?.Invoke();
    }

    private void PlaceThumb()
    {
        Thumb?.Active = CanScroll;
        if (Thumb is not { Active: true })
            return;

        Thumb.Height = MathF.Max(ShortestThumb, Track * Node.Height / Content.Height);
        var fromTop = ThumbInset + (Track - Thumb.Height) * (1 - NormalizedY);
        Thumb.LocalY = Top - fromTop - Thumb.Height * (1 - Thumb.Pivot.Y);
    }
}
