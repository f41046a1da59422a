using System.Buffers;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Limelight.Engine;

/// <summary>
/// The pages of the program's files that the game holds in its memory: the runtime's, the game's and the libraries' code, and the
/// assemblies' metadata, some 120 MB after the first screens. Most of it runs or is read once, as the game or its local server starts
/// or as a screen opens for the first time, and would stay for as long as the game runs. The game lets go of every such page that it
/// never wrote where it waits anyway, and now and then on a worker while a song plays, and a page that it reads again comes back by
/// itself, from the system's file cache rather than the disk: a screen takes back about 50 MB within a few frames, and a song about
/// 40 MB within a second or two of each release.
/// </summary>
static partial class FilePages
{
    const int MadviseDontNeed = 4, FadviseDontNeed = 4, PageShift = 12;

    // A page's entry in /proc/self/pagemap: whether it is in memory, whether it went to swap, and whether it is the file's own page
    // rather than the process's copy of it.
    const ulong Present = 1UL << 63, Swapped = 1UL << 62, FilePage = 1UL << 61;

    // The pagemap is read this many pages at a time: 16 MB of a mapping for 32 kB of entries.
    const int PagesAtOnce = 4096;

    // The process's map is read this many bytes at a time, some 300 of its lines.
    const int MapsAtOnce = 32 * 1024;

    /// <summary>Whether the game lets go of its file pages: in a window it does; in tests, which share a process, it does not.</summary>
    internal static bool LetsGo { get; set; }

    /// <summary>A mapping of a file on a disk that can be read and not written.</summary>
    public readonly record struct Mapping(long Start, long Length, string Path);

