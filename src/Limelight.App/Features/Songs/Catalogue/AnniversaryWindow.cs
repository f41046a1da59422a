namespace Limelight.Features.Songs;

/// <summary>The days around the yearly return of a date, in which a bonus is paid.</summary>
public static class AnniversaryWindow
{
    /// <summary>The anniversary whose window holds this moment, or null. 29 February only has one in leap years.</summary>
    public static DateTime? Find(DateTime now, DateTime date, int days)
    {
        foreach (var year in (ReadOnlySpan<int>)[now.Year, now.Year - 1, now.Year + 1])
        {
            if (date is { Month: 2, Day: 29 } && (year != now.Year || !DateTime.IsLeapYear(year)))
                continue;
            var anniversary = new DateTime(year, date.Month, date.Day, date.Hour, date.Minute, date.Second);
            if (anniversary.AddDays(-days) <= now && now < anniversary.AddDays(days + 1).AddSeconds(-1))
                return anniversary;
        }
        return null;
    }

    /// <summary>The window's first and last day; empty when no anniversary was found.</summary>
    public static string Describe(DateTime anniversary, int days) => anniversary == DateTime.MinValue ? "" : LocaleControl.Format(
        LocaleCodes.ANNIVERSARY_PERIOD_TEXT, anniversary.AddDays(-days), anniversary.AddDays(days));
}
