using System.Security.Cryptography;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>The features' way to CDN files, and to the size that a download will have.</summary>
public static class URLsControl
{
    static Dictionary<string, long> _urlDic = [];
    static Dictionary<string, string> hashes = [];

    public static bool IsOpened { get; private set; }

    public static void Open()
    {
        LoadUrlMap();
        IsOpened = true;
    }

    /// <summary>The sizes are kept.</summary>
    public static void Close() => IsOpened = false;

    public static void LoadUrlMap()
    {
        _urlDic.Clear();
        _urlDic = CipheredMap.Read<long>(AssetPathControl.PATH_FILE_ASSET_URL_V2);
        hashes = CipheredMap.ReadOrEmpty(AssetPathControl.PATH_FILE_ASSET_HASH);
    }

    /// <summary>
    /// False for a downloaded file whose size or checksum differs from what the CDN published for it: bit rot, a torn write, or a
    /// garbled file that still reads. A file that the maps do not know, or that is not on the device, is not judged here.
    /// </summary>
    public static bool IsSound(DownloadPath? path)
    {
        if (path is not { IsBuiltIn: false, Url: { } url, FilePath: { } file } || !File.Exists(file))
            return true;
        var length = new FileInfo(file).Length;
        if (_urlDic.TryGetValue(url, out var size) && size != length)
            return false;
        return !hashes.TryGetValue(url, out var hash)
            || string.Equals(hash, HashOf(file), StringComparison.OrdinalIgnoreCase);
    }

    // Read a piece at a time: a play checks its song, its picture and its chart before it loads, and whole copies would be garbage.
    static string HashOf(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexString(SHA256.HashData(stream));
    }

    /// <summary>In bytes; 0 for a file that the size map lacks.</summary>
    public static long GetFileSize(DownloadPath? path) => path?.Url is { } url ? _urlDic.GetValueOrDefault(url) : 0;
    public static long CalcFileSize(IEnumerable<DownloadPath?> list) => list.Sum(GetFileSize);

    public static Result LoadFrom_Location(
        TYPE type, Location[]? locs, uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        WWWFile.LoadFrom_Location(type, locs, options, order, callback);

    public static Result LoadFrom_File_or_Location(TYPE type, string? filePath, string? version, Location[]? locs,
        uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        WWWFile.LoadFrom_File_or_Location(type, filePath, version, locs, options, order, callback);

    public static Result LoadFrom_Ram_or_File_or_Location(TYPE type, string? ramKey, string? filePath, string? version, Location[]? locs,
        uint options = 0, ORDER order = ORDER.Default, OnResultCallback? callback = null) =>
        WWWFile.LoadFrom_Ram_or_File_or_Location(type, ramKey, filePath, version, locs, options, order, callback);

    /// <inheritdoc cref="WWWManaged.SetCdnTexture"/>
    public static Result? SetCdnTexture(RawImage? target, DownloadPath? path, Texture? emptyTexture = null,
        Action<bool, Texture?>? handleResult = null, bool autoSize = true,
            bool autoEnabled = true, WWWManaged.OnPostProcess? processing = null) =>
        WWWManaged.SetCdnTexture(target, path, emptyTexture, handleResult, autoSize, autoEnabled, processing);
}
