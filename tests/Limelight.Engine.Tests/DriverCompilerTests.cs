namespace Limelight.Engine.Tests;

public class DriverCompilerTests
{
    // A process's map, cut down to the lines that matter: the compiler's code, its data that the loader wrote, its writable data, a
    // second compiler's code, code that a debugger wrote into, another library's code and code with no file.
    const string Map = """
        7f0284e00000-7f028b57c000 r-xp 00000000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Size:             108016 kB
        Rss:               48952 kB
        Anonymous:             0 kB
        AnonHugePages:         0 kB
        VmFlags: rd ex mr mw me sd
        7f028b57d000-7f028bd9b000 r--p 0677c000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:                8292 kB
        Anonymous:          8292 kB
        7f028bd9b000-7f028bde1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:                  64 kB
        Anonymous:            52 kB
        7f0300000000-7f0300200000 r-xp 00000000 fe:00 441122                     /usr/lib/libLLVM.so.19.1
        Rss:                2048 kB
        Anonymous:             0 kB
        7f0400000000-7f0400100000 r-xp 00000000 fe:00 441123                     /opt/llvm/lib/libLLVM-17.so
        Rss:                1024 kB
        Anonymous:             4 kB
        7f0500000000-7f0500010000 r-xp 00000000 fe:00 12345                      /usr/lib/x86_64-linux-gnu/libc.so.6
        Rss:                  64 kB
        Anonymous:             0 kB
        7f0600000000-7f0600010000 r-xp 00000000 00:00 0
        Rss:                  64 kB
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_the_compilers_code_that_holds_nothing_but_its_files_pages_is_let_go_of()
    {
        var code = DriverCompiler.CodeIn(Map.Split('\n'));

        Assert.Equal(
        [
            new DriverCompiler.Code(0x7f0284e00000, 0x677c000, "/usr/lib/x86_64-linux-gnu/libLLVM-15.so.1"),
            new DriverCompiler.Code(0x7f0300000000, 0x200000, "/usr/lib/libLLVM.so.19.1"),
        ], code);
    }
}
