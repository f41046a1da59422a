/*
 * Pins the edge cases of the text helpers: password rules, e-mail matching, query and script
 * parsing, and version components. Each test passes literal input straight to a helper and shares
 * no state with the others.
 */
namespace Limelight.App.Tests;

public class TextHelperTests
{
    /// <summary>
    /// Eight letters of one kind pass, while five characters pass only when letters and digits mix.
    /// A space is refused even at nine characters, and a1 is below the minimum of four.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", true)]
    [InlineData("abc12", true)]
    [InlineData("abcde", false)]
    [InlineData("abcd 1234", false)]
    [InlineData("a1", false)]
    public void A_short_password_must_mix_two_kinds_of_character(string password, bool isValid) =>
        Assert.Equal(isValid, password.IsValidPassword(min1: 4, min2: 8, max: 16));

    [Fact]
    public void An_address_that_makes_the_pattern_backtrack_is_refused_in_time()
    {
        Assert.True("mina@mail.example".IsValidEmail(StringExtension.EmailType.Corvan));
        // The closing ! spoils the match only after thirty repeated groups, where a backtracking
        // pattern has many splits to try.
        Assert.False(("a@" + string.Concat(Enumerable.Repeat("aaaaaa.", 30)) + "!").IsValidEmail(StringExtension.EmailType.Corvan));
    }

    [Fact]
    public void A_query_is_decoded_and_pieces_without_a_value_are_skipped()
    {
        // Quotes are stripped, %20 becomes a space, c is dropped for want of a value, and d splits
        // at its first = so that e=f survives whole.
        Assert.Equal([new("a", "1"), new("b", "x y"), new("d", "e=f")],
            UriQuery.ExtractKeyValues("ll://go?a=\"1\"&b=x%20y&c&d=e=f").ToArray());
        // Parse is stricter than ExtractKeyValues: the same d=e=f piece yields no pair here.
        Assert.Empty(UriQuery.Parse("ll://go?d=e=f").keyValues);
        Assert.Equal([new("a", "1"), new("b", "x=y")], SimpleScriptParser.Parse("a=1\n\nb=x=y\nc"));
    }

    /// <summary>
    /// An index past the end reads the last component, so 4.2.1 at 7 gives 1. A component that is
    /// not a number, or an empty version, gives 0.
    /// </summary>
    [Theory]
    [InlineData("4.2.1", 1, 2)]
    [InlineData("4.2.1", 7, 1)]
    [InlineData("1..x", 2, 0)]
    [InlineData("", 0, 0)]
    public void A_version_component_is_read_leniently(string version, int at, int expected) =>
        Assert.Equal(expected, VersionParser.ParseAt(version, at));
}
