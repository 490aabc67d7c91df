/*
 * Asks the player to confirm a journey, or says why it cannot go ahead. The long ShowQuestion
 * clears the window, lets one helper fill in the text and buttons for the given key, and ends in
 * the short ShowQuestion, which shows or closes it. An open question keeps its state in
 * savedAction and in the player's goingToLevel, and closing with false runs the first and restores
 * the second.
 */
namespace Dunerova.Game;

// What the question window asks, and what its answers do.
public sealed partial class UiIngame
{
    /// <summary>Run when the question is closed without going ahead.</summary>
    public Action? savedAction;

    private const int MediumRoute = 30;
    private const int FarRoute = 60;

    /// <param name="param">The city or the region that the question is about.</param>
    public void ShowQuestion(bool show, string what, int param, Action? action, Action? action2)
    {
        if (what == Question.GoToCity && IsTooDamagedToDrive)
        {
            // The city question is never built in this case, so goingToLevel keeps its value, and
            // closing the window still runs the route's callback.
            what = Question.TooDamaged;
            savedAction = action; // The route has been drawn all the same.
        }

        var window = question.Get<QuestionWindow>();
        window.HideAllButtons();
        window.buttons.Active = true;
        window.shop.Active = false;
        switch (what)
        {
            case Question.TooDamaged:
                window.txt.Text = Live.Text(what);
                break;
            case Question.NoMoney or Question.NoGems:
                OfferShop(window, what);
                break;
            case Question.Notice:
                AskToLeaveQuest(window);
                break;
            case Question.GoToCity:
                AskToGoToCity(window, param, action);
                break;
            case Question.GoToSubMap:
                AskToGoToRegion(window, param, look: action, travel: action2);
                break;
        }

        question.FirstFlyIn().FlyInAsWindow();
        ShowQuestion(show);
    }

    public void ShowQuestion(bool show)
    {
        if (!show)
        {
            Live.Play(Sound.Click);
            savedAction?.Invoke();
            // Takes back the destination that AskToGoToCity set while the question was open.
            Live.Player.goingToLevel = Live.Player.was_goingToLevel;
        }

        question.Active = show;
    }

    private void OfferShop(QuestionWindow window, string textKey)
    {
        window.txt.Text = Live.Text(textKey);
        window.buttons.Active = false;
        window.shop.Active = true;
        HideSmallPopup();
        Reschedule(1, ShowSmallPopupStore);
    }

    private void AskToLeaveQuest(QuestionWindow window)
    {
        window.txt.Text = Live.Text("noticeQuestion") + QuestWarning();
        window.noButton.Active = true;
        Offer(window.goButton, StartLocalTrip);
    }

    private void AskToGoToCity(QuestionWindow window, int city, Action? clearRoute)
    {
        var region = map.Get<Map>().subMaps[Live.Player.currentSubMap].Get<Map>();
        var length = region.drawUiWay.ReturnWayLength(Live.Player.currentLevel, city);
        window.txt.Text = $"{Live.Text("goToCity")} {PlaceName(Live.Quests.cityNames[city])}?"
            + $"\n<nobr>({Live.Text("distance")}: {DistanceClass(length)})</nobr>"
            + (Live.Quests.ShowQuestCancelWarning(city) ? QuestWarning() : "");

        // Set before the answer, because the go button passes no city on; a refusal restores the
        // old value.
        Live.Player.goingToLevel = city;
        savedAction = clearRoute;
        window.noButton.Active = true;
        // Combined delegates run in order: the route is cleared first, then the trip is prepared.
        // A null clearRoute simply drops out.
        Offer(window.goButton, clearRoute + (() => ChangeCurrentLevelStat(ScreenState.Prepare)));
    }

    private void AskToGoToRegion(QuestionWindow window, int region, Action? look, Action? travel)
    {
        window.txt.Text = Placeholders.Fill(Live.Text("goToSubMap"), PlaceName(Live.Quests.cityCapitalsNames[region]));
        // Keeps an earlier question's callback from running when this one is closed.
        savedAction = null;
        Offer(window.showButton, look + Hide);
        Offer(window.goButton, travel + Hide);

        // Hides the window directly, because ShowQuestion(false) would treat the answer as a
        // refusal and reset goingToLevel.
        void Hide() => question.Active = false;
    }

    private static void Offer(Node button, Action answer)
    {
        button.Active = true;
        button.Get<Button>().SetListener(() =>
        {
            Live.Play(Sound.Click);
            answer();
        });
    }

    private static string PlaceName(string name) => $"<b>{Phrases.Coloured(name, "#16E2F5")}</b>";

    private static string QuestWarning() => "\n" + Phrases.Coloured(Live.Text("questCancelWarning"), Phrases.Yellow);

    /// <summary>
    /// The far case must come first, since 60 also passes the medium test: 29 is near, 30 to 59
    /// medium, 60 and up far.
    /// </summary>
    private static string DistanceClass(int waypoints) => waypoints switch
    {
        >= FarRoute => Phrases.Coloured(Live.Text("distancefar"), "#FF6347"),
        >= MediumRoute => Phrases.Coloured(Live.Text("distancemedium"), "#FDBD01"),
        _ => Phrases.Coloured(Live.Text("distancenear"), "#98F516"),
    };
}
