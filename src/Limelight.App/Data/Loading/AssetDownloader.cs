using STATE = Limelight.Assets.AssetControl.STATE;

namespace Limelight.Data;

/// <summary>
/// One data load: fetches the context and the tables, has its owner open the content controls, and works out which media are still
/// missing. It runs on the main thread and tells its owner everything through the callbacks; once disposed it says nothing more, and
/// its run ends at its next wait.
/// </summary>
public sealed partial class AssetDownloader : IDisposable
{
    public const string CdnAddress = AssetContext.CdnAddressName;

    // Where each stage ends on the progress bar.
    const float ContextEnd = 0.1f;
    const float TableFilesEnd = 0.3f;
    const float DecodingEnd = 0.9f;

    const double SecondsOfFilteringPerFrame = 0.1;

    // How often the waits look again, in milliseconds.
    const int MigrationPollMs = 20, ReplyPollMs = 25, GoAheadPollMs = 15;

    readonly CancellationTokenSource _cancelToken = new();
    readonly List<string> _promisedUrls = [];
    (ExceptionCode Code, string Text)? _failure;
    bool _isDisposed;

    public Action? OnClearProgressCallback { get; set; }

    /// <summary>The progress within the current span, from 0 to 1.</summary>
    public Action<float>? OnProgressCallback { get; set; }

    /// <summary>Begins a span that runs from the end of the last one to this fraction of the bar.</summary>
    public Action<float>? OnSetProgressRangeCallback { get; set; }

    public Action<STATE>? OnStateCallback { get; set; }
    public Action<ExceptionCode, string>? OnExceptionCallback { get; set; }

    /// <summary>Bytes that are still to be fetched, and whether they add to the total or replace it.</summary>
    public Action<long, bool>? OnSetDownloadSizeCallback { get; set; }

    /// <summary>Called with true when a table has to come from the network.</summary>
    public Action<bool>? OnChangeDownloadStateCallback { get; set; }

    public bool IsDebugMode { get; set; }

    bool IsCanceled => _cancelToken.IsCancellationRequested;

    public void LoadingProcess() => Launch(Load);

    public void Dispose()
    {
        _isDisposed = true;
        _cancelToken.Cancel();
        // The owner's handlers are its static state, which the next load takes over: a run that was let go reports to it no more.
        (OnClearProgressCallback, OnProgressCallback, OnSetProgressRangeCallback, OnStateCallback) = (null, null, null, null);
        (OnExceptionCallback, OnSetDownloadSizeCallback, OnChangeDownloadStateCallback) = (null, null, null);
    }

    /// <summary>Takes the addresses that this load meant to fetch out of the download map, or the next load would skip them.</summary>
    public void WithdrawPromisedUrls()
    {
        _promisedUrls.ForEach(AssetSharedUrlMapControl.RemoveDownloadMap);
        _promisedUrls.Clear();
    }

    async Task Load()
    {
        OnSetProgressRangeCallback?.Invoke(ContextEnd);
        OnStateCallback?.Invoke(STATE.Network);
        // A run that its owner let go stops at its next wait, here too: going on, it would still ask for a context and fetch tables.
        if (!await Until(() => !WWWFile.IsLoadingOldVersionFile, () => WWWFile.OldVersionProgress, MigrationPollMs))
            return;

        if (!await DownLoadAssetContext())
        {
            if (!_isDisposed)
                AssetControl.CloseAfterFailure();
            return;
        }

        OnStateCallback?.Invoke(STATE.OpenStorage);
        OnSetProgressRangeCallback?.Invoke(TableFilesEnd);
        CreateParsingList();
        CreateDownloadList();
        if (!await DownloadAndParsingAssets())
            return;
        DebugReport();

        OnStateCallback?.Invoke(STATE.OpenContents);
        if (await Until(() => AssetControl.IsUpdateNoticeLoaded, everyMilliseconds: GoAheadPollMs))
            await ListMissingMedia();
        if (!IsCanceled)
            OnStateCallback?.Invoke(STATE.Done);
    }

    async Task ListMissingMedia()
    {
        OnSetProgressRangeCallback?.Invoke(1f);
        OnSetDownloadSizeCallback?.Invoke(0, false);
        if (AssetControl.InstalledAssetVersion == 0)
            AssetControl.IsFirstDownload = true;
        if (AssetControl.IsFirstDownload)
            await FilterDownloadFirstPackingFile();
        // Tables that ask for no media still end in Done: the title waits for it.
        await FilterDownloadPathList(AssetControl.DownloadPathList ?? []);
    }

    /// <summary>Leaves in the list what has to be fetched, and adds up its size.</summary>
    async Task FilterDownloadPathList(List<WWWFile.DownloadPath> list)
    {
        var seen = new HashSet<string>();
        var missing = new List<WWWFile.DownloadPath>();
        var reportedAt = Clock.RealTime;
        for (var index = 0; index < list.Count; index++)
        {
            if (Clock.RealTime - reportedAt > SecondsOfFilteringPerFrame)
            {
                OnProgressCallback?.Invoke((index + 1f) / list.Count);
                await Task.Yield();
                reportedAt = Clock.RealTime;
            }
            if (IsCanceled)
                return;
            if (list[index] is { } path && NeedsDownload(path, seen))
            {
                missing.Add(path);
                OnSetDownloadSizeCallback?.Invoke(URLsControl.GetFileSize(path), true);
            }
        }

        list.Clear();
        list.AddRange(missing);
        OnProgressCallback?.Invoke(1f);
    }

    bool NeedsDownload(WWWFile.DownloadPath path, HashSet<string> seen)
    {
        path.RemoveUrlSpace();
        if (path.Url is not { } url || AssetSharedUrlMapControl.ContainsDownloadUrl(url))
            return false;

        AssetSharedUrlMapControl.AddDownloadMap(url, path.FilePath ?? "");
        _promisedUrls.Add(url);
        return path.CheckStatus(url, AssetControl.DownloadUrlChecker, seen) == WWWFile.DownloadPath.STATUS.NotInstalled && !path.IsBuiltIn;
    }

    /// <summary>Starts work that nobody awaits. The title would wait for ever on an exception that went unreported.</summary>
    void Launch(Func<Task> work) => MainThread.Start(async () =>
    {
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            var isFileTrouble = failure is IOException or UnauthorizedAccessException;
            Fail(isFileTrouble ? ExceptionCode.FileException : ExceptionCode.JsonParseError, failure.ToString());
        }
    });

    /// <summary>
    /// Waits frame by frame, or so many milliseconds at a time, showing the progress if there is one. False when the run is cancelled.
    /// </summary>
    async Task<bool> Until(Func<bool> isDone, Func<float>? progress = null, int everyMilliseconds = 0)
    {
        while (!IsCanceled && !isDone())
        {
            if (progress is not null)
                OnProgressCallback?.Invoke(progress());
            if (everyMilliseconds > 0)
                await Clock.Delay(everyMilliseconds);
            else
                await Task.Yield();
        }
        return !IsCanceled;
    }

    /// <summary>Cancels the run and reports why. Always false, for the step that failed to return.</summary>
    bool Fail(ExceptionCode code, string text)
    {
        _failure = (code, text);
        _cancelToken.Cancel();
        OnExceptionCallback?.Invoke(code, text);
        return false;
    }

    void ShowDebugLog(string text, bool isWarning = false)
    {
        if (IsDebugMode && isWarning)
            DebugX.LogWarning(text);
        else if (IsDebugMode)
            DebugX.Log(text);
    }
}
