namespace Dunerova.Tools;

/// <summary>One run of the <see cref="Bot"/> through the story, cut off at random moments if asked.</summary>
public sealed class Playthrough(Driver game)
{
    /// <summary>Stands for the end of the first trip where the last quest to play is asked for.</summary>
    public const int FirstTrip = -1;

    /// <summary>No step of the story takes this long, so a run that gets no further in it is stuck.</summary>
    private const double PatienceSeconds = 3 * 3600;

    /// <summary>Nor does any screen stay up this long.</summary>
    private const double ScreenPatienceSeconds = 600;

    // A cut comes soon after its step is reached, in the dialogue, or up to a few trips later.
    private const double SoonestCut = 0.05;
    private const double LatestCut = 150;

    private readonly Bot bot = new(game);
    private readonly Random random = new(game.Seed);
    private Queue<int> cutSteps = [];
    private double? nextCut;
    private (int Step, double Since) progress;
    private (string State, double Since) screen = ("", 0);
    private SaveTrouble trouble;

    public int[] TripsByQuest { get; } = new int[Geography.CityCount];

    /// <summary>The player, whose second thoughts may be asked for.</summary>
    public Bot Bot => bot;

    public int Trips { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>How many times the game began to fail to save. A run that could not keep what it played has failed.</summary>
    public int SaveTroubles { get; private set; }

    /// <summary>The first quest not yet complete.</summary>
    public static int CurrentQuest => Live.Quests.cityQuestsCompleted.TakeWhile(done => done).Count();

    /// <summary>Plays until a quest is complete and the city menu is open again.</summary>
    /// <exception cref="TimeoutException">The game got stuck.</exception>
    public void Run(int lastQuest, int restarts = 0)
    {
        var steps = StepsBefore(Math.Max(lastQuest, 0) + 1);
        var lastCutStep = lastQuest == FirstTrip ? 1 : steps;
        cutSteps = new(Enumerable.Range(0, restarts).Select(_ => random.Next(lastCutStep)).Order());

        while (!(HasReached(lastQuest) && cutSteps.Count == 0))
        {
            bot.Move();
            WatchScreen();
            WatchStory();
            WatchSaves();
            CutIfDue();
        }
    }

    /// <summary>Ends the game as a player quits it, which tries once more a save that failed.</summary>
    public void Quit()
    {
        game.World.Quit();
        WatchSaves();
    }

    private static int StepsBefore(int quest) => Live.Quests.quests.Take(quest).Sum(done => done.questSiquence.Length);

    private static bool HasReached(int lastQuest) => lastQuest == FirstTrip
        ? Live.Player.tutorial > TutorialStep.FirstTrip && Live.Ui is { isInited: true, stat: ScreenState.Waiting }
        : Live.Quests.cityQuestsCompleted[lastQuest];

    private void WatchScreen()
    {
        var state = Live.Ui.stat;
        if (state == screen.State)
        {
            if (game.Seconds - screen.Since > ScreenPatienceSeconds)
                throw new TimeoutException($"Stuck on one screen. {game}");
            return;
        }

        screen = (state, game.Seconds);
        if (state == ScreenState.End)
        {
            Trips++;
            TripsByQuest[Math.Min(CurrentQuest, TripsByQuest.Length - 1)]++;
        }
    }

    private void WatchSaves()
    {
        if (SaveSystem.Trouble != SaveTrouble.None && trouble == SaveTrouble.None)
            SaveTroubles++;
        trouble = SaveSystem.Trouble;
    }

    private void WatchStory()
    {
        var step = StepsBefore(CurrentQuest) + (Live.Quests.GetQuestById(CurrentQuest)?.currentSiquence ?? 0);
        if (step > progress.Step)
            progress = (step, game.Seconds);
        else if (game.Seconds - progress.Since > PatienceSeconds)
            throw new TimeoutException($"The story goes no further. {game}");
    }

    private void CutIfDue()
    {
        if (!cutSteps.TryPeek(out var step) || step > progress.Step || Live.Ui.stat == ScreenState.Demo)
            return;

        nextCut ??= game.Seconds + SoonestCut * Math.Pow(LatestCut / SoonestCut, random.NextDouble());
        if (game.Seconds < nextCut)
            return;

        cutSteps.Dequeue();
        nextCut = null;
        Restarts++;
        game.Restart(orderly: false);
    }
}
