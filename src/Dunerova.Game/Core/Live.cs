/*
 * Looks the singletons up anew on every call, so a replaced level is seen at once;
 * GameManager.OnCreate must have run first, and Text also needs ChangeLanguage to have set lang.
 */
namespace Dunerova.Game;

/// <summary>Shorthands for the singletons of the running game.</summary>
public static class Live
{
    public static PlayerData Player => GameManager.playerData;

    public static QuestManager Quests => GameManager.inst.questManager;

    public static UiIngame Ui => UiIngame.inst;

    public static Level Level => GameManager.inst.ReturnCurrentLevel();

    public static SoundManager Sounds => GameManager.inst.soundManager;

    public static string Text(string key) => GameManager.lang.GetString(key);

    public static void Play(string sound, float delay = 0) => Sounds.Play(sound, delay);
}
