using Microsoft.Win32.SafeHandles;

namespace Dunerova.Engine;

/// <summary>
/// Keeps a data folder to one running game or tool, so that two of them never write their own states over each
/// other's. The hold is a lock on a file in the folder, which the system drops when the process ends however it
/// ends: a crash or a kill leaves the file behind, but nothing that stands in the next start's way. Every spelling
/// of the folder, through links or not, reaches the same file and so the same lock.
/// </summary>
/// <remarks>
/// Linux and macOS lock the whole file, and only against others who ask for the lock, as every copy of the game
/// does; Windows refuses any other opening of the file while it is held. Only there can the file not be removed
/// under a run, so elsewhere a run asks before each save whether its hold is still the file at the name.
/// </remarks>
public sealed class FolderHold : IDisposable
{
    public const string Name = "dunerova.lock";

    // What opening the file says when another process holds it.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>How many times the hold file is looked for and made, should another start make it in between.</summary>
    private const int Rounds = 3;

    private readonly string folder;
    private readonly string path;
    private SafeFileHandle file;

    private FolderHold(string folder, SafeFileHandle file)
    {
        this.folder = folder;
        path = System.IO.Path.Join(folder, Name);
        this.file = file;
    }

    /// <summary>Takes the folder for this process, making it if need be, unless another process holds it.</summary>
    /// <returns>The hold, to be kept until the last write is done; null when another process holds the folder.</returns>
    /// <exception cref="HoldFileInTheWayException">What stands at the hold file's name cannot be the hold.</exception>
    /// <exception cref="IOException">The folder or its hold file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or its hold file may not be made or opened.</exception>
    /// <exception cref="ArgumentException">The folder's name is no name of a folder.</exception>
    public static FolderHold? TryTake(string folder)
    {
        var full = Directory.CreateDirectory(folder).FullName;
        return Open(System.IO.Path.Join(full, Name)) is { } file ? new(full, file) : null;
    }

    /// <summary>
    /// Whether the file at the hold's name is still the one that this hold locks. A player may have removed it, or
    /// the whole folder, and another start may then have made one of its own.
    /// </summary>
    public bool IsStillHeld()
    {
        try
        {
            return PlainFile.Of(path) is not { } there || PlainFile.Of(file) is not { } held || there == held;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Takes the folder again after its hold file went, unless another process holds the one now there. The folder
    /// itself is not made anew: a run whose folder was removed has nothing left there to keep.
    /// </summary>
    public bool TakeAgain()
    {
        try
        {
            if (!Directory.Exists(folder) || Open(path) is not { } again)
                return false;
            file.Dispose();
            file = again;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Opens the hold file and locks it, or makes it where it is missing. It is never written, and never deleted,
    /// which could let two processes lock two files of one name; only a link to nowhere in its place goes, since
    /// making the file there would make it wherever the link leads.
    /// </summary>
    /// <returns>The locked file; null when another process holds it.</returns>
    private static SafeFileHandle? Open(string path)
    {
        for (var round = 1; ; round++)
        {
            try
            {
                return Locked(OpenExisting(path));
            }
            catch (FileNotFoundException) when (round < Rounds)
            {
                // Missing, or a link to nowhere.
            }

            try
            {
                // A new file only, which never follows a link.
                return Locked(OperatingSystem.IsWindows()
                    ? File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None)
                    : PlainFile.Create(path));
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

    /// <summary>Opens what is at the name if it is a plain file, or a link to one, without waiting on anything else.</summary>
    private static SafeFileHandle? OpenExisting(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (IOException held) when (held.HResult is SharingViolation or LockViolation)
            {
                return null;
            }
            catch (UnauthorizedAccessException) when (Directory.Exists(path))
            {
                throw new HoldFileInTheWayException(path, isPlainFile: false);
            }
        }

        SafeFileHandle file;
        try
        {
            file = PlainFile.OpenAnyToRead(path);
        }
        catch (UnauthorizedAccessException) when (Path.Exists(path))
        {
            throw new HoldFileInTheWayException(path, isPlainFile: !Directory.Exists(path));
        }

        if (PlainFile.Of(file) is { IsPlain: false })
        {
            file.Dispose();
            throw new HoldFileInTheWayException(path, isPlainFile: false);
        }

        return file;
    }

    /// <summary>The file, locked for this process; null, and closed, when another holds it.</summary>
    private static SafeFileHandle? Locked(SafeFileHandle? file)
    {
        // Windows locks in the opening.
        if (file is null || OperatingSystem.IsWindows() || PlainFile.TryLock(file))
            return file;

        file.Dispose();
        return null;
    }

    private static bool IsLinkToNowhere(string path) =>
        File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false };
}

/// <summary>What stands at the hold file's name is no file that this user may open, and only its owner can clear it.</summary>
public sealed class HoldFileInTheWayException(string path, bool isPlainFile) : IOException(What(path, isPlainFile))
{
    public string Path { get; } = path;

    /// <summary>Whether it is a plain file, which another user keeps from this one, rather than a folder or a pipe.</summary>
    public bool IsPlainFile { get; } = isPlainFile;

    /// <summary>What stands at the name, said as a refusal says it.</summary>
    public static string What(string path, bool isPlainFile) =>
        $"'{System.IO.Path.GetFileName(path)}' is {(isPlainFile ? "a file that this user may not open" : "not a plain file")}";
}
