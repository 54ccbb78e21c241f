using System.Runtime.InteropServices;

namespace Rota.Desktop.Platform;

/// <summary>
/// Large blocks freed go back to the system at once. Pictures are decoded into buffers of
/// several MiB that live for milliseconds; glibc raises its threshold for serving blocks from
/// the system to the size of each such block freed, so after the first picture every later one
/// stays in the heap, resident, once freed. Fixing the threshold at glibc's own starting value
/// keeps the resident size to what is in use.
/// </summary>
internal static class FreedMemory
{
    private const int MmapThreshold = -3;
    private const int DefaultThresholdBytes = 128 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, DefaultThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc: its allocator keeps its own policy
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
}
