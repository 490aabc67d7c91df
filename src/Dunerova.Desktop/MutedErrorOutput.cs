/*
 * On Linux, points the process's standard error at /dev/null until Dispose puts it back; elsewhere
 * it does nothing. It works on the descriptor itself, so it also silences native code and every
 * other thread meanwhile.
 */
using System.Runtime.InteropServices;

namespace Dunerova.Desktop;

/// <summary>Mutes the console, where Linux's sound libraries complain about every device they lack.</summary>
internal sealed partial class MutedErrorOutput : IDisposable
{
    private const int ErrorOutput = 2;

    private readonly int original = -1;

    public MutedErrorOutput()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        // Must come before the redirection, which closes what the descriptor referred to. The
        // redirected descriptor stays valid after nowhere is closed.
        original = Duplicate(ErrorOutput);
        _ = Redirect((int)nowhere.DangerousGetHandle(), ErrorOutput);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        _ = Redirect(original, ErrorOutput);
        _ = Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
