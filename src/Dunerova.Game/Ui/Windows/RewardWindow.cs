/*
 * Runs a queue of rewards through a single card. AddRewardToQueue credits a reward at once and
 * then queues it, so a card announces what is already paid; DoubleTheReward is the step that pays
 * again. ShowNextReward plays the gift box scene if one is due and leads to ShowNextRewardFin,
 * which draws the last entry and has the take button enabled a second later. ClaimReward removes
 * that entry and calls ShowNextReward again, until the queue is empty and the counters restart.
 */
namespace Dunerova.Game;

/// <summary>
/// Presents rewards one card at a time, newest first. They belong to the player from the moment they are queued,
/// so closing the game on a card loses nothing.
/// </summary>
public sealed class RewardWindow : Component
{
    public const int GemsPerVideo = 3;
    private const float BoxSceneSeconds = 1.9f;

    public Node rewardCont = null!;
    public Node title = null!;

    /// <summary>Card backgrounds by quality.</summary>
    public Node[] bgs = [];

    /// <summary>The card's picture: an item tile, coins, gems.</summary>
    public Node[] possibleRewards = [];

    /// <summary>The effect behind each of those.</summary>
    public Node[] rewardsEffects = [];

    public Node rewardTitle = null!;
    public Node rewardDesc = null!;
    public Node btnTake = null!;
    public Node btnAds = null!;
    public List<Reward> queuedRewards = [];

    /// <summary>The reward on the card.</summary>
    public Reward? _reward;

    /// <summary>
    /// The cards shown since the queue was last empty. Zero also tells ShowNextReward that no card
    /// of this run has been shown yet.
    /// </summary>
    public int currentRewardBoxNumber;
    public int rewardBoxesNumber;
    /// <summary>
    /// True from the start of a run, box scene included, until the queue is empty. It keeps a
    /// reward that is queued meanwhile from starting a second card over the first.
    /// </summary>
    public bool nowactiveSelf;

    /// <summary>The card on show has been paid twice, and its coins or gems have flown in.</summary>
    private bool doubled;

    public void AddRewardToQueue(Reward reward, bool andShow)
    {
        // Crediting must come before the card is drawn: it may rewrite this same object from an
        // owned item into coins or gems, and FillCard reads the result.
        Credit(reward);
        queuedRewards.Add(reward);
        rewardBoxesNumber++;
        WriteHeader();
        if (andShow && !nowactiveSelf)
            ShowNextReward();
    }

    public void ShowNextReward()
    {
        nowactiveSelf = queuedRewards.Count > 0;
        if (!nowactiveSelf)
            return;

        Live.Ui.ChangeStat(ScreenState.Blank);
        Live.Level.ShowAlertsOnQuestPeople(false);
        Live.Play(Sound.Paper);
        DrumRoll.Play(delay: 0.4f);

        var box = queuedRewards[^1].boxID;
        // The box opens once per run. Of three rewards queued together from one box, the first
        // waits 1.9 seconds for the scene, and the other two find the count above zero and appear
        // directly.
        if (box == "" || currentRewardBoxNumber > 0)
        {
            ShowNextRewardFin();
            return;
        }

        Live.Level.AddRewardSiquence(false, box);
        After(BoxSceneSeconds, ShowNextRewardFin);
    }

    public void ShowNextRewardFin()
    {
        Node.Active = true;
        Live.Level.AddRewardSiquence(true, "");
        currentRewardBoxNumber++;
        WriteHeader();
        _reward = queuedRewards[^1];
        doubled = false;
        bgs.ShowOne(_reward.quality);
        FillCard(_reward);
        SpinCardIn();

        // Hidden until EnableBtn runs, and ClaimReward refuses a press as long as it is.
        btnTake.Active = false;
        btnAds.Active = _reward.type is RewardType.Money or RewardType.Gem;
        if (btnAds.Active)
            btnAds.FlyInAll(0.2f, firstDelay: 0.5f);
        After(1, EnableBtn);
    }

    public void EnableBtn()
    {
        Live.Ui.questRewardBox.Active = false;
        btnTake.Active = true;
        btnTake.FirstFlyIn().NudgeIn();
    }

    public void ClaimReward()
    {
        if (_reward is not { } taken || !btnTake.Active)
            return;

        // Cleared before anything else, so that a repeated claim finds no card to take.
        _reward = null;
        // A doubled card has already had its flight from Grant, so a second one would show money
        // that was not paid.
        if (!doubled)
            ShowFlight(taken);
        queuedRewards.Remove(taken);
        Node.Active = false;
        ShowNextReward();
        if (nowactiveSelf)
            return;

        currentRewardBoxNumber = 0;
        rewardBoxesNumber = 0;
        Live.Ui.ChangeStat(Live.Ui.stat);
        if (Live.Ui.stat == ScreenState.Waiting)
            Live.Level.ShowAlertsOnQuestPeople(true);
    }

