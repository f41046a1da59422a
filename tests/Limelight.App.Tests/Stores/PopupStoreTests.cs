namespace Limelight.App.Tests;

/// <summary>The pop-up package store's countdown texts and the end of its flow.</summary>
public sealed class PopupStoreTests : AppTest
{
    //  left                shown as
    [Theory]
    [InlineData(3, 4, 0, 0, "3d 4h")]
    [InlineData(0, 2, 5, 0, "2h 5m")]
    [InlineData(0, 0, 12, 0, "12m 0s")]
    [InlineData(0, 0, 0, 0, "0m 0s")]
    [InlineData(0, 0, 0, -30, "0m 0s")]
    public void The_time_left_reads_in_its_two_largest_units(int days, int hours, int minutes, int seconds, string shown)
    {
        using var data = new SampleData();
        Assert.Equal(shown, PopupListStoreAssist.GetTimeString(new TimeSpan(days, hours, minutes, seconds)));
    }

    // With no offer on either page the flow ends at once, not bought out; it calls back before it lets go of itself.
    [Fact]
    public void A_flow_with_no_offers_ends_with_false_and_calls_back_before_it_lets_go()
    {
        using var data = new SampleData(() => SampleData.SetRows<short, PopupStoreData>());
        PopupListStoreControl.GetDisplayList();
        PopupListStoreControl.OpenIndex = 0;
        bool? answered = null;
        var heldWhileAnswering = false;

        PopupListStoreAssist.Open(result => (answered, heldWhileAnswering) = (result, PopupListStoreAssist.Instance is not null),
            notice: false, isConnect: false, isEndAttendance: false, AttendanceType.NONE, isStore: false);

        Assert.False(answered);
        Assert.True(heldWhileAnswering);
        Assert.Null(PopupListStoreAssist.Instance);
    }
}
