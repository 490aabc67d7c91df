/*
 * Names the phases of a trip that Level.OnStep switches on; a word without a case there, such as
 * tutorialPaused, leaves only the camera zoom running.
 */
namespace Dunerova.Game;

/// <summary>The words held in <see cref="Level.stat"/>.</summary>
public static class LevelState
{
    public const string Waiting = "waiting";
    public const string Prepare = "prepare";
    public const string PrepareToSpecialRace = "prepareToSpecialRace";
    public const string Busload = "busload";
    public const string Race = "race";
    public const string TutorialPaused = "tutorialPaused";
    public const string End = "end";
}