    /// <summary>Pays the card once more, and turns it into a card of what has been paid.</summary>
    public void DoubleTheReward()
    {
        // The button is active only on Money and Gem cards and goes off below, so a card is
        // doubled at most once.
        if (_reward is null || !btnAds.Active)
            return;

        doubled = true;
        btnAds.Active = false;
        Live.Ui.ShowMoneyBar(tappable: false);
        // This adds the amount once, since the first payment was made on queuing. A card of 50
        // coins has then paid 50 + 50, and its title says +100.
        Grant(_reward);
        var paid = 2 * _reward.num;
        var (name, key) = _reward.type == RewardType.Gem
            ? ($"+{paid} {Live.Text("drgems")}", "rewardgemsdoubled")
            : ($"+{paid} {Phrases.AnyOf("drmoney")}", "rewardmoneydoubled");
        rewardTitle.Write(name);
        rewardDesc.Write(Placeholders.Fill(Live.Text(key), paid));
    }

    /// <summary>The reward for the shop's video.</summary>
    public void GemsForReward() => Grant(new Reward { type = RewardType.Gem, num = GemsPerVideo });

    private static void Grant(Reward reward)
    {
        Credit(reward);
        ShowFlight(reward);
    }

    /// <summary>Hands the reward over and saves. An item that is already owned turns into its price.</summary>
    private static void Credit(Reward reward)
    {
        var player = Live.Player;
        // An owned premium item that costs 30 becomes 30 gems, any other its cost in coins. The
        // type is then Money or Gem, so its card can be doubled like any other of that type.
        if (reward.type == RewardType.Item && player.GetInventoryItemById(reward.id) is { } owned)
        {
            reward.type = owned.isPremium ? RewardType.Gem : RewardType.Money;
            reward.num = owned.cost;
        }

        switch (reward.type)
        {
            case RewardType.Money or RewardType.MoneyNoDouble:
                player.money += reward.num;
                break;
            case RewardType.Gem:
                player.gem += reward.num;
                break;
            case RewardType.Item:
                player.AddToInventory(reward.id);
                break;
        }

        Live.Ui.UpdateMoney(true);
    }

    private static void ShowFlight(Reward reward)
    {
        if (reward.type is RewardType.Money or RewardType.MoneyNoDouble)
            Live.Ui.AnimateAddingMoneyOrGem(RewardType.Money, reward.num);
        else if (reward.type == RewardType.Gem)
            Live.Ui.AnimateAddingMoneyOrGem(RewardType.Gem, reward.num);
    }

    private void WriteHeader()
    {
        // A lone reward gets no counter. On the second of three cards the title ends in "2 / 3",
        // and the total grows if more are queued during the run.
        var counter = rewardBoxesNumber > 1 ? $" {currentRewardBoxNumber} / {rewardBoxesNumber}" : "";
        title.Write($"<nobr>{Live.Text("rewardbox")}{counter}</nobr>");
    }

    private void FillCard(Reward reward)
    {
        // The picture number indexes both possibleRewards and rewardsEffects, so the two arrays
        // must keep the same order. An unknown type gets -1, which is no entry's index, and empty
        // texts.
        var (picture, name, description) = reward.type switch
        {
            RewardType.Item => (0, Live.Text($"{reward.id}_title"), Live.Text($"{reward.id}_desc")),
            RewardType.Money => (1, Coins(), Offer("rewardmoneyads")),
            RewardType.MoneyNoDouble => (1, Coins(), Offer("rewardmoneynoads")),
            RewardType.Gem => (2, $"+{reward.num} {Live.Text("drgems")}", Offer("rewardgemsads")),
            _ => (-1, "", ""),
        };
        possibleRewards.ShowOne(picture);
        rewardsEffects.ShowOne(picture);
        rewardTitle.Write(name);
        rewardDesc.Write(description);
        if (reward.type == RewardType.Item)
            possibleRewards[picture].Get<ShopItemUi>().Init(reward.id, TileMode.Shop);

        string Coins() => $"+{reward.num} {Phrases.AnyOf("drmoney")}";

        string Offer(string key) => Placeholders.Fill(Live.Text(key), reward.num, 2 * reward.num);
    }

    private void SpinCardIn()
    {
        // The same container serves each card, so it is reset before it grows. The spin is three
        // full turns either way, which leaves the card upright.
        rewardCont.LocalScale = Vector2.Zero;
        rewardCont.LocalRotation = 0;
        rewardCont.ScaleTo(1, 0.5f).Ease(Ease.OutQuad);
        rewardCont.RotateBy(Rng.Value > 0.5f ? -1080 : 1080, 0.5f).Ease(Ease.OutQuad);
    }
}
