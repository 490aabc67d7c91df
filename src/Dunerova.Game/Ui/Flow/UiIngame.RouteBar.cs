/*
 * Draws the coming road on the distance slider. SetupSlider turns the level's spawn list into
 * marks, adding a bar wherever a zone ends, and SetDistance then moves the slider's value.
 * MarkerFor picks the template for each mark and may hide what lies ahead behind a random roll.
 */
namespace Dunerova.Game;

// The bar along the top of the HUD, with a mark for everything the road has in store.
public sealed partial class UiIngame
{
    public Slider i_distance = null!;

    /// <summary>One template for each <see cref="RouteMarker"/>.</summary>
    public Template[] sliderElements = [];

    /// <summary>The holder of the marks, then the holder of the zone bars.</summary>
    public Node[] sliderConts = [];

    /// <summary>
    /// The marks and bars of the current road, kept so that the next SetupSlider can destroy them.
    /// </summary>
    public Node[] sliderInsts = [];

    /// <summary>
    /// The roll runs from 0 to currentSubMap + 1. Sub-map 0 never gets past 1, so nothing is hidden
    /// there; sub-map 1 hides about 30% (0.6 of 2) and sub-map 2 about 53% (1.6 of 3).
    /// </summary>
    private const float HiddenMarkerRoll = 1.4f;
    private const float ZoneBarHeight = 10;

    public void SetDistance(float dist) => i_distance.Value = dist;

    public void SetupSlider(Level.Spawn[] spawnOrder, float maxDist)
    {
        foreach (var old in sliderInsts)
            old.Destroy();

        var made = new List<Node>();
        var hintGiven = false;
        for (var i = 0; i < spawnOrder.Length; i++)
        {
            var spawn = spawnOrder[i];
            if (spawn.Dist >= maxDist || spawn.Type is SpawnType.TutorialBoost or SpawnType.TutorialDodge)
                continue;

            // The bar starts at the entry just before, so a zone's start must directly precede its
            // end in the array, and an end can never come first.
            if (EndsZone(spawn.Type))
                made.Add(MakeZoneBar(PlaceOf(spawnOrder[i - 1]), PlaceOf(spawn)));

            var kind = MarkerFor(spawn.Type);
            // At most one hidden mark per road is explained, and each explanation moves the
            // tutorial on a step, so the hints spread over several roads.
            var explain = kind == RouteMarker.Hidden && !hintGiven && Live.Player.tutorial <= TutorialStep.LastRouteHint;
            made.Add(MakeMarker(kind, PlaceOf(spawn), delay: (i + 1) * 0.15f, explain));
            if (explain)
            {
                Live.Player.tutorial++;
                hintGiven = true;
            }
        }

        sliderInsts = [.. made];

        // Measures from the middle of the slider: with a width of 800, a spawn at 250 of 1000
        // lands at 800 * (0.25 - 0.5) = -200.
        float PlaceOf(Level.Spawn spawn) => i_distance.Node.Width * ((spawn.Dist + spawn.AddedDist) / maxDist - 0.5f);
    }

    private static bool EndsZone(string type) =>
        type is SpawnType.BadRoadEnd or SpawnType.DangerRoadEnd or SpawnType.DangerRoadFlamingoEnd;

    private static RouteMarker MarkerFor(string type)
    {
        // Tested before the roll, so the edges of a zone are never hidden.
        if (EndsZone(type) || type is SpawnType.BadRoad or SpawnType.DangerRoad or SpawnType.DangerRoadFlamingo)
            return RouteMarker.ZoneEdge;

        // The further the region, the more of its roads come as a surprise.
        var roll = Rng.Range(0f, Live.Player.currentSubMap + 1f);
        Log.Info($"rndChanse=rndChanse=rndChanse=rndChanse=={roll}");
        if (roll > HiddenMarkerRoll && Live.Player.tutorial > TutorialStep.DailyTasksStarted)
            return RouteMarker.Hidden;

        return type switch
        {
            SpawnType.Wall => RouteMarker.Wall,
            SpawnType.People => RouteMarker.People,
            SpawnType.WallCrash => RouteMarker.WallCrash,
            _ => RouteMarker.Other,
        };
    }

    private Node MakeMarker(RouteMarker kind, float x, float delay, bool explain)
    {
        // The enum value is the index, so sliderElements must keep the order of RouteMarker.
        var marker = sliderElements[(int)kind].Build();
        marker.LocalPosition = new Vector2(x, 0);
        var entrance = marker.Get<AnimateWithDelay>();
        entrance.animationName = UiAnimation.Appear;
        entrance.delay = delay;
        entrance.callFunctionInUi = explain ? AnimateWithDelay.ShowQuestionHint : "";
        // Attached last, when the entrance already has its delay and callback.
        sliderConts[0].AddChild(marker);
        return marker;
    }

    private Node MakeZoneBar(float fromX, float toX)
    {
        var bar = sliderElements[(int)RouteMarker.ZoneBar].Make(sliderConts[1]);
        bar.Size = new Vector2(toX - fromX, ZoneBarHeight);
        // Placed by its centre: from -200 to -80 the bar is 120 wide and sits at -140.
        bar.LocalPosition = new Vector2((fromX + toX) / 2, 0);
        bar.SiblingIndex = 1; // Just above the track.
        return bar;
    }
}
