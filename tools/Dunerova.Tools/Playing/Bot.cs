namespace Dunerova.Tools;

/// <summary>
/// Plays the game as a person would: it reads the state, but acts only by pointer input on what is visible.
/// It remembers nothing between moves, so it can take over any screen, also after a restart.
/// </summary>
public sealed partial class Bot(Driver game)
{
    /// <summary>The pause between two moves.</summary>
    private const float ReactionSeconds = 0.1f;

    // Second thoughts, as a person has them: one chance in so many at each move on the boarding screen, and at
    // each trip offered on the map. Backing out puts back what the trip had changed.
    private const int BackOutOdds = 25;
    private const int RefusalOdds = 10;

    private readonly Random random = new(game.Seed);

    /// <summary>How many times still to back out of boarding at the first chance.</summary>
    public int BackOutsDue { get; set; }

    /// <summary>How many times still to say no to a trip offered on the map at the first chance.</summary>
    public int RefusalsDue { get; set; }

    private static PlayerData Player => Live.Player;

    private static UiIngame Ui => Live.Ui;

    /// <summary>Whether the city menu is open, with nothing over it or about to cover it.</summary>
    public static bool IsInCityMenu =>
        Ui is { isInited: true, stat: ScreenState.Waiting, questWindowShowed: false }
        && Ui.mainmenu.Active
        && !Time.Paused
        && !(Ui.localOrIntercity.Active || Ui.question.Active || Ui.options.Active || Ui.reward.nowactiveSelf)
        && !Live.Quests.IsCompletingStep;

    public static bool IsWayOut(Node button) => button.Name is "close" or "back" or "resume" or "dismiss";

    /// <summary>Looks at the screen and makes one move towards the end of the story.</summary>
    public void Move() => Move(Errand.Next());

    /// <summary>Makes one move towards the city menu, finishing whatever is under way.</summary>
    public void MoveTowardsCityMenu() => Move(Errand.Next() as Errand.LearnToRepair ?? (Errand)new Errand.None());

    private void Move(Errand errand)
    {
        if (!AnswerWindow(errand))
            UseScreen(errand);
        game.Wait(ReactionSeconds);
    }

    /// <summary>Deals with a window that lies over the screen, if there is one.</summary>
    private bool AnswerWindow(Errand errand)
    {
        if (game.PublisherView is { } view)
            game.TryTap(view.FindDeep("dismiss"));
        else if (Ui.options.Active)
            Leave(Ui.options);
        else if (Ui.reward.nowactiveSelf)
            game.TryTap(Ui.reward.btnTake);
        else if (Ui.question.Active)
            AnswerQuestion(errand);
        else if (Ui.quest.Active)
            AnswerDialogue();
        else if (Ui.realMoneyShop.Active)
            Leave(Ui.realMoneyShop);
        else if (Ui.localOrIntercity.Active)
            ChooseRoute(errand);
        else
            return false;

        return true;
    }

    private void UseScreen(Errand errand)
    {
        switch (Ui.stat)
        {
            case ScreenState.Demo:
                game.TryTap(Ui.cover.Get<Cover>().btn);
                break;
            case ScreenState.Intro when random.Next(100) == 0:
                game.TryTap(Ui.intro);
                break;
            case ScreenState.DailyReward:
                game.TryTap(Ui.dailyReward.Get<DailyReward>().btnClaim);
                break;
            case ScreenState.Waiting:
                UseCityMenu(errand);
                break;
            case ScreenState.Garage:
                UseGarage(errand);
                break;
            case ScreenState.Map:
                UseMap(errand);
                break;
            case ScreenState.PlayerInfo:
                Leave(Ui.playerInfo);
                break;
            case ScreenState.Busload:
                Board();
                break;
            case ScreenState.Race:
                Drive();
                break;
            case ScreenState.End:
                game.TryTap(Ui.ending.Get<Ending>().btnTake);
                break;
        }
    }

    private void AnswerDialogue()
    {
        string[] replies = ["justReadButton", "justReadAndStopButton", "customButton1", "customButtonRed"];
        var agreement = Ui.quest.Child("yellowButton").Active && random.Next(2) == 0 ? "yellowButton" : "greenButton";
        game.TryTap(replies.Append(agreement).Append("redButton").Select(Ui.quest.Child).First(reply => reply.Active));
    }

    private void UseCityMenu(Errand errand)
    {
        switch (errand)
        {
            case Errand.Talk when Live.Level.questPersonOnPlatform.Exists():
                game.TapAt(Driver.OnScreen(Live.Level.questPersonOnPlatform));
                break;
            case Errand.InGarage:
                game.TryTap(Ui.mainmenu.Child("garage"));
                break;
            case Errand.Rest:
                game.StepAway(TimeSpan.FromMinutes(30));
                break;
            case Errand.Drive drive:
                if (!game.TryTap(Ui.mainmenu.Child("play")) && !drive.IsLocal)
                    game.TryTap(Ui.mainmenu.Child("map"));
                break;
        }
    }

    /// <summary>Takes whichever way out of a panel can be reached, the frontmost first.</summary>
    private void Leave(Node panel) => TapAny(panel.AllInChildren<Button>()
        .Select(button => button.Node)
        .Where(IsWayOut)
        .Reverse());

    private bool TapAny(params IEnumerable<Node> buttons) => buttons.Any(game.TryTap);
}
