using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dunerova.Engine;

/// <summary>The device and the number that tell one file from every other while it lasts, and whether it is plain.</summary>
public readonly record struct FileIdentity(ulong Device, ulong Number, bool IsPlain);

/// <summary>
/// Opens and tells apart files on Unix as the runtime does not: without ever waiting in the opening, as a pipe at the
/// name would have it wait for a writer, and by what the system says of the file itself.
/// </summary>
/// <remarks>What the runtime's file API cannot say is told by the C library; where that is not known, it is null.</remarks>
internal static partial class UnixFile
{
    private const int WriteOnly = 1;
    private const int ReadAndWriteForAll = 0x1B6; // As the runtime makes files, before the user's mask.

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int Interrupted = 4;
    private const int Missing = 2;
    private const int NotAFolder = 20;
    private const int NoPermission = 1;
    private const int AccessDenied = 13;

    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;

    // statx: from the current folder, the file itself rather than a name; type, inode and device wanted.
    private const int CurrentFolder = -100;
    private const int EmptyName = 0x1000;
    private const uint BasicStats = 0x7FF;
    private const int StatxSize = 256;

    // The numbers of the opening's flags and of a lock held elsewhere: Linux's, or the BSDs', macOS among them.
    private static bool IsBsd => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    private static int NonBlocking => IsBsd ? 0x4 : 0x800;

    private static int CreateNew => IsBsd ? 0x200 | 0x800 : 0x40 | 0x80;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000
        : OperatingSystem.IsFreeBSD() ? 0x100000
        : 0x80000;

    private static int WouldBlock => IsBsd ? 35 : 11;

    /// <summary>Whether the C library can say here what this type asks of it.</summary>
    /// <remarks>Only on Arm does macOS's plain <c>stat</c> give 64-bit file numbers.</remarks>
    public static bool IsKnown => OperatingSystem.IsLinux()
        || (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64);

    /// <summary>Opens a file to read it, never waiting for a writer, as a pipe would.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link to nowhere.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened by this user.</exception>
    /// <exception cref="IOException">Anything else.</exception>
    public static SafeFileHandle OpenToRead(string path) => OpenChecked(path, NonBlocking | CloseOnExec);

    /// <summary>Makes a new file, which never follows a link, and opens it to write.</summary>
    public static SafeFileHandle Create(string path) => OpenChecked(path, WriteOnly | CreateNew | CloseOnExec);

    /// <summary>Locks the whole file against others who ask, as the runtime's own unshared opening does.</summary>
    /// <returns>False when another opening of the file holds it.</returns>
    public static bool TryLock(SafeFileHandle file)
    {
        while (Lock(file, LockExclusive | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock)
                return false;
            if (error != Interrupted)
                throw Fault(error, "the file");
        }

        return true;
    }

    /// <summary>What the open file is; null where the system will not say.</summary>
    public static FileIdentity? Of(SafeFileHandle file) => Look(file, "");

    /// <summary>What a name leads to, following links; null where the system will not say.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link to nowhere.</exception>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static FileIdentity? Of(string path) => Look(null, path);

    private static FileIdentity? Look(SafeFileHandle? file, string path)
    {
        if (!IsKnown)
            return null;

        Span<byte> stats = stackalloc byte[StatxSize];
        int result;
        try
        {
            result = OperatingSystem.IsMacOS()
                ? file is null ? MacStat(path, ref stats[0]) : MacFileStat(file, ref stats[0])
                : file is null
                    ? Statx(CurrentFolder, path, 0, BasicStats, ref stats[0])
                    : Statx((int)file.DangerousGetHandle(), "", EmptyName, BasicStats, ref stats[0]);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (result != 0)
            throw Fault(Marshal.GetLastPInvokeError(), path);

        return OperatingSystem.IsMacOS()
            ? new(
                BinaryPrimitives.ReadUInt32LittleEndian(stats),
                BinaryPrimitives.ReadUInt64LittleEndian(stats[8..]),
                (BinaryPrimitives.ReadUInt16LittleEndian(stats[4..]) & KindMask) == PlainKind)
            : new(
                ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(stats[136..]) << 32)
                | BinaryPrimitives.ReadUInt32LittleEndian(stats[140..]),
                BinaryPrimitives.ReadUInt64LittleEndian(stats[32..]),
                (BinaryPrimitives.ReadUInt16LittleEndian(stats[28..]) & KindMask) == PlainKind);
    }

    private static SafeFileHandle OpenChecked(string path, int flags)
    {
        while (true)
        {
            var descriptor = Open(path, flags, ReadAndWriteForAll);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);

            var error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                throw Fault(error, path);
        }
    }

    private static Exception Fault(int error, string path) => error switch
    {
        Missing or NotAFolder => new FileNotFoundException($"Could not find '{path}'.", path),
        NoPermission or AccessDenied => new UnauthorizedAccessException(
            $"Access to the path '{path}' is denied: {Marshal.GetPInvokeErrorMessage(error)}"),
        _ => new IOException($"'{path}': {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte stats);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStat(string path, ref byte stats);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStat(SafeFileHandle file, ref byte stats);
}
