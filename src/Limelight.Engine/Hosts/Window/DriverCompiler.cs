using System.Globalization;
using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>
/// Mesa's software rasteriser compiles each way of drawing with a compiler library of some 100 MB, whose code would stay in memory
/// after the last compile for as long as the game runs: about 50 MB for code that the frames never run. Once the ways of drawing are
/// compiled the game lets those pages go; a later compile reads them from the file again, as the first did.
/// </summary>
static partial class DriverCompiler
{
    const int MadviseDontNeed = 4, FadviseDontNeed = 4;

    static bool hasLetGo;

    /// <summary>A mapping of the compiler's code that can go: it cannot be written, and holds only the file's own pages.</summary>
    public readonly record struct Code(long Start, long Length, string Path);

    /// <summary>
    /// Takes the compiler's code out of the game's memory, and out of the system's where no other process maps it. It reads the
    /// process's map, which takes a few milliseconds.
    /// </summary>
    public static void LetGoOfCode()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var code = CodeIn(File.ReadAllLines("/proc/self/smaps"));
            hasLetGo = code.Count > 0;
            foreach (var mapping in code)
                _ = MAdvise((nint)mapping.Start, (nuint)mapping.Length, MadviseDontNeed);
            foreach (var path in code.Select(mapping => mapping.Path).Distinct())
                LetGoOfCache(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Without the process's map or the C library's calls the pages stay, as they would have anyway.
            hasLetGo = false;
        }
    }

    /// <summary>
    /// Lets go of the compiler's code again where the game let go of it before, in case a screen has drawn in a way that was not
    /// prepared: it is called where a screen is loading anyway.
    /// </summary>
    public static void LetGoOfCodeAgain()
    {
        if (hasLetGo)
            LetGoOfCode();
    }

    /// <summary>
    /// The compiler's mappings in a process's map (<c>/proc/PID/smaps</c>) that may be dropped: read-only code, all of whose pages are
    /// the file's. A page that the process wrote, such as a debugger's breakpoint, would be lost, so a mapping with one stays.
    /// </summary>
    public static List<Code> CodeIn(IEnumerable<string> smaps)
    {
        var code = new List<Code>();
        Code? candidate = null;
        foreach (var line in smaps)
        {
            if (Header(line) is { } header)
            {
                candidate = header.Rights == "r-xp" && IsCompiler(header.Code.Path) ? header.Code : null;
                continue;
            }
            if (candidate is { } mapping && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                if (long.TryParse(line.AsSpan("Anonymous:".Length).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture, out var written)
                    && written == 0)
                    code.Add(mapping);
                candidate = null;
            }
        }
        return code;
    }

    // Distributions name it after its version, such as libLLVM-15.so.1 or libLLVM.so.19.1.
    static bool IsCompiler(string path) => Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal);

    // "7f0284e00000-7f028b57c000 r-xp 00000000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1"; the lines that follow
    // a mapping's header count its pages, as "Rss:    48952 kB".
    static (Code Code, string Rights)? Header(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var dash = fields.Length > 0 ? fields[0].IndexOf('-', StringComparison.Ordinal) : -1;
        if (fields.Length < 5 || dash <= 0
            || !long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
            || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end))
            return null;
        return (new(start, end - start, fields.Length == 6 ? fields[5].Trim() : ""), fields[1]);
    }

    // Pages that no process maps any longer leave the system's file cache too, rather than whenever the system needs the room.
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
