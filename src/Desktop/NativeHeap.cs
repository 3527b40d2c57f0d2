using System.Runtime.InteropServices;

namespace Velmire.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Once a large block has been freed, glibc puts the next ones among the small, where the holes that pictures leave are
    /// never given back to the system. A fixed threshold stops that.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        mallopt(MmapThreshold, 1 << 20);

        // Without some slack the heap would grow and shrink in every frame.
        mallopt(TrimThreshold, 4 << 20);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
