/*
 * Converts nothing: CsvToJson gives null even for well-formed text, so callers must handle null.
 */
namespace Limelight.Pending;

public static class TypeUtility
{
    public static string? CsvToJson(string? thiz, CsvToJsonParseInfo[] headers, bool useIndent, int skipRows, int skipColumns) => null;
}

/// <summary>
/// As a record, two infos with equal key and type compare equal.
/// </summary>
public sealed record CsvToJsonParseInfo(string key, CsvToJsonParseInfo.TYPE type)
{
    public enum TYPE { Plain, String }
}
