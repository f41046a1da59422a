namespace Limelight.Data;

/// <summary>
/// What every table control shares: the rows of one <see cref="Storage{K, V}"/>, each wrapped in the control's own data class and
/// found by code. <see cref="LocalePopupControl"/> shows the plain use, <see cref="ShareHashtagControl"/> a filtered one and
/// <see cref="ExtraResourceControl"/> one that queues downloads.
/// </summary>
/// <param name="wrap">Makes the data of one row.</param>
/// <param name="keyOf">Gives the key of an entry, for the few controls that are not keyed by the row's code.</param>
public sealed class CodeTable<K, TRow, TData>(Func<TRow, TData> wrap, Func<TData, K>? keyOf = null)
    where K : notnull where TRow : class where TData : class
{
    public bool IsOpened { get; private set; }

    /// <summary>The entries in table order; empty while closed.</summary>
    public Dictionary<K, TData> Map { get; private set; } = [];

    /// <summary>
    /// Wraps the rows in table order; a table that was not loaded counts as empty. If a row throws, the control stays open with the
    /// rows before it.
    /// </summary>
    /// <param name="keep">Leaves out the entries that it refuses.</param>
    /// <param name="added">Sees each entry once it is in the map: the place to fill further indexes or to queue downloads.</param>
    public void Open(Func<TData, bool>? keep = null, Action<TData>? added = null)
    {
        IsOpened = true;
        Map = new Dictionary<K, TData>(Storage<K, TRow>.Count);
        foreach (var (code, row) in Storage<K, TRow>.KeyValues)
        {
            var data = wrap(row);
            if (keep?.Invoke(data) == false)
                continue;
            Map.Add(keyOf is null ? code : keyOf(data), data);
            added?.Invoke(data);
        }
    }

    public void Close()
    {
        IsOpened = false;
        Map = [];
    }

    /// <summary>The entry of a code; null for an unknown code, and while closed.</summary>
    public TData? Find(K code) => Map.GetValueOrDefault(code);
}
