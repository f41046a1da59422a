/*
 * Compiles the CSV sources in two passes: every row is read into shared tables and one text
 * catalogue, then the rows are checked against each other, and only then is anything written.
 * Cells and popups may add texts to the catalogue while they are read, so the order of reading
 * matters. The catalogue itself becomes the locale table, which takes no rows from CSV tables.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tables;

/// <summary>Reads all texts, popups and tables, checks them against each other and writes them as JSON.</summary>
sealed class TableCompiler
{
    const string LocaleTable = "LocaleData", PopupTable = "LocalePopupData", EnglishFolder = "texts/en/";
    static readonly string[] PopupColumns = ["code", "name", "title", "messages", "buttons", "icon"];

    readonly BuildContext context;
    readonly Mistakes mistakes = new();
    readonly TextCatalogue texts = new();
    readonly MediaVersions media;
    readonly CellReader cells;
    /// <summary>
    /// One table per row record exists from the start, so a table without source rows is still
    /// written, as [].
    /// </summary>
    readonly Dictionary<string, Table> tables = RowSchema.FindAll().ToDictionary(pair => pair.Key, pair => new Table(pair.Key, pair.Value));
    readonly Dictionary<string, Table> serverTables = [];

    public TableCompiler(BuildContext context)
    {
        this.context = context;
        media = new MediaVersions(context.Built);
        // The reader shares the catalogue and media versions that Write puts out, so what it adds
        // to them reaches the output.
        cells = new CellReader(texts, media);
    }

    public IEnumerable<ContentFile> Compile()
    {
        // English comes first and the other languages last, because a translation must find its
        // entry, and that may be an inline text which only a popup or table row adds.
        var textFiles = context.Sources("texts", ".csv").ToLookup(file => file.Path.StartsWith(EnglishFolder, StringComparison.Ordinal));
        ReadRows(textFiles[true], texts.Define, lastTakesRest: true);
        ReadRows(context.Sources("popups", ".csv"), ReadPopup);
        ReadRows(context.Sources("tables", ".csv"), row => GameTable(row.File).Read(row, cells));
        ReadRows(context.Sources("server", ".csv"), row => ServerTable(row.File).Read(row, cells));
        ReadRows(textFiles[false], texts.Translate, lastTakesRest: true);

        // A row that could not be read would be reported again by every row that refers to it.
        mistakes.ThrowIfAny();
        // Made after all reading, since a row may refer to a row of a later file.
        var references = new References(tables, texts);
        foreach (var table in tables.Values)
            mistakes.ForEach(table.Rows, row => references.Check(table, row.Source, row.Values));
        mistakes.ThrowIfAny();
        return Write();
    }

    void ReadRows(IEnumerable<SourceFile> files, Action<CsvRow> read, bool lastTakesRest = false) =>
        mistakes.ForEach(files, file => mistakes.ForEach(CsvRow.Read(file, lastTakesRest), read));

    /// <summary>
    /// Both "tables/HeroData.csv" and "tables/HeroData/part1.csv" give HeroData, so the files of a
    /// folder feed one table.
    /// </summary>
    static string TableName(SourceFile file) => Path.GetFileNameWithoutExtension(file.Path.Split('/')[1]);

    Table GameTable(SourceFile file) => TableName(file) switch
    {
        LocaleTable => throw file.Error(1, "Texts belong in the texts folder."),
        var name when context.Built.ContainsKey(OutputPath(name)) => throw file.Error(1, $"{name} is computed by a step of its own."),
        var name => tables.GetValueOrDefault(name) ?? throw file.Error(1, $"There is no row record {name}."),
    };

    Table ServerTable(SourceFile file)
    {
        var name = TableName(file);
        // The first row creates the table, so a server file without rows yields no output.
        return serverTables.GetValueOrDefault(name) ?? (serverTables[name] = new Table(name, null));
    }

    void ReadPopup(CsvRow row)
    {
        if (row.Header is not ["code", "name", ..] || row.Header.Except(PopupColumns).Any())
            throw row.File.Error(row.HeaderLine, $"The header must be {string.Join(',', PopupColumns)}.");

        var values = new JObject { [RowSchema.CodeKey] = cells.Read(row, "code", row["code"], typeof(int)) };
        foreach (var column in (string[])["icon", "title"])
        {
            // An empty icon or title leaves its key out, while msgs and btns are always there, if
            // only as empty arrays.
            if (row[column] != "")
                values[column] = cells.ReadWording(row, row[column]);
        }

        values["msgs"] = Wordings(row["messages"]);
        values["btns"] = Wordings(row["buttons"]);
        // Going through Add gives popups the same check for repeated codes as other tables.
        tables[PopupTable].Add(row, values);

        // "Yes | No" gives two wordings, each trimmed; an empty cell gives none rather than one
        // empty wording.
        JArray Wordings(string cell) => new(cell == "" ? [] : cell.Split('|').Select(text => cells.ReadWording(row, text.Trim())));
    }

    IEnumerable<ContentFile> Write()
    {
        // Made into a list because it is used twice, for the locale table and for
        // BuiltInTables.Locale.
        var locale = texts.Entries.Select(LocaleRow).ToList();
        // A table whose path is already in context.Built is left to the step that made it;
        // GameTable refuses source rows for it by the same test.
        foreach (var name in tables.Keys.Where(name => !context.Built.ContainsKey(OutputPath(name))))
            yield return ContentFile.FromText(OutputPath(name), Table.ToJson(name == LocaleTable ? locale : RowsOf(tables[name])));
        foreach (var table in serverTables.Values)
            yield return ContentFile.FromText($"server/{table.Name}.json", Table.ToJson(RowsOf(table)));

        // Indented JSON takes the platform's line ends; fixing them to \n keeps the file the same
        // on every system.
        yield return ContentFile.FromText("versions.json",
            JsonConvert.SerializeObject(media.All, Formatting.Indented).ReplaceLineEndings("\n"));
        yield return BuiltInTables.Locale(locale);
        yield return BuiltInTables.Language(RowsOf(tables["LanguageData"]));
        yield return BuiltInTables.GameConfig(RowsOf(tables["GameConfigData"]));
    }

    static string OutputPath(string table) => $"tables/{table}.json";

    static IEnumerable<JObject> RowsOf(Table table) => table.Rows.Select(row => row.Values);

    /// <summary>
    /// A language without a translation gets no property: a text with only English has just code
    /// and enUS.
    /// </summary>
    static JObject LocaleRow(TextCatalogue.Entry entry) =>
        new(new JProperty(RowSchema.CodeKey, entry.Id), entry.Texts.Select(text => new JProperty(text.Key, text.Value)));
}
