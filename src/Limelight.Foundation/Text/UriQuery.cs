/*
 * Takes an address apart at its first question mark and collects the query's pairs in a
 * dictionary. Both Parse overloads go through Split and then the matching ParseQueryText, which
 * draws its pairs from Pairs and differs in how it treats the values.
 */
using System.Diagnostics.CodeAnalysis;

namespace Limelight.Foundation;

/// <summary>Splits "head?query" addresses. A key that occurs twice fails the parse.</summary>
public static class UriQuery
{
    public sealed class ParseInfo
    {
        public string headText = "";
        public string queryText = "";
        public readonly Dictionary<string, string> keyValues = [];
    }

    [return: NotNullIfNotNull(nameof(uri))]
    public static string? ExtractHeadText(string? uri) => uri?.Split('?', 2)[0];

    /// <summary>
    /// Without a question mark the result is null, while "a?" gives an empty query.
    /// </summary>
    public static string? ExtractQueryText(string? uri) => uri?.Split('?', 2) is [_, var query] ? query : null;

    public static Dictionary<string, string> ExtractKeyValues(string uri) => Parse(uri, isEncoded: true).keyValues;

    /// <summary>Decodes the values, which may hold further "=".</summary>
    public static ParseInfo Parse(string uri, bool isEncoded)
    {
        var info = Split(uri);
        ParseQueryText(info.queryText, info.keyValues, isEncoded);
        return info;
    }

    /// <summary>Leaves the values as they are, and skips pairs with more than one "=".</summary>
    public static ParseInfo Parse(string uri)
    {
        var info = Split(uri);
        ParseQueryText(info.queryText, info.keyValues);
        return info;
    }

    static ParseInfo Split(string uri) => new() { headText = ExtractHeadText(uri), queryText = ExtractQueryText(uri) ?? "" };

    public static void ParseQueryText(string? queryText, IDictionary<string, string>? map, bool isEncoded)
    {
        // Only values are decoded, keys stay as written. UnescapeDataString resolves percent
        // sequences and leaves a plus sign alone. With a null map nothing is stored.
        foreach (var (key, value) in Pairs(queryText))
            map?.Add(key, isEncoded || value.Contains('%') ? Uri.UnescapeDataString(value) : value);
    }

    public static void ParseQueryText(string? queryText, IDictionary<string, string>? map)
    {
        foreach (var (key, value) in Pairs(queryText))
        {
            // Pairs cuts at the first "=" only, so any further one shows up in the value: "a=b=c"
            // is skipped.
            if (!value.Contains('=')) map?.Add(key, value);
        }
    }

    static IEnumerable<(string Key, string Value)> Pairs(string? queryText)
    {
        foreach (string piece in queryText?.Split('&') ?? [])
        {
            // A piece without "=" is dropped, and "a=" gives an empty value. Quotes are stripped
            // here, before any decoding, so an encoded quote survives.
            if (piece.Split('=', 2) is [var key, var value]) yield return (key.TrimChar('"'), value.TrimChar('"'));
        }
    }
}
