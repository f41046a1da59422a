using System.Diagnostics.CodeAnalysis;

namespace Limelight.Assets;

/// <summary>
/// Makes all rows that name one CDN file share one local file, and remembers which address went to which file during a download,
/// so that files from content packs get their versions and are found again.
/// </summary>
public static class AssetSharedUrlMapControl
{
    const string RootPrefix = $"/{AssetPathControl.RootName}/";

    /// <summary>Paths relative to the data folder.</summary>
    static readonly Dictionary<string, string> _sharedUrlMap = [];

    /// <summary>Paths relative to the cache root.</summary>
    static readonly Dictionary<string, string> _downloadUrlMap = [];
    static bool _isChangedVersion;

    static string MapPath => AssetPathControl.PATH_FOLDER_DATA + "url_shared_map.bin";

    public static void Open() => Load();
    public static void Close() => _sharedUrlMap.Clear();

    public static bool Load()
    {
        _sharedUrlMap.Clear();
        _downloadUrlMap.Clear();
        AddDownloadMap(CipheredMap.ReadOrEmpty(MapPath));
        _isChangedVersion = false;
        return _downloadUrlMap.Count > 0;
    }

    public static void Save()
    {
        if (!_isChangedVersion || _downloadUrlMap.Count == 0)
            return;
        CipheredMap.Write(MapPath, _downloadUrlMap);
        _isChangedVersion = false;
    }

    public static string GetKey(string filePath) => filePath.Replace(BranticPath.DocumentPath, "");
    public static string MakePath(string filePath) => BranticPath.DocumentPath + filePath;

    public static bool TryGetValue(string url, [NotNullWhen(true)] out string? filePath)
    {
        filePath = _sharedUrlMap.TryGetValue(url, out var key) ? MakePath(key) : null;
        return filePath is not null;
    }

    public static void Add(string url, string filePath) => _sharedUrlMap.Add(url, GetKey(filePath));
    public static bool ContainsDownloadUrl(string url) => _downloadUrlMap.ContainsKey(url);
    public static void AddDownloadMap(string url, string filePath) =>
        _isChangedVersion |= _downloadUrlMap.TryAdd(url, WWWFile.GetKey(filePath));

    /// <summary>Takes in a content pack's map, whose paths are relative to the cache root. The loader writes and deletes them.</summary>
    public static void AddDownloadMap(Dictionary<string, string> dic)
    {
        var root = AssetPathControl.PATH_FOLDER_DOCUMENT;
        foreach (var (url, path) in dic)
        {
            var key = GetKey(path ?? "");
            if (key.Length == 0 || !FileControl.IsInside(root, root + key))
            {
                DebugX.LogWarning("SHARED_URL_MAP_PATH_OUTSIDE_CACHE:{0}, URL:{1}", path, url);
                continue;
            }
            _downloadUrlMap.TryAdd(url, key);
            _sharedUrlMap.TryAdd(url, RootPrefix + key);
        }
        _isChangedVersion = true;
    }

    /// <summary>Takes back an address that was entered for a download that never finished.</summary>
    public static void RemoveDownloadMap(string url) => _downloadUrlMap.Remove(url);
    public static void ClearDownloadMap() => _downloadUrlMap.Clear();

    public static void UpdateDownloadMapVersionInfo()
    {
        foreach (var (url, path) in _downloadUrlMap)
            WWWFile.UpdateVersionInfo(WWWFile.MakeVersionPath(path), UriQuery.ExtractQueryText(url));
    }
}
