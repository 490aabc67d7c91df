namespace Dunerova.Desktop;

/// <summary>What every run on a data folder, the game's or a tool's, does before anything else there.</summary>
public static class DataDir
{
    // A backup or a search index may have the hold file open for a moment; another run keeps it.
    private const int Tries = 10;
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(50);

    /// <summary>Takes the folder for this process for as long as the hold is kept.</summary>
    /// <exception cref="CannotStartException">
    /// Another run holds the folder, or it cannot be written, or what stands at the hold file's name keeps it.
    /// </exception>
    public static FolderHold Hold(string folder)
    {
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                if (FolderHold.TryTake(folder) is { } hold)
                    return hold;
                if (attempt == Tries)
                    throw CannotStartException.InUse(folder);
                Thread.Sleep(BetweenTries);
            }
        }
        catch (HoldFileInTheWayException obstacle)
        {
            throw CannotStartException.InTheWay(folder, obstacle.Message);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotStartException.Unwritable(folder);
        }
    }
}
