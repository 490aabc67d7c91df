/*
 * Begins by grabbing the enclosing list, if any, and pressing the control that was hit. Move can
 * turn the press into a scroll, which drops the control for good. Release clicks only if the
 * control is still held, usable and under the pointer, while Cancel ends without a click.
 */
namespace Dunerova.Engine;

/// <summary>One press that the interface took, from down to up. Dragged far enough in a list, it scrolls instead.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 12;

    private readonly ScrollView? list;
    private readonly Vector2 start;
    private Control? control;
    private Vector2 last;
    private bool isScrolling;

    public Gesture(Node hit, Vector2 position)
    {
        start = last = position;
        list = hit.TryGetInParents<ScrollView>();
        list?.Grab(position);
        if (HitTest.ControlOn(hit) is not { IsUsable: true } pressed)
            return;

        control = pressed;
        pressed.IsPressed = true;
        World.Current.Guard(pressed.Press);
    }

    public void Move(Vector2 position)
    {
        // Distance counts from the start, along the list: 12 does not scroll yet, 13 does, and
        // isScrolling then stays set even if the pointer returns.
        if (list is { CanScroll: true } && MathF.Abs(list.Along(position - start)) > DragThreshold)
        {
            isScrolling = true;
            LetGoOfControl();
        }

        if (isScrolling)
            list!.Drag(position - last);
        last = position;
    }

    public void Release(Vector2 position)
    {
        // Kept aside because Cancel clears the field.
        var pressed = control;
        Cancel();
        if (pressed is { IsUsable: true } && World.Current.Input.ControlAt(position) == pressed)
            World.Current.Guard(pressed.Click);
    }

    public void Cancel()
    {
        LetGoOfControl();
        list?.LetGo();
    }

    private void LetGoOfControl()
    {
        control?.IsPressed = false;
        control = null;
    }
}
