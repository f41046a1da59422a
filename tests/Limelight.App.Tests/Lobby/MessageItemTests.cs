namespace Limelight.App.Tests;

public sealed class MessageItemTests : AppTest
{
    static readonly DateTime Now = new(2026, 12, 29, 12, 0, 0);

    [Theory]
    [InlineData(2 * 24 * 60 + 3 * 60, 0, "2d")]
    [InlineData(2 * 60 + 5, 0, "2h 5m")]
    [InlineData(3, 20, "3m 20s")]
    [InlineData(0, 59, "59s")]
    public void The_time_left_shows_its_two_largest_units_or_whole_days(int minutes, int seconds, string shown) =>
        Assert.Equal(shown, MessageItem.RemainingLabel(Row(), TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_limited_row_turns_expired_when_its_time_passes_and_can_no_longer_be_clicked()
    {
        var now = Now;
        var item = Open();
        item.SetData(Row(isLimited: true, expires: Now.AddSeconds(1), clock: () => now));
        Assert.True(item.IsRemainingShown);
        now = Now.AddSeconds(2);
        Driver.Step(3);
        Assert.True(item.IsExpiredShown);
        Assert.False(item.IsRemainingShown);
        Assert.False(item.IsClickable);
        Assert.False(item.IsReceiptShown);
    }

    // A recycled row rebound to another mail must not keep counting the old mail down: that would overwrite the new label and,
    // once the old mail expired, disable the new one.
    [Fact]
    public void A_row_rebound_to_a_mail_without_a_limit_drops_the_old_countdown()
    {
        var now = Now;
        var item = Open();
        item.SetData(Row(isLimited: true, expires: Now.AddSeconds(1), clock: () => now));
        item.SetData(Row(isLimited: false, clock: () => now));
        now = Now.AddSeconds(5);
        Driver.Step(3);
        Assert.False(item.IsCounting);
        Assert.False(item.IsRemainingShown);
        Assert.False(item.IsExpiredShown);
        Assert.True(item.IsClickable);
        Assert.True(item.IsReceiptShown);
        Assert.False(item.IsDeleteShown);
    }

    static MessageItem.Params Row(bool isLimited = false, DateTime expires = default, Func<DateTime>? clock = null) => new()
    {
        objectId = 1,
        subject = "A little extra",
        sender = "Limelight's mail",
        isReceipt = true,
        isLimited = isLimited,
        expiredTime = expires,
        daysText = "d",
        hoursText = "h",
        minutesText = "m",
        secondsText = "s",
        expiredText = "Expired",
        timeFunc = clock ?? (() => Now),
    };

    // The row's receive label comes from the downloaded table of texts, which these tests do not load.
    MessageItem Open()
    {
        Problems.Expect("Missing text: 70403010");
        var root = CanvasLayer(0, MessageItem.Piece().Width(1000)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<MessageItem>()!;
    }
}
