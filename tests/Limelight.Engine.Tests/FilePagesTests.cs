/*
 * Checks how FilePages chooses memory that can be dropped and read again from its file. The first
 * tests feed it lines of a process map and made-up page entries; the last two call LetGo on the
 * running process and look at the result through /proc, so they need Linux. LetsGo is a static
 * switch: those tests turn it on for the call and off again in a finally block, or a failure would
 * leave it on for later tests.
 */
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Limelight.Engine.Tests;

public partial class FilePagesTests
{
    /// <summary>
    /// IsInMemory divides addresses by this size, so its answers hold only where the kernel's pages
    /// are 4096 bytes.
    /// </summary>
    const int Page = 4096, ProtRead = 1;

    /// <summary>
    /// A page may go only if its file can supply it again. So a mapping must be readable, not
    /// writable and backed by a file on disk, whether private or shared; writable, inaccessible,
    /// memory-backed, device, deleted and nameless mappings are refused.
    /// </summary>
    [Theory]
    [InlineData("7f0500000000-7f0500010000 r-xp 00000000 fe:00 12345      /usr/lib/x86_64-linux-gnu/libc.so.6", true)]
    [InlineData("7f028b57d000-7f028bd9b000 r--p 0677c000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", true)]
    [InlineData("7f0700000000-7f0700a00000 r--s 00000000 fe:00 52001      /usr/share/dotnet/System.Private.CoreLib.dll", true)]
    [InlineData("7f028bd9b000-7f028bde1000 rw-p 06f9a000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", false)]
    [InlineData("7f0800000000-7f0800001000 ---p 00010000 fe:00 12345      /usr/lib/x86_64-linux-gnu/libc.so.6", false)]
    [InlineData("7f0900000000-7f0900200000 r-xs 01291000 00:01 2048       /memfd:doublemapper (deleted)", false)]
    [InlineData("7f0a00000000-7f0a00100000 r--s 00000000 00:01 3          /SYSV00000000 (deleted)", false)]
    [InlineData("7f0b00000000-7f0b00001000 r--s 00000000 00:05 801        /dev/dri/renderD128", false)]
    [InlineData("7f0c00000000-7f0c00010000 r-xp 00000000 fe:00 77001      /work/bin/Limelight.App.dll (deleted)", false)]
    [InlineData("7f0d00000000-7f0d00010000 r-xp 00000000 00:00 0", false)]
    [InlineData("7ffd1c3f2000-7ffd1c3f4000 r-xp 00000000 00:00 0          [vdso]", false)]
    public void Only_mappings_of_files_on_a_disk_that_cannot_be_written_are_let_go_of(string line, bool isLetGo) =>
        Assert.Equal(isLetGo, FilePages.ReadOnlyFilesIn([line]).Count == 1);

    [Fact]
    public void A_mapping_is_read_with_its_whole_path()
    {
        // The path holds a space, so it must be taken to the end of the line. The length is the
        // end less the start: 0x7f0e00003000 - 0x7f0e00000000 = 0x3000.
        var mapping = Assert.Single(FilePages.ReadOnlyFilesIn(
            ["7f0e00000000-7f0e00003000 r--p 00002000 fe:00 9001       /home/player/My Games/Limelight/libSDL3.so"]));

        Assert.Equal(new FilePages.Mapping(0x7f0e00000000, 0x3000, "/home/player/My Games/Limelight/libSDL3.so"), mapping);
    }

    // f: the file's page in memory, .: not in memory, w: the process's own copy, written, s: a written page in swap.
    [Theory]
    [InlineData("ffff", "0+4")]
    [InlineData("....", "")]
    [InlineData("ff.w.f", "0+3 4+2")]
    [InlineData("wfw", "1+1")]
    [InlineData("f.s.f", "0+2 3+2")]
    [InlineData("..w..", "")]
    [InlineData("wwww", "")]
    [InlineData("", "")]
    public void The_pages_that_go_are_the_runs_between_written_pages_that_hold_one_in_memory(string pages, string expected)
    {
        // These are the kernel's pagemap flags: bit 63 marks a page in memory, bit 62 one in swap,
        // and bit 61 one that belongs to a file. A written private copy is in memory without bit
        // 61.
        var entries = pages.Select(page => page switch
        {
            'f' => 1UL << 63 | 1UL << 61 | 0x1234,
            'w' => 1UL << 63 | 0x5678,
            's' => 1UL << 62,
            _ => 0UL,
        }).ToArray();
        // The leftover run shows that UnwrittenRuns empties the list first; otherwise "9+9" would
        // turn up in each result.
        var runs = new List<(int First, int Count)> { (9, 9) };

        // In "ff.w.f" the written page 3 splits the entries into pages 0 to 2 and 4 to 5. Both
        // runs hold a page in memory, so they give 0+3 and 4+2; in "..w.." neither does, so
        // nothing is returned.
        FilePages.UnwrittenRuns(entries, runs);

        Assert.Equal(expected, string.Join(' ', runs.Select(run => $"{run.First}+{run.Count}")));
    }

