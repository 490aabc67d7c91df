namespace Dunerova.Game;

/// <summary>A region on the world map or a city on a sub-map.</summary>
public sealed class CityButton : Component
{
    public int id;
    public Label nameTxt = null!;
    public Node? shopIconObject;
    public Node? raceIconObject;

    /// <summary>The pictures of the place, in the order of <see cref="Look"/>.</summary>
    public Sprite[] bgSprites = [];

    /// <summary>The markers in the order of <see cref="Marker"/>; a region has only the first.</summary>
    public Node[] iconObjects = [];
    public Image mapPoint = null!;
    public Animator? animator;
    public PeopleTextAndIcon people = null!;
    public Node? lock_mc;

    public enum Look
    {
        Open,
        Current,
        Locked,
    }

    public enum Marker
    {
        Bus,
        QuestLeadsThere,
        QuestWaitsThere,
        Destination,
        QuestDone,
        QuestLeadsHere,
        QuestWaitsHere,
    }

    public Button Button => Node.Get<Button>();

    public void ShowMarker(Marker marker, bool shown = true) =>
        iconObjects.ElementAtOrDefault((int)marker)?.Active = shown;

    /// <summary>Sets what a tap does; with null the place does not answer the pointer at all.</summary>
    public void SetTap(Action? tapped)
    {
        Button.ClearListeners();
        Button.Locked = tapped is null;
        if (tapped is not null)
            Button.AddListener(tapped);
    }

    public void Clear()
    {
        iconObjects.ShowEach(false);
        shopIconObject?.Active = false;
        raceIconObject?.Active = false;
        lock_mc?.Active = false;
        animator?.Speed = 0;
        SetTap(null);
    }
}
