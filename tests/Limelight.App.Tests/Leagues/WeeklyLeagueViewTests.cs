/*
 * Checks the weekly league screen on two levels. The mark of a place and the countdown text are
 * static functions and are called with plain numbers. The other tests build the view with Open,
 * change the parameters it hands out by GetParam, pass them to Refresh and step the driver before
 * they read what is shown.
 */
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

    /// <summary>
    /// Fields are padded to two digits, but days take as many as they need, so 123 stays whole. A
    /// negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "01:02:03:04")]
    [InlineData(123, 0, 0, 0, "123:00:00:00")]
    [InlineData(0, 0, 0, 59, "00:00:00:59")]
    [InlineData(0, 0, 0, 0, "00:00:00:00")]
    [InlineData(-1, 0, 0, 0, "00:00:00:00")]
    public void The_countdown_reads_days_hours_minutes_and_seconds(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, WeeklyLeagueView.CountdownText(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void A_player_outside_a_league_is_invited_to_play_and_an_ended_week_reads_zero()
    {
        using var data = new SampleData();
        var view = Open();
        var p = view.GetParam();
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewUseLight, p.degrade) = (false, 5, true, -1);
        (p.notRegisteredText, p.songPlayButtonText) = ("Play a song to join", "Play");
        // The end lies one second back, so the time left is negative when the view first draws it.
        p.leagueEndTime = TimeControl.CurrentTime.AddSeconds(-1);

        view.Refresh(p);
        Driver.Step();

        // The parameters ask for the light, but a player who is not registered does not get it.
        Assert.False(view.leagueClass.UseLight);
        Assert.False(view.Scroller.SceneObject.ActiveSelf);
        Assert.True(view.notRegisteredText.SceneObject.ActiveSelf);
        Assert.True(view.songPlayButton.ActiveSelf);
        // Shown here with degrade at -1 and no registration; the next test, with degrade at 3 and
        // a registered player, expects it hidden.
        Assert.True(view.degradeHeader.SceneObject.ActiveSelf);
        Assert.Equal(WeeklyLeagueView.Ended, view.remainingTime.Text);
    }

    [Fact]
    public void The_countdown_follows_the_clock_that_it_is_given()
    {
        using var data = new SampleData();
        var view = Open();
        var p = view.GetParam();
        // The clock function below captures this variable, so moving it later moves the view's
        // clock too.
        var now = new DateTime(2026, 6, 10, 12, 0, 0);
        (p.isRegistered, p.count, p.degrade) = (true, 0, 3);
        (p.timeFunc, p.leagueEndTime) = (() => now, now + new TimeSpan(1, 2, 3, 4));

        view.Refresh(p);
        Driver.Step();
        Assert.Equal("01:02:03:04", view.remainingTime.Text);
        Assert.False(view.degradeHeader.SceneObject.ActiveSelf);

        // The clock lands exactly on the end, so zero time left already counts as ended. Refresh
        // is not called again: the view must notice by itself while the driver steps.
        now += new TimeSpan(1, 2, 3, 4);
        Driver.Step(2);
        Assert.Equal(WeeklyLeagueView.Ended, view.remainingTime.Text);
    }

    /// <summary>
    /// The view sits below the canvas root, hence the search in its children; the step before it
    /// lets the new tree run one frame first.
    /// </summary>
    WeeklyLeagueView Open()
    {
        var root = CanvasLayer(0, WeeklyLeagueView.Piece().Size(1040, 440)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<WeeklyLeagueView>()!;
    }
}
