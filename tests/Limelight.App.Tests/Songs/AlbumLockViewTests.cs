namespace Limelight.App.Tests;

public sealed class AlbumLockViewTests : AppTest
{
    // A star league day that is not open yet is stamped with its number and DAY, in every language alike.
    [Theory]
    [InlineData(Language.enUS)]
    [InlineData(Language.idID)]
    [InlineData(Language.koKR)]
    public void A_locked_day_of_the_star_league_reads_its_number_and_DAY_in_every_language(Language language)
    {
        using var data = new SampleData();
        LocaleControl.LanguageCode = language;
        var root = CanvasLayer(0, AlbumLockView.Piece(120).Width(600)).AttachTo(null);
        Driver.Step();
        var view = root.GetComponentInChildren<AlbumLockView>()!;

        view.Refresh(new AlbumLockView.Params { day = 5, addScore = 10 });

        Assert.Equal("5DAY", view.dayText.Text);
    }
}
