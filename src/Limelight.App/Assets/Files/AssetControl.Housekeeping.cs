using System.Collections;
using Limelight.Features.Accounts;

namespace Limelight.Assets;

// Deleting and measuring media files. A file error is logged as a warning, and the caller goes on with what was done so far.
public static partial class AssetControl
{
    const string EnableLastWriteTimeKey = "enable_last_write_time";

    /// <summary>The oldest song files are those of the songs that every player starts with.</summary>
    const int BaseSongFileCount = 4;

    /// <summary>Switched off for good on a device that refuses to change a file's time.</summary>
    public static bool enableLastWriteTime
    {
        get => Preferences.GetInt(EnableLastWriteTimeKey, 1) == 1;
        set => Preferences.SetInt(EnableLastWriteTimeKey, value ? 1 : 0);
    }

    /// <summary>Empties the folder in regions where songs are streamed and may not be kept.</summary>
    public static void DeleteMusicFile(string folder)
    {
        if (NetworkControl.CheckDownloadable)
            DeleteTemporaryFiles(folder, "*.*");
    }

    public static void DeleteFileVideo(string folder) => DeleteTemporaryFiles(folder, "*" + VideoExtension);

    const string VideoExtension = ".mp4";

    /// <summary>
    /// The path of a copy of a cached video under the name that a player expects, made beside it the first time; null when there is
    /// nothing to play. The player opens a plain file, and <see cref="DeleteFileVideo"/> removes the copies when the viewer closes.
    /// </summary>
    public static string? PlayableVideo(string? cached)
    {
        if (cached is null)
            return null;
        var playable = cached + VideoExtension;
        if (Storage.Exists(playable))
            return playable;
        var result = Storage.ERROR_UNKNOWN;
        Storage.ReadAllBytes(cached, (code, bytes) =>
        {
            if (code == Storage.OK && bytes is not null)
                Storage.WriteAllBytes(playable, bytes, written => result = written);
        });
        return result == Storage.OK ? playable : null;
    }
    public static void DeleteFileSound(string folder) => DeleteTemporaryFiles(folder, "*.rs");
    public static void DeleteLiveThemeFolder(string folder) => DeleteFolder(folder);

    public static void DeleteFile(string folder) => Tolerate(() => DeleteFile(FilesIn(folder)));

    /// <summary>Stops at the first file that cannot be deleted.</summary>
    public static void DeleteFile(IEnumerable<FileInfo>? files) => Tolerate(() =>
    {
        foreach (var file in files ?? [])
            file.Delete();
    });

    /// <summary>A task.</summary>
    public static IEnumerator DeleteFile(IEnumerable<FileInfo>? sounds, IEnumerable<FileInfo>? images, Action<bool>? callback)
    {
        yield return null;
        DeleteFile(sounds);
        DeleteFile(images);
        callback?.Invoke(true);
    }

    /// <summary>Deletes the files that were written more than so many whole days ago.</summary>
    public static void DeleteFilePeriod(string folder, int days)
    {
        if (days > 0)
            Tolerate(() => DeleteFile(FilesIn(folder).Where(file => (Clock.UtcNow - file.LastWriteTimeUtc).Days > days)));
    }

    /// <summary>Deletes the matching files and their version files, except those named.</summary>
    public static void DeleteFileExclusive(string folder, IReadOnlyCollection<string> excludeNames, string pattern) => Tolerate(() =>
    {
        if (!NetworkControl.IsOpened)
            return;
        var files = FilesIn(folder, pattern).FindAll(file => !excludeNames.Contains(file.Name));
        files.ForEach(file => File.Delete(WWWFile.MakeVersionPath(file.FullName)));
        DeleteFile(files);
    });

    /// <summary>The files between the <paramref name="startPos"/> oldest and the <paramref name="saveFile"/> newest, or null.</summary>
    public static List<FileInfo>? GetFileInfoOld(string folder, int startPos, int saveFile) =>
        OldFiles(folder, startPos, startPos + saveFile);

