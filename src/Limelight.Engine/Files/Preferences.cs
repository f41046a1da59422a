using System.Globalization;

namespace Limelight.Engine;

/// <summary>Small values that outlive the run. Changes reach the disk at <see cref="Save"/>, and within a second without it.</summary>
public static class Preferences
{
    internal static KeyValueFile Store { get; } = new("preferences.json", isPrivate: false);

    public static IReadOnlyList<string> Keys => Store.Keys;

    /// <summary>Whether the file was damaged, with no good copy left, so that every preference was lost.</summary>
    public static bool WereLost => Store.WasLost;

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
