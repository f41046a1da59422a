/*
 * Checks e-mail addresses, account ids, passwords and codes, and looks for symbols and white space
 * in text. The methods answer with a bool and treat null as a failed check. Length is tested
 * before the patterns, which are built once as static fields and shared by the calls.
 */
using System.Text.RegularExpressions;

namespace Limelight.Foundation;

public static partial class StringExtension
{
    public enum EmailType { Regular, Corvan }

    const int CertificateCodeLength = 6;

    /// <summary>
    /// This pattern and the next three are not anchored, so a match means that the text contains
    /// such a character somewhere.
    /// </summary>
    static readonly Regex hasNumber = new("[0-9]+");
    static readonly Regex hasChar = new("[a-zA-Z]+");
    static readonly Regex hasSymbols = new(@"[!@#$%^&*()_+=\[{\]};:<>|./?,-]+");
    static readonly Regex hasAllSymbols = new("""[`~!@#$%^&*()\-_=+[{\]}\\|;:'",<.>/?]+""");
    /// <summary>
    /// Negated set: a single match is a character that passwords may not contain, for instance a
    /// blank.
    /// </summary>
    static readonly Regex notForPasswords = new(@"[^a-zA-Z0-9~`!@#$%^&*()_+=\[{\]};:<>|./?,-]");
    static readonly Regex accountId = new("^[a-zA-Z0-9]+$");

    // The account service's pattern backtracks exponentially on a long domain that does not match, hence the time limit.
    static readonly Regex corvanEmail = new(
        """^(?(")(".+?(?<!\\)"@)|(([0-9a-z_]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z_])@))""" +
        @"(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))$",
        RegexOptions.None,
        TimeSpan.FromMilliseconds(250));

    static readonly Regex regularEmail = new(
        @"[a-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[a-z0-9!#$%&'*+/=?^_`{|}~-]+)*" +
        @"@(?:[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\.)+[a-z0-9](?:[a-z0-9-]*[a-z0-9])?");

    public static bool IsValidEmail(this string? value, EmailType type = EmailType.Regular)
    {
        if (string.IsNullOrEmpty(value)) return false;
        try
        {
            return type switch
            {
                EmailType.Regular => regularEmail.IsMatch(value),
                EmailType.Corvan => corvanEmail.IsMatch(value),
                _ => false,
            };
        }
        catch (RegexMatchTimeoutException)
        {
            // Text that exhausts the time limit of corvanEmail counts as invalid, so callers need
            // not handle the exception.
            return false;
        }
    }

    /// <summary>
    /// Both bounds are inclusive. A comparison with a null length is false, so null fails before
    /// the second length is read.
    /// </summary>
    public static bool IsValidLength(this string? value, int min, int max) => value?.Length >= min && value.Length <= max;

    /// <summary>
    /// The length test has to come first, as it keeps null away from the pattern.
    /// </summary>
    public static bool IsValidID(this string? value, int min, int max) => IsValidLength(value, min, max) && accountId.IsMatch(value!);

    /// <summary>Below <paramref name="min2"/> characters a password must mix two of digits, letters and symbols.</summary>
    public static bool IsValidPassword(this string? value, int min1, int min2, int max)
    {
        if (string.IsNullOrEmpty(value) || !IsValidLength(value, min1, max) || notForPasswords.IsMatch(value)) return false;
        // Counts how many of the three kinds occur. With min2 at 10, "abcdefgh" has one kind and
        // fails, "abcdefg1" has two and passes, and ten letters pass with one.
        int kinds = new[] { hasNumber, hasChar, hasSymbols }.Count(kind => kind.IsMatch(value));
        return kinds >= (value.Length < min2 ? 2 : 1);
    }

    public static bool IsHasSymbols(this string? value) => value is not null && hasAllSymbols.IsMatch(value);

    public static bool IsValidCode(this string? value) => value?.Length == CertificateCodeLength && char.IsAsciiDigit(value[0]);

    public static bool IsSpace(this char character) => char.IsWhiteSpace(character);

    /// <summary>Whether the text holds any space.</summary>
    public static bool IsSpace(this string? text) => text is not null && text.Any(IsSpace);

    /// <summary>
    /// Empty text gives true, since no character contradicts it; null gives false.
    /// </summary>
    public static bool IsAllSpace(this string? text) => text is not null && text.All(IsSpace);
}
