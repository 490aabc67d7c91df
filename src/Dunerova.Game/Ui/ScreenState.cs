namespace Dunerova.Game;

/// <summary>What <see cref="UiIngame.ChangeStat"/> accepts: the screens, and commands that are never held.</summary>
public static class ScreenState
{
    public const string Demo = "demo";
    public const string Intro = "intro";
    public const string Waiting = "waiting";
    public const string Prepare = "prepare";
    public const string PrepareToSpecialRace = "prepareToSpecialRace";
    public const string Busload = "busload";
    public const string Race = "race";
    public const string End = "end";
    public const string PlayerInfo = "playerInfo";
    public const string Garage = "garage";
    public const string Map = "map";
    public const string DailyReward = "dailyReward";

    public const string Blank = "blank";
    public const string RealShop = "realShop";
    public const string BackFromRealShop = "backFromRealShop";
    public const string BackFromGarage = "backFromGarage";
    public const string BackFromMap = "backFromMap";
    public const string UnlockMap1 = "unlockMap1";

    /// <summary>The screens between trips, where the mechanic works and time away counts.</summary>
    public static bool IsMenu(string state) => state is Waiting or Garage or Map or PlayerInfo;
}
