using System.Collections.Concurrent;
using System.Globalization;
using Limelight.Assets;
using Limelight.Foundation;
using Limelight.Records.Tables;

namespace Limelight.Data;

// Table files are loaded one after another, then decoded on workers while the frames go on.
public sealed partial class AssetDownloader
{
    const int DecodingWorkers = 2;

    readonly List<LoadingData> _loadingList = [];
    readonly ConcurrentQueue<LoadingData> _parsingWaitQueue = [];
    readonly ConcurrentQueue<(LoadingData Table, string Message)> _parsingFailures = [];
    int _parsedCount;
    bool isRefetched;

    /// <summary>Starts loading a table's file: from the local copy if that has the version, else from the CDN.</summary>
    public static WWWFile.Result LoadTableFile(string? url, string? filePath, string? version) => URLsControl.LoadFrom_File_or_Location(
        WWWFile.TYPE.Bytes, filePath, version, WWWFile.Location.CreateNet(url, noSave: version is null),
        WWWFile.OPTION_AUTO_DELETE | WWWFile.OPTION_PROGRESS);

    /// <summary>Whether the local copy has the version. One that has not is deleted: the question itself may record the version.</summary>
    public static bool KeepIfCurrent(string? filePath, string? version)
    {
        var isCurrent = WWWFile.FileExists(filePath, version);
        if (!isCurrent)
            WWWFile.RemoveFile(filePath);
        return isCurrent;
    }

    void CreateDownloadList()
    {
        foreach (var (name, entry) in Context!.context ?? [])
        {
            if (_parseDataParamDic.Count == 0)
                break;
            if (_parseDataParamDic.Remove(name, out var parseData))
                _loadingList.Add(new(name, entry.file,
                    entry.version.ToString(CultureInfo.InvariantCulture), parseData, _cancelToken.Token));
            else if (name is not (AssetContext.PacksName or AssetContext.UrlsName))
                ShowDebugLog($"NAME_NOT_FOUND:{name}");
        }
    }

    async Task<bool> DownloadAndParsingAssets()
    {
        foreach (var (index, table) in _loadingList.Index())
        {
            if (!await Download(table, progress: (float)index / _loadingList.Count))
                return false;
        }

        OnSetProgressRangeCallback?.Invoke(DecodingEnd);
        return await DecodeAll();
    }

    async Task<bool> Download(LoadingData table, float progress)
    {
        var path = table.ParseData.FilePath;
        if (!KeepIfCurrent(path, table.Version))
        {
            ShowDebugLog($"IS_DOWNLOADING#1:{path}, VERSION:{table.Version}");
            OnChangeDownloadStateCallback?.Invoke(true);
            if (!await Until(() => !AssetControl.IsRequireTryDownload, everyMilliseconds: GoAheadPollMs))
                return false;
        }

        var load = LoadTableFile(table.Url, path, table.Version);
        if (!await Until(() => load.IsDone))
            return false;

        OnProgressCallback?.Invoke(progress);
        if (load.Value is not { IsSucceed: true, Bytes: { } bytes })
            return Fail(ExceptionCode.DownloadFailed, "");

        table.DataBytes = bytes;
        _parsingWaitQueue.Enqueue(table);
        return true;
    }

    async Task<bool> DecodeAll()
    {
        if (_loadingList.Count == 0)
            return !IsCanceled;

        var workers = Enumerable.Range(0, DecodingWorkers).Select(_ => Workers.Run(DecodeQueue)).ToArray();
        if (!await Until(() => workers.All(worker => worker.IsCompleted), () => (float)_parsedCount / _loadingList.Count))
            return false;
        if (_parsingFailures.IsEmpty)
        {
            OnProgressCallback?.Invoke(1f);
            return true;
        }

        // A bad file that stayed cached under its version would fail every later start too. A copy that rotted on the disk is
        // fetched again once; a table that fails after that is broken at its source.
        var failures = new List<(LoadingData Table, string Message)>();
        while (_parsingFailures.TryDequeue(out var failure))
            failures.Add(failure);
        foreach (var (table, _) in failures)
            WWWFile.RemoveFile(table.ParseData.FilePath);
        if (isRefetched)
            return Fail(ExceptionCode.JsonParseError, failures.Select(failure => failure.Message).LastOrDefault(text => text != "", ""));

        isRefetched = true;
        DebugX.Log($"TABLES_FETCHED_AGAIN:{string.Join(", ", failures.Select(failure => failure.Table.TypeName))}");
        foreach (var (table, _) in failures)
        {
            if (!await Download(table, progress: DecodingEnd))
                return false;
        }
        return await DecodeAll();
    }

    void DecodeQueue()
    {
        while (_parsingFailures.IsEmpty && _parsingWaitQueue.TryDequeue(out var table) && !table.CancellationToken.IsCancellationRequested)
        {
            try
            {
                if (table.ParseData.ParseFunc(table, table.ParseData))
                    Interlocked.Increment(ref _parsedCount);
                else
                    _parsingFailures.Enqueue((table, ""));
            }
            catch (Exception failure)
            {
                _parsingFailures.Enqueue((table, failure.Message));
            }
            table.DataBytes = [];
        }
    }

    void DebugReport()
    {
        var absent = _parseDataParamDic.Where(table => table.Key != nameof(HiddenGameData)).ToList();
        if (absent.Count > 0)
            ShowDebugLog(string.Join('\n', absent.Select(table => $"JSON_NOT_FOUND:{table.Key}, PATH:{table.Value.FilePath}")),
                isWarning: true);
    }
}
