using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// The C library's allocator, which holds the native memory of pictures, sounds and the drawing library. A host sets it up once at start;
/// <see cref="Memory"/> has it hand back what it holds free.
/// </summary>
public static partial class NativeHeap
{
    // The GNU C library's names for its allocator's settings.
    const int MmapThreshold = -3, ArenaMax = -8;

    // Blocks from this size up, such as a picture's pixels, are mapped on their own and go back to the system when freed.
    const int LeastMappedBytes = 128 * 1024;

    // Threads share this many heaps: a heap of its own for every thread that drew or decoded once keeps what it freed.
    const int Heaps = 2;

    static bool isGnu = OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the allocator up to keep little that it no longer uses; call it first thing, before the threads start. By itself the GNU C
    /// library raises the size that it maps on its own to that of each large block freed, after which pictures of that size stay in its
    /// heap for good, and it gives every busy thread a heap of its own.
    /// </summary>
    public static void KeepSmall()
    {
        if (!isGnu)
            return;
        try
        {
            _ = MallOpt(MmapThreshold, LeastMappedBytes);
            _ = MallOpt(ArenaMax, Heaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isGnu = false;
        }
    }

    /// <summary>Hands the pages that the allocator holds free back to the system.</summary>
    internal static void Trim()
    {
        if (!isGnu)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator has no such call, and returns memory by itself or not at all.
            isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keepBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
