using System.Globalization;

namespace Limelight.Shell;

// Korean keeps patterns of its own; every other language writes a date as American English does. The names are spelled out here, so
// that no text depends on the machine's culture data.
public static partial class TimeControl
{
    const string EnglishDate = "MMM d (ddd)";
    const string EnglishHour = EnglishDate + " h tt";
    const string KoreanDate = "M. d. (ddd)";
    const int Noon = 12;

    /// <summary>The zone of every game date-time, for a clock that shows the time of day.</summary>
    public const string ZoneName = "UTC+9";

    static readonly TimeSpan almostMidnight = new(23, 50, 0);
    static readonly DateTimeFormatInfo english = DateTimeFormatInfo.InvariantInfo;
    static readonly DateTimeFormatInfo korean = new()
    {
        AbbreviatedDayNames = ["일", "월", "화", "수", "목", "금", "토"],
        AMDesignator = "오전",
        PMDesignator = "오후",
    };

    static bool IsKorean => LocaleControl.LanguageBuiltInType == Language.koKR;

    /// <summary>A remaining time in its two largest units.</summary>
    public static string GetTimeString(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_DAY, span.Days, span.Hours),
        { TotalHours: >= 1 } => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HOUR, span.Hours, span.Minutes),
        _ => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, span.Minutes, span.Seconds),
    };

    public static string TimeFormat(DateTime time) =>
        IsKorean ? time.ToString(KoreanDate + " tt h시", korean) : time.ToString(EnglishHour, english);

    /// <summary>A day, as the player's language writes it, with its weekday: "Dec 24 (Thu)".</summary>
    public static string DayFormat(DateTime time) =>
        IsKorean ? time.ToString(KoreanDate, korean) : time.ToString(EnglishDate, english);

    /// <summary>The end of a period. One that ends around midnight is shown as its last day, without an hour.</summary>
    /// <param name="notUseTextFormat">Gives the bare date, without the words around it.</param>
    public static string EndTimeFormat(DateTime time, bool notUseTextFormat = false, bool engTurmEnd = false)
    {
        var showsHour = time.Hour > 0 && time.TimeOfDay < almostMidnight;
        if (time.Hour == 0 && time.Date > DateTime.MinValue)
            time = time.AddDays(-1);

        var (date, wording) = (IsKorean, showsHour) switch
        {
            (true, true) => (KoreanEndHour(time), LocaleCodes.PUBLIC_END_TIME_HOUR_FORMAT),
            (true, false) => (time.ToString(KoreanDate, korean), LocaleCodes.PUBLIC_END_TIME_DAY_FORMAT),
            _ => (time.ToString(showsHour ? EnglishHour : EnglishDate, english),
                engTurmEnd ? LocaleCodes.PUBLIC_END_TIME_TURM_FORMAT : LocaleCodes.PUBLIC_END_TIME_DAY_FORMAT),
        };
        return notUseTextFormat ? date : LocaleControl.Format(wording, date);
    }

    /// <inheritdoc cref="StringConvertToDate"/>
    public static DateTime IntConvertToDate(int yearMonth) => StringConvertToDate(yearMonth.ToString(CultureInfo.InvariantCulture));

    /// <summary>The first moment of a month written as 202403; the earliest date when it is no such month.</summary>
    public static DateTime StringConvertToDate(string? yearMonth) =>
        DateTime.TryParseExact(yearMonth, "yyyyMM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var month) ? month : DateTime.MinValue;

    static string KoreanEndHour(DateTime time)
    {
        var partOfDay = time.Hour switch
        {
            < Noon => LocaleCodes.PUBLIC_AM_KR_TEXT,
            Noon => LocaleCodes.PUBLIC_NOON_KR_TEXT,
            _ => LocaleCodes.PUBLIC_PM_KR_TEXT,
        };
        return $"{time.ToString(KoreanDate, korean)} {LocaleControl.GetString(partOfDay)} {time.ToString(" h", korean)}";
    }
}
