using System.Globalization;
using Limelight.Records;

namespace Limelight.Shell;

/// <summary>
/// The month and day names and the number separators of the player's language. They come from the language's own texts rather than
/// from the machine's culture data, so that a date or a figure reads the same on every machine, and as the player writes it.
/// </summary>
public static class LocaleFormats
{
    const char NameSeparator = '|';
    const int Months = 12, Days = 7;
    const int PercentAfterFigure = 1, MinusPercentAfterFigure = 1;

    static Language cachedFor = (Language)(-1);
    static DateTimeFormatInfo dates = DateTimeFormatInfo.InvariantInfo;
    static NumberFormatInfo numbers = Figures("");
    static string[] monthNames = DateTimeFormatInfo.InvariantInfo.MonthNames;
    static string dayMonth = EnglishDayMonth;

    // English writes the month before the day; most languages write the day first.
    const string EnglishDayMonth = "MMM d";

    /// <summary>Day and month names for patterns such as "MMM d (ddd)".</summary>
    public static DateTimeFormatInfo Dates => Current().dates;

    /// <summary>A day of a month in the language's order, with the short month ("MMM d" or "d MMM"), for <see cref="Dates"/>.</summary>
    public static string DayMonth
    {
        get
        {
            Current();
            return dayMonth;
        }
    }

    /// <summary>The separators between thousands and before decimals, for patterns such as "#,0.##".</summary>
    public static NumberFormatInfo Numbers => Current().numbers;

    /// <summary>
    /// The language's figures and dates together, for a text whose placeholders hold either ("{0:d MMM}", "{0:F1}"): what
    /// <see cref="LocaleControl.Format"/> fills its texts with.
    /// </summary>
    public static IFormatProvider Texts { get; } = new TextFormats();

    /// <summary>The month's full name, or the empty text outside 1 to 12.</summary>
    public static string MonthName(int month) => month is >= 1 and <= Months ? Current().monthNames[month - 1] : "";

    /// <summary>Forgets what was read, for after the texts changed under the same language.</summary>
    public static void Reset() => cachedFor = (Language)(-1);

    static (DateTimeFormatInfo dates, NumberFormatInfo numbers, string[] monthNames) Current()
    {
        var language = LocaleControl.LanguageCodeCache;
        if (language != cachedFor)
        {
            if (LocaleControl.IsOpened)
            {
                Read();
                cachedFor = language;
            }
            else
            {
                // Without texts, another language's separators would stay behind: the invariant ones serve until they open.
                ReadInvariant();
            }
        }
        return (dates, numbers, monthNames);
    }

    static void ReadInvariant() =>
        (dates, numbers, monthNames, dayMonth) = (DateTimeFormatInfo.InvariantInfo, Figures(""), DateTimeFormatInfo.InvariantInfo.MonthNames, EnglishDayMonth);

    static void Read()
    {
        var invariant = DateTimeFormatInfo.InvariantInfo;
        var full = Names(LocaleCodes.TIME_MONTH_NAMES, Months) ?? invariant.MonthNames[..Months];
        var shortNames = Names(LocaleCodes.TIME_MONTH_SHORT_NAMES, Months) ?? invariant.AbbreviatedMonthNames[..Months];
        var dayNames = Names(LocaleCodes.TIME_DAY_SHORT_NAMES, Days) ?? invariant.AbbreviatedDayNames;

        var format = (DateTimeFormatInfo)invariant.Clone();
        format.MonthNames = format.MonthGenitiveNames = [.. full, ""];
        format.AbbreviatedMonthNames = format.AbbreviatedMonthGenitiveNames = [.. shortNames, ""];
        format.AbbreviatedDayNames = dayNames;
        if (LocaleControl.GetString(LocaleCodes.PUBLIC_AM_KR_TEXT) is { Length: > 0 } am)
            format.AMDesignator = am;
        if (LocaleControl.GetString(LocaleCodes.PUBLIC_PM_KR_TEXT) is { Length: > 0 } pm)
            format.PMDesignator = pm;

        (dates, numbers, monthNames) =
            (DateTimeFormatInfo.ReadOnly(format), Figures(LocaleControl.GetString(LocaleCodes.NUMBER_SEPARATORS)), full);
        dayMonth = LocaleControl.GetString(LocaleCodes.TIME_DAY_MONTH_PATTERN) is { } pattern && pattern.Contains('d') && pattern.Contains('M')
            ? pattern : EnglishDayMonth;
    }

    /// <summary>The thousands and decimal separators of a text such as ".,", or the invariant ones when it names no two.</summary>
    static NumberFormatInfo Figures(string separators)
    {
        var figures = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        if (separators.Length == 2 && separators[0] != separators[1])
        {
            figures.NumberGroupSeparator = figures.PercentGroupSeparator = separators[..1];
            figures.NumberDecimalSeparator = figures.PercentDecimalSeparator = separators[1..];
        }
        // Every language's texts write a share as "{0}%", with the sign against the figure.
        (figures.PercentPositivePattern, figures.PercentNegativePattern) = (PercentAfterFigure, MinusPercentAfterFigure);
        return NumberFormatInfo.ReadOnly(figures);
    }

    static string[]? Names(int code, int count) =>
        LocaleControl.GetString(code).Split(NameSeparator) is { } names && names.Length == count && names.All(name => name.Length > 0)
            ? names : null;

    sealed class TextFormats : IFormatProvider
    {
        public object? GetFormat(Type? formatType) =>
            formatType == typeof(NumberFormatInfo) ? Numbers : formatType == typeof(DateTimeFormatInfo) ? Dates : null;
    }
}