    [Fact]
    public void A_files_pages_leave_and_come_back_as_they_were_while_a_page_that_the_game_wrote_stays()
    {
        var path = Path.GetTempFileName();
        try
        {
            // 251 does not divide the page size, so the four pages start with 0, 80, 160 and 240,
            // and a page that came back in the wrong place would show.
            var contents = Enumerable.Range(0, 4 * Page).Select(index => (byte)(index % 251)).ToArray();
            File.WriteAllBytes(path, contents);
            using var readOnly = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var read = readOnly.CreateViewAccessor(0, contents.Length, MemoryMappedFileAccess.Read);
            using var copied = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.CopyOnWrite);
            using var written = copied.CreateViewAccessor(0, contents.Length, MemoryMappedFileAccess.CopyOnWrite);
            var (readAt, writtenAt) = (Start(read), Start(written));
            // Reading each byte also brings the pages into memory, which the check before LetGo
            // relies on.
            Assert.Equal(contents, Bytes(readAt, contents.Length));
            Assert.Equal(contents, Bytes(writtenAt, contents.Length));
            // Like the data that a loader relocates: written, and then made read-only.
            Marshal.WriteByte(writtenAt, Page + 7, 0xEE);
            // ReadOnlyFilesIn leaves writable mappings out, so this view must become read-only
            // before its pages can be considered.
            Assert.Equal(0, MProtect(writtenAt, (nuint)contents.Length, ProtRead));
            Assert.All(Enumerable.Range(0, 4), page => Assert.True(IsInMemory(readAt + page * Page)));

            FilePages.LetsGo = true;
            FilePages.LetGo();
            FilePages.LetsGo = false;

            // Both views are looked up before their bytes are compared, because reading a page
            // brings it back into memory.
            Assert.Equal([false, false, false, false], Enumerable.Range(0, 4).Select(page => IsInMemory(readAt + page * Page)));
            // Page 1 holds the written byte, which is not in the file, so dropping it would lose
            // the 0xEE.
            Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(page => IsInMemory(writtenAt + page * Page)));
            Assert.Equal(contents, Bytes(readAt, contents.Length));
            var expected = contents.ToArray();
            expected[Page + 7] = 0xEE;
            Assert.Equal(expected, Bytes(writtenAt, contents.Length));
        }
        finally
        {
            FilePages.LetsGo = false;
            File.Delete(path);
        }
    }

    // A play lets go while it runs, and a collection in its frames would be felt: the process's map, here of some thousand lines, is
    // not read into strings.
    [Fact]
    public void Letting_go_allocates_next_to_nothing()
    {
        try
        {
            FilePages.LetsGo = true;
            // The first call takes the one-time allocations, so that only a repeated call is
            // measured.
            FilePages.LetGo();
            var before = GC.GetAllocatedBytesForCurrentThread();
            FilePages.LetGo();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // Read after the measurement, as it allocates itself. As strings, 300 lines of some 50
            // characters take about 30,000 bytes, well above the 16,384 allowed below.
            Assert.True(File.ReadAllLines("/proc/self/maps").Length > 300, "the map is too short to show it");
            Assert.InRange(allocated, 0, 16 * 1024);
        }
        finally
        {
            FilePages.LetsGo = false;
        }
    }

    /// <summary>
    /// The handle points at the start of the mapping, and PointerOffset leads from there to the
    /// view's first byte. The address is good only while the view is open.
    /// </summary>
    static nint Start(MemoryMappedViewAccessor view) => view.SafeMemoryMappedViewHandle.DangerousGetHandle() + (nint)view.PointerOffset;

    static byte[] Bytes(nint start, int length)
    {
        var bytes = new byte[length];
        Marshal.Copy(start, bytes, 0, length);
        return bytes;
    }

    /// <summary>
    /// The pagemap holds one 8-byte entry for each virtual page, so address 0x3000 has its entry at
    /// byte 24. Reading the entry does not touch the page itself, so asking does not bring it into
    /// memory.
    /// </summary>
    static bool IsInMemory(nint address)
    {
        using var pagemap = File.OpenHandle("/proc/self/pagemap");
        var entry = new byte[sizeof(ulong)];
        RandomAccess.Read(pagemap, entry, address / Page * sizeof(ulong));
        return (BitConverter.ToUInt64(entry) & 1UL << 63) != 0;
    }

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int MProtect(nint start, nuint length, int protection);
}
