namespace Limelight.App.Tests;

/// <summary>The arena entry's last-week panel.</summary>
public sealed class ArenaJoinTests : LeagueTest
{
    // Spanish groups thousands with a point elsewhere; the entry's score keeps its commas as every score does.
    [Theory]
    [InlineData(Language.enUS, "Score 3,412,870")]
    [InlineData(Language.esES, "Puntuación 3,412,870")]
    public void Last_weeks_score_carries_commas_in_every_language(Language language, string shown)
    {
        LocaleControl.LanguageCode = language;
        var root = CanvasLayer(0, ArenaJoinMyResultView.Piece()).AttachTo(null);
        Driver.Step();
        var view = root.GetComponentInChildren<ArenaJoinMyResultView>()!;
        var result = view.GetDisposeParam();
        (result.myClass, result.rank, result.score) = (LeagueWeeklyClass.ClassM3, 2, 3_412_870);

        view.SetMyResult(result);

        Assert.Contains(shown, view.GetComponentsInChildren<Label>().Select(label => label.Text));
    }
}
