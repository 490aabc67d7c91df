/*
 * Pays a box at regular marks of distance and of passengers, with the same steps for both.
 * Distance and People are worked out from the player's data at each reading, so raising the last
 * rewarded mark moves the next one at once. FillMilestones sets the rewards and claim buttons and
 * builds a new Bar for each total, and GrowBars, called from OnFrame, lets the bars count up.
 */
namespace Dunerova.Game;

// The two bars that pay a box for miles driven and for passengers delivered.
public sealed partial class PlayerInfo
{
    public Label totalDistanceTxt = null!;
    public Slider totalDistanceSlider = null!;
    public Label totalDistancePastTxt = null!;
    public Label totalDistanceFutureTxt = null!;
    public ShopItemUi totalDistanceReward = null!;
    public Button totalDistanceClaimButton = null!;
    public int distanceRewardCap = 300;
    /// <summary>
    /// The box put on show by the last FillMilestones, and the one that a claim pays.
    /// </summary>
    public string distanceReward = "";
    public int totalDistNumber;

    public Label totalPeopleTxt = null!;
    public Slider totalPeopleSlider = null!;
    public Label totalPeoplePastTxt = null!;
    public Label totalPeopleFutureTxt = null!;
    public ShopItemUi totalPeopleReward = null!;
    public Button totalPeopleClaimButton = null!;
    public int peopleRewardCap = 60;
    public string peopleReward = "";

    private Bar? distanceBar;
    private Bar? peopleBar;

    private Milestone Distance =>
        new(PlayerData.ConvertDistance(Player.totalDistance), Player.lastRewardedDistance, distanceRewardCap);

    private Milestone People => new(Player.totalPeople, Player.lastRewardedPeople, peopleRewardCap);

    public void ClaimDistanceReward()
    {
        if (!Distance.IsReached)
            return;

        // With a step of 300, 300 already rewarded and a total of 1000, this becomes 900 and the
        // next mark 1200. IsReached is then false, so a second tap pays nothing.
        Player.lastRewardedDistance = Distance.HighestPassed;
        // Distance.Box already speaks of the next mark here, so the field still holding the box on
        // show is paid.
        Live.Ui.AddAndAnimateReward(distanceReward);
        Init(false);
    }

    public void ClaimPeopleReward()
    {
        if (!People.IsReached)
            return;

        Player.lastRewardedPeople = People.HighestPassed;
        Live.Ui.AddAndAnimateReward(peopleReward);
        Init(false);
    }

    private void FillMilestones()
    {
        totalDistNumber = Distance.Total;
        distanceReward = Distance.Box;
        totalDistanceReward.Init(distanceReward, TileMode.PlayerInfoReward);
        totalDistanceClaimButton.Interactable = Distance.IsReached;
        distanceBar = new Bar(Distance, totalDistanceSlider, totalDistanceTxt, Units.Miles, framesToFill: 60);
        distanceBar.Begin(totalDistancePastTxt, totalDistanceFutureTxt);

        peopleReward = People.Box;
        totalPeopleReward.Init(peopleReward, TileMode.PlayerInfoReward);
        totalPeopleClaimButton.Interactable = People.IsReached;
        peopleBar = new Bar(People, totalPeopleSlider, totalPeopleTxt, Live.Text("adsbtnpass"), framesToFill: 120);
        peopleBar.Begin(totalPeoplePastTxt, totalPeopleFutureTxt);
    }

    private void GrowBars()
    {
        // There are no bars until the first Init has filled the milestones.
        distanceBar?.Grow();
        peopleBar?.Grow();
    }

    /// <summary>A bar that counts up from the last milestone to the running total.</summary>
    private sealed class Bar(Milestone milestone, Slider slider, Label counter, string unit, float framesToFill)
    {
        /// <summary>
        /// The whole number last written to the counter. It starts at zero, so the first Grow jumps
        /// to the last rewarded mark.
        /// </summary>
        private int shown;

        public void Begin(Label past, Label future)
        {
            slider.Min = milestone.LastRewarded;
            slider.Max = milestone.Next;
            slider.Value = milestone.LastRewarded;
            past.Text = Units.Of(milestone.LastRewarded, unit);
            future.Text = Units.Of(milestone.Next, unit);
            counter.Text = Units.Of(shown, unit);
        }

        public void Grow()
        {
            // A step of 300 over 60 frames adds 5 + 0.1 a frame and fills in 59 frames. The small
            // extra keeps the bar moving when the step is small, and the minimum stops it at the
            // total.
            slider.Value = MathF.Min(slider.Value + milestone.Step / framesToFill + 0.1f, milestone.Total);
            if ((int)slider.Value == shown)
                return;

            shown = (int)slider.Value;
            counter.Text = Units.Of(shown, unit);
        }
    }
}
