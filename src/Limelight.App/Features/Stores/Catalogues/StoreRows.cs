namespace Limelight.Features.Stores;

/// <summary>The rules that the catalogues share for their rows.</summary>
public static class StoreRows
{
    /// <summary>In display order. Rows of equal index have no order among themselves.</summary>
    public static List<T> Sorted<T>(IEnumerable<T> rows) where T : IStoreRow
    {
        var list = new List<T>(rows);
        list.Sort((a, b) => a.Index - b.Index);
        return list;
    }

    /// <summary>One bad row costs only itself: it is logged with its place, and the walk goes on.</summary>
    public static void Guarded<T>(IReadOnlyList<T> rows, Action<T> work)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            try
            {
                work(rows[index]);
            }
            catch (Exception failure)
            {
                DebugX.LogWarning(failure);
                DebugX.LogWarning($"IDX:{index}");
            }
        }
    }

    /// <summary>A row for this device: one that names it, or every device.</summary>
    public static bool IsForThisDevice(Channel? target) =>
        target == Channel.COMMON || (target is { } device && device == VersionControl.TargetDevice);

    /// <summary>The text that a store menu's last visit is kept as, read back; the earliest moment when it does not parse.</summary>
    public static DateTime ParseVisit(string? text) =>
        DateTime.TryParseExact(text, StoreMenuControl.VisitFormat, System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None, out var time) ? time : DateTime.MinValue;

    /// <summary>A row of the menu that went on sale after the menu's last visit, and has started by now.</summary>
    public static bool HasStartedSince<T>(IEnumerable<T>? rows, string? checktime, int storeMenuCode) where T : IStoreRow, IMenuRow
    {
        if (rows is null)
            return false;
        var (visit, now) = (ParseVisit(checktime), TimeControl.CurrentTime);
        return rows.Any(row =>
            row.StoreMenuID == (short)storeMenuCode && row.DisplayTerm.StartAt <= now && row.DisplayTerm.StartAt > visit);
    }

    /// <summary>
    /// Whether the buy counts of the once-a-day rows start again, and when they last did. Whole dates are compared, so that a first
    /// check on the 1st of a month is not mistaken for the day of the last refresh.
    /// </summary>
    public static (bool Changed, DateTime Last) NewDay(bool oneDaySellShown, DateTime last)
    {
        if (!oneDaySellShown)
            return (false, last);
        var now = TimeControl.CurrentTime;
        return now.Date == last.Date ? (false, last) : (true, now);
    }
}
