namespace Limelight.App.Tests;

/// <summary>The result's count of the items that a play picked up for a collect event.</summary>
public sealed class ResultCollectTextTests : AppTest
{
    // The same text in every language, Arabic too: the sign, a space, and the count with its thousands separated.
    [Theory]
    [InlineData(Language.enUS, 3, "+ 3")]
    [InlineData(Language.zhCN, 1234, "+ 1,234")]
    [InlineData(Language.arAR, 1234567, "+ 1,234,567")]
    public void The_count_follows_a_plus_and_a_space(Language language, int count, string expected)
    {
        LocaleControl.LanguageCode = language;
        Assert.Equal(expected, ResultScene.CollectCountText(count));
    }
}
