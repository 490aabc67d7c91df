namespace Dunerova.Game;

/// <summary>The names under which the publisher's reports know the game and its present mode.</summary>
public static class AppSetting
{
    public const string NoMode = "None";

    private const string Unnamed = "TestGame";

    public static string mineGameModelName = NoMode;
    public static string MineGameName = Unnamed;

    internal static void Reset() => (mineGameModelName, MineGameName) = (NoMode, Unnamed);
}
