/*
 * Turns CSV rows into JSON objects for one table and keeps them in the order they were added. Read
 * expands ranged headers, resolves each to a column and passes the values to Add, which popups
 * call directly with values of their own. With a schema, headers and codes are checked; without
 * one, a row may have any columns.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tables;

/// <summary>The rows of one table, in source order, each with the line that it came from.</summary>
/// <param name="schema">Null for a table that only the local server reads.</param>
sealed partial class Table(string name, RowSchema? schema)
{
    const string ArraySuffix = "[]";

    /// <summary>
    /// Filled only when there is a schema, so Contains answers false for every code of a table
    /// without one.
    /// </summary>
    readonly Dictionary<string, CsvRow> codes = [];

    public string Name { get; } = name;
    public RowSchema? Schema { get; } = schema;
    public List<(CsvRow Source, JObject Values)> Rows { get; } = [];

    public static string ToJson(IEnumerable<JObject> rows) =>
        $"[{string.Join(",\n", rows.Select(row => row.ToString(Formatting.None)))}]";

    public bool Contains(long code) => codes.ContainsKey(code.ToString());

    public void Read(CsvRow row, CellReader cells)
    {
        var values = new JObject();
        foreach (var (header, cell) in row.Columns.Where(pair => !pair.Column.StartsWith('#')).SelectMany(Spread))
        {
            // Resolved even for an empty cell, so an unknown header is reported either way. An
            // empty cell leaves its key out, and two columns with one key clash only in a row that
            // fills both.
            var column = FindColumn(row, header);
            if (cell != "" && !values.TryAdd(column.Key, cells.Read(row, header, cell, column.Type)))
                throw row.File.Error(row.HeaderLine, $"The column {column.Key} appears twice.");
        }

        Add(row, values);
    }

    public void Add(CsvRow row, JObject values)
    {
        if (Schema != null)
        {
            var code = values[RowSchema.CodeKey]?.ToString() ?? throw row.Error("The row has no code.");
            if (!codes.TryAdd(code, row))
                throw row.Error($"{Name} {code} is already defined at {codes[code].Place}.");
        }

        Rows.Add((row, values));
    }

    /// <summary>A header such as "C1..C5" gives its cell to each of the numbered columns.</summary>
    static IEnumerable<(string Column, string Cell)> Spread((string Column, string Cell) pair)
    {
        if (ColumnRange().Match(pair.Column) is not { Success: true, Groups: var parts })
            return [pair];

        // "skill1Id..skill3Id" gives skill1Id, skill2Id and skill3Id. A falling range such as
        // C5..C1 stays one header.
        var (first, last) = (int.Parse(parts[2].Value), int.Parse(parts[4].Value));
        return last < first
            ? [pair] : Enumerable.Range(first, last - first + 1).Select(number => ($"{parts[1]}{number}{parts[3]}", pair.Cell));
    }

    RowSchema.Column FindColumn(CsvRow row, string header)
    {
        if (Schema != null && !header.StartsWith('+'))
            return Schema.Find(header) ?? throw row.File.Error(row.HeaderLine, $"{Name} has no field {header}.");

        // A plus takes a column past the schema: "+tags[]" becomes the key tags, read as object[],
        // and "+note" becomes note with no type.
        var key = header.TrimStart('+');
        return key.EndsWith(ArraySuffix, StringComparison.Ordinal)
            ? new RowSchema.Column(header, key[..^ArraySuffix.Length], typeof(object[]))
            : new RowSchema.Column(header, key, null);
    }

    [GeneratedRegex(@"^(\D+)(\d{1,3})(\D*)\.\.\1(\d{1,3})\3$")]
    private static partial Regex ColumnRange();
}
