namespace ZorvikSDK;

/// <summary>The keys of the old reports. One that ends in an underscore is followed by the game's name.</summary>
public static class ReportDefine
{
    public const string playtime = "playtime";
    public const string playtimeGameModel = "playtime_";
    public const string starttimes = "starttimes";
    public const string starttimesGameModel = "starttimes_";
    public const string overtimes = "overtimes";
    public const string overtimesGameModel = "overtimes_";
    public const string levelstarttimes = "levelstarttimes_";
    public const string levelovertimes = "levelovertimes_";
    public const string levelFirsstarttimes = "levelFirststarttimes_";
    public const string levelFirstovertimes = "levelFirstovertimes_";
    public const string playpeople = "playpeople";
    public const string playpeopleGameModel = "playpeople_";

    // For a game's own calls of ReportEvent.
    public const string Videoalive = "videoalive";
    public const string VideoaliveGameModel = "videoalive_";
    public const string VideoUnlock = "videounlock";
    public const string VideoUnlockGameModel = "videounlock_";
    public const string Videoreward = "videoreward";
    public const string VideorewardGameModel = "videoreward_";
    public const string FirsStartGametimes = "firstOpentimes_";
    public const string StartGametimes = "Opentimes_";
}
