/*
 * Plans the PNG pictures from three sources: single SVG files, recipe rows for downloads, and rows
 * for pictures that ship with the game. Planning resolves parts, sizes and wordings, so mistakes
 * in them surface before any job runs; composing and rasterising wait for the job. A recipe row
 * that names a game text becomes one job that draws the picture once per language. The other kinds
 * draw once, and may save the same bytes under several names.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Limelight.ContentBuilder.Art;

/// <summary>Renders the PNG pictures that the game downloads: single SVG files, and the rows of recipes.</summary>
public sealed partial class PictureStep : ContentStep
{
    const string Folder = "art/cdn";
    const string BuiltInFolder = "art/builtin";

    public override IEnumerable<ContentJob> Plan(BuildContext context)
    {
        var parts = new PartLibrary(context);
        var texts = new PictureTexts(context);
        var jobs = new List<ContentJob>();
        // One collection serves all three passes and is checked after the last, so jobs are
        // returned only when it holds no mistakes.
        var mistakes = new Mistakes();
        mistakes.ForEach(context.Sources(Folder, ".svg"), file => jobs.Add(PlanFile(parts, file)));
        mistakes.ForEach(context.Sources(Folder, ".csv").SelectMany(file => CsvRow.Read(file)), row => jobs.Add(PictureTexts.Names(row) ? PlanWorded(parts, texts, row) : PlanRecipe(parts, row)));
        mistakes.ForEach(context.Sources(BuiltInFolder, ".csv").SelectMany(file => CsvRow.Read(file)),
            row => jobs.Add(PlanBuiltIn(parts, row)));
        mistakes.ThrowIfAny();
        return jobs;
    }

    static ContentJob PlanFile(PartLibrary parts, SourceFile file)
    {
        // A single file is given no parameters, so those it uses need defaults, and an error
        // points to a line of the file itself.
        var drawing = new Drawing(parts, file, new Dictionary<string, string>(), file.Error);
        return new ContentJob(file.Path, drawing.Inputs, () => Render(drawing, $"cdn/{file.PathBelow(Folder)[..^".svg".Length]}", null));
    }

    static ContentJob PlanRecipe(PartLibrary parts, CsvRow row)
    {
        var file = row["file"];
        // The comparison is exact, so "banner.PNG" is refused. The ending is cut off later to
        // leave room for suffixes: "event/banner.png" leads to "cdn/event/banner".
        if (!file.EndsWith(".png", StringComparison.Ordinal))
            throw row.Error("The file column must name a .png file.");

        var (drawing, size) = (ReadDrawing(parts, row), ReadSize(row));
        return new ContentJob(row.File.Path, drawing.Inputs, () => Render(drawing, $"cdn/{file[..^".png".Length]}", size));
    }

    /// <summary>
    /// A picture with words of the game's texts, drawn in each language: English under the file's own name and with the suffix that the
    /// game asks English for, every other language with its own (<c>banner_ptPT.png</c>). All of them share one version.
    /// </summary>
    static ContentJob PlanWorded(PartLibrary parts, PictureTexts texts, CsvRow row)
    {
        var file = row["file"];
        if (!file.EndsWith(".png", StringComparison.Ordinal))
            throw row.Error("The file column must name a .png file.");

        var stem = $"cdn/{file[..^".png".Length]}";
        var size = ReadSize(row);
        // Each language gets a drawing of its own with the cells already translated. The list is
        // made at once, so a missing wording fails the plan, not the job.
        var drawings = PictureTexts.Languages
            .Select(language => (language.Folder, language.Column, Drawing: ReadDrawing(parts, row, cell => texts.In(language.Folder, row, cell))))
            .ToList();
        // The languages share most inputs, hence the Distinct. As they form one job, a changed
        // wording in one language changes the inputs of them all.
        return new ContentJob(row.File.Path, [.. drawings.SelectMany(each => each.Drawing.Inputs).Distinct()], () =>
            drawings.SelectMany(each => Worded(each.Drawing, each.Folder, each.Column)));

        IEnumerable<ContentFile> Worded(Drawing drawing, string folder, string column)
        {
            var svg = drawing.Compose();
            // The rasteriser reads this attribute to choose between regional forms of a script, so
            // it has to be set before drawing.
            svg.SetAttributeValue("lang", folder);
            var png = ToPng(drawing, svg, size);
            // English is drawn once and saved twice, for example as banner.png and
            // banner_enUS.png.
            return column == EnglishColumn
                ? [new ContentFile($"{stem}.png", png), new ContentFile($"{stem}_{column}.png", png)]
                : [new ContentFile($"{stem}_{column}.png", png)];
        }
    }

    const string EnglishColumn = "enUS";

    /// <summary>A picture that ships with the game. It is a PNG under whatever name the game looks for.</summary>
    static ContentJob PlanBuiltIn(PartLibrary parts, CsvRow row)
    {
        // The file cell is used as it stands, with its ending neither checked nor added, and
        // variants are not looked for.
        var (drawing, size) = (ReadDrawing(parts, row), ReadSize(row));
        return new ContentJob(row.File.Path, drawing.Inputs, () =>
            [new ContentFile($"builtin/{row["file"]}", ToPng(drawing, drawing.Compose(), size))]);
    }

    static Drawing ReadDrawing(PartLibrary parts, CsvRow row, Func<string, string>? wording = null)
    {
        var part = parts.Find(row["part"]) ?? throw row.Error($"There is no part \"{row["part"]}\".");
        // Empty cells are dropped so that defaults in the part apply. The remaining columns, size
        // and file among them, all become parameters, which is how a changed size reaches the
        // job's inputs.
        var parameters = row.Columns.Where(pair => pair.Cell != "")
            .ToDictionary(pair => pair.Column, pair => wording?.Invoke(pair.Cell) ?? pair.Cell);
        return new Drawing(parts, part, parameters, (_, message) => row.Error(message));
    }

    /// <summary>
    /// The rasteriser returns null for a picture less than one unit wide or high, which is reported
    /// here as a mistake of the row or file.
    /// </summary>
    static byte[] ToPng(Drawing drawing, XElement svg, (int Width, int Height)? size) =>
        Rasteriser.ToPng(svg, size) ?? throw drawing.Error("The picture has no size or cannot be drawn.");

    /// <summary>
    /// "85x120" gives (85, 120), and an empty cell gives null, which keeps the picture's own size.
    /// Sides run from 1 to 9999, so "0x10" and "10000x5" are errors.
    /// </summary>
    static (int, int)? ReadSize(CsvRow row) => SizeForm().Match(row["size"]) switch
    {
        { Success: true, Groups: var groups } => (int.Parse(groups[1].Value), int.Parse(groups[2].Value)),
        _ when row["size"] == "" => null,
        _ => throw row.Error($"\"{row["size"]}\" is not a size such as 85x120."),
    };

    static IEnumerable<ContentFile> Render(Drawing drawing, string stem, (int Width, int Height)? size)
    {
        var svg = drawing.Compose();
        var png = ToPng(drawing, svg, size);
        // Variants are extra names for the same bytes: data-variants="small dark" on banner adds
        // banner_small.png and banner_dark.png. They are read after composing, so a parameter can
        // supply them.
        var variants = svg.Attribute("data-variants")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return [new ContentFile($"{stem}.png", png), .. variants.Select(variant => new ContentFile($"{stem}_{variant}.png", png))];
    }

    [GeneratedRegex(@"^([1-9]\d{0,3})x([1-9]\d{0,3})$")]
    private static partial Regex SizeForm();
}
