using System.Runtime.InteropServices;

namespace Velmire.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
    private static readonly Lock Guard = new();
    private static Task givingBack = Task.CompletedTask;

    // Just above the software rasterizer's frame blocks, which are 64 KB and a few bytes of bookkeeping.
    internal const int OwnPagesFrom = 72 << 10;

    /// <summary>
    /// Once a large block has been freed, glibc puts the next ones among the small, where the holes that pictures leave are
    /// never given back to the system. A fixed threshold stops that.
    /// </summary>
    /// <remarks>
    /// The software rasterizer takes blocks of 64 KB for every frame and frees them when the frame is shown. Given pages of
    /// their own they would go back to the system at once, but mapping and faulting them in every frame made the map's
    /// frames nearly twice as long; so the threshold lies just above them. Pictures, icons and glyph pages larger than that
    /// are made far more seldom, and get pages that go back the moment they are let go; what the smaller leave is given
    /// back after pictures go.
    /// </remarks>
    public static void KeepLargeBlocksApart()
    {
        if (!IsGlibc)
            return;
        mallopt(MmapThreshold, OwnPagesFrom);

        // Without some slack the heap would grow and shrink in every frame.
        mallopt(TrimThreshold, 4 << 20);

        // Every thread that finds the heaps busy would open one of its own, up to eight a core, each keeping its own free
        // pages and slack. The threads that start from here on, the rasterizer's workers among them, share two.
        mallopt(ArenaMax, 2);
    }

    /// <summary>
    /// Gives the system back, on another thread, the free pages between the blocks still in use. The heap gives back only
    /// what lies free at its end, so the holes that pictures smaller than the threshold leave would be kept all evening.
    /// </summary>
    /// <returns>When it is done; a call while one is under way joins it.</returns>
    public static Task GiveBack()
    {
        if (!IsGlibc)
            return Task.CompletedTask;
        lock (Guard)
        {
            if (givingBack.IsCompleted)
                givingBack = Task.Run(() => malloc_trim(0));
            return givingBack;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
