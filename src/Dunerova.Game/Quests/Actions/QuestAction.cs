/*
 * Lists the words by which a dialogue reply names its effect, grouped by what they do to a quest.
 * They hold no behaviour: the quest manager gets a word and acts on it. The value is what has to
 * match, letter for letter and in the same case, so the odd spellings count as part of it. Some
 * values differ from the names of their constants.
 */
namespace Dunerova.Game;

/// <summary>What a dialogue reply can do; <see cref="QuestManager.ProceedAction"/> runs it.</summary>
public static class QuestAction
{
    // Moving through the steps
    public const string CompleteSiquence = "CompleteSiquence";
    public const string PrevSequence = "PrevSequence";
    public const string HideQuestWindow = "HideQuestWindow";

    // Advancing with an item or an achievement
    public const string TakeItem3 = "TakeItem3";
    public const string TakeItem4 = "TakeItem4";
    public const string TakeItem6 = "TakeItem6";
    /// <summary>
    /// The value is "TakeItem6-2": a hyphen cannot stand in a C# name, so the constant says Part2
    /// instead. The same holds for the other Part2 and Part3 constants, and nameof would give the
    /// wrong word for them.
    /// </summary>
    public const string TakeItem6Part2 = "TakeItem6-2";
    public const string TakeItem8 = "TakeItem8";
    public const string CanSellItem8 = "CanSellItem8";
    public const string GetReward3 = "GetReward3";
    public const string GetReward8 = "GetReward8";
    public const string GetReward8Part2 = "GetReward8-2";
    /// <summary>
    /// The values of this group keep an underscore and a lower-case start after it, as in
    /// "UnlockAch_anotherCity", so they too differ from their constants' names.
    /// </summary>
    public const string UnlockAchFirst = "UnlockAch_first";
    public const string UnlockAchAnotherCity = "UnlockAch_anotherCity";
    public const string UnlockAchAmara = "UnlockAch_amara";
    public const string UnlockAchKwame = "UnlockAch_kwame";
    public const string UnlockAchMayor = "UnlockAch_mayor";
    public const string UnlockAchFrenchie = "UnlockAch_frenchie";
    public const string UnlockAchBroker = "UnlockAch_broker";
    public const string UnlockAchDiallo = "UnlockAch_diallo";

    // Leaving the quest for later
    public const string CancelQuestLater = "CancelQuestLater";
    public const string CancelQuestLaterAndSave = "CancelQuestLaterAndSave";
    /// <summary>
    /// CancelQuestLater begins both this word and the one before it. Compare whole words, because a
    /// test by prefix would take all three for the same action.
    /// </summary>
    public const string CancelQuestLaterAndSaveAndNextSequence = "CancelQuestLaterAndSaveAndNextSequence";
    public const string EndPart = "EndPart";
    public const string SayToOpenReward = "SayToOpenReward";
    public const string TellToBuyItem6 = "TellToBuyItem6";
    public const string TellToBuyItem6Part2 = "TellToBuyItem6-2";
    public const string TellToBuyItem8 = "TellToBuyItem8";
    public const string GetReward4 = "GetReward4";
    public const string GetReward5 = "GetReward5";
    public const string GetReward7 = "GetReward7";
    /// <summary>
    /// Distinct from EndPart, although it begins with it.
    /// </summary>
    public const string EndPart9 = "EndPart9";
    public const string CancelQuestBefore2 = "CancelQuestBefore2";

    // Completing the quest
    public const string EndFirst = "EndFirst";
    /// <summary>
    /// The first two endings are spelled out and the later ones use digits, so an ending's word
    /// cannot be built from a quest's number: "End" + 2 gives "End2", which is not in this list.
    /// </summary>
    public const string EndSecond = "EndSecond";
    public const string End3 = "End3";
    public const string End4 = "End4";
    public const string End5 = "End5";
    public const string End6 = "End6";
    public const string End7 = "End7";
    public const string End8 = "End8";
    public const string End9 = "End9";

    // Journeys and the garage lesson
    public const string UnlockLocalDrive = "UnlockLocalDrive";
    public const string UnlockMap = "UnlockMap";
    public const string Unlock2 = "Unlock2";
    public const string Unlock3 = "Unlock3";
    public const string Q4goto0 = "Q4goto0";
    public const string ShowGarage = "ShowGarage";
    public const string TellToBuyItem3 = "TellToBuyItem3";
    public const string GarageCompleted = "GarageCompleted";

    // The mechanic and the races
    public const string WorkOnWheel = "WorkOnWheel";
    public const string WorkOnEngine = "WorkOnEngine";
    public const string WorkOnBody = "WorkOnBody";
    public const string Racing = "Racing";
    public const string Race9 = "Race9";
    /// <summary>
    /// Begins with the whole of Race9, as RacingLeaderboard does with Racing, so these pairs also
    /// need an exact match.
    /// </summary>
    public const string Race9Complete = "Race9Complete";
    public const string RacingLeaderboard = "RacingLeaderboard";

    // Delivery targets
    public const string Count3 = "Count3";
    /// <summary>
    /// The word carries no passenger kind, cities or label. A Delivery holds those, and its SetUp
    /// copies them into the quest without resetting the count.
    /// </summary>
    public const string Count4 = "Count4";
    public const string Count4Part2 = "Count4-2";
    public const string Count5 = "Count5";
    public const string Count5Part2 = "Count5-2";
    public const string Count5Part3 = "Count5-3";
    public const string Count6 = "Count6";
    public const string Count7 = "Count7";
    public const string Count7Part2 = "Count7-2";
    public const string Count8 = "Count8";
    public const string Count8Part2 = "Count8-2";
    public const string Count9 = "Count9";
    public const string Count9Part2 = "Count9-2";
    /// <summary>
    /// The digit after the hyphen tells apart words that share a number: "Count9", "Count9-2" and
    /// "Count9-3" are three separate actions.
    /// </summary>
    public const string Count9Part3 = "Count9-3";
}
