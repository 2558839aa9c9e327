using System.Diagnostics;
using System.Runtime.InteropServices;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>The C library's heap, as the driver and the rasters use it.</summary>
public sealed class NativeHeapTests
{
    private const int Blocks = 128;
    private const int BlockSize = 1 << 20;

    private static readonly byte[] Ink = [.. Enumerable.Repeat((byte)1, BlockSize)];

    [Fact]
    public void LargeBlocksLeaveTheProcessAsSoonAsTheyAreFreed()
    {
        NativeHeap.MapLargeBlocksApart();

        // One freed block of a size is what would teach the library to keep such blocks in its heap.
        Marshal.FreeHGlobal(Touched(BlockSize));
        var large = new nint[Blocks];
        var small = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            // The small blocks between them pin the heap, so that it could not simply shrink.
            (large[i], small[i]) = (Touched(BlockSize), Touched(64));
        }

        long before = Resident();
        Array.ForEach(large, Marshal.FreeHGlobal);
        long handedBack = before - Resident();
        Array.ForEach(small, Marshal.FreeHGlobal);

        Assert.InRange(handedBack, Blocks * (long)BlockSize / 2, long.MaxValue);
    }

    private static nint Touched(int size)
    {
        nint block = Marshal.AllocHGlobal(size);
        Marshal.Copy(Ink, 0, block, size);
        return block;
    }

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
