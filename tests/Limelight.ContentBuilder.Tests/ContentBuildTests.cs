/*
 * Runs the whole content build on a temporary folder and checks its errors, its output files and
 * its caching. The constructor writes a valid set of sources, and a test adds or replaces a file
 * through Write before it calls Build with the name of an output folder. Build runs the picture,
 * video and table steps and returns a report of errors and of how much was made. Files and
 * FirstRow then read the output from disk, so they need a Build first. Dispose deletes the folder
 * with all outputs and caches.
 */
using Limelight.ContentBuilder.Art;
using Limelight.ContentBuilder.Tables;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tests;

/// <summary>Builds a tiny content folder: one part, one recipe, one text and two tables.</summary>
public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Only the opening tag: whoever uses it adds the content and the closing tag.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">""";

    readonly string root = Directory.CreateTempSubdirectory("limelight-content").FullName;

    public ContentBuildTests()
    {
        // These sources lean on each other: the group row names text HELLO and red.png, red.png is
        // drawn from the part dot, and the part needs a colour from its recipe. A change to one
        // name here breaks the others, and with them every test that expects a clean build.
        Write("art/parts/dot.svg", Svg + """<circle cx="8" cy="8" r="6" fill="{colour}"/><text y="12">A</text></svg>""");
        Write("art/cdn/dots.csv", "file,part,colour\nred.png,dot,#F00");
        Write("art/videos/films.csv", "file,part,size,seconds,colour\ncdn/red.webm,dot,64x36,1,#F00");
        // The comma in the wording is deliberate: in a text file the last column takes the rest of
        // the line, while the same comma in a table is an error, as the case with 3 cells shows.
        Write("texts/en/common.csv", "id,name,text\n7,HELLO,Hello, you");
        Write("tables/GroupData.csv", "code,localeName,emblemImage\n1,@HELLO,cdn:red.png");
        Write("tables/CardIntensifyData.csv", "code,C2..C4,R1Price..R100Price\n0,12.5,300");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("tables/ArtistData.csv", "code,group\n101,1\n102,2", 3, "GroupData 2")]
    [InlineData("tables/ArtistData.csv", "code\n101\n\n101", 4, "already defined")]
    [InlineData("tables/ArtistData.csv", "# Artists\ncode,height\n101,170", 2, "no field height")]
    [InlineData("tables/ArtistData.csv", "code,index\n101,first", 2, "\"first\"")]
    [InlineData("tables/ArtistData.csv", "code,localeName\n101,8", 2, "text 8")]
    [InlineData("tables/ArtistData.csv", "code,localeName\n101,@GOODBYE", 2, "GOODBYE")]
    [InlineData("tables/ArtistData.csv", "code,nameImage\n101,cdn:blue.png", 2, "blue.png")]
    [InlineData("tables/ArtistData.csv", "code,mapping\n101,Iro, the first", 2, "3 cells")]
    [InlineData("tables/CardIntensifyData.csv", "code,C1..C6\n0,1", 1, "no field C6")]
    [InlineData("texts/en/more.csv", "id,name,text\n7,OTHER,Again", 2, "7")]
    [InlineData("art/cdn/more.csv", "file,part\nblue.png,dot", 2, "{colour}")]
    [InlineData("art/videos/more.csv", "file,part,size,seconds,colour\ncdn/blue.webm,dot,65x36,1,#00F", 2, "even size")]
    [InlineData("art/videos/more.csv", "file,part,size,seconds,colour\ncdn/blue.mp4,dot,64x36,1,#00F", 2, ".webm")]
    [InlineData("art/videos/more.csv", "file,part,size,seconds,colour\ncdn/blue.webm,dot,64x36,60,#00F", 2, "up to 10")]
    [InlineData("art/cdn/more.csv", "file,part\nblue.png,square", 2, "\"square\"")]
    [InlineData("art/cdn/more.csv", "file,part,colour\nblue.png,dot,@GOODBYE", 2, "GOODBYE")]
    [InlineData("art/cdn/more.csv", "file,part,colour\nblue.png,dot,@HELLO", 2, "no wording in ko")]
    [InlineData("art/cdn/broken.svg", Svg + "\n<g>\n</svg>", 3, "'g'")]
    [InlineData("art/cdn/lost.svg", Svg + "\n<include part=\"square\"/></svg>", 2, "\"square\"")]
    public void A_mistake_stops_the_build_with_its_file_and_line(string file, string text, int line, string words)
    {
        Write(file, text);

        var error = Assert.Single(Build("a").Errors);

        Assert.Equal((file, line), (error.File, error.Line));
        Assert.Contains(words, error.Message);
    }

    [Fact]
    public void Two_clean_builds_give_the_same_bytes()
    {
        Assert.Empty(Build("a").Errors);
        Assert.Empty(Build("b").Errors);

        // Without these two checks, a build that wrote nothing would pass, since two empty outputs
        // are equal.
        Assert.Contains(Files("a"), file => file.Path.EndsWith("red.png", StringComparison.Ordinal));
        Assert.Contains(Files("a"), file => file.Path.EndsWith("cdn/red.webm", StringComparison.Ordinal));
        Assert.Equal(Files("a"), Files("b"));
    }

    [Fact]
    public void Only_a_change_is_built_again_and_it_gives_the_picture_a_new_version()
    {
        Build("a");
        var before = FirstRow("GroupData")["emblemImage"]!.ToString();
        // Nothing has changed since the first build into the same output and cache, so nothing may
        // be made.
        Assert.Equal(0, Build("a").Made);

        // Only the part changes, neither the recipe nor the table. The build must follow the use
        // of the part to the picture, and the picture's new version to the row that names it.
        Write("art/parts/dot.svg", Svg + """<rect width="9" height="9" fill="{colour}"/></svg>""");
        Build("a");

        Assert.StartsWith("{cdn}/red.png?v=", before);
        Assert.NotEqual(before, FirstRow("GroupData")["emblemImage"]!.ToString());
    }

    // A word drawn into a picture is the game's text in each language, so the one picture becomes one for each language, under the
    // suffix that the game asks it by; English keeps the plain name as well.
    [Fact]
    public void A_picture_with_a_text_is_drawn_in_every_language()
    {
        Write("art/parts/word.svg", Svg + """<text y="12" font-size="12">{word}</text></svg>""");
        Write("art/cdn/words.csv", "file,part,word\nhi.png,word,@HELLO");
        // The name is left empty here, so these rows are tied to HELLO by their id 7 alone.
        // Portuguese and Korean get wordings of their own and the other languages share one.
        foreach (var (folder, _) in TextCatalogue.Languages.Where(language => language.Folder != "en"))
            Write($"texts/{folder}/common.csv", $"id,name,text\n7,,{(folder == "pt" ? "Olá" : folder == "ko" ? "안녕" : "Hola")}");

        Assert.Empty(Build("a").Errors);

        var drawn = Files("a").Where(file => file.Path.StartsWith($"cdn{Path.DirectorySeparatorChar}hi", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file.Path), file => file.Bytes);
        Assert.Equal(["hi.png", "hi_arAR.png", "hi_enUS.png", "hi_esES.png", "hi_idID.png", "hi_koKR.png", "hi_ptPT.png", "hi_thTH.png",
            "hi_zhCN.png", "hi_zhTW.png"], drawn.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(drawn["hi.png"], drawn["hi_enUS.png"]);
        // Both say "Hola", so equal bytes show that a picture depends on its words and not on the
        // language. The four compared next have different words: "Hello, you", "Hola", "Olá" and
        // "안녕".
        Assert.Equal(drawn["hi_esES.png"], drawn["hi_idID.png"]);
        Assert.Equal(4, new[] { "hi.png", "hi_esES.png", "hi_ptPT.png", "hi_koKR.png" }.Select(file => drawn[file]).Distinct().Count());
    }

    [Fact]
    public void A_range_of_columns_shares_one_cell()
    {
        Build("a");
        var row = FirstRow("CardIntensifyData");

        // The cell 12.5 fills C2 to C4 with both ends included, and C1 and C5 outside it stay
        // empty. The price range works the same way up to its last column, R100Price.
        Assert.Equal([null, 12.5, 12.5, null, 300], new[] { "C1", "C2", "C4", "C5", "R100Price" }.Select(key => (double?)row[key]));
    }

    // A text that follows a number or a name starts with the space between them; a table's cells, and a text's end, are trimmed.
    [Theory]
    [InlineData("id,name,text\n1,REMAINING_D, d left", true, " d left")]
    [InlineData("id,name,text\n1,FROM,  : writes, again \t", true, "  : writes, again")]
    [InlineData("code,localeName\n1, Iro ", false, "Iro")]
    public void A_text_keeps_its_leading_space(string source, bool isText, string expected)
    {
        // The path is the same for the table case, so isText alone decides how the last cell is
        // split and trimmed.
        var row = CsvRow.Read(new SourceFile("texts/es/postbox.csv", System.Text.Encoding.UTF8.GetBytes(source)), isText).Single();

        Assert.Equal(expected, row.Cells[^1]);
    }

    // Each output has a cache of its own, so that a second one really is built again.
    BuildReport Build(string output) =>
        new ContentBuild(Path.Combine(root, "content"), Path.Combine(root, output), Path.Combine(root, output + "-cache"))
            .Run([new PictureStep(), new VideoStep(), new TableStep()]);

    /// <summary>
    /// Reads only output "a", so a test that uses it must build into that folder.
    /// </summary>
    JToken FirstRow(string table) => JArray.Parse(File.ReadAllText(Path.Combine(root, "a", "tables", table + ".json")))[0];

    /// <summary>
    /// Paths are relative and sorted, so that two output folders can be compared entry by entry.
    /// The bytes become hex text because arrays in a tuple would be compared by reference. Files
    /// whose names start with a dot are left out.
    /// </summary>
    List<(string Path, string Bytes)> Files(string output) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(root, output), "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith('.'))
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(Path.Combine(root, output), path), Convert.ToHexString(File.ReadAllBytes(path)))),
    ];

    /// <summary>
    /// Takes a path under the content folder, makes missing folders and overwrites a file that is
    /// already there, which the tests use to change a source between builds.
    /// </summary>
    void Write(string file, string text)
    {
        var path = Path.Combine(root, "content", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
