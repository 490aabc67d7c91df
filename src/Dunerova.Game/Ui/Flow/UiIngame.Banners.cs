/*
 * Shows and hides the quest, daily and tutorial banners. The Show methods fill a banner through
 * ShowBanner and, except for tutorial prompts, schedule the matching Hide method, which can also
 * be called early. HideBanner starts the slide-out and keeps its routine in leavingBanners, so
 * that ShowBanner can stop it if the banner is needed again. While a task banner is up, its badge
 * in the profile menu is hidden.
 */
namespace Dunerova.Game;

// The three banners: the quest's task, the daily task and the driving lessons.
public sealed partial class UiIngame
{
    public Node currenttask = null!;
    public Node dtask = null!;
    public Node tutorialText = null!;

    /// <summary>The daily banner's own spot, under the quest banner.</summary>
    public Vector2 saveddtaskposition;

    private const float BannerSeconds = 3;
    private const float DoneBannerSeconds = 4;
    private const float PraiseSeconds = 2;

    /// <summary>
    /// An entry stays after its slide has ended, until the next ShowBanner takes it out. A banner
    /// switched on in another way could therefore not be hidden by HideBanner.
    /// </summary>
    private readonly Dictionary<Node, Routine> leavingBanners = [];

    private static bool HasAnyTask => Live.Quests.Active is not null || Live.Quests.dailyQuest is not null;

    public void ShowTaskMessage() => ShowTaskMessage(false, "");

    /// <param name="addSomeMoreText">The key of a text to append, or nothing.</param>
    public void ShowTaskMessage(bool isOk, string addSomeMoreText)
    {
        if (Live.Quests.Active is not { } active)
            return;

        var suffix = addSomeMoreText == "" ? "" : " " + Live.Text(addSomeMoreText);
        ShowBanner(currenttask, active.GetShortTaskMessage() + suffix);
        ShowMark(currenttask, "ok", isOk);
        ShowMark(currenttask, "inprocess", !isOk);
        // The daily banner may be sitting in the quest banner's place, so it moves back to its own
        // spot to make room.
        if (dtask.Active)
            dtask.LocalPosition = saveddtaskposition;

        var seconds = isOk ? DoneBannerSeconds : BannerSeconds;
        Reschedule(seconds, HideTaskMessage);
        Reschedule(seconds, PlayTaskSound);
        Profile.ShowInMenu(false, PlayerInfo.QuestBadge);
        Live.Play(Sound.TaskNew);
    }

    public void HideTaskMessage()
    {
        // When the banner is hidden early, the pending call must go too, or it could cut the next
        // message short.
        Cancel(HideTaskMessage);
        HideBanner(currenttask);
        // With the route screen open, ShowQuestIconIfNeeded decides: if it returns true, the badge
        // is not brought back here.
        if (!localOrIntercity.Active || !localOrIntercity.Get<SelectRouteUi>().ShowQuestIconIfNeeded())
            Profile.ShowInMenu(true, PlayerInfo.QuestBadge);
    }

    public void ShowDTaskMessage(bool isNewTask)
    {
        if (Live.Quests.dailyQuest is null)
            return;

        Log.Info($"ShowDTaskMessage isNewTask={isNewTask}");
        // Zero means not saved yet. The spot must be stored before the next line, which may move
        // the banner into the quest banner's place.
        if (saveddtaskposition == Vector2.Zero)
            saveddtaskposition = dtask.LocalPosition;
        dtask.LocalPosition = currenttask.Active ? saveddtaskposition : currenttask.LocalPosition;
        ShowBanner(dtask, Live.Quests.GetDailyQuestDescriptionString(true));
        ShowMark(dtask, "newTask", isNewTask);
        ShowMark(dtask, "ok", Live.Quests.IsDailyQuestCompleted());

        Reschedule(BannerSeconds, HideDTaskMessage);
        Reschedule(BannerSeconds, PlayTaskSound);
        Profile.ShowInMenu(false, PlayerInfo.TaskBadge);
        Live.Play(Sound.TaskNew);
    }

    public void HideDTaskMessage()
    {
        Cancel(HideDTaskMessage);
        HideBanner(dtask);
        Profile.ShowInMenu(true, PlayerInfo.TaskBadge);
    }

    public void PlayTaskSound()
    {
        Cancel(PlayTaskSound);
        // Checked when the sound is due, since the tasks may have changed since it was scheduled.
        if (HasAnyTask)
            Live.Play(Sound.TaskShort);
    }

    /// <summary>A prompt stays until it is hidden; praise (<paramref name="isOk"/>) leaves by itself.</summary>
    public void ShowTutorialText(bool isOk, string customTutorialText)
    {
        // Without this, a prompt shown one second after praise would vanish a second later, when
        // the praise's two seconds ran out.
        Cancel(HideTutorialText);
        ShowBanner(tutorialText, customTutorialText);
        ShowMark(tutorialText, "tutorial", !isOk);
        ShowMark(tutorialText, "ok", isOk);
        if (isOk)
            After(PraiseSeconds, HideTutorialText);
    }

    public void HideTutorialText()
    {
        Cancel(HideTutorialText);
        HideBanner(tutorialText);
    }

    public IEnumerable<Wait> HideGO(Node go, float time)
    {
        yield return Wait.Seconds(time);
        go.Active = false;
    }

    private void ShowBanner(Node banner, string text)
    {
        // One that was still sliding out must not take the new message with it.
        if (leavingBanners.Remove(banner, out var leaving))
            leaving.Stop();

        banner.Active = true;
        banner.Get<Animator>().Play(UiAnimation.In);
        var label = banner.Child("card/txt").FirstLabel();
        label.Text = text;
        FadeIn(label);
    }

    private void HideBanner(Node banner)
    {
        // A second call during the slide would restart the animation and overwrite the stored
        // routine, which ShowBanner could then no longer stop.
        if (!banner.Active || leavingBanners.ContainsKey(banner))
            return;

        banner.Get<Animator>().Play(UiAnimation.Out);
        leavingBanners[banner] = StartRoutine(HideGO(banner, 0.5f));
    }

    private static void ShowMark(Node banner, string mark, bool show) => banner.Child($"card/{mark}").Active = show;
}
