/*
 * Runs what the player sees while driving. EnterRace clears what the last trip left and flies the
 * HUD in, and EnableIngameBtns carries out named commands on the boost and dodge buttons.
 * ShowDamageAlert fills the tiles of ingameParts from the front, then timed calls to
 * UpdateIngameDamagePanel and HideIngameDamagePanel walk over them one by one. Those calls share
 * currentPartToShow and currentPartToInvoke, so a new hit must cancel them before it resets the
 * counters.
 */
namespace Dunerova.Game;

// The driving HUD: boost and dodge, the two countdowns, damage tiles and tip counters.
public sealed partial class UiIngame
{
    /// <summary>The boost button, then the dodge button.</summary>
    public Node[] ingameBtns = [];

    /// <summary>
    /// Damage tiles, given out in order and not tied to a part. A harmless hit shows body, engine
    /// and wheel together, so three are needed.
    /// </summary>
    public Node[] ingameParts = [];
    public Node[] ingameTips = [];
    public UiAlert alert = null!;
    public UiAlert flyAlert = null!;
    public bool canSeeAllIngameButtons = true;
    /// <summary>
    /// The number of tiles in use for the latest hit, and so also the index of the next free one.
    /// </summary>
    public int currentPartToShow;
    /// <summary>
    /// The tile that the next timed step works on. The update pass and the hide pass both count
    /// with it, each from 0.
    /// </summary>
    public int currentPartToInvoke;

    private const float HudStagger = 0.1f;
    private const float FarOutside = -1;

    private Node BoostButton => ingameBtns[0];

    private Node DodgeButton => ingameBtns[1];

    public void Accelerate() => Live.Level.Interact(DriveAction.Accelerate);

    public void Dodge() => Live.Level.Interact(DriveAction.Dodge);

    /// <summary>Runs one <see cref="HudCommand"/>.</summary>
    public void EnableIngameBtns(string what)
    {
        // A command that matches no case, or whose condition fails, does nothing.
        switch (what)
        {
            case HudCommand.EnableBoost:
                BoostButton.FirstFlyIn().FlyIn();
                break;
            case HudCommand.EnableDodge:
                DodgeButton.FirstFlyIn().FlyIn();
                break;
            case HudCommand.DisableDodge when DodgeButton.Active:
                DodgeButton.FirstFlyIn().FlyOut(to: FarOutside);
                break;
            // Ignored during the first tutorial trip, when EnterRace has set the flag to false.
            case HudCommand.EnableAll when canSeeAllIngameButtons:
                ingameBtns.Select(button => button.FirstFlyIn()).FlyInAll(HudStagger);
                break;
            case HudCommand.DisableAll:
                BoostButton.Active = false;
                DodgeButton.Active = false;
                break;
            case HudCommand.HideAll:
                FlyOutHud();
                break;
            case HudCommand.PressAcc:
                BoostButton.Get<Animator>().Play(UiAnimation.Pressed);
                break;
            case HudCommand.CooldownAcc:
                BoostButton.Get<Animator>().Play(UiAnimation.Release);
                break;
            case HudCommand.CooldownAccEnd:
                BoostButton.Get<Animator>().Play(UiAnimation.Idle);
                break;
            case HudCommand.PressDodge:
                DodgeButton.Get<Animator>().Play(UiAnimation.Steer);
                break;
        }
    }

    public void ShowAlert(string _what, float _dist, float _hidePos) => alert.Setup(_what, _dist, _hidePos, false);

    public void ShowFlyAlert(string _what, float _dist, float _hidePos, bool isItHasBonusTimeIn) =>
        flyAlert.Setup(_what, _dist, _hidePos, isItHasBonusTimeIn);

    /// <summary>Pops up a tile for each part that a hit wore down, or all three when it did no harm.</summary>
    public void ShowDamageAlert(float damageTo_body, float damageTo_engine, float damageTo_wheel)
    {
        // A second hit may come while the tiles of the first are still being updated or hidden.
        // Its pending steps would otherwise run on the new tiles with the counters reset.
        Cancel(UpdateIngameDamagePanel);
        Cancel(HideIngameDamagePanel);
        HideAllIngameDamagePanels();
        currentPartToShow = 0;

        var player = Live.Player;
        var harmless = damageTo_body == 0 && damageTo_engine == 0 && damageTo_wheel == 0;
        ReadOnlySpan<(BusItem, float)> hits =
        [
            (player.FittedBody, damageTo_body),
            (player.FittedEngine, damageTo_engine),
            (player.FittedWheel, damageTo_wheel),
        ];
        // Damage of 0, 3 and 0 gives one tile, for the engine, in ingameParts[0]. Three zeros give
        // all three tiles, without a number.
        foreach (var (part, damage) in hits)
        {
            if (harmless || damage > 0)
                ShowDamageTile(part, damage);
        }

        currentPartToInvoke = 0;
        After(0.5f, UpdateIngameDamagePanel);
    }

