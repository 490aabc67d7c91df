/*
 * Runs the screen on which the bus is loaded. EnterBoarding opens it, clears the task banners away
 * and shows the destination; SetCapacity then redraws the load figures, the seat bar and the add
 * and remove buttons from the numbers it is given. The button handlers change the load through
 * Live.Level. The offer of extra passengers appears when the city has few people left, or when a
 * seat is free and nobody waits on the platform.
 */
namespace Dunerova.Game;

// The boarding screen: where the trip goes, how full the bus is, and the buttons that change the load.
public sealed partial class UiIngame
{
    /// <summary>One seat of the load bar; its pivot is on its left edge.</summary>
    public Template i_capacity = null!;

    public Node addPassanger = null!;
    public Node removePassanger = null!;

    /// <summary>The offer of ten more passengers.</summary>
    public Node plusPassanger = null!;

    public Label plusPassangerInfoTxtbig = null!;
    public Node[] capacityObjects = [];

    /// <summary>
    /// Used for the text of the offer, the number granted and the city count below which
    /// EnterBoarding makes the offer.
    /// </summary>
    private const int ExtraPassengers = 10;

    private static readonly Color TakenSeat = new(0, 1, 1);
    private static readonly Color FreeSeat = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color BrokenSeat = new(1, 0, 0);

    public void FillBusloadInfo(float dist) => TripLabel("distNum_txt").Text = Units.Of(PlayerData.ConvertDistance(dist), Units.Miles);

    /// <summary>Shows <paramref name="cap"/> riders among the usable seats and those lost to damage.</summary>
    public void SetCapacity(int cap, int maxCapWithoutdamage, int damage, int mandatoryPeopleCount)
    {
        // Those who board by themselves take their seats even on a bus too worn to offer them.
        var seats = Math.Max(maxCapWithoutdamage + damage, 0);
        // With 20 usable seats, 5 lost to damage and 12 riders this gives 20 of 25; with 22 riders
        // it gives 22, leaving 3 shown as broken. Seats is kept at zero or more because Math.Clamp
        // throws when its upper bound is below its lower one.
        var usable = Math.Clamp(Math.Max(maxCapWithoutdamage, cap), 0, seats);
        TripLabel("loadNum_txt").Text = $"{cap}/{usable}";
        TripLabel("loadNumMax_txt").Text = $"(max {seats})";
        DrawSeats(cap, usable, seats);
        if (Live.Player.tutorial < TutorialStep.GarageDone)
        {
            addPassanger.Active = false;
            removePassanger.Active = false;
            return;
        }

        UpdatePlusButton(cap, seatIsFree: cap < maxCapWithoutdamage, damage);
        // Riders up to the mandatory number cannot be sent away: with 5 mandatory the button shows
        // from 6 riders on. It flies in just when it was hidden, so further updates do not replay
        // the movement.
        if (cap <= mandatoryPeopleCount)
            removePassanger.Active = false;
        else if (!removePassanger.Active)
            removePassanger.Get<RectTransformFlyIn>().FlyIn(seconds: 0.25f);
    }

    public void CheckIfWeNeedToShowPopup(int cap, int maxCapWithoutdamage)
    {
        // The hints belong to the tutorial stretch from GarageDone up to, but not including,
        // DailyTasksDue.
        if (Live.Player.tutorial is < TutorialStep.GarageDone or >= TutorialStep.DailyTasksDue)
            return;

        if (cap < maxCapWithoutdamage && Live.Level.CountPeopleOnPlatform() > 0)
            Reschedule(4, ShowSmallPopupPlus);
        Reschedule(3, ShowSmallPopupCondition);
    }

    public void LoadAnotherPassanger()
    {
        // The player has just done what the hint suggests, so it must not pop up afterwards.
        Cancel(ShowSmallPopupPlus);
        HideSmallPopup();
        Live.Level.loadAnotherPassanger();
    }

    public void RemoveAnotherPassanger() => Live.Level.removeAnotherPassanger();

