using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>Remembers, between runs, what each published file held, and raises its version when that changes.</summary>
sealed class VersionLedger
{
    static readonly DateTimeOffset Epoch = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly string path;
    readonly Dictionary<string, Entry> entries;
    bool isChanged;

    public VersionLedger(string path)
    {
        this.path = path;
        entries = Load(path);
    }

    public int VersionOf(string name, string content, DateTimeOffset now)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(content)));
        var known = entries.GetValueOrDefault(name);
        if (known?.Hash == hash)
            return known.Version;

        // Starting from the minute count means that a wiped ledger does not hand out a version that some client has cached.
        var version = Math.Max((known?.Version ?? 0) + 1, (int)(now - Epoch).TotalMinutes);
        entries[name] = new Entry(hash, version);
        isChanged = true;
        return version;
    }

    public void Save()
    {
        if (!isChanged)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", WireJson.Write(entries, indented: true));
        File.Move(path + ".new", path, overwrite: true);
        isChanged = false;
    }

    static Dictionary<string, Entry> Load(string path)
    {
        try
        {
            return File.Exists(path) ? WireJson.Read<Dictionary<string, Entry>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (JsonException)
        {
            // All that is lost is that clients fetch the tables once more.
            return [];
        }
    }

    sealed record Entry(string Hash, int Version);
}
