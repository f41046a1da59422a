namespace Limelight.Shell;

/// <summary>One step of turning a CSV row into a JSON object: a cell to copy, or a bracket to write.</summary>
public sealed record CsvToJsonParseInfo(string? key, CsvToJsonParseInfo.TYPE type)
{
    public enum TYPE { Plain, String, ArrayOpen, ArrayClose, ObjectOpen, ObjectClose }
}
