using System.Globalization;
using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// The pages of the program's files that the game holds in its memory: the runtime's, the game's and the libraries' code, and the
/// assemblies' metadata, some 120 MB after the first screens. Most of it runs or is read once, as the game or its local server starts
/// or as a screen opens for the first time, and would stay for as long as the game runs. The game lets go of every such page that it
/// never wrote where it waits anyway, and a page that it reads again comes back by itself, from the system's file cache rather than
/// the disk: a screen takes back about 50 MB within a few frames, and a play about 15 MB over its length.
/// </summary>
static partial class FilePages
{
    const int MadviseDontNeed = 4, FadviseDontNeed = 4, PageShift = 12;

    // A page's entry in /proc/self/pagemap: whether it is in memory, whether it went to swap, and whether it is the file's own page
    // rather than the process's copy of it.
    const ulong Present = 1UL << 63, Swapped = 1UL << 62, FilePage = 1UL << 61;

    // The pagemap is read this many pages at a time: 16 MB of a mapping for 32 kB of entries.
    const int PagesAtOnce = 4096;

    /// <summary>Whether the game lets go of its file pages: in a window it does; in tests, which share a process, it does not.</summary>
    internal static bool LetsGo { get; set; }

    /// <summary>A mapping of a file on a disk that can be read and not written.</summary>
    public readonly record struct Mapping(long Start, long Length, string Path);

    /// <summary>
    /// Lets go of the pages of the game's read-only file mappings, all but those that it wrote. It reads the process's map and the
    /// entries of those mappings' pages, which takes about 10 ms.
    /// </summary>
    /// <param name="isCompiling">
    /// Whether the graphics driver is about to compile: its compiler's pages then stay in the system's file cache, or the compile
    /// would read them from the disk.
    /// </param>
    public static void LetGo(bool isCompiling = false)
    {
        if (!LetsGo || !OperatingSystem.IsLinux())
            return;
        try
        {
            var compilers = new HashSet<string>();
            var entries = new ulong[PagesAtOnce];
            var runs = new List<(int First, int Count)>();
            using var pagemap = File.OpenHandle("/proc/self/pagemap");
            foreach (var mapping in ReadOnlyFilesIn(File.ReadAllLines("/proc/self/maps")))
            {
                for (var start = mapping.Start; start < mapping.Start + mapping.Length; start += (long)PagesAtOnce << PageShift)
                {
                    var pages = (int)Math.Min(PagesAtOnce, (mapping.Start + mapping.Length - start) >> PageShift);
                    var read = RandomAccess.Read(pagemap, MemoryMarshal.AsBytes(entries.AsSpan(0, pages)), (start >> PageShift) * sizeof(ulong));
                    UnwrittenRuns(entries.AsSpan(0, read / sizeof(ulong)), runs);
                    foreach (var (first, count) in runs)
                        _ = MAdvise((nint)(start + ((long)first << PageShift)), (nuint)count << PageShift, MadviseDontNeed);
                    if (runs.Count > 0 && !isCompiling && IsCompiler(mapping.Path))
                        compilers.Add(mapping.Path);
                }
            }
            foreach (var path in compilers)
                LetGoOfCache(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Without the process's map or the C library's calls the pages stay, as they would have anyway.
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
            // "7f0284e00000-7f028b57c000 r-xp 00000000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1": the range,
            // the rights, the offset in the file, its device, its inode and its path.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var dash = fields.Length > 0 ? fields[0].IndexOf('-', StringComparison.Ordinal) : -1;
            if (fields.Length < 6 || dash <= 0 || !fields[1].StartsWith('r') || fields[1].Contains('w', StringComparison.Ordinal)
                || fields[4] == "0"
                || !long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
                || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end))
                continue;
            var path = fields[5].Trim();
            if (path.StartsWith('/') && !path.StartsWith("/dev/", StringComparison.Ordinal)
                && !path.StartsWith("/memfd:", StringComparison.Ordinal) && !path.StartsWith("/SYSV", StringComparison.Ordinal)
                && !path.EndsWith(" (deleted)", StringComparison.Ordinal))
                found.Add(new(start, end - start, path));
        }
        return found;
    }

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
    static bool IsCompiler(string path) => Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal);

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
