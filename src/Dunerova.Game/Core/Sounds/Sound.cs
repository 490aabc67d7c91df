/*
 * Gives callers constants to pass to SoundManager.Play, which compares the text exactly, case
 * included, with the name of each row in allSounds and takes the first match. A name without a row
 * is quietly ignored, so a value changed here needs the same change in the sound table, or the
 * sound goes missing without an error. The row's isMusic, not the grouping below, decides whether
 * a name fades in as music or plays as a one-off effect.
 */
namespace Dunerova.Game;

/// <summary>The names under which <see cref="SoundManager"/> plays effects and music.</summary>
public static class Sound
{
    // Music
    public const string Intro = "intro";
    public const string Menu = "menu";
    public const string Ingame = "ingame";
    public const string Ending = "ending";

    // The bus
    public const string EngineGo = "engine_go";
    public const string EngineWork = "engine_work";
    public const string Onstop = "onstop";
    public const string Acc = "acc";
    public const string Dodge = "dodge";
    public const string Jump = "jump";
    public const string JumpSmall = "jumpSmall";
    public const string Crash = "crash";
    public const string Brick = "brick";
    public const string Water = "water";
    /// <summary>
    /// Enemy also plays this for a flamingo, at the moment it breaks into its run.
    /// </summary>
    public const string Passby = "passby";
    public const string HornShort = "hornShort";
    public const string HornLong = "hornLong";

    // People and animals
    public const string Fly = "fly";
    public const string Sit = "sit";
    public const string SitSmall = "sitSmall";
    public const string Scream = "scream";
    public const string Cow = "cow";
    public const string Sheep = "sheep";
    public const string Monkey = "monkey";
    public const string Bird = "bird";
    public const string Pinch = "pinch";
    /// <summary>
    /// Enemy plays this for a tap that leaves the animal some life; the tap that brings life to 0
    /// plays its dieSound instead.
    /// </summary>
    public const string Hit = "hit";
    public const string Die = "die";
    public const string Percussion = "percussion";
    public const string Talk = "talk";
    public const string CityBg = "cityBg";

    // Menus
    public const string Click = "click";
    public const string Search = "search";
    public const string Transition = "transition";
    public const string Belltransition = "belltransition";
    public const string TaskSmall = "task_small";
    public const string TaskNew = "task_new";
    public const string TaskShort = "task_short";
    public const string Glass = "glass";
    public const string Camera = "camera";
    public const string Paper = "paper";
    public const string Count = "count";
    public const string CountGem = "countGem";
    public const string Unlock = "unlock";

    // The garage
    public const string GearSmall = "gearSmall";
    public const string GearBig = "gearBig";
    public const string Shaker = "shaker";
    public const string Sold = "sold";
    public const string Dk0 = "dk0";
    public const string Dk1 = "dk1";
    public const string Dk2 = "dk2";
    public const string Dk3 = "dk3";

    /// <summary>The narrator's line for a scene of the intro, counted from 1.</summary>
    public static string Speech(int scene) => $"speech{scene}";
}
