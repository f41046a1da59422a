namespace Limelight.LocalServer;

/// <summary>The server's time, which a test can move. Date-times are UTC+9, like all of the game's.</summary>
public sealed class ServerClock(Func<DateTime> utcNow)
{
    static readonly DateTime Epoch = new(1970, 1, 1, 9, 0, 0);

    long offsetMs;

    public long NowMs => (long)(utcNow() - DateTime.UnixEpoch).TotalMilliseconds + Interlocked.Read(ref offsetMs);

    public DateTime Now => ToDateTime(NowMs);

    public static DateTime ToDateTime(long unixMs) => Epoch.AddMilliseconds(unixMs);

    public static long ToMs(DateTime time) => (long)(time - Epoch).TotalMilliseconds;

    public void Advance(TimeSpan span) => Interlocked.Add(ref offsetMs, (long)span.TotalMilliseconds);

    /// <summary>Jumps to a UTC+9 date-time and runs on from there.</summary>
    public void MoveTo(DateTime time) => Advance(time - Now);
}
