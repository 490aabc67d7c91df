using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dunerova.Engine;

/// <summary>
/// Opens a file of the data folder only where a plain file stands there, or a link to one, and never waits in the
/// opening: a pipe at one of the game's names would otherwise hold the opening until something opened its other end,
/// and a device would be read or written as though it were the game's file.
/// </summary>
/// <remarks>
/// On Unix the file is opened without waiting, and only then asked what it is, so that nothing can be put in its place
/// in between. Windows keeps pipes and devices out of folders, so there the runtime opens it as usual.
/// </remarks>
public static partial class PlainFile
{
    private const int NoSuchFile = 2;
    private const int NoReader = 6;
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int EmptyPathAt = 0x1000;
    private const uint AskForType = 1;
    private const int KindBits = 0xF000;
    private const int FolderKind = 0x4000;
    private const int PlainKind = 0x8000;

    // The kind of file, in the bits of its mode, lies at these places of what the system says of it.
    private const int LinuxModeAt = 28;
    private const int MacModeAt = 4;
    private const int StatusBytes = 256;

    internal static int DoNotWait => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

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
        var descriptor = OpenDescriptor(path, access | DoNotWait | CloseOnExec);
        if (descriptor < 0)
            throw Refusal(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (KindOf(descriptor) is { } kind && kind != PlainKind)
                throw new NotAPlainFileException(path, isFolder: kind == FolderKind);
            return new FileStream(handle, asked, bufferSize: 4096);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The kind of an open file, or null where the system cannot be asked.</summary>
    private static unsafe int? KindOf(int descriptor)
    {
        var status = stackalloc byte[StatusBytes];
        try
        {
            if (OperatingSystem.IsLinux())
                return LinuxStatus(descriptor, "", EmptyPathAt, AskForType, status) == 0
                    ? *(ushort*)(status + LinuxModeAt) & KindBits
                    : null;
            if (OperatingSystem.IsMacOS())
            {
                var read = RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                    ? MacStatus(descriptor, status)
                    : MacStatusOfIntel(descriptor, status);
                return read == 0 ? *(ushort*)(status + MacModeAt) & KindBits : null;
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library: the opening at least did not wait.
        }

        return null;
    }

    private static Exception Refusal(string path, int error)
    {
        var why = $"'{path}': {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(why, path),
            NotAFolder => new DirectoryNotFoundException(why),
            Denied or NotPermitted => new UnauthorizedAccessException(why),
            IsAFolder => new NotAPlainFileException(path, isFolder: true),
            NoReader => new NotAPlainFileException(path, isFolder: false),
            _ => new IOException(why, error),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinuxStatus(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int MacStatus(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static unsafe partial int MacStatusOfIntel(int descriptor, byte* status);
}

/// <summary>What stands at a name of the game's is a folder, a pipe, a device or the like, and no file to open.</summary>
public sealed class NotAPlainFileException(string path, bool isFolder)
    : IOException($"'{Path.GetFileName(path)}' is {(isFolder ? "a folder" : "not a plain file")}")
{
    public string Name { get; } = Path.GetFileName(path);

    public bool IsFolder { get; } = isFolder;
}
