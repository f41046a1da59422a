using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Limelight.Engine;

/// <summary>
/// Values that whoever installs the game may change. For "payloadKey" the first of these counts: what the host has set, the variable
/// LIMELIGHT_PAYLOAD_KEY, settings.json in the data folder, and settings.json beside the program, which holds the shipped samples.
/// </summary>
public static partial class Settings
{
    /// <summary>The address of the service's manifest.</summary>
    public const string Manifest = "manifest";

    const string FileName = "settings.json";

    static readonly ConcurrentDictionary<string, Lazy<string?>> overrides = new();
    static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|[.-]")]
    private static partial Regex WordBreak { get; }

    public static string? Get(string name) =>
        overrides.GetValueOrDefault(name)?.Value
        ?? Environment.GetEnvironmentVariable("LIMELIGHT_" + WordBreak.Replace(name, "_").ToUpperInvariant())
        ?? Read(DataFolder.Root, name)
        ?? Read(AppContext.BaseDirectory, name);

    /// <summary>Sets a value for this run only. Null takes it back.</summary>
    public static void Override(string name, string? value) => overrides[name] = new(value);

    /// <summary>
    /// Sets a value for this run only that is worked out when it is first asked for, such as the address of a service that is still
    /// starting.
    /// </summary>
    public static void OverrideLazily(string name, Func<string?> value) =>
        overrides[name] = new(value, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Each settings file as last read, kept until the file changes on disk.</summary>
    static readonly ConcurrentDictionary<string, (DateTime WrittenAt, IReadOnlyDictionary<string, string> Values)> files = new();

    static string? Read(string folder, string name)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;
        var writtenAt = File.GetLastWriteTimeUtc(path);
        if (!files.TryGetValue(path, out var file) || file.WrittenAt != writtenAt)
            files[path] = file = (writtenAt, Parse(path));
        return file.Values.GetValueOrDefault(name);
    }

    static IReadOnlyDictionary<string, string> Parse(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            var values = new Dictionary<string, string>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.ToString();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"{path} is not a JSON object and is ignored.");
            return new Dictionary<string, string>();
        }
    }
}