    public void UpdateIngameDamagePanel()
    {
        var tile = ingameParts[currentPartToInvoke].Get<ShopItemUi>();
        tile.ConditionUpdate();
        tile.damageText.Active = true;
        // Calls itself again until each tile in use is done. Three tiles update about 0.5, 0.6 and
        // 0.7 seconds after the hit and start to leave at about 3.2, 3.3 and 3.4.
        if (++currentPartToInvoke < currentPartToShow)
        {
            After(HudStagger, UpdateIngameDamagePanel);
            return;
        }

        currentPartToInvoke = 0;
        After(2.5f, HideIngameDamagePanel);
    }

    public void HideIngameDamagePanel()
    {
        var tile = ingameParts[currentPartToInvoke];
        tile.Get<ShopItemUi>().damageText.Active = false;
        tile.FirstFlyIn().FlyOut(seconds: 0.35f, to: -0.1f);
        if (++currentPartToInvoke < currentPartToShow)
            After(HudStagger, HideIngameDamagePanel);
    }

    public void HideAllIngameDamagePanels() => ingameParts.ShowEach(false);

    public void ShowIngameTips(bool show, int totalNumber, int tipArrNo)
    {
        // Drops the hide timer of an earlier tip, which would cut the new one short. Showing a
        // counter leaves the others up, and the next hide takes them all down.
        Cancel(HideIngameTips);
        if (!show)
        {
            foreach (var shown in ingameTips)
            {
                shown.Find("txt")?.StopTweens();
                shown.Active = false;
            }
        }
        else if (ingameTips.ElementAtOrDefault(tipArrNo) is { } counter)
        {
            counter.Active = true;
            counter.Child("img").Get<Animator>().Restart();
            counter.Child("txt").Write($"+{totalNumber}");
            counter.Child("txt").Throb(0.5f);
            After(2.2f, HideIngameTips);
        }
        else
        {
            // Reached when tipArrNo has no counter in ingameTips. Nothing is shown and no hide is
            // scheduled.
            Log.Warning("Some Error in Ui.ShowIngameTips show=true");
        }
    }

    public void HideIngameTips() => ShowIngameTips(false, 0, 0);

    private void EnterRace()
    {
        ingame.Active = true;
        ClearLastTripFromHud();
        GreyTo(0);
        // Must be set before the next line and before later EnableAll commands, which depend on
        // it.
        canSeeAllIngameButtons = Live.Player.tutorial != TutorialStep.FirstTrip;
        EnableIngameBtns(canSeeAllIngameButtons ? HudCommand.EnableAll : HudCommand.DisableAll);
        ingame.FlyInAll(HudStagger, firstDelay: 1);
        Live.Play(Sound.Ingame);
        Live.Play(Sound.Search);
        Live.Play(Sound.EngineGo, 0.5f);
    }

    /// <summary>A trip can be abandoned at any moment, with anything showing.</summary>
    private void ClearLastTripFromHud()
    {
        HideIngameTips();
        HideAllIngameDamagePanels();
        alert.Activate(false);
        flyAlert.Activate(false);
        foreach (var button in ingameBtns)
        {
            button.Child("tappingHand").Active = false;
            button.Get<Animator>().Play(UiAnimation.Idle);
        }
    }

    private void FlyOutHud()
    {
        var delay = 0f;
        foreach (var element in ingame.AllInChildren<RectTransformFlyIn>())
        {
            // Damage tiles are left to their own timed hiding. They add no delay either, so the
            // other elements still leave 0.1 seconds apart.
            if (ingameParts.Contains(element.Node))
                continue;

            element.FlyOut(delay, to: FarOutside);
            delay += HudStagger;
        }
    }

    private void ShowDamageTile(BusItem part, float damage)
    {
        var tile = ingameParts[currentPartToShow].Get<ShopItemUi>();
        // Wear as a share of the part's maximum: 0.3 of 2 gives 15. A wear of 0.005 of 2 rounds to
        // 0 and is raised to 1. Zero damage also comes out as 1 here, but its text is left blank
        // below.
        var percent = Math.Max(MathF.Round(damage * 100 / part.maxDurability), 1); // A hit that wore it shows.
        tile.Node.Active = true;
        tile.Init(part.id, TileMode.Ingame);
        tile.damageText.Write(damage > 0 ? $"-{percent}%" : "");
        // The number stays hidden until UpdateIngameDamagePanel reveals it together with the new
        // condition.
        tile.damageText.Active = false;
        tile.Node.FirstFlyIn().FlyIn(currentPartToShow * 0.075f, 0.15f);
        currentPartToShow++;
    }
}
