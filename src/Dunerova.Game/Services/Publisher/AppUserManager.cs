/*
 * Offers the publisher's user services as a component, with traffic in two directions. Outgoing
 * calls are forwarded unchanged to AppUserAndroid; login answers come back when the plug-in calls
 * the public callback methods by name, and these raise the matching events. Subscribe before
 * calling Login or SwitchLogin, because an answer that finds no subscriber is dropped and not kept
 * for later.
 */
namespace ZorvikSDK;

/// <summary>Login, consent, online settings and events: the side of the publisher's services that shows no ads.</summary>
public sealed class AppUserManager : Component
{
    /// <summary>
    /// Set in OnCreate and null after OnDestroy, so it can be used only while the component lives.
    /// </summary>
    public static AppUserManager? Instance;

    /// <summary>
    /// The handlers of these four events receive the plug-in's text exactly as it came. Unlike the
    /// answers in AdsManager, it is neither parsed nor checked, so each subscriber must allow for
    /// unexpected content.
    /// </summary>
    public event Action<string>? LoginSuccessCallback;
    public event Action<string>? LoginFaildCallback;
    public event Action<string>? SwitchLoginSuccessCallback;
    public event Action<string>? SwitchLoginFaildCallback;

    public void Login() => AppUserAndroid.Login();
    public void SwitchLogin() => AppUserAndroid.SwitchLogin();
    /// <summary>
    /// Answers at once with the plug-in's text, in contrast to Login, whose result arrives through
    /// an event.
    /// </summary>
    public string GetLoginUserInfo() => AppUserAndroid.GetLoginUserInfo();
    public void OverrideUserInfo() => AppUserAndroid.OverrideUserInfo();
    public void FlushCurrentUserInfo(string tempProperty) => AppUserAndroid.FlushCurrentUserInfo(tempProperty);

    public bool IsLocationInEea() => AppUserAndroid.IsLocationInEea();
    public void ShowGDPRDialogInGame() => AppUserAndroid.ShowGDPRDialogInGame();
    public int GetUnderAgeLimitLevelStatic() => AppUserAndroid.GetUnderAgeLimitLevelStatic();
    internal void ShowEligibleAgeAlertStatic() => AppUserAndroid.ShowEligibleAgeAlertStatic();

    public string CheckSensitiveWord(string str) => AppUserAndroid.CheckSensitiveWord(str);
    public string GetOnlineParamByKey(string str) => AppUserAndroid.GetOnlineParamByKey(str);
    public int GetOrganicInstall() => AppUserAndroid.GetOrganicInstall();
    public int GetABChannelId() => AppUserAndroid.GetABChannelId();
    public void JumpLeisureSubject() => AppUserAndroid.JumpLeisureSubject();
    public void GoEvaluate() => AppUserAndroid.GoEvaluate();
    public void GoFeedBack() => AppUserAndroid.GoFeedBack();

    public void OnEvent(string event_id, string label, int count) => AppUserAndroid.OnEvent(event_id, label, count);

    public void OnDuration(string event_id, string label, int time) => AppUserAndroid.OnDuration(event_id, label, time);

    internal void OnEventOnlyOnce(string event_id, string label, int count) =>
        AppUserAndroid.OnEventOnlyOnce(event_id, label, count);

    internal void OnNewEvent(string eventId, string jsonProperties) =>
        AppUserAndroid.OnNewEvent(eventId, jsonProperties);

    internal void OnNewEventOnlyOnce(string eventId, string jsonProperties) =>
        AppUserAndroid.OnNewEventOnlyOnce(eventId, jsonProperties);

    // The plug-in calls these by name.
    public void onLoginSuccessCallback(string data) => LoginSuccessCallback?.Invoke(data);
    /// <summary>
    /// Raises the same event as the method without the suffix, so subscribers need not know which
    /// platform answered. The same holds for the other three pairs.
    /// </summary>
    public void onLoginSuccessCallbackIOS(string data) => LoginSuccessCallback?.Invoke(data);
    public void onLoginFaildCallback(string data) => LoginFaildCallback?.Invoke(data);
    public void onLoginFaildCallbackIOS(string data) => LoginFaildCallback?.Invoke(data);
    public void onSwitchLoginSuccessCallback(string data) => SwitchLoginSuccessCallback?.Invoke(data);
    public void onSwitchLoginSuccessCallbackIOS(string data) => SwitchLoginSuccessCallback?.Invoke(data);
    public void onSwitchLoginFaildCallback(string data) => SwitchLoginFaildCallback?.Invoke(data);
    public void onSwitchLoginFaildCallbackIOS(string data) => SwitchLoginFaildCallback?.Invoke(data);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Instance = null;
        // Drops the Java object along with the component; a later call through AppUserAndroid
        // would make a new one.
        AppUserAndroid.Forget();
    }
}
