/*
 * Fixes how the game tells time and writes it: the server-based clock, dates and periods, time
 * left, and figures with their separators. The constructor opens the texts, as nearly every format
 * takes its wording or separators from LocaleControl, and a test then sets LanguageCode before it
 * formats anything. Language, clock and text tables are static, so Dispose resets them. One test
 * also changes the culture and time zone and restores those itself.
 */
using System.Globalization;

namespace Limelight.App.Tests;

public class TimeTests : AppTest
{
    public TimeTests() => LocaleControl.Open();

    public override void Dispose()
    {
        TimeControl.Close();
        LocaleControl.LanguageCode = Language.enUS;
        AssetControl.CloseAssetStorages();
        base.Dispose();
    }

    [Fact]
    public void The_clock_stands_still_within_a_frame_and_ignores_the_devices_date()
    {
        // Before the clock is opened, its values are these fixed ones rather than an exception.
        Assert.Equal((DateTime.MinValue, -1L, 0L), (TimeControl.CurrentTime, TimeControl.CurrentTimeMs, TimeControl.CurrentDay));
        var start = new DateTime(2024, 3, 5, 23, 59, 59);
        TimeControl.OpenAt(start);
        var day = TimeControl.CurrentDay;

        Driver.Wait(2);
        // Moves the device's date three days on. CurrentTime stays at the start even though two
        // seconds have passed too, because only Update advances it.
        Clock.UseVirtualTime(Clock.UtcNow.AddDays(3));
        Assert.Equal(start, TimeControl.CurrentTime);

        TimeControl.Update();
        // 23:59:59 and two seconds cross midnight, so the day rises by one, not by the device's
        // three. The tolerance allows for frame times that do not add up to whole milliseconds.
        Assert.Equal(start.AddSeconds(2), TimeControl.CurrentTime, TimeSpan.FromMilliseconds(2));
        Assert.Equal(day + 1, TimeControl.CurrentDay);
        // RealTimeBySystem follows the device's date and RealTime does not, so their difference is
        // the jump.
        Assert.Equal(3, (TimeControl.RealTimeBySystem - TimeControl.RealTime).TotalDays, 1e-4);
    }

    /// <summary>
    /// An end at 00:00 or 00:30 on 5 March is written as 4 March, the last full day, and one at
    /// 23:55 as 5 March without an hour. Other times name the hour. Outside Korean the date itself
    /// stays in English inside the translated sentence.
    /// </summary>
    [Theory]
    [InlineData(Language.enUS, "00:00", "Until Mar 4 (Mon)")]
    [InlineData(Language.enUS, "23:55", "Until Mar 5 (Tue)")]
    [InlineData(Language.enUS, "15:00", "Until Mar 5 (Tue) 3 PM")]
    [InlineData(Language.koKR, "00:30", "3. 4. (월)까지")]
    [InlineData(Language.koKR, "12:00", "3. 5. (화) 낮  12시까지")]
    [InlineData(Language.koKR, "23:00", "3. 5. (화) 오후  11시까지")]
    [InlineData(Language.esES, "00:00", "Hasta el Mar 4 (Mon)")]
    [InlineData(Language.esES, "15:00", "Hasta el Mar 5 (Tue) 3 PM")]
    [InlineData(Language.ptPT, "23:55", "Até Mar 5 (Tue)")]
    [InlineData(Language.thTH, "09:00", "ถึง Mar 5 (Tue) 9 AM")]
    public void An_end_around_midnight_is_shown_as_its_last_day(Language language, string time, string expected)
    {
        LocaleControl.LanguageCode = language;
        Assert.Equal(expected, TimeControl.EndTimeFormat(DateTime.Parse($"2024-03-05 {time}", CultureInfo.InvariantCulture)));
    }

    // The calendar's month is English in every language, and a birthday's date outside Korean; the figures follow the player's language.
    [Theory]
    [InlineData(Language.enUS, "DECEMBER", "-1,234,567", "1,234.5", "Dec 20")]
    [InlineData(Language.esES, "DECEMBER", "-1.234.567", "1.234,5", "Dec 20")]
    [InlineData(Language.idID, "DECEMBER", "-1.234.567", "1.234,5", "Dec 20")]
    [InlineData(Language.thTH, "DECEMBER", "-1,234,567", "1,234.5", "Dec 20")]
    [InlineData(Language.koKR, "DECEMBER", "-1,234,567", "1,234.5", "12월 20일")]
    public void Months_are_written_in_english_and_figures_in_the_players_language(Language language, string month, string whole, string real,
        string birthday)
    {
        // The language must be set first, since the figures take their separators from it at the
        // moment of the call. Neither number method receives a culture.
        LocaleControl.LanguageCode = language;
        Assert.Equal((month, whole, real, birthday), (AttendanceSystemControl.GetMonthText(12), (-1234567).ToCommaSeparatedStringI(),
            1234.5.ToCommaSeparatedStringR(), AttendanceAssist.BirthDayTxtFormat(new DateTime(2026, 12, 20))));
    }

    // A later test, or the game after a restart, must not go on writing the last language's separators once the texts are closed.
    [Fact]
    public void Closing_the_texts_leaves_no_other_languages_separators_behind()
    {
        LocaleControl.LanguageCode = Language.ptPT;
        Assert.Equal("4.148.831", 4_148_831.ToCommaSeparatedStringI());

        // The language changes only after Close, so the switch from points back to commas must
        // work with no texts open.
        LocaleControl.Close();
        LocaleControl.LanguageCode = Language.enUS;
        Assert.Equal("4,148,831", 4_148_831.ToCommaSeparatedStringI());
    }

