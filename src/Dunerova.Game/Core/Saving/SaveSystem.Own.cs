namespace Dunerova.Game;

/// <summary>
/// Keeps a run from writing over a save that it did not make. A player may remove the hold file, which stays behind
/// after every run, or the whole folder, and another run may then load and save there while this one is still open.
/// </summary>
public static partial class SaveSystem
{
    /// <summary>The save as this run last read or wrote it; null where it found none, or has written none.</summary>
    private static byte[]? lastKnown;

    /// <summary>Whether the save, or the folder, has been found to be another's, so that this run writes no more.</summary>
    private static bool overtaken;

    private static void Know(byte[]? save) => lastKnown = save;

    /// <summary>
    /// Whether the folder is still this run's and the save in it the one that it last read or wrote. A hold whose
    /// file has gone is taken again where the save is still this run's own, and the save is looked at once more,
    /// should another run have come and gone in between.
    /// </summary>
    /// <exception cref="IOException">The save cannot be looked at, so that nothing may be written now.</exception>
    /// <exception cref="UnauthorizedAccessException">The save may not be looked at.</exception>
    private static bool IsStillOurs()
    {
        if (!IsAsLeft())
            return false;
        if (Folder is not HeldFolder { Hold: var hold } || hold.IsStillHeld())
            return true;

        Log.Warning("The folder's hold file has gone; this run takes the folder again");
        return hold.TakeAgain() && IsAsLeft();
    }

    private static bool IsAsLeft()
    {
        var there = Folder.Exists(FileName) ? Folder.Read(FileName) : null;
        return there is null ? lastKnown is null : lastKnown is not null && there.AsSpan().SequenceEqual(lastKnown);
    }

    private static void BeOvertaken()
    {
        overtaken = true;
        Log.Warning("The save or its folder has been changed by another run or removed, and this run will not save "
            + "again, so as not to write over it");
    }
}
