/*
 * Builds four dark panels in one column and stores their labels, sliders and buttons in the
 * PlayerInfo that will fill them. AddPanel makes the shared frame with icon and title, and the
 * helpers at the end make the parts that several panels have in common. The daily panel holds two
 * alternative contents, a task and a wait for the next one. The hints are added to the screen
 * after the panels, one for each reward tile.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The profile's right-hand column: the quest, the daily task and the two milestones.</summary>
internal static class GoalPanels
{
    private const float CentreX = 216;
    private const float Width = 816;
    private const float RewardX = 164;
    private const float ClaimX = 304;
    /// <summary>
    /// The panels' centres and heights depend on each other: with 200 here and 180 for the two
    /// milestones, 6 is left between neighbours. A taller panel means moving those around it.
    /// </summary>
    private const float DailyTaskY = 124;
    private const float DistanceY = -72;
    private const float PeopleY = -258;

    public static void Add(Node screen, PlayerInfo profile, UiIngame ui)
    {
        AddQuest(screen, profile);
        var daily = AddPanel(screen, "daily", DailyTaskY, 200, "task", "profile_dailyTask");
        AddDailyTask(daily, profile, ui);
        AddWaitForTask(daily, profile);
        AddDistance(AddPanel(screen, "distance", DistanceY, 180, "road", "profile_distance"), profile, ui);
        AddPeople(AddPanel(screen, "people", PeopleY, 180, "crowd2", "profile_people"), profile, ui);

        AddRewardHint(screen, ui, Popup.RewardDTask, DailyTaskY);
        AddRewardHint(screen, ui, Popup.RewardDistance, DistanceY);
        AddRewardHint(screen, ui, Popup.RewardPeople, PeopleY);
    }

    /// <summary>
    /// The hint lies on the screen, not in the panel, so the panel's centre is added to the tile's
    /// offset. Taking off 56, half the tile's width of 112, puts the anchor at the tile's left
    /// edge: 216 + 164 - 56 = 324.
    /// </summary>
    private static void AddRewardHint(Node screen, UiIngame ui, string hint, float y) =>
        screen.AddHint(ui, hint, CentreX + RewardX - 56, y, 300, 84, Tail.Right);

    private static Node AddPanel(Node screen, string name, float y, float height, string icon, string titleKey)
    {
        var panel = screen.AddDarkPanel(name, CentreX, y, Width, height).FliesFrom(Sides.Right, silent: true);
        // Keeps icon and title 38 below the upper edge whatever the height: 62 in a panel of 200,
        // 52 in one of 180.
        var top = height / 2 - 38;
        panel.AddIcon(icon, -352, top, 44);
        panel.AddLightText("title", -170, top, 300, 36, 26).Aligned(Align.Left).Tinted(Palette.Gold).Says(titleKey);
        return panel;
    }

    /// <summary>
    /// Both lines lie in the same place, so only one of them can be readable at a time. The profile
    /// gets the node of each to switch them, and the label of the current quest to write its text.
    /// </summary>
    private static void AddQuest(Node screen, PlayerInfo profile)
    {
        var panel = AddPanel(screen, "quest", 288, 116, "quest", "profile_quest");
        profile.noCurrentQuest = AddQuestLine(panel, "none").Tinted(Palette.Sand).Node;
        profile.currentQuestTxt = AddQuestLine(panel, "current");
        profile.currentQuest = profile.currentQuestTxt.Node;
    }

    private static Label AddQuestLine(Node panel, string name) =>
        panel.AddLightText(name, 26, -21, 692, 44, 23).Aligned(Align.Left);

    private static void AddDailyTask(Node panel, PlayerInfo profile, UiIngame ui)
    {
        var task = profile.dailyTask = panel.AddChild("task");
        profile.dailyTaskTxt = task.AddLightText("txt", -138, -22, 468, 112, 21).Aligned(Align.Left, VerticalAlign.Top);
        profile.dailyTaskReward = AddReward(task, ui, Popup.RewardDTask);
        profile.dailyTaskClaimButton = AddClaim(task, profile.ClaimDailyTaskReward);
        // At y = 62 the button is level with the panel's title, which AddPanel puts there for a
        // height of 200.
        profile.dailyTaskSwapButton = task.AddRoundButton("swap", 66, 62, 48, Tone.Blue, "loop")
            .OnClick(profile.NewDailyTask);
    }

    /// <summary>
    /// Covers the same area as the task, in a node of its own, so the whole content can be switched
    /// at once. Its button asks for a new task through the same method as the swap button.
    /// </summary>
    private static void AddWaitForTask(Node panel, PlayerInfo profile)
    {
        var wait = profile.dailyNoTasks = panel.AddChild("noTask");
        profile.dailyNoTasksTxt = wait.AddLightText("countdown", -138, -16, 468, 48, 30).Aligned(Align.Left);
        profile.dailyNoTasksSpeedTxt = wait.AddLightText("caption", 240, 38, 280, 32, 21).Says("profile_whyWait");
        profile.dailyNoTaskAdsButton = wait.AddPill("newTask", 240, -20, 270, 68, Tone.Blue, "profile_newTask", "loop")
            .OnClick(profile.NewDailyTask)
            .Get<Button>();

        // Another node inside the waiting one, placed over the countdown and the button.
        var locked = profile.dailyNoTasksLock = wait.AddChild("lock");
        locked.AddIcon("lock", 304, 2, 96);
        locked.AddLightText("txt", -40, -16, 560, 80, 23).Aligned(Align.Left).Tinted(Palette.Sand)
            .Says("profile_tasksLocked");
    }

    private static void AddDistance(Node panel, PlayerInfo profile, UiIngame ui)
    {
        (profile.totalDistanceSlider, profile.totalDistanceTxt) = AddProgress(panel, Color.Hex(0xf08a3c));
        (profile.totalDistancePastTxt, profile.totalDistanceFutureTxt) = AddMarks(panel);
        profile.totalDistanceReward = AddReward(panel, ui, Popup.RewardDistance);
        profile.totalDistanceClaimButton = AddClaim(panel, profile.ClaimDistanceReward);
    }

    private static void AddPeople(Node panel, PlayerInfo profile, UiIngame ui)
    {
        (profile.totalPeopleSlider, profile.totalPeopleTxt) = AddProgress(panel, Palette.Teal);
        (profile.totalPeoplePastTxt, profile.totalPeopleFutureTxt) = AddMarks(panel);
        profile.totalPeopleReward = AddReward(panel, ui, Popup.RewardPeople);
        profile.totalPeopleClaimButton = AddClaim(panel, profile.ClaimPeopleReward);
    }

    /// <summary>
    /// The well is 12 wider and 8 taller than the bar, which leaves an even rim round it. The total
    /// is written across the bar's middle.
    /// </summary>
    private static (Slider Bar, Label Total) AddProgress(Node panel, Color colour)
    {
        panel.AddChip("well", -142, -8, 468, 46);
        return (panel.AddBar("bar", -142, -8, 456, 38, colour), panel.AddTitle("total", -142, -7, 300, 34, 24));
    }

    /// <summary>
    /// The two labels are aligned outwards, so their texts begin and end 2 inside the bar, which
    /// runs from -370 to 86.
    /// </summary>
    private static (Label Past, Label Future) AddMarks(Node panel) => (
        panel.AddLightText("past", -268, -48, 200, 28, 19).Aligned(Align.Left),
        panel.AddLightText("future", -16, -48, 200, 28, 19).Aligned(Align.Right));

    /// <summary>
    /// The hint passed here must be the one that AddRewardHint registers for the same panel, or a
    /// tap on the tile would ask for another panel's popup.
    /// </summary>
    private static ShopItemUi AddReward(Node parent, UiIngame ui, string hint)
    {
        var tile = ItemTile.Add(parent, "reward", RewardX, 0, 112);
        tile.Node.OnClick(() => ui.ShowSmallPopup(hint));
        return tile;
    }

    /// <summary>
    /// Reward and claim share the row: the tile ends at 220 and the button starts at 230.
    /// </summary>
    private static Button AddClaim(Node parent, Action claim) =>
        parent.AddPill("claim", ClaimX, 0, 148, 68, Tone.Green, "profile_claim").OnSilentClick(claim).Get<Button>();
}
