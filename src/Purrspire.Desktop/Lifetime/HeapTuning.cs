using System.Runtime.InteropServices;

namespace Purrspire.Desktop;

/// <summary>
/// A grey copy or the window's icon reads a whole atlas page into tens of megabytes, freed as soon as it is done with. Left
/// to itself, the C library soon serves blocks that large from its heap, which keeps them long after; mapped each on its
/// own, they go straight back.
/// </summary>
internal static partial class HeapTuning
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 1 << 20;

    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own ways will do.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
