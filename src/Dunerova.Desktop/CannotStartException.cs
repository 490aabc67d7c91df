namespace Dunerova.Desktop;

/// <summary>Something the game needs is missing. The message is one sentence, meant for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    public static CannotStartException Unwritable(string folder) =>
        new($"The data folder '{folder}' cannot be written; choose another with --data-dir.");

    /// <summary>Something that is no file stands at one of the game's names in the folder.</summary>
    public static CannotStartException InTheWay(string folder, NotAPlainFileException inTheWay) =>
        InTheWay(folder, inTheWay.Message);

    /// <summary>What stands at one of the game's names keeps the folder; <paramref name="what"/> says what it is.</summary>
    public static CannotStartException InTheWay(string folder, string what) =>
        new($"The data folder '{folder}' cannot be written: {what}. Remove it, or choose another folder with --data-dir.");

    public static CannotStartException InUse(string folder) =>
        new($"The data folder '{folder}' is in use by another run of the game; close that one, or choose another "
            + "folder with --data-dir.");
}
