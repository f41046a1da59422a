using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Tables;

/// <summary>Every text of the game: those of the text files, and those written inline in tables and popups.</summary>
sealed partial class TextCatalogue
{
    /// <summary>The folder of each language and its column in the locale table, in the table's order.</summary>
    public static readonly (string Folder, string Column)[] Languages =
    [
        ("ko", "koKR"), ("en", English), ("es", "esES"), ("pt", "ptPT"), ("ar", "arAR"),
        ("id", "idID"), ("zh-CN", "zhCN"), ("zh-TW", "zhTW"), ("th", "thTH"),
    ];

    const string English = "enUS";
    const int FirstDerivedId = 1_000_000_000;
    const uint DerivedIdCount = 1_000_000_000;

    readonly SortedDictionary<int, Entry> byId = [];
    readonly Dictionary<string, Entry> byName = [];
    readonly Dictionary<string, Entry> inline = [];

    public IEnumerable<Entry> Entries => byId.Values;

    public bool Contains(long id) => id is >= int.MinValue and <= int.MaxValue && byId.ContainsKey((int)id);

    public void Define(CsvRow row)
    {
        CheckHeader(row);
        var name = row["name"];
        if (name != "" && !NameForm().IsMatch(name))
            throw row.Error($"\"{name}\" cannot be the name of a constant.");
        if (byName.TryGetValue(name, out var other))
            throw row.Error($"The name {name} is already used at {other.Place}.");
        if (row["id"] == "" && name == "")
            throw row.Error("A text needs an id or a name.");

        var entry = Add(row, row["id"] == "" ? DerivedId("@" + name) : ReadId(row, row["id"]), name, row["text"]);
        if (name != "")
            byName[name] = entry;
    }

    public void Translate(CsvRow row)
    {
        CheckHeader(row);
        var folder = row.File.Path.Split('/')[1];
        var column = Languages.FirstOrDefault(language => language.Folder == folder).Column
            ?? throw row.File.Error(1, $"\"{folder}\" is not one of the game's languages.");
        var entry = row["id"] != "" ? byId[Find(row, row["id"])] : inline.GetValueOrDefault(row["name"]) ?? byId[Find(row, row["name"])];
        if (!entry.Texts.TryAdd(column, row["text"]))
            throw row.Error($"Text {entry.Id} is translated twice.");
    }

    /// <summary>The id of an English text that is written where it is used. Equal texts share one id.</summary>
    public int Inline(CsvRow row, string text)
    {
        if (!inline.TryGetValue(text, out var entry))
        {
            var id = DerivedId(text);
            while (byId.ContainsKey(id))
                id++;
            inline[text] = entry = Add(row, id, "", text);
        }

        return entry.Id;
    }

    /// <summary>The id of the text with this name or number.</summary>
    public int Find(CsvRow row, string nameOrId) =>
        (int.TryParse(nameOrId, out var id) ? byId.GetValueOrDefault(id) : byName.GetValueOrDefault(nameOrId))?.Id
        ?? throw row.Error($"There is no text {nameOrId}.");

    // FNV-1a, above every id that is given by hand. MSBuild/WriteCodeConstants.cs follows the same rule.
    static int DerivedId(string seed) =>
        FirstDerivedId + (int)(seed.Aggregate(2166136261u, (hash, letter) => unchecked((hash ^ letter) * 16777619u)) % DerivedIdCount);

    static int ReadId(CsvRow row, string cell) => int.TryParse(cell, out var id) ? id : throw row.Error($"\"{cell}\" is not a text id.");

    static void CheckHeader(CsvRow row)
    {
        if (row.Header is not ["id", "name", "text"])
            throw row.File.Error(row.HeaderLine, "The header must be id,name,text.");
    }

    Entry Add(CsvRow row, int id, string name, string english)
    {
        if (byId.TryGetValue(id, out var other))
            throw row.Error($"The id {id} is already used at {other.Place}.");
        return byId[id] = new Entry(id, name, row.Place, new() { [English] = english });
    }

    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex NameForm();

    /// <param name="Texts">The wording by language column.</param>
    public sealed record Entry(int Id, string Name, string Place, Dictionary<string, string> Texts);
}
