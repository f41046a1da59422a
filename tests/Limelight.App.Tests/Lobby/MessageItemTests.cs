using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>A post box row and the countdown of a limited mail.</summary>
public sealed class MessageItemTests : AppTest
{
    static readonly DateTime Now = new(2026, 12, 29, 12, 0, 0);

    // The row's texts come from the sample tables, so that no test depends on which one first logs a missing text.
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_limited_row_turns_expired_when_its_time_passes_and_can_no_longer_be_clicked()
    {
        var now = Now;
        var item = Open();
        item.SetData(Row(isLimited: true, expires: Now.AddSeconds(1), clock: () => now));
        Assert.True(item.IsRemainingShown);

        now = Now.AddSeconds(2);
        Driver.Step(3);

        Assert.Equal((true, false, false, false), (item.IsExpiredShown, item.IsRemainingShown, item.IsClickable, item.IsReceiptShown));
    }

    // A recycled row rebound to another mail must not keep counting the old mail down: that would overwrite the new label and,
    // once the old mail expired, disable the new one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rebound_row_drops_the_old_mails_countdown(bool newIsLimited)
    {
        var now = Now;
        var item = Open();
        item.SetData(Row(isLimited: true, expires: Now.AddSeconds(1), clock: () => now));
        item.SetData(Row(isLimited: newIsLimited, expires: Now.AddHours(2), clock: () => now, objectId: 2));

        now = Now.AddSeconds(5);
        Driver.Step(3);

        Assert.Equal((newIsLimited, newIsLimited, false, true, true), (item.IsCounting, item.IsRemainingShown, item.IsExpiredShown,
            item.IsClickable, item.IsReceiptShown));
        // Two hours less the five seconds that passed: 1:59:55.
        if (newIsLimited)
            Assert.Equal("1h 59m", item.RemainingText);
    }

    //  left         label
    [Theory]
    [InlineData("3.05:00:00", "3d")]
    [InlineData("1.00:00:00", "1d")]
    [InlineData("23:59:59", "23h 59m")]
    [InlineData("01:00:30", "1h 0m")]
    [InlineData("00:59:59", "59m 59s")]
    [InlineData("00:01:00", "1m 0s")]
    [InlineData("00:00:45", "45s")]
    [InlineData("-00:00:05", "0s")]
    public void A_countdown_shows_its_two_largest_units_and_whole_days_alone(string left, string label) =>
        Assert.Equal(label, MessageItem.RemainingLabel(Row(), TimeSpan.Parse(left, CultureInfo.InvariantCulture)));

    // A row with an attachment draws its name, which the flow joined to the subject with two blanks, in gold; the words stay as they are.
    [Theory]
    [InlineData("100 diamonds  Welcome to Limelight!", "<color=#FFC94A>100 diamonds</color>  Welcome to Limelight!")]
    [InlineData("3 headphones  Sorry  for the wait", "<color=#FFC94A>3 headphones</color>  Sorry  for the wait")]
    [InlineData("  Welcome", "  Welcome")]
    [InlineData("Welcome", "Welcome")]
    public void A_mails_reward_is_set_apart_from_its_subject(string subject, string shown) =>
        Assert.Equal(shown, MessageItem.Titled(subject));

    static MessageItem.Params Row(bool isLimited = false, DateTime expires = default, Func<DateTime>? clock = null, long objectId = 1) =>
        new()
        {
            objectId = objectId,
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

    MessageItem Open()
    {
        var root = CanvasLayer(0, MessageItem.Piece().Width(1000)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<MessageItem>()!;
    }
}
