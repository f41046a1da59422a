using Limelight.ContentBuilder.Tables;

namespace Limelight.ContentBuilder.Art;

/// <summary>
/// The game's texts in each of its languages, for the words that a recipe draws into a picture. A cell that reads <c>@NAME</c> stands
/// for the text of that name, or <c>@Encore week</c> for a wording that a table writes in place, and a row that holds one is drawn once
/// for each language.
/// </summary>
sealed class PictureTexts
{
    const string NameForm = "@";
    const string EnglishFolder = "en";

    readonly Dictionary<string, Dictionary<string, string>> byFolder = [];

    public PictureTexts(BuildContext context)
    {
        var rows = context.Sources("texts", ".csv").SelectMany(file => CsvRow.Read(file, lastTakesRest: true)).ToList();
        // A translation may name its text by the English text's id alone. An id given twice is the texts' own mistake, which the
        // tables report.
        var names = rows.Where(row => FolderOf(row) == EnglishFolder && row["id"] != "" && row["name"] != "")
            .DistinctBy(row => row["id"]).ToDictionary(row => row["id"], row => row["name"]);
        foreach (var row in rows)
        {
            if ((row["name"] is { Length: > 0 } named ? named : names.GetValueOrDefault(row["id"])) is not { } name)
                continue;
            var folder = FolderOf(row);
            (byFolder.TryGetValue(folder, out var texts) ? texts : byFolder[folder] = [])[name] = row["text"];
        }
    }

    static string FolderOf(CsvRow row) => row.File.Path.Split('/')[1];

    public static bool Names(CsvRow row) => row.Columns.Any(pair => IsName(pair.Cell));

    /// <summary>A cell as it is drawn in a language: the text that it names there, or the cell as it stands.</summary>
    public string In(string folder, CsvRow row, string cell)
    {
        if (!IsName(cell))
            return cell;
        var name = cell[NameForm.Length..];
        var english = byFolder.GetValueOrDefault(EnglishFolder)?.GetValueOrDefault(name)
            ?? (byFolder.Values.Any(texts => texts.ContainsKey(name)) ? name : throw row.Error($"There is no text {name}."));
        return folder == EnglishFolder ? english : byFolder.GetValueOrDefault(folder)?.GetValueOrDefault(name)
            ?? throw row.Error($"The text {name} has no wording in {folder}, and a picture cannot fall back to English.");
    }

    /// <summary>The languages in which a named picture is drawn: English under its own name, each other language with its suffix.</summary>
    public static IEnumerable<(string Folder, string Column)> Languages => TextCatalogue.Languages;

    static bool IsName(string cell) => cell.StartsWith(NameForm, StringComparison.Ordinal) && cell.Length > NameForm.Length;
}
