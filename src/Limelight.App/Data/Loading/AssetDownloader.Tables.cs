using System.Collections.Concurrent;
using System.Globalization;

namespace Limelight.Data;

// Table files are loaded one after another, then decoded on workers while the frames go on.
public sealed partial class AssetDownloader
{
    // At most two decodes at once, so that the start does not flood the worker pool; how often the decode loop looks again.
    const int DecodingTasks = 2, DecodeStartPollMs = 10, DecodeEndPollMs = 25;

    readonly List<LoadingData> _loadingList = [];
    readonly ConcurrentQueue<LoadingData> _parsingWaitQueue = [];

    // Written by the decodes, under a lock on the list, and read on the main thread once they have ended or the round is over.
    readonly List<LoadingData> _parsingFailures = [];
    volatile bool isParseFailed;
    string parseFailure = "";

    // Changed on the main thread only.
    int _runningTaskCount, completedCount;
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
        using var round = CancellationTokenSource.CreateLinkedTokenSource(_cancelToken.Token);
        (isParseFailed, parseFailure, _runningTaskCount, completedCount) = (false, "", 0, 0);
        var started = new List<Task>();
        while (!_parsingWaitQueue.IsEmpty)
        {
            while (_runningTaskCount < DecodingTasks && !round.IsCancellationRequested && _parsingWaitQueue.TryDequeue(out var table))
            {
                _runningTaskCount++;
                var task = Workers.Run(() => Decode(table, round), round.Token);
                started.Add(task);
                _ = OnDecoded(task, round.Token);
                await Task.Yield();
            }
            await Clock.Delay(DecodeStartPollMs);
            if (round.IsCancellationRequested)
                break;
        }
        if (!round.IsCancellationRequested)
            await Until(() => _runningTaskCount == 0 || round.IsCancellationRequested, everyMilliseconds: DecodeEndPollMs);

        if (_isDisposed)
            return false;
        if (!isParseFailed)
            return true;
        return await FetchFailedTablesAgain(started);
    }

    /// <summary>The continuation of a decode, on the main thread. A cancelled run drops it.</summary>
    async Task OnDecoded(Task decode, CancellationToken round)
    {
        try
        {
            await decode;
        }
        catch (OperationCanceledException)
        {
        }
        if (round.IsCancellationRequested)
            return;
        _runningTaskCount--;
        completedCount++;
        OnProgressCallback?.Invoke((float)completedCount / _loadingList.Count);
    }

    /// <summary>Runs on a worker. The first failure stops the round: no further decode starts, and what is running finishes.</summary>
    void Decode(LoadingData table, CancellationTokenSource round)
    {
        try
        {
            if (!table.ParseData.ParseFunc(table, table.ParseData))
                MarkFailed(table, null);
        }
        catch (Exception failure)
        {
            MarkFailed(table, failure.Message);
        }
        table.DataBytes = [];

        void MarkFailed(LoadingData failed, string? message)
        {
            lock (_parsingFailures)
            {
                if (message is not null)
                    parseFailure = message;
                isParseFailed = true;
                _parsingFailures.Add(failed);
            }
            round.Cancel();
        }
    }

    // A bad file that stayed cached under its version would fail every later start too. A copy that rotted on the disk is fetched
    // again once, with the tables that had not been decoded yet; a table that fails after that is broken at its source.
    async Task<bool> FetchFailedTablesAgain(List<Task> started)
    {
        if (isRefetched)
            return Fail(ExceptionCode.JsonParseError, parseFailure);
        isRefetched = true;
        if (!await Until(() => started.All(task => task.IsCompleted), everyMilliseconds: DecodeEndPollMs))
            return false;

        LoadingData[] failures;
        lock (_parsingFailures)
        {
            failures = [.. _parsingFailures];
            _parsingFailures.Clear();
        }
        foreach (var table in failures)
            WWWFile.RemoveFile(table.ParseData.FilePath);
        DebugX.Log($"TABLES_FETCHED_AGAIN:{string.Join(", ", failures.Select(table => table.TypeName))}");
        foreach (var table in failures)
        {
            if (!await Download(table, progress: DecodingEnd))
                return false;
        }
        return await DecodeAll();
    }

    void DebugReport()
    {
        var absent = _parseDataParamDic.Where(table => table.Key != nameof(HiddenGameData)).ToList();
        if (absent.Count > 0)
            ShowDebugLog(string.Join('\n', absent.Select(table => $"JSON_NOT_FOUND:{table.Key}, PATH:{table.Value.FilePath}")),
                isWarning: true);
    }
}
