namespace Limelight.Features.Stores;

/// <summary>
/// What the store's catalogues share: the rows of one table by code, and the list of those on sale now in display order. A rebuild
/// makes a new list, so that a reader holding the old one goes on reading it.
/// </summary>
public sealed class StoreCatalogue<TRow, TData>(Func<TRow, TData> wrap)
    where TRow : class, IKeyed<short> where TData : class, IStoreRow
{
    readonly CodeTable<short, TRow, TData> table = new(wrap);

    public bool IsOpened => table.IsOpened;
    public Dictionary<short, TData> Map => table.Map;
    public FastArray<TData>? DisplayList { get; set; }

    /// <param name="keep">Leaves out the rows that it refuses.</param>
    public void Open(Func<TData, bool>? keep = null, Action<TData>? added = null)
    {
        Close();
        table.Open(keep, added);
    }

    public void Close()
    {
        if (!IsOpened)
            return;
        table.Close();
        DisplayList = null;
    }

    public TData? Find(int code) => IsOpened ? table.Find((short)code) : null;

    /// <param name="appended">Sees each row as it joins the list.</param>
    public void UpdateDisplayList(Action<TData>? appended = null)
    {
        if (!IsOpened)
            return;
        var rows = StoreRows.Sorted(Map.Values);
        var now = TimeControl.CurrentTime;
        var list = new FastArray<TData>(Math.Max(rows.Count, 1));
        StoreRows.Guarded(rows, row =>
        {
            if (!row.DisplayTerm.Contains(now))
                return;
            list.Add(row);
            appended?.Invoke(row);
        });
        DisplayList = list;
    }
}
