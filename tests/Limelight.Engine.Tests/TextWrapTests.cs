namespace Limelight.Engine.Tests;

public class TextWrapTests : EngineTest
{
    static readonly TextStyle wrapped = new(24, Wrap: true);

    static bool OnSecondLine(TextLayout layout, int index) => layout.CaretRect(index).Y < layout.CaretRect(0).Y - 1;

    [Fact]
    public void Korean_breaks_between_its_words_and_inside_one_only_when_it_alone_is_too_wide()
    {
        // "리듬 포인" fits, "리듬 포인트" does not: the line breaks at the space, so "포인트" moves down whole.
        using var name = new TextLayout("리듬 포인트", wrapped, TextLayout.Measure("리듬 포인", wrapped).X, Color.White);
        Assert.Equal(2, name.LineCount);
        Assert.False(OnSecondLine(name, 1));
        Assert.True(OnSecondLine(name, 3));
        Assert.Equal(6, name.HitTest(new Vector2(1000, name.CaretRect(5).Center.Y)));

        using var word = new TextLayout("프리미엄", wrapped, TextLayout.Measure("프리", wrapped).X, Color.White);
        Assert.True(word.LineCount >= 2);
    }

    // A word of Korean may hold digits, Latin letters and marks beside its syllables: "8곡으로" is one word, as "곡으로" is.
    [Theory]
    [InlineData("모두 8곡으로", "모두 8곡으")]
    [InlineData("새 SP곡입니다", "새 SP곡입니")]
    [InlineData("오늘 (곡)을", "오늘 (곡)")]
    public void A_Korean_word_with_other_letters_in_it_moves_down_whole(string text, string fits)
    {
        using var layout = new TextLayout(text, wrapped, TextLayout.Measure(fits, wrapped).X, Color.White);
        var secondWord = text.IndexOf(' ') + 1;
        Assert.Equal(2, layout.LineCount);
        Assert.Equal([true, true], new[] { OnSecondLine(layout, secondWord), OnSecondLine(layout, secondWord + 1) });
    }

    [Fact]
    public void Chinese_still_breaks_inside_a_word()
    {
        using var name = new TextLayout("限定 高级卡片", wrapped, TextLayout.Measure("限定 高级", wrapped).X, Color.White);
        Assert.Equal(2, name.LineCount);
        Assert.False(OnSecondLine(name, 4));
        Assert.True(OnSecondLine(name, 5));
    }

    // A box as wide as "Most played": the text takes two lines, three or one, against a limit of two lines.
    [Theory]
    [InlineData("Most played this week", 2, false)]
    [InlineData("Most played this week of all weeks", 2, true)]
    [InlineData("Most played", 1, false)]
    public void A_text_that_fills_its_last_allowed_line_is_not_cut(string text, int lines, bool cut)
    {
        var limit = wrapped with { MaxLines = 2 };
        using var layout = new TextLayout(text, limit, TextLayout.Measure("Most played", wrapped).X, Color.White);
        Assert.Equal((lines, cut), (layout.LineCount, layout.Truncated));
    }
}
