/*
 * Formats numbers for display, and writes and reads fixed-width digit strings and dotted dates.
 * The ToCommaSeparatedString methods differ only in the type they accept and all end in
 * ToSeparatedString, which takes its separators from Figures at each call. ToZeroFilledString and
 * ToLong are a pair, and the date methods build on ExtractInt.
 */
using System.Globalization;

namespace Limelight.Foundation;

public static partial class StringExtension
{
    /// <summary>A date written as "2024.03.09".</summary>
    public readonly record struct YYYY_MM_DD(int Year, int Month, int Day)
    {
        public const string DefaultText = "0000.01.01";
        /// <summary>
        /// Stands for an unreadable date and prints as DefaultText. It differs from the struct's
        /// default value, whose month and day are 0.
        /// </summary>
        public static readonly YYYY_MM_DD Empty = new(0, 1, 1);

        public override string ToString() => $"{Year:D4}.{Month:D2}.{Day:D2}";
    }

    /// <summary>
    /// The separators that figures are shown with, the same on every machine: "," between thousands and "." before the decimals unless
    /// the game sets those of the player's language.
    /// </summary>
    public static Func<IFormatProvider> Figures { get; set; } = () => NumberFormatInfo.InvariantInfo;

    /// <summary>Groups of <paramref name="digit"/> figures, with the separators of <see cref="Figures"/>.</summary>
    public static string ToSeparatedString(this IFormattable value, char separator, int digit, bool isReal, int decimalDigit)
    {
        // With ',' and 3 digits the pattern is "#,##0", which shows 1234567 as "1,234,567" under
        // the invariant figures. The closing 0 makes zero appear as "0" instead of an empty text.
        string pattern = $"#{separator}{new string('#', Math.Max(0, digit - 1))}0";
        // A decimalDigit of -1 stands for one place. "#" omits trailing zeros, so 1234.5 with two
        // places is "1,234.5".
        if (isReal) pattern += "." + new string('#', decimalDigit == -1 ? 1 : decimalDigit);
        return value.ToString(pattern, Figures());
    }

    public static string ToCommaSeparatedStringS(this short value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringUS(this ushort value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringI(this int value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringUI(this uint value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringL(this long value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringUL(this ulong value, int digit = 3) => ToSeparatedString(value, ',', digit, false, 2);

    public static string ToCommaSeparatedStringF(this float value, int digit = 3) => ToSeparatedString(value, ',', digit, true, 2);

    public static string ToCommaSeparatedStringR(this double value, int digit = 3) => ToSeparatedString(value, ',', digit, true, 2);

    /// <summary>42 in 6 digits with the prefix 7 is "700042". The sign is not counted.</summary>
    public static string ToZeroFilledString(this long value, int digitCount, long? prefix = null, bool isStrict = false)
    {
        string head = prefix is { } number ? Digits(number) : "";
        string tail = Digits(value);
        // For 42 in 6 digits with prefix 7 this is 6 - 1 - 2 = 3. A negative count means the
        // digits do not fit: strict callers get an exception, others a longer text with no digit
        // lost.
        int zeros = digitCount - head.Length - tail.Length;
        if (zeros < 0 && isStrict) throw new ArgumentOutOfRangeException($"VALUE:{value}, DIGIT_COUNT:{digitCount}");
        return (value < 0 || prefix < 0 ? "-" : "") + head + new string('0', Math.Max(0, zeros)) + tail;

        // Removing the sign from the text, rather than negating the number, also works for the
        // smallest long, which has no positive counterpart.
        static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture).TrimStart('-');
    }

    /// <summary>Reads <see cref="ToZeroFilledString"/> back, dropping the prefix's digits. 0 for anything unreadable.</summary>
    public static long ToLong(this string? zeroFilledString, int trimCount = 0)
    {
        if (string.IsNullOrEmpty(zeroFilledString)) return 0;
        // The sign stands before the prefix, so it has to be skipped along with it and put back at
        // the end: "-700042" with trimCount 1 drops "-7", reads "00042" and gives -42.
        bool dropsSign = trimCount > 0 && zeroFilledString[0] == '-';
        // The clamp keeps the slice inside the text. If nothing is left, the parse fails and the
        // result is 0.
        int dropped = Math.Clamp(dropsSign ? trimCount + 1 : trimCount, 0, zeroFilledString.Length);
        if (!long.TryParse(zeroFilledString.AsSpan(dropped), CultureInfo.InvariantCulture, out long number)) return 0;
        return dropsSign && number >= 0 ? -number : number;
    }

    public static int IntPow(int x, uint pow)
    {
        // Squares x once per bit of pow and multiplies in the squares whose bit is set: 3 to the
        // 5th takes 3 and 81, giving 243. A pow of 0 gives 1.
        int result = 1;
        for (; pow != 0; pow >>= 1, x *= x)
        {
            if ((pow & 1) != 0) result *= x;
        }
        return result;
    }

    /// <summary>Characters that are no digits count as 0.</summary>
    public static int ExtractInt(this string value, int start, int count)
    {
        // "2024.03.09" from 5 for 2 characters gives 3. A range that leaves the text throws.
        int number = 0;
        foreach (char c in value.AsSpan(start, count)) number = number * 10 + (char.IsNumber(c) ? c - '0' : 0);
        return number;
    }

    /// <summary>Days are not checked against the month.</summary>
    public static bool IsYYYY_MM_DD(this string? text) =>
        text?.Length == YYYY_MM_DD.DefaultText.Length
        && text.Zip(YYYY_MM_DD.DefaultText).All(pair => pair.Second == '.' ? pair.First == '.' : char.IsNumber(pair.First))
        && ExtractInt(text, 5, 2) is >= 1 and <= 12
        && ExtractInt(text, 8, 2) is >= 1 and <= 31;

    /// <summary>
    /// The fixed offsets are read only after the check has confirmed length and layout. Null or
    /// malformed text gives Empty.
    /// </summary>
    public static YYYY_MM_DD ToYYYY_MM_DD(this string? text) =>
        IsYYYY_MM_DD(text) ? new(ExtractInt(text!, 0, 4), ExtractInt(text!, 5, 2), ExtractInt(text!, 8, 2)) : YYYY_MM_DD.Empty;
}
