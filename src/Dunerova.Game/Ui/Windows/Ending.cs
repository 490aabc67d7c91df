namespace Dunerova.Game;

/// <summary>
/// The trip-end window. It counts the fares as passengers step off, and then the tips; the trip has been paid as it
/// arrived.
/// </summary>
public sealed class Ending : Component
{
    private const int GoodTripPassengers = 3;

    public Node title = null!;
    public Label titleTxt = null!;
    public Node money = null!;
    public Node btnTake = null!;
    public Node btnAds = null!;
    public Node deliveredTxt = null!;

    /// <summary>The earnings so far.</summary>
    public int countTo;

    public int deliveredCount;

    private Payment payment;

    /// <summary>What the trip paid as it arrived.</summary>
    private int paid;

    private enum Payment
    {
        None,
        Owed,
        Paid,
        Doubled,
    }

    public Button TakeButton => btnTake.GetInChildren<Button>(includeInactive: true);

    public void Init()
    {
        btnTake.Active = false;
        btnAds.Active = false;
        money.Write("0");
        deliveredTxt.Write("0");
        countTo = 0;
        deliveredCount = 0;
        payment = Payment.Owed;
        paid = 0;
        title.FirstFlyIn().FlyIn(delay: 1);
        Node.Get<RectTransformFlyIn>().FlyIn();
        if (Live.Player.tutorial == TutorialStep.FirstTrip)
            Live.Player.tutorial = TutorialStep.FirstTripDone;
    }

    public void SetEndingTitle(int delivered) =>
        titleTxt.Text = Phrases.AnyOf(delivered < GoodTripPassengers ? "endok" : "endgood");

    /// <summary>Counts one fare.</summary>
    public void AddReward(int howMuch)
    {
        if (howMuch > 0)
            deliveredCount++;
        deliveredTxt.Write($"{deliveredCount}");
        countTo += howMuch;
        ShowEarnings(countTo);
    }

    /// <summary>Adds the tips, which end the count.</summary>
    public void AddTipReward(int howMuch)
    {
        countTo += howMuch;
        ShowEarnings(countTo);
        btnAds.Active = true;
        btnAds.FlyInAll(0.2f);
        After(1, EnableBtn);
    }

    /// <summary>
    /// Pays the whole trip with the save that records its arrival, which the count that follows does not wait for:
    /// a quit while the fares are being counted keeps the trip, and so keeps its pay.
    /// </summary>
    public void Pay(int earnings)
    {
        if (payment != Payment.Owed)
            return;

        payment = Payment.Paid;
        paid = earnings;
        Credit(total: paid);
    }

    public void EnableBtn()
    {
        btnTake.Active = true;
        TakeButton.Interactable = true;
        btnTake.FirstFlyIn().NudgeIn();
        if (btnAds.Active)
            Live.Ui.ShowSmallPopup(Popup.EndAds);
    }

    public void DoubleTheReward()
    {
        if (payment != Payment.Paid)
            return;

        payment = Payment.Doubled;
        ShowEarnings(2 * paid);
        btnAds.Active = false;
        Live.Ui.HideSmallPopup();
        Credit(total: 2 * paid);
    }

    private void Credit(int total)
    {
        Live.Player.money += paid;
        Live.Ui.UpdateMoney(true);
        GameManager.inst.levelManager.savedReceiveMoney = total;
    }

    private void ShowEarnings(int sum)
    {
        money.Write($"+{sum}");
        money.Get<Animator>().Restart();
    }
}
