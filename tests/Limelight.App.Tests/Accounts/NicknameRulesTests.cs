/*
 * Checks the nickname rules at two moments: while a name is typed, when VerifyCode and IsValid
 * judge it, and when editing ends, when Finish cuts it.
 */
namespace Limelight.App.Tests.Accounts;

public sealed class NicknameRulesTests
{
    //  length limits 2 and 12; one character more may be typed, and goes when editing ends
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("N", LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID, false)]
    [InlineData("No", 0, true)]
    [InlineData("Nightowlsings", 0, true)]
    [InlineData("Nightowlsingss", LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID, false)]
    [InlineData("Night owl", LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID, false)]
    [InlineData("Night\u3000owl", LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID, false)]
    public void A_name_is_checked_as_it_is_typed(string text, int verify, bool isValid)
    {
        // An empty name gives code 0, the same as a good one, yet is not valid, so a 0 alone does
        // not mean that the name can be used.
        Assert.Equal(verify, NicknameRules.VerifyCode(text, 2, 12));
        Assert.Equal(isValid, NicknameRules.IsValid(text, 2, 12));
    }

    [Theory]
    [InlineData("Nightowlsings", "Nightowlsing")]
    [InlineData("Nightowlsing", "Nightowlsing")]
    [InlineData("Owl", "Owl")]
    public void A_name_is_cut_to_the_longest_when_editing_ends(string typed, string kept) =>
        Assert.Equal(kept, NicknameRules.Finish(typed, 12));
}
