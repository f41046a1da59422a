using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Limelight.Engine;

/// <summary>Named texts in one JSON file of the data folder, read at first use. Safe from any thread.</summary>
sealed class KeyValueFile(string fileName, bool isPrivate)
{
    static readonly JsonSerializerOptions format = new() { WriteIndented = true };

    readonly Lock gate = new();
    Dictionary<string, string>? values;
    bool isChanged;
    bool wasLost;

    string FilePath => Path.Combine(DataFolder.Root, fileName);

    Dictionary<string, string> Values => values ??= Read();

    public string[] Keys
    {
        get
        {
            lock (gate)
                return [.. Values.Keys];
        }
    }

    /// <summary>Null stands for no value.</summary>
    public string? this[string key]
    {
        get
        {
            lock (gate)
                return Values.GetValueOrDefault(key);
        }
        set
        {
            lock (gate)
            {
                isChanged |= Values.GetValueOrDefault(key) != value;
                if (value is null)
                    Values.Remove(key);
                else
                    Values[key] = value;
            }
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            isChanged |= Values.Count > 0;
            Values.Clear();
        }
    }

    /// <summary>Whether the file was found damaged, with no good copy left, so that its values were lost.</summary>
    public bool WasLost
    {
        get
        {
            lock (gate)
            {
                _ = Values;
                return wasLost;
            }
        }
    }

    public void Save()
    {
        lock (gate)
        {
            if (!isChanged)
                return;

            try
            {
                // The copy follows the file, so that at any moment one of the two holds the last state or the one before it.
                var bytes = Seal(JsonSerializer.SerializeToUtf8Bytes(values, format));
                DataFolder.WriteAtomically(FilePath, bytes, isPrivate);
                DataFolder.WriteAtomically(CopyPath, bytes, isPrivate);
                isChanged = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{fileName} could not be saved: {exception.Message}");
            }
        }
    }

    public void Close()
    {
        lock (gate)
        {
            Save();
            (values, isChanged, wasLost) = (null, false, false);
        }
    }

    string CopyPath => FilePath + ".copy";

    // A damaged file is set aside rather than overwritten, and the copy that the last save kept takes its place.
    Dictionary<string, string> Read()
    {
        if (TryRead(FilePath) is { } current)
            return current;

        string? aside = File.Exists(FilePath) ? SetAside() : null;
        if (TryRead(CopyPath) is { } copy)
        {
            isChanged = aside != null;
            if (aside != null)
                Log.Info($"{fileName} was damaged and was restored from its copy; the damaged one is {aside}");
            return copy;
        }
        if (aside == null)
            return [];

        // Whoever hears the warning may well read a value.
        (values, wasLost) = ([], true);
        Log.Warning($"{fileName} could not be read and was set aside as {aside}");
        return values;
    }

    string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{FilePath}.corrupt{n}").First(path => !File.Exists(path));
        File.Move(FilePath, aside);
        return aside;
    }

    const string SumMark = "sha256:";

    // The first line holds the checksum of the rest. A file of an earlier version has none, and is taken if it reads.
    static byte[] Seal(byte[] json) =>
        [.. Encoding.ASCII.GetBytes(SumMark + Convert.ToHexString(SHA256.HashData(json)) + "\n"), .. json];

    static Dictionary<string, string>? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            var json = bytes.AsSpan();
            if (json.StartsWith(Encoding.ASCII.GetBytes(SumMark)))
            {
                int end = json.IndexOf((byte)'\n');
                if (end < 0 || Encoding.ASCII.GetString(json[SumMark.Length..end]) != Convert.ToHexString(SHA256.HashData(json[(end + 1)..])))
                    return null;
                json = json[(end + 1)..];
            }
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
