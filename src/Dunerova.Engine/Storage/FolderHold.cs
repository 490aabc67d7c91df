namespace Dunerova.Engine;

/// <summary>
/// Keeps a data folder to one running game or tool, so that two of them never write their own states over each
/// other's. The hold is a lock on a file in the folder, which the system drops when the process ends however it
/// ends: a crash or a kill leaves the file behind, but nothing that stands in the next start's way. Every spelling
/// of the folder, through links or not, reaches the same file and so the same lock.
/// </summary>
/// <remarks>
/// Linux and macOS lock the whole file, and only against others who ask for the lock, as every copy of the game
/// does; Windows refuses any other opening of the file while it is held.
/// </remarks>
public sealed class FolderHold : IDisposable
{
    public const string Name = "dunerova.lock";

    // What opening the file says when another process holds it.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    /// <summary>How many times the hold file is looked for and made, should another start make it in between.</summary>
    private const int Rounds = 3;

    private readonly FileStream file;

    private FolderHold(FileStream file) => this.file = file;

    /// <summary>Takes the folder for this process, making it if need be, unless another process holds it.</summary>
    /// <returns>The hold, to be kept until the last write is done; null when another process holds the folder.</returns>
    /// <exception cref="IOException">The folder or its hold file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or its hold file may not be made or opened.</exception>
    /// <exception cref="ArgumentException">The folder's name is no name of a folder.</exception>
    public static FolderHold? TryTake(string folder)
    {
        var path = System.IO.Path.Join(Directory.CreateDirectory(folder).FullName, Name);
        try
        {
            return new(Open(path));
        }
        catch (IOException held) when (IsHeldElsewhere(held))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Opens the hold file, or makes it where it is missing. It is never written, and never deleted, which could let
    /// two processes lock two files of one name; only a link to nowhere in its place goes, since making the file there
    /// would make it wherever the link leads.
    /// </summary>
    private static FileStream Open(string path)
    {
        for (var round = 1; ; round++)
        {
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (FileNotFoundException) when (round < Rounds)
            {
                // Missing, or a link to nowhere.
            }

            try
            {
                // A new file only, which never follows a link.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (round < Rounds && IsLinkToNowhere(path))
            {
                File.Delete(path);
            }
            catch (IOException) when (round < Rounds)
            {
                // Another start made it in the meantime: the next opening finds it.
            }
        }
    }

    private static bool IsLinkToNowhere(string path) =>
        File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false };

    private static bool IsHeldElsewhere(IOException fault) => fault.HResult switch
    {
        SharingViolation or LockViolation => OperatingSystem.IsWindows(),
        LinuxWouldBlock => OperatingSystem.IsLinux() || OperatingSystem.IsAndroid(),
        BsdWouldBlock => !OperatingSystem.IsWindows() && !OperatingSystem.IsLinux() && !OperatingSystem.IsAndroid(),
        _ => false,
    };
}
