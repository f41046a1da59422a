namespace Limelight.App.Tests;

/// <summary>Where the play-time board's cells stand: a board of one row in the middle of their area, a longer one from its top.</summary>
public sealed class PlaytimePopupLayoutTests : AppTest
{
    SampleData? data;

    public override void Dispose()
    {
        data?.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(3, "middle")]
    [InlineData(4, "top")]
    public void A_board_of_one_row_stands_in_the_middle_and_a_longer_one_at_the_top(int steps, string expected)
    {
        data = new SampleData(() => SampleData.SetRows<short, PlaytimeAttendanceData>(new PlaytimeAttendanceData
        {
            code = 1,
            runningTime1 = 10,
            runningTime2 = 20,
            runningTime3 = 30,
            runningTime4 = steps > 3 ? (short)60 : null,
        }));
        var popup = Open(steps < 4 ? Alignment.Center : Alignment.Start, steps);
        Driver.Wait(2);

        var area = popup.GetComponentsInChildren<ScrollView>().Single().Viewport.WorldRect;
        var first = popup.Items[0].Transform.WorldRect;
        var place = Math.Abs(first.Center.Y - area.Center.Y) < 1 ? "middle"
            : Math.Min(Math.Abs(first.YMax - area.YMax), Math.Abs(first.YMin - area.YMin)) < 12 ? "top" : $"{first.YMin:0}..{first.YMax:0} in {area.YMin:0}..{area.YMax:0}";
        Assert.Equal(expected, place);
        popup.Abort();
    }

    // Each three steps beyond the sixth move the cells one row; the first step pulls them a row down, and they spring back to the top.
    [Fact]
    public void The_first_step_pulls_the_cells_a_row_down_and_they_spring_back()
    {
        data = new SampleData();
        var popup = Open(Alignment.Start, 4);
        var view = popup.GetComponentsInChildren<ScrollView>().Single();
        var row = playtimeAttendanceItemView.Height + 16;

        popup.ResetScrollPos(0);
        Assert.Equal(-row, view.Offset.Y);
        Driver.Wait(2);
        Assert.Equal(0, view.Offset.Y, tolerance: 0.5f);

        foreach (var index in new[] { -1, 1, 5 })
        {
            popup.ResetScrollPos(index);
            Assert.Equal(0, view.Offset.Y);
        }
    }

    // A board from another day is reported by the build itself, to a flow that bound the event before opening, and the time left is
    // written by the first run of the per-second update, in the same frame.
    [Fact]
    public void The_build_reports_a_board_from_another_day_and_writes_the_time_left_at_once()
    {
        data = new SampleData();
        var popup = Templates.Instantiate<PlaytimePopup>(Popup.Folder + PlaytimePopup.TemplatePath)!;
        Driver.Step();
        var (failures, timeAtFailure) = (0, (string?)null);
        popup.BindEvent(PlaytimePopup.EVENT.SyncFailed, () => (failures, timeAtFailure) = (failures + 1, popup.RemainTime));

        popup.Open(new PlaytimePopup.Params { title = "Play-time rewards", isSyncSuccess = false, viewItemsParams = () => [] });

        Assert.Equal(1, failures);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", timeAtFailure);
        Assert.True(popup.PlaytimeUpdateSecond);
        Driver.Wait(1.5);
        Assert.Equal(1, failures);
        popup.Abort();
    }

    PlaytimePopup Open(Alignment anchor, int steps)
    {
        var popup = Templates.Instantiate<PlaytimePopup>(Popup.Folder + PlaytimePopup.TemplatePath)!;
        popup.Open(new PlaytimePopup.Params
        {
            title = "Play-time rewards",
            isSyncSuccess = true,
            textAnchor = anchor,
            viewItemsParams = () => [.. Enumerable.Range(1, steps).Select(step => new playtimeAttendanceItemView.Params
            {
                status = 0,
                stepText = $"Step {step}",
                minText = $"{step * 10} min",
            })],
        });
        Driver.Step();
        return popup;
    }
}
