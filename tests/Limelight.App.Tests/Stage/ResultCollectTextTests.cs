namespace Limelight.App.Tests;

/// <summary>The result's count of the items that a play picked up for a collect event, as each language reads it.</summary>
public sealed class ResultCollectTextTests : AppTest
{
    // English reads "+ 3" from the left, Arabic from the right: the sign comes first in each, so in Arabic it stands right of the
    // count, as in every signed figure of an Arabic text.
    [Theory]
    [InlineData(Language.enUS, false)]
    [InlineData(Language.zhCN, false)]
    [InlineData(Language.arAR, true)]
    public void The_sign_of_the_count_is_read_first(Language language, bool fromTheRight)
    {
        LocaleControl.LanguageCode = language;
        var text = ResultScene.CollectCountText(3);
        using var layout = new TextLayout(text, new TextStyle(24), float.PositiveInfinity, Color.White);

        var (sign, count) = (layout.CaretRect(text.IndexOf('+')).X, layout.CaretRect(text.IndexOf('3')).X);
        Assert.Equal(fromTheRight, sign > count + 4);
        Assert.Equal(!fromTheRight, count > sign + 4);
    }
}
