namespace Dunerova.Game;

/// <summary>What the question window can ask. Most kinds are also the key of their text.</summary>
public static class Question
{
    public const string TooDamaged = "tooDamaged";
    public const string NoMoney = "noMoney";
    public const string NoGems = "noGems";
    public const string Notice = "notice";
    public const string GoToCity = "goToCity";
    public const string GoToSubMap = "goToSubMap";
}
