/*
 * Converts cell text by the type of its column, or by the look of the text when the type is
 * unknown. Read splits lists and sends each item through itself, then picks ReadAny, the enum case
 * or ReadPrimitive. In these, null means that the text does not fit, which Read turns into an
 * error at the row. References to texts and media are resolved on the way through TextCatalogue
 * and MediaVersions, so a cell may end up as an id or an address.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tables;

/// <summary>Turns a table cell into the JSON value of its column. The forms are listed in the content folder's README.</summary>
sealed partial class CellReader(TextCatalogue texts, MediaVersions media)
{
    const string TextForm = "text:", MediaForm = "cdn:", NameForm = "@";
    static readonly TimeSpan GameZone = TimeSpan.FromHours(9);
    static readonly string[] DateForms = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss"];

    public JToken Read(CsvRow row, string column, string cell, Type? type)
    {
        type = type == null ? null : Nullable.GetUnderlyingType(type) ?? type;
        // With int[], "1|2" becomes [1,2]. Elements of type object are read as if the type were
        // unknown.
        if (type is { IsArray: true } or { IsGenericType: true })
        {
            var element = type.GetElementType() ?? type.GenericTypeArguments[0];
            return new JArray(cell.Split('|').Select(item => Read(row, column, item.Trim(), element == typeof(object) ? null : element)));
        }

        // TryParse also accepts numbers that no member has, so IsDefined must confirm the result.
        // ReadAny falls back to text and gives no null, which is why the error below can rely on a
        // type.
        var value = type switch
        {
            null => ReadAny(row, cell),
            { IsEnum: true } => Enum.TryParse(type, cell, out var member) && Enum.IsDefined(type, member) ? Convert.ToInt64(member) : null,
            _ => ReadPrimitive(row, cell, Type.GetTypeCode(type)),
        };
        return value == null ? throw row.Error($"\"{cell}\" does not fit {column}, which holds {type!.Name}.") : new JValue(value);
    }

    /// <summary>The id of a popup's text, which is English wording unless it refers to a text.</summary>
    public int ReadWording(CsvRow row, string cell) => ReadTextId(row, cell) ?? texts.Inline(row, cell);

    object? ReadPrimitive(CsvRow row, string cell, TypeCode type) => type switch
    {
        TypeCode.String => ReadString(row, cell),
        TypeCode.Boolean => bool.TryParse(cell, out var flag) ? flag : null,
        TypeCode.Single or TypeCode.Double => ReadReal(cell),
        TypeCode.Int16 => short.TryParse(cell, out var small) ? (long)small : null,
        TypeCode.Int32 => int.TryParse(cell, out var number) ? (long)number : (long?)ReadTextId(row, cell),
        TypeCode.Int64 => ReadLong(row, cell),
        _ => null,
    };

    /// <summary>
    /// The order decides the result: "12" must be tried as a whole number before ReadReal would
    /// make it a real, and text comes last because it accepts everything.
    /// </summary>
    object ReadAny(CsvRow row, string cell) =>
        bool.TryParse(cell, out var flag) ? flag : ReadLong(row, cell) ?? ReadReal(cell) ?? (object)ReadString(row, cell);

    object? ReadLong(CsvRow row, string cell)
    {
        if (long.TryParse(cell, out var number))
            return number;
        // Dates are local to GameZone, so "1970-01-01 09:00" gives 0.
        if (DateTime.TryParseExact(cell, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return new DateTimeOffset(date, GameZone).ToUnixTimeMilliseconds();
        // A relative date such as "today+1d" is not resolved here but passed on as the text
        // "{date:today+1d}".
        return RelativeDate().IsMatch(cell) ? $"{{date:{cell}}}" : (long?)ReadTextId(row, cell);
    }

    /// <summary>
    /// "NaN" and numbers too large for a double are refused; in an untyped column they stay text.
    /// </summary>
    static double? ReadReal(string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real) ? real : null;

    int? ReadTextId(CsvRow row, string cell) =>
        cell.StartsWith(TextForm, StringComparison.Ordinal) ? texts.Inline(row, cell[TextForm.Length..])
        : cell.StartsWith(NameForm, StringComparison.Ordinal) ? texts.Find(row, cell[NameForm.Length..])
        : null;

    /// <summary>
    /// A cell that is a reference as a whole is replaced entirely; otherwise only the parts in
    /// double braces are. The pattern admits just the prefixes that ReadReference knows, so its
    /// result is not null there.
    /// </summary>
    string ReadString(CsvRow row, string cell) => ReadReference(row, cell) ?? Embedded().Replace(cell, match =>
        ReadReference(row, match.Groups[1].Value)!);

    string? ReadReference(CsvRow row, string cell) =>
        cell.StartsWith(MediaForm, StringComparison.Ordinal)
            ? media.Address(row, cell[MediaForm.Length..]) : ReadTextId(row, cell)?.ToString();

    [GeneratedRegex(@"^(today|week|month)([+-]\d+[hdM])*$")]
    private static partial Regex RelativeDate();

    /// <summary>
    /// Single braces may occur inside only around digits, so "{{text:Win {0} times}}" is taken
    /// whole with its placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\{((?:cdn:|text:|@)(?:\{\d+\}|[^{}])*)\}\}")]
    private static partial Regex Embedded();
}
