namespace Limelight.LocalServer;

/// <summary>How often a player has bought each store row, by catalogue. A once-a-day row counts the current day only.</summary>
public sealed class StorePurchases
{
    public Dictionary<string, Dictionary<short, long>> Counts { get; set; } = [];

    /// <summary>The day of each once-a-day count, as its Unix day number.</summary>
    public Dictionary<string, long> Days { get; set; } = [];

    public long Of(string catalogue, short code, long today, bool oneDay)
    {
        if (oneDay && Days.GetValueOrDefault(Key(catalogue, code)) != today)
            return 0;
        return Counts.GetValueOrDefault(catalogue)?.GetValueOrDefault(code) ?? 0;
    }

    public void Add(string catalogue, short code, long today, bool oneDay)
    {
        var counts = Counts.TryGetValue(catalogue, out var known) ? known : Counts[catalogue] = [];
        counts[code] = Of(catalogue, code, today, oneDay) + 1;
        if (oneDay)
            Days[Key(catalogue, code)] = today;
    }

    static string Key(string catalogue, short code) => $"{catalogue}:{code}";
}
