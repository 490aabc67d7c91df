/*
 * Answers the game's account, channel and event calls with fixed values or a line in the log. A
 * login gets its answer as a message to the listener over the bridge, not as a return value. The
 * events that count only once share one set of what was already sent.
 */
namespace Dunerova.LocalServices;

// The user and the events. There is one player, who needs no account, and events go no further than the log.
// With no accounts, a login can only fail, and nobody is ever logged in.
internal sealed partial class PublisherPlugin
{
    /// <summary>
    /// Kept in memory only, so a new plug-in object starts with nothing sent.
    /// </summary>
    private readonly HashSet<(string Id, string Label)> sentOnce = [];

    public void Login() => world.Bridge.Send(Listener, "onLoginFaildCallback", "There are no accounts here.");
    public void SwitchLogin() => world.Bridge.Send(Listener, "onSwitchLoginFaildCallback", "There are no accounts here.");
    public string GetLoginUserInfo() => "";
    public void OverrideUserInfo() => Note("overrideUserInfo");
    public void FlushCurrentUserInfo(string tempProperty) => Note($"flushCurrentUserInfo {tempProperty}");

    public string GetAppChannel() => "desktop";
    public string GetGameBanhao() => "";
    public bool IsLocationInEea() => false;
    public int GetOrganicInstall() => 1;
    public int GetABChannelId() => 0;
    public int GetUnderAgeLimitLevelStatic() => 0;
    public string CheckSensitiveWord(string text) => text;
    public string GetOnlineParamByKey(string key) => "";

    /// <summary>
    /// Goes through ShowNotice, so the request is dropped while another sheet is open.
    /// </summary>
    public void ShowGDPRDialogInGame() => JumpToPrivacyPolicyView();
    public void JumpLeisureSubject() => Note("jumpLeisureSubject");
    public void GoEvaluate() => Note("goEvaluate");
    public void GoFeedBack() => Note("goFeedBack");

    public void OnEvent(string id, string label, int count) => Note($"event {id} {label} {count}");
    public void OnDuration(string id, string label, int time) => Note($"duration {id} {label} {time}");
    public void OnNewEvent(string id, string properties) => Note($"record {id} {properties}");

    public void OnEventOnlyOnce(string id, string label, int count)
    {
        // Add returns false for a known pair. The count is no part of the key: the same id and
        // label with another count is not logged again.
        if (sentOnce.Add((id, label)))
            Note($"first event {id} {label} {count}");
    }

    public void OnNewEventOnlyOnce(string id, string properties)
    {
        // A record has no label, so other properties under the same id do not make it new.
        if (sentOnce.Add((id, "")))
            Note($"first record {id} {properties}");
    }
}
