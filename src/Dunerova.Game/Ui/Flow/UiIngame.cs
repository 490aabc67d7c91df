/*
 * Switches the game between its screens. ChangeStat hides the panels, runs the entry method that
 * Enter picks for the requested state, and then records in stat which screen is held. Some
 * requests are commands, which record a different screen or leave stat as it was.
 * ChangeCurrentLevelStat does the same and then hands the state to the level. The instance is
 * reached through inst and is kept across scenes, while a later duplicate destroys itself in
 * OnCreate.
 */
namespace Dunerova.Game;

/// <summary>
/// Owns the top-level screen: which panels show, how the world looks behind them, and the hand-over to and from
/// the level. Every change of screen goes through <see cref="ChangeStat"/>.
/// </summary>
public sealed partial class UiIngame : Component
{
    public static UiIngame inst = null!;

    public Node intro = null!;
    public Node cover = null!;
    public Node options = null!;
    public Node money = null!;
    public Node realMoneyShop = null!;
    public Node mainmenu = null!;
    public Node playerInfo = null!;
    public Node localOrIntercity = null!;
    public Node busload = null!;
    public Node ingame = null!;
    public Node ending = null!;
    public Node garage = null!;
    public Node map = null!;
    public Node question = null!;
    public Node quest = null!;
    public Node dailyReward = null!;
    public RewardWindow reward = null!;

    /// <summary>The screen being held; windows shown over it return to it when they close.</summary>
    public string stat = ScreenState.Waiting;

    private const float MenuStagger = 0.033f;

    private Money MoneyBar => money.Get<Money>();

    private PlayerInfo Profile => playerInfo.Get<PlayerInfo>();

    public void ChangeStat(string _stat)
    {
        HideAllPanels();
        Enter(_stat);
        // Assigned last, so entry methods still see the screen being left. Opening RealShop from
        // the garage keeps stat at "garage", BackFromMap ends as "waiting" and UnlockMap1 as
        // "map".
        stat = _stat switch
        {
            ScreenState.Blank or ScreenState.RealShop or ScreenState.BackFromRealShop => stat,
            ScreenState.BackFromGarage or ScreenState.BackFromMap => ScreenState.Waiting,
            ScreenState.UnlockMap1 => ScreenState.Map,
            _ => _stat,
        };
    }

    /// <summary>Moves the screen and the level to the same state.</summary>
    public void ChangeCurrentLevelStat(string _stat)
    {
        // Returning to the city menu calls the trip off first, before the screen and then the
        // level change state.
        if (_stat == ScreenState.Waiting)
            CallOffTrip();
        ChangeStat(_stat);
        Live.Level.changeStat(_stat);
    }

    /// <summary>Opens or closes the options. The game stands still while they are open.</summary>
    public void ShowOptions(bool show)
    {
        Live.Sounds.Pause(show);
        options.Active = show;
        if (show)
            options.Get<OptionsWindow>().Init();
        Time.Paused = show;
    }

    protected override void OnCreate()
    {
        if (inst.Exists() && inst != this)
            Node.Destroy();
        else
            inst = this;
        Node.KeepAcrossScenes();
        FitBlurToScreen();
    }

    protected override void OnDestroy()
    {
        PlayerData.InventoryChanged -= OnInventoryChanged;
        // A duplicate that is destroyed must not clear the reference to the surviving instance,
        // hence the check.
        if (inst == this)
            inst = null!;
    }

    private void Enter(string state)
    {
        Action? entry = state switch
        {
            ScreenState.Intro => EnterIntro,
            ScreenState.Demo => EnterCover,
            ScreenState.Waiting => EnterCityMenu,
            ScreenState.Prepare => () => EnterPrepare(specialRace: false),
            ScreenState.PrepareToSpecialRace => () => EnterPrepare(specialRace: true),
            ScreenState.Busload => EnterBoarding,
            ScreenState.Race => EnterRace,
            ScreenState.End => EnterEnd,
            ScreenState.PlayerInfo => EnterProfile,
            ScreenState.Garage => EnterGarage,
            ScreenState.BackFromGarage => LeaveGarage,
            ScreenState.Map => () => EnterMap(unlockRegion: false),
            ScreenState.UnlockMap1 => () => EnterMap(unlockRegion: true),
            ScreenState.BackFromMap => LeaveMap,
            ScreenState.RealShop => EnterShop,
            ScreenState.BackFromRealShop => LeaveShop,
            ScreenState.DailyReward => EnterDailyReward,
            _ => null,
        };
        // A state without an entry, such as Blank, runs nothing, so the panels just stay hidden.
        entry?.Invoke();
    }

    private void HideAllPanels()
    {
        // A new panel must be added here or it stays visible over the next screen. The reward
        // window is left out, so this loop does not close it.
        Node[] panels =
        [
            intro, cover, options, money, realMoneyShop, mainmenu, playerInfo, localOrIntercity,
            busload, ingame, ending, garage, map, question, quest, dailyReward,
        ];
        panels.ShowEach(false);
        HideSmallPopup();
        statsInfoBt.Active = true;
        stats_mc.Active = false;
    }

    private static void ShowHand(bool show, Node panel, string button) =>
        Live.Quests.ShowTutorialHand(show, panel.Child($"{button}/tappingHand"));

    /// <summary>
    /// Cancels the pending call before queuing it again, so repeated requests push one call back
    /// instead of piling up several.
    /// </summary>
    private void Reschedule(float seconds, Action call)
    {
        Cancel(call);
        After(seconds, call);
    }
}
