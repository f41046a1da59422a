namespace Limelight.Shell;

/// <summary>The time window of a dated row. Both bounds lie inside it, and a missing one is open.</summary>
public class Term
{
    public Term(DateTime start, DateTime end, int clientStartOffsetSeconds = 0, int clientEndOffsetSeconds = 0) =>
        Set(start, end, clientStartOffsetSeconds, clientEndOffsetSeconds);

    /// <summary>From Unix milliseconds. 0 is a real moment, not an open bound.</summary>
    public Term(long? start, long? end, int clientStartOffsetSeconds = 0, int clientEndOffsetSeconds = 0) =>
        Set(start, end, clientStartOffsetSeconds, clientEndOffsetSeconds);

    public DateTime StartAt { get; private set; }
    public DateTime EndAt { get; private set; }

    /// <summary>In seconds, whatever the name says.</summary>
    public int ClientStartOffsetMinute { get; private set; }

    /// <inheritdoc cref="ClientStartOffsetMinute"/>
    public int ClientEndOffsetMinute { get; private set; }

    /// <summary>Whether there is a bound at all.</summary>
    public bool IsValid => StartAt != DateTime.MinValue || EndAt != DateTime.MaxValue;

    public void Set(DateTime start, DateTime end, int clientStartOffsetSeconds = 0, int clientEndOffsetSeconds = 0)
    {
        StartAt = start == SystemExtension.DateNone ? DateTime.MinValue : start.AddSeconds(clientStartOffsetSeconds);
        EndAt = end == SystemExtension.DateNone ? DateTime.MaxValue : end.AddSeconds(clientEndOffsetSeconds);
        (ClientStartOffsetMinute, ClientEndOffsetMinute) = (clientStartOffsetSeconds, clientEndOffsetSeconds);
    }

    public void Set(long? start, long? end, int clientStartOffsetSeconds = 0, int clientEndOffsetSeconds = 0) =>
        Set(ToBound(start), ToBound(end), clientStartOffsetSeconds, clientEndOffsetSeconds);

    public bool IsFuture(DateTime time) => time < StartAt;

    public bool IsOld(DateTime time) => EndAt < time;

    public bool Contains(DateTime time) => !IsFuture(time) && !IsOld(time);

    public override string ToString() => FormattableString.Invariant($"{{startAt:{StartAt}, endAt:{EndAt}}}");

    static DateTime ToBound(long? ms) => ms?.MsToDateTime() ?? SystemExtension.DateNone;
}
