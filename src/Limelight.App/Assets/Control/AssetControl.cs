using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Assets;

/// <summary>
/// Owns the game's downloaded data. Opening it starts a data load, which the title follows by polling <see cref="State"/> and
/// <see cref="Progress"/>; closing it drops the tables and the controls that stand on them.
/// </summary>
public static partial class AssetControl
{
    public enum STATE
    {
        None,
        Network,
        OpenStorage,
        OpenContents,
        RejectDownload,
        FirstDownload,
        UnZip,
        Download,
        Done,
        Except,
        UpdatedClientVersion,
    }

    const string InstalledVersionKey = "ver_asset_i";
    const string FirstDownloadKey = "isEkfrisownlo";
    const float BytesPerMegabyte = 1024 * 1024;

    static AssetDownloader? downloader;
    static float rangeBegin;
    static float rangeEnd;

    public static bool IsOpened { get; internal set; }
    public static STATE State { get; set; }

    /// <summary>From 0 to 1. Within a range it only grows.</summary>
    public static float Progress { get; private set; }

    public static ExceptionCode ExceptionCode { get; set; }
    public static string? ExceptionMessage { get; set; }

    /// <summary>The context of the current load.</summary>
    public static AssetContext? Bundle { get; set; }
    public static string? CdnAddress { get; set; }

    /// <summary>While set, a load that needs the network waits for <see cref="TryDownload"/>: the player may be on mobile data.</summary>
    public static bool IsRequireTryDownload { get; set; }

    /// <summary>Some load has needed the network.</summary>
    public static bool IsDownloading { get; set; }

    /// <summary>The bytes that the resource download still has to fetch.</summary>
    public static long DownloadedSize { get; set; }
    public static bool IsConfirmedDownload { get; set; }
    public static bool IsResourceDownloadComplete { get; set; }

    /// <summary>Makes the title skip <see cref="Open"/> once.</summary>
    public static bool IsReturnTitle { get; set; }

    /// <summary>The version of the tables whose media were last downloaded to the end; 0 before the first install.</summary>
    public static int InstalledAssetVersion
    {
        get => Preferences.GetInt(InstalledVersionKey);
        set => Preferences.SetInt(InstalledVersionKey, value);
    }

    public static bool IsFirstDownload
    {
        get => Preferences.GetInt(FirstDownloadKey) == 1;
        set => Preferences.SetInt(FirstDownloadKey, value ? 1 : 0);
    }

    public static bool IsUpdating => Client.assetVersion != InstalledAssetVersion;

    public static void Open(bool requireTryDownload)
    {
        Close();
        (IsOpened, IsRequireTryDownload) = (true, requireTryDownload);
        IsDownloading = IsResourceDownloadComplete = IsReturnTitle = false;
        DeleteTemporaryMedia();

        downloader = new AssetDownloader
        {
            OnExceptionCallback = OnDownloadException,
            OnStateCallback = OnState,
            OnProgressCallback = SetSubProgress,
            OnClearProgressCallback = ClearProgress,
            OnSetProgressRangeCallback = SetProgressRange,
            OnSetDownloadSizeCallback = OnSetDownloadSize,
            OnChangeDownloadStateCallback = OnChangeDownloadState,
        };
        downloader.LoadingProcess();
    }

    public static void Close()
    {
        if (IsOpened)
        {
            IsOpened = false;
            StopResourceDownload();
            downloader?.WithdrawPromisedUrls();
            downloader?.Dispose();
            downloader = null;
            ClearDownloadPaths();
            CloseAssetContents();
            CloseAssetStorages();
            ClearProgress();
            Bundle = null;
            WWWFile.DownloadPath.ClearShared();
        }
        State = STATE.None;
    }

    /// <summary>Closes, but leaves the failure standing for the title, which looks only once a frame.</summary>
    internal static void CloseAfterFailure()
    {
        Close();
        State = STATE.Except;
    }

    public static void TryDownload() => IsRequireTryDownload = false;

    /// <summary>Begins the next range where the last one ends.</summary>
    public static void SetProgressRange(float end) => (rangeBegin, Progress, rangeEnd) = (rangeEnd, rangeEnd, end);

    public static void SetSubProgress(float t) => Progress = Math.Max(Progress, rangeBegin + MathX.Clamp01(t) * (rangeEnd - rangeBegin));

    public static void ClearProgress() => Progress = rangeBegin = rangeEnd = 0f;

    public static bool DownloadUrlChecker(string? url) =>
        url?.Contains(':') == true
        && (url.StartsWith("http", StringComparison.OrdinalIgnoreCase) || url.StartsWith("ftp", StringComparison.OrdinalIgnoreCase));

    public static void OnDownloadConfirm()
    {
        IsConfirmedDownload = DownloadedSize < 1;
        if (IsConfirmedDownload)
            return;

        AskToDownload(DownloadedSize, isOk =>
        {
            IsConfirmedDownload = isOk;
            if (!isOk)
                State = STATE.RejectDownload;
        });
    }

    /// <summary>Shows the size of a download, in megabytes, for the player to accept or decline.</summary>
    internal static void AskToDownload(long bytes, Action<bool> answered)
    {
        LoadingIndicator.Complete();
        var format = LocaleControl.GetString(PopupCodes.TITLE_DOWNLOAD_CONFIRM, LocaleType.Message, 0).Replace("{0}", "{0:F1}");
        var message = string.Format(LocaleFormats.Numbers, format, bytes / BytesPerMegabyte);
        SceneControl.IsEnableBackButton = true;
        ViewControl.OpenLocalePopup(PopupCodes.TITLE_DOWNLOAD_CONFIRM, message, answered);
    }

    static void OnState(STATE state)
    {
        State = state;
        if (state == STATE.OpenStorage)
            Bundle = downloader?.Context;
        else if (state == STATE.OpenContents)
            OnOpenContents();
    }

    static void OnDownloadException(ExceptionCode code, string message)
    {
        if (message != "")
        {
            if (downloader?.IsDebugMode == true)
                DebugX.LogWarning(message);
            DebugX.LogError(message);
        }
        (State, ExceptionCode, ExceptionMessage) = (STATE.Except, code, message);
    }

    static void OnSetDownloadSize(long size, bool add) => DownloadedSize = add ? DownloadedSize + size : size;

    static void OnChangeDownloadState(bool isDownloading) => IsDownloading = isDownloading;

    static void DeleteTemporaryMedia()
    {
        DeleteMusicFile(PATH_FOLDER_SOUND);
        DeleteFileVideo(PATH_FOLDER_LIVETHEME_VIDEO);
        DeleteFileSound(PATH_FOLDER_LIVETHEME_SOUND);
        DeleteLiveThemeFolder(PATH_FOLDER_LIVETHEME_SOUND_OLD);
        DeleteLiveThemeFolder(PATH_FOLDER_LIVETHEME_VIDEO_OLD);
        DeleteLiveThemeFolder(PATH_FOLDER_IMAGE_LIVETHEME_CARD_PREV_REMOVE);
    }
}
