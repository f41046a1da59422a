using System.Globalization;

namespace Limelight.Shell;

/// <summary>
/// The short month names and the number separators of the player's language, for the figures and dates that its texts hold. The names
/// come from the language's own texts and the separators from the table below rather than from the machine's culture data, so that a
/// date or a figure reads the same on every machine.
/// </summary>
public static class LocaleFormats
{
    const char NameSeparator = '|';
    const int Months = 12;
    const int PercentAfterFigure = 1, MinusPercentAfterFigure = 1;

    static Language cachedFor = (Language)(-1);
    static DateTimeFormatInfo dates = DateTimeFormatInfo.InvariantInfo;

    static readonly NumberFormatInfo pointDecimals = Figures(",", "."), commaDecimals = Figures(".", ",");

    /// <summary>Short month names for patterns such as "{0:d MMM}" in a text; the days and the hours stay in English.</summary>
    public static DateTimeFormatInfo Dates => Current();

    /// <summary>
    /// The separators between thousands and before decimals, for patterns such as "#,0.##". While the texts are closed no language is
    /// the player's, and the invariant ones serve, so that a language left behind does not write a later one's figures.
    /// </summary>
    public static NumberFormatInfo Numbers => !LocaleControl.IsOpened ? pointDecimals : LocaleControl.LanguageCodeCache switch
    {
        Language.esES or Language.ptPT or Language.idID => commaDecimals,
        _ => pointDecimals,
    };

    /// <summary>
    /// The language's figures and dates together, for a text whose placeholders hold either ("{0:d MMM}", "{0:F1}"): what
    /// <see cref="LocaleControl.Format"/> fills its texts with.
    /// </summary>
    public static IFormatProvider Texts { get; } = new TextFormats();

    /// <summary>Forgets what was read, for after the texts changed under the same language.</summary>
    public static void Reset() => cachedFor = (Language)(-1);

    static DateTimeFormatInfo Current()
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
                // Without texts, another language's names would stay behind: the invariant ones serve until they open.
                dates = DateTimeFormatInfo.InvariantInfo;
            }
        }
        return dates;
    }

    static void Read()
    {
        var invariant = DateTimeFormatInfo.InvariantInfo;
        var shortNames = Names(LocaleCodes.TIME_MONTH_SHORT_NAMES) ?? invariant.AbbreviatedMonthNames[..Months];

        var format = (DateTimeFormatInfo)invariant.Clone();
        format.AbbreviatedMonthNames = format.AbbreviatedMonthGenitiveNames = [.. shortNames, ""];
        dates = DateTimeFormatInfo.ReadOnly(format);
    }

    static NumberFormatInfo Figures(string thousands, string decimals)
    {
        var figures = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        figures.NumberGroupSeparator = figures.PercentGroupSeparator = thousands;
        figures.NumberDecimalSeparator = figures.PercentDecimalSeparator = decimals;
        // Every language's texts write a share as "{0}%", with the sign against the figure.
        (figures.PercentPositivePattern, figures.PercentNegativePattern) = (PercentAfterFigure, MinusPercentAfterFigure);
        return NumberFormatInfo.ReadOnly(figures);
    }

    static string[]? Names(int code) =>
        LocaleControl.GetString(code).Split(NameSeparator) is { } names && names.Length == Months && names.All(name => name.Length > 0)
            ? names : null;

    sealed class TextFormats : IFormatProvider
    {
        public object? GetFormat(Type? formatType) =>
            formatType == typeof(NumberFormatInfo) ? Numbers : formatType == typeof(DateTimeFormatInfo) ? Dates : null;
    }
}
