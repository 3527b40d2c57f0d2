using System.Runtime.InteropServices;

namespace Velmire.Desktop;

internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Once a large block has been freed, glibc puts the next ones among the small, where the holes that pictures leave are
    /// never given back to the system. A fixed threshold stops that.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            mallopt(MmapThreshold, LargeBlock);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
