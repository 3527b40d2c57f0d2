using System.Runtime.InteropServices;

namespace Velmire.Desktop.Tests;

/// <summary>
/// Counts what the whole process maps and gives back: run alone, since a test beside it that frees a window's pixels
/// gives back more than half of what these tests map.
/// </summary>
[CollectionDefinition(nameof(NativeHeapTests), DisableParallelization = true)]
public sealed class WholeHeap;

[Collection(nameof(NativeHeapTests))]
public sealed partial class NativeHeapTests
{
    private const int Page = 4096;
    // Pictures below the threshold at which blocks get pages of their own.
    private const int BlockSize = 16 << 10;
    private const int Blocks = 2048;

    [Fact]
    public async Task The_holes_that_freed_pictures_leave_in_the_heap_go_back_to_the_system_each_time()
    {
        NativeHeap.KeepLargeBlocksApart();
        for (var round = 0; round < 2; round++)
        {
            // Each picture lies between blocks that stay, too large to be found among what is free.
            var kept = new List<nint>();
            var freed = new List<nint>();
            for (var i = 0; i < Blocks; i++)
            {
                freed.Add(Touched(Marshal.AllocHGlobal(BlockSize)));
                kept.Add(Marshal.AllocHGlobal(BlockSize + Page));
            }
            freed.ForEach(Marshal.FreeHGlobal);
            var held = Environment.WorkingSet;

            await NativeHeap.GiveBack();

            Assert.InRange(held - Environment.WorkingSet, Blocks * BlockSize / 2, long.MaxValue);
            kept.ForEach(Marshal.FreeHGlobal);
        }
    }

    // A frame block of the software rasterizer must stay in the heap, to be found again by the next frame: mapped afresh
    // every frame it made frames nearly twice as long. Anything larger must have pages of its own, which go back to the
    // system the moment it is freed.
    [Theory]
    [InlineData((64 << 10) + 16, false)]
    [InlineData(NativeHeap.OwnPagesFrom, true)]
    [InlineData(200 << 10, true)]
    public void Only_blocks_larger_than_the_rasterizers_frame_blocks_get_pages_of_their_own(int size, bool ownPages)
    {
        NativeHeap.KeepLargeBlocksApart();
        const int count = 64;
        var before = MappedBytes();
        var blocks = Enumerable.Range(0, count).Select(_ => Marshal.AllocHGlobal(size)).ToList();
        var mapped = MappedBytes() - before;
        blocks.ForEach(Marshal.FreeHGlobal);

        // The runtime's own threads may map or unmap a block meanwhile; they cannot make up half of these.
        if (ownPages)
            Assert.InRange(mapped, (long)count * size / 2, long.MaxValue);
        else
            Assert.InRange(mapped, long.MinValue, (long)count * size / 2);
        Assert.InRange(MappedBytes() - before, long.MinValue, (long)count * size / 2);
    }

    private static long MappedBytes() => (long)mallinfo2().OwnPages;

    [LibraryImport("libc.so.6")]
    private static partial HeapCounters mallinfo2();

    // glibc's counters, of which only the bytes held in blocks with pages of their own matter here.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapCounters
    {
        private readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint OwnPages;
        private readonly nuint usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    private static nint Touched(nint block)
    {
        for (var offset = 0; offset < BlockSize; offset += Page)
            Marshal.WriteByte(block, offset, 1);
        return block;
    }
}
