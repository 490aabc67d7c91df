using System.Runtime.InteropServices;

namespace Dunerova.Desktop;

/// <summary>
/// A software graphics driver takes and frees some megabytes on every frame. Left to itself, Linux's allocator
/// hands them back to the system each time, and fetching them again costs more than the drawing does.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepWarm()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _ = Tune(TrimThreshold, 32 << 20);
        _ = Tune(OwnMappingThreshold, 4 << 20);

        // Otherwise every thread would keep a reserve of its own.
        _ = Tune(MostArenas, 1);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Tune(int setting, int bytes);
}