    public void AddMorePassengers()
    {
        plusPassanger.Active = false;
        Cancel(ShowSmallPopupPlus10);
        HideSmallPopup();
        // The grant goes into the city's count and is saved before the platform is filled. A city
        // with 4 people then has 14, so EnterBoarding does not repeat the offer until the count
        // falls below ten.
        Live.Quests.cityPeople[Live.Player.currentLevel] += ExtraPassengers;
        SaveSystem.SaveGame();
        Live.Level.AddCustomPassangersNumberToPlatform(ExtraPassengers);
    }

    private void EnterBoarding()
    {
        busload.Active = true;
        HideTaskMessage();
        HideDTaskMessage();
        GreyTo(GreyAtTheStop);
        ShowDestination();
        if (Live.Player.tutorial == TutorialStep.FirstTrip)
            ShowHand(true, busload, "play");

        var ten = Phrases.Coloured($"+{ExtraPassengers}", "#00ff00");
        plusPassangerInfoTxtbig.Text = Placeholders.Fill(Live.Text("watchtoattact"), $"<b>{ten}</b>");
        plusPassanger.Active = Live.Quests.cityPeople[Live.Player.currentLevel] < ExtraPassengers;
        if (plusPassanger.Active)
            Reschedule(1, ShowSmallPopupPlus10);

        // The two load buttons are left out because SetCapacity decides whether they show and
        // plays their entrance itself.
        busload.AllInChildren<RectTransformFlyIn>()
            .Where(element => element.Node != addPassanger && element.Node != removePassanger)
            .FlyInAll(0.08f);
    }

    private void ShowDestination()
    {
        var player = Live.Player;
        var isLocal = player.currentLevel == player.goingToLevel;
        // A special race takes precedence over both other marks, so exactly one of the three is
        // switched on.
        busload.Child("specialRace").Active = player.specialRace;
        busload.Child("local").Active = !player.specialRace && isLocal;
        busload.Child("city").Active = !player.specialRace && !isLocal;
        busload.Child("city/cityName_txt").Write(Live.Quests.cityNames[player.goingToLevel]);
    }

    private Label TripLabel(string name) => busload.Child($"goingTo/{name}").FirstLabel();

    private void DrawSeats(int taken, int usable, int total)
    {
        // The bar is rebuilt on each call, so the old seats must go first. With a total of zero
        // the loop below does not run, and nothing is divided by zero.
        foreach (var seat in capacityObjects)
            seat.Destroy();

        var bar = busload.Child("goingTo/capacity");
        capacityObjects = new Node[total];
        for (var i = 0; i < total; i++)
        {
            var seat = i_capacity.Make(bar);
            seat.Width = bar.Width / total;
            // Positions count from the bar's middle: on a bar 300 wide with 25 seats, each is 12
            // wide and their left edges run from -150 to 138.
            seat.LocalPosition = new Vector2(seat.Width * i - bar.Width / 2, 0);
            seat.Get<Image>().Color = i < taken ? TakenSeat : i < usable ? FreeSeat : BrokenSeat;
            capacityObjects[i] = seat;
        }
    }

    private void UpdatePlusButton(int riders, bool seatIsFree, int damage)
    {
        // A full bus without damage has no button at all. With damage it stays visible but
        // disabled, to show why nobody else can board.
        if (!seatIsFree && damage <= 0)
        {
            addPassanger.Active = false;
            return;
        }

        // An empty bus replays the entrance even if the button is already showing.
        if (!addPassanger.Active || riders == 0)
            SlideIn(addPassanger);

        var nobodyWaits = seatIsFree && Live.Level.CountPeopleOnPlatform() <= 0;
        // A full bus is the first reason given; an empty platform counts just when a seat is free.
        var refusal = !seatIsFree ? "cantmore" : nobodyWaits ? "nomorepass" : null;
        var note = addPassanger.Child("txtTooMuch");
        addPassanger.Get<Button>().Interactable = refusal is null;
        note.Active = refusal is not null;
        note.Write(refusal is null ? "" : Live.Text(refusal));
        if (nobodyWaits && !plusPassanger.Active)
            SlideIn(plusPassanger);
    }

    private static void SlideIn(Node button) =>
        button.Get<RectTransformFlyIn>().DoAnimationWithoutOnComplete(1, 0, 0.5f, true);
}
