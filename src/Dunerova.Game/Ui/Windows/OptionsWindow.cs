/*
 * Mirrors the player's stored sound choice in two switches. Init loads that choice into the two
 * flags, applies it to the sounds and draws the buttons from the flags. A switch works the other
 * way round: it stores the new choice, saves the game and runs Init again, so the buttons are
 * redrawn from what was stored.
 */
namespace Dunerova.Game;

/// <summary>The music and sound switches, and during a trip the way to abandon it.</summary>
public sealed class OptionsWindow : Component
{
    public Node exitBt = null!;
    public Node musicBt = null!;
    public Node soundBt = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] musicBtImages = [];

    public Sprite[] soundBtImages = [];
    public bool musicOn = true;
    public bool soundOn = true;

    public void Init()
    {
        // With no stored mode the flags stay as they are, on at first, and nothing is unmuted
        // here.
        if (SoundOption.ModeOf(Live.Player.soundOptions) is { } mode)
        {
            musicOn = SoundMode.HasMusic(mode);
            soundOn = SoundMode.HasEffects(mode);
            Live.Sounds.Unmute(mode);
        }

        ShowSwitch(musicBt, musicBtImages[musicOn ? 0 : 1], musicOn ? "uimusicon" : "uimusicoff");
        ShowSwitch(soundBt, soundBtImages[soundOn ? 0 : 1], soundOn ? "uisoundon" : "uisoundoff");
        exitBt.Active = Live.Ui.stat == ScreenState.Race;
        exitBt.Child("txt1").Write(Live.Text("uiexit"));
        exitBt.Child("txt2").Write(Live.Text("uicanceltrip"));
    }

    public void SwitchMusic() => Choose(!musicOn, soundOn);

    public void SwitchSound() => Choose(musicOn, !soundOn);

    public void OnExitBt()
    {
        Live.Ui.ShowOptions(false);
        // Outside a race the button only closes the window.
        if (Live.Ui.stat == ScreenState.Race)
            Live.Ui.RestartLevel(true);
    }

    private void Choose(bool music, bool sound)
    {
        Live.Player.soundOptions = SoundOption.Of(music, sound);
        SaveSystem.SaveGame();
        Init();
    }

    private static void ShowSwitch(Node button, Sprite picture, string textKey)
    {
        button.GetInChildren<Image>().Sprite = picture;
        button.Write(Live.Text(textKey));
    }
}
