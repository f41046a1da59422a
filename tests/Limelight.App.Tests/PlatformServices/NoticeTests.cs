/*
 * Covers two separate sources of notices, both static and so opened and closed around each test.
 * LocalNoticeControl keeps a first-in, first-out queue that callers read by index and shorten from
 * the front. ServerNoticeControl picks one text from the operator's list by the game's clock and
 * remembers when it was shown, so the order of the calls to At changes their answers.
 */
using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The queue of mission banners and the operator's ticker notices.</summary>
public sealed class NoticeTests : AppTest
{
    public NoticeTests()
    {
        LocaleControl.Open();
        LocalNoticeControl.Open();
        ServerNoticeControl.Open();
    }

    public override void Dispose()
    {
        LocalNoticeControl.Close();
        ServerNoticeControl.Close();
        LocaleControl.Close();
        // The At helper sets the game's clock to a fixed day, which must not stay on for other
        // tests.
        TimeControl.Close();
        base.Dispose();
    }

    [Theory]
    [InlineData(0, "Daily mission complete!")]
    [InlineData(4, "Star pass mission complete!")]
    [InlineData(6, "Welcome-back mission complete!")]
    [InlineData(105, "New beginner missions are open")]
    [InlineData(42, "Mission complete!")]
    public void A_notice_is_titled_by_its_kind(int type, string title)
    {
        LocalNoticeControl.AddLocalNotice(type, "Play three songs");
        Assert.Equal(new LocalNoticeControl.Notice(title, "Play three songs"), LocalNoticeControl.GetNotice(0));
    }

    [Fact]
    public void Notices_queue_in_order_only_while_open_and_wanted()
    {
        LocalNoticeControl.AddLocalNotice(0, "first");
        Setting.LocalNotice = false;
        // A notice that arrives while the setting is off is dropped, not held back: it does not
        // turn up once the setting is on again.
        LocalNoticeControl.AddLocalNotice(0, "unwanted");
        Setting.LocalNotice = true;
        LocalNoticeControl.AddLocalNotice(1, "second");

        Assert.Equal(["first", "second"], [LocalNoticeControl.GetNotice(0)!.Content, LocalNoticeControl.GetNotice(1)!.Content]);
        Assert.Null(LocalNoticeControl.GetNotice(2));
        LocalNoticeControl.DeleteLocalNotice();
        Assert.Equal("second", LocalNoticeControl.GetNotice(0)!.Content);
        LocalNoticeControl.DeleteLocalNotice();
        Assert.False(LocalNoticeControl.IsLocalNotice);

        LocalNoticeControl.Close();
        LocalNoticeControl.AddLocalNotice(0, "closed");
        // The queue is opened again before looking, to show that the notice added while it was
        // closed was not kept for later.
        LocalNoticeControl.Open();
        Assert.False(LocalNoticeControl.IsLocalNotice);
    }

    //  12:00        12:05       12:11                  one notice every 10 minutes, one switched off, one ended, one not begun
    //  "Welcome"    nothing     "Welcome" again
    [Fact]
    public void The_ticker_gets_the_first_due_notice_and_the_same_again_only_after_its_interval()
    {
        ServerNoticeControl.SetData(
        [
            Notice(1, "Off", enabled: false), Notice(2, "Ended", end: "2026-12-28 11:00"), Notice(3, "Later", start: "2026-12-28 13:00"),
            Notice(4, "Welcome", commentKR: "환영합니다", interval: 10),
        ]);

        // The elements are evaluated from left to right. At 12:05 only 5 of the 10 minutes have
        // passed, so the text is empty; at 12:11 it is 11 minutes and the notice is due again.
        Assert.Equal(["Welcome", "", "Welcome"], [At("12:00"), At("12:05"), At("12:11")]);

        LocaleControl.LanguageCode = Language.koKR;
        // 12:22 is 11 minutes after the last showing, so the notice is due and only the language
        // differs.
        Assert.Equal("환영합니다", At("12:22"));
        LocaleControl.LanguageCode = Language.enUS;

        ServerNoticeControl.SetData(null);
        // By 13:30 "Welcome" would be due again and "Later" would have begun, so an empty text
        // shows that null cleared the list.
        Assert.Equal("", At("13:30"));
    }

    /// <summary>
    /// Sets the clock first, then asks. The asking counts as a showing, so a second call within the
    /// interval gets an empty text.
    /// </summary>
    static string At(string time)
    {
        TimeControl.OpenAt(Time("2026-12-28 " + time));
        return ServerNoticeControl.GetServerNotice();
    }

    /// <summary>
    /// Without a Korean text the English one stands in for both, and the default times run from
    /// 09:00 to 09:00 the next day, around every time the test asks for.
    /// </summary>
    static SimpleNotice Notice(short code, string text, bool enabled = true,
        string? start = "2026-12-28 09:00", string? end = "2026-12-29 09:00",
        string? commentKR = null, short interval = 0) => new()
        {
            code = code,
            commentEN = text,
            commentKR = commentKR ?? text,
            isEnable = enabled,
            intervalTime = interval,
            timeStartAt = start is null ? null : Time(start).DateTimeToUnixTimeMs(),
            timeEndAt = end is null ? null : Time(end).DateTimeToUnixTimeMs(),
        };

    static DateTime Time(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
