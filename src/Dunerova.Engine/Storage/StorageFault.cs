namespace Dunerova.Engine;

/// <summary>Why the store turned a write down, as far as a player can do something about it.</summary>
public enum StorageFault
{
    /// <summary>No room is left on the disk, or in the user's share of it.</summary>
    Full,

    /// <summary>The folder or the disk may not be written: read-only, or another user's.</summary>
    Forbidden,

    /// <summary>The folder lies too deep for the system to name a file in it.</summary>
    TooLong,

    /// <summary>Anything else: a disk that fails, a file in the folder's place, a fault of ours.</summary>
    Other,
}

public static class StorageFaults
{
    // The error numbers that the runtime puts in an exception's HResult, on Unix and on Windows.
    private const int NoSpace = 28;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int ReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public static StorageFault Of(Exception error) => error switch
    {
        PathTooLongException => StorageFault.TooLong,
        UnauthorizedAccessException => StorageFault.Forbidden,
        IOException { HResult: WindowsWriteProtected } => StorageFault.Forbidden,
        IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull } => StorageFault.Full,
        IOException { HResult: ReadOnlyDisk } when !OperatingSystem.IsWindows() => StorageFault.Forbidden,
        IOException { HResult: NoSpace } when !OperatingSystem.IsWindows() => StorageFault.Full,
        IOException { HResult: LinuxQuota } when OperatingSystem.IsLinux() => StorageFault.Full,
        IOException { HResult: MacQuota } when OperatingSystem.IsMacOS() => StorageFault.Full,
        _ => StorageFault.Other,
    };
}
