/*
 * Turns CSV text into a JSON array, following a list of header steps for each row. Run skips the
 * leading rows, then for each line Split refills the shared cell list and WriteRow walks the
 * steps, writing cells and brackets through WriteLine. The level field tracks nesting for
 * indentation, so each Open needs a matching Close. Output accumulates in one builder that is not
 * cleared, so an instance serves a single Run.
 */
using System.Text;

namespace Limelight.Shell;

/// <summary>One run of <see cref="TypeUtility.CsvToJson"/>.</summary>
sealed class CsvConversion(string csv, CsvToJsonParseInfo[] headers, bool useIndent)
{
    readonly StringBuilder json = new(csv.Length);
    readonly List<string> cells = [];
    int level;

    public string Run(int skipRows, int skipColumns)
    {
        using var reader = new StringReader(csv);
        for (var i = 0; i < skipRows; i++)
            reader.ReadLine();

        Open(null, "[");
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            Split(line);
            WriteRow(skipColumns);
        }
        Close("]");
        return json.ToString();
    }

    void Split(ReadOnlySpan<char> rest)
    {
        cells.Clear();
        while (true)
        {
            // For a quoted cell, rest now starts at the closing quote, so the search below finds
            // the separator and not a comma inside the cell. With "a,b",c the cell is a,b and the
            // next pass starts at c.
            var quoted = rest is ['"', ..] ? TakeQuoted(ref rest) : null;
            var comma = rest.IndexOf(',');
            cells.Add(quoted ?? (comma < 0 ? rest : rest[..comma]).ToString());
            if (comma < 0)
                return;
            rest = rest[(comma + 1)..];
        }
    }

    static string TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        var end = 1;
        // A doubled quote is stepped over as a pair, so only a single one ends the cell: "x""y"
        // yields x"y. Without a closing quote the cell runs to the end of the line.
        while (end < rest.Length && (rest[end] != '"' || rest[end..] is [_, '"', ..]))
            end += rest[end] == '"' ? 2 : 1;

        var cell = rest[1..end].ToString().Replace("\"\"", "\"");
        rest = rest[end..];
        return cell;
    }

    void WriteRow(int cursor)
    {
        Open(null, "{");
        // Only cell steps advance the cursor; brackets use no column. Cells beyond the last step
        // are ignored.
        foreach (var (key, type) in headers)
        {
            switch (type)
            {
                case CsvToJsonParseInfo.TYPE.Plain: WriteCell(key, cursor++, quote: ""); break;
                case CsvToJsonParseInfo.TYPE.String: WriteCell(key, cursor++, quote: "\""); break;
                case CsvToJsonParseInfo.TYPE.ArrayOpen: Open(key, "[", onOwnLine: true); break;
                case CsvToJsonParseInfo.TYPE.ObjectOpen: Open(key, "{", onOwnLine: true); break;
                case CsvToJsonParseInfo.TYPE.ArrayClose: Close("],"); break;
                case CsvToJsonParseInfo.TYPE.ObjectClose: Close("},"); break;
            }
        }
        Close("},");
    }

    void WriteCell(string? key, int column, string quote)
    {
        if (column >= cells.Count)
            throw new FormatException($"Field count must match header count. row.Count:{cells.Count}, dataColumn:{column}");
        // An empty cell writes nothing, yet its column is already counted. Plain a, Plain b and
        // String c turn 7,,x into {"a": 7,"c": "x",}, without indentation.
        if (cells[column].Length > 0)
            WriteLine(key, $"{quote}{cells[column]}{quote},");
    }

    void Open(string? key, string bracket, bool onOwnLine = false)
    {
        if (onOwnLine)
            WriteLine(key, "");
        WriteLine(null, bracket);
        level++;
    }

    void Close(string bracket)
    {
        // Lowered before writing, so the closing bracket lines up with its opening one.
        level--;
        WriteLine(null, bracket);
    }

    void WriteLine(string? key, string text)
    {
        if (useIndent)
            json.AppendIndent(level);
        if (!string.IsNullOrEmpty(key))
            json.Append('"').Append(key).Append("\": ");
        json.Append(text);
        if (useIndent)
            json.Append('\n');
    }
}
