using System.Collections;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

// The download that ends the start-up: the content packs of a first install, then whatever of the listed files is still missing.
public static partial class AssetControl
{
    /// <summary>A download of up to this many megabytes starts without a question.</summary>
    const float UnaskedMegabytes = 0.1f;

    /// <summary>Work on a long list gives way to the next frame after this long.</summary>
    const double SliceSeconds = 0.034;

    /// <summary>The share of the gauge that queueing the files fills.</summary>
    const float QueueingShare = 0.01f;
    const float PollSeconds = 0.1f;

    /// <summary>An empty gauge takes twice as many frames to fill up at the end as a nearly full one.</summary>
    const int FillUpFrames = 15;

    static Routine? resourceDownloadTask;

    public static void StartResourceDownload(CancellableSignal? signal = null) => MainThread.Start(async () =>
    {
        try
        {
            StopResourceDownload();
            if (downloader is not { } current || !await Confirm(current) || !await InstallPacks(current))
                return;
            if (DownloadPathList is { Count: > 0 } paths)
                resourceDownloadTask = CoroutineTaskManager.AddTask(ResourceDownload(paths, signal));
            else
                DownloadDone();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    });

    public static void StopResourceDownload()
    {
        if (resourceDownloadTask is not null)
            CoroutineTaskManager.RemoveTask(resourceDownloadTask);
        resourceDownloadTask = null;
    }

    public static void DownloadDone()
    {
        IsResourceDownloadComplete = true;
        InstalledAssetVersion = Client.assetVersion;
        State = STATE.Done;
        downloader?.Dispose();
        downloader = null;

        AssetSharedUrlMapControl.UpdateDownloadMapVersionInfo();
        AssetSharedUrlMapControl.Save();
        AssetSharedUrlMapControl.ClearDownloadMap();
        GC.Collect();
        SaveVersionInfo();
    }

    /// <summary>A task that leaves only the missing files in the list, smallest first, and adds up their size.</summary>
    public static IEnumerator FilterDownloadPathList()
    {
        var paths = DownloadPathList ?? [];
        HashSet<string> seen = [];
        List<DownloadPath> missing = [];
        DownloadedSize = 0;
        var sliceStart = Clock.RealTime;
        foreach (var (index, path) in paths.Index())
        {
            path.RemoveUrlSpace();
            if (path.CheckStatus(path.Url, DownloadUrlChecker, seen) == DownloadPath.STATUS.NotInstalled && !path.IsBuiltIn)
            {
                missing.Add(path);
                DownloadedSize += URLsControl.GetFileSize(path);
            }
            if (Clock.RealTime - sliceStart < SliceSeconds)
                continue;
            SetSubProgress((float)index / paths.Count);
            yield return null;
            sliceStart = Clock.RealTime;
        }
        SetSubProgress(1);
        yield return null;
        ClearDownloadPaths();
        DownloadPathList = [.. missing.OrderBy(URLsControl.GetFileSize)];
    }

    static async Task<bool> Confirm(AssetDownloader current)
    {
        var isAccepted = DownloadedSize / BytesPerMegabyte <= UnaskedMegabytes || await current.ShowDownloadPopup(DownloadedSize);
        // The data layer may have been closed while the question stood.
        if (current != downloader)
            return false;
        if (!isAccepted)
            State = STATE.RejectDownload;
        return isAccepted;
    }

    static async Task<bool> InstallPacks(AssetDownloader current)
    {
        if (!IsFirstDownload)
            return true;
        State = STATE.FirstDownload;
        ClearProgress();
        if (!await current.DownloadFirstPackingFile())
            return false;
        (IsFirstDownload, State) = (false, STATE.Download);
        return true;
    }

    static IEnumerator ResourceDownload(List<DownloadPath> paths, CancellableSignal? signal)
    {
        yield return AwaitNetwork();
        yield return OnDownloadFromList(paths, signal);
    }

    // Fetches the list, fills the gauge up to its end so that the last step is seen, and only then reports the download done.
    static IEnumerator OnDownloadFromList(List<DownloadPath> paths, CancellableSignal? signal)
    {
        ClearProgress();
        SetProgressRange(1);
        State = STATE.Download;

        var batch = new DownloadBatch();
        yield return QueueFiles(batch, paths, signal);
        yield return AwaitFiles(batch, signal);
        var isFailed = batch.IsFailed;
        if (isFailed || CancellableSignal.IsCanceled(signal))
        {
            batch.Cancel(isValueCancel: false);
            CancellableSignal.Cancel(signal);
            if (isFailed)
                (State, ExceptionCode, ExceptionMessage) = (STATE.Except, ExceptionCode.DownloadFailed, "");
            yield break;
        }

        ClearDownloadPaths();
        yield return FillUpGauge();
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        DownloadDone();
        VideoControl.SetDefaultURI();
    }

    static IEnumerator AwaitNetwork()
    {
        while (!NetworkStatusCheck.CheckStatus())
        {
            var isAnswered = false;
            ViewControl.OpenNetworkNotConnectedPopup_OneBtn_Retry((_, _) => isAnswered = true);
            yield return Yield.Until(() => isAnswered);
        }
    }

    static IEnumerator QueueFiles(DownloadBatch batch, List<DownloadPath> paths, CancellableSignal? signal)
    {
        IsDownloading = true;
        while (IsRequireTryDownload && !CancellableSignal.IsCanceled(signal))
            yield return null;

        var sliceStart = Clock.RealTime;
        for (var index = 0; index < paths.Count && !CancellableSignal.IsCanceled(signal); index++)
        {
            batch.Add(TYPE.Bytes, paths[index], Location.CreateNet(paths[index].Url, noSave: paths[index].Version is null));
            SetSubProgress(QueueingShare * (index + 1) / paths.Count);
            if (Clock.RealTime - sliceStart < SliceSeconds)
                continue;
            yield return null;
            sliceStart = Clock.RealTime;
        }
    }

    static IEnumerator AwaitFiles(DownloadBatch batch, CancellableSignal? signal)
    {
        batch.Start();
        while (!batch.IsDone && !batch.IsFailed && !CancellableSignal.IsCanceled(signal))
        {
            SetSubProgress(QueueingShare + batch.Progress * (1 - QueueingShare));
            yield return Yield.Seconds(PollSeconds);
        }
    }

    static IEnumerator FillUpGauge()
    {
        var frames = Progress < 1 ? (int)(FillUpFrames * (2 - MathX.Clamp01(Progress))) : 0;
        for (var frame = 0; frame < frames; frame++)
        {
            SetSubProgress((float)frame / frames);
            yield return null;
        }
        SetSubProgress(1);
        yield return null;
    }
}
