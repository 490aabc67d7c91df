/*
 * Counts whole seconds on three clocks and acts on them. OnFrame feeds each clock through
 * SecondPassed, which keeps the fraction of a second in a float field, while the counts themselves
 * are ints. Repair seconds gather in Live.Player.tikTimer until UpdateDamagePanels(false) has
 * ApplyRepairTime turn them into durability. UpdateDamagePanels also sets doTimer, without which
 * the repair clock stands still, so it has to run after a change in durability.
 */
namespace Dunerova.Game;

// The three slow clocks: new passengers, the next daily task, and the mechanic's work.
public sealed partial class UiIngame
{
    public DamagePanel[] damagePanels = [];
    public Node tooDamaged = null!;
    public Label plusPassangerInfoTxt = null!;

    /// <summary>How long the mechanic needs for a completely worn bus, whatever its size.</summary>
    public int setSecondsNeeded = 1800;

    public int secondsToFullFix;
    public float fixingForSecond;
    public bool doTimer;
    public float tiks;
    public float tiksTasks;
    public float tiksPeople;
    public int tikTimerPeople;

    private const int SecondsPerPassenger = 150;
    private const float RoadworthyDurability = 1;

    private static bool IsTooDamagedToDrive => Live.Player.GetDurability() < RoadworthyDurability;

    private static bool IsWaitingForDailyTask =>
        Live.Quests.dailyQuest is null && Live.Player.tikTimerTasks != PlayerData.NotStarted;

    /// <summary>Turns the repair time that has gathered into durability, and shows the bus's condition.</summary>
    public void UpdateDamagePanels(bool justShow)
    {
        if (!justShow && Live.Player.tutorial >= TutorialStep.GarageDone)
            ApplyRepairTime();

        var max = Live.Player.GetMaxDurability();
        var durability = Math.Min(Live.Player.GetDurability(), max);
        doTimer = durability < max;
        foreach (var panel in damagePanels)
        {
            // Seconds not yet turned into durability are taken off here: with 450 needed and 20
            // gathered, the panel shows 430 seconds. After ApplyRepairTime the gathered count is
            // 0.
            if (doTimer)
                panel.UpdateTimeOnPanel(Phrases.MinutesAndSeconds(secondsToFullFix - Live.Player.tikTimer));
            panel.UpdatePanel(durability, max);
        }

        garage.Get<Garage>().UpdateInventoryDurability();
        garage.Get<Garage>().CalculateRepairCost();
        tooDamaged.Active = IsTooDamagedToDrive;
    }

    protected override void OnFrame()
    {
        if (!isInited)
            return;

        if (SecondPassed(ref tiksPeople))
            CountTowardsNextPassenger();
        // The order matters: SecondPassed advances its clock as it is asked, so tiksTasks stands
        // still unless a task is being waited for.
        if (IsWaitingForDailyTask && SecondPassed(ref tiksTasks))
            CountTowardsNextTask();
        if (doTimer && ScreenState.IsMenu(stat))
            RunRepairClock();
    }

    private static bool SecondPassed(ref float clock)
    {
        clock += Time.Delta;
        if (clock < 1)
            return false;

        // Keeps the remainder so that no time is lost: 0.99 + 0.03 leaves 0.02. One call yields
        // one second at most, so a long frame is caught up over the frames that follow.
        clock -= 1;
        return true;
    }

    private void CountTowardsNextPassenger()
    {
        tikTimerPeople++;
        var one = Phrases.Coloured("+1", Phrases.Yellow);
        var left = Phrases.Coloured(Phrases.MinutesAndSeconds(SecondsPerPassenger - tikTimerPeople), Phrases.Yellow);
        plusPassangerInfoTxt.Text = $"<nobr>{one} {Live.Text("passin")}: {left}</nobr>";
        if (tikTimerPeople < SecondsPerPassenger)
            return;

        // The count restarts even when the city is full, so that passenger is skipped and not held
        // back for later.
        tikTimerPeople = 0;
        if (Live.Quests.cityPeople[Live.Player.currentLevel] >= QuestManager.FullStop)
            return;

        Live.Quests.AddPeople(1);
        if (stat == ScreenState.Busload)
            Live.Level.AddCustomPassangersNumberToPlatform(1);
        else if (stat == ScreenState.Waiting)
            ShowWaitingPeople();
    }

    private void CountTowardsNextTask()
    {
        Live.Player.tikTimerTasks++;
        if (Live.Player.tikTimerTasks < Profile.secondsToNewTask)
            return;

        Live.Quests.SetupNewDailyQuest(DailyTask.Random, "", true);
        if (playerInfo.Active)
            Profile.Init(true);
    }

    private void RunRepairClock()
    {
        // Before this tutorial step the clock does not advance at all, so no repair time gathers.
        if (Live.Player.tutorial < TutorialStep.GarageDone)
        {
            foreach (var panel in damagePanels)
                panel.HideCooldown();
        }
        else if (SecondPassed(ref tiks))
        {
            Live.Player.tikTimer++;
            UpdateDamagePanels(false);
        }
    }

    private void ApplyRepairTime()
    {
        var player = Live.Player;
        var max = player.GetMaxDurability();
        // The wear as a share of the maximum, times the full repair time: durability 3 of 4 gives
        // 1 * 1800 / 4 = 450 seconds.
        secondsToFullFix = (int)MathF.Round((max - player.GetDurability()) * setSecondsNeeded / max);
        fixingForSecond = max / setSecondsNeeded;

        // When the gathered time covers the whole repair, Spread is not called, because
        // FinishRepair sets the durability to its maximum.
        var finished = player.tikTimer >= secondsToFullFix
            || RepairWork.Spread(player, fixingForSecond * player.tikTimer);
        // The seconds are spent now; left standing, they would be applied again at the next call.
        player.tikTimer = 0;
        if (finished)
            FinishRepair();

        Live.Level.UpdateDurability();
        stats_mc.Get<EquipmentInfoWindow>().UpdateInfo();
    }

    private void FinishRepair()
    {
        Live.Player.currentlyWorkingOn = "";
        Live.Player.SetDurabilityToMax();
        Live.Level.currentMatLocation = 0;

        // The mechanic may be asking which part to work on.
        if (questWindowShowed && customQuestName != CustomQuest.None)
            HideQuestWindow(false, false);
    }
}
