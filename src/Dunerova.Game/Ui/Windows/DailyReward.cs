namespace Dunerova.Game;

/// <summary>The strip of five days: those already taken, today's, which lights up, and those still to come.</summary>
public sealed class DailyReward : Component
{
    /// <summary>The background before today lights up, and after.</summary>
    public Node[] bgs = [];

    /// <summary>Holds every tile, with today's at its origin.</summary>
    public Node strip = null!;

    /// <summary>Tiles to the left of today's, nearest first.</summary>
    public Node[] lastDays = [];

    /// <summary>Tiles to the right of today's, nearest first.</summary>
    public Node[] nextDays = [];

    public Node currentDay = null!;
    public float dayWidth;
    public Sprite[] numbersColor = [];
    public Sprite[] numbersGrey = [];
    public Sprite[] imagesGrey = [];
    public Sprite[] imagesColor = [];
    public Node currentBg = null!;
    public Node currentnum = null!;
    public Node btnClaim = null!;
    public Node btnAds = null!;
    public Node effect = null!;
    public Node title = null!;
    public string[] textsForDays = [];
    public int currentDayNumber;

    private bool claimed;

    public static int GetNumberFromDay(int day) => DailyRewardCalendar.CoinsFor(day);

    public IEnumerable<Wait> Show(int _currentDayNumber)
    {
        currentDayNumber = _currentDayNumber;
        claimed = false;
        ClearStrip();
        yield return Wait.Seconds(0.25f);

        LayOutDays();
        title.FirstFlyIn().FlyIn();
        var slideSeconds = currentDayNumber * 0.2f;
        After(slideSeconds + 1.45f, AnimateCurrentDay);
        Live.Play(Sound.GearBig);
        DrumRoll.Play(delay: slideSeconds + 1.35f);
    }

    public void AnimateCurrentDay()
    {
        LightUp(true);
        currentDay.ScaleTo(1, 0.3f);
        currentDay.ScaleTo(0.85f, 0.5f).Delay(0.3f).Ease(Ease.OutBack);
        currentDay.Child("img").Get<Image>().Sprite = imagesColor[currentDayNumber - 1];
        After(0.5f, AnimateClaim);
    }

    public void AnimateClaim()
    {
        currentDay.Child("num_bg").Active = false;
        currentnum.Active = true;
        currentnum.Child("num").Get<Image>().Sprite = numbersColor[currentDayNumber - 1];
        currentnum.ScaleTo(1.2f, 0.3f);
        currentnum.ScaleTo(1, 0.5f).Delay(0.3f).Ease(Ease.OutBack);
        btnClaim.FirstFlyIn().FlyIn();
        btnAds.Active = true;
        After(0.5f + btnAds.FlyInAll(0.2f), ShowAdsTip);
        effect.Active = true;
        Live.Play(Sound.Paper);
    }

    public void ShowAdsTip()
    {
        if (!claimed)
            Live.Ui.ShowSmallPopup(Popup.DailyAds);
    }

    /// <summary>Pays the day, stores the claim time and leaves for the city menu.</summary>
    public void Claim()
    {
        if (!claimed)
            ClaimDays(1);
    }

    /// <summary>
    /// Pays the day once more, and claims it in the same save. The save keeps no mark of a watched video, so a quit
    /// between the two would lose the claim, or bring the day back with its video.
    /// </summary>
    public void DoubleTheReward()
    {
        if (claimed)
            return;

        Live.Ui.HideSmallPopup();
        btnAds.Active = false;
        ClaimDays(2);
    }

    private void ClaimDays(int times)
    {
        claimed = true;
        var coins = times * GetNumberFromDay(currentDayNumber);
        Live.Player.dailyRewardSavedTime = SaveSystem.LocalTime();
        Live.Ui.SetIsInitedTrue();
        Live.Player.money += coins;
        Live.Ui.UpdateMoney(true);
        Live.Ui.AnimateAddingMoneyOrGem(RewardType.Money, coins, currentnum.Position);
        Live.Ui.ChangeStat(ScreenState.Waiting);
    }

    private void ClearStrip()
    {
        Node[] parts = [.. lastDays, .. nextDays, currentDay, currentnum, btnClaim, btnAds, effect];
        parts.ShowEach(false);
        LightUp(false);
        currentDay.Child("num_bg").Active = true;
    }

    private void LightUp(bool lit)
    {
        bgs.ShowOne(lit ? 1 : 0);
        currentDay.Child("bg").Active = !lit;
        currentBg.Active = lit;
    }

    private void LayOutDays()
    {
        const int MiddleDay = (DailyRewardCalendar.Days + 1) / 2;
        strip.LocalX = (currentDayNumber - MiddleDay) * dayWidth;
        textsForDays = [.. Enumerable.Range(1, DailyRewardCalendar.Days).Select(TextFor)];
        for (var day = 1; day <= DailyRewardCalendar.Days; day++)
        {
            var ahead = day - currentDayNumber;
            var tile = ahead < 0 ? lastDays[-ahead - 1] : ahead > 0 ? nextDays[ahead - 1] : currentDay;
            ShowDay(tile, day, taken: ahead < 0);
        }
    }

    private static string TextFor(int day) =>
        $"{Placeholders.Fill(Live.Text("drday"), day)}\n<b>+%NUM</b> {Phrases.AnyOf("drmoney")}";

    private void ShowDay(Node tile, int day, bool taken)
    {
        var picture = (taken ? imagesColor : imagesGrey)[day - 1];
        tile.Child("txtbg").Write(textsForDays[day - 1].Replace("%NUM", $"{GetNumberFromDay(day)}"));
        tile.Child("img").Get<Image>().Sprite = picture;
        tile.Child("img").Size = picture.Size;
        tile.Child("num_bg/num").Get<Image>().Sprite = (taken ? numbersColor : numbersGrey)[day - 1];
        tile.FirstFlyIn().FlyIn((day - 1) * 0.1f, currentDayNumber * 0.2f + 0.66f);
    }
}
