using Limelight.ContentBuilder.Tables;

namespace Limelight.ContentBuilder.Tests;

public partial class TranslationTests
{
    public static TheoryData<string> EveryLanguage => [.. TextCatalogue.Languages.Select(language => language.Folder)];

    // The play pays its rave bonus into the score, and the result's bonus line holds what comes on top of it (a live theme's or an
    // anniversary's). A bonus line whose name is a part of the score line's, as "Bonus" of "Score with rave bonus", reads as the rave
    // bonus that the play showed, and then as lost when it says 0.
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void The_results_bonus_line_is_not_named_as_a_part_of_its_score_line(string language)
    {
        var texts = Read(language);
        var (score, bonus) = (texts["RESULT_BASIC_SCORE"].Text, texts["RESULT_BONUS_SCORE"].Text);

        Assert.DoesNotContain(bonus, score, StringComparison.CurrentCultureIgnoreCase);
    }
}
