namespace Dunerova.Desktop;

/// <summary>What every run on a data folder, the game's or a tool's, does before anything else there.</summary>
public static class DataDir
{
    /// <summary>Takes the folder for this process for as long as the hold is kept.</summary>
    /// <exception cref="CannotStartException">Another run holds the folder, or it cannot be written.</exception>
    public static FolderHold Hold(string folder)
    {
        try
        {
            return FolderHold.TryTake(folder) ?? throw CannotStartException.InUse(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotStartException.Unwritable(folder);
        }
    }
}
