/*
 * Offers the two routes in one of three states, which Init reads from showMap and
 * showMap_temporally: open, locked, or locked and about to open. In the last one BreakLock plays
 * the animation and schedules UnlockIntercity, which then does what Init does at once for an open
 * route. MarkQuestRoute keeps the route of the active quest in the two souldshow fields, from
 * which ShowQuestIconIfNeeded can bring the marker back later.
 */
namespace Dunerova.Game;

/// <summary>The choice between a trip round town and one to another city, which the story keeps locked at first.</summary>
public sealed class SelectRouteUi : Component
{
    private const float UnlockSeconds = 1.5f;

    public Node local = null!;
    public Node intercity = null!;
    public Node intercityLocked = null!;
    public Node intercityLocked_lock = null!;
    public Node tutorialLocal = null!;
    public Node tutorialIntercity = null!;
    public Node questLocal = null!;
    public Node questIntercity = null!;
    public Node intercitytxt = null!;
    public Node localtxt = null!;
    public Node intercity_image = null!;
    public Node local_image = null!;
    public bool souldshow_questLocal;
    public bool souldshow_questIntercity;
    public RectTransformFlyIn[] cloudsBig = [];

    public void Init()
    {
        // showMap alone opens the route. showMap_temporally counts only while showMap is false,
        // and the screen then still starts out as locked.
        var locked = !Live.Ui.showMap;
        var unlocking = locked && Live.Ui.showMap_temporally;

        // An unlock still pending from an earlier Init would open the intercity route on a screen
        // that may now be locked. It has to be cancelled before BreakLock schedules a new one.
        Cancel(UnlockIntercity);
        tutorialLocal.Active = tutorialIntercity.Active = questLocal.Active = questIntercity.Active = false;
        // While the lock breaks, neither button works: this one is off because of the unlocking,
        // the other because the route still counts as locked. UnlockIntercity turns on only the
        // intercity button, so the local one stays off for the rest of this visit.
        local.Get<Button>().Enabled = !unlocking;
        intercity.Get<Button>().Enabled = !locked;
        intercityLocked.Active = locked;
        intercitytxt.Active = !locked;

        if (unlocking)
            BreakLock();
        else if (locked)
            RattleLock();

        local_image.SpringFrom(1.2f, 0.8f, delay: 0.4f);
        intercity_image.SpringFrom(0.8f, 0.8f, delay: 0.75f);
        MarkQuestRoute(unlocking);

        // Unlocking counts as locked here, so the clouds gather first and UnlockIntercity scatters
        // them.
        if (locked)
        {
            GatherClouds();
        }
        else
        {
            ScatterClouds(delay: 0.2f);
            intercitytxt.Get<RectTransformFlyIn>().DoAnimation(1, 0.21f, 0.5f, true, 0.3f, false, false);
        }

        localtxt.Get<RectTransformFlyIn>().DoAnimation(1, 0.2f, 0.5f, true, 0.8f, false, false);
    }

    public void UnlockIntercity()
    {
        // MarkQuestRoute held this marker back while the lock was in the way. Without an active
        // quest ShowTask does nothing.
        ShowTask(questIntercity);
        intercity.Get<Button>().Enabled = true;
        intercityLocked.Active = false;
        Live.Quests.ShowTutorialHand(true, tutorialIntercity);
        ScatterClouds(delay: 0);
        intercitytxt.Get<RectTransformFlyIn>().FlyIn();
        intercity_image.SpringFrom(0.8f, 0.8f, delay: 0.01f);
    }

    /// <summary>Brings back the quest marker, and tells whether there is one.</summary>
    public bool ShowQuestIconIfNeeded()
    {
        questLocal.Active |= souldshow_questLocal;
        questIntercity.Active |= souldshow_questIntercity;
        return souldshow_questLocal || souldshow_questIntercity;
    }

    /// <summary>
    /// Grows the node to its peak from 0.2 to 0.64 seconds, then takes it to its end size from 0.62
    /// to 1.28 seconds, so a breaking lock is gone before UnlockSeconds is over. The scale is set
    /// to one first because a stopped tween leaves the node at whatever size it had reached.
    /// </summary>
    private static void Swell(Node node, float peak, float end)
    {
        node.StopTweens();
        node.LocalScale = Vector2.One;
        node.ScaleTo(peak, 0.44f).Delay(0.2f).Ease(Ease.OutBack);
        node.ScaleTo(end, 0.66f).Delay(0.62f).Ease(Ease.InBack);
    }

    private void BreakLock()
    {
        intercityLocked.GetInChildren<Label>().Node.Opacity = 0;
        intercityLocked.GetInChildren<Animator>().Play("lockgrayanim");
        Swell(intercityLocked, peak: 1.5f, end: 0);
        After(UnlockSeconds, UnlockIntercity);
    }

    private void RattleLock()
    {
        // An unlock for one trip may have been shown, and then called off.
        intercityLocked.StopTweens();
        intercityLocked.LocalScale = Vector2.One;
        intercityLocked.GetInChildren<Label>().Node.Opacity = 1;
        intercityLocked.GetInChildren<Animator>().Play("shut");

        if (Live.Player.tutorial == TutorialStep.FirstTrip)
            Live.Quests.ShowTutorialHand(true, tutorialLocal);
        // Only the lock itself swells and returns to full size, whereas BreakLock shrinks the
        // whole cover to nothing.
        Swell(intercityLocked_lock, peak: 1.3f, end: 1);
    }

    private void MarkQuestRoute(bool unlocking)
    {
        souldshow_questLocal = souldshow_questIntercity = false;
        if (Live.Quests.Active is not { } quest)
            return;

        // A quest that goes on in this city without a counter needs no trip, so after the first
        // trip of the tutorial neither route is marked.
        var continuesHere = Live.Quests.ActiveQuestGoTo() == Live.Player.currentLevel;
        if (continuesHere && !quest.HasCounter && Live.Player.tutorial > TutorialStep.FirstTrip)
            return;

        // The local route is marked only if the counter starts and ends in the same city. A quest
        // that goes on here but counts from city 2 to city 5 marks the intercity route.
        souldshow_questLocal = continuesHere && quest.countFromCity == quest.countToCity;
        // This is set during an unlock too, although the marker itself then waits for
        // UnlockIntercity.
        souldshow_questIntercity = !souldshow_questLocal;
        Live.Ui.playerInfo.Get<PlayerInfo>().ShowInMenu(false, PlayerInfo.QuestBadge);
        if (souldshow_questLocal)
            ShowTask(questLocal);
        else if (!unlocking)
            ShowTask(questIntercity);
    }

    private void ShowTask(Node marker)
    {
        if (Live.Quests.Active is not { } quest)
            return;

        marker.Active = true;
        var label = marker.GetInChildren<Label>();
        label.Text = quest.GetShortTaskMessage();
        // The text is in place either way, and only the fade is left out while the screen is
        // hidden.
        if (Node.ActiveInWorld)
            StartRoutine(Live.Ui.FadeInText(label, 20, 5));
    }

    private void GatherClouds()
    {
        foreach (var cloud in cloudsBig)
        {
            // A cloud may still be flying out from an earlier opening, and would go on leaving
            // after being put back.
            cloud.Node.StopTweens();
            cloud.Node.Active = true;
            cloud.transition = 1;
        }
    }

    private void ScatterClouds(float delay)
    {
        foreach (var cloud in cloudsBig)
            cloud.FlyOut(delay, Rng.Range(0.3f, 0.6f));
    }
}
