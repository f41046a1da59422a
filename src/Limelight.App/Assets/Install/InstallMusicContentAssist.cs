/*
 * Fetches the single file behind one content code. The code is looked up before a run opens, so an
 * unknown one reports failure without disturbing a run under way. The base flow then downloads the
 * one path, with this class's own texts on the question and gauge.
 */
using Limelight.Features.Songs;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs one photo or video of a song.</summary>
public sealed class InstallMusicContentAssist : InstallAssist<InstallMusicContentAssist>
{
    MusicContentsDataControl.Data mainData = null!;

    /// <summary>
    /// The base test counts paths, and the list here has one entry even when the file is present,
    /// so it could never be true.
    /// </summary>
    protected override bool IsInstalled => mainData.ContentIsInstalled;
    protected override int SuccessTitle => LocaleCodes.MUSIC_CONTENT_POPUP_RES_DOWNLOAD_DONE_TITLE;

    public static void Open(short musicContentCode, CompleteCallback? callback)
    {
        if (MusicContentsDataControl.Find(musicContentCode) is { } content)
        {
            Open(callback, assist => assist.mainData = content);
            return;
        }
        // The message says that there is no MusicContentsData for the code.
        DebugX.LogError("Code {0}에 대한 MusicContentsData가 없습니다.", musicContentCode);
        callback?.Invoke(false);
    }

    protected override IReadOnlyList<DownloadPath?> NeededPaths() => [mainData.ContentResource];

    protected override void Ask(float megabytes, Action<bool> answered) => ViewControl.OpenNoticePopup(new Popup.Params
    {
        title = Text(LocaleCodes.MUSIC_CONTENT_POPUP_TITLE_RES_DOWNLOAD),
        message = SizeText(Text(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_RES_DOWNLOAD), megabytes),
        btnOkText = Text(LocaleCodes.MUSIC_CONTENT_POPUP_RES_DOWNLOAD_OK),
        btnCancelText = Text(LocaleCodes.MUSIC_CONTENT_POPUP_RES_DOWNLOAD_CANCEL),
    }, answered);

    protected override void AdaptGauge(GaugePopup.Params gauge)
    {
        // Stays until the download succeeds; SuccessTitle then replaces it.
        gauge.title = Text(LocaleCodes.MUSIC_CONTENT_POPUP_TITLE_RES_DOWNLOAD);
        gauge.btnOkText = Text(LocaleCodes.MUSIC_CONTENT_POPUP_OK);
        gauge.btnCancelText = Text(LocaleCodes.MUSIC_CONTENT_POPUP_RES_DOWNLOAD_CANCEL);
        gauge.delegateTipMessage = () => ViewControl.GetLoadingTip(LoadingTipCount);
    }
}
