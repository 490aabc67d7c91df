namespace Dunerova.Game;

/// <summary>The way from the last rewarded mark of a running total to the next.</summary>
public readonly record struct Milestone(int Total, int LastRewarded, int Step)
{
    private const int BetterBoxEvery = 7;

    public int Next => LastRewarded + Step;

    public bool IsReached => Total >= Next;

    /// <summary>The highest mark passed. Several passed at once are claimed together, for one box.</summary>
    public int HighestPassed => Total / Step * Step;

    public string Box => Next / Step % BetterBoxEvery == 0 ? "boxRandom1" : "boxRandom0";
}
