namespace Limelight.App.Tests;

public sealed class WeeklyLeagueViewTests : AppTest
{
    //  place   0 1 2 | 3 ... 16 | 17 18 19      of 20, promote 3, degrade 3
    //  mark    promo | keep     | degrade
    [Theory]
    [InlineData(true, 0, 3, 3, WeeklyLeagueCellView.Result.Promo)]
    [InlineData(true, 2, 3, 3, WeeklyLeagueCellView.Result.Promo)]
    [InlineData(true, 3, 3, 3, WeeklyLeagueCellView.Result.Keep)]
    [InlineData(true, 16, 3, 3, WeeklyLeagueCellView.Result.Keep)]
    [InlineData(true, 17, 3, 3, WeeklyLeagueCellView.Result.Degrade)]
    [InlineData(true, 19, 3, 3, WeeklyLeagueCellView.Result.Degrade)]
    [InlineData(true, 19, 3, -1, WeeklyLeagueCellView.Result.Keep)]
    [InlineData(true, 19, 3, 0, WeeklyLeagueCellView.Result.Keep)]
    [InlineData(false, 0, 3, 3, WeeklyLeagueCellView.Result.Keep)]
    [InlineData(false, 19, 3, 3, WeeklyLeagueCellView.Result.Keep)]
    public void A_place_is_marked_by_where_it_goes_next_week(bool registered,
        int place, int promote, int degrade, WeeklyLeagueCellView.Result mark) =>
        Assert.Equal(mark, WeeklyLeagueCellView.ResultOf(registered, place, promote, degrade, 20));

    // Every countdown of the game is written this way, in its two largest units, as the store's offers were first.
    [Theory]
    [InlineData(1, 2, 3, 4, Language.enUS, "1d 2h")]
    [InlineData(0, 17, 5, 33, Language.enUS, "17h 5m")]
    [InlineData(0, 0, 0, 59, Language.enUS, "0m 59s")]
    [InlineData(0, 0, 0, 0, Language.enUS, "0m 0s")]
    [InlineData(-1, 0, 0, 0, Language.enUS, "0m 0s")]
    [InlineData(3, 17, 5, 33, Language.esES, "3d 17h")]
    [InlineData(0, 0, 4, 2, Language.esES, "4min 2s")]
    public void The_countdown_reads_its_two_largest_units_in_the_players_language(int days, int hours, int minutes, int seconds,
        Language language, string shown)
    {
        var before = LocaleControl.LanguageCode;
        LocaleControl.Open();
        try
        {
            LocaleControl.LanguageCode = language;
            Assert.Equal(shown, WeeklyLeagueView.CountdownText(new TimeSpan(days, hours, minutes, seconds)));
        }
        finally
        {
            LocaleControl.LanguageCode = before;
        }
    }

    [Fact]
    public void A_player_outside_a_league_is_invited_to_play_and_an_ended_week_reads_zero()
    {
        using var data = new SampleData();
        var view = Open();
        var p = view.GetParam();
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewUseLight, p.degrade) = (false, 5, true, -1);
        (p.notRegisteredText, p.songPlayButtonText) = ("Play a song to join", "Play");
        p.leagueEndTime = TimeControl.CurrentTime.AddSeconds(-1);

        view.Refresh(p);
        Driver.Step();

        Assert.False(view.leagueClass.UseLight);
        Assert.False(view.Scroller.SceneObject.ActiveSelf);
        Assert.True(view.notRegisteredText.SceneObject.ActiveSelf);
        Assert.True(view.songPlayButton.ActiveSelf);
        Assert.True(view.degradeHeader.SceneObject.ActiveSelf);
        Assert.Equal(WeeklyLeagueView.Ended, view.remainingTime.Text);
    }

    [Fact]
    public void The_countdown_follows_the_clock_that_it_is_given()
    {
        using var data = new SampleData();
        var view = Open();
        var p = view.GetParam();
        var now = new DateTime(2026, 6, 10, 12, 0, 0);
        (p.isRegistered, p.count, p.degrade) = (true, 0, 3);
        (p.timeFunc, p.leagueEndTime) = (() => now, now + new TimeSpan(1, 2, 3, 4));

        view.Refresh(p);
        Driver.Step();
        Assert.Equal("1d 2h", view.remainingTime.Text);
        Assert.False(view.degradeHeader.SceneObject.ActiveSelf);

        now += new TimeSpan(1, 2, 3, 4);
        Driver.Step(2);
        Assert.Equal(WeeklyLeagueView.Ended, view.remainingTime.Text);
    }

    WeeklyLeagueView Open()
    {
        var root = CanvasLayer(0, WeeklyLeagueView.Piece().Size(1040, 440)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<WeeklyLeagueView>()!;
    }
}
