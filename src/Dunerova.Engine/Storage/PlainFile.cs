using Microsoft.Win32.SafeHandles;

namespace Dunerova.Engine;

/// <summary>
/// Opens the files of the data folder only where a plain file stands there, or a link to one, never waits in the
/// opening, and tells one file from another by what the system says of the file itself. A pipe at one of the game's
/// names would otherwise hold the opening until something opened its other end, and a device would be read or written
/// as though it were the game's file.
/// </summary>
/// <remarks>
/// On Unix a file is opened without waiting, and only then asked what it is, so that nothing can be put in its place
/// in between; what the runtime cannot do there is done by the C library, in <c>PlainFile.Unix.cs</c>. Windows keeps
/// pipes and devices out of folders, so there the runtime opens files as usual.
/// </remarks>
public static partial class PlainFile
{
    /// <exception cref="NotAPlainFileException">Something else stands there.</exception>
    public static FileStream OpenRead(string path) => OperatingSystem.IsWindows()
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read)
        : Open(path, ReadOnly, FileAccess.Read);

    /// <summary>Opens the file to write after what it holds, making it where it is missing.</summary>
    /// <exception cref="NotAPlainFileException">Something else stands there.</exception>
    public static FileStream OpenAppend(string path, FileShare share = FileShare.Read)
    {
        var file = OpenOrMake(path, share);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>Opens the file to write it anew, making it where it is missing.</summary>
    /// <exception cref="NotAPlainFileException">Something else stands there.</exception>
    public static FileStream OpenWrite(string path, FileShare share = FileShare.Read)
    {
        var file = OpenOrMake(path, share);
        file.SetLength(0);
        return file;
    }

    /// <summary>Opens whatever stands at the name to read it, on Unix, never waiting for a writer, as a pipe would.</summary>
    /// <remarks>What it is, the caller asks with <see cref="Of(SafeFileHandle)"/>.</remarks>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link to nowhere.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened by this user.</exception>
    /// <exception cref="IOException">Anything else.</exception>
    internal static SafeFileHandle OpenAnyToRead(string path) => OpenDescriptor(path, ReadOnly | DoNotWait | CloseOnExec);

    /// <summary>Makes a new file, on Unix, which never follows a link, and opens it to write.</summary>
    internal static SafeFileHandle Create(string path) => OpenDescriptor(path, WriteOnly | CreateNew | CloseOnExec);

    /// <summary>What the open file is; null where the system will not say.</summary>
    internal static FileIdentity? Of(SafeFileHandle file) => Identify(file, "", orThrow: true);

    /// <summary>What a name leads to, following links; null where the system will not say.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link to nowhere.</exception>
    /// <exception cref="IOException">The system cannot tell.</exception>
    internal static FileIdentity? Of(string path) => Identify(null, path, orThrow: true);

    private static FileStream OpenOrMake(string path, FileShare share)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, share);

        while (true)
        {
            try
            {
                return Open(path, WriteOnly, FileAccess.Write);
            }
            catch (FileNotFoundException)
            {
                // Made anew, which never opens what stands there, should anything be put there meanwhile.
            }

            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share);
            }
            catch (IOException) when (File.Exists(path) || Directory.Exists(path))
            {
                // Another made it in between; the next opening finds it.
            }
        }
    }

    private static FileStream Open(string path, int access, FileAccess asked)
    {
        var handle = OpenDescriptor(path, access | DoNotWait | CloseOnExec);
        try
        {
            // Where the system cannot say, the opening at least did not wait.
            if (Identify(handle, "", orThrow: false) is { IsPlain: false } other)
                throw new NotAPlainFileException(path, other.IsFolder);
            return new FileStream(handle, asked, bufferSize: 4096);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}

/// <summary>The device and the number that tell one file from every other while it lasts, and its kind.</summary>
/// <param name="Kind">The kind bits of the file's mode: a plain file, a folder, a pipe, a device.</param>
public readonly record struct FileIdentity(ulong Device, ulong Number, int Kind)
{
    private const int PlainKind = 0x8000;
    private const int FolderKind = 0x4000;

    public bool IsPlain => Kind == PlainKind;

    public bool IsFolder => Kind == FolderKind;
}

/// <summary>What stands at a name of the game's is a folder, a pipe, a device or the like, and no file to open.</summary>
public sealed class NotAPlainFileException(string path, bool isFolder)
    : IOException($"'{Path.GetFileName(path)}' is {(isFolder ? "a folder" : "not a plain file")}")
{
    public string Name { get; } = Path.GetFileName(path);

    public bool IsFolder { get; } = isFolder;
}
