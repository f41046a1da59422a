namespace Limelight.App.Tests.Accounts.Info;

public sealed class StatusMessageMaskTests : SampleDataTest
{
    // The sample list forbids "admin" and "official"; a word is masked where it is written as listed, and the server judges the rest
    [Theory]
    [InlineData("ask the admin", "ask the *****")]
    [InlineData("adminadmin", "**********")]
    [InlineData("an official admin", "an ******** *****")]
    [InlineData("ask the ADMIN", "ask the ADMIN")]
    [InlineData("plain words", "plain words")]
    public void A_forbidden_word_is_masked_with_a_star_for_each_letter(string typed, string shown)
    {
        WordFilterControl.Open();
        Assert.Equal(shown, ChangeStatusMessageAssist.Mask(typed));
    }
}
