using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// Gives memory back to the system. A plain collection keeps the heap's high-water mark, the large arrays where they lie and the
/// native allocator's freed pages, so a download or a loading screen would leave its peak behind for the rest of the run.
/// </summary>
public static partial class Memory
{
    // The GNU C library's names for its allocator's settings.
    const int MmapThreshold = -3, ArenaMax = -8;

    // Blocks from this size up, such as a picture's pixels, are mapped on their own and go back to the system when freed.
    const int LeastMappedBytes = 128 * 1024;

    // Threads share this many heaps: a heap of its own for every thread that drew or decoded once keeps what it freed.
    const int Heaps = 2;

    static bool canTrimNative = OperatingSystem.IsLinux();

    // Whether a worker is letting go of the file pages (1) or not (0).
    static int isReleasingAside;

    /// <summary>
    /// Collects everything, compacts the large arrays, hands the emptied parts of the managed heap back, and asks the native allocator
    /// to do the same; then lets go of the program's file pages (<see cref="ReleaseFilePages"/>). It takes a good part of a frame: call
    /// it where the player waits anyway, such as a loading screen.
    /// </summary>
    public static void ReleaseLeftovers()
    {
        SKGraphics.PurgeAllCaches();
        // Finalizers release pictures and sounds that nobody holds, whose native memory the second pass can then return.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        FilePages.LetGo();
    }

    /// <summary>
    /// Empties the drawing library's caches and gives their memory back; it takes no collection. The library keeps what its filters made,
    /// such as the blurs of a glow, for as long as the picture that drew them lives: for vector art that can be rasterised again that is
    /// for good, and the play's atlas alone would leave about 14 MB.
    /// </summary>
    public static void ReleaseDrawingCaches()
    {
        SKGraphics.PurgeAllCaches();
        TrimNativeHeap();
    }

    /// <summary>
    /// Lets go of the pages of the program's files that the game holds and never wrote: code and metadata that ran or were read once,
    /// such as the start's, the local server's or a screen's that has closed. Those that it reads again come back by themselves, a
    /// screen's within its first frames. It takes about 10 ms, and only a window's game does it. The native allocator then gives back
    /// the pages that it holds free, which the small blocks of what has just closed leave in its heap: they would otherwise lie under
    /// the next screen's.
    /// </summary>
    public static void ReleaseFilePages()
    {
        FilePages.LetGo();
        if (FilePages.LetsGo)
            TrimNativeHeap();
    }

    /// <summary>
    /// Lets go of the program's file pages as <see cref="ReleaseFilePages"/> does, but on a worker, so that no frame waits for it: for a
    /// play, which runs for minutes without a screen to wait on. A call while one is under way does nothing. The graphics driver's
    /// compiler stays in the system's file cache, since the play may still meet a way of drawing that it has not drawn yet, and the
    /// native heap is left as it is: trimming it would hold its lock against the frame's own allocations.
    /// </summary>
    public static void ReleaseFilePagesAside()
    {
        if (!FilePages.LetsGo || Interlocked.Exchange(ref isReleasingAside, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(AsideRelease.Instance, preferLocal: false);
    }

    /// <summary>
    /// Sets the native allocator up to keep little that it no longer uses; call it first thing, before the threads start. By itself the
    /// GNU C library raises the size that it maps on its own to that of each large block freed, after which pictures of that size stay in
    /// its heap for good, and it gives every busy thread a heap of its own.
    /// </summary>
    public static void KeepNativeHeapSmall()
    {
        if (!canTrimNative)
            return;
        try
        {
            _ = MallOpt(MmapThreshold, LeastMappedBytes);
            _ = MallOpt(ArenaMax, Heaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrimNative = false;
        }
    }

    static void TrimNativeHeap()
    {
        if (!canTrimNative)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator has no such call, and returns memory by itself or not at all.
            canTrimNative = false;
        }
    }

    // One for all, so that a play's frame allocates nothing to start it.
    sealed class AsideRelease : IThreadPoolWorkItem
    {
        public static readonly AsideRelease Instance = new();

        public void Execute()
        {
            try
            {
                FilePages.LetGo(isCompiling: true);
            }
            finally
            {
                Volatile.Write(ref isReleasingAside, 0);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keepBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