    /// <summary>
    /// Lets go of the pages of the game's read-only file mappings, all but those that it wrote. It reads the process's map and the
    /// entries of those mappings' pages, which takes about 10 ms, and allocates next to nothing: a play lets go while it runs, and the
    /// garbage of a map read into strings, over a megabyte each time, would bring collections into its frames.
    /// </summary>
    /// <param name="isCompiling">
    /// Whether the graphics driver is about to compile: its compiler's pages then stay in the system's file cache, or the compile
    /// would read them from the disk.
    /// </param>
    public static void LetGo(bool isCompiling = false)
    {
        if (!LetsGo || !OperatingSystem.IsLinux())
            return;
        var text = ArrayPool<byte>.Shared.Rent(MapsAtOnce);
        var entries = ArrayPool<ulong>.Shared.Rent(PagesAtOnce);
        try
        {
            HashSet<string>? compilers = null;
            var runs = new List<(int First, int Count)>();
            using var pagemap = File.OpenHandle("/proc/self/pagemap");
            using var maps = File.OpenHandle("/proc/self/maps");
            var (read, kept) = (0L, 0);
            while (true)
            {
                var got = RandomAccess.Read(maps, text.AsSpan(kept, MapsAtOnce - kept), read);
                read += got;
                var lines = text.AsSpan(0, kept + got);
                for (var end = lines.IndexOf((byte)'\n'); end >= 0 || (got == 0 && !lines.IsEmpty); end = lines.IndexOf((byte)'\n'))
                {
                    var line = end >= 0 ? lines[..end] : lines;
                    lines = end >= 0 ? lines[(end + 1)..] : default;
                    if (TryReadOnlyFile(line, out var start, out var length, out var path))
                        LetGoOf(start, length, pagemap, entries, runs, isCompiling ? default : path, ref compilers);
                }
                if (got == 0)
                    break;
                // A line that reaches past what was read is finished by the next read; one longer than the buffer is no path's.
                kept = lines.Length < MapsAtOnce ? lines.Length : 0;
                lines[..kept].CopyTo(text);
            }
            foreach (var path in compilers ?? [])
                LetGoOfCache(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Without the process's map or the C library's calls the pages stay, as they would have anyway.
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
            ArrayPool<ulong>.Shared.Return(entries);
        }
    }

    // A mapping's pages that can go, by its pagemap entries; the compiler whose pages went is noted when the caller gives its path.
    static void LetGoOf(long start, long length, SafeFileHandle pagemap, ulong[] entries, List<(int First, int Count)> runs,
        ReadOnlySpan<byte> compilerPath, ref HashSet<string>? compilers)
    {
        for (var at = start; at < start + length; at += (long)PagesAtOnce << PageShift)
        {
            var pages = (int)Math.Min(PagesAtOnce, (start + length - at) >> PageShift);
            var read = RandomAccess.Read(pagemap, MemoryMarshal.AsBytes(entries.AsSpan(0, pages)), (at >> PageShift) * sizeof(ulong));
            UnwrittenRuns(entries.AsSpan(0, read / sizeof(ulong)), runs);
            foreach (var (first, count) in runs)
                _ = MAdvise((nint)(at + ((long)first << PageShift)), (nuint)count << PageShift, MadviseDontNeed);
            if (runs.Count > 0 && IsCompiler(compilerPath))
                (compilers ??= []).Add(Encoding.UTF8.GetString(compilerPath));
        }
    }

    /// <summary>
    /// The mappings in a process's map (<c>/proc/PID/maps</c>) whose pages may be let go of: those of a file on a disk that can be
    /// read and not written. Memory that only looks like a file, such as shared memory, a device or a deleted file, holds its pages
    /// whether or not they are mapped, so letting go of them would save nothing.
    /// </summary>
    public static List<Mapping> ReadOnlyFilesIn(IEnumerable<string> maps)
    {
        var found = new List<Mapping>();
        foreach (var line in maps)
        {
            if (TryReadOnlyFile(Encoding.UTF8.GetBytes(line), out var start, out var length, out var path))
                found.Add(new(start, length, Encoding.UTF8.GetString(path)));
        }
        return found;
    }

    // "7f0284e00000-7f028b57c000 r-xp 00000000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1": the range, the rights,
    // the offset in the file, its device, its inode and its path, which may hold spaces of its own.
    static bool TryReadOnlyFile(ReadOnlySpan<byte> line, out long start, out long length, out ReadOnlySpan<byte> path)
    {
        (start, length) = (0, 0);
        var range = NextField(ref line);
        var rights = NextField(ref line);
        _ = NextField(ref line);
        _ = NextField(ref line);
        var inode = NextField(ref line);
        path = line.Trim(" \t\r"u8);
        var dash = range.IndexOf((byte)'-');
        if (path.IsEmpty || dash <= 0 || !rights.StartsWith("r"u8) || rights.Contains((byte)'w') || inode.SequenceEqual("0"u8)
            || !TryParseHex(range[..dash], out start) || !TryParseHex(range[(dash + 1)..], out var end))
            return false;
        length = end - start;
        return path.StartsWith("/"u8) && !path.StartsWith("/dev/"u8) && !path.StartsWith("/memfd:"u8) && !path.StartsWith("/SYSV"u8)
            && !path.EndsWith(" (deleted)"u8);
    }

    static ReadOnlySpan<byte> NextField(ref ReadOnlySpan<byte> rest)
    {
        rest = rest.TrimStart((byte)' ');
        var end = rest.IndexOf((byte)' ');
        var field = end < 0 ? rest : rest[..end];
        rest = end < 0 ? default : rest[end..];
        return field;
    }

    static bool TryParseHex(ReadOnlySpan<byte> digits, out long value) =>
        Utf8Parser.TryParse(digits, out value, out var used, 'x') && used == digits.Length;

    /// <summary>
    /// Fills <paramref name="runs"/> with the runs of a mapping's pages, by their pagemap entries, that can go: the stretches between
    /// the pages that the process wrote (a copy of its own, in memory or in swap, such as data that the loader relocated before it made
    /// the mapping read-only), which would be lost, that hold at least one page in memory.
    /// </summary>
    public static void UnwrittenRuns(ReadOnlySpan<ulong> entries, List<(int First, int Count)> runs)
    {
        runs.Clear();
        var (first, anyPresent) = (0, false);
        for (var page = 0; page <= entries.Length; page++)
        {
            var entry = page < entries.Length ? entries[page] : 0;
            var isWritten = (entry & Swapped) != 0 || (entry & (Present | FilePage)) == Present;
            if (page == entries.Length || isWritten)
            {
                if (anyPresent)
                    runs.Add((first, page - first));
                (first, anyPresent) = (page + 1, false);
            }
            else
                anyPresent |= (entry & Present) != 0;
        }
    }

    // The graphics driver's compiler runs only while the driver compiles a way of drawing, and no other program is likely to run it,
    // so its pages leave the system's file cache too. Distributions name it after its version, such as libLLVM-15.so.1 or
    // libLLVM.so.19.1.
    static bool IsCompiler(ReadOnlySpan<byte> path) => path[(path.LastIndexOf((byte)'/') + 1)..].StartsWith("libLLVM"u8);

    static void LetGoOfCache(string path)
    {
        using var file = File.OpenHandle(path);
        _ = FAdvise((int)file.DangerousGetHandle(), 0, 0, FadviseDontNeed);
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int MAdvise(nint start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "posix_fadvise")]
    private static partial int FAdvise(int file, long offset, long length, int advice);
}
