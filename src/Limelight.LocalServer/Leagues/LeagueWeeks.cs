using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>The calendar of the leagues: weeks run from Monday to Monday, in the game's time zone.</summary>
public static class LeagueWeeks
{
    static readonly DateTime FirstMonday = new(1970, 1, 5);

    /// <summary>Weeks since the first Monday of the epoch; it also serves as the week's league id.</summary>
    public static long Of(DateTime now) => (long)(StartOf(now) - FirstMonday).TotalDays / 7;

    public static long Current(AnonymousCall call) => Of(call.Now);

    public static DateTime StartOf(DateTime now) => now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));

    public static DateTime Start(long week) => FirstMonday.AddDays(week * 7);

    public static long EndMs(long week) => ServerClock.ToMs(Start(week + 1));

    /// <summary>Monday is day 1, Sunday day 7.</summary>
    public static int DayOf(DateTime now) => ((int)now.DayOfWeek + 6) % 7 + 1;

    /// <summary>The ISO year and week, as 202653.</summary>
    public static int YearWeek(long week)
    {
        var thursday = Start(week).AddDays(3);
        return ISOWeek.GetYear(thursday) * 100 + ISOWeek.GetWeekOfYear(thursday);
    }
}
