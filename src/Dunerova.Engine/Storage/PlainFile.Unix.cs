using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dunerova.Engine;

/// <summary>What the C library does for the openings, the locks and the identities on Unix, with its numbers.</summary>
public static partial class PlainFile
{
    // The errors, alike on Linux and the BSDs.
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;
    private const int NoReader = 6;
    private const int Denied = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadAndWriteForAll = 0x1B6; // As the runtime makes files, before the user's mask.

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private const int KindBits = 0xF000;

    // statx: from the current folder, or the open file itself rather than a name; type, inode and device wanted.
    private const int CurrentFolder = -100;
    private const int EmptyName = 0x1000;
    private const uint BasicStats = 0x7FF;
    private const int StatusBytes = 256;

    // The numbers of the opening's flags and of a lock held elsewhere: Linux's, or the BSDs', macOS among them.
    private static bool IsBsd => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    internal static int DoNotWait => IsBsd ? 0x4 : 0x800;

    private static int CreateNew => IsBsd ? 0x200 | 0x800 : 0x40 | 0x80;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000
        : OperatingSystem.IsFreeBSD() ? 0x100000
        : 0x80000;

    private static int WouldBlock => IsBsd ? 35 : 11;

    /// <summary>Whether the C library can say here what a file is.</summary>
    private static bool CanIdentify => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Only on Arm does macOS's plain <c>stat</c> give 64-bit file numbers; on Intel its 64-bit one is named.</summary>
    private static bool IsMacOnIntel =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture != Architecture.Arm64;

    /// <summary>Locks the whole file against others who ask, as the runtime's own unshared opening does.</summary>
    /// <returns>False when another opening of the file holds it.</returns>
    internal static bool TryLock(SafeFileHandle file)
    {
        while (Lock(file, LockExclusive | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock)
                return false;
            if (error != Interrupted)
                throw Refusal("the file", error);
        }

        return true;
    }

    private static SafeFileHandle OpenDescriptor(string path, int flags)
    {
        while (true)
        {
            var descriptor = OpenFile(path, flags, ReadAndWriteForAll);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);

            var error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                throw Refusal(path, error);
        }
    }

    /// <summary>What the open file, or else the name, is; null where the system cannot be asked.</summary>
    /// <param name="orThrow">Whether a refusal to say is thrown, or taken as the system not saying.</param>
    private static FileIdentity? Identify(SafeFileHandle? file, string path, bool orThrow)
    {
        if (!CanIdentify)
            return null;

        Span<byte> status = stackalloc byte[StatusBytes];
        int result;
        try
        {
            result = OperatingSystem.IsMacOS()
                ? (file, IsMacOnIntel) switch
                {
                    (null, false) => MacStatus(path, ref status[0]),
                    (null, true) => MacStatusOnIntel(path, ref status[0]),
                    (_, false) => MacFileStatus(file, ref status[0]),
                    (_, true) => MacFileStatusOnIntel(file, ref status[0]),
                }
                : file is null
                    ? LinuxStatus(CurrentFolder, path, 0, BasicStats, ref status[0])
                    : LinuxStatus((int)file.DangerousGetHandle(), "", EmptyName, BasicStats, ref status[0]);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library.
            return null;
        }

        if (result != 0)
            return orThrow ? throw Refusal(path, Marshal.GetLastPInvokeError()) : null;

        // Where the kind, the file's number and the device lie in what the system says.
        return OperatingSystem.IsMacOS()
            ? new(
                BinaryPrimitives.ReadUInt32LittleEndian(status),
                BinaryPrimitives.ReadUInt64LittleEndian(status[8..]),
                BinaryPrimitives.ReadUInt16LittleEndian(status[4..]) & KindBits)
            : new(
                ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(status[136..]) << 32)
                | BinaryPrimitives.ReadUInt32LittleEndian(status[140..]),
                BinaryPrimitives.ReadUInt64LittleEndian(status[32..]),
                BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & KindBits);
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
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LinuxStatus(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatus(string path, ref byte status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatusOnIntel(string path, ref byte status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStatus(SafeFileHandle file, ref byte status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFileStatusOnIntel(SafeFileHandle file, ref byte status);
}
