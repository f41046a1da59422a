namespace Limelight.Foundation;

/// <summary>Small extensions of dictionaries.</summary>
public static class ExtentionDictionary
{
    public static bool HasGZIPHeader(this IReadOnlyDictionary<string, string> dict) =>
        dict.TryGetValue("CONTENT-TYPE", out string? type) && type == "application/x-gzip";

    /// <summary>Appends to the key's list, which is made on first use.</summary>
    public static void AddTo<TKey, TItem>(this Dictionary<TKey, List<TItem>> lists, TKey key, TItem item) where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(item);
    }
}
