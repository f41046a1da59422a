namespace Limelight.Data;

/// <summary>Keeps disposable objects by tag, so that all the tables of a data load or of an account can be dropped at once.</summary>
public static class DisposeMap
{
    /// <summary>The downloaded and built-in data tables.</summary>
    public const string AssetTag = "Asset";

    /// <summary>The tables of the signed-in player.</summary>
    public const string AccountTag = "Account";

    /// <summary>A table opened without a tag; nothing disposes these.</summary>
    public const string DefaultTag = "Storage";

    // Disposal happens outside the lock, because a table that closes comes back here to unregister.
    static readonly Lock gate = new();
    static Dictionary<string, List<IDisposable>> Map = [];

    public static void AddObject(string tag, IDisposable item)
    {
        lock (gate)
        {
            if (!Map.TryGetValue(tag, out var items))
                Map[tag] = items = [];
            items.Add(item);
        }
    }

    public static bool RemoveObject(string tag, IDisposable item)
    {
        lock (gate)
        {
            var index = Map.TryGetValue(tag, out var items) ? items.FindIndex(other => ReferenceEquals(other, item)) : -1;
            if (index >= 0)
                items!.RemoveAt(index);
            return index >= 0;
        }
    }

    /// <summary>Disposes the tag's objects in the order of their registration; false for a tag that is not in use.</summary>
    public static bool DisposeAllByTag(string tag)
    {
        List<IDisposable>? items;
        lock (gate)
        {
            if (!Map.Remove(tag, out items))
                return false;
        }
        items.ForEach(item => item.Dispose());
        return true;
    }

    public static void DisposeAll()
    {
        foreach (var item in TakeAll().Values.SelectMany(items => items))
            item.Dispose();
    }

    /// <summary>Forgets every registration without disposing anything.</summary>
    public static void Reset() => TakeAll();

    static Dictionary<string, List<IDisposable>> TakeAll()
    {
        lock (gate)
            return Interlocked.Exchange(ref Map, []);
    }
}