    // A share keeps its sign against the figure in every language, as their texts write "{0}%".
    [Theory]
    [InlineData(Language.enUS, "9,542,310", "12.34%", "100%", "1.50 GB", "Dec 13 to Dec 19")]
    [InlineData(Language.ptPT, "9.542.310", "12,34%", "100%", "1,50 GB", "13 dez a 19 dez")]
    [InlineData(Language.esES, "9.542.310", "12,34%", "100%", "1,50 GB", "13 dic al 19 dic")]
    public void Shares_sizes_and_periods_follow_the_players_language(Language language, string score, string progress, string done,
        string size, string period)
    {
        // Sizes count in powers of 1024: 3 << 29 is 1,610,612,736 bytes, or 1.50 GB. The period
        // reaches three days to each side of 16 December, thus from the 13th to the 19th.
        LocaleControl.LanguageCode = language;
        Assert.Equal((score, progress, done, size, period), (9542310L.ToString("n0", LocaleFormats.Numbers),
            0.1234f.ToString("P", LocaleFormats.Numbers), 1.ToString("P0", LocaleFormats.Numbers),
            ClearDataPopup.GetMemorySize(3L << 29), AnniversaryWindow.Describe(new DateTime(2026, 12, 16), 3)));
    }

    // A time left of an offer keeps each figure against its unit in the player's language, as the post box's days do.
    [Theory]
    [InlineData(Language.enUS, "6d 7h", "3h 12m", "4d left")]
    [InlineData(Language.esES, "6d 7h", "3h 12min", "4d restantes")]
    [InlineData(Language.ptPT, "6d 7h", "3h 12min", "4d restantes")]
    [InlineData(Language.idID, "6h 7j", "3j 12m", "4 hari lagi")]
    [InlineData(Language.koKR, "6일 7시간", "3시간 12분", "4일 남음")]
    public void An_offers_time_left_is_written_in_its_two_largest_units(Language language, string days, string hours, string mail)
    {
        LocaleControl.LanguageCode = language;
        // Built after the language is set, because the unit texts are read here and kept as plain
        // strings.
        var units = new MessageItem.Params
        {
            daysText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_D),
            hoursText = LocaleControl.GetString(LocaleCodes.MESSAGE_LIST_POP_TEXT_REMAINING_H),
        };

        // Smaller units are cut off, not rounded: 6 days 7:30 gives days and hours, and 3:12:40
        // gives hours and minutes. The post box shows days alone, so 4 days and 5 hours read as 4.
        Assert.Equal((days, hours, mail), (TimeControl.GetTimeString(new(6, 7, 30, 0)), TimeControl.GetTimeString(new(3, 12, 40)),
            MessageItem.RemainingLabel(units, new(4, 5, 0, 0))));
    }

    /// <summary>
    /// The cultures differ in separators or calendar (Thai years are Buddhist, Saudi ones Islamic),
    /// and the zones lie on both sides of UTC, up to 14 hours ahead.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "America/Los_Angeles")]
    [InlineData("th-TH", "Pacific/Kiritimati")]
    [InlineData("ar-SA", "UTC")]
    public void Dates_and_numbers_read_the_same_in_every_culture_and_zone(string culture, string zone)
    {
        var (ownCulture, ownZone) = (CultureInfo.CurrentCulture, Environment.GetEnvironmentVariable("TZ"));
        try
        {
            MoveTo(new CultureInfo(culture), zone);
            // This moment is 06:00 UTC on 5 March 2024. It reads as 3 PM, nine hours ahead,
            // whatever the device's zone, and converts back to the same milliseconds.
            var time = 1_709_618_400_000L.MsToDateTime();
            Assert.Equal("Mar 5 (Tue) 3 PM", TimeControl.TimeFormat(time));
            Assert.Equal(1_709_618_400_000L, time.DateTimeToUnixTimeMs());
            // A number such as 202403 is year and month and gives the first of that month; month
            // 13 gives DateTime.MinValue instead of throwing.
            Assert.Equal((new DateTime(2024, 3, 1), DateTime.MinValue),
                (TimeControl.IntConvertToDate(202403), TimeControl.IntConvertToDate(202413)));
            // 26 hours carry over into a day. For a negative span each unit has its own sign, so
            // -65 seconds become -1m -5s.
            Assert.Equal(("1d 2h", "-1m -5s"), (TimeControl.GetTimeString(new(26, 0, 0)), TimeControl.GetTimeString(new(0, 0, -65))));
            Assert.Equal(("-1,234,567", "1,234.5"), ((-1234567).ToCommaSeparatedStringI(), 1234.5.ToCommaSeparatedStringR()));
        }
        finally
        {
            // The zone applies to the whole process, so it must be put back even when an assertion
            // fails.
            MoveTo(ownCulture, ownZone);
        }

        static void MoveTo(CultureInfo culture, string? zone)
        {
            CultureInfo.CurrentCulture = culture;
            Environment.SetEnvironmentVariable("TZ", zone);
            // TimeZoneInfo caches the local zone, so without this the new TZ value would go
            // unnoticed. A null zone removes the variable.
            TimeZoneInfo.ClearCachedData();
        }
    }

    //  -60 s   0 s ............ 100 s   130 s      the bounds, moved out by their offsets
    [Theory]
    [InlineData(0L, 100_000L, -61, false)]
    [InlineData(0L, 100_000L, -60, true)]
    [InlineData(0L, 100_000L, 130, true)]
    [InlineData(0L, 100_000L, 131, false)]
    [InlineData(null, 100_000L, -9999, true)]
    [InlineData(0L, null, 9999, true)]
    public void A_window_holds_its_bounds_and_a_missing_one_is_open(long? start, long? end, int second, bool isInside) =>
        Assert.Equal(isInside, new Term(start, end, -60, 30).Contains(TimeExtension.UnixBaseTime.AddSeconds(second)));
}
