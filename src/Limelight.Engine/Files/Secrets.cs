namespace Limelight.Engine;

/// <summary>Sign-in tokens and the like: kept apart from the preferences, readable by the user alone, and saved at once.</summary>
public static class Secrets
{
    internal static KeyValueFile Store { get; } = new("secrets.json", isPrivate: true);

    /// <summary>Whether the file was damaged, with no good copy left, so that every secret was lost.</summary>
    public static bool WereLost => Store.WasLost;

    public static bool Has(string key) => Store[key] is not null;

    public static string Get(string key, string fallback = "") => Store[key] ?? fallback;

    /// <summary>Null deletes the secret.</summary>
    public static void Set(string key, string? value)
    {
        Store[key] = value;
        Store.Save();
    }

    public static void Delete(string key) => Set(key, null);

    public static void DeleteAll()
    {
        Store.Clear();
        Store.Save();
    }
}
