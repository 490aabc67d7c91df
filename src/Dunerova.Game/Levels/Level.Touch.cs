namespace Dunerova.Game;

// Handing fingers to people and animals.
public sealed partial class Level
{
    private const int MaxTouches = 10;

    /// <summary>What each finger holds, by the id of its touch.</summary>
    private readonly Dictionary<int, Node> grabbed = new(MaxTouches);

    public bool IsHeld(Man person) => grabbed.ContainsValue(person.Node);

    protected override void OnAfterFrame()
    {
        KeepBusInView();
        bool isHeldOverBus = false;
        var touches = World.Current.Input.Touches;
        for (int i = 0; i < Math.Min(touches.Count, MaxTouches); i++)
        {
            Route(touches[i]);
            isHeldOverBus |= HeldBy(touches[i]) is { CanBeDragged: true, IsOverBus: true };
        }

        // The outline tells the player that letting go now is a catch.
        currentMatAlpha = isHeldOverBus && stat == LevelState.Race
            ? Math.Min(1, currentMatAlpha + 10 * Time.Delta)
            : Math.Max(0, currentMatAlpha - 4.5f * Time.Delta);
    }

    private void Route(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch);
                break;
            case TouchPhase.Ended:
                HeldBy(touch)?.OnInput(TouchInput.Up, touch.Position);
                grabbed.Remove(touch.Id);
                break;
            default:
                HeldBy(touch)?.OnInput(TouchInput.Move, touch.Position);
                break;
        }
    }

    /// <summary>Takes the nearest person or animal at or below the finger, which forgives a high touch.</summary>
    private void Press(Touch touch)
    {
        grabbed.Remove(touch.Id);
        var finger = Live.Ui.mainCamera.ScreenToWorld(touch.Position);
        foreach (var hit in Physics.Raycast(finger, -Vector2.UnitY))
        {
            if (hit.Node.TryGet<Man>() is { } person)
            {
                grabbed[touch.Id] = hit.Node;
                person.OnInput(TouchInput.Down, touch.Position);
                return;
            }

            if (hit.Node.TryGet<Enemy>() is { } animal)
            {
                animal.OnInput(TouchInput.Down, touch.Position);
                return;
            }
        }
    }

    private Man? HeldBy(Touch touch) =>
        grabbed.TryGetValue(touch.Id, out var held) && held.Exists() ? held.Get<Man>() : null;
}
