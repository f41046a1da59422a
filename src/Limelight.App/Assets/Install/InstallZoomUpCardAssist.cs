/*
 * Fetches the close-up files of the card it is given, with its own texts on the question and the
 * gauge. The card is stored on the run before the base flow starts, and the video switch decides
 * which paths are sized and downloaded.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs a card's close-up: a picture, or a video with its preview.</summary>
public sealed class InstallZoomUpCardAssist : InstallAssist<InstallZoomUpCardAssist>
{
    CardControl.Data mainData = null!;

    /// <summary>
    /// NeededPaths lists its one or two paths whether or not they exist, so the base test for an
    /// empty list would never succeed.
    /// </summary>
    protected override bool IsInstalled => mainData.ZoomUpDataIsInstalled;
    protected override int SuccessTitle => LocaleCodes.DOWNLOAD_GAUGE_ZOOM_UP_RES_TITLE_2;

    public static void Open(CardControl.Data data, CompleteCallback? callback) => Open(callback, assist => assist.mainData = data);

    protected override IReadOnlyList<DownloadPath?> NeededPaths() =>
        mainData.ZoomUpVideoOn ? [mainData.ZoomUpCardVideoPath, mainData.ZoomUpCardVideoPreviewPath] : [mainData.ZoomUpCardImagePath];

    protected override void Ask(float megabytes, Action<bool> answered) => ViewControl.OpenNoticePopup(new Popup.Params
    {
        title = Text(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_TITLE),
        message = SizeText(Text(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_MSG_2), megabytes),
        btnOkText = Text(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_OK),
        btnCancelText = Text(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_CANCEL),
    }, answered);

    protected override void AdaptGauge(GaugePopup.Params gauge)
    {
        gauge.title = Text(LocaleCodes.DOWNLOAD_GAUGE_ZOOM_UP_RES_TITLE_1);
        // Both buttons carry the same text, but closing the gauge before it is done still counts
        // as a cancel unless the result is OK.
        gauge.btnOkText = gauge.btnCancelText = Text(LocaleCodes.DOWNLOAD_GAUGE_ZOOM_UP_RES_BTN_OK);
        gauge.delegateTipMessage = () => ViewControl.GetLoadingTip(LoadingTipCount);
    }
}
