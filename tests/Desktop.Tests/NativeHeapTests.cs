using System.Runtime.InteropServices;

namespace Velmire.Desktop.Tests;

public sealed class NativeHeapTests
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

    private static nint Touched(nint block)
    {
        for (var offset = 0; offset < BlockSize; offset += Page)
            Marshal.WriteByte(block, offset, 1);
        return block;
    }
}
