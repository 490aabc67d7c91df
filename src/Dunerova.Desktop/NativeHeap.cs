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

        _ = Tune(TrimThreshold, 64 << 20);

        // Large pictures are mapped apart, so that dropping one really frees it.
        _ = Tune(OwnMappingThreshold, 1100 << 10);

        // Otherwise every thread would keep a reserve of its own.
        _ = Tune(MostArenas, 1);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Tune(int setting, int bytes);
}
