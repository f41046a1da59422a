using System.Collections.Concurrent;

namespace Limelight.Assets;

// The version of every cached file lives in one map. Older installations kept it in a ".ver" file beside each one.
public static partial class WWWFile
{
    const string VersionSuffix = ".ver";

    static ConcurrentDictionary<string, string> versions = [];
    static volatile bool _isChangedVersion;
    static volatile bool _isLoadingOldVersionFile;
    static volatile float _oldVersionProgress;
    static CancellationTokenSource? _oldVersionLoadingCancelTokenSource;

    public static bool IsLoadingOldVersionFile => _isLoadingOldVersionFile;
    public static float OldVersionProgress => _oldVersionProgress;

    static string VersionMapPath => AssetPathControl.PATH_FOLDER_DATA + "url_version.bin";

    public static string MakeVersionPath(string? path) => path + VersionSuffix;
    public static string GetKey(string filePath) => filePath.Replace(AssetPathControl.PATH_FOLDER_DOCUMENT, "");

    /// <summary>
    /// An unknown file answers false, but is recorded with the version asked for: delete or replace it before asking again.
    /// </summary>
    public static bool VersionExists(string versionPath, string version)
    {
        var key = GetKey(versionPath);
        if (!versions.TryAdd(key, version))
            return versions[key] == version;
        _isChangedVersion = true;
        return false;
    }

    /// <summary>Whether the local file is there and current. Without a version any file will do.</summary>
    public static bool FileExists(string? filePath, string? version, string? versionPath = null) =>
        Storage.Exists(filePath) && (string.IsNullOrEmpty(version) || VersionExists(versionPath ?? MakeVersionPath(filePath), version));

    public static bool DownloadPathExists(DownloadPath? path, string? versionPath = null) =>
        path is not null && FileExists(path.FilePath, path.Version, versionPath);

    /// <summary>The version of a local file: the one recorded, or else that of an older installation's version file.</summary>
    public static string? GetVersion(string filePath) =>
        versions.GetValueOrDefault(GetKey(MakeVersionPath(filePath))) ?? ReadVersion(MakeVersionPath(filePath));

    /// <summary>The text of an older installation's version file.</summary>
    public static string? ReadVersion(string versionPath)
    {
        string? version = null;
        if (Storage.Exists(versionPath))
            Storage.ReadAllText(versionPath, (_, text) => version = text);
        return version;
    }

    public static void RemoveFile(string? filePath, string? fileVersionPath = null)
    {
        if (string.IsNullOrEmpty(filePath))
            return;
        Storage.Delete(filePath);
        Storage.Delete(fileVersionPath ?? MakeVersionPath(filePath));
    }

    public static void UpdateVersionInfo(string versionPath, string? version)
    {
        if (string.IsNullOrEmpty(version))
            return;
        versions[GetKey(versionPath)] = version;
        _isChangedVersion = true;
    }

    /// <summary>False when no saved map could be read; the map then stays as it was.</summary>
    public static bool LoadVersionInfo()
    {
        var saved = CipheredMap.ReadOrEmpty(VersionMapPath);
        if (saved.Count == 0)
            return false;
        versions = new(saved);
        _isChangedVersion = false;
        return true;
    }

    public static void SaveVersionInfo()
    {
        if (_isLoadingOldVersionFile || !_isChangedVersion || versions.IsEmpty)
            return;
        CipheredMap.Write(VersionMapPath, versions);
        _isChangedVersion = false;
    }

    /// <summary>Reads an older installation's version files into the map, on a worker.</summary>
    public static void LoadOldVersionFileAsync()
    {
        var root = AssetPathControl.PATH_FOLDER_DOCUMENT;
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + VersionSuffix, SearchOption.AllDirectories) : [];
        if (files.Length == 0)
            return;
        _isLoadingOldVersionFile = true;
        _oldVersionLoadingCancelTokenSource = new();
        var cancellation = _oldVersionLoadingCancelTokenSource.Token;
        Workers.Run(() => MigrateVersionFiles(root, files, cancellation));
    }

    public static void StopOldVersionFileLoading()
    {
        _oldVersionLoadingCancelTokenSource?.Cancel();
        _oldVersionLoadingCancelTokenSource?.Dispose();
        _oldVersionLoadingCancelTokenSource = null;
    }

    /// <summary>Forgets what is not saved, as the end of the process would.</summary>
    internal static void ForgetVersions() => (versions, _isChangedVersion) = ([], false);

    static void MigrateVersionFiles(string root, string[] files, CancellationToken cancellation)
    {
        try
        {
            var migrated = 0;
            for (var index = 0; index < files.Length && !cancellation.IsCancellationRequested; index++)
            {
                if (ReadVersion(files[index]) is not { Length: > 0 } version)
                    continue;
                versions[files[index][root.Length..].Replace('\\', '/')] = version;
                // Only files that held a version move the bar.
                _oldVersionProgress = (float)migrated++ / files.Length;
            }
        }
        finally
        {
            _isChangedVersion = true;
            _isLoadingOldVersionFile = false;
        }
    }
}
