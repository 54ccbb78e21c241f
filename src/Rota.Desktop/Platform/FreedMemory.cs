using System.Runtime.InteropServices;

namespace Rota.Desktop.Platform;

/// <summary>
/// Blocks of 4 MiB and more go back to the system when freed. A decoded background is a buffer
/// of several MiB that lives for milliseconds; glibc raises its threshold for serving blocks
/// from the system to the size of each such block freed, so after the first picture every later
/// one stays in the heap, resident, once freed. A fixed threshold keeps the big buffers out of
/// the heap; it is not lower because smaller blocks (textures, the rasteriser's buffers) are
/// cheaper reused from the heap than mapped afresh and faulted in each time.
/// </summary>
internal static class FreedMemory
{
    private const int MmapThreshold = -3;
    private const int ThresholdBytes = 4 * 1024 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, ThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc: its allocator keeps its own policy
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
}
