using System.Buffers.Text;
using System.Runtime;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Limelight.Engine;

/// <summary>
/// Gives memory back to the system. A plain collection keeps the heap's high-water mark, the large arrays where they lie and the
/// native allocator's freed pages, so a download or a loading screen would leave its peak behind for the rest of the run.
/// </summary>
public static class Memory
{
    static readonly SafeFileHandle? statm = OpenStatm();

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

    /// <summary>
    /// The memory that the process holds that no file backs, as the system counts it: heaps, pixels and sounds, native and managed, in
    /// bytes. Reading it allocates nothing. 0 where the system does not say.
    /// </summary>
    public static long AnonymousBytes
    {
        get
        {
            if (statm is null)
                return 0;
            // "size resident shared text lib data dirty", in pages; the shared ones are those of files and shared memory.
            Span<byte> text = stackalloc byte[128];
            Span<long> pages = stackalloc long[3];
            var rest = text[..RandomAccess.Read(statm, text, 0)];
            for (var i = 0; i < pages.Length; i++)
            {
                rest = rest.TrimStart((byte)' ');
                _ = Utf8Parser.TryParse(rest, out pages[i], out var used);
                rest = rest[used..];
            }
            return (pages[1] - pages[2]) * Environment.SystemPageSize;
        }
    }

    static SafeFileHandle? OpenStatm()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/statm") : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
