using System.Security.Cryptography;

namespace Limelight.LocalServer;

/// <summary>The media files that the content builder made, with their versioned addresses. Nothing else is ever served.</summary>
sealed class MediaLibrary(string contentFolder, string mediaAddress)
{
    readonly Dictionary<string, long> versions =
        WireJson.Read<Dictionary<string, long>>(File.ReadAllText(Path.Combine(contentFolder, "versions.json"))) ?? [];

    /// <summary>Every file's version, as a text that changes whenever a file does.</summary>
    public string VersionsText => WireJson.Write(versions);

    /// <summary>The file behind a path under the media address, or null when there is no such media file.</summary>
    public string? FileAt(string path) => versions.ContainsKey(path) ? Path.GetFullPath(Path.Combine(contentFolder, "cdn", path)) : null;

    /// <summary>The file behind a whole address, as a table row gives it.</summary>
    public string? FileOf(string? url) =>
        url?.StartsWith(mediaAddress + "/", StringComparison.Ordinal) == true
            ? FileAt(url[(mediaAddress.Length + 1)..].Split('?')[0]) : null;

    /// <summary>The byte size of every file by its address, from which the game works out how large a download will be.</summary>
    public Dictionary<string, long> Sizes() =>
        versions.ToDictionary(file => $"{mediaAddress}/{file.Key}?v={file.Value}", file => new FileInfo(FileAt(file.Key)!).Length);

    /// <summary>The SHA-256 of every file by its address, from which the game tells a download that was damaged on its disk.</summary>
    public Dictionary<string, string> Hashes() => versions.ToDictionary(file => $"{mediaAddress}/{file.Key}?v={file.Value}",
        file => HashOf(FileAt(file.Key)!));

    // Read a piece at a time: reading every file whole would leave the whole media folder behind as garbage at once.
    static string HashOf(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexString(SHA256.HashData(stream));
    }
}
