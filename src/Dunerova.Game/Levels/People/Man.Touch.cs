/*
 * Turns touch words into moves of a person: Down grabs a flying one, Move carries it, and Up drops
 * it if it overlaps the bus or else sets it spinning again. A release on someone who is not flying
 * falls through to the quest dialogue. Down has to come before Move, because Grab stores the
 * offset that Move adds to the finger's place.
 */
namespace Dunerova.Game;

// Dragging a thrown person back to the bus, and tapping a quest character.
public sealed partial class Man
{
    private Vector2 offSet;

    public bool CanBeDragged => IsFlying && attacker is null;

    public bool IsOverBus => Node.TryGetInParents<BusBody>() is { } body && objcollider.Touches(body.objcollider);

    /// <summary>Takes a <see cref="TouchInput"/> word and the finger's place on the screen.</summary>
    public void OnInput(string whatInput, Vector2 coords)
    {
        switch (whatInput)
        {
            case TouchInput.Down when CanBeDragged:
                Grab(coords);
                break;
            case TouchInput.Move when CanBeDragged:
                Node.Position = Live.Ui.mainCamera.ScreenToWorld(coords) + offSet;
                break;
            // Unlike Up, this asks for no overlap with the bus and also takes a rider that an
            // animal still holds.
            case TouchInput.Ok when IsFlying:
            case TouchInput.Up when CanBeDragged && IsOverBus:
                DropOnBus();
                break;
            case TouchInput.Up when CanBeDragged:
                canAnimate = true;
                Node.RotateTo(Rng.Range(-200, 200), 10);
                break;
            case TouchInput.Up or TouchInput.Ok:
                OpenDialogue();
                break;
        }
    }

    private void Grab(Vector2 coords)
    {
        canAnimate = false;
        Node.StopTweens();
        // Keeps the person from jumping to the finger: grabbed at x 5 by a finger at x 2, the
        // offset is 3, so a finger at 4 puts it at 7.
        offSet = Node.Position - Live.Ui.mainCamera.ScreenToWorld(coords);
        Node.ScaleTo(1, 0.3f).Delay(0.01f);
        addEffect(ManEffect.Fly);
    }

    private void DropOnBus()
    {
        if (hasSit)
        {
            SetState(ManState.Sit, true);
            addEffect(ManEffect.TakeSit);
            Node.Picture().SortingOrder = sortOrder;
        }
        else
        {
            // Comes before the move to the pool, while the node still stands where it was caught.
            Live.Level.addEffect(LevelEffect.Contact, Node.Position);
            Node.StopTweens();
            Node.Position = Live.Level.objectPoolPosition;
        }

        // Last, because a catch can start the landing, which loses whoever is still in the air.
        Live.Level.SomethingPickedUp(hasSit);
    }

    private void OpenDialogue()
    {
        switch (state)
        {
            case ManState.Quest:
                Live.Level.QuestInited(null);
                break;
            case ManState.QuestGarage:
                Live.Level.CustomQuestInited(CustomQuest.Garage);
                break;
            case ManState.QuestRace:
                Live.Level.CustomQuestInited(CustomQuest.Racing);
                break;
        }
    }
}
