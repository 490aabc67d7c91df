/*
 * Gives each hint bubble a text id, which callers hand to UiIngame.ShowSmallPopup to choose the
 * bubble.
 */
namespace Dunerova.Game;

/// <summary>Ids of the hint bubbles.</summary>
public static class Popup
{
    public const string None = "";
    /// <summary>
    /// Requested by DailyReward after its buttons have flown in, unless the day has been claimed by
    /// then.
    /// </summary>
    public const string DailyAds = "dailyAds";
    public const string EndAds = "endAds";
    public const string QuestDetails = "questDetails";
    public const string Condition = "condition";
    public const string Plus10 = "plus10";
    public const string Plus = "plus";
    public const string Popular = "popular";
    public const string Store = "store";
    public const string Best = "best";
    public const string Shop = "shop";
    public const string Repair0 = "repair0";
    public const string Repair1 = "repair1";
    public const string Repair2 = "repair2";
    /// <summary>
    /// Requested by AnimateWithDelay half a second after its animation starts, passing the node's X
    /// along.
    /// </summary>
    public const string IngameQuestion = "ingameQuestion";
    public const string RewardDTask = "rewardDTask";
    public const string RewardDistance = "rewardDistance";
    public const string RewardPeople = "rewardPeople";

    /// <summary>The city menu's word that the game cannot save, once a run.</summary>
    public const string SaveTrouble = "saveTrouble";
}
