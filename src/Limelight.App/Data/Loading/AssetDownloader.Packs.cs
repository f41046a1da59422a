using Newtonsoft.Json;

namespace Limelight.Data;

// A first install fetches a few large zip files in place of many small ones. A pack's local name tells how far it has come, so that
// the next start picks it up there: "_temp" while it downloads, its plain name when it is whole, "_complete" once it is unpacked.
public sealed partial class AssetDownloader
{
    /// <summary>This many failed requests, over all packs, end the download.</summary>
    public const int RetryCount = 3;

    // A pack is large, so only a wait without a byte counts against it; its list and its length are small.
    const float PackStallSec = 30, SmallRequestSec = 30;

    const string CommonPackType = "common";
    const string PartialSuffix = "_temp";
    const string UnpackedSuffix = "_complete";

    readonly string _packingFolderPath = AssetPathControl.PATH_FOLDER_DOCUMENT + "packing";
    readonly List<string> _firstDownloadFileList = [];
    bool _isCompleteDownload;

    public int FirstDownloadFileCount => _firstDownloadFileList.Count;

    static string LanguagePackType => LocaleControl.LanguageBuiltInType == Language.koKR ? "kr" : "en";

    string? PackAddress => Context?.context?.GetValueOrDefault(AssetContext.PacksName)?.file;

    /// <summary>Asks the player whether to download so many bytes.</summary>
    public Task<bool> ShowDownloadPopup(long size)
    {
        var answer = new TaskCompletionSource<bool>();
        AssetControl.AskToDownload(size, isOk => answer.TrySetResult(isOk));
        return answer.Task;
    }

    /// <summary>Downloads and unpacks the listed packs. False when the run has failed or was cancelled.</summary>
    public Task<bool> DownloadFirstPackingFile() => MainThread.Start(async () =>
    {
        // A pack left by an earlier start may have failed to unpack while the player was being asked, and the state has moved on since.
        if (_failure is var (code, text))
            return Fail(code, text);

        OnSetProgressRangeCallback?.Invoke(1f);
        Launch(DownloadFirstAsync);
        if (!await Until(() => _isCompleteDownload, everyMilliseconds: ReplyPollMs) || !await Until(() => _unzipTaskCount == 0, UnzipProgress))
            return false;

        OnProgressCallback?.Invoke(UnzipProgress());
        if (Directory.Exists(_packingFolderPath))
            Directory.Delete(_packingFolderPath, recursive: true);
        return true;
    });

    async Task FilterDownloadFirstPackingFile()
    {
        var common = await GetDownloadPackData(CommonPackType);
        var language = await GetDownloadPackData(LanguagePackType);
        Directory.CreateDirectory(_packingFolderPath);
        OnSetDownloadSizeCallback?.Invoke(AddDownloadList(common, CommonPackType), true);
        OnSetDownloadSizeCallback?.Invoke(AddDownloadList(language, LanguagePackType), true);
    }

    /// <summary>Null when the type has no readable list; its files are then fetched one by one.</summary>
    async Task<DownloadPackData?> GetDownloadPackData(string dataType)
    {
        if (PackAddress is null)
            return null;

        using var request = new WebRequest($"{PackAddress}/{dataType}/download.json") { Timeout = SmallRequestSec }.Send();
        try
        {
            return await Until(() => request.IsDone) && request.IsSuccess ? WireJson.Read<DownloadPackData>(request.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>The bytes that are still to be downloaded.</returns>
    long AddDownloadList(DownloadPackData? downloadPackData, string downloadType)
    {
        if (downloadPackData is null)
            return 0;

        var remaining = downloadPackData.PackFileSize;
        for (var index = 0; index < downloadPackData.PackFileCount; index++)
        {
            var name = $"{downloadType}/pack_{index}.data";
            var path = PackPath(name);
            remaining -= LengthOf(path) ?? LengthOf(path + UnpackedSuffix) ?? LengthOf(path + PartialSuffix) ?? 0;
            if (File.Exists(path))
                AddUnzipFile(path);
            else if (!File.Exists(path + UnpackedSuffix))
                _firstDownloadFileList.Add(name);
        }

        AssetSharedUrlMapControl.AddDownloadMap(downloadPackData.UrlMap ?? []);
        return remaining;
    }

    async Task DownloadFirstAsync()
    {
        _isCompleteDownload = false;
        for (int index = 0, failures = 0; index < FirstDownloadFileCount;)
        {
            var path = PackPath(_firstDownloadFileList[index]);
            var error = await FetchPack(_firstDownloadFileList[index], attempt: index + failures);
            if (IsCanceled)
                return;

            if (error is null)
            {
                File.Move(path + PartialSuffix, path, overwrite: true);
                AddUnzipFile(path);
                index++;
                continue;
            }

            DebugX.LogError($"download error : {error}");
            if (++failures == RetryCount)
            {
                Fail(ExceptionCode.DownloadFailed, error);
                return;
            }
        }

        RestartUnzipProgress();
        OnClearProgressCallback?.Invoke();
        OnSetProgressRangeCallback?.Invoke(1f);
        OnStateCallback?.Invoke(AssetControl.STATE.UnZip);
        _isCompleteDownload = true;
    }

    /// <returns>The request's error, or null.</returns>
    async Task<string?> FetchPack(string name, int attempt)
    {
        var address = $"{PackAddress}/{name}";
        using var request = new WebRequest(address) { DownloadPath = PackPath(name) + PartialSuffix, StallTimeout = PackStallSec };
        if (LengthOf(request.DownloadPath) is { } present)
        {
            using var head = new WebRequest(address, "HEAD") { Timeout = SmallRequestSec }.Send();
            if (!await Until(() => head.IsDone, everyMilliseconds: GoAheadPollMs) || !head.IsSuccess)
                return head.Error;

            // Only a shorter file can be the beginning of this pack.
            request.AppendToFile = present < head.ContentLength;
            if (request.AppendToFile)
                request.Headers["Range"] = $"bytes={present}-";
        }

        request.Send();
        await Until(() => request.IsDone, () => (attempt + request.Progress) / FirstDownloadFileCount, GoAheadPollMs);
        return request.Error;
    }

    string PackPath(string name) => $"{_packingFolderPath}/{name}";

    static long? LengthOf(string path) => File.Exists(path) ? new FileInfo(path).Length : null;

    /// <summary>The list of one content type's packs.</summary>
    public sealed class DownloadPackData
    {
        public int PackFileCount;

        /// <summary>Of all the packs together, in bytes.</summary>
        public long PackFileSize;

        /// <summary>The local file of each media address that the packs deliver.</summary>
        public Dictionary<string, string>? UrlMap;
    }
}