    /// <summary>Here the oldest files count among the <paramref name="saveFile"/> that stay.</summary>
    public static void DeleteFileOld(string folder, int startPos, int saveFile) => DeleteFile(OldFiles(folder, startPos, saveFile));

    /// <summary>A task.</summary>
    public static IEnumerator DeleteMusicOld(Action<bool>? callback)
    {
        yield return null;
        DeleteFileOld(PATH_FOLDER_SOUND, BaseSongFileCount, 2 * SystemControl.SaveSoundFile);
        DeleteFileOld(AssetPathControl.PATH_FOLDER_IMAGE_MUSIC, BaseSongFileCount, 2 * SystemControl.SaveSoundFile);
        callback?.Invoke(true);
    }

    /// <summary>A task.</summary>
    public static IEnumerator DeleteNewsOld(Action<bool>? callback)
    {
        yield return null;
        DeleteOldBanners();
        callback?.Invoke(true);
    }

    /// <summary>Drops the pictures of news, notices and offers that have had their time.</summary>
    public static void DeleteOldBanners()
    {
        DeleteFilePeriod(AssetPathControl.PATH_FOLDER_IMAGE_NEWS, SystemControl.SaveNewsFile);
        DeleteFilePeriod(AssetPathControl.PATH_FOLDER_IMAGE_UPDATE_NOTICE, SystemControl.SaveNewsFile);
        DeleteFilePeriod(AssetPathControl.PATH_FOLDER_IMAGE_CASH_PURCHASE_EVENT, SystemControl.SaveNewsFile);
        DeleteFilePeriod(AssetPathControl.PATH_FOLDER_IMAGE_STORE_RECOMMNEND, SystemControl.SaveNewsFile);
    }

    public static void Uninstall()
    {
        Preferences.DeleteAll();
        DeleteFolder(PATH_FOLDER_TEMP);
        DeleteFolder(PATH_FOLDER_DOCUMENT);
    }

    public static long GetFileSize(IEnumerable<FileInfo>? files)
    {
        long size = 0;
        Tolerate(() =>
        {
            foreach (var file in files ?? [])
                size += file.Length;
        });
        return size;
    }

    public static long GetDirSize(string folder)
    {
        long size = 0;
        Tolerate(() =>
        {
            size = Directory.GetDirectories(folder).Sum(GetDirSize);
            size += GetFileSize(FilesIn(folder));
        });
        return size;
    }

    /// <summary>A task.</summary>
    public static IEnumerator GetDirSize(string folder, Action<long>? callback)
    {
        yield return null;
        callback?.Invoke(GetDirSize(folder));
    }

    /// <summary>Marks a file as recently used. Unlike the others, it passes its error on.</summary>
    public static void SetLastWriteTime(string? path, DateTime time)
    {
        if (!enableLastWriteTime || !File.Exists(path))
            return;
        try
        {
            File.SetLastWriteTime(path, time);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            enableLastWriteTime = false;
            DebugX.LogWarning($"{path} - {exception.Message}");
            throw;
        }
    }

    static List<FileInfo>? OldFiles(string folder, int startPos, int keptCount)
    {
        List<FileInfo> files = [];
        Tolerate(() => files = [.. FilesIn(folder).OrderBy(file => file.LastWriteTimeUtc)]);
        // An even number, from the days when every file had its version file beside it.
        var count = files.Count - keptCount;
        count += count % 2;
        return count > 0 && startPos + count <= files.Count ? files.GetRange(startPos, count) : null;
    }

    /// <summary>A folder is only made with its first file, so one that is missing is simply empty.</summary>
    static List<FileInfo> FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. new DirectoryInfo(folder).EnumerateFiles(pattern)] : [];

    static void DeleteTemporaryFiles(string folder, string pattern)
    {
        if (NetworkControl.IsOpened)
            Tolerate(() => DeleteFile(FilesIn(folder, pattern)));
    }

    static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Tolerate(() => Directory.Delete(folder, recursive: true));
    }

    static void Tolerate(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            DebugX.LogWarning(exception.Message);
        }
    }

    static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
