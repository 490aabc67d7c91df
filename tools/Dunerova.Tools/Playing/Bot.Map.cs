/*
 * Carries a drive errand from the choice of route over the map to the confirming question. The
 * windows are answered before the map gets its turn, so UseMap runs only when none covers it.
 * Other errands back out of both windows.
 */
namespace Dunerova.Tools;

public sealed partial class Bot
{
    private static Map WorldMap => Ui.map.Get<Map>();

    private static Map? OpenRegion => Array.Find(WorldMap.subMaps, region => region.Active)?.Get<Map>();

    private void ChooseRoute(Errand errand)
    {
        var chooser = Ui.localOrIntercity.Get<SelectRouteUi>();
        if (errand is Errand.Drive drive)
            game.TryTap(drive.IsLocal ? chooser.local : chooser.intercity);
        else
            Leave(Ui.localOrIntercity);
    }

    private void UseMap(Errand errand)
    {
        var city = errand is Errand.Drive drive ? drive.City : Player.currentLevel;
        // A region waiting in initWithUnlock overrides the errand's own.
        var region = WorldMap.initWithUnlock == Map.NoRegion ? Geography.RegionOf(city) : WorldMap.initWithUnlock;
        // The steps are to open the region, go back if it is the wrong one, then tap the city. The
        // wait after that tap keeps the next move from acting before the question or a new screen
        // appears.
        if (OpenRegion is not { } shown)
            game.TryTap(WorldMap.citiesArray[region].Node);
        else if (region != Player.currentSubMap || shown.currentSubMapNo != region)
            game.TryTap(shown.Node.FindDeep("toWorld"));
        else if (game.TryTap(shown.GetCityButtonById(city)!.Node))
            game.WaitUpTo(10, () => Ui.question.Active || Ui.stat != ScreenState.Map);
    }

    private void AnswerQuestion(Errand errand)
    {
        var window = Ui.question.Get<QuestionWindow>();
        // Tells whether the question matches the errand: another region if showButton is up, the
        // same destination on the map, otherwise a local drive.
        var isOwnIdea = errand is Errand.Drive drive
            && (window.showButton.Active ? Geography.RegionOf(drive.City) != Player.currentSubMap
                : Ui.stat == ScreenState.Map ? drive.City == Player.goingToLevel
                : drive.IsLocal);
        // A due refusal skips the random draw, and is used up only if the tap on "no" succeeds.
        var isTrip = Ui.stat == ScreenState.Map && !window.showButton.Active;
        if (isOwnIdea && isTrip && (RefusalsDue > 0 || random.Next(RefusalOdds) == 0) && game.TryTap(window.noButton))
            RefusalsDue = Math.Max(RefusalsDue - 1, 0);
        else if (isOwnIdea && window.goButton.ActiveInWorld)
            game.TryTap(window.goButton);
        else
            Leave(Ui.question);
    }
}
