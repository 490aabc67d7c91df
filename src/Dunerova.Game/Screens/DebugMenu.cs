/*
 * Changes the player's state for testing and restarts the app so that the change is read back from
 * the save. Language and money are written straight to the player, while a story quest or the
 * starter bus comes from a preset that RestartFromPreset loads. These paths meet in
 * SaveAndRestart, which saves before RestartAndroid ends the process. The toggles differ: they
 * take effect at once, with no save or restart here.
 */
namespace Dunerova.Game;

/// <summary>The developers' panel: shortcuts through the story, most of which end in a restart.</summary>
public sealed class DebugMenu : Component
{
    private const int RichMoney = 99999;
    private const int RichGems = 9999;
    private const int NewTaskAndClearTask = 268_468_224;

    public Node fpsCounter = null!;
    public Toggle fastTravel = null!;
    public Toggle fastMissions = null!;
    public Button addMoney = null!;
    public Button removeMoney = null!;
    public Button q0 = null!, q1 = null!, q2 = null!, q3 = null!, q4 = null!;
    public Button q5 = null!, q6 = null!, q7 = null!, q8 = null!;
    public Button clearInventory = null!;
    public Toggle showFps = null!;

    public void Show() => Node.Active = !Node.Active;

    /// <summary>
    /// Copies both switches whichever one was tapped, so they must already match the flags;
    /// OnFirstFrame sees to that.
    /// </summary>
    public void SwitchToggle()
    {
        GameManager.inst.isFastTravel = fastTravel.IsOn;
        GameManager.inst.isFastMissions = fastMissions.IsOn;
    }

    public void SwitchToggleFps() => fpsCounter.Active = showFps.IsOn;

    public void OnChangeLanguage(string lang)
    {
        Live.Player.selectedLanguage = lang;
        SaveAndRestart();
    }

    /// <summary>Jumps to the start of a story quest.</summary>
    public void OnQ(int no)
    {
        // Rewinds each quest to its first step and drops its counter, so that progress held in
        // memory is not what the save below writes.
        foreach (var quest in Live.Quests.quests)
        {
            quest.shouldGoToLevel = quest.id;
            quest.startFromSiquence = 0;
            quest.currentSiquence = 0;
            quest.countTo = Quest.NoCounter;
        }

        RestartFromPreset(no);
    }

    /// <summary>Goes back to the starter bus and keeps all other progress.</summary>
    public void OnClearInventory() => RestartFromPreset(SaveSystem.StarterBusLoad);

    public void onMoney(bool add)
    {
        Live.Player.money = add ? RichMoney : 0;
        Live.Player.gem = add ? RichGems : 0;
        SaveAndRestart();
    }

    public void RestartAndroid()
    {
        var activity = Android.CurrentActivity;
        var intent = activity.Call<BridgeObject>("getPackageManager")
            .Call<BridgeObject>("getLaunchIntentForPackage", activity.Call<string>("getPackageName"));
        intent.Call("setFlags", NewTaskAndClearTask);
        activity.Call("startActivity", intent);
        activity.Call("finish");

        // The process ends here, so the save must be written and the launch intent sent before
        // this point.
        var process = World.Current.Bridge.Class("android.os.Process");
        process.Call("killProcess", process.Call<int>("myPid"));
    }

    protected override void OnFirstFrame()
    {
        // Setting one switch reports both, so read the flags before touching either.
        var (travel, missions) = (GameManager.inst.isFastTravel, GameManager.inst.isFastMissions);
        fastTravel.IsOn = travel;
        fastMissions.IsOn = missions;
    }

    private void RestartFromPreset(int preset)
    {
        SaveSystem.SaveGame();
        SaveSystem.LoadGame(preset);
        SaveAndRestart();
    }

    private void SaveAndRestart()
    {
        SaveSystem.SaveGame();
        RestartAndroid();
    }
}
