using System.Text;

namespace Limelight.ContentBuilder;

/// <summary>One line of a CSV source, with the header of its file.</summary>
public sealed record CsvRow(SourceFile File, int Line, IReadOnlyList<string> Header, int HeaderLine, IReadOnlyList<string> Cells)
{
    public string Place => $"{File.Path}({Line})";

    /// <summary>The cell of a column; empty when the file has no such column.</summary>
    public string this[string column] => Columns.FirstOrDefault(pair => pair.Column == column).Cell ?? "";

    public IEnumerable<(string Column, string Cell)> Columns => Header.Zip(Cells);

    public ContentException Error(string message) => File.Error(Line, message);

    /// <summary>Reads the rows of a file. With <paramref name="lastTakesRest"/>, commas in the last column need no quotes.</summary>
    public static IEnumerable<CsvRow> Read(SourceFile file, bool lastTakesRest = false)
    {
        List<string>? header = null;
        var headerLine = 0;
        foreach (var (index, text) in file.Text.Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith('#'))
                continue;

            var cells = Split(text, lastTakesRest ? header?.Count : null)
                ?? throw file.Error(index + 1, "A quoted cell is not closed properly.");
            if (header == null)
                (header, headerLine) = (cells, index + 1);
            else if (cells.Count > header.Count)
                throw file.Error(index + 1,
                    $"The row has {cells.Count} cells but the header has {header.Count}. Quote cells that hold commas.");
            else
                yield return new CsvRow(file, index + 1, header, headerLine, cells);
        }
    }

    static List<string>? Split(string line, int? mostCells)
    {
        var cells = new List<string>();
        for (var start = 0; start <= line.Length;)
        {
            var takesRest = cells.Count + 1 == mostCells;
            var cell = ReadQuoted(line, start, out var end);
            if (cell == null || (takesRest && end < line.Length))
            {
                if (!takesRest && line.AsSpan(start).StartsWith('"'))
                    return null;

                end = !takesRest && line.IndexOf(',', start) is >= 0 and var comma ? comma : line.Length;
                // A text that takes the rest keeps its leading space, which joins it to the number or name that it follows.
                cell = takesRest ? line[start..end].TrimEnd() : line[start..end].Trim();
            }

            cells.Add(cell.Replace("\\n", "\n"));
            start = end + 1;
        }

        return cells;
    }

    static string? ReadQuoted(string line, int start, out int end)
    {
        end = start;
        if (!line.AsSpan(start).StartsWith('"'))
            return null;

        var cell = new StringBuilder();
        for (end++; end < line.Length; end++)
        {
            // A doubled quote stands for one; a single one closes the cell.
            if (line[end] == '"' && (++end == line.Length || line[end] != '"'))
                return end == line.Length || line[end] == ',' ? cell.ToString() : null;
            cell.Append(line[end]);
        }

        return null;
    }
}
