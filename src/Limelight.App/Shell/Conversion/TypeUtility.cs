using System.Diagnostics.CodeAnalysis;

namespace Limelight.Shell;

/// <summary>Conversions that the table controls share.</summary>
public static class TypeUtility
{
    public static Term ToTerm(this ITiming thiz, int clientStartOffsetSeconds = 0, int clientEndOffsetSeconds = 0) =>
        new(thiz.timeStartAt, thiz.timeEndAt, clientStartOffsetSeconds, clientEndOffsetSeconds);

    /// <summary>
    /// How long after its start a dated row is first offered, and how long before its end it is last offered: a device clock a few seconds
    /// off the server's then never offers what the server refuses.
    /// </summary>
    public const int DisplayMarginSeconds = 5;

    /// <summary>The window in which a dated row is offered: its own, narrowed by <see cref="DisplayMarginSeconds"/> at each end.</summary>
    public static Term ToDisplayTerm(this ITiming thiz) => thiz.ToTerm(DisplayMarginSeconds, -DisplayMarginSeconds);

    /// <summary>
    /// A built-in table as a JSON array of rows, up to its first empty line. Cells are copied as they stand, an empty one leaves its key
    /// out, and every value is followed by a comma.
    /// </summary>
    [return: NotNullIfNotNull(nameof(thiz))]
    public static string? CsvToJson(
        this string? thiz, CsvToJsonParseInfo[] headers, bool useIndent = false, int skipRows = 0, int skipColumns = 0) =>
        thiz is null ? null : new CsvConversion(thiz, headers, useIndent).Run(skipRows, skipColumns);
}
