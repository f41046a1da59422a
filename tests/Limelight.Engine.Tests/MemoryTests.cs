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

        Assert.True(gapsAfterCollection >= Arrays / 2 * ArrayBytes / 2, $"the plain collection left {gapsAfterCollection} bytes of gaps");
        Assert.True(LargeArrayGapBytes() < ArrayBytes, $"{LargeArrayGapBytes()} bytes of gaps are left");
        GC.KeepAlive(kept);
    }

    static List<byte[]> LeaveGaps()
    {
        var arrays = Enumerable.Range(0, Arrays).Select(_ => new byte[ArrayBytes]).ToList();
        return [.. arrays.Where((_, i) => i % 2 == 0)];
    }

    static long LargeArrayGapBytes() => GC.GetGCMemoryInfo().GenerationInfo[3].FragmentationAfterBytes;
}
