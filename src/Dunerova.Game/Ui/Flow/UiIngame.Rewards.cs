namespace Dunerova.Game;

// The show around a reward: flying coins and gems, item tiles and the achievement badge.
public sealed partial class UiIngame
{
    public Template moneyToAnimate = null!;
    public Template gemToAnimate = null!;
    public Node questRewardBox = null!;
    public Node achUnlocked = null!;

    /// <summary>Marks that show while the inventory holds something not yet looked at.</summary>
    public Node[] newObjectsInInventory = [];

    /// <summary>
    /// Where the achievement badge may rest, best first, and the first again when none is clear: at a side of the
    /// screen, low enough that neither its frame nor its rays reach the money bar and the options button above.
    /// </summary>
    private static readonly Vector2[] BadgeSpots = [new(510, 96), new(510, -64), new(-510, 96)];

    /// <summary>Half the badge's frame at its largest, with its star.</summary>
    private const float BadgeReach = 100;

    private const int CoinsPerPicture = 100;
    private const int FewestPictures = 6;
    private const int MostPictures = 20;

    /// <summary>To be called after every change of coins or gems.</summary>
    public void UpdateMoney(bool doSave)
    {
        MoneyBar.Setup();
        if (doSave)
            SaveSystem.SaveGame();
    }

    public void ShowMoneyBar(bool tappable)
    {
        money.Active = true;
        MoneyBar.Activate(tappable);
    }

    public void OnInventoryChanged()
    {
        Log.Info("UiIngame -> OnInventoryChanged");
        var anyNew = Live.Player.inventory.Any(item => item.isNew && !item.isInvisible);
        newObjectsInInventory.ShowEach(anyNew);
    }

    /// <summary>Scatters coins or gems that have already been credited, and gathers them into the money bar.</summary>
    public void AnimateAddingMoneyOrGem(string what, int howMuch, Vector2? startPosition = null, bool doDelay = false)
    {
        var gems = what == RewardType.Gem;
        var delay = doDelay ? 0.3f : 0;
        var target = money.Child(gems ? "gemPosition" : "moneyPosition").Position;
        var pictures = Math.Clamp(gems ? howMuch : howMuch / CoinsPerPicture + 1, FewestPictures, MostPictures);
        for (var i = 0; i < pictures; i++)
        {
            var picture = (gems ? gemToAnimate : moneyToAnimate).Make(money.Parent);
            Toss(picture, startPosition, target, delay, scatterSeconds: 0.02f * i + Rng.Range(0.3f, 0.4f));
        }

        if (gems)
            MoneyBar.AnimateGem(howMuch, delay + 1);
        else
            MoneyBar.AnimateMoney(howMuch, delay + 1);
        Live.Play(Sound.Glass);
    }

    public void AnimateAddingMoneyOrGemDemo()
    {
        AnimateAddingMoneyOrGem(RewardType.Money, 1000);
        AnimateAddingMoneyOrGem(RewardType.Gem, 10);
    }

    public void AnimateAchivmentUnlocked(string id)
    {
        var pictures = Profile.achiWindow.achivmentsSprites;
        var index = Array.FindIndex(Live.Player.achivements, achievement => achievement.id == id);
        achUnlocked.Child("img").Get<Image>().Sprite = pictures.ElementAtOrDefault(index) ?? pictures[0];

        // It slides in from the side of the screen and back out, never across the money bar at the top.
        var rest = BadgeSpots.Where(IsClearForBadge).DefaultIfEmpty(BadgeSpots[0]).First();
        var outside = rest with { X = MathF.CopySign(Canvas.Width / 2 + BadgeReach, rest.X) };
        Ready(achUnlocked, rest with { X = MathF.CopySign(Canvas.Width / 2, rest.X) });
        achUnlocked.ScaleTo(0.45f, 0.5f).Ease(Ease.OutBack);
        achUnlocked.MoveLocalTo(rest, 0.66f).Ease(Ease.OutBack);
        achUnlocked.ScaleTo(1, 0.16f).Delay(0.5f).Ease(Ease.OutSine);
        achUnlocked.ScaleTo(0.75f, 0.33f).Delay(0.66f).Ease(Ease.InBack);
        achUnlocked.ScaleTo(0, 0.66f).Delay(0.99f).Ease(Ease.InBack);
        achUnlocked.MoveLocalTo(outside, 0.66f).Delay(0.99f).Ease(Ease.InBack);
        achUnlocked.RotateBy(-360, 0.66f).Delay(0.99f).Ease(Ease.InSine);
        Live.Play(Sound.Camera);
        After(1.55f, UpdatePlayerInfoMenu);
    }

