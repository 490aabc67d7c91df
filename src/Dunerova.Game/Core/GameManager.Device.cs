namespace Dunerova.Game;

// What the game notices of the device: how it is tilted, and when the player is away from it.
public sealed partial class GameManager
{
    /// <summary>The tilt on the first frame, which counts as level.</summary>
    public Vector3 _defaultgyroAcceleration;

    public Vector3 _gyroAcceleration;

    private bool isGamePaused;
    private double timeBeforeUnfocus;

    public bool IsGyroEnabled { get; set; }

    private Vector3 Tilt => IsGyroEnabled ? World.Current.Input.Gravity : World.Current.Input.Acceleration;

    protected override void OnFirstFrame()
    {
        var input = World.Current.Input;
        if (input.HasGyroscope)
        {
            input.GyroscopeEnabled = true;
            IsGyroEnabled = true;
        }

        _defaultgyroAcceleration = Tilt;
    }

    protected override void OnFrame() => _gyroAcceleration = Tilt;

    protected override void OnFocus(bool hasFocus) => SetAway(!hasFocus, nameof(OnFocus));

    protected override void OnPause(bool paused) => SetAway(paused, nameof(OnPause));

    /// <summary>One visit to the background reports both focus and pause; only the first of each pair counts.</summary>
    private void SetAway(bool away, string cause)
    {
        bool changes = away != isGamePaused;
        var now = SaveSystem.LocalTime();

        // The visit is settled before it is credited, so that no failure there can have it counted again.
        isGamePaused = away;
        if (changes && away)
            timeBeforeUnfocus = now;
        else if (changes)
            CreditTimeAway(now - timeBeforeUnfocus);

        Log.Info($"{cause}: isGamePaused={isGamePaused}");
    }

    private static void CreditTimeAway(double timePassed)
    {
        Log.Info($"double timePassed ={timePassed}");
        if (UiIngame.inst is { } ui && ScreenState.IsMenu(ui.stat))
            SaveSystem.RestoreTimeSave(Math.Max(timePassed, 0));
    }
}
