/*
 * Checks that ReleaseLeftovers closes gaps among large arrays, and that AnonymousBytes grows with
 * native memory.
 */
using System.Runtime.InteropServices;

namespace Limelight.Engine.Tests;

public class MemoryTests
{
    const int ArrayBytes = 1 << 20, Arrays = 64;

    // A download or a loading screen leaves large arrays with gaps between the ones still held; a plain collection keeps the gaps.
    [Fact]
    public void Releasing_leftovers_closes_the_gaps_between_large_arrays()
    {
        var kept = LeaveGaps();
        GC.Collect();
        var gapsAfterCollection = LargeArrayGapBytes();

        Memory.ReleaseLeftovers();

        // 32 dropped arrays of 1 MiB leave about 32 MiB of gaps; half of that is enough to show
        // that there was something to close.
        Assert.True(gapsAfterCollection >= Arrays / 2 * ArrayBytes / 2, $"the plain collection left {gapsAfterCollection} bytes of gaps");
        Assert.True(LargeArrayGapBytes() < ArrayBytes, $"{LargeArrayGapBytes()} bytes of gaps are left");
        GC.KeepAlive(kept);
    }

    [Fact]
    public void Native_memory_that_is_written_counts_as_the_games_own()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Bytes = 32 << 20;
        var before = Memory.AnonymousBytes;
        unsafe
        {
            var block = (byte*)NativeMemory.Alloc(Bytes);
            try
            {
                // Fresh pages take up memory only once written, so without the fill the count
                // would hardly move.
                new Span<byte>(block, Bytes).Fill(1);
                Assert.InRange(Memory.AnonymousBytes - before, Bytes * 9L / 10, Bytes * 2L);
            }
            finally
            {
                NativeMemory.Free(block);
            }
        }
    }

    static List<byte[]> LeaveGaps()
    {
        var arrays = Enumerable.Range(0, Arrays).Select(_ => new byte[ArrayBytes]).ToList();
        // Keeps arrays 0, 2, 4 and so on, so each dropped one leaves a gap behind a survivor.
        return [.. arrays.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>
    /// Index 3 is the large object heap. The figure dates from the last collection, so one must
    /// come first.
    /// </summary>
    static long LargeArrayGapBytes() => GC.GetGCMemoryInfo().GenerationInfo[3].FragmentationAfterBytes;
}
