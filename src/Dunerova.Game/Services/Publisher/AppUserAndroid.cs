/*
 * Passes login, consent, settings and event calls across the bridge to a cached Java object. It is
 * of the same Java class as the one in AdsAndroid, but each class holds its own reference, so each
 * needs its own Forget. Queries return the plug-in's value unchanged, while login requests return
 * nothing and are answered through the callbacks of AppUserManager.
 */
namespace ZorvikSDK;

/// <summary>The user and event calls, as the Android plug-in names them.</summary>
public static class AppUserAndroid
{
    private static BridgeObject? javaClass;

    /// <summary>
    /// Made by whichever call comes first, as there is no separate start-up method here. After
    /// Forget, the next call makes another from the bridge of the world that is then current.
    /// </summary>
    private static BridgeObject JavaClass => javaClass ??= World.Current.Bridge.Create(SdkDefine.AdsClassName);

    /// <summary>
    /// Returning from this call does not mean that the login has succeeded; the plug-in reports
    /// that later by calling AppUserManager.
    /// </summary>
    public static void Login() => JavaClass.Call("login");
    public static void SwitchLogin() => JavaClass.Call("switchLogin");
    public static string GetLoginUserInfo() => JavaClass.Call<string>("getLoginUserInfo");
    public static void OverrideUserInfo() => JavaClass.Call("overrideUserInfo");
    public static void FlushCurrentUserInfo(string tempProperty) =>
        JavaClass.Call("flushCurrentUserInfo", tempProperty);

    public static bool IsLocationInEea() => JavaClass.Call<bool>("isLocationInEea");
    public static void ShowGDPRDialogInGame() => JavaClass.Call("showGDPRDialogInGame");
    public static int GetUnderAgeLimitLevelStatic() => JavaClass.Call<int>("getUnderAgeLimitLevelStatic");
    internal static void ShowEligibleAgeAlertStatic() => JavaClass.Call("showEligibleAgeAlertStatic");

    public static string CheckSensitiveWord(string str) => JavaClass.Call<string>("checkSensitiveWord", str);
    public static string GetOnlineParamByKey(string str) => JavaClass.Call<string>("getOnlineParamByKey", str);
    public static int GetOrganicInstall() => JavaClass.Call<int>("getOrganicInstall");
    public static int GetABChannelId() => JavaClass.Call<int>("getABChannelId");
    public static void JumpLeisureSubject() => JavaClass.Call("jumpLeisureSubject");
    public static void GoEvaluate() => JavaClass.Call("goEvaluate");
    public static void GoFeedBack() => JavaClass.Call("goFeedBack");

    public static void OnEvent(string event_id, string label, int count) =>
        JavaClass.Call("onEvent", event_id, label, count);

    public static void OnDuration(string event_id, string label, int time) =>
        JavaClass.Call("onDuration", event_id, label, time);

    /// <summary>
    /// No record of past events is kept on this side, so holding an event to a single report is
    /// left to the plug-in.
    /// </summary>
    internal static void OnEventOnlyOnce(string event_id, string label, int count) =>
        JavaClass.Call("onEventOnlyOnce", event_id, label, count);

    /// <summary>
    /// The properties must already be JSON text: they are handed over as they are, with no check or
    /// conversion.
    /// </summary>
    internal static void OnNewEvent(string eventId, string jsonProperties) =>
        JavaClass.Call("onNewEvent", eventId, jsonProperties);

    internal static void OnNewEventOnlyOnce(string eventId, string jsonProperties) =>
        JavaClass.Call("onNewEventOnlyOnce", eventId, jsonProperties);

    /// <summary>The plug-in belongs to one world; the next makes its own.</summary>
    internal static void Forget() => javaClass = null;
}

/// <summary>There is no plug-in for iOS: every call goes to <see cref="AppUserAndroid"/>.</summary>
public static class AppUserIOS;