    public void UpdatePlayerInfoMenu() => Profile.InitMenu();

    /// <summary>Gives the player an item, whose tile pops up and leaves to the right.</summary>
    public void AddAndAnimateReward(string id)
    {
        Ready(questRewardBox, Vector2.Zero);
        questRewardBox.Get<ShopItemUi>().Init(id, TileMode.RewardAnimation);
        questRewardBox.ScaleTo(1.5f, 0.66f).Ease(Ease.OutBack);
        questRewardBox.MoveLocalX(Canvas.Width / 4f, 0.66f).Ease(Ease.OutBack);
        questRewardBox.ScaleTo(0.5f, 0.66f).Delay(0.66f).Ease(Ease.InBack);
        questRewardBox.MoveLocalX(Canvas.Width * 2 / 3f, 0.66f).Delay(0.66f).Ease(Ease.InBack);
        Live.Player.AddGiftToInventory(id);
        Live.Play(Sound.Belltransition);
    }

    /// <summary>A gift box spins up from the bottom edge and bursts.</summary>
    public void AddAndAnimateRewardBox(string id)
    {
        Ready(questRewardBox, new Vector2(0, -Canvas.Height / 2f));
        questRewardBox.Get<ShopItemUi>().Init(id, TileMode.OpenRewardBox);
        questRewardBox.ScaleTo(1.5f, 1).Ease(Ease.OutBack);
        questRewardBox.MoveLocalY(0, 1.11f).Ease(Ease.OutBack);
        questRewardBox.RotateBy(Rng.Value > 0.5f ? 360 : -360, 1).Ease(Ease.OutSine);
        questRewardBox.ScaleTo(3.5f, 0.2f).Delay(1).Ease(Ease.OutBack);
        questRewardBox.ScaleTo(0, 0.7f).Delay(1.2f).Ease(Ease.InBack);
        questRewardBox.MoveLocalY(-Canvas.Height / 4f, 0.9f).Delay(1.2f).Ease(Ease.InBack);
    }

    private static void Toss(Node picture, Vector2? from, Vector2 target, float delay, float scatterSeconds)
    {
        var spread = Canvas.Width / (from is null ? 4f : 6f);
        var landing = new Vector2(Rng.Range(-spread, spread), Canvas.Height * Rng.Range(-0.4f, -0.275f));
        Ready(picture, from ?? new Vector2(landing.X / 4, Canvas.Height / 4f + landing.Y));
        picture.LocalRotation = Rng.Int(0, 360);
        picture.ScaleTo(Rng.Range(0.9f, 1), 2 * scatterSeconds).Delay(delay).Ease(Ease.OutBack);
        picture.MoveLocalTo(landing, scatterSeconds).Delay(delay).Ease(Ease.OutBack);
        picture.ScaleTo(0, 1 - scatterSeconds).Delay(delay + 2 * scatterSeconds).Ease(Ease.InBack);
        picture.MoveTo(target, 0.8f).Delay(delay + scatterSeconds).Ease(Ease.InBack);
        picture.RotateBy(Rng.Int(0, 360), scatterSeconds + 0.8f).Delay(delay).Ease(Ease.InQuint);
        picture.Destroy(delay + 3 + scatterSeconds);
    }

    /// <summary>
    /// Whether the badge can rest here, and pass between here and the side of the screen, without covering a
    /// control or a countdown that shows.
    /// </summary>
    private bool IsClearForBadge(Vector2 spot)
    {
        var edge = MathF.CopySign(Canvas.Width / 2, spot.X);
        var path = new Box(
            new Vector2(MathF.Min(spot.X, edge), spot.Y) - new Vector2(BadgeReach),
            new Vector2(MathF.Max(spot.X, edge), spot.Y) + new Vector2(BadgeReach));
        var canvas = achUnlocked.Parent!;
        var shown = canvas.AllInChildren<Button>().Select(button => button.Node)
            .Concat(canvas.AllInChildren<UiAlert>().Select(alert => alert.Node));
        return !shown.Any(node => node.Size.X < Canvas.Width / 2 && path.Overlaps(Box.Of(node)));
    }

    /// <summary>Puts a node at the start of its show: upright, still, and too small to see.</summary>
    private static void Ready(Node node, Vector2 position)
    {
        node.StopTweens();
        node.Active = true;
        node.LocalPosition = position;
        node.LocalRotation = 0;
        node.LocalScale = Vector2.Zero;
    }
}
