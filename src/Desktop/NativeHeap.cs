using System.Runtime.InteropServices;

namespace Grelvin.Desktop;

/// <summary>Hands freed raster memory back to the system. The C allocator raises its threshold for mapping large
/// blocks each time one is freed, so after a few pictures their memory stays in its heap, resident, for good; a
/// fixed threshold keeps every raster and texture copy in mappings of their own, returned the moment they are freed.</summary>
public static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 256 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThresholdOption, MmapThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
