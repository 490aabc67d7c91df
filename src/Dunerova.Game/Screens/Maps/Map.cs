namespace Dunerova.Game;

/// <summary>The world map with its regions, or one region's sub-map with its cities.</summary>
public sealed partial class Map : Component
{
    public const int NoRegion = -1;

    public CityButton[] citiesArray = [];

    /// <summary>True on the world map.</summary>
    public bool hasSubMaps;
    public Node backBtn = null!;
    public RectTransformFlyIn[] cloudsBig = [];

    /// <summary>On the world map the region of the bus, on a sub-map its own region.</summary>
    public int currentSubMapNo = NoRegion;
    public Node goToAnimateIn = null!;
    public DrawUiWay drawUiWay = null!;
    public Node? tutorialHand;
    public Routine? tutorialCor;

    /// <summary>Hints at the shops that sell what the story is waiting for.</summary>
    public Node[] additionalHighlights = [];
    public Color fontColor = new(0.3568628f, 0.2784314f, 0.1176471f);
    public Color fontColorHighlited = new(0.04975082f, 0.5560459f, 0.8113208f);
    public Color fontColorHighlitedContinent = new(0.3555761f, 0.5754717f, 0.01900144f);

    private static PlayerData Player => Live.Player;

    private static QuestManager Quests => Live.Quests;

    private static bool NeedsBamakoItem => StoryWaitsFor(quest: 5, step: 7, "questItem3");

    private static bool NeedsLaayouneItem => StoryWaitsFor(quest: 5, step: 17, "questItem4");

    private static bool NeedsRabatItem => StoryWaitsFor(quest: 7, step: 7, "questItem5");

    public void Init(bool andEnterSubMap) => Init(andEnterSubMap, NoRegion);

    public void Init(bool andEnterSubMap, int unlockNumber)
    {
        initWithUnlock = unlockNumber;
        if (hasSubMaps)
            HideAllSubMaps();

        CancelDrawing();
        HideTutorialHand();
        if (unlockNumber != NoRegion)
            PointAfter(2);

        additionalHighlights.ShowEach(false);
        foreach (var cloud in cloudsBig)
            cloud.FlyOut(seconds: Rng.Range(0.3f, 0.6f));

        foreach (var button in citiesArray)
            button.Clear();

        if (hasSubMaps)
            FillWorld(andEnterSubMap);
        else
            FillSubMap();
    }

    public void CancelDrawing()
    {
        HideMarkers(CityButton.Marker.Destination);
        drawUiWay.CancelDrawing();
    }

    public IEnumerable<Wait> ShowTutorialHand(Node hand, float delay)
    {
        yield return Wait.Seconds(delay);
        hand.Active = true;
    }

    public CityButton? GetCityButtonById(int id) => Array.Find(citiesArray, button => button.id == id);

    private static bool StoryWaitsFor(int quest, int step, string itemId) =>
        !QuestIsActive
        && !Quests.cityQuestsCompleted[quest]
        && Quests.GetQuestById(quest)?.currentSiquence == step
        && !Player.Owns(itemId);

    /// <summary>Returns to the city menu, closing the picture on the place where the bus stands.</summary>
    private void Leave(CityButton here)
    {
        // A route still being drawn would ask its question, and set a destination, as the map closes.
        drawUiWay.drawRoutine?.Stop();
        CancelDrawing();
        IgnoreTaps();
        backBtn.Get<RectTransformFlyIn>().FlyOut();
        Live.Ui.BackFromMap(here.Node.Position);
    }

    private void ShowBackButton(CityButton? here)
    {
        backBtn.Active = here is not null;
        if (here is null)
            return;

        backBtn.Get<Button>().SetListener(() => Leave(here));
        backBtn.Get<RectTransformFlyIn>().FlyIn();
    }

    private void IgnoreTaps()
    {
        foreach (var button in citiesArray)
            button.SetTap(null);
    }

    private void HideMarkers(CityButton.Marker marker)
    {
        foreach (var button in citiesArray)
            button.ShowMarker(marker, false);
    }

    private void PointAfter(float seconds)
    {
        tutorialCor?.Stop();
        if (tutorialHand is not null)
            tutorialCor = StartRoutine(ShowTutorialHand(tutorialHand, seconds));
    }

    private void HideTutorialHand()
    {
        tutorialCor?.Stop();
        tutorialHand?.Active = false;
    }
}
