using System.Text.Json;

namespace Limelight.Engine;

/// <summary>Named texts in one JSON file of the data folder, read at first use. Safe from any thread.</summary>
sealed class KeyValueFile(string fileName, bool isPrivate)
{
    static readonly JsonSerializerOptions format = new() { WriteIndented = true };

    readonly Lock gate = new();
    Dictionary<string, string>? values;
    bool isChanged;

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

    public void Save()
    {
        lock (gate)
        {
            if (!isChanged)
                return;

            try
            {
                DataFolder.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(values, format), isPrivate);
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
            (values, isChanged) = (null, false);
        }
    }

    Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{FilePath}.corrupt{n}").First(path => !File.Exists(path));
            File.Move(FilePath, aside);

            // Whoever hears the warning may well read a preference.
            values = [];
            Log.Warning($"{fileName} could not be read and was set aside as {aside}");
            return values;
        }
    }
}
