using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tables;

/// <summary>
/// The copies of tables that ship with the game for the time before the first download. Their reader skips three header rows and pastes
/// each cell into JSON as it stands, so texts carry JSON escapes.
/// </summary>
static class BuiltInTables
{
    const string Unread = "-";

    public static ContentFile Locale(IEnumerable<JObject> rows) =>
        Write("locale_builtin", [Unread, RowSchema.CodeKey, .. TextCatalogue.Languages.Select(language => language.Column)], rows);

    public static ContentFile Language(IEnumerable<JObject> rows) => Write("language_builtin", [RowSchema.CodeKey, "value"], rows);

    public static ContentFile GameConfig(IEnumerable<JObject> rows) =>
        Write("game_config_builtin", [Unread, RowSchema.CodeKey, "stringValue", "integerValue", "floatValue", "booleanValue"], rows);

    static ContentFile Write(string name, string[] columns, IEnumerable<JObject> rows)
    {
        string[] lines =
        [
            name,
            "Made by the content builder",
            string.Join(',', columns),
            .. rows.Select(row => string.Join(',', columns.Select(column => Cell(row[column])))),
        ];
        return ContentFile.FromText($"builtin/Data/{name}.csv", string.Join('\n', lines) + "\n");
    }

    static string Cell(JToken? value) => value switch
    {
        null => "",
        { Type: JTokenType.String } => $"\"{JsonConvert.ToString((string)value!)[1..^1].Replace("\"", "\"\"")}\"",
        _ => value.ToString(Formatting.None),
    };
}
