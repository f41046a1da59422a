namespace Limelight.Shell;

/// <summary>Converts between the server's Unix milliseconds and game date-times, which are wall-clock times of UTC+9.</summary>
public static class TimeExtension
{
    public static readonly DateTime UnixBaseTime = new(1970, 1, 1, 9, 0, 0);

    public static DateTime MsToDateTime(this long ms) => UnixBaseTime.AddTicks(ms * TimeSpan.TicksPerMillisecond);

    public static long DateTimeToUnixTimeMs(this DateTime time) => DateTimeTickToMs((time - UnixBaseTime).Ticks);

    public static long DateTimeToUnixTimeSec(this DateTime time) => (time - UnixBaseTime).Ticks / TimeSpan.TicksPerSecond;

    public static long DateTimeTickToMs(long ticks) => ticks / TimeSpan.TicksPerMillisecond;
}
