namespace Dunerova.Game;

/// <summary>The items that the rules of the game ask for by name.</summary>
public static class ItemId
{
    public const string StarterBody = "body0";
    public const string StarterWheel = "wheel1";
    public const string StarterEngine = "engine1";
    public const string QuestWheel = "questWheel";
    public const string QuestBox = "questBoxLvl2";

    /// <summary>What the story's last reply hands over, and the only trace that reply leaves in the save.</summary>
    public const string LastGift = "questItem8";
}
