using System.Runtime;
using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// Gives memory back to the system. A plain collection keeps the heap's high-water mark, the large arrays where they lie and the
/// native allocator's freed pages, so a download or a loading screen would leave its peak behind for the rest of the run.
/// </summary>
public static class Memory
{
    /// <summary>
    /// Collects everything, compacts the large arrays, hands the emptied parts of the managed heap back, and asks the native allocator
    /// to do the same. It takes a good part of a frame: call it where the player waits anyway, such as a loading screen.
    /// </summary>
    public static void ReleaseLeftovers()
    {
        SKGraphics.PurgeAllCaches();
        // Finalizers release pictures and sounds that nobody holds, whose native memory the second pass can then return.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
